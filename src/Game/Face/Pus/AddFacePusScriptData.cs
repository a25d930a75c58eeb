/*
 * Puts the behaviours of the face pus steps onto scene objects and takes them off again, so what
 * an object responds to follows from the components it carries at that moment. Draggable tools go
 * through Arming's drag-tool helpers and the things they touch through its target helpers. The
 * class keeps no state, and each Destroy must name the same component type as its Add.
 * FacePusManager.NextPimple arms the needle and the pus body here, while FacePusGlue hands the
 * glue methods to the glue step as delegates.
 */
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Pus;

/// <summary>
/// Arms and disarms the face pus: the needle, the current pimple, the pinch detector (no collider), the
/// tissue and the dirt faders; and its glue step's tool, spot and spot fader.
/// </summary>
public static class AddFacePusScriptData
{
    public static void AddFacePusPimpleRemovalActivity(GameObject go) => Arming.AddDragTool<FacePusPimpleRemovalDrag>(go);
    public static void DestroyFacePusPimpleRemovalActivity(GameObject go) => Arming.DestroyDragTool<FacePusPimpleRemovalDrag>(go);
    public static void AddFacePusPimpleTriggerActivity(GameObject go) => Arming.AddTarget<FacePusPimpleTriggerDetection>(go);
    public static void DestroyFacePusPimpleTriggerActivity(GameObject go) => Arming.DestroyTarget<FacePusPimpleTriggerDetection>(go);

    public static void AddFacePusPimpleMultiTouchActivity(GameObject go)
    {
        // The check keeps a repeated call from stacking a second detector, which matters because
        // the Destroy below takes off only the one that GetComponent returns.
        if (go.GetComponent<FacePusMultiTouchDetection>() is null) go.AddComponent<FacePusMultiTouchDetection>();
    }

    public static void DestroyFacePusPimpleMultiTouchActivity(GameObject go) => EngineObject.Destroy(go.GetComponent<FacePusMultiTouchDetection>());

    public static void AddFacePusTissueActivity(GameObject go) => Arming.AddDragTool<FacePusTissueDrag>(go);
    public static void DestroyFacePusTissueActivity(GameObject go) => Arming.DestroyDragTool<FacePusTissueDrag>(go);
    public static void AddFacePusTissueFadingActivity(GameObject go) => Arming.AddTarget<FacePusTissueFadingDetection>(go);
    public static void DestroyFacePusTissueFadingActivity(GameObject go) => Arming.DestroyTarget<FacePusTissueFadingDetection>(go);

    /// <summary>
    /// The drag type is the black heads' one, so a change to that class reaches this step too.
    /// </summary>
    public static void AddFacePusRepairGlueActivity(GameObject go) => Arming.AddDragTool<FaceBlackHeadRepairGlueDrag>(go);
    public static void DestroyFacePusRepairGlueActivity(GameObject go) => Arming.DestroyDragTool<FaceBlackHeadRepairGlueDrag>(go);
    public static void AddFacePusRepairGlueTriggerActivity(GameObject go) => Arming.AddTarget<FacePusRepairGlueTrigger>(go);
    public static void DestroyFacePusRepairGlueTriggerActivity(GameObject go) => Arming.DestroyTarget<FacePusRepairGlueTrigger>(go);
    public static void AddFacePusRepairGlueTissueFadingActivity(GameObject go) => Arming.AddTarget<FacePusRepairGlueFadingDetection>(go);
    public static void DestroyFacePusRepairGlueTissueFadingActivity(GameObject go) => Arming.DestroyTarget<FacePusRepairGlueFadingDetection>(go);
}
