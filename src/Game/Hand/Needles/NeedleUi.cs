using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Needles;

/// <summary>The pimples' Done button (top left, clear of the needle), unless the scene's interface already has one.</summary>
public static class NeedleUi
{
    public static void Build(Canvas canvas, UIManager_HandASMR ui)
    {
        if (ui.pimpleDone is not null) return;
        var done = Ui("Pimple Done", canvas).Anchor(0, 1).Pos(170, -170).Size(260, 90).Image("shell/button_wide_green.svg")
            .Button(ui.PimpleDonePressed);
        Ui("Label", done).Stretch().Label("DONE", 44, Color.white);
        done.SetActive(false);
        ui.pimpleDone = done;
    }
}
