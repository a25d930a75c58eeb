using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>Put on every shower point; the completing point ends the rinse: the foam and the dullness are gone, the hair is wet all over, the tissue comes.</summary>
public class HairShowerActivityCompletion : ShowerActivityCompletion
{
    public override void OnShowerActivityCompleted(GameObject counter, GameObject point)
    {
        DirtyHairHandIndication.Hide();
        FaceAudioManager.instance?.Stop(Face.FaceDust.FaceDustIds.HandShowerSound);
        Log.Info("Face Dust Activity is Completed");
        Manager.NoseDustShowerActivity.Step.End<HairShowerActivityCompletion>(point, Manager.HairDustTissueActivity.LoadShowerActivity);
    }

    public override void DestroyLineParentData(SoapMasking? masking)
    {
        Manager.NoseDustShowerActivity.Step.DestroyLineParentData(masking);
        Manager.NoseDustShowerActivity.CloseFaceDustData();
    }
}
