using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face;

// The glue step every glue activity ends with.
public sealed partial class GameManager
{
    public RepairGlueStep RepairGlueStep => field ??= new RepairGlueStep(this);
}
