using TouchCare.Platform.UI;

namespace TouchCare.Game.Hand.Wounds;

/// <summary>The second wound's Done button (unless the scene's interface already made it).</summary>
public static class WoundUi
{
    public static void Build(Canvas canvas, UIManager_HandASMR ui) =>
        ui.bigWormDoneButton ??= HandDoneButton.Make(canvas, "Big Worm Done", ui.BigWormsDonePressed);
}
