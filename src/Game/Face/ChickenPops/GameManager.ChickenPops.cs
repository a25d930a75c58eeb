using TouchCare.Game.Face.ChickenPops;

namespace TouchCare.Game.Face;

public sealed partial class FaceActivities
{
    public FaceChickenPopsActivityData faceChickenPopsActivityData = new();
}

// The chicken pops' counter and starters (plain objects whose routines run on the GameManager, made on first use).
public sealed partial class GameManager
{
    /// <summary>The current pop during the needle step, the wiped remains during the ear bud step.</summary>
    public int counterForFaceChickenPops;

    public FaceChickenPopsManager _faceChickenPopsManager => field ??= new FaceChickenPopsManager(this);
    public FaceChickenPopsMaskActivity faceChickenPopsMaskActivity => field ??= new FaceChickenPopsMaskActivity(this);
    public FaceChickenPopsShowerActivity FaceChickenPopsShowerActivity => field ??= new FaceChickenPopsShowerActivity(this);
    public FaceChickenPopsMaskManager FaceChickenPopsMaskManager => field ??= new FaceChickenPopsMaskManager(this);
}
