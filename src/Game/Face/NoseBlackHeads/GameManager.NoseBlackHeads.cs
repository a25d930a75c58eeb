using TouchCare.Game.Face.NoseBlackHeads;

namespace TouchCare.Game.Face;

// The nose black heads' starter and counters.
public sealed partial class GameManager
{
    public NoseBlackHeadManager _noseBlackHeadManager => field ??= new NoseBlackHeadManager(this);
    public int counterForNoseBlackHead;
    public int counterForNoseBlackHeadRepairGlue;
}
