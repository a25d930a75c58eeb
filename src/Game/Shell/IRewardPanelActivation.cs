namespace TouchCare.Game.Shell;

/// <summary>
/// A reward that the shared reward panel hands out for a pressed object tagged "NailReward" (foot)
/// or "NailRewardHand" (hand); the scenes' reward behaviours on those objects implement it.
/// </summary>
public interface IRewardPanelActivation
{
    void OnReward();
}
