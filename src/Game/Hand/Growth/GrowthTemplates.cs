using TouchCare.Game.Hand.Cream;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Growth;

/// <summary>The skin growth template: growth, then the worms under it, then the cream and the tissue.</summary>
public static class GrowthTemplates
{
    /// <summary>
    /// Trays: the growth's own holds 0 the knife icon (shown first) and 1 the tweezer icon (shown by each
    /// cut); the template's tray comes in with the worms and holds the three slots, the cream tube (n−2,
    /// brought by the last worm) and the tissue (n−1, brought by the tube), which ends the activity.
    /// The growth's tray hint is the tube's select hint too, so the tube hides it when it is taken.
    /// </summary>
    public static GameObject SkinGrowth(CareScene scene)
    {
        // The tools bring the tray in at the palm's height; the kit's height is the tissue's, where the
        // cream tube brings the tray back.
        var kit = new TemplateKit(scene, GrowthIds.Template, HandTray.WoundY);
        var worms = GrowthKit.AddSungWorms(kit);
        TissueKit.Add(kit, CreamKit.AddFrontTube(kit, new FrontCreamFlags(SungActivity: true)));
        kit.ShowTrayWithSlots();
        var growth = GrowthKit.AddGrowth(kit, worms);
        Tube(kit).TrayIndication = growth.trayIndication;
        return kit.Root;
    }

    public static TubeController_FrontHandASMR Tube(TemplateKit kit) =>
        kit.Tray.transform.Children.Select(c => c.gameObject.GetComponent<TubeController_FrontHandASMR>()).First(t => t is not null)!;
}
