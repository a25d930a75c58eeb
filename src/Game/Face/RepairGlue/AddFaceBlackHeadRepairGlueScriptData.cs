using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.RepairGlue;

/// <summary>
/// Arms and disarms the black heads' glue step: the glue tool and the tissue (shared by every glue
/// activity), the black heads' glue spot and its wiping fader.
/// </summary>
public static class AddFaceBlackHeadRepairGlueScriptData
{
    public static void AddFaceRepairGlueActivity(GameObject go) => Arming.AddDragTool<FaceBlackHeadRepairGlueDrag>(go);
    public static void DestroyFaceRepairGlueActivity(GameObject go) => Arming.DestroyDragTool<FaceBlackHeadRepairGlueDrag>(go);
    public static void AddFaceRepairGlueTriggerActivity(GameObject go) => Arming.AddTarget<FaceBlackHeadRepairGlueTrigger>(go);
    public static void DestroyFaceRepairGlueTriggerActivity(GameObject go) => Arming.DestroyTarget<FaceBlackHeadRepairGlueTrigger>(go);
    public static void AddFaceTissueActivity(GameObject go) => Arming.AddDragTool<FaceBlackHeadTissueDrag>(go);
    public static void DestroyFaceTissueActivity(GameObject go) => Arming.DestroyDragTool<FaceBlackHeadTissueDrag>(go);
    public static void AddFaceTissueFadingActivity(GameObject go) => Arming.AddTarget<FaceBlackHeadFadingDetection>(go);
    public static void DestroyFaceTissueFadingActivity(GameObject go) => Arming.DestroyTarget<FaceBlackHeadFadingDetection>(go);
}
