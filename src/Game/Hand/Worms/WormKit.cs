using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Worms;

/// <summary>
/// The worm family's pieces for a template, each putting its tool under the template's root and what it
/// needs on the tray (its places, its icon) as the tray's next children, so a template chains them with
/// the other families' pieces. The tweezer rig: the tool's object rests at the tool's place; its picture
/// (child 0) hangs left of it so the whole tweezer shows in the closest zoom; the tips are
/// <see cref="TipLocal"/>, where the touch box sits and the pulled worm hangs.
/// </summary>
public static class WormKit
{
    /// <summary>The tweezer picture's place on the tool and its scale.</summary>
    public static Vector3 PictureLocal => new(-0.9f, 0.3f, 0);
    public const float PictureScale = 0.6f;
    /// <summary>The tips, on the tool (the picture's tips: 403 of 420 pixels down, at 0.6).</summary>
    public static Vector3 TipLocal => new(-0.9f, -0.86f, 0);
    public static Vector2 TipBoxSize => new(0.22f, 0.3f);
    /// <summary>Where a tweezer waits before it comes home: off the right edge.</summary>
    public static Vector3 Waiting => WormRemover_HandASMR.Rest with { X = 5.5f };
    public const int Slots = 6;
    /// <summary>
    /// The places lie left of the tray's middle and the icon right of them, so both show in the closest zoom;
    /// the first place stays clear of the tray's left rim.
    /// </summary>
    public const float SlotsWidth = 0.7f, SlotsCentre = -0.75f;
    public const float CatchSeconds = 0.4f, DropSeconds = 0.35f;

    /// <summary>The squeezer's tip on the tool, and its picture's place.</summary>
    public static Vector3 PusRemoverTip => new(0f, -0.25f, 0);
    public static Vector3 PusRemoverPicture => new(0f, 0.9f, 0);

    /// <summary>
    /// The back-hand tweezer: places on the tray, the tweezer's icon (which chooses it), the tweezer
    /// under the root with its select, drag, tray and gel hints. Tray children added: the places, then the icon.
    /// </summary>
    public static WormRemover_HandASMR AddBackTweezer(TemplateKit kit)
    {
        kit.AddSlots(Slots, SlotsWidth, SlotsCentre);
        kit.AddToTray(Icon("Tweezer Icon").With<TweezerSelect_HandASMR>(), IconPlace);
        var tweezer = Tweezer(kit, relayEvents: true);
        return AddTool<WormRemover_HandASMR>(kit, tweezer, t =>
        {
            IconTweezerHints(kit, t);
            t.gelSelectIndication = kit.Hint("Gel Select Hint", Vector3.Zero, Vector3.Zero);
            t.SelectSound = WormSounds.Select(tweezer);
            IconTweezerSounds(tweezer, t);
        });
    }

    /// <summary>The palm tweezer: places on the tray, its icon, the tweezer. Tray children added: the places, then the icon.</summary>
    public static WormRemover_FrontHand AddFrontTweezer(TemplateKit kit)
    {
        kit.AddSlots(Slots, SlotsWidth, SlotsCentre);
        kit.AddToTray(Icon("Tweezer Icon").With<TweezerSelectFrontHandASMR>(), IconPlace);
        var tweezer = Tweezer(kit, relayEvents: false);
        return AddTool<WormRemover_FrontHand>(kit, tweezer, t =>
        {
            IconTweezerHints(kit, t);
            t.selectObjectSfx = WormSounds.Select(tweezer);
            IconTweezerSounds(tweezer, t);
        });
    }

    /// <summary>The moving worms' tweezer, which comes in by itself: places on the tray, then the tweezer (no icon).</summary>
    public static MovingWormRemover_FrontHandASMR AddMovingTweezer(TemplateKit kit)
    {
        kit.AddSlots(Slots, SlotsWidth, SlotsCentre);
        var tweezer = Tweezer(kit, relayEvents: false);
        return AddTool<MovingWormRemover_FrontHandASMR>(kit, tweezer, t =>
        {
            t.tweezerDragIndication = kit.Hint("Tweezer Drag Hint", Vector3.Zero, Vector3.Zero);
            t.tweezerDragTray = kit.Hint("Tweezer Tray Hint", Vector3.Zero, Vector3.Zero);
            t.wormPluckSound = WormSounds.Pluck(tweezer);
            t.placeOnTraySound = WormSounds.Tray(tweezer);
        });
    }

    /// <summary>The tool on the tweezer, with the parts every worm tweezer has; <paramref name="own"/> adds the tool's own.</summary>
    private static T AddTool<T>(TemplateKit kit, GameObject tweezer, Action<T> own) where T : WormTweezer, new()
    {
        T? tool = null;
        tweezer.AddComponent<T>(t =>
        {
            tool = t;
            t.Tray = kit.Tray;
            t.Tweezer = tweezer;
            t.Tweezerparticles = tweezer.transform.GetChild(1).gameObject;
            t.wormPlucked = PluckedSprites();
            own(t);
        });
        return tool!;
    }

    /// <summary>The icon tweezers' hints: the tap over the icon, the drag to a worm, the carry to the tray.</summary>
    private static void IconTweezerHints(TemplateKit kit, IconWormTweezer t)
    {
        t.tweezerSelectIndication = kit.TapHint("Tweezer Select Hint", IconPlace);
        t.tweezerDragIndication = kit.Hint("Tweezer Drag Hint", Vector3.Zero, Vector3.Zero);
        t.tweezerDragTrayIndication = kit.Hint("Tweezer Tray Hint", Vector3.Zero, Vector3.Zero);
    }

    /// <summary>The icon tweezers' pluck and tray sounds (after the select sound, as they always came).</summary>
    private static void IconTweezerSounds(GameObject tweezer, IconWormTweezer t)
    {
        t.pluckerGrabSound = WormSounds.Pluck(tweezer);
        t.pluckerTray = WormSounds.Tray(tweezer);
    }

    /// <summary>
    /// The pus remover, waiting on the tray as its next child (a holder the tray shows; the tool leaves it
    /// for the palm as it comes in, so the tray keeps its count), with its drag, pinch and tray hints.
    /// </summary>
    public static WormholePussRemover_FrontHandASMR AddPusRemover(TemplateKit kit)
    {
        var holder = kit.AddToTray(Obj("Pus Remover Holder").Inactive(), Vector3.Zero);
        var go = Obj("Pus Remover", holder).At(-0.6f, 0.2f).Trigger(0.35f, 0.35f, PusRemoverTip.X, PusRemoverTip.Y, enabled: false).Carrier();
        var picture = Obj("Picture", go).At(PusRemoverPicture.X, PusRemoverPicture.Y).Scaled(PictureScale).Sprite(WormIds.PusRemover, "Tools", 5);
        var glow = Obj("Sparkles", go).At(PusRemoverTip.X, PusRemoverTip.Y).Sprite("face/tools/sparkle.svg", "Tools", 6).Inactive();
        WormholePussRemover_FrontHandASMR? tool = null;
        go.AddComponent<WormholePussRemover_FrontHandASMR>(t =>
        {
            tool = t;
            t.Tray = kit.Tray;
            t.pussRemocer = picture;
            t.Tweezerparticles = glow;
            t.DragIndication = kit.Hint("Pus Remover Drag Hint", Vector3.Zero, Vector3.Zero);
            t.PinchIndication = Obj("Pus Remover Pinch Hint", kit.Root).Scaled(0.8f).Sprite(WormIds.PinchHint, "Hints", 5).Inactive();
            t.TrayIndication = kit.Hint("Pus Remover Tray Hint", Vector3.Zero, Vector3.Zero);
            t.SqueezeSound = WormSounds.Squeeze(go);
        });
        return tool!;
    }

    /// <summary>The icon's place on the tray: its right end, clear of the places.</summary>
    public static Vector3 IconPlace => new(0.15f, 0.1f, 0);

    private static GameObject Icon(string name)
    {
        var icon = Obj(name).Sprite(WormIds.TweezerIcon, "Tools", 3);
        icon.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1.0f, 1.2f));
        return icon;
    }

    private static List<Sprite> PluckedSprites() => WormIds.WormPlucked.Select(p => Art(p, new Vector2(0.5f, 0.92f))).ToList();

    /// <summary>
    /// A tweezer under the root, waiting off screen: its box (off until it is carried), a body so the box
    /// reports, the picture (child 0) with the catch and drop states, the sparkles (child 1) shown while it is carried.
    /// The back tweezer's states live on the picture, whose relay passes their events on, so the tool on
    /// the tweezer never hears an event twice; the palm tweezers' states call the tool by name.
    /// </summary>
    private static GameObject Tweezer(TemplateKit kit, bool relayEvents)
    {
        var tweezer = Obj("Tweezer", kit.Root).At(Waiting.X, Waiting.Y).Trigger(0.8f, 2.4f, PictureLocal.X, PictureLocal.Y, enabled: false).Carrier();
        var picture = Obj("Picture", tweezer).At(PictureLocal.X, PictureLocal.Y).Scaled(PictureScale).Sprite(WormIds.TweezerOpen, "Tools", 5);
        Obj("Sparkles", tweezer).At(TipLocal.X, TipLocal.Y).Scaled(0.6f).Sprite("face/tools/sparkle.svg", "Tools", 6).Inactive();
        var open = Art(WormIds.TweezerOpen);
        var closed = Art(WormIds.TweezerClosed);
        var path = relayEvents ? "" : "Picture";
        var collect = relayEvents ? nameof(AnimationEvents_HandASMR.WormCollection) : nameof(WormRemover_FrontHand.WornCollect);
        var drop = relayEvents ? nameof(AnimationEvents_HandASMR.WormDrop) : nameof(WormRemover_FrontHand.WormDrop);
        var controller = AnimatorController.Build()
            .State(WormIds.IdleState, new AnimationClip("Tweezer Idle", 0.1f).Sprites(path, (0f, open)), isDefault: true)
            .State(WormIds.CatchState, new AnimationClip("Tweezer Catch", CatchSeconds)
                .Sprites(path, (0f, open), (0.15f, closed))
                .Event(CatchSeconds, collect))
            .State(WormIds.DropState, new AnimationClip("Tweezer Open", DropSeconds)
                .Sprites(path, (0f, closed), (0.15f, open))
                .Event(DropSeconds, drop));
        var animated = relayEvents ? picture : tweezer;
        animated.AddComponent<Animator>(a => a.controller = controller);
        if (relayEvents) picture.AddComponent<AnimationEvents_HandASMR>();
        return tweezer;
    }
}
