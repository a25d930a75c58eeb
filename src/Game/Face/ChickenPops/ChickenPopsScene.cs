using TouchCare.Game.Face.Painting;
using System.Numerics;
using TouchCare.Game.Face.EyeDust;
using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.Pus;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.ChickenPops.ChickenPopsIds;
using static TouchCare.Game.Face.RepairGlue.RepairGlueScene;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>
/// The chicken pops objects: eight pops (halo, remains and a shining top over a holder that pulses) on a
/// red face, the ear bud, the bowl, the brush and the mask shower, the mask layer and the points it is
/// counted on. The needle is the pus needle. The mask shower waits with its water spot where the brush's
/// bristles rest, so one sweep of the finger carries either tool's painting point over the face.
/// </summary>
public static class ChickenPopsScene
{
    public const int RedOrder = 12, HaloOrder = 16, RemainsOrder = 17, TopOrder = 18, ShineOrder = 19, MaskOrder = 40;
    public static (float x, float y, float scale)[] Pops =>
        [(320, 300, 1), (196, 432, 1), (444, 432, 1), (214, 520, 1), (428, 520, 1), (162, 366, 1), (478, 366, 1), (320, 590, 0.8f)];

    public static Vector3 NeedleGrip => FacePusScene.NeedleRest + FacePusScene.NeedleGrip;
    /// <summary>The ear bud's cotton tip at rest, and where a finger takes it: up its stick.</summary>
    public static Vector3 EarBudRest => new(2.6f, -4.2f, 0);
    public static Vector3 EarBudGrip => new(0, 1.0f, 0);
    public static Vector3 BowlRest => new(-1.9f, -3.9f, 0);
    /// <summary>The brush's bristles at rest; a finger takes it by the handle above them.</summary>
    public static Vector3 BrushRest => new(1.4f, -4.3f, 0);
    public static Vector3 BrushGrip => new(0, 1.0f, 0);
    public static Vector3 ShowerRest => BrushRest - FaceDustScene.WaterSpot;
    public const float SweepSeconds = 3.5f;

    public static Vector3 PopWorld(GameManager gm, int i)
    {
        var pops = gm.faceActivities.faceChickenPopsActivityData.chickenPopsData;
        var pop = pops[Math.Clamp(i, 0, pops.Count - 1)].thirdLayer.transform.parent!;
        return pop.position with { Z = 0 };
    }

    /// <summary>Seconds of the hand's way from the needle to a pop: slow enough to show where the thin needle is taken.</summary>
    public const float NeedleHintSeconds = 1.2f;

    /// <summary>The needle's hint (by <paramref name="id"/>): from where it is taken at rest to pop <paramref name="i"/>, unless the player already holds it.</summary>
    public static void ShowNeedleHint(GameManager gm, string id, int i)
    {
        if (Pointer.Holds(gm.faceActivities.facePusActivityData.pimpleRemovalTool)) return;
        IndicationManager.Instance?.PlayIndication(id, NeedleGrip, PopWorld(gm, i), [], NeedleHintSeconds);
    }

    /// <summary>The first remains left to wipe, or none.</summary>
    public static Vector3? RemainsRoute(GameManager gm)
    {
        foreach (var pop in gm.faceActivities.faceChickenPopsActivityData.chickenPopsData)
            if (pop.secondLayer.IsLive() && pop.secondLayer.GetComponent<FaceChickenPopsEarBudFadingDetection>() is not null)
                return pop.secondLayer.transform.position with { Z = 0 };
        return null;
    }

    /// <summary>The ear bud's hint: from where it rests onto the remains, rubbing across them.</summary>
    public static void RubHint(Vector3 at) =>
        IndicationManager.Instance?.PlayIndication(OpeningHint, EarBudRest + EarBudGrip, at + new Vector3(0.2f, 0, 0),
            [at - new Vector3(0.2f, 0, 0)], 0.8f);

    /// <summary>
    /// The needle step's skip: top left, clear of the tools at the bottom, as it is offered while the
    /// needle is in play. <see cref="UiManager"/> wires it when it starts.
    /// </summary>
    public static void BuildUi(FaceSceneContext ctx) =>
        ctx.ui.chickenPopsSkipButton = SkipButtons.Make(ctx.canvas, "Chicken Pops Skip", 0, 1, 170, -170).GetComponent<Platform.UI.Button>();

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.faceActivities.faceChickenPopsActivityData = new FaceChickenPopsActivityData();
        var root = Obj("Face Chicken Pops Activity", ctx.faceRoot.gameObject);
        data.faceChickenPopsParent = root;
        var mask = SoftMask.Allocate(ctx.maskGroups, ActivityName);
        var m = data.faceChickenPopsActivitiesData;
        m.redFace = FaceDustScene.Layer("Red Face", root, "face/facemask/red_face.svg", RedOrder, mask).GetComponent<SpriteRenderer>()!;
        m.redFace1 = FaceDustScene.Layer("Red Face 1", root, "face/facemask/red_face_1.svg", RedOrder + 1, mask).GetComponent<SpriteRenderer>()!;
        m.redFace2 = FaceDustScene.Layer("Red Face 2", root, "face/facemask/red_face_2.svg", RedOrder + 2, mask).GetComponent<SpriteRenderer>()!;

        var pops = Obj("Chicken Pops", root);
        data.chickenPopsParent = pops;
        for (var k = 0; k < Pops.Length; k++)
        {
            var (x, y, s) = Pops[k];
            var at = Canvas(x, y);
            var holder = Obj($"Pop {k}", pops).At(at.X, at.Y).Scaled(s);
            var halo = Obj("Halo", holder).Sprite("face/chickenpops/pop_base.svg", "Character", HaloOrder);
            var remains = Obj("Remains", holder).Sprite("face/chickenpops/pop_remains.svg", "Character", RemainsOrder);
            var top = Obj("Top", holder).Sprite("face/chickenpops/pop_top.svg", "Character", TopOrder);
            Obj(ShineEffect.ChildName, top).Sprite("face/chickenpops/pop_shine.svg", "Character", ShineOrder).Inactive();
            top.AddComponent<ShineEffect>(e => e.enabled = false);
            data.chickenPopsData.Add(new ChickenPopsData { firstLayer = halo, secondLayer = remains, thirdLayer = top });
        }

        var maskRoot = Obj("Face Mask", root).Inactive();
        m.eyeDustTreatmentParent = maskRoot;
        var layer = FaceDustScene.Layer("Mask Layer", maskRoot, "face/facemask/mask_layer.svg", MaskOrder, mask);
        layer.GetComponent<SpriteRenderer>()!.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        m.soapMaskingLayers = layer.transform;
        var points = Obj("Face Tool Colliders", maskRoot);
        foreach (var (x, y) in FaceDustScene.PointGrid()) Obj("Point", points).At(x, y).Trigger(0.45f, 0.45f, enabled: false);
        m.faceToolColliderParent = points.transform;

        var tools = ctx.toolsParent.gameObject;
        var bud = Art("face/earbud/ear_bud_clean.svg", new Vector2(0.5f, 0.11f));
        data.selectedEarBudSprite = bud;
        data.unSelectedEarBudSprite = Art("face/earbud/ear_bud_dirty.svg", new Vector2(0.5f, 0.11f));
        data.earbudTool = Obj("Ear Bud", tools).Sprite(bud, "Tools", 8).Slides(EarBudRest, new Vector3(5f, EarBudRest.Y, 0), EarBudComeIn, EarBudComeOut);

        data.faceMaskBowl = Obj("Face Mask Bowl", tools).Sprite("face/facemask/bowl.svg", "Tools", 4)
            .Slides(BowlRest, new Vector3(-5f, BowlRest.Y, 0), BowlComeIn, BowlComeOut);

        var dry = Art("face/facemask/mask_brush.svg", new Vector2(0.5f, 0.14f));
        var dipped = Art("face/facemask/mask_brush_dipped.svg", new Vector2(0.5f, 0.14f));
        var brushParent = Obj(EyeDustIds.FaceMaskBrushParent, tools);
        var brush = FaceDustScene.Tool(BrushName, brushParent, "face/facemask/mask_brush.svg", BrushRest, new Vector3(5f, BrushRest.Y, 0), BrushComeIn, BrushComeOut);
        brush.GetComponent<SpriteRenderer>()!.sprite = dry;
        brush.AddComponent<EyeDustSoapMasking>(s =>
        {
            FaceStrokes.Setup(s, brush, tools, "Mask Brush Lines", new PaintArea(Vector3.Zero, FaceDustScene.PaintBottomLeft, FaceDustScene.PaintTopRight), mask);
            s.toolSprite = brush.GetComponent<SpriteRenderer>();
        });
        brush.Trigger(0.9f, 3.0f, 0, 1.08f).Carrier();
        // The dip: the brush wags in the paste and comes out loaded.
        brush.AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State("Dip", new AnimationClip("Brush Dip", DipSeconds)
                .Rotate("", (0f, 0f), (0.5f, -12f), (1f, 12f), (1.5f, -12f), (DipSeconds, 0f))
                .Sprites("", (0f, dry), (1f, dipped)), isDefault: true);
            a.enabled = false;
        });
        Obj("Bristles", brush).Trigger(1.1f, 0.8f).AddComponent<FaceChickenPopsMaskActivityCompleteCheck>(c => c.completeCheckColliders = points.transform);
        m.soapTool = brush.transform;

        var spot = FaceDustScene.WaterSpot;
        var (shower, water) = FaceDustScene.Shower("Mask Shower", tools, ShowerRest, new Vector3(5f, ShowerRest.Y, 0), EyeDustIds.EyeShowerComeIn, EyeDustIds.EyeShowerComeOut);
        shower.AddComponent<EyeShowerMasking>(s => FaceStrokes.Setup(s, shower, tools, "Mask Shower Lines",
            new PaintArea(spot, FaceDustScene.PaintBottomLeft - spot, FaceDustScene.PaintTopRight - spot), mask));
        water.AddComponent<FaceChickenPopsMaskShowerActivityCompleteCheck>(c => c.completeCheckColliders = points.transform);
        m.showerTool = shower.transform;

        var face = ctx.faceRoot.position;
        var take = BrushRest + BrushGrip;
        ctx.AddHint(NeedleHint, NeedleGrip, face + Canvas(Pops[0].x, Pops[0].y));
        ctx.AddHint(BrushHint, take, BowlRest + BrushGrip);
        ctx.AddHint(EyeDustIds.FaceMaskBowlHint, take, BowlRest + BrushGrip);
        ctx.hints.Add(FaceDustScene.PaintHint(EyeDustIds.FaceMaskBrushDragHint, take, FaceDustScene.Sweep.Select(p => face + p + BrushGrip), SweepSeconds));
        // The shower is taken just above its plate, near its edge: the hand sets off slowly enough to show where.
        ctx.hints.Add(new IndicationsData(CleanerHint, take, face + FaceDustScene.Sweep[0] + BrushGrip) { duration = NeedleHintSeconds });
        ctx.AddSound(EyeDustIds.CottonBudCleaning, Synth.Clip(EyeDustIds.CottonBudCleaning, Synth.Gain(Synth.LowPass(Synth.Noise(0.9f, 31, pink: true), 2200), 0.25f)), true);
        ctx.AddSound(EyeDustIds.CreamRubbing, Synth.Clip(EyeDustIds.CreamRubbing, Synth.Gain(Synth.LowPass(Synth.Noise(1.0f, 32, pink: true), 900), 0.3f)), true);
        root.SetActive(false);
        return root;
    }
}
