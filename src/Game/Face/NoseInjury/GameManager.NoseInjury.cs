using TouchCare.Game.Face.NoseInjury;

namespace TouchCare.Game.Face;

// The nose injury's starter, and the count of its one spot (kept like every glue activity's, so the
// shared glue step walks it as it walks the others).
public sealed partial class GameManager
{
    public NoseInjuryManager _noseInjuryManager => field ??= new NoseInjuryManager(this);
    public int counterForNoseInjuryRepairGlue;
}
