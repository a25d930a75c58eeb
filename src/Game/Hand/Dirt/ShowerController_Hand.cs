using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>The shower on the back of the hand: each washed bubble buzzes lightly and runs its own water sound.</summary>
public sealed class ShowerController_Hand : ShowerRinse
{
    protected override SpriteRenderer? SideDirt(GameManager_HandASMR registry) => registry.Dirt;
    protected override bool OwnFeedback => true;
}
