using System.Numerics;
using TouchCare.Game.Care.Glass;
using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Needles;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Glass;

/// <summary>
/// The glass tweezer as a template piece: four slots on the template's tray, the tweezer with one pull
/// state per shard (grip, wait for the swipe, work loose, out, lift), and its hints.
/// </summary>
public static class GlassKit
{
    public const float ToolScale = 0.55f;
    public const float CollectAt = 0.4f, LooseAt = 1.4f, PullSeconds = 2.2f;
    /// <summary>The tweezer's touch box, at its tips (its origin).</summary>
    public static Vector2 TipBox => new(0.25f, 0.25f);
    public static Vector3 TweezerFrom => new(4.5f, 2.21f, 0);
    public static Vector3[] Slots => [new(-1.05f, 0, 0), new(-0.35f, 0, 0), new(0.35f, 0, 0), new(1.05f, 0, 0)];

    /// <summary>The slots go on the tray now (the next tool must follow, at <c>childCount - 2</c>); the tweezer under the root.</summary>
    public static GlassPluckingController_FrontHand AddGlass(TemplateKit kit)
    {
        for (var i = 0; i < Slots.Length; i++)
            kit.AddToTray(Obj($"Slot {i}").Scaled(0.75f).Sprite("hand/common/tray_slot.svg", "Tools", 1).Tagged(DragTool.TrayTag)
                .With<BoxCollider2D>(b => b.size = new Vector2(0.8f, 1.4f)), Slots[i]);
        var tweezer = Obj("Glass Tweezer", kit.Root).At(TweezerFrom.X, TweezerFrom.Y)
            .With<Rigidbody2D>(b => b.bodyType = RigidbodyType2D.Kinematic)
            .With<BoxCollider2D>(b => { b.size = TipBox; b.isTrigger = true; b.enabled = false; });
        Obj("Picture", tweezer).Scaled(ToolScale).Sprite("hand/common/tweezer.svg", "Tools", 8, new Vector2(0.5f, 0.02f));
        tweezer.AddComponent<Animator>(a => { a.controller = PullClips(); a.enabled = false; });
        return tweezer.AddComponent<GlassPluckingController_FrontHand>(g =>
        {
            g.Tray = kit.Tray;
            g.Tweezer = tweezer;
            g.GlasspluckAnimator = tweezer.GetComponent<Animator>();
            g.SelectionIndication = HintBits.Tap("Cream Select Hint", kit.Root, kit.Tray.transform, CreamKit.OnTray);
            g.dragIndication = HintBits.Hand("Glass Hint", kit.Root);
            g.DragTrayindication = HintBits.Hand("Glass Tray Hint", kit.Root);
            g.SwipeIndication = HintBits.Hand("Glass Swipe Hint", kit.Root, 0.8f);
            g.WormPluckSound = ToolSounds.Source(tweezer, "Glass Out", ToolSounds.Clink);
            g.WormPlaceSound = ToolSounds.Source(tweezer, "Glass Place", ToolSounds.Place);
        });
    }

    /// <summary>One pull per shard, from that shard's grip place: the tips dip in, the shard works loose, then lifts out.</summary>
    private static AnimatorController PullClips()
    {
        var c = AnimatorController.Build().State("Idle", new AnimationClip("Glass Idle", 0.1f), isDefault: true);
        for (var i = 0; i < GlassParts.Cuts.Length; i++)
        {
            var p = GlassParts.Cuts[i] + GlassParts.ShardRise + GlassParts.GripAbove;
            c.State(GlassParts.PullState(i), GlassSplinter.Pull(GlassParts.PullState(i), p, CollectAt, LooseAt, PullSeconds));
        }
        return c;
    }
}
