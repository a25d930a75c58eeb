using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.NoseInjury;

/// <summary>Scene data of the nose injury: its injury drawings (the first two fade while the spot is wiped) and its one-spot glue step.</summary>
public sealed class NoseInjuryActivityData
{
    public List<SpriteRenderer> injuryLayer = new();
    public RepairGlueData noseRepairGlueData = new();
}
