using TouchCare.Game.Face.EyeDust;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>Put on every mask shower point; the completing point ends the activity: the shower leaves, the mask and the redness go, then the next activity starts.</summary>
public class FaceChickenPopsMaskShowerActivityCompletion : EyeShowerActivityCompletion
{
    public override void OnEyeShowerActivityCompleted(GameObject counter, GameObject point)
    {
        Log.Info("Face Dust Activity is Completed");
        var gm = Manager;
        gm.FaceChickenPopsShowerActivity.Step.End<FaceChickenPopsMaskShowerActivityCompletion>(point, () =>
        {
            gm.CheckOrlOadNextActivity();
            FaceAudioManager.instance?.PlayLevelCompleteAchievement();
            gm.levelCompleteParticleSystem?.Play();
        });
    }

    public override void DestroyLineParentData(SoapMasking? masking) => Manager.FaceChickenPopsShowerActivity.Step.DestroyLineParentData(masking);
}
