using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.NoseInjury;

namespace TouchCare.Game.Face;

/// <summary>Scene data of the nose activities; each family adds its records.</summary>
public sealed partial class NoseActivities
{
    public NoseInjuryActivityData noseRepairGlueData = new();
    public FaceBlackHeadPimpleRemovalActivityData noseBlackHeadPimpleRemovalActivityData = new();
}

public sealed partial class GameManager
{
    public NoseActivities noseActivities = new();
}
