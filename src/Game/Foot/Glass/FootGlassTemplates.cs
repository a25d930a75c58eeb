using System.Numerics;
using TouchCare.Game.Care.Glass;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Glass;

/// <summary>
/// The foot's glass template: the tray slides in with its four slots and the tweezer comes to its rest;
/// each splinter is caught, wiggled loose with side-to-side swipes and laid in a slot. Tray children in
/// hand-over order: the slots, one per splinter. With no cream tube on the tray (child <c>childCount - 2</c>) the
/// activity ends when the tweezer has gone; the level plays the cream next.
/// </summary>
public static class FootGlassTemplates
{
    public const float ToolScale = 0.7f;
    public const float CollectAt = 0.4f, LooseAt = 1.4f, PullSeconds = 2.2f;
    /// <summary>Where the tweezer comes from (it moves to its rest on its first frame).</summary>
    public static Vector3 TweezerFrom => new(4.5f, 2.21f, 0);
    public const float SlotSpacing = 0.7f;

    /// <summary><paramref name="count"/> slots in a row across the tray (at least the four of the foot's wound), closer together when there are many.</summary>
    public static Vector3[] Slots(int count)
    {
        count = Math.Max(count, FootGlassParts.Cuts.Length);
        var spacing = MathF.Min(SlotSpacing, 2.8f / (count - 1));
        return Enumerable.Range(0, count).Select(i => new Vector3((i - (count - 1) / 2f) * spacing, 0, 0)).ToArray();
    }
    public static Vector3 OnTray => new(0, 0.05f, 0);

    public static GameObject Build(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootGlassIds.Template, FootTray.Y);
        var root = kit.Root;
        // One slot per splinter the wound holds, so every splinter has a place to go.
        var slots = Slots(FootGlassParts.Splinters(scene.RegistryAs<GameManager_FootASMR>()?.glassWounds).Count());
        for (var i = 0; i < slots.Length; i++)
            kit.AddToTray(Obj($"Slot {i}").Scaled(0.75f).Sprite(FootGlassIds.ArtFolder + "tray_slot.svg", SortingLayerNames.Tools, 1).Tagged(DragTool.TrayTag)
                .With<BoxCollider2D>(b => b.size = new Vector2(0.8f, 1.4f)), slots[i]);

        var tweezer = Obj("Glass Tweezer", root).At(TweezerFrom.X, TweezerFrom.Y)
            .With<Rigidbody2D>(b => b.bodyType = RigidbodyType2D.Kinematic)
            .With<BoxCollider2D>(b => { b.size = GlassPluckingController_FootASMR.TipBox; b.isTrigger = true; b.enabled = false; });
        Obj("Picture", tweezer).Scaled(ToolScale).Sprite("foot/nails/tweezer.svg", SortingLayerNames.Tools, 8, new Vector2(0.5f, 0.02f));
        tweezer.AddComponent<Animator>(a => { a.controller = PullClips(); a.enabled = false; });
        tweezer.AddComponent<GlassPluckingController_FootASMR>(g =>
        {
            g.Tray = kit.Tray;
            g.Tweezer = tweezer;
            g.GlasspluckAnimator = tweezer.GetComponent<Animator>();
            g.SelectionIndication = HintBits.Tap("Cream Select Hint", root, kit.Tray.transform, OnTray);
            g.dragIndication = HintBits.Hand("Glass Hint", root);
            g.DragTrayindication = HintBits.Hand("Glass Tray Hint", root);
            g.SwipeIndication = HintBits.Hand("Glass Swipe Hint", root, 0.8f);
            g.PluckSound = FootAudio.Source(tweezer, "Glass Out", FootAudio.Pluck);
            g.PlaceSound = FootAudio.Source(tweezer, "Glass Place", FootAudio.TrayPlace);
        });
        kit.ShowTrayWithSlots();
        kit.Tray.AddComponent<TrayEnabler_FootASMR>();
        return root;
    }

    /// <summary>One pull per splinter, from its grip place: the tips dip in, the splinter works loose, then lifts out.</summary>
    private static AnimatorController PullClips()
    {
        var c = AnimatorController.Build().State("Idle", new AnimationClip("Foot Glass Idle", 0.1f), isDefault: true);
        for (var i = 0; i < FootGlassParts.Cuts.Length; i++)
        {
            c.State(FootGlassIds.PullState(i), GlassSplinter.Pull(FootGlassIds.PullState(i), FootGlassParts.Grip(i), CollectAt, LooseAt, PullSeconds));
        }
        return c;
    }
}
