using TouchCare.Game.Hand.Gel;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Worms;

/// <summary>
/// The worm activities. Each builder lists its tray's children in hand-over order (n is the tray's
/// child count; the pieces count from the end).
/// </summary>
public static class WormTemplates
{
    public static Prefab BackWorms() => new(WormIds.BackWorms, () =>
    {
        // Tray: places 0-5, the tweezer's icon, the gel's icon (n−2, brought after the last worm), and
        // last (n−1, brought when the gel has spread) the back cream tube. Until the cream family's tube
        // joins this chain a stand-in takes its place and ends the activity.
        var kit = new HandTemplateKit(WormIds.BackWorms, TrayConveyor.BackY);
        var worms = WormKit.AddBackTweezer(kit);
        GelKit.Add(kit, worms);
        kit.AddStandIn("Back Cream Tube Stand-in");
        return kit.Root;
    });

    public static Prefab FrontWorms() => new(WormIds.FrontWorms, () =>
    {
        // Tray: places 0-5, the tweezer's icon, then the needle's icon (n−4, brought after the last worm),
        // and the places kept for the rest of the palm chain: the ring cutter (n−3), the front cream tube
        // (n−2) and the tissue (n−1). Until the needle joins this chain a stand-in ends the activity.
        var kit = new HandTemplateKit(WormIds.FrontWorms, TrayConveyor.PalmY);
        WormKit.AddFrontTweezer(kit);
        kit.AddStandIn("Needle Icon Stand-in");
        kit.AddPlaceholder("Ring Cutter Place");
        kit.AddPlaceholder("Front Cream Tube Place");
        kit.AddPlaceholder("Tissue Place");
        return kit.Root;
    });

    public static Prefab MovingWorms() => new(WormIds.MovingWorms, () =>
    {
        // Tray (in place from the start, since the tweezer comes in by itself): places 0-5, the pus
        // remover (n−3, brought after the last worm), the front cream tube (n−2, brought after the last
        // hole) and the tissue's place (n−1). Until the tube joins this chain a stand-in ends the activity.
        var kit = new HandTemplateKit(WormIds.MovingWorms, TrayConveyor.PalmY);
        kit.Tray.transform.localPosition = new System.Numerics.Vector3(TrayConveyor.InX, TrayConveyor.PalmY, 0);
        WormKit.AddMovingTweezer(kit);
        WormKit.AddPusRemover(kit);
        kit.AddStandIn("Front Cream Tube Stand-in");
        kit.AddPlaceholder("Tissue Place");
        return kit.Root;
    });
}
