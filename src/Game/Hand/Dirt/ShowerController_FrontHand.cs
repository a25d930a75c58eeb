using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>The shower on the palm: quiet, only the soap controller's running water plays.</summary>
public sealed class ShowerController_FrontHand : ShowerRinse
{
    /// <summary>The palm's foam as first drawn; the bubbles the scene has replace it at start.</summary>
    public const int DeclaredBubbleTotal = 260;

    public ShowerController_FrontHand() : base(DeclaredBubbleTotal) { }

    protected override SpriteRenderer? SideDirt(GameManager_HandASMR registry) => registry.DirtFrontHand;
    protected override bool OwnFeedback => false;
}
