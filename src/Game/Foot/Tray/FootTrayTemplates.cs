using System.Numerics;
using TouchCare.Game.Foot.Bandages;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Foot.Tray.FootTrayIds;

namespace TouchCare.Game.Foot.Tray;

/// <summary>
/// The second wound's templates: the tool tray offers the insect killer for the spiders on the wound's
/// web and then the cotton bud, which rubs the web away (and the wound's wrap follows) or, in the mucus
/// template, rubs off each mucus (the eggs' tweezer that would follow is another activity's, so the
/// activity ends there). Positions are the world's. Tray children: 0 the insect killer's picture, 1 the bud's.
/// </summary>
public static class FootTrayTemplates
{
    public static Vector3 WebAt => FootBandageTemplates.Wound2At;
    public static Vector3[] SpiderPlaces => [new(-0.6f, 0.45f, 0), new(0.55f, 0.5f, 0), new(0, 0, 0), new(-0.5f, -0.45f, 0), new(0.6f, -0.4f, 0)];
    public static Vector3[] MucusPlaces => [new(-0.3f, 1.35f, 0), new(0.95f, 1.4f, 0), new(0.05f, 0.55f, 0), new(1.15f, 0.6f, 0)];
    /// <summary>Where the tools wait, in the tray, until it brings them out.</summary>
    public static Vector3 ToolsWait => new(TraySettings.Foot.InX, FootTray.Y, 0);
    public static Vector2 SwatterHead => new(0, 1.45f);
    public static Vector2 BudTip => new(0, 1.1f);
    public const int WebOrder = 13;

    public static GameObject SecondWound(CareScene scene) => Build(scene, FootTrayIds.SecondWound, mucus: false);

    public static GameObject SecondWoundMucus(CareScene scene) => Build(scene, FootTrayIds.SecondWoundMucus, mucus: true);

    private static GameObject Build(CareScene scene, string name, bool mucus)
    {
        var kit = new TemplateKit(scene, name, FootTray.Y);
        var root = kit.Root;
        FootBandageTemplates.Wound(root, WebAt);
        var web = Obj("Spider Web", root).At(WebAt.X, WebAt.Y).Sprite(ArtFolder + "web.svg", SortingLayerNames.Character, WebOrder);
        if (!mucus) web.Tagged(WebTag).With<BoxCollider2D>(b => b.size = new Vector2(1.8f, 1.8f));
        foreach (var (p, i) in SpiderPlaces.Select((p, i) => (p, i)))
        {
            var spider = Obj($"Spider {i}", web).At(p.X, p.Y).Scaled(0.6f).Rotated(i * 40).Sprite(SpiderArt, SortingLayerNames.Character, WebOrder + 2).Tagged(SpiderTag);
            spider.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.7f, 0.7f));
            spider.AddComponent<Rigidbody2D>(b => b.gravityScale = 0);
        }
        var blobs = mucus
            ? MucusPlaces.Select((p, i) => Obj($"Mucus {i}", root).At(p.X, p.Y).Sprite(ArtFolder + "mucus.svg", SortingLayerNames.Character, WebOrder + 1)
                .Tagged(MucusTag).With<BoxCollider2D>(b => { b.size = new Vector2(0.6f, 0.5f); b.enabled = false; })).ToArray()
            : [];
        var wrap = mucus ? null : FootBandageTemplates.AddWrap(root, active: false);

        var swatter = Obj("Insect Killer", root).At(ToolsWait.X, ToolsWait.Y).Scaled(0.3f).Sprite(ArtFolder + "swatter.svg", SortingLayerNames.Tools, 8).Inactive();
        swatter.AddComponent<BoxCollider2D>(b => { b.offset = SwatterHead; b.size = new Vector2(1.8f, 1.8f); b.isTrigger = true; b.enabled = false; });
        swatter.AddComponent<Rigidbody2D>(b => b.isKinematic = true);
        swatter.AddComponent<InsectKillerController_FootASMR>(k =>
        {
            k.enabled = false;
            k.SpiderWeb = web;
            k.HandIndication = HintBits.Hand("Insect Killer Hint", root, 2.5f);
            k.BugKill = FootAudio.Source(swatter, "Swat", FootTraySounds.Swat);
        });

        var bud = Obj("Cotton Bud", root).At(ToolsWait.X, ToolsWait.Y).Scaled(0.5f).Sprite(BudArt, SortingLayerNames.Tools, 8).Inactive();
        bud.AddComponent<BoxCollider2D>(b => { b.offset = BudTip; b.size = new Vector2(0.5f, 0.45f); b.isTrigger = true; b.enabled = false; });
        bud.AddComponent<Rigidbody2D>(b => b.isKinematic = true);
        bud.AddComponent<CottonBudController>(c =>
        {
            c.enabled = false;
            // The mucus template has no web to rub: its bud has none.
            c.Web = mucus ? null : web.GetComponent<SpriteRenderer>();
            c.Mucus = blobs;
            c.Bandages = wrap;
            // One hand shows the whole move, taking the bud and scrubbing: it stays up while the bud rubs.
            c.HandIndication = c.DragIndication = HintBits.Hand("Cotton Bud Hint", root, 3f);
            c.CottonBudMove = FootAudio.Source(bud, "Bud Rub", FootTraySounds.Brush, loop: true);
        });

        var swatterIcon = kit.AddToTray(Obj("Insect Killer Picture").Rotated(-80).Scaled(0.2f).Sprite(ArtFolder + "swatter.svg", SortingLayerNames.Tools, 4).Inactive(), new Vector3(0, 0.05f, 0));
        var budIcon = kit.AddToTray(Obj("Cotton Bud Picture").Rotated(-80).Scaled(0.4f).Sprite(BudArt, SortingLayerNames.Tools, 4).Inactive(), new Vector3(0, 0.05f, 0));
        kit.Tray.AddComponent<BoxCollider2D>(b => b.size = new Vector2(2.6f, 1.1f));
        kit.Tray.AddComponent<Wound2TrayController>(t =>
        {
            t.Tools = [swatter, bud];
            t.DummyTools = [swatterIcon, budIcon];
            t.TrayHandIndication = HintBits.Tap("Tool Tray Hint", kit.Root, kit.Tray.transform, new Vector3(0, 0.05f, 0));
            t.TraySound = FootAudio.Source(kit.Tray, "Tool Tray", FootAudio.Select);
        });
        return root;
    }
}
