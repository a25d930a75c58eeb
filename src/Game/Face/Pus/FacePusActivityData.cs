using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Pus;

/// <summary>
/// Scene data of the face pus: the holder of the pinch detector, the needle and its looks, the glue step
/// that follows, and the pimples in the order treated.
/// </summary>
public sealed class FacePusActivityData
{
    public GameObject multiTouchObject = null!;
    public GameObject pimpleRemovalTool = null!;
    public Sprite selectedPimpleRemovalSprite = null!;
    public Sprite unSelectedPimpleRemovalSprite = null!;
    public RepairGlueData repairGlueData = new();
    public List<PusData> facePusData = new();
}

/// <summary>
/// One pus pimple: its two dark marks (gone when its glue spot is wiped), the pus body (the needle's
/// target, under the parent that pulses; its first child is the hole), the dirt each pinch pushes out
/// (from scale 0), and the two-finger hint.
/// </summary>
public sealed class PusData
{
    public Transform firstDarkLayer = null!;
    public Transform secondDarkLayer = null!;
    public Transform pusLayer = null!;
    public Transform firstDirtyLayer = null!;
    public Transform secondDirtyLayer = null!;
    public GameObject handIndication = null!;
}
