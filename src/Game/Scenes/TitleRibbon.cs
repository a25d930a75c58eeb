using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Scenes;

/// <summary>The game's name on its ribbon, as the splash, the menu and the loading panel show it.</summary>
public static class TitleRibbon
{
    public const string GameName = "TOUCH CARE";
    public const float Width = 600, Height = 200;
    /// <summary>The ribbon's middle band, where the name must stay, and how far above the ribbon's centre it sits.</summary>
    public const float BandWidth = 330, BandHeight = 80, BandRise = 12;
    private const int LargestFont = 54;

    /// <summary>The ribbon with the name fitted into its middle band; place it with Anchor/Pos.</summary>
    public static GameObject Build(GameObject parent)
    {
        var ribbon = SceneKit.Ui("Title", parent).Size(Width, Height).Image("menu/title_banner.svg", raycast: false);
        SceneKit.Ui("TitleText", ribbon).Pos(0, BandRise).Size(BandWidth, BandHeight).Label(GameName, LargestFont, Color.white).Fitted();
        return ribbon;
    }
}
