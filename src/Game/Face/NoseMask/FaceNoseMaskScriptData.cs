using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.NoseMask;

/// <summary>Arms and disarms the nose mask: the strip's drag, the nose's contact and the laid strip's press-and-hold.</summary>
public static class FaceNoseMaskScriptData
{
    public static void AddFaceNoseMaskDrag(GameObject tool) => Arming.AddDragTool<NoseMaskDrag>(tool);
    public static void DestroyFaceNoseMaskDrag(GameObject tool) => Arming.DestroyDragTool<NoseMaskDrag>(tool);
    public static void AddFaceNoseMaskTrigger(GameObject detector) => Arming.AddTarget<NoseMaskTriggerDetection>(detector);

    /// <summary>Only the contact goes: the collider stays for the press-and-hold that follows.</summary>
    public static void DestroyFaceNoseMaskTrigger(GameObject detector) => EngineObject.Destroy(detector.GetComponent<NoseMaskTriggerDetection>());

    public static void AddFaceNoseMaskMouseDownOrUp(GameObject detector) => Arming.AddTarget<NoseMaskMouseUpOrDown>(detector);
    public static void DestroyFaceNoseMaskMouseDownOrUp(GameObject detector) => Arming.DestroyTarget<NoseMaskMouseUpOrDown>(detector);

    /// <summary>Switches the detector's box on or off, as the contact and the end of the glide do.</summary>
    public static void SetCollider(GameObject detector, bool on)
    {
        if (detector.GetComponent<BoxCollider2D>() is { } box) box.enabled = on;
    }
}
