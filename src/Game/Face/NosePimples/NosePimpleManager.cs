/*
 * Runs the inherited face pimple starter with the nose pimples' settings, its only override.
 */
using TouchCare.Game.Face.Pimples;

namespace TouchCare.Game.Face.NosePimples;

/// <summary>Starter of the nose pimples.</summary>
public class NosePimpleManager(GameManager gameManager) : FacePimpleManager(gameManager)
{
    protected override PimpleSettings Settings => NosePimples.Settings;
}
