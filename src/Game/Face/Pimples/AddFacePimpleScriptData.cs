using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Pimples;

/// <summary>Arms and disarms the shared tweezer (for every activity that pulls with it) and the face pimples' targets.</summary>
public static class AddFacePimpleScriptData
{
    public static void AddFaceTweezerActivity(GameObject go) => Arming.AddDragTool<FacePimpleTweezerDrag>(go);
    public static void DestroyFaceTweezerActivity(GameObject go) => Arming.DestroyDragTool<FacePimpleTweezerDrag>(go);
    public static void AddFaceTweezerTriggerActivity(GameObject go) => Arming.AddTarget<FacePimpleTriggerDetection>(go);
    public static void DestroyFaceTweezerTriggerActivity(GameObject go) => Arming.DestroyTarget<FacePimpleTriggerDetection>(go);
}
