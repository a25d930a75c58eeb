using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// The cream family's own templates, each a care that starts with the tube.
/// Tray children, in hand-over order: [0] the tube (it leaves the tray when taken), [1] the tissue icon
/// (the tray's last child, brought in by the tube's end).
/// </summary>
public static class CreamTemplates
{
    public const string BackCreamName = "BackCream", FrontCreamName = "FrontCream";

    /// <summary>A scrape on the back of the hand: cream it with the back tube, then wipe it with the tissue.</summary>
    public static GameObject BackCream(CareScene scene)
    {
        var kit = new TemplateKit(scene, BackCreamName, HandTray.BackY);
        kit.Root.AddComponent<TrayOpening>(o => { o.Tray = kit.Tray; o.y = kit.TrayY; });
        var area = CreamKit.AddBackTube(kit, new CreamFlags(DamageHand: true));
        TissueKit.Add(kit, area);
        return kit.Root;
    }

    /// <summary>The palm: cream it with the front tube, then wipe it with the tissue.</summary>
    public static GameObject FrontCream(CareScene scene)
    {
        var kit = new TemplateKit(scene, FrontCreamName, HandTray.WoundY);
        kit.Root.AddComponent<TrayOpening>(o => { o.Tray = kit.Tray; o.y = kit.TrayY; });
        var area = CreamKit.AddFrontTube(kit, new FrontCreamFlags());
        TissueKit.Add(kit, area);
        return kit.Root;
    }
}
