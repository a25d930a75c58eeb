/*
 * Forwards each call to Arming with the component type for one part of the eye lash step, so
 * callers pass only the object. Each Add has a Destroy naming the same type. The comb's drag uses
 * the drag-tool pair, while the lash's contact and the comb's press-and-hold use the target pair.
 */
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.EyeLashes;

/// <summary>Arms and disarms the eye lashes: the travelling comb, the current lash's contact, the posed comb's press-and-hold.</summary>
public static class FaceEyeLashesScriptData
{
    public static void AddFaceEyeLashDrag(GameObject tool) => Arming.AddDragTool<EyeLashesDrag>(tool);
    public static void DestroyFaceEyeLashDrag(GameObject tool) => Arming.DestroyDragTool<EyeLashesDrag>(tool);
    public static void AddFaceEyeLashTrigger(GameObject lash) => Arming.AddTarget<EyeLashTriggerDetection>(lash);
    public static void DestroyFaceEyeLashTrigger(GameObject lash) => Arming.DestroyTarget<EyeLashTriggerDetection>(lash);
    public static void AddFaceEyeLashMouseDownOrUp(GameObject tool) => Arming.AddTarget<EyeLashesMouseDownOrUpDetection>(tool);
    public static void DestroyFaceEyeLashMouseDownOrUp(GameObject tool) => Arming.DestroyTarget<EyeLashesMouseDownOrUpDetection>(tool);
}
