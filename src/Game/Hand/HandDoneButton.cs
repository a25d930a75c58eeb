using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand;

/// <summary>A Done button of the hand scene: green, labelled DONE, top right, hidden until its tool shows it.</summary>
public static class HandDoneButton
{
    public static GameObject Make(Canvas canvas, string name, Action onClick)
    {
        var button = Ui(name, canvas).Anchor(0.8f, 0.88f).Size(220, 96).Image("shell/button_wide_green.svg").Button(onClick);
        Ui("Label", button).Stretch().Label("DONE", 40, Color.white);
        return button.Inactive();
    }
}
