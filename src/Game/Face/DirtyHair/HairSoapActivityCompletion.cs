using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>Put on every soap point; the completing point ends the soaping: the rough hair is gone, the soap leaves and the shower comes.</summary>
public class HairSoapActivityCompletion : SoapActivityCompletion
{
    public override void OnSoapActivityCompleted(GameObject counter, GameObject point)
    {
        DirtyHairHandIndication.Hide();
        Log.Info("Soap Activity Completed Load");
        Manager.hairDustActivity.Step.End<HairSoapActivityCompletion>(point, Manager.NoseDustShowerActivity.LoadShowerActivity);
    }

    public override void DestroyLineParentData(SoapMasking masking) => Manager.hairDustActivity.Step.DestroyLineParentData(masking);
}
