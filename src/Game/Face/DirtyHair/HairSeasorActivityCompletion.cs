using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>Put on every scissor point; the completing point ends the haircut and the activity: the long hair is gone, the look's own hair shows whole, then the next activity.</summary>
public class HairSeasorActivityCompletion : HairTissueActivityCompletion
{
    public override void OnShowerActivityCompleted(GameObject counter, GameObject point)
    {
        DirtyHairHandIndication.Hide();
        Log.Info("Face Dust Activity is Completed");
        var gm = Manager;
        gm.HairDustSeasorActivity.Step.End<HairSeasorActivityCompletion>(point, () =>
        {
            Log.Info("Activity is Completed");
            gm.CheckOrlOadNextActivity();
            FaceAudioManager.instance?.PlayLevelCompleteAchievement();
            gm.levelCompleteParticleSystem?.Play();
        });
    }

    public override void DestroyLineParentData(SoapMasking? masking)
    {
        Manager.HairDustSeasorActivity.Step.DestroyLineParentData(masking);
        Manager.NoseDustShowerActivity.CloseFaceDustData();
    }
}
