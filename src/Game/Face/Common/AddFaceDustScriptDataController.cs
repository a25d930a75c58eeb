using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Common;

/// <summary>Arms and disarms the face dust tissue step: the tissue box and the wet layer it wipes.</summary>
public static class AddFaceDustScriptDataController
{
    public static void AddFaceTissueActivity(GameObject go) => Arming.AddDragTool<TissueDrag>(go);
    public static void DestroyFaceTissueActivity(GameObject go) => Arming.DestroyDragTool<TissueDrag>(go);
    public static void AddFaceTissueFadingActivity(GameObject go) => Arming.AddTarget<FaceMaskFadingDetection>(go);
    public static void DestroyFaceTissueFadingActivity(GameObject go) => Arming.DestroyTarget<FaceMaskFadingDetection>(go);
}
