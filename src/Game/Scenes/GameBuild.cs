using TouchCare.Platform.Core;

namespace TouchCare.Game.Scenes;

/// <summary>The scenes of the game in build order (position 0 loads first).</summary>
public static class GameBuild
{
    public static IReadOnlyList<SceneDefinition> Scenes() =>
    [
        new("Splash", DemoScene.Build),
    ];
}
