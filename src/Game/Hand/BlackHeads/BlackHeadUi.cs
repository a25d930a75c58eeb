using TouchCare.Platform.UI;

namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>The black heads' two Done buttons (unless the scene's interface already made them).</summary>
public static class BlackHeadUi
{
    public static void Build(Canvas canvas, UIManager_HandASMR ui)
    {
        ui.blackHeadDoneButton_Back ??= HandDoneButton.Make(canvas, "Black Head Done Back", ui.BlackHeadDonePressed_BackHand);
        ui.blackHeadDoneButton_front ??= HandDoneButton.Make(canvas, "Black Head Done Front", ui.BlackHeadDonePressed_FrontHand);
    }
}
