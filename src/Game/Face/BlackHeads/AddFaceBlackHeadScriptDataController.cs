/*
 * Ties the extractor, the current head and the tray each to one component type and passes the
 * adding or removing to Arming, so BlackHeadMachine can hand over the extractor without naming its
 * drag class.
 */
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>Arms and disarms the black heads' extraction: the extractor (face and nose), the current face head and the tray.</summary>
public static class AddFaceBlackHeadScriptDataController
{
    public static void AddFacePimpleRemovalActivity(GameObject go) => Arming.AddDragTool<FacePimpleRemovalDrag>(go);
    /// <summary>
    /// Squeeze calls this before its tweens move the extractor; PlugOnTool adds the drag again once
    /// the plug hangs from it.
    /// </summary>
    public static void DestroyFacePimpleRemovalActivity(GameObject go) => Arming.DestroyDragTool<FacePimpleRemovalDrag>(go);
    public static void AddFaceBlackHeadTriggerActivity(GameObject go) => Arming.AddTarget<FacePimpleRemovalTriggerDetection>(go);
    public static void DestroyFaceBlackHeadTriggerActivity(GameObject go) => Arming.DestroyTarget<FacePimpleRemovalTriggerDetection>(go);
    /// <summary>
    /// Uses its own detection type, distinct from the head's, so the two targets are armed
    /// separately.
    /// </summary>
    public static void AddFaceBlackHeadTrayTriggerActivity(GameObject go) => Arming.AddTarget<FaceBlackHeadTrayDetection>(go);
    public static void DestroyFaceBlackHeadTrayTriggerActivity(GameObject go) => Arming.DestroyTarget<FaceBlackHeadTrayDetection>(go);
}
