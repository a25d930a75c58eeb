using TouchCare.Game.Face.Pimples;

namespace TouchCare.Game.Face;

// The face pimples' starter and counters, and the pull both pimple activities run.
public sealed partial class GameManager
{
    public FacePimpleManager _facePimpleManager => field ??= new FacePimpleManager(this);
    public PimpleMachine PimpleMachine => field ??= new PimpleMachine(this);
    public int counterForFacePimple;
    public int counterForFacePimpleActivity;
    public int counterForPimpleRepairGlue;
}

public sealed partial class FaceActivities
{
    public FacePimpleActivityData facePimpleActivityData = new();
}
