using System.Numerics;
using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Needles;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Growth;

/// <summary>
/// The skin growth as template pieces: the growth's tray with the knife and tweezer icons, the knife,
/// the tweezer and the three animated layers under the controller (whose animator plays the cut and
/// pull states and calls their events), and the worms' step that follows with its own tray.
/// </summary>
public static class GrowthKit
{
    public const float CutSeconds = 2f, CutDoneAt = 1.6f, PullSeconds = 3f, ManualAt = 1f, LooseAt = 2f;
    public const float ToolScale = 0.55f;
    /// <summary>Where the knife and the growth's tweezer wait, below the picture's right edge.</summary>
    public static Vector3 ToolWait => new(4.3f, -3.2f, 0);
    public static Vector3 WormTweezerFrom => new(4.5f, 2.34f, 0);
    public static IReadOnlyList<Vector2> LayerBox => [new(1.7f, 1.2f), new(1.4f, 1f), new(1.1f, 0.8f)];
    public static IReadOnlyList<float> CutWidth => [1.5f, 1.25f, 1f];
    public static Vector3[] WormSlots => [new(-0.9f, 0, 0), new(0, 0, 0), new(0.9f, 0, 0)];

    /// <summary>
    /// The growth, with a tray of its own (the template's tray is the worms' and the cream's): child 0 the
    /// knife icon and child 1 the tweezer icon, both where the cream tube will lie, so the growth's tray
    /// hint taps each in turn; <paramref name="next"/> is shown when the third layer is off.
    /// </summary>
    public static SungRemovalController_FrontHandASMR AddGrowth(TemplateKit kit, GameObject next)
    {
        var root = kit.Root;
        var tray = Obj("Growth Tray", root).At(TraySettings.Hand.OutX, HandTray.PalmY).Sprite("hand/common/tray.svg", "Tools", 0);
        var knifeIcon = Obj("Knife Icon", tray).At(CreamKit.OnTray.X, CreamKit.OnTray.Y).Rotated(-70).Scaled(0.5f).Sprite("hand/growth/knife.svg", "Tools", 4);
        knifeIcon.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1.2f, 3f));
        knifeIcon.AddComponent<knifeSelect_SungFrontHand>();
        var tweezerIcon = Obj("Tweezer Icon", tray).At(CreamKit.OnTray.X, CreamKit.OnTray.Y).Rotated(-70).Scaled(0.45f).Sprite("hand/common/tweezer.svg", "Tools", 4).Inactive();
        tweezerIcon.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1.4f, 4f));
        tweezerIcon.AddComponent<twizzerSelect_SungController>();
        tray.AddComponent<TrayEnabler>(t => t.SungActivity = true);

        var growth = Obj("Growth", root);
        var knife = Tool("Knife", growth, "hand/growth/knife.svg", new Vector2(0.5f, 0.013f)).gameObject.With<collisionDetectorKnife_SungController>();
        var tweezer = Tool("Growth Tweezer", growth, "hand/common/tweezer.svg", new Vector2(0.5f, 0.02f)).gameObject.With<collisionDetectorTweezer_SungController>();
        var layers = Obj("Layers", growth).At(GrowthParts.GrowthAt.X, GrowthParts.GrowthAt.Y);
        var sung = new GameObject[GrowthParts.LayerArt.Count];
        for (var i = 0; i < sung.Length; i++)
        {
            var index = i;
            sung[i] = Obj($"Layer {i}", layers).Sprite(GrowthParts.LayerArt[i], GrowthIds.SungLayer, GrowthParts.LayerOrder[i]).Tagged(GrowthIds.LayerTag)
                .With<BoxCollider2D>(b => { b.size = LayerBox[index]; b.enabled = index == 0; });
            Obj("Cut", sung[i]).Scaled(0.05f, 1).Sprite("hand/growth/cut_line.svg", GrowthIds.ToolLayer, 5)
                .GetComponent<SpriteRenderer>()!.color.a = 0;
        }
        growth.AddComponent<Animator>(a => { a.controller = Clips(); a.enabled = false; });
        return growth.AddComponent<SungRemovalController_FrontHandASMR>(c =>
        {
            c.Tray = tray;
            c.knife = knife;
            c.Tweezer = tweezer;
            c.sungAnimator = growth.GetComponent<Animator>();
            c.sungLayer = sung;
            c.nextActivity = next;
            c.trayIndication = HintBits.Tap("Growth Tray Hint", root, tray.transform, CreamKit.OnTray);
            c.InfinityIndication = HintBits.Hand("Swipe Hint", root, 0.9f);
            c.knifeDragIndication = HintBits.Hand("Knife Hint", root);
            c.tweezerDragIndication = HintBits.Hand("Growth Tweezer Hint", root);
            c.selectSound = ToolSounds.Source(growth, "Growth Select", ToolSounds.Select);
            c.sungPluckSound = ToolSounds.Source(growth, "Growth Pluck", ToolSounds.Pluck);
            c.sungRemoveKnifeSound = ToolSounds.Source(growth, "Knife Cutting", ToolSounds.Cutting, loop: true);
        });
    }

    /// <summary>
    /// The worms under the growth, hidden until the growth is off: the tweezer and the template's tray,
    /// which comes in with the step and holds, in hand-over order, the three slots, then (added by the
    /// template) the cream tube at n−2 and the tissue at n−1.
    /// </summary>
    public static GameObject AddSungWorms(TemplateKit kit)
    {
        var step = Obj("Sung Worms", kit.Root).Inactive();
        var tray = kit.Tray;
        tray.transform.SetParent(step.transform, false);
        tray.AddComponent<TrayEnabler>();
        for (var i = 0; i < WormSlots.Length; i++)
            kit.AddToTray(Obj($"Slot {i}").Sprite("hand/common/tray_slot.svg", "Tools", 1).Tagged(DragTool.TrayTag)
                .With<BoxCollider2D>(b => b.size = new Vector2(0.8f, 1.1f)), WormSlots[i]);

        var tweezer = Obj("Sung Tweezer", step).At(WormTweezerFrom.X, WormTweezerFrom.Y)
            .With<Rigidbody2D>(b => b.bodyType = RigidbodyType2D.Kinematic)
            .With<BoxCollider2D>(b => { b.size = new Vector2(0.25f, 0.25f); b.isTrigger = true; b.enabled = false; });
        Obj("Tips", tweezer).Scaled(ToolScale).Sprite("hand/common/tweezer.svg", "Tools", 8, new Vector2(0.5f, 0.02f));
        tweezer.AddComponent<Animator>(a => a.controller = TweezerClips());
        tweezer.AddComponent<SungWormsRemover_FrontHand>(w =>
        {
            w.Tray = tray;
            w.Tweezer = tweezer;
            w.tweezerDragIndication = HintBits.Hand("Sung Worm Hint", kit.Root);
            w.tweezeDragTrayIndication = HintBits.Hand("Sung Worm Tray Hint", kit.Root);
            w.wormPluckSound = ToolSounds.Source(tweezer, "Sung Worm Pluck", ToolSounds.Pluck);
            w.wormPlaceSound = ToolSounds.Source(tweezer, "Sung Worm Place", ToolSounds.Place);
        });
        return step;
    }

    private static Collider2D Tool(string name, GameObject parent, string art, Vector2 pivot)
    {
        var tool = Obj(name, parent).At(ToolWait.X, ToolWait.Y)
            .With<Rigidbody2D>(b => b.bodyType = RigidbodyType2D.Kinematic)
            .With<BoxCollider2D>(b => { b.size = new Vector2(0.2f, 0.2f); b.isTrigger = true; b.enabled = false; });
        Obj("Picture", tool).Scaled(ToolScale).Sprite(art, "Tools", 8, pivot);
        return tool.GetComponent<BoxCollider2D>()!;
    }

    /// <summary>The growth's states: each layer's cut (the line opens as the knife goes) and its pull (the layer peels up and fades).</summary>
    private static AnimatorController Clips()
    {
        var c = AnimatorController.Build().State("Idle", new AnimationClip("Growth Idle", 0.1f), isDefault: true);
        for (var i = 0; i < GrowthIds.Cutting.Count; i++)
        {
            var layer = $"Layers/Layer {i}";
            var w = CutWidth[i] / 1.6f;
            c.State(GrowthIds.Cutting[i], new AnimationClip(GrowthIds.Cutting[i], CutSeconds)
                .Fade(layer + "/Cut", (0f, 0f), (0.2f, 1f))
                .Scale(layer + "/Cut", (0f, 0.05f * w, 1f), (CutDoneAt, w, 1f))
                .Event(CutDoneAt, nameof(SungRemovalController_FrontHandASMR.CuttingDone))
                .Event(CutSeconds, nameof(SungRemovalController_FrontHandASMR.TweezerIn)));
            c.State(GrowthIds.Pulling[i], new AnimationClip(GrowthIds.Pulling[i], PullSeconds)
                .Rotate(layer, (0f, 0f), (ManualAt, -6f), (LooseAt, -14f))
                .Scale(layer, (0f, 1f), (LooseAt, 0.94f))
                .Fade(layer, (2.2f, 1f), (PullSeconds, 0f))
                .Fade(layer + "/Cut", (2.2f, 1f), (PullSeconds, 0f))
                .Event(ManualAt, nameof(SungRemovalController_FrontHandASMR.PluckerManual))
                .Event(LooseAt, nameof(SungRemovalController_FrontHandASMR.PluckerAuto))
                .Event(PullSeconds, nameof(SungRemovalController_FrontHandASMR.PluckerDone)));
        }
        return c;
    }

    /// <summary>The worm tweezer's tips close on a worm (its collect) and open over a slot (its drop).</summary>
    private static AnimatorController TweezerClips() =>
        AnimatorController.Build()
            .State("Idle", new AnimationClip("Tweezer Idle", 0.1f), isDefault: true)
            .State(GrowthIds.Catch, new AnimationClip(GrowthIds.Catch, 0.25f)
                .Scale("Tips", (0f, ToolScale, ToolScale), (0.25f, ToolScale * 0.8f, ToolScale))
                .Event(0.25f, nameof(SungWormsRemover_FrontHand.WornCollect)))
            .State(GrowthIds.Drop, new AnimationClip(GrowthIds.Drop, 0.25f)
                .Scale("Tips", (0f, ToolScale * 0.8f, ToolScale), (0.25f, ToolScale, ToolScale))
                .Event(0.25f, nameof(SungWormsRemover_FrontHand.WormDrop)));
}
