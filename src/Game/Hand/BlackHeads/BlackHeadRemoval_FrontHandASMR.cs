namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>The black heads on the palm. Awake: the latest tool wins.</summary>
public sealed class BlackHeadRemoval_FrontHandASMR : BlackHeadRemovalTool
{
    public static BlackHeadRemoval_FrontHandASMR? instance;

    /// <summary>The palm's heads and Done button, looked up in the hand's registry and interface.</summary>
    public static BlackHeadSide Front => new(BlackHeadIds.PressStateFront, BlackHeadIds.PluckStateFront, BlackHeadIds.TrayOutState,
        BlackHeadIds.BlackheadTag, BlackHeadTemplates.LoopReach, BlackHeadTemplates.PluckerTips,
        () => GameManager_HandASMR.Instance?.BlackHeadsFrontHand, () => UIManager_HandASMR.instance?.blackHeadDoneButton_front,
        VibratesWhilePressing: false, PluckerOffAtThird: true, AdvertAtLast: true);

    protected override BlackHeadSide Side => Front;

    protected override void Awake() => instance = this;
}
