using System.Numerics;
using TouchCare.Game.Face.Painting;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.FaceDust.FaceDustIds;
using FaceDustData = TouchCare.Game.Face.FaceDust.Data.FaceDustActivity;

namespace TouchCare.Game.Face.FaceDust;

/// <summary>
/// The face dust objects: dirty, dull and injured layers, lather and water revealed by the strokes,
/// the collider points over the face, the soap and the shower with its water; the tissue box is the
/// scene's shared one. The strokes mask only this activity's layers (its own soft-edged mask groups).
/// </summary>
public static class FaceDustScene
{
    public static Vector3 SoapRest => new(-2.0f, -3.6f, 0);
    public static Vector3 ShowerRest => new(2.2f, -3.6f, 0);
    public static Vector3 TissueRest => FaceToolsScene.TissueRest;
    /// <summary>Centre of the shower's nozzle plate, from the shower's centre; the plate faces down and left.</summary>
    public static Vector3 Nozzle => new(-0.34f, 0.1f, 0);
    /// <summary>How far in front of the plate the water lands.</summary>
    public const float WaterReach = 0.7f;
    /// <summary>Where the shower's water lands, from the shower's centre: just in front of the plate, where the drops fall.</summary>
    public static Vector3 WaterSpot => Nozzle + WaterReach * new Vector3(-MathF.Sqrt(0.5f), -MathF.Sqrt(0.5f), 0);
    /// <summary>How long a drop flies: with <see cref="DropSpeed"/> it lands on the water spot.</summary>
    public const float DropSeconds = 0.3f;
    public const float DropSpeed = WaterReach / DropSeconds;
    /// <summary>The box the tools paint in (world units, the tools' parent space), for the soap's centre.</summary>
    public static Vector3 PaintBottomLeft => new(-2.6f, -2.2f, 0);
    public static Vector3 PaintTopRight => new(2.6f, 3.4f, 0);

    public static GameObject Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.faceActivities.faceDustActivity = new FaceDustData();
        var mask = SoftMask.Allocate(ctx.maskGroups, ActivityName);
        var root = Obj("Face Dust Activity", ctx.faceRoot.gameObject);
        data.faceDustActivityParent = root;

        var dull = Layer("Face Dull", root, "face/layers/dull.svg", 12, mask);
        var dust = Layer("Face Dust", root, "face/layers/dirty.svg", 14, mask);
        var injury = Layer("Face Injury", root, "face/layers/injured.svg", 16, mask);
        var lathers = Obj("Soap Masking Layers", root);
        Layer("Lather", lathers, "face/layers/lather.svg", 40, mask).GetComponent<SpriteRenderer>()!.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var water = Layer("Water", root, "face/layers/water.svg", 42, mask);
        water.GetComponent<SpriteRenderer>()!.enabled = false;
        // The wipe reacts on the face itself, not on the whole canvas: the tissue box resting below the
        // face must not wipe on its own. Switched on when the tissue step arms the layer.
        water.Trigger(4.2f, 4.6f, 0, -0.2f, enabled: false);

        var points = Obj("Face Tool Colliders", root);
        foreach (var (x, y) in PointGrid()) Obj("Point", points).At(x, y).Trigger(0.45f, 0.45f);

        var tools = ctx.toolsParent.gameObject;
        var soap = Tool("Soap", tools, "face/tools/soap_bar.svg", SoapRest, new Vector3(-5f, SoapRest.Y, 0), SoapComeIn, SoapComeOut);
        var soapMasking = soap.AddComponent<SoapMasking>(m =>
            FaceStrokes.Setup(m, soap, tools, "Soap Lines", new PaintArea(Vector3.Zero, PaintBottomLeft, PaintTopRight), mask));
        soapMasking.toolSprite = soap.GetComponent<SpriteRenderer>();
        soap.Trigger(1.3f, 0.9f).Carrier();
        var soapCheck = soap.AddComponent<SoapActivityCompleteCheck>();

        var (shower, water0) = Shower("Shower", tools, ShowerRest, new Vector3(5f, ShowerRest.Y, 0), ShowerComeIn, ShowerComeOut);
        shower.AddComponent<ShowerMasking>(m => FaceStrokes.Setup(m, shower, tools, "Shower Lines",
            new PaintArea(WaterSpot, PaintBottomLeft - WaterSpot, PaintTopRight - WaterSpot), mask));
        var showerCheck = water0.AddComponent<ShowerActivityCompleteCheck>(c => c.tool = shower.transform);

        data.faceDustSoapActivityData = new()
        {
            faceToolColliderParent = points.transform, soapMaskingLayers = lathers.transform, soapTool = soap.transform,
            soapToolSoapActivityCompleteCheckObject = soapCheck, soapSprite = Art("face/tools/soap_bar_used.svg"),
        };
        data.faceDustShowerActivityData = new()
        {
            faceToolColliderParent = points.transform, soapMaskingLayers = lathers.transform, waterFaceMaskingLayer = water.transform,
            showerTool = shower.transform, showerToolSoapActivityCompleteCheckObject = showerCheck,
            showerSprite = shower.GetComponent<SpriteRenderer>()!.sprite,
            faceDull = dull.transform, faceDust = dust.transform, faceInjury = injury.transform,
        };
        data.faceDustTissueActivityData = new()
        {
            tissueBoxTool = ctx.tools.tissueBox, waterFaceMaskingLayer = water,
            selectedTissueSprite = ctx.tools.selectedTissueSprite, unSelectedTissueSprite = ctx.tools.unSelectedTissueSprite,
        };

        // Every hint starts where its tool rests (the soap's middle, the shower's plate, the tissue box),
        // so a player who let go can always take the tool up again where the hand begins. The rubbing
        // hints then sweep the face row by row as the finger must go for the tool's washing spot to
        // pass over every point.
        var face = ctx.faceRoot.position;
        ctx.AddHint(SoapHint, SoapRest, face + Sweep[0]);
        ctx.hints.Add(SweepHint(SoapDustHint, SoapRest, face));
        ctx.AddHint(ShowerHint, ShowerRest + Nozzle, face + Sweep[0] + Nozzle - WaterSpot);
        ctx.hints.Add(SweepHint(ShowerDustHint, ShowerRest + Nozzle, face + Nozzle - WaterSpot));
        ctx.AddHint(FaceToolIds.TissueHint, TissueRest, new Vector3(0, 0.6f, 0));
        ctx.hints.Add(new IndicationsData(TissueDustHint, TissueRest, new Vector3(1.1f, -0.4f, 0))
            { path = [new Vector3(-1.1f, 1.0f, 0)], duration = 1.2f });
        ctx.AddSound(SoapSound, WashSounds.Soap(), true);
        ctx.AddSound(HandShowerSound, WashSounds.Water(), true);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Sixteen points (local to the face canvas) on dirt that every look leaves in sight: the forehead
    /// below the fringe, between brows and eyes, the cheeks beside the eyes, the nose and lower
    /// cheeks, beside the mouth and the chin. None lies under the fringe, an eye or the lips.
    /// </summary>
    public static IEnumerable<(float x, float y)> PointGrid() =>
    [
        (-0.8f, 1.25f), (0f, 1.25f), (0.8f, 1.25f),
        (-1.25f, 0.75f), (1.25f, 0.75f),
        (-1.5f, 0.2f), (0.1f, 0.2f), (1.65f, 0.2f),
        (-1.2f, -0.45f), (-0.4f, -0.45f), (0.35f, -0.45f), (1.35f, -0.45f),
        (-1f, -1.05f), (1f, -1.05f),
        (-0.8f, -1.55f), (1.2f, -1.55f),
    ];

    /// <summary>The rubbing sweep (local to the face canvas): three passes across, each over two rows of points.</summary>
    public static Vector3[] Sweep =>
    [
        new(-1.4f, 1.0f, 0), new(1.4f, 1.0f, 0), new(1.4f, -0.12f, 0), new(-1.4f, -0.12f, 0),
        new(-1.4f, -1.3f, 0), new(1.4f, -1.3f, 0),
    ];

    /// <summary>Seconds the hand takes from the tool through the whole sweep.</summary>
    public const float SweepSeconds = 3.5f;

    /// <summary>From the tool at rest onto the face, then the sweep (shifted from the points to where the finger goes).</summary>
    private static IndicationsData SweepHint(string id, Vector3 toolStart, Vector3 shift) =>
        PaintHint(id, toolStart, Sweep.Select(p => p + shift), SweepSeconds);

    /// <summary>A painting hint: from the tool at rest through every point of the sweep (where the finger goes), in <paramref name="seconds"/>.</summary>
    public static IndicationsData PaintHint(string id, Vector3 toolStart, IEnumerable<Vector3> sweep, float seconds, string? activity = null)
    {
        var points = sweep.ToArray();
        return new IndicationsData(id, toolStart, points[^1]) { path = points[..^1], duration = seconds, activity = activity };
    }

    /// <summary>
    /// A hand shower (inactive, away): the head takes the press, the drops leave its plate (the first
    /// child's first child) and land on the water spot, where a child object a stroke's width across
    /// (returned with it) counts the points, so a step ends when the water has been over the skin
    /// rather than the head. The caller adds the painting and the counter.
    /// </summary>
    public static (GameObject shower, GameObject waterContact) Shower(string name, GameObject parent, Vector3 rest, Vector3 away, string inId, string outId)
    {
        var shower = Tool(name, parent, "face/tools/shower_head.svg", rest, away, inId, outId);
        var nozzle = Obj("Nozzle", shower).At(Nozzle.X, Nozzle.Y);
        // The drops leave the plate the way it faces and end their flight on the water spot.
        ShowerWater.Add(nozzle, 135f, WaterReach, DropSeconds);
        shower.Trigger(2.0f, 2.0f, WaterSpot.X * 0.55f, WaterSpot.Y * 0.5f).Carrier();
        var contact = Obj("Water Contact", shower).At(WaterSpot.X, WaterSpot.Y).Trigger(1.0f, 0.9f);
        return (shower, contact);
    }

    /// <summary>A layer of an activity, masked by its soft-edged strokes.</summary>
    public static GameObject Layer(string name, GameObject parent, string art, int order, SoftMask mask) =>
        Obj(name, parent).Sprite(art, "Character", order).With<SoftMaskedLayer>(l => l.groups = mask);

    /// <summary>A tool that waits away (inactive) and slides to its rest.</summary>
    public static GameObject Tool(string name, GameObject parent, string art, Vector3 rest, Vector3 away, string inId, string outId) =>
        Obj(name, parent).Sprite(art, "Tools", 5).Slides(rest, away, inId, outId).Inactive();
}
