using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Hand.Dirt;

/// <summary>
/// The shower's washing for either side of the hand (see <see cref="ShowerWash"/>): the dirt is the
/// side's registry picture, and the hand's soap is the one it waits for.
/// </summary>
public abstract class ShowerRinse : ShowerWash
{
    public DirtController_Hand? dirtControllerHand;

    /// <summary>The side's dirt picture in the registry.</summary>
    protected abstract SpriteRenderer? SideDirt(GameManager_HandASMR registry);

    protected ShowerRinse(int declaredTotal = 0) : base(declaredTotal) { }

    protected override SoapAndShower? Soap => dirtControllerHand;

    protected override SpriteRenderer? FindDirt() => this.Care().RegistryAs<GameManager_HandASMR>() is { } registry ? SideDirt(registry) : null;
}
