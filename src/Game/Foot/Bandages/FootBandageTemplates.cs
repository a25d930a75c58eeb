using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Rendering.Effects;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Foot.Bandages.FootBandageIds;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// The foot's bandage templates, one per chain: the swollen toe's bandage (tray, wrap, 5 s timer, tap off),
/// the plaster strips peeled off a wound, the two bands, strips laid on a wound and then peeled, the second
/// wound's rolled bandage (swipe right to wrap, swipe each layer off) and the bandage roll (drag it onto the
/// wound, unroll it to the right, swipe it off). Positions are the world's (a template's root stands at the
/// origin). The parts other families reuse (the toe bandage, the bands, the wrap) are built here once.
/// </summary>
public static class FootBandageTemplates
{
    public const string SwellName = "SwellFinger", MarkName = "PimpleFingerMark";
    /// <summary>The big toe in the world (the foot's picture stands at y 0.4).</summary>
    public static Vector3 Toe => new(FootBandageParts.BigToe.X, FootBandageParts.BigToe.Y + 0.4f, 0);
    public static Vector3 IconAt => new(0, 0.05f, 0);
    /// <summary>A swipe to the right over a bandage: from a little left of its middle to well past it.</summary>
    public static Vector3 SwipeFrom => new(-0.5f, 0, 0);
    public static Vector3 SwipeTo => new(1.6f, 0, 0);
    public const int WrapMaskGroup = 71, RollMaskGroup = 72;
    public const int BandageOrder = 12;
    private const string Layer = SortingLayerNames.Character;

    /// <summary>The wound the strips and bands cover, on the top of the foot.</summary>
    public static Vector3 WoundAt => new(0.1f, 1.2f, 0);
    public static Vector3[] StripPlaces => [new(-0.55f, 1.55f, 0), new(0.75f, 1.35f, 0), new(0.05f, 0.75f, 0)];
    public static Vector3[] SpotPlaces => [new(-0.6f, 2.1f, 0), new(0.95f, 1.7f, 0), new(0.05f, 1.05f, 0)];
    public static Vector3 LeftBandAt => new(-0.75f, 0.9f, 0);
    public static Vector3 RightBandAt => new(0.95f, 0.9f, 0);

    public static GameObject SwollenToe(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootBandageIds.SwollenToe, FootTray.Y);
        kit.Root.AddComponent<SwollenFingerBackFootModule>();
        // The bandage alone: the toe's pimple was dealt with before.
        ShowSwollenPimple(kit, false);
        ToeBandage(kit, swollen: true, creams: null);
        return kit.Root;
    }


    /// <summary>Shows the pimple on the swelling whole, its box on (the needle pricks it first), or hides it (the bandage alone).</summary>
    private static void ShowSwollenPimple(TemplateKit kit, bool shown)
    {
        if (kit.Scene.RegistryAs<GameManager_FootASMR>()?.SwollenFinger?.transform.Find(FootBandageParts.SwollenPimpleName) is not { } pimple) return;
        pimple.gameObject.SetActive(shown);
        if (!shown) return;
        pimple.localScale = Vector3.One * FootBandageParts.SwollenPimpleScale;
        if (pimple.gameObject.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
    }

    /// <summary>
    /// The swollen toe's care from its pimple: the needle from the tray pricks the pimple on the swelling and
    /// the fingers squeeze it; then, instead of ending, the needle shows the toe bandage on the tray, which goes
    /// on as in <see cref="SwollenToe"/>.
    /// </summary>
    public static GameObject SwollenToePimple(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootBandageIds.SwollenToePimple, FootTray.Y);
        kit.Root.AddComponent<SwollenFingerBackFootModule>();
        ShowSwollenPimple(kit, true);
        var needle = Pimples.FootPimpleTemplates.Needle(kit);
        needle.SwellFinger = true;
        var bandage = ToeBandage(kit, swollen: true, creams: null);
        bandage.SetActive(false);
        needle.Bandage = bandage;
        return kit.Root;
    }

    /// <summary>
    /// The toe bandage of a template: its icon on the kit's tray (the tray slides in when the icon first
    /// shows) and the wrapped bandage on the big toe; a swollen toe's swelling and mark fade under it.
    /// Returns the icon (the object to show when another step hands over to the bandage).
    /// </summary>
    public static GameObject ToeBandage(TemplateKit kit, bool swollen, GameObject? creams, Vector3? toe = null)
    {
        // The bandage goes to the parent of the tray's parent: a holder keeps it inside the template.
        var holder = Obj("Bandage Tray Holder", kit.Root);
        kit.Tray.transform.SetParent(holder.transform, false);
        var at = toe ?? Toe;
        var module = kit.Scene.RegistryAs<GameManager_FootASMR>()?.SwollenFinger?.transform;
        var wrapped = Obj("Bandage On Finger", kit.Root).At(at.X, at.Y).Sprite(ArtFolder + "toe_wrap.svg", Layer, BandageOrder).Inactive();
        var wrap = wrapped.GetComponent<SpriteRenderer>()!;
        wrap.color = wrap.color with { a = 0 };
        wrapped.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(1.4f, 1.5f); b.enabled = false; });
        wrapped.AddComponent<BandageOnFinger_FootASMR>(b =>
        {
            b.enabled = false;
            b.BackFootSwell = swollen;
            b.SwellFinger = module?.Find(SwellName)?.gameObject.GetComponent<SpriteRenderer>();
            b.PimpleFingerMark = module?.Find(MarkName)?.gameObject.GetComponent<SpriteRenderer>();
            b.BandageRemoveSound = FootAudio.Source(wrapped, "Bandage Off", FootBandageSounds.Peel);
            b.BandageRemoveIndication = HintBits.Tap("Bandage Remove Hint", kit.Root, at);
        });

        var icon = kit.AddToTray(Obj("Toe Bandage").Scaled(0.8f).Sprite(ArtFolder + "toe_bandage.svg", SortingLayerNames.Tools, 4), IconAt);
        icon.AddComponent<BoxCollider2D>(b => b.size = new Vector2(1.6f, 1.0f));
        icon.AddComponent<BandageMovement_FootASMR>(m =>
        {
            m.Tray = kit.Tray;
            m.BandageOnFinger = wrap;
            m.OnSwellFinger = swollen;
            m.Creams = creams;
            m.TrayIndication = HintBits.Tap("Bandage Tray Hint", kit.Root, kit.Tray.transform, IconAt);
            m.TraySound = FootAudio.Source(icon, "Bandage Tray", FootAudio.Select);
            m.BandageSound = FootAudio.Source(icon, "Bandage On", FootBandageSounds.Apply);
        });
        return icon;
    }

    public static GameObject PlasterStrips(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootBandageIds.PlasterStrips, FootTray.Y);
        Wound(kit.Root, WoundAt);
        var strips = Obj("Strips", kit.Root);
        foreach (var (p, i) in StripPlaces.Select((p, i) => (p, i))) Strip(strips, $"Strip {i}", p, 1f);
        StripRemoval(kit.Root, strips, active: true);
        return kit.Root;
    }

    /// <summary>A plaster strip that peels when tapped (armed by the strip controller), at <paramref name="alpha"/>.</summary>
    private static GameObject Strip(GameObject parent, string name, Vector3 at, float alpha)
    {
        var strip = Obj(name, parent).At(at.X, at.Y).Sprite(ArtFolder + "strip.svg", Layer, BandageOrder);
        var picture = strip.GetComponent<SpriteRenderer>()!;
        picture.color = picture.color with { a = alpha };
        strip.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(1.1f, 0.7f); b.enabled = false; });
        strip.AddComponent<Shine>(s => s.enabled = false);
        strip.AddComponent<Animator>(a => { a.controller = Peel(); a.enabled = false; });
        strip.AddComponent<AnimationEvents_FootASMR>();
        strip.AddComponent<BandagePlastRemove>(p => p.enabled = false);
        FootAudio.Source(strip, "Strip Peel", FootBandageSounds.Peel);
        return strip;
    }

    /// <summary>The peel of one strip: it lifts at a corner, curls and lets go.</summary>
    private static AnimatorController Peel() => AnimatorController.Build().State(PeelState, new AnimationClip(PeelState, 1f)
        .Rotate("", (0f, 0f), (1f, -35f)).Scale("", (0f, 1f), (1f, 1.2f)).Fade("", (0f, 1f), (0.6f, 0.9f), (1f, 0f))
        .Event(0.95f, nameof(AnimationEvents_FootASMR.BandageRemove)), isDefault: true);

    private static GameObject StripRemoval(GameObject root, GameObject strips, bool active)
    {
        var go = Obj("Strip Removal", root);
        if (!active) go.SetActive(false);
        go.AddComponent<BandageRemovalController_FootASMR>(c =>
        {
            c.Bandage = strips;
            c.BandageMoveHandIndication = HintBits.Hand("Strip Hint", root, 0.8f);
        });
        return go;
    }

    public static GameObject Bands(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootBandageIds.Bands, FootTray.Y);
        Wound(kit.Root, WoundAt);
        AddBands(kit.Root, armed: true);
        return kit.Root;
    }

    /// <summary>
    /// The two bands over the wound, each with its box and its removal (its own flag set); <paramref name="armed"/>
    /// bands take taps from the start, others wait until a step enables them (the wound tissue does). Returns left, right.
    /// </summary>
    public static (GameObject left, GameObject right) AddBands(GameObject root, bool armed)
    {
        var leftHint = HintBits.Hand("Left Band Hint", root, 0.8f);
        var rightHint = HintBits.Hand("Right Band Hint", root, 0.8f);
        GameObject Band(string name, Vector3 at, bool left)
        {
            var band = Obj(name, root).At(at.X, at.Y).Rotated(left ? 8 : -8).Sprite(ArtFolder + "band.svg", Layer, BandageOrder);
            band.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(0.9f, 1.9f); b.enabled = armed; });
            band.AddComponent<BandRemoval_FootASMR>(r =>
            {
                r.enabled = armed;
                r.Leftband = left;
                r.Rightband = !left;
                if (left) r.LeftBandSprite = band.GetComponent<SpriteRenderer>();
                else r.RightBandSprite = band.GetComponent<SpriteRenderer>();
                r.LeftBandRemovingIndication = leftHint;
                r.RightBandRemovingIndication = rightHint;
                r.BandRemovingSound = FootAudio.Source(band, "Band Off", FootBandageSounds.Peel);
            });
            return band;
        }
        return (Band("Left Band", LeftBandAt, true), Band("Right Band", RightBandAt, false));
    }

    public static GameObject WoundStrips(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootBandageIds.WoundStrips, FootTray.Y);
        Wound(kit.Root, SpotPlaces[1] with { X = 0.15f, Y = 1.6f });
        var spots = Obj("Bandages", kit.Root).Inactive();
        foreach (var (p, i) in SpotPlaces.Select((p, i) => (p, i))) Strip(spots, $"Spot {i}", p, 0f).Tagged(SpotTag);
        var removal = StripRemoval(kit.Root, spots, active: false);

        var icon = kit.AddToTray(Obj("Strip Bandage").Sprite(ArtFolder + "strip.svg", SortingLayerNames.Tools, 4), IconAt);
        var box = icon.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(1.1f, 0.7f); b.isTrigger = true; });
        icon.AddComponent<Rigidbody2D>(b => b.isKinematic = true);
        icon.AddComponent<BandageControler_FootASMR>(c =>
        {
            c.Tray = kit.Tray;
            c.DragObjectCollider = box;
            c.Bandages = spots;
            c.BandageRemoval = removal;
            c.TrayHandIndication = HintBits.Tap("Strip Tray Hint", kit.Root, kit.Tray.transform, IconAt);
            c.BandageIndication = HintBits.Hand("Strip Drag Hint", kit.Root);
            c.TraySound = FootAudio.Source(icon, "Strip Tray", FootAudio.Select);
            c.BandageSound = FootAudio.Source(icon, "Strip On", FootBandageSounds.Apply);
        });
        return kit.Root;
    }

    /// <summary>The second wound, wrapped: its mark under the layers, where the wrap's roll starts.</summary>
    public static Vector3 Wound2At => new(0.5f, 0.96f, 0);
    public static float[] LayerYs => [0.96f, 1.36f, 0.56f];
    public const float LayerLeft = -0.67f, LayerWidth = 2.4f;

    public static GameObject Wound2Wrap(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootBandageIds.Wound2Wrap, FootTray.Y);
        Wound(kit.Root, Wound2At);
        AddWrap(kit.Root, active: true);
        return kit.Root;
    }

    /// <summary>
    /// The rolled bandage of the second wound, under <paramref name="root"/>: the wrap (its animator, mask,
    /// back layer, roll and three layers); hidden when another step shows it later. Returns the wrap.
    /// </summary>
    public static GameObject AddWrap(GameObject root, bool active)
    {
        var wrap = Obj("Bandage Wrap", root);
        if (!active) wrap.SetActive(false);
        var back = Obj("Back Layer", wrap).At(LayerLeft + LayerWidth / 2, LayerYs[0]).Sprite(ArtFolder + "back_layer.svg", Layer, BandageOrder - 1);
        var mask = Obj("Mask", wrap).At(LayerLeft, LayerYs[0]).Scaled(0.01f, 1).Inactive();
        mask.AddComponent<SpriteMask>(m => { m.sprite = Art(ArtFolder + "mask.svg"); m.maskGroup = WrapMaskGroup; });
        var layers = LayerYs.Select((y, i) =>
        {
            var layer = Obj($"Layer {i}", wrap).At(LayerLeft + LayerWidth / 2, y).Sprite(ArtFolder + "wrap_layer.svg", Layer, BandageOrder + i);
            var picture = layer.GetComponent<SpriteRenderer>()!;
            picture.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            picture.maskGroup = WrapMaskGroup;
            layer.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(LayerWidth, 0.4f); b.enabled = false; });
            layer.AddComponent<BandageRemovalWound2>(r =>
            {
                r.enabled = false;
                r.SwipeRight = HintBits.Hand($"Layer {i} Hint", root);
                r.BandageRemove = FootAudio.Source(layer, "Layer Off", FootBandageSounds.Peel);
            });
            return picture;
        }).ToArray();
        var roll = Obj("Roll", wrap).At(-5f, LayerYs[0]).Sprite(ArtFolder + "roll.svg", Layer, BandageOrder + 5);
        wrap.AddComponent<Animator>(a => { a.controller = WrapClip(); a.enabled = false; });
        wrap.AddComponent<BandageControllerForWound2>(c =>
        {
            c.BandageRoll = roll;
            c.SpriteMask = mask;
            c.BackLayer = back;
            c.Bandages = layers;
            c.SwipeRightIndication = HintBits.Hand("Wrap Swipe Hint", root);
            c.BandageSound = FootAudio.Source(wrap, "Wrap", FootBandageSounds.Unroll, loop: true);
        });
        AimWrapHint(wrap);
        return wrap;
    }

    /// <summary>The wrap's swipe hint: along the first layer, left to right.</summary>
    private static void AimWrapHint(GameObject wrap)
    {
        var hint = HandHint.Of(wrap.GetComponent<BandageControllerForWound2>()!.SwipeRightIndication);
        if (hint is null) return;
        hint.from = new Vector3(LayerLeft, LayerYs[0] - 0.5f, 0);
        hint.to = new Vector3(LayerLeft + LayerWidth, LayerYs[0] - 0.5f, 0);
    }

    /// <summary>
    /// The wrap: for each layer in turn the roll goes from the layer's left to its right and the mask grows
    /// behind it, so the layer shows as the roll lays it; its end fires "LayerChange".
    /// </summary>
    private static AnimatorController WrapClip()
    {
        var layers = LayerYs.Length;
        var clip = new AnimationClip(WrapState, layers);
        var rollKeys = new List<(float, float, float)>();
        var maskMoves = new List<(float, float, float)>();
        var maskScales = new List<(float, float, float)>();
        const float gap = 0.02f;
        var maskHeight = 0.5f;
        for (var i = 0; i < layers; i++)
        {
            var y = LayerYs[i];
            rollKeys.Add((i, LayerLeft, y));
            rollKeys.Add((i + 1 - gap, LayerLeft + LayerWidth, y));
            maskMoves.Add((i, LayerLeft, y));
            maskMoves.Add((i + 1 - gap, LayerLeft + LayerWidth / 2, y));
            maskScales.Add((i, 0.01f, maskHeight));
            maskScales.Add((i + 1 - gap, LayerWidth, maskHeight));
            clip.Event(i + 1 - 2 * gap, nameof(BandageControllerForWound2.LayerChange));
        }
        clip.Move("Roll", [.. rollKeys]).Move("Mask", [.. maskMoves]).Scale("Mask", [.. maskScales]);
        return AnimatorController.Build().State(WrapState, clip, isDefault: true);
    }

    /// <summary>The bandage roll's wound and stroke, on the top of the foot at the stroke's height.</summary>
    public static Vector3 RollWoundAt => new(0.2f, 1.57f, 0);
    public const float StrokeEndX = 1.35f;

    public static GameObject Roll(CareScene scene)
    {
        var kit = new TemplateKit(scene, FootBandageIds.Roll, FootTray.Y);
        AddRoll(kit.Root);
        return kit.Root;
    }

    /// <summary>The roll, its wound, the wound's start and end markers and the unrolled bandage, under <paramref name="root"/>.</summary>
    public static GameObject AddRoll(GameObject root)
    {
        var wound = Wound(root, RollWoundAt);
        var start = Obj("Wound Start", root).At(BandageRollMovement_FootASMR.StrokeStart.X + 0.1f, BandageRollMovement_FootASMR.StrokeStart.Y).Tagged(SpotTag);
        start.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.7f, 0.7f));
        var finish = Obj("Wound End", start).At(StrokeEndX - start.transform.localPosition.X, 0).Tagged(FinishTag).Inactive();
        finish.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.3f, 0.8f));

        var bandageAt = (BandageRollMovement_FootASMR.StrokeStart.X + StrokeEndX) / 2;
        var bandage = Obj("Unrolled Bandage", root).At(bandageAt, BandageRollMovement_FootASMR.StrokeStart.Y).Sprite(ArtFolder + "gauze.svg", Layer, BandageOrder).Inactive();
        var gauze = bandage.GetComponent<SpriteRenderer>()!;
        gauze.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        gauze.maskGroup = RollMaskGroup;
        bandage.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(StrokeEndX - BandageRollMovement_FootASMR.StrokeStart.X, 0.6f); b.enabled = false; });

        var roll = Obj("Bandage Roll", root).At(4.5f, BandageRollMovement_FootASMR.Rest.Y).Sprite(ArtFolder + "roll.svg", Layer, BandageOrder + 5);
        // The roll's first child: the mask it drags behind it, so the bandage shows where it has been.
        var trail = Obj("Unroll Mask", roll).At(-2.5f, 0).Scaled(5f, 0.7f).Inactive();
        trail.AddComponent<SpriteMask>(m => { m.sprite = Art(ArtFolder + "mask.svg"); m.maskGroup = RollMaskGroup; });
        var box = roll.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(0.5f, 0.6f); b.isTrigger = true; b.enabled = false; });
        roll.AddComponent<Rigidbody2D>(b => b.isKinematic = true);
        bandage.AddComponent<RemoveBandage_FootASMR>(r =>
        {
            r.enabled = false;
            r.BandageRemove = FootAudio.Source(bandage, "Bandage Off", FootBandageSounds.Peel);
            r.SwipeIndication = HintBits.Hand("Bandage Swipe Hint", root);
            r.BandageRoll = roll;
        });
        roll.AddComponent<BandageRollMovement_FootASMR>(m =>
        {
            m.DragObjectCollider = box;
            m.Bandage = gauze;
            m.Wound = wound;
            m.BandageDragIndication = HintBits.Hand("Roll Drag Hint", root);
            m.SwipeRightIndication = HintBits.Hand("Roll Swipe Hint", root);
            m.BandageMove = FootAudio.Source(roll, "Unroll", FootBandageSounds.Unroll, loop: true);
        });
        return roll;
    }

    /// <summary>A wound on the top of the foot.</summary>
    public static GameObject Wound(GameObject root, Vector3 at) =>
        Obj("Wound", root).At(at.X, at.Y).Sprite(ArtFolder + "wound.svg", Layer, BandageOrder - 2);
}
