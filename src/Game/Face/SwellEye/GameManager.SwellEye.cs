/*
 * Creates the swollen eye's starter on first read and keeps it, so later readers share its End.
 */
using TouchCare.Game.Face.SwellEye;

namespace TouchCare.Game.Face;

// The swollen eye's starter.
public sealed partial class GameManager
{
    public EyeSwellRewardManager _eyeSwellRewardManager => field ??= new EyeSwellRewardManager(this);
}

public sealed partial class EyeActivities
{
    public EyeSwellActivityData eyeSwellActivityData = new();
}
