using TouchCare.Game.Hand.Growth;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Needles;

/// <summary>The needle templates: the back of the hand's pimples, and the damaged finger.</summary>
public static class NeedleTemplates
{
    /// <summary>Needle and pinch over the pimples the level shows; the last pimple ends it. No tray.</summary>
    public static GameObject BackPimples(CareScene scene)
    {
        var kit = new TemplateKit(scene, NeedleIds.BackTemplate, HandTray.PalmY);
        NeedleKit.AddBackNeedle(kit);
        return kit.Root;
    }

    /// <summary>
    /// The damaged finger: the tray comes in with the needle's icon. Tray children in hand-over order:
    /// 0 the needle icon (n−4, shown first), 1 the ring cutter (n−3, brought by the pinch), 2 the cream
    /// tube (n−2, brought by the cutter), 3 the tissue (n−1, brought by the tube), which ends the activity.
    /// </summary>
    public static GameObject DamagedFinger(CareScene scene)
    {
        // The tools bring the tray in at the palm's height; the kit's height is the tissue's, where the
        // cream tube brings the tray back.
        var kit = new TemplateKit(scene, NeedleIds.FingerTemplate, HandTray.WoundY);
        NeedleKit.AddFingerChain(kit);
        TrayConveyor.Show(kit.Tray.transform, 4);
        kit.Tray.AddComponent<TrayEnabler>();
        return kit.Root;
    }
}
