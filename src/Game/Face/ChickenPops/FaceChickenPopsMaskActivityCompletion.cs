using TouchCare.Game.Face.EyeDust;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>Put on every mask point; the completing point ends the painting: the brush leaves, its strokes stay as the mask, the shower comes.</summary>
public class FaceChickenPopsMaskActivityCompletion : EyeSoapActivityCompletion
{
    public override void OnEyeSoapActivityCompleted(GameObject counter, GameObject point)
    {
        Log.Info("Soap Activity Completed Load");
        var gm = Manager;
        gm.faceChickenPopsMaskActivity.Step.End<FaceChickenPopsMaskActivityCompletion>(point, gm.FaceChickenPopsShowerActivity.LoadShowerActivity);
    }

    public override void DestroyLineParentData(SoapMasking? masking) => Manager.faceChickenPopsMaskActivity.Step.DestroyLineParentData(masking);
}
