namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>
/// What makes the back and the palm black heads two activities: their animation states, their Done
/// button, and three small differences of behaviour.
/// </summary>
public sealed record BlackHeadSide(
    string PressState,
    string PluckState,
    Func<GameManager_HandASMR, TouchCare.Platform.Core.GameObject?> Heads,
    Func<UIManager_HandASMR, TouchCare.Platform.Core.GameObject?> DoneButton,
    bool VibratesWhilePressing,
    bool PluckerOffAtThird,
    bool AdvertAtLast)
{
    public static BlackHeadSide Back => new(BlackHeadIds.PressState, BlackHeadIds.PluckState,
        r => r.BlackHeads, ui => ui.blackHeadDoneButton_Back,
        VibratesWhilePressing: true, PluckerOffAtThird: false, AdvertAtLast: false);

    public static BlackHeadSide Front => new(BlackHeadIds.PressStateFront, BlackHeadIds.PluckStateFront,
        r => r.BlackHeadsFrontHand, ui => ui.blackHeadDoneButton_front,
        VibratesWhilePressing: false, PluckerOffAtThird: true, AdvertAtLast: true);
}
