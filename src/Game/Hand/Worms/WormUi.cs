using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Worms;

/// <summary>The worm Done button, hidden until the back-hand tweezer has laid its second worm down (unless the interface already has one).</summary>
public static class WormUi
{
    public static void Build(Canvas canvas, UIManager_HandASMR ui)
    {
        if (ui.fingerWormDoneButton.IsLive()) return;
        ui.fingerWormDoneButton = Ui("Finger Worm Done Button", canvas).Anchor(0.84f, 0.93f).Size(200, 90)
            .Image("shell/button_wide_green.svg").Button(ui.FingerWormsDonePressed).Inactive();
        Ui("Label", ui.fingerWormDoneButton).Stretch().Label("DONE", 40, Color.white);
    }
}
