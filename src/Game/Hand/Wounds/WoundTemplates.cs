using System.Numerics;
using TouchCare.Game.Hand.Cream;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Wounds;

/// <summary>
/// The wound templates and their pieces, which a longer chain can reuse: the tweezer of either wound
/// (<see cref="AddBackWoundTweezer"/>, <see cref="AddBigWoundTweezer"/>), the knife (<see cref="AddKnife"/>,
/// whose icon must be the tray's <c>childCount - 3</c> and the next tool's <c>childCount - 2</c>) and the
/// dressing (<see cref="AddDressing"/>): the back cream tube over the wound, then the tissue.
///
/// "BackWound" tray children, in order: slots 0-2 (tagged "Tray"), the tweezer icon, the knife icon
/// (n-3), the back cream tube (n-2, its cream heals the first wound), the tissue icon (n-1).
/// "PalmWound" tray children: the knife icon (n-3), the back tube (n-2, flag FrontHand: it heals the
/// palm wound), the tissue icon (n-1).
/// "BigWound" tray children: slots 0-13, the tweezer icon, the knife icon (n-3), the back cream tube
/// (n-2, no flag: it heals the second wound), the tissue icon (n-1).
/// </summary>
public static class WoundTemplates
{
    /// <summary>The wound tweezers' tips in their own space: the shared tweezer picture at half size, turned to reach up from below.</summary>
    public static Vector2 TweezerTips => new(0, 1.0f);
    public static Vector2 TipTriggerSize => new(0.2f, 0.2f);
    /// <summary>The knife's cutting edge in its own space (the middle of the blade, so the handle hangs no further below a low cut than it must), and its trigger there.</summary>
    public static Vector2 KnifeBlade => new(0, 0.4f);
    public static Vector2 KnifeTriggerSize => new(0.3f, 0.4f);
    /// <summary>The cut line picture's length at scale 1.</summary>
    public const float CutLineLength = 1.6f;
    /// <summary>How far a tap hint lifts off the point it taps.</summary>
    public const float TapLift = 0.6f;
    /// <summary>The length of the swipe hint along a cut.</summary>
    public const float CutLength = 1.2f;
    public const float GripSeconds = 0.4f;
    public const float CutSeconds = 1f;
    public const float FallSeconds = 0.5f;
    private const string Tool = SortingLayerNames.Tool;
    private const string Folder = WoundIds.ArtFolder;
    private const string OpenTweezer = "hand/common/tweezer_open.svg", ShutTweezer = "hand/common/tweezer.svg";

    public static GameObject BackWound(CareScene scene)
    {
        var kit = new TemplateKit(scene, WoundIds.BackWoundTemplate, WoundTweezerTool.TrayY);
        var tweezer = AddBackWoundTweezer(kit);
        tweezer.knife = AddKnife(kit, WoundKind.Back).gameObject;
        AddDressing(kit, WoundKind.Back);
        return kit.Root;
    }

    /// <summary>
    /// The palm wound: no tweezer, the knife starts with the template and cuts both flaps, then the back
    /// tube (flag <c>FrontHand</c>) creams the wound and heals it, and the tissue wipes the cream.
    /// </summary>
    public static GameObject PalmWound(CareScene scene)
    {
        var kit = new TemplateKit(scene, WoundIds.PalmWoundTemplate, WoundKnifeController.TrayY);
        var knife = AddKnife(kit, WoundKind.Palm);
        knife.gameObject.SetActive(true);
        AddDressing(kit, WoundKind.Palm);
        return kit.Root;
    }

    public static GameObject BigWound(CareScene scene)
    {
        var kit = new TemplateKit(scene, WoundIds.BigWoundTemplate, WoundTweezerTool.TrayY);
        var tweezer = AddBigWoundTweezer(kit);
        tweezer.knife = AddKnife(kit, WoundKind.Big).gameObject;
        AddDressing(kit, WoundKind.Big);
        return kit.Root;
    }

    /// <summary>The first wound's tweezer at its rest, three slots and its icon on the tray.</summary>
    public static BackWoundTweezerColliderController_HandASMR AddBackWoundTweezer(TemplateKit kit)
    {
        AddSlots(kit, 3, columns: 3);
        var (tweezer, tool) = Tweezer<BackWoundTweezerColliderController_HandASMR>(kit, "Wound Tweezer");
        Icon<TweezerSelectBackHandWound_HandASMR>(kit, "Wound Tweezer Icon", "tweezer_icon.svg", active: true);
        return tool;
    }

    /// <summary>The second wound's tweezer at its rest, fourteen slots and its icon on the tray.</summary>
    public static Wound2TweezerController_HandASMR AddBigWoundTweezer(TemplateKit kit)
    {
        AddSlots(kit, 14, columns: 7);
        var (tweezer, tool) = Tweezer<Wound2TweezerController_HandASMR>(kit, "Big Wound Tweezer");
        Icon<TweezerSelectWound2_HandASMR>(kit, "Big Wound Tweezer Icon", "tweezer_icon.svg", active: true);
        return tool;
    }

    private static void AddSlots(TemplateKit kit, int count, int columns)
    {
        var rows = (count + columns - 1) / columns;
        for (var i = 0; i < count; i++)
        {
            var col = i % columns;
            var row = i / columns;
            var x = columns == 1 ? 0 : -1.2f + 2.4f * col / (columns - 1);
            var y = rows == 1 ? 0.05f : 0.32f - 0.6f * row;
            kit.AddToTray(Obj($"Slot {i}").Scaled(count > 7 ? 0.45f : 0.8f).Sprite("hand/common/tray_slot.svg", SortingLayerNames.Tools, 1)
                .Tagged(DragTool.TrayTag).Trigger(0.34f, 0.5f), new Vector3(x, y, 0));
        }
    }

    private static (GameObject, T) Tweezer<T>(TemplateKit kit, string name) where T : WoundTweezerTool, new()
    {
        var tweezer = Obj(name, kit.Root).At(WoundTweezerTool.RestPlace.X, WoundTweezerTool.RestPlace.Y)
            .Trigger(TipTriggerSize.X, TipTriggerSize.Y, TweezerTips.X, TweezerTips.Y, enabled: false).Carrier();
        // Its picture shows once the player chooses it on the tray (OnTweezerSelected).
        Obj(WoundTweezerTool.PictureName, tweezer).Scaled(0.5f).Rotated(180).Sprite(OpenTweezer, Tool, 6).Inactive();
        var open = Art(OpenTweezer);
        var shut = Art(ShutTweezer);
        tweezer.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State(WoundIds.IdleState, new AnimationClip("Tweezer Idle", 0.1f), isDefault: true)
            .State(WoundIds.GripState, new AnimationClip(WoundIds.GripState, GripSeconds)
                .Sprites("Picture", (0f, open), (0.25f, shut))
                .Event(GripSeconds, nameof(WoundTweezerTool.SwipeEnable)))
            .State(WoundIds.OpenState, new AnimationClip(WoundIds.OpenState, 0.25f)
                .Sprites("Picture", (0f, shut), (0.2f, open))));
        var root = kit.Root;
        var select = Hint(root, name + " Select Hint");
        var drag = Hint(root, name + " Drag Hint");
        var toTray = Hint(root, name + " Tray Hint");
        var tap = Hint(root, name + " Tap Hint");
        var selectSound = HandAudio.Source(tweezer, "Wound Tweezer Select", WoundSounds.Select);
        var pluckSound = HandAudio.Source(tweezer, "Wound Pluck", WoundSounds.Pluck);
        var placeSound = HandAudio.Source(tweezer, "Wound On Tray", WoundSounds.TrayPlace);
        var tool = tweezer.AddComponent<T>(t =>
        {
            t.Tray = kit.Tray;
            t.woundPimpleSelected = Art(Folder + "wound_pimple_out.svg");
            t.trayIndication = select;
            t.tweezerDragIndication = drag;
            t.tweezerDragTrayIndication = toTray;
            t.tweezerTapIndication = tap;
            t.SelectSound = selectSound;
            t.PluckSound = pluckSound;
            t.PlaceOnTraySound = placeSound;
        });
        return (tweezer, tool);
    }

    /// <summary>Which wound a knife cuts: its layers' places, its cutting states and the knife's flags.</summary>
    public enum WoundKind { Back, Big, Palm }

    /// <summary>
    /// The knife (hidden until its tweezer is done), its icon on the tray, and the cutting: the two pieces
    /// of skin that fall (bodies without gravity until cut free), the cut lines and the point the blade follows.
    /// </summary>
    public static WoundKnifeController AddKnife(TemplateKit kit, WoundKind kind)
    {
        var big = kind == WoundKind.Big;
        var root = kit.Root;
        var shape = WoundParts.Of(kind);
        var at = shape.At;
        var width = shape.FlapWidth;
        var cutting = Obj("Wound Cutting", root);
        GameObject Piece(int layer)
        {
            var p = at + WoundParts.FlapOffset(kind, layer);
            var piece = Obj($"Layer {layer} Piece", cutting).At(p.X, p.Y).Sprite(WoundParts.FlapArt(kind, layer), SortingLayerNames.Activity, 2).Inactive();
            piece.AddComponent<Rigidbody2D>(b => b.gravityScale = 0);
            var cut = Obj($"Cut {layer}", cutting).At(p.X - width / 2, p.Y - 0.12f * (layer == 1 ? 1 : -1)).Sprite(Folder + "cut_line.svg", SortingLayerNames.Activity, 3, new Vector2(0, 0.5f));
            cut.transform.localScale = new Vector3(0, 1, 1);
            return piece;
        }
        var piece1 = Piece(1);
        var piece2 = Piece(2);
        var blade = Obj("Blade Path", cutting);
        (float x0, float x1, float y) Cut(int layer)
        {
            var p = at + WoundParts.FlapOffset(kind, layer);
            return (p.X - width / 2, p.X + width / 2, p.Y - 0.12f * (layer == 1 ? 1 : -1));
        }
        var (a0, a1, ay) = Cut(1);
        var (b0, b1, by) = Cut(2);
        // The red line grows as long as the flap it cuts.
        var line = width / CutLineLength;
        var first = big ? WoundIds.Wound2Layer1State : WoundIds.Layer1State;
        var second = big ? WoundIds.Wound2Layer2State : WoundIds.Layer2State;
        var cutter = cutting.AddComponent<Animator>(a => a.controller = AnimatorController.Build()
            .State(WoundIds.IdleState, new AnimationClip("Cutting Idle", 0.1f), isDefault: true)
            .State(first, new AnimationClip(first, CutSeconds + FallSeconds)
                .Move("Blade Path", (0f, a0, ay), (CutSeconds, a1, ay))
                .Scale("Cut 1", (0f, 0f, 1f), (CutSeconds, line, 1f))
                .Fade("Cut 1", (CutSeconds, 1f), (CutSeconds + FallSeconds, 0f))
                .Event(CutSeconds, nameof(AnimationEvents_HandASMR.Layer1Done))
                .Event(CutSeconds + FallSeconds, nameof(AnimationEvents_HandASMR.Knifecontrols)))
            .State(second, new AnimationClip(second, CutSeconds)
                .Move("Blade Path", (0f, b0, by), (CutSeconds, b1, by))
                .Scale("Cut 2", (0f, 0f, 1f), (CutSeconds, line, 1f))
                .Event(CutSeconds, nameof(AnimationEvents_HandASMR.Layer2Done))));
        cutting.AddComponent<AnimationEvents_HandASMR>();

        var knife = Obj("Wound Knife", root).At(WoundKnifeController.RestPlace.X, WoundKnifeController.RestPlace.Y)
            .Trigger(KnifeTriggerSize.X, KnifeTriggerSize.Y, KnifeBlade.X, KnifeBlade.Y, enabled: false).Carrier();
        Obj("Picture", knife).Scaled(0.6f).Sprite(Folder + "knife.svg", Tool, 6);
        var drag = Hint(root, "Knife Drag Hint");
        var swipe = Hint(root, "Knife Swipe Hint");
        var cutSound = HandAudio.Source(knife, "Knife Cutting", WoundSounds.Cutting, loop: true);
        var selectSound = HandAudio.Source(knife, "Knife Select", WoundSounds.Select);
        var tool = knife.AddComponent<WoundKnifeController>(k =>
        {
            k.Tray = kit.Tray;
            k.woundCutting = cutter;
            k.woundLayer1 = piece1;
            k.woundLayer2 = piece2;
            k.Wound1 = kind == WoundKind.Back;
            k.FrontHand = kind == WoundKind.Palm;
            k.knifeDragIndication = drag;
            k.InfiteIndication = swipe;
            k.KnifeCuttingSound = cutSound;
            k.SelectSound = selectSound;
            k.bladePath = blade.transform;
        });
        knife.SetActive(false);
        var iconHint = Hint(root, "Knife Select Hint");
        Icon<knifeOnTraySelect_BackHand>(kit, "Knife Icon", "knife_icon.svg", active: false, s => s.TrayIndication = iconHint);
        return tool;
    }

    /// <summary>
    /// After the knife: the back cream tube (n-2), hidden until the knife hands over, creams the wound it
    /// heals along a stroke across that wound; then the tissue (n-1) wipes the cream and ends the activity.
    /// </summary>
    public static void AddDressing(TemplateKit kit, WoundKind kind)
    {
        var flags = new CreamFlags(Wound1: kind == WoundKind.Back, FrontHand: kind == WoundKind.Palm);
        var area = CreamKit.AddBackTube(kit, flags, WoundParts.CreamOver(kind));
        // The palm wound is small: its cream is cut down to the wound's size (turned along the stroke).
        if (kind == WoundKind.Palm) CreamKit.FitPicture(area, WoundParts.PalmWoundSize.Y + 0.3f, WoundParts.PalmWoundSize.X + 0.1f);
        // The tube (the tray's last child so far) waits hidden until the knife hands the tray over to it.
        kit.Tray.transform.GetChild(kit.Tray.transform.childCount - 1).gameObject.SetActive(false);
        TissueKit.Add(kit, area);
    }

    private static void Icon<T>(TemplateKit kit, string name, string art, bool active, Action<T>? configure = null) where T : IconSelector, new()
    {
        var icon = Obj(name).Sprite(Folder + art, SortingLayerNames.Tools, 5);
        icon.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1.2f, 1.2f));
        icon.AddComponent<T>(s => configure?.Invoke(s));
        if (!active) icon.SetActive(false);
        kit.AddToTray(icon, new Vector3(0, 0.05f, 0));
    }

    private static GameObject Hint(GameObject root, string name) =>
        Obj(name, root).Sprite(HandHint.Art, SortingLayerNames.Hints, 10, HandHint.Fingertip).With<HandHint>().Inactive();
}
