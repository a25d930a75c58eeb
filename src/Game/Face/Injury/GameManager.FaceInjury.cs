using TouchCare.Game.Face.Injury;

namespace TouchCare.Game.Face;

// The face injury starter and its glue spot counter.
public sealed partial class GameManager
{
    public FaceInjuryManager FaceInjuryManager => field ??= new FaceInjuryManager(this);
    public int counterForFaceInjuryRepairGlue;
}
