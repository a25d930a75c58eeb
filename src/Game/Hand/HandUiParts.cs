using TouchCare.Platform.UI;

namespace TouchCare.Game.Hand;

/// <summary>
/// The builders of the hand scene's interface, one line per family: each adds its panels and buttons
/// to the scene's canvas and fills its fields of <see cref="UIManager_HandASMR"/>. Run once, in this
/// order, after the canvas is made.
/// </summary>
public static class HandUiParts
{
    public static IReadOnlyList<Action<Canvas, UIManager_HandASMR>> All() =>
    [
        Core.HandCoreUi.Build,
        Nails.NailsUi.Build,
    ];
}
