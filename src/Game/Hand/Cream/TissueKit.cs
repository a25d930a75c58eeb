using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// Puts the tissue into a template after a cream tube: its icon as the tray's next (last) child, which
/// the tube's end brings in, and the tissue itself, hidden and transparent, waiting beside the tray.
/// </summary>
public static class TissueKit
{
    /// <summary>Where the icon lies on the tray (tray space), and the tissue's contact box.</summary>
    public static Vector3 OnTray => new(-0.3f, 0.15f, 0);
    public const float TissueSize = 1f;
    /// <summary>How far past the stroke's end the wiping hint runs, in the stroke's direction.</summary>
    public const float WipeOvershoot = 0.3f;

    public static TissuePaperController_HandASMR Add(TemplateKit kit, CreamArea area, bool showAd = false, float fadeValue = TissuePaperController_HandASMR.DefaultFadeValue)
    {
        // The tube's end brings the tray back at its own height, which need not be the template's.
        var iconPlace = new Vector3(kit.Scene.Tray.Settings.InX + OnTray.X, area.trayY + OnTray.Y, 0);
        var tissue = Obj("Tissue", kit.Root).At(iconPlace.X, iconPlace.Y)
            .Sprite(CreamIds.TissueArt, SortingLayerNames.Tools, 6).Trigger(TissueSize, TissueSize, enabled: false).Carrier();
        var r = tissue.GetComponent<SpriteRenderer>()!;
        r.color = new Color(r.color.r, r.color.g, r.color.b, 0);

        var rest = CreamIds.TissueRest;
        var end = area.stroke.End;
        var along = Vector3.Normalize(end - rest);
        var wipe = CreamKit.Hint("Tissue Wipe Hint", kit.Root.transform, rest, end + along * WipeOvershoot, 1.4f);
        wipe.SetActive(false);

        var controller = tissue.AddComponent<TissuePaperController_HandASMR>(t =>
        {
            t.Tray = kit.Tray;
            t.cream = area.cream;
            t.completeCheck = area.completeCheck;
            t.FadeValue = fadeValue;
            t.ShowAd = showAd;
            t.tissueCleaning = CreamSounds.Wipe(tissue);
            t.wipeIndication = wipe;
        });
        tissue.SetActive(false);

        var icon = kit.AddToTray(Obj("Tissue Icon").Sprite(CreamIds.TissueIconArt, SortingLayerNames.Tools, 2).Trigger(1.2f, 0.9f), OnTray);
        icon.GetComponent<Platform.Physics.BoxCollider2D>()!.isTrigger = false;
        var select = CreamKit.Hint("Tissue Select Hint", kit.Root.transform, iconPlace, iconPlace + new Vector3(0, 0.6f, 0));
        select.SetActive(false);
        icon.AddComponent<OnTissueSelected>(o =>
        {
            o.Tissue = tissue;
            o.SelectIndidcation = select;
            o.SelectSfx = CreamSounds.Pick(icon);
        });
        icon.SetActive(false);
        return controller;
    }
}
