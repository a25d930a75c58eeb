using System.Numerics;
using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.EyeDust.EyeDustIds;

namespace TouchCare.Game.Face.EyeDust;

/// <summary>
/// The eye dust objects: grey dust round each eye, foam the soap strokes reveal, points in a ring round
/// both eyes, the soap and the shower. The shower waits with its water spot where the soap's middle
/// rests, so one sweep of the finger carries either tool's painting point round the eyes.
/// </summary>
public static class EyeDustScene
{
    public static Vector3 SoapRest => new(-2.0f, -3.6f, 0);
    public static Vector3 SoapAway => new(-5f, SoapRest.Y, 0);
    public static Vector3 ShowerRest => SoapRest - FaceDustScene.WaterSpot;
    public static Vector3 ShowerAway => new(5f, ShowerRest.Y, 0);
    /// <summary>The box the painting point paints in (world units, the tools' parent space): both eyes and their brows.</summary>
    public static Vector3 PaintBottomLeft => new(-2.3f, -0.5f, 0);
    public static Vector3 PaintTopRight => new(2.3f, 1.9f, 0);
    public const float SweepSeconds = 3.2f;

    /// <summary>Where the eyes' middles are on the face canvas, in every look.</summary>
    public static (float x, float y)[] Eyes => [(-0.8f, 0.24f), (0.8f, 0.24f)];

    /// <summary>Ten points (local to the face canvas) in a ring round each eye, on the dust, none on the eye itself.</summary>
    public static IEnumerable<(float x, float y)> PointRing()
    {
        foreach (var (ex, ey) in Eyes)
        {
            var outer = ex < 0 ? -1 : 1;
            yield return (ex + outer * 0.6f, ey);
            yield return (ex - 0.3f, ey + 0.55f);
            yield return (ex + 0.3f, ey + 0.55f);
            yield return (ex - 0.3f, ey - 0.5f);
            yield return (ex + 0.3f, ey - 0.5f);
        }
    }

    /// <summary>The painting point's way round the eyes (local to the face canvas): over both brows, down the right, under both eyes, up the left.</summary>
    public static Vector3[] Sweep =>
    [
        new(-1.4f, 0.24f, 0), new(-1.1f, 0.8f, 0), new(-0.45f, 0.8f, 0), new(0.45f, 0.8f, 0), new(1.1f, 0.8f, 0),
        new(1.4f, 0.24f, 0), new(1.1f, -0.28f, 0), new(0.45f, -0.28f, 0), new(-0.45f, -0.28f, 0), new(-1.1f, -0.28f, 0),
        new(-1.4f, 0.24f, 0),
    ];

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.eyeActivities.eyeDustActivitiesData = new EyeDustActivitiesData();
        var mask = SoftMask.Allocate(ctx.maskGroups, ActivityName);
        var root = Obj("Eye Dust Activity", ctx.faceRoot.gameObject);
        data.eyeDustTreatmentParent = root;

        data.leftEyeDust = FaceDustScene.Layer("Left Eye Dust", root, "face/eyedust/eye_dust_left.svg", 13, mask).GetComponent<SpriteRenderer>()!;
        data.rightEyeDust = FaceDustScene.Layer("Right Eye Dust", root, "face/eyedust/eye_dust_right.svg", 13, mask).GetComponent<SpriteRenderer>()!;
        var foam = Obj("Soap Masking Layers", root);
        FaceDustScene.Layer("Eye Foam", foam, "face/eyedust/eye_foam.svg", 41, mask).GetComponent<SpriteRenderer>()!.maskInteraction =
            SpriteMaskInteraction.VisibleInsideMask;
        data.soapMaskingLayers = foam.transform;

        var points = Obj("Face Tool Colliders", root);
        foreach (var (x, y) in PointRing()) Obj("Point", points).At(x, y).Trigger(0.4f, 0.4f);
        data.faceToolColliderParent = points.transform;

        var tools = ctx.toolsParent.gameObject;
        var box = new PaintArea(Vector3.Zero, PaintBottomLeft, PaintTopRight);
        var soap = FaceDustScene.Tool("Eye Soap", tools, "face/tools/soap_bar.svg", SoapRest, SoapAway, EyeSoapComeIn, EyeSoapComeOut);
        soap.AddComponent<EyeDustSoapMasking>(m =>
        {
            FaceStrokes.Setup(m, soap, tools, "Eye Soap Lines", box, mask);
            m.toolSprite = soap.GetComponent<SpriteRenderer>();
        });
        soap.Trigger(1.3f, 0.9f).Carrier();
        soap.AddComponent<EyeSoapActivityCompleteCheck>(c => c.completeCheckColliders = points.transform);
        data.soapTool = soap.transform;

        var spot = FaceDustScene.WaterSpot;
        var (shower, water) = FaceDustScene.Shower("Eye Shower", tools, ShowerRest, ShowerAway, EyeShowerComeIn, EyeShowerComeOut);
        shower.AddComponent<EyeShowerMasking>(m => FaceStrokes.Setup(m, shower, tools, "Eye Shower Lines",
            new PaintArea(spot, PaintBottomLeft - spot, PaintTopRight - spot), mask));
        water.AddComponent<EyeShowerActivityCompleteCheck>(c => c.completeCheckColliders = points.transform);
        data.showerTool = shower.transform;

        // Both tools are taken where their painting point rests (the soap's middle, the spot where the
        // shower's water lands), so the finger's way is the painting point's way.
        var face = ctx.faceRoot.position;
        var first = face + Sweep[0];
        ctx.hints.Add(new IndicationsData(SoapHint, SoapRest, first) { activity = ActivityName });
        ctx.hints.Add(new IndicationsData(ShowerHint, SoapRest, first) { activity = ActivityName });
        ctx.hints.Add(FaceDustScene.PaintHint(EyeDustSoapHint, SoapRest, Sweep.Select(p => p + face), SweepSeconds));
        root.SetActive(false);
        return root;
    }
}
