using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>Put on every tissue point; the completing point ends the wiping: the water and the dirty hair are gone, the clean long hair shows, the scissor comes.</summary>
public class HairTissueActivityCompletion : HairShowerActivityCompletion
{
    public override void OnShowerActivityCompleted(GameObject counter, GameObject point)
    {
        DirtyHairHandIndication.Hide();
        Log.Info("Face Dust Activity is Completed");
        Manager.HairDustTissueActivity.Step.End<HairTissueActivityCompletion>(point, Manager.HairDustSeasorActivity.LoadShowerActivity);
    }

    public override void DestroyLineParentData(SoapMasking? masking)
    {
        Manager.HairDustTissueActivity.Step.DestroyLineParentData(masking);
        Manager.NoseDustShowerActivity.CloseFaceDustData();
    }
}
