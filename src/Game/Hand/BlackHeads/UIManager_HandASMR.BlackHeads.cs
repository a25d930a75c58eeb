/*
 * Ends a black-head activity from its Done button: each handler gives DonePressed its button and a
 * callback that sends the tray out, finishes that hand's tool and ends the current activity.
 */
using TouchCare.Game.Hand.BlackHeads;

namespace TouchCare.Game.Hand;

public sealed partial class UIManager_HandASMR
{
    public void BlackHeadDonePressed_FrontHand() => DonePressed(blackHeadDoneButton_front, () =>
    {
        // Looked up when the callback runs; with no tool, the activity still ends.
        var tool = BlackHeadRemoval_FrontHandASMR.instance;
        tool?.PlayTrayOut();
        tool?.BlackHeadDone();
        ActivityDirector.Current?.EndActivity();
    });

    public void BlackHeadDonePressed_BackHand() => DonePressed(blackHeadDoneButton_Back, () =>
    {
        var tool = BlackHeadRemoval_HandASMR.instance;
        tool?.PlayTrayOut();
        tool?.BlackHeadDone();
        ActivityDirector.Current?.EndActivity();
    });
}
