using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>The shower on the palm: quiet, only the soap controller's running water plays.</summary>
public sealed class ShowerController_FrontHand : ShowerRinse
{
    protected override SpriteRenderer? SideDirt(GameManager_HandASMR registry) => registry.DirtFrontHand;
    protected override bool OwnFeedback => false;
}
