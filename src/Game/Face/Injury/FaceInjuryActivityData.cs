using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Injury;

/// <summary>Scene data of the face injury: the activity's root, the wound's layers (entry k fades with glue spot k) and its glue step.</summary>
public sealed class FaceInjuryActivityData
{
    public GameObject faceInjuryActivityParent = null!;
    public List<Transform> faceInjuryLayers = new();
    public RepairGlueData repairGlueData = new();
}
