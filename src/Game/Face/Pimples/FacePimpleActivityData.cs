using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Pimples;

/// <summary>
/// Scene data of a pimple activity (the face and the nose each have one): the pimples in the order
/// pulled, the activity's root, per pimple the object the tweezer hangs from while it pulls, and the
/// glue step that follows.
/// </summary>
public sealed class FacePimpleActivityData
{
    public List<FacePimpleData> facePimpleData = new();
    public GameObject activityParent = null!;
    public List<GameObject> pimpleParents = new();
    public RepairGlueData repairGlueData = new();
}

/// <summary>
/// One pimple: its dark mark (faded by the wiping), its swollen look (hidden at the pull), its body (the
/// tweezer's target, under the parent that pulses), the pus drawn inside the mask while it is pulled
/// out, and the mask.
/// </summary>
public sealed class FacePimpleData
{
    public GameObject pimpleDarkLayer = null!;
    public GameObject pusLayer = null!;
    public GameObject bonesPimpleLayer = null!;
    public GameObject pus = null!;
    public GameObject mask = null!;
}
