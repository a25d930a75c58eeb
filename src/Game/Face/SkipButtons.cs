using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Face;

/// <summary>The face scene's skip button: a wide orange "SKIP", hidden until its activity offers it.</summary>
public static class SkipButtons
{
    public static GameObject Make(Canvas canvas, string name, float anchorX, float anchorY, float x, float y, Action? onClick = null)
    {
        var skip = Ui(name, canvas).Anchor(anchorX, anchorY).Pos(x, y).Size(260, 90).Image("shell/button_wide_orange.svg");
        Ui("Label", skip).Stretch().Label("SKIP", 44, Color.white);
        if (onClick is null) skip.Button(); else skip.Button(onClick);
        skip.SetActive(false);
        return skip;
    }
}
