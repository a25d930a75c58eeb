using TouchCare.Platform.Core;

namespace TouchCare.Game.Scenes;

/// <summary>The scenes of the game in build order; position 0 is where the game starts.</summary>
public static class GameBuild
{
    public static List<SceneDefinition> Scenes() =>
    [
        SplashScene.Definition(),
        MainMenuScene.Definition(),
        FaceScene.Definition(),
    ];
}
