using TouchCare.Game.Face.BlackHeads;

namespace TouchCare.Game.Face;

// The face black heads' starter and counters, and the extraction both black head activities run.
public sealed partial class GameManager
{
    public FaceBlackHeadManager FaceBlackHeadManager => field ??= new FaceBlackHeadManager(this);
    public BlackHeadMachine BlackHeadMachine => field ??= new BlackHeadMachine(this);
    public int counterForBlackHead;
    public int counterForBlackHeadRepairGlue;
}
