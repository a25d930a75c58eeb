using TouchCare.Platform.Core;

namespace TouchCare.Game.Scenes;

/// <summary>The scenes of the game in build order; position 0 is where the game starts.</summary>
public static class GameBuild
{
    public static List<SceneDefinition> Scenes()
    {
        List<SceneDefinition> scenes = [SplashScene.Definition(), MainMenuScene.Definition(), FaceScene.Definition()];
        // The hand scene joins the build with its first level.
        if (Hand.HandLevels.All().Count > 0) scenes.Add(HandScene.Definition());
        if (Foot.FootLevels.All().Count > 0) scenes.Add(FootScene.Definition());
        return scenes;
    }
}
