using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Growth;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Glass;

/// <summary>The glass shards template: the shards, then the cream and the tissue.</summary>
public static class GlassTemplates
{
    /// <summary>
    /// The tray comes in by itself. Its children in hand-over order: 0-3 the slots, 4 the cream tube (n−2,
    /// brought by the last shard), 5 the tissue (n−1, brought by the tube), which ends the activity.
    /// The glass's select hint is the tube's too, so the tube hides it when it is taken.
    /// </summary>
    public static GameObject GlassShards(CareScene scene)
    {
        // The tools bring the tray in at the palm's height; the kit's height is the tissue's, where the
        // cream tube brings the tray back.
        var kit = new TemplateKit(scene, GlassIds.Template, HandTray.WoundY);
        var glass = GlassKit.AddGlass(kit);
        TissueKit.Add(kit, CreamKit.AddFrontTube(kit, new FrontCreamFlags(GlassActivity: true)));
        kit.ShowTrayWithSlots();
        kit.Tray.AddComponent<TrayEnabler>();
        GrowthTemplates.Tube(kit).TrayIndication = glass.SelectionIndication;
        return kit.Root;
    }
}
