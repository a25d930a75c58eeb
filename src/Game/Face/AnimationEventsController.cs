using TouchCare.Platform.Core;

namespace TouchCare.Game.Face;

/// <summary>
/// Receives the animation events of the face tools; each family adds its handlers in its own file
/// of this partial class. Start: takes the live <see cref="GameManager"/>.
/// </summary>
public sealed partial class AnimationEventsController : Behaviour
{
    public GameManager? _gameManager;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    /// <summary>The glue step of the live GameManager, which the glue handlers continue.</summary>
    private RepairGlue.RepairGlueStep? Glue => (_gameManager ?? GameManager.instance)?.RepairGlueStep;
}
