using System.Numerics;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using FaceDustData = TouchCare.Game.Face.FaceDust.Data.FaceDustActivity;

namespace TouchCare.Game.Face.FaceDust;

/// <summary>
/// The face dust objects: dirty, dull and injured layers, lather and water revealed by the strokes,
/// the collider points over the face, the soap, the shower with its water, and the tissue box
/// (outside the activity root). The strokes mask only this activity's layers (their own mask group).
/// </summary>
public static class FaceDustScene
{
    public const int MaskGroup = 1;

    public static Vector3 SoapRest => new(-2.0f, -3.6f, 0);
    public static Vector3 ShowerRest => new(2.2f, -3.6f, 0);
    /// <summary>Clear of the advert strip at the bottom of the screen.</summary>
    public static Vector3 TissueRest => new(-2.1f, -4.0f, 0);
    /// <summary>Where the shower's water lands, from the shower's centre.</summary>
    public static Vector3 WaterSpot => new(-0.9f, -0.8f, 0);

    public static void Build(FaceSceneContext ctx)
    {
        var data = ctx.gameManager.faceActivities.faceDustActivity = new FaceDustData();
        var root = Obj("Face Dust Activity", ctx.faceRoot.gameObject);
        data.faceDustActivityParent = root;
        ctx.activitiesData.faceDustActivity = root;

        var dull = Layer("Face Dull", root, "face/layers/dull.svg", 12);
        var dust = Layer("Face Dust", root, "face/layers/dirty.svg", 14);
        var injury = Layer("Face Injury", root, "face/layers/injured.svg", 16);
        var lathers = Obj("Soap Masking Layers", root);
        Layer("Lather", lathers, "face/layers/lather.svg", 40).GetComponent<SpriteRenderer>()!.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var water = Layer("Water", root, "face/layers/water.svg", 42);
        water.GetComponent<SpriteRenderer>()!.enabled = false;
        // The wipe reacts on the face itself, not on the whole canvas: the tissue box resting below the
        // face must not wipe on its own. Switched on when the tissue step arms the layer.
        water.AddComponent<BoxCollider2D>(b => { b.isTrigger = true; b.size = new Vector2(4.2f, 4.6f); b.offset = new Vector2(0, -0.2f); b.enabled = false; });

        var points = Obj("Face Tool Colliders", root);
        foreach (var (x, y) in PointGrid())
            Obj("Point", points).At(x, y).With<BoxCollider2D>(b => { b.isTrigger = true; b.size = new Vector2(0.45f, 0.45f); });

        var tools = ctx.toolsParent.gameObject;
        var soap = Tool("Soap", tools, "face/tools/soap_bar.svg", SoapRest, new Vector3(-5f, SoapRest.Y, 0), "Soap Come In", "Soap Come Out");
        var soapMasking = soap.AddComponent<SoapMasking>(m => Painter(m, soap, tools, "Soap Lines", Vector3.Zero, new(-2.6f, -2.2f, 0), new(2.6f, 3.4f, 0)));
        soapMasking.toolSprite = soap.GetComponent<SpriteRenderer>();
        soap.With<BoxCollider2D>(b => { b.isTrigger = true; b.size = new Vector2(1.3f, 0.9f); }).With<Rigidbody2D>(Still);
        var soapCheck = soap.AddComponent<SoapActivityCompleteCheck>();

        var shower = Tool("Shower", tools, "face/tools/shower_head.svg", ShowerRest, new Vector3(5f, ShowerRest.Y, 0), "Shower Come In", "Shower Come Out");
        var nozzle = Obj("Nozzle", shower).At(-0.34f, 0.1f);
        Obj("Water Particles", nozzle).Rotated(135f).AddComponent<ParticleSystem>(p =>
        {
            p.playOnAwake = false;
            p.sprite = Art("face/tools/water_drop.svg");
            p.burstCount = 4;
            p.emissionRate = 45f;
            p.lifetime = 0.45f;
            p.startSpeed = 2.6f;
            p.spreadAngle = 18f;
            p.gravity = 1.5f;
            p.startSize = 0.22f;
            p.endSize = 0.12f;
            p.endColor = new Color(1, 1, 1, 0.2f);
            p.sortingLayerName = "Tools";
            p.sortingOrder = 4;
        });
        shower.AddComponent<ShowerMasking>(m => Painter(m, shower, tools, "Shower Lines", WaterSpot, new(-2.6f - WaterSpot.X, -2.2f - WaterSpot.Y, 0), new(2.6f - WaterSpot.X, 3.4f - WaterSpot.Y, 0)));
        // The head takes the press; only where the water lands counts points, a stroke's width across,
        // so the step ends when the water has been over the face rather than the head.
        shower.With<BoxCollider2D>(b => { b.isTrigger = true; b.size = new Vector2(2.0f, 2.0f); b.offset = new Vector2(WaterSpot.X * 0.55f, WaterSpot.Y * 0.5f); }).With<Rigidbody2D>(Still);
        var showerCheck = Obj("Water Contact", shower).At(WaterSpot.X, WaterSpot.Y)
            .With<BoxCollider2D>(b => { b.isTrigger = true; b.size = new Vector2(1.0f, 0.9f); })
            .AddComponent<ShowerActivityCompleteCheck>(c => c.tool = shower.transform);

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
        var box = Tool("Tissue Box", ctx.tissueBoxParent.gameObject, "face/tools/tissue_box.svg", TissueRest, new Vector3(TissueRest.X, -8f, 0), "Tissue Comes In", "Tissue Comes Out");
        data.faceDustTissueActivityData = new()
        {
            tissueBoxTool = box.GetComponent<SpriteRenderer>()!, waterFaceMaskingLayer = water,
            selectedTissueSprite = Art("face/tools/tissue.svg"), unSelectedTissueSprite = Art("face/tools/tissue_box.svg"),
        };

        ctx.AddHint("Soap", SoapRest, new Vector3(-0.8f, 0.6f, 0));
        ctx.AddHint("Soap Dust", new Vector3(-1.3f, 1.2f, 0), new Vector3(1.3f, -0.6f, 0));
        ctx.AddHint("Shower", ShowerRest, new Vector3(1.2f, 0.8f, 0));
        ctx.AddHint("Shower dust", new Vector3(1.8f, 1.8f, 0), new Vector3(2.4f, -0.2f, 0));
        ctx.AddHint("Tissue", TissueRest, new Vector3(0, 0.6f, 0));
        ctx.AddHint("Tissue Dust", new Vector3(-1.1f, 1.0f, 0), new Vector3(1.1f, -0.4f, 0));
        AddSounds(ctx);
        root.SetActive(false);
    }

    /// <summary>Sixteen points over the face (local to the face canvas), trimmed to its oval.</summary>
    public static IEnumerable<(float x, float y)> PointGrid()
    {
        float[] xs = [-1.35f, -0.45f, 0.45f, 1.35f];
        float[] ys = [1.7f, 0.75f, -0.2f, -1.15f];
        foreach (var y in ys) foreach (var x in xs) yield return (x, y);
    }

    /// <summary>Tools carry a body only so their triggers report contacts; nothing moves them but the player.</summary>
    private static void Still(Rigidbody2D r)
    {
        r.bodyType = RigidbodyType2D.Kinematic;
        r.gravityScale = 0;
    }

    private static GameObject Layer(string name, GameObject parent, string art, int order)
    {
        var go = Obj(name, parent).Sprite(art, "Character", order);
        go.GetComponent<SpriteRenderer>()!.maskGroup = MaskGroup;
        return go;
    }

    private static GameObject Tool(string name, GameObject parent, string art, Vector3 rest, Vector3 away, string inId, string outId)
    {
        var go = Obj(name, parent).At(away.X, away.Y).Sprite(art, "Tools", 5)
            .With<FaceSlide>(s => { s.id = inId; s.from = away; s.to = rest; s.duration = 0.5f; })
            .With<FaceSlide>(s => { s.id = outId; s.from = rest; s.to = away; s.duration = 0.5f; });
        go.SetActive(false);
        return go;
    }

    private static void Painter(SoapMasking m, GameObject tool, GameObject parent, string linesName, Vector3 drawPoint, Vector3 bl, Vector3 tr)
    {
        m.lineParent = Obj(linesName, parent);
        m.startingPoint = Obj("Starting Point", tool).At(drawPoint.X, drawPoint.Y);
        m.bl = Obj(tool.name + " Box BL", parent).At(bl.X, bl.Y).transform;
        m.tr = Obj(tool.name + " Box TR", parent).At(tr.X, tr.Y).transform;
        m.line = new Prefab(linesName + " Stroke", () => Obj("Stroke").With<LineRenderer>(l =>
        {
            l.actsAsMask = true;
            l.maskGroup = MaskGroup;
            l.startWidth = l.endWidth = 1f;
        }));
    }

    private static void AddSounds(FaceSceneContext ctx)
    {
        AddOnce(ctx, "Soap", Synth.Clip("Soap", Synth.Gain(Synth.LowPass(Synth.Noise(1.2f, 11, pink: true), 1800), 0.35f)), true);
        AddOnce(ctx, "Hand Shower", Synth.Clip("Hand Shower", Synth.Gain(Synth.HighPass(Synth.Noise(1.5f, 12), 900), 0.3f)), true);
        AddOnce(ctx, "Cleaning With Tissue", Synth.Clip("Cleaning With Tissue", Synth.Gain(Synth.LowPass(Synth.Noise(0.8f, 13), 3000), 0.25f)), true);
        AddOnce(ctx, "Pull Out Tissue From Tissue Box", Synth.Clip("Pull Out Tissue", Synth.Envelope(Synth.HighPass(Synth.Noise(0.35f, 14), 1500), Adsr.Pluck)));
        AddOnce(ctx, "Any Object Comes in Screen", Synth.Clip("Whoosh", Synth.Envelope(Synth.Tone(Waveform.Sine, 300, 0.3f, 700, 0.5f), Adsr.Soft)));
    }

    internal static void AddOnce(FaceSceneContext ctx, string id, AudioClip clip, bool loop = false)
    {
        foreach (var d in ctx.audio.otherAudioSourceData) if (d.id == id) return;
        ctx.AddSound(id, clip, loop);
    }
}
