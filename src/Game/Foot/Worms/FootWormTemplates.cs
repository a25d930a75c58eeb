using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.Worms;

/// <summary>
/// The worms in the big toe on their own: the tray slides in with one slot per worm, the tweezer comes
/// home, each worm goes to the tray, and the last one ends the activity (or the worms' Done does).
/// </summary>
public static class FootWormTemplates
{
    public static GameObject ThumbWorms(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootWormIds.ThumbWormsTemplate, FootTray.Y);
        FootWormKit.AddWormTweezer(kit, kit.Root, FootWormKit.Count(scene.RegistryAs<GameManager_FootASMR>()?.ThumbWorms, FootWormParts.Spread.Length));
        return kit.Root;
    }
}
