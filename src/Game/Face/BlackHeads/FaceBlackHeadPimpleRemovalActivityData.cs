using System.Numerics;
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>
/// Scene data of a black head activity (the face and the nose each have one): the extractor, the heads
/// in the order treated, the extractor's two squeeze places and its place over the tray per head, each
/// plug's place on the tray, the extractor's looks, and the glue step that follows.
/// </summary>
public sealed class FaceBlackHeadPimpleRemovalActivityData
{
    public GameObject pimpleRemovalTool = null!;
    public List<BlackHeadPimple> pimplesList = new();
    public List<BlackHeadPimplePosition> pimplePositions = new();
    public List<Vector3> pimpleRemovalPositionOnTray = new();
    public List<Vector3> pimplePositionOnTray = new();
    public Sprite pimpleRemovalSelectedSprite = null!;
    public Sprite pimpleRemovalUnSelectedSprite = null!;
    public RepairGlueData blackHeadRepairGlueData = new();
}

/// <summary>One black head: its mark on the skin, the head itself (the contact target, under the parent that pulses) and its plug.</summary>
public sealed class BlackHeadPimple
{
    public Transform firstLayer = null!;
    public Transform secondLayer = null!;
    public Transform dirtyLayer = null!;
}

/// <summary>The extractor's two local places while it squeezes one head: it presses, then pulls.</summary>
public sealed record BlackHeadPimplePosition(Vector3 firstPosition, Vector3 secondPosition);
