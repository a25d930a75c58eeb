namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>The black heads on the back of the hand. Awake: the latest tool wins.</summary>
public sealed class BlackHeadRemoval_HandASMR : BlackHeadRemovalTool
{
    public static BlackHeadRemoval_HandASMR? instance;

    /// <summary>The back's heads and Done button, looked up in the hand's registry and interface.</summary>
    public static BlackHeadSide Back => new(BlackHeadIds.PressState, BlackHeadIds.PluckState, BlackHeadIds.TrayOutState,
        BlackHeadIds.BlackheadTag, BlackHeadTemplates.LoopReach, BlackHeadTemplates.PluckerTips,
        () => GameManager_HandASMR.Instance?.BlackHeads, () => UIManager_HandASMR.instance?.blackHeadDoneButton_Back,
        VibratesWhilePressing: true, PluckerOffAtThird: false, AdvertAtLast: false);

    protected override BlackHeadSide Side => Back;

    protected override void Awake() => instance = this;
}
