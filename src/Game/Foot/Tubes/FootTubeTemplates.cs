using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Foot.Tubes.FootTubeIds;

namespace TouchCare.Game.Foot.Tubes;

/// <summary>
/// The foot's cream tube templates. The capped wound tube: the tray brings the tube; a tap takes it to its
/// place over the middle of the foot, a tap on its cap opens it, and its nozzle draws cream over the wound
/// below until it has passed every check point; the tube leaves and the activity ends (a wound tissue, when
/// a template has one, would take over there). The stitches tube: the tray brings it; a tap takes it, a tap
/// opens its cap, and carried over the cut its nozzle fills every cream patch; it leaves and the activity ends.
/// </summary>
public static class FootTubeTemplates
{
    public const string WoundLayer = SortingLayerNames.Character;
    /// <summary>The wound the capped tube creams, below where the tube stands (template = world places).</summary>
    public static Vector3 WoundAt => new(0.3f, -2.0f, 0);
    /// <summary>Its check points, row by row as the sweep hint runs over them.</summary>
    public static Vector3[] WoundPoints =>
    [
        new(-0.35f, -1.8f, 0), new(0.1f, -1.75f, 0), new(0.55f, -1.75f, 0), new(0.95f, -1.8f, 0),
        new(0.85f, -2.2f, 0), new(0.4f, -2.25f, 0), new(-0.05f, -2.25f, 0), new(-0.45f, -2.2f, 0),
    ];
    /// <summary>The box the nozzle draws in (the tube's own place, in its parent's space).</summary>
    public static Vector3 WoundBoxBottomLeft => new(-1.0f, -2.8f, 0);
    public static Vector3 WoundBoxTopRight => new(1.6f, -1.2f, 0);
    public const float CreamWidth = 0.5f;
    /// <summary>The wound tube's picture: its nozzle at its origin, the body above.</summary>
    public const float TubeWidth = 0.8f, TubeHeight = 1.9f;
    public static Vector2 TubePivot => new(0.5f, 0f);
    public const float OnTrayScale = 0.5f;
    public static Vector3 OnTray => new(0, -0.45f, 0);
    /// <summary>Where the finger takes the tube at rest: the middle of its body.</summary>
    public static Vector3 Grip => new(0, 0.95f, 0);
    public static Vector3 CapAt => new(0, 0.05f, 0);
    public const float CapSeconds = 0.6f;
    /// <summary>A tap hint aimed this far below a small box's middle starts (and so presses) inside it.</summary>
    public static Vector3 TapLift => new(0, 0.15f, 0);
    public const float SweepSeconds = 4f;

    public static GameObject Wound(CareScene scene)
    {
        var kit = new TemplateKit(scene, WoundTemplate, FootTray.Y);
        var root = kit.Root;
        var mask = SoftMask.Allocate(FootTubeMasks.Groups, WoundTemplate);

        Obj("Wound", root).At(WoundAt.X, WoundAt.Y).Sprite(ArtFolder + "wound.svg", WoundLayer, 6);
        var cream = Obj("Wound Cream", root);
        var creamBase = Masked(Obj("Cream", cream).At(WoundAt.X, WoundAt.Y).Sprite(ArtFolder + "cream.svg", WoundLayer, 7), mask);
        var creamGloss = Masked(Obj("Cream Gloss", cream).At(WoundAt.X, WoundAt.Y).Sprite(ArtFolder + "cream_gloss.svg", WoundLayer, 8), mask);

        var area = Obj("Wound Cream Area", root);
        Obj(BL, area).At(WoundBoxBottomLeft.X, WoundBoxBottomLeft.Y);
        Obj(TR, area).At(WoundBoxTopRight.X, WoundBoxTopRight.Y);
        var lines = Obj("Cream Lines", area);
        var points = Obj("Check Points", root).Inactive();
        var i = 0;
        foreach (var p in WoundPoints) Obj($"Point {++i}", points).At(p.X, p.Y).Tagged(FinishTag).Trigger(0.3f, 0.3f);

        var tube = kit.AddToTray(Obj("Capped Tube").Scaled(OnTrayScale), OnTray)
            .With<BoxCollider2D>(b => { b.size = new Vector2(TubeWidth, TubeHeight); b.offset = new Vector2(0, TubeHeight / 2); })
            .With<Animator>(a => { a.controller = CapOpening(CapAt, new Vector3(0.7f, -0.5f, 0), -120f, nameof(AnimationEvents_FootASMR.DragingActivationSurgicalTubeWound)); a.enabled = false; })
            .With<AnimationEvents_FootASMR>();
        var main = Obj("Main Tube", tube).Sprite(ArtFolder + "wound_tube.svg", SortingLayerNames.Tools, 5, TubePivot)
            .With<BoxCollider2D>(b => { b.size = new Vector2(TubeWidth, TubeHeight); b.offset = new Vector2(0, TubeHeight / 2); b.enabled = false; });
        var nozzle = Obj("Nozzle", main).Trigger(0.3f, 0.3f).Carrier().Inactive();
        nozzle.AddComponent<TubeCompletionCheck_FootASMR>(c =>
        {
            c.CompleteCheck = points;
            c.activeCream = cream;
            c.tubeMask1 = creamBase;
            c.tubeMask2 = creamGloss;
        });
        Obj("Cap", tube).At(CapAt.X, CapAt.Y).Scaled(0.7f).Sprite(ArtFolder + "cap.svg", SortingLayerNames.Tools, 6);

        var first = WoundPoints[0];
        var dragHint = kit.Hint("Tube Drag Hint", Grip, CreamHints.Past(Grip, Grip + first));
        var sweep = Sweep(root, Grip, WoundPoints.Select(p => Grip + p).ToArray());
        var drag = CreamDrag(main, "Wound Cream Stroke", mask, lines, nozzle, area);
        drag.DragIndication = dragHint;
        drag.enabled = false;

        var capped = tube.AddComponent<CapOpenSurgicalTubeForWound_FootASMR1>(c =>
        {
            c.Tray = kit.Tray;
            c.Tube = tube;
            c.MainTube = main;
            c.TubeCollisionCheck = nozzle;
            c.TrayOnHand = HintBits.Tap("Tube Tap Hint", root, kit.Tray.transform, OnTray + new Vector3(0, 0.3f, 0));
            c.CapOpenHandIndication = HintBits.Tap("Cap Tap Hint", root, new Vector3(0, 0.3f, 0));
            c.TraySound = FootAudio.Source(tube, "Tube Select", FootAudio.Select);
            c.CapOpenSound = FootAudio.Source(tube, "Cap Open", FootTubeSounds.CapOpen);
            c.MainController = drag;
            // The cap twists off with a tap anywhere on the standing tube.
            c.capBoxOffset = new Vector2(0, TubeHeight / 2 - 0.1f);
            c.capBoxSize = new Vector2(TubeWidth, TubeHeight + 0.2f);
            c.creamSweep = sweep.gameObject;
        });
        nozzle.GetComponent<TubeCompletionCheck_FootASMR>()!.tube = capped;
        return root;
    }

    /// <summary>The stitched cut the stitches tube creams, below where the tube works.</summary>
    public static Vector3 CutAt => new(0.1f, -0.9f, 0);
    public static Vector3[] PatchPlaces => [new(-0.85f, -0.78f, 0), new(-0.4f, -0.9f, 0), new(0.05f, -0.95f, 0), new(0.5f, -0.93f, 0), new(0.95f, -0.86f, 0)];
    public const float StitchesTubeLength = 1.9f, StitchesTubeThickness = 0.8f;
    /// <summary>The stitches tube's cap over its nozzle, at the right end (the tube's own space).</summary>
    public static Vector3 StitchesCapAt => new(0.85f, 0, 0);
    /// <summary>The nozzle from the tube's centre once it has turned to its working angle.</summary>
    public static Vector3 StitchesNozzle
    {
        get
        {
            var a = StitchesTurn * MathF.PI / 180f;
            return new Vector3(StitchesCapAt.X * MathF.Cos(a), StitchesCapAt.X * MathF.Sin(a), 0);
        }
    }
    public static Vector3 StitchesOnTray => new(-0.1f, 0.1f, 0);

    public static GameObject Stitches(CareScene scene)
    {
        var kit = new TemplateKit(scene, StitchesTemplate, FootTray.Y);
        var root = kit.Root;
        Obj("Stitched Cut", root).At(CutAt.X, CutAt.Y).Sprite(ArtFolder + "stitched_cut.svg", WoundLayer, 6);
        var cream = Obj("Cream Patches", root).Inactive();
        var n = 0;
        foreach (var p in PatchPlaces)
        {
            var patch = Obj($"Patch {++n}", cream).At(p.X, p.Y).Sprite(ArtFolder + "cream_patch.svg", WoundLayer, 7).Tagged(CreamPatchTag)
                .Trigger(0.45f, 0.4f);
            var r = patch.GetComponent<SpriteRenderer>()!;
            r.color = r.color with { a = 0 };
        }

        var tube = kit.AddToTray(Obj("Stitches Tube").Scaled(OnTrayScale), StitchesOnTray)
            .Sprite(ArtFolder + "stitches_tube.svg", SortingLayerNames.Tools, 5)
            .With<BoxCollider2D>(b => { b.size = new Vector2(StitchesTubeLength, StitchesTubeThickness * 1.75f); b.isTrigger = true; })
            .With<Animator>(a => { a.controller = CapOpening(StitchesCapAt, new Vector3(0.6f, 0.5f, 0), 90f, nameof(AnimationEvents_FootASMR.SurgicalTubeActivation)); a.enabled = false; })
            .With<AnimationEvents_FootASMR>();
        Obj("Cap", tube).At(StitchesCapAt.X, StitchesCapAt.Y).Scaled(0.7f).Sprite(ArtFolder + "stitches_cap.svg", SortingLayerNames.Tools, 6);

        var first = PatchPlaces[0] - StitchesNozzle;
        var dragHint = kit.Hint("Tube Drag Hint", StitchesRest, CreamHints.Past(StitchesRest, first));
        var spread = HandHint.Add(root, "Patches Sweep Hint", first, PatchPlaces[^1] - StitchesNozzle, SweepSeconds);
        spread.path = PatchPlaces[1..^1].Select(p => p - StitchesNozzle).ToArray();
        var controller = tube.AddComponent<SurgicalTubeController_FootASMR>(c =>
        {
            c.Tube = tube;
            c.Tray = kit.Tray;
            c.Cream = cream;
            c.DragIndication = dragHint;
            c.spreadIndication = spread.gameObject;
            c.NozzleFromTube = StitchesNozzle;
            c.CreamPatch = FootAudio.Source(tube, "Cream Dab", FootTubeSounds.Dab);
        });
        controller.enabled = false;
        tube.AddComponent<CapOpenSurgicalTube_FootASMR>(c =>
        {
            c.Tray = kit.Tray;
            c.Tube = tube;
            // The cap twists off with a tap anywhere on the tube; the same box then meets the patches.
            c.capOffset = Vector2.Zero;
            c.capSize = new Vector2(StitchesTubeLength, StitchesTubeThickness);
            c.TrayIndication = HintBits.Tap("Tube Tap Hint", root, kit.Tray.transform, StitchesOnTray - TapLift);
            c.CapIndication = HintBits.Tap("Cap Tap Hint", root, StitchesRest - TapLift);
            c.TraySound = FootAudio.Source(tube, "Tube Select", FootAudio.Select);
            c.CapSound = FootAudio.Source(tube, "Cap Open", FootTubeSounds.CapOpen);
            c.MainController = controller;
        });
        return root;
    }

    /// <summary>The glass tube's cut and its coverage points (template = world places), along a line across the foot.</summary>
    public static Vector3 GlassCutAt => new(-0.2f, -1.1f, 0);
    public static Vector3[] GlassPoints => [new(-0.9f, -1.0f, 0), new(-0.55f, -1.05f, 0), new(-0.2f, -1.1f, 0), new(0.15f, -1.15f, 0), new(0.5f, -1.2f, 0)];
    public static Vector3 GlassOnTray => new(-0.2f, 0.15f, 0);
    public const float GlassTubeLength = 1.8f, GlassTubeThickness = 0.7f;
    /// <summary>The glass tube's nozzle from its centre in the drawing pose (its picture is flipped, so turned up by 90 its nozzle points down).</summary>
    public static Vector3 GlassNozzle => new(0, -GlassTubeLength / 2 * GlassTakenScale, 0);

    public static GameObject Glass(CareScene scene)
    {
        var kit = new TemplateKit(scene, GlassTemplate, FootTray.Y);
        var root = kit.Root;
        var mask = SoftMask.Allocate(FootTubeMasks.Groups, GlassTemplate);
        Obj("Glass Cut", root).At(GlassCutAt.X, GlassCutAt.Y).Rotated(-4).Sprite(ArtFolder + "wound.svg", WoundLayer, 6);
        var cream = Obj("Glass Cream", root).Inactive();
        Masked(Obj("Cream", cream).At(GlassCutAt.X, GlassCutAt.Y).Sprite(ArtFolder + "cream.svg", WoundLayer, 7), mask);

        // The drawing box is for the tube's own place: the points lifted by the nozzle's reach.
        var area = Obj("Glass Cream Area", root);
        var lift = -GlassNozzle;
        Obj(BL, area).At(GlassPoints[0].X - 0.6f, GlassPoints[^1].Y + lift.Y - 0.6f);
        Obj(TR, area).At(GlassPoints[^1].X + 0.6f, GlassPoints[0].Y + lift.Y + 0.6f);
        var lines = Obj("Cream Lines", area);
        var points = Obj("Coverage Points", root).Inactive();
        var n = 0;
        foreach (var p in GlassPoints) Obj($"Point {++n}", points).At(p.X, p.Y).Tagged(TriggerCheck).Trigger(0.3f, 0.3f);

        var tube = kit.AddToTray(Obj("Glass Cream Tube").Scaled(0.6f), GlassOnTray)
            .Sprite(ArtFolder + "stitches_tube.svg", SortingLayerNames.Tools, 5)
            .With<BoxCollider2D>(b => b.size = new Vector2(GlassTubeLength, GlassTubeThickness * 1.6f));
        tube.GetComponent<SpriteRenderer>()!.flipX = true;
        var nozzle = Obj("Nozzle", tube).At(-GlassTubeLength / 2, 0).Trigger(0.35f, 0.35f).Carrier();
        var pose = new Vector3(TrayEnabler_FootASMR.Stop.X + GlassOnTray.X, GlassTakenY, 0);
        var dragHint = kit.Hint("Tube Drag Hint", pose, CreamHints.Past(pose, GlassPoints[0] + lift));
        // After a release the tube rests at its parent's origin, where the sweep starts.
        var sweep = Sweep(root, Vector3.Zero, GlassPoints.Select(p => p + lift).ToArray());
        var drag = CreamDrag(tube, "Glass Cream Stroke", mask, lines, nozzle, area);
        // Let go, the tube rests at its parent's origin: the sweep from there takes over from the drag hint.
        drag.Released = () =>
        {
            dragHint.SetActive(false);
            CreamHints.Released(sweep.gameObject);
        };
        var controller = tube.AddComponent<TubeController_FootASMR>(t =>
        {
            t.Tray = kit.Tray;
            t.creamSprite = cream;
            t.DragIndication = dragHint;
            t.TrayIndication = HintBits.Tap("Tube Tap Hint", root, kit.Tray.transform, GlassOnTray - TapLift);
            t.TraySelection = FootAudio.Source(tube, "Tube Select", FootAudio.Select);
            t.GlassActivity = true;
        });
        nozzle.AddComponent<CoverageCount>(c =>
        {
            c.PointTag = TriggerCheck;
            c.completeCheck = points;
            c.activeCream = cream;
            c.Counted = () =>
            {
                dragHint.SetActive(false);
                CreamHints.Covered(drag, sweep.gameObject);
            };
            c.Completed = () =>
            {
                CreamHints.Hide(sweep.gameObject);
                controller.ActivityEnd();
            };
        });
        kit.Tray.AddComponent<TrayEnabler_FootASMR>();
        return root;
    }

    /// <summary>The sweep hint from the tube at rest (<paramref name="from"/>) over every one of <paramref name="over"/>, hidden.</summary>
    private static HandHint Sweep(GameObject root, Vector3 from, Vector3[] over)
    {
        var sweep = HandHint.Add(root, "Cream Sweep Hint", from, over[^1], SweepSeconds);
        sweep.path = over[..^1];
        return sweep;
    }

    /// <summary>The line drag of a tube whose nozzle lays cream strokes (into <paramref name="mask"/>) inside <paramref name="area"/>, with the squeeze sound.</summary>
    private static DragDrop2D_FootASMR CreamDrag(GameObject tube, string stroke, SoftMask mask, GameObject lines, GameObject nozzle, GameObject area) =>
        tube.AddComponent<DragDrop2D_FootASMR>(d =>
        {
            d.line = StrokePainter.Stroke(stroke, mask);
            d.lineParent = lines;
            d.startingPoint = nozzle;
            d.startWidth = d.endWidth = CreamWidth * SoftMask.CoreWidth;
            d.lineDrawArea = area;
            d.DragSound = FootAudio.Source(tube, "Cream Squeeze", FootTubeSounds.Squeeze, loop: true);
        });

    private static SpriteRenderer Masked(GameObject go, SoftMask mask)
    {
        var r = go.GetComponent<SpriteRenderer>()!;
        r.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        go.AddComponent<SoftMaskedLayer>(l => l.groups = mask);
        return r;
    }

    /// <summary>The cap (at <paramref name="at"/>) twisted and pulled off by <paramref name="by"/>, fading; its event hands the tube over.</summary>
    public static AnimatorController CapOpening(Vector3 at, Vector3 by, float turn, string handOver) =>
        AnimatorController.Build().State(CapOpenState, new AnimationClip(CapOpenState, CapSeconds)
            .Rotate("Cap", (0f, 0f), (CapSeconds * 0.4f, 30f), (CapSeconds, turn))
            .Move("Cap", (0f, at.X, at.Y), (CapSeconds * 0.4f, at.X, at.Y), (CapSeconds, at.X + by.X, at.Y + by.Y))
            .Fade("Cap", (0f, 1f), (CapSeconds * 0.6f, 1f), (CapSeconds, 0f))
            .Event(CapSeconds, handOver), isDefault: true);
}
