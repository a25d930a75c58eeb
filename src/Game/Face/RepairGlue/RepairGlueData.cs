using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.RepairGlue;

/// <summary>
/// Scene data of one glue step. Each spot has a sprite renderer drawn inside its own mask until its
/// glue is laid, an animator with the spot states of its member, a first child (the mask, hidden once
/// the glue is laid) and a second child (the marker, shown while the spot waits for the tool or the tissue).
/// </summary>
public sealed class RepairGlueData
{
    public GameObject repairGlueTool = null!;
    public GameObject repairGlueParent = null!;
    public List<GameObject> firstLayerOfRepairGlue = new();
    public Sprite selectedRepairGlueSprite = null!;
    public Sprite unSelectedRepairGlueSprite = null!;
}
