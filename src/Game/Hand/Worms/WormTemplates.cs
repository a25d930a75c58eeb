using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Gel;
using TouchCare.Game.Hand.Growth;
using TouchCare.Game.Hand.Needles;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Worms;

/// <summary>
/// The worm activities, each a chain that ends with the tissue wiping the cream off. Each builder lists
/// its tray's children in hand-over order (n is the tray's child count; the pieces count from the end).
/// </summary>
public static class WormTemplates
{
    public static GameObject BackWorms(CareScene scene)
    {
        // Tray: places 0-5, the tweezer's icon, the tissue's icon, the gel's icon (n−2, brought after the
        // last worm) and the back cream tube (n−1, brought when the gel has spread). The pressed gel icon
        // moves to the front of the tray and the taken tube leaves it, so the tube's end brings the
        // tray's last child then: the tissue, which ends the activity.
        var kit = new TemplateKit(scene, WormIds.BackWorms, HandTray.BackY);
        var worms = WormKit.AddBackTweezer(kit);
        var tissueAt = kit.Tray.transform.childCount;
        GelKit.Add(kit, worms);
        // The cream heals the damaged skin where the worms were; with no flag the tube would take the
        // second wound's picture instead, which this hand may be showing for another care.
        var area = CreamKit.AddBackTube(kit, new CreamFlags(DamageHand: true), WormParts.BackCream);
        LastOnTray(kit).SetActive(false);
        TissueKit.Add(kit, area);
        LastOnTray(kit).transform.SetSiblingIndex(tissueAt);
        return kit.Root;
    }

    public static GameObject FrontWorms(CareScene scene)
    {
        // Tray: places 0-5, the tweezer's icon, then the damaged finger's care: the needle's icon (n−4,
        // brought after the last worm), the ring cutter (n−3), the front cream tube (n−2) and the tissue
        // (n−1). The care waits hidden until the worms hand over to it.
        var kit = new TemplateKit(scene, WormIds.FrontWorms, HandTray.PalmY);
        WormKit.AddFrontTweezer(kit);
        var needleAt = kit.Tray.transform.childCount;
        NeedleKit.AddFingerChain(kit);
        kit.Tray.transform.GetChild(needleAt).gameObject.SetActive(false);
        return kit.Root;
    }

    public static GameObject MovingWorms(CareScene scene)
    {
        // Tray (in place from the start, since the tweezer comes in by itself): places 0-5, the pus
        // remover (n−3, brought after the last worm), the front cream tube (n−2, brought after the last
        // hole; with no flag its cream takes the worms' holes) and the tissue (n−1, brought by the tube).
        var kit = new TemplateKit(scene, WormIds.MovingWorms, HandTray.PalmY);
        kit.Tray.transform.localPosition = scene.Tray.InPlace(kit.Tray.transform, HandTray.PalmY);
        WormKit.AddMovingTweezer(kit);
        var pus = WormKit.AddPusRemover(kit);
        var area = CreamKit.AddFrontTube(kit, new FrontCreamFlags());
        LastOnTray(kit).SetActive(false);
        TissueKit.Add(kit, area);
        // The pus remover's tray hint taps the tube it brings; the tube hides it when it is taken.
        GrowthTemplates.Tube(kit).TrayIndication = pus.TrayIndication;
        return kit.Root;
    }

    private static GameObject LastOnTray(TemplateKit kit) => kit.Tray.transform.GetChild(kit.Tray.transform.childCount - 1).gameObject;
}
