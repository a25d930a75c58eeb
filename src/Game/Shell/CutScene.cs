using TouchCare.Platform.Core;

namespace TouchCare.Game.Shell;

/// <summary>The "Cut Scene": forwards to the ear scene as soon as it starts.</summary>
public class CutScene : Behaviour
{
    protected override void Start() => SceneLoader.Load(LevelLauncher.EarCategory);
}
