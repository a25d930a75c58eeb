using TouchCare.Game.Face.RepairGlue;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Pimples;

/// <summary>
/// Arms and disarms the face pimples' glue step: the glue tool (named after a tweezer, it adds the glue
/// drag), the glue spot and the spot's wiping fader.
/// </summary>
public static class AddFacePimpleRepairGlueScriptData
{
    public static void AddFaceTweezerActivity(GameObject go) => Arming.AddDragTool<FaceBlackHeadRepairGlueDrag>(go);
    public static void DestroyFaceTweezerActivity(GameObject go) => Arming.DestroyDragTool<FaceBlackHeadRepairGlueDrag>(go);
    public static void AddFaceTweezerTriggerActivity(GameObject go) => Arming.AddTarget<FacePimpleRepairGlueTrigger>(go);
    public static void DestroyFaceTweezerTriggerActivity(GameObject go) => Arming.DestroyTarget<FacePimpleRepairGlueTrigger>(go);
    public static void AddFaceTissueFadingActivity(GameObject go) => Arming.AddTarget<FacePimpleFadingDetection>(go);
    public static void DestroyFaceTissueFadingActivity(GameObject go) => Arming.DestroyTarget<FacePimpleFadingDetection>(go);
}
