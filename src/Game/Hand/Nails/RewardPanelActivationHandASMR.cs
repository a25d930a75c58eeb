namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The reward button on the hand's cutter tray (<see cref="NailRewardButton"/>, tag "NailRewardHand").
/// Awake: the latest wins.
/// </summary>
public sealed class RewardPanelActivationHandASMR() : NailRewardButton(HandNailScene.Instance)
{
    public static RewardPanelActivationHandASMR? Instance;

    protected override void Awake() => Instance = this;
}
