using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// A healing cream over the marks that black heads and pimples leave, for a level to play after its
/// black heads or pimples: the back tube (flag <c>pimpleHandBack</c>) or the front tube (flag
/// <c>pimpleHandFront</c>) creams one stroke across all the marks of its side, its end takes that side's
/// pimple and black-head marks away, and the tissue wipes the cream.
/// Tray children, in hand-over order: [0] the tube, [1] the tissue icon (the tray's last child).
/// </summary>
public static class MarkTemplates
{
    public const string BackName = "BackMarksCream", FrontName = "FrontMarksCream";
    /// <summary>How long the stroke across the marks is, and how far the cream reaches past the outermost mark.</summary>
    public const float StrokeLength = 2.6f, CoverMargin = 0.3f;

    public static GameObject Back(CareScene scene)
    {
        var kit = Opening(scene, BackName, HandTray.BackY);
        var area = CreamKit.AddBackTube(kit, new CreamFlags(pimpleHandBack: true), Over(MarkParts.Back));
        CreamKit.FitPicture(area, MarkParts.Back, CoverMargin);
        TissueKit.Add(kit, area);
        return kit.Root;
    }

    public static GameObject Front(CareScene scene)
    {
        var kit = Opening(scene, FrontName, HandTray.WoundY);
        var area = CreamKit.AddFrontTube(kit, new FrontCreamFlags(pimpleHandFront: true), Over(MarkParts.Front));
        CreamKit.FitPicture(area, MarkParts.Front, CoverMargin);
        TissueKit.Add(kit, area);
        return kit.Root;
    }

    /// <summary>A stroke through the middle of the box round <paramref name="spots"/>.</summary>
    public static CreamStroke Over(Vector3[] spots)
    {
        var min = new Vector2(spots.Min(p => p.X), spots.Min(p => p.Y));
        var max = new Vector2(spots.Max(p => p.X), spots.Max(p => p.Y));
        return CreamStroke.Through((min + max) / 2, max - min, StrokeLength);
    }

    private static TemplateKit Opening(CareScene scene, string name, float trayY)
    {
        var kit = new TemplateKit(scene, name, trayY);
        kit.Root.AddComponent<TrayOpening>(o => { o.Tray = kit.Tray; o.y = kit.TrayY; });
        return kit;
    }
}
