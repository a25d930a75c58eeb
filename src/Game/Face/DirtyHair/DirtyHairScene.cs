using System.Numerics;
using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.Painting;
using TouchCare.Game.Face.Common;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;
using static TouchCare.Game.Face.DirtyHair.DirtyHairIds;
using FaceDustData = TouchCare.Game.Face.FaceDust.Data.FaceDustActivity;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>
/// The dirty hair objects: for each look the long back hair and the clean, dirty and rough long hair
/// over the face; fourteen bits of trash, three insects and four stains in it; the foam, water and
/// dullness of the washing; the points over the hair; the spray, the soap, the shower, the hair tissue
/// and the scissor. The tweezer, the tray and the tissue box are the scene's shared ones. Every way the
/// hand shows starts where its tool rests and goes where the tool meets what it treats.
/// </summary>
public static class DirtyHairScene
{
    /// <summary>Draw orders on the character layer: long back hair behind the head, the long hair layers over the look's own hair.</summary>
    public const int BackOrder = 3, CleanOrder = 91, DirtyOrder = 92, RoughOrder = 93, WaterOrder = 94, FoamOrder = 95, StainOrder = 96, TrashOrder = 97, InsectOrder = 98;

    public static Vector3 SprayRest => new(2.5f, -3.4f, 0);
    public static Vector3 SprayAway => new(5f, SprayRest.Y, 0);
    /// <summary>The can's nozzle, from its middle: the cloud's narrow end.</summary>
    public static Vector3 Nozzle => new(-0.22f, 1.06f, 0);
    /// <summary>Where the can stands to spray an insect: its cloud reaches the insect from the right.</summary>
    public static Vector3 SprayFromInsect => new(1.2f, -1.06f, 0);
    public static Vector3 SoapRest => FaceDustScene.SoapRest;
    public static Vector3 ShowerRest => FaceDustScene.ShowerRest;
    /// <summary>The hair tissue and the scissor wait where the tissue box waits: the "Tissue" hint starts there for all three.</summary>
    public static Vector3 TissueRest => FaceToolsScene.TissueRest;
    public static Vector3 TweezerGrip => FaceToolsScene.TweezerRest + new Vector3(0, 1.2f, 0);
    /// <summary>The box the painting point paints in (world units): the long hair down to its locks.</summary>
    public static Vector3 PaintBottomLeft => new(-2.7f, -2.0f, 0);
    public static Vector3 PaintTopRight => new(2.7f, 3.3f, 0);
    public const float SweepSeconds = 4f;

    private static Vector3 Canvas(float px, float py) => new((px - 320) / 100f, (380 - py) / 100f, 0);

    /// <summary>The fourteen bits of trash (art, place on the face canvas), picked in any order.</summary>
    public static (string art, Vector3 at)[] Trash =>
    [
        ("leaf_0", Canvas(180, 150)), ("twig_0", Canvas(252, 108)), ("paper_0", Canvas(334, 94)), ("crumb_0", Canvas(412, 116)),
        ("gum_0", Canvas(474, 172)), ("leaf_1", Canvas(128, 262)), ("twig_1", Canvas(512, 262)), ("paper_1", Canvas(222, 204)),
        ("crumb_1", Canvas(300, 170)), ("gum_1", Canvas(382, 190)), ("leaf_2", Canvas(444, 228)), ("twig_2", Canvas(122, 380)),
        ("paper_2", Canvas(518, 390)), ("crumb_2", Canvas(140, 500)),
    ];

    /// <summary>The insects, in the order they are sprayed.</summary>
    public static (string art, Vector3 at)[] Insects => [("spider", Canvas(232, 146)), ("beetle", Canvas(420, 150)), ("bug", Canvas(148, 322))];

    public static Vector3[] Stains => [Canvas(300, 206), Canvas(170, 430), Canvas(214, 480), Canvas(432, 488)];

    /// <summary>
    /// Twelve points over the long hair (local to the face canvas), in the order the sweep passes them:
    /// up the left lock, over the crown, down the right lock, back along the fringe.
    /// </summary>
    public static Vector3[] HairPoints =>
    [
        new(-1.9f, -0.6f, 0), new(-1.9f, 0.6f, 0), new(-1.6f, 1.6f, 0), new(-0.9f, 2.2f, 0), new(0f, 2.4f, 0), new(0.9f, 2.2f, 0),
        new(1.6f, 1.6f, 0), new(1.9f, 0.6f, 0), new(1.9f, -0.6f, 0), new(1.0f, 1.45f, 0), new(0f, 1.5f, 0), new(-1.0f, 1.45f, 0),
    ];

    /// <summary>The spray's place for each insect (the tools' parent is the world).</summary>
    public static List<Vector3> SprayPositions() => [.. Insects.Select(i => FaceScene.FaceCanvasPosition + i.at + SprayFromInsect)];

    /// <summary>The hair layers of the level's look.</summary>
    public static DirtyHairLayers Look(GameManager gm)
    {
        var layers = gm.hairActivities.dirtyHairActivityData.dirtyHairLayers;
        var look = LevelManager.instance?.CurrentLevel.characterNumber ?? 0;
        return layers[Math.Clamp(look, 0, layers.Count - 1)];
    }

    /// <summary>The spray's cloud: its first child's first child.</summary>
    public static Transform? SprayCloud(GameObject spray) =>
        spray.transform.childCount > 0 && spray.transform.GetChild(0).childCount > 0 ? spray.transform.GetChild(0).GetChild(0) : null;

    private static Vector3 World(Transform t) => t.position with { Z = 0 };

    /// <summary>From the tweezer at rest to the first bit of trash still in the hair.</summary>
    public static IndicationsData? TrashRoute(GameManager gm)
    {
        var item = gm.hairActivities.dirtyHairActivityData.trashItems.FirstOrDefault(t => t.IsLive() && t.GetComponent<HairTweezerTriggerDetection>() is not null);
        return item is null ? null : new IndicationsData(DirtyHairIds.HandHint, TweezerGrip, World(item.transform));
    }

    /// <summary>From the spray at rest onto the insect now armed.</summary>
    public static IndicationsData SprayRoute(GameManager gm, string id)
    {
        var insects = gm.hairActivities.dirtyHairActivityData.insectItems;
        var n = Math.Clamp(gm.counterForDirtyHairInsect, 0, insects.Count - 1);
        return new IndicationsData(id, SprayRest, World(insects[n].transform));
    }

    /// <summary>From the tissue box at rest to the first stain left, rubbing across it.</summary>
    public static IndicationsData? StainRoute(GameManager gm)
    {
        var stain = gm.hairActivities.dirtyHairActivityData.fadingItems.FirstOrDefault(s => s.IsLive() && s.GetComponent<HairTissueFadingDetection>() is { isComplete: false });
        if (stain is null) return null;
        var at = World(stain.transform);
        return new IndicationsData(DirtyHairIds.HandHint, TissueRest, at + new Vector3(0.3f, 0, 0)) { path = [at - new Vector3(0.3f, 0, 0)], duration = 1f };
    }

    /// <summary>
    /// A painting tool's sweep over the hair: from where it is taken at rest, through the points as the
    /// finger must go for the tool's painting point to pass over each of them.
    /// </summary>
    public static IndicationsData PaintRoute(Transform tool)
    {
        var masking = tool.gameObject.GetComponent<SoapMasking>();
        var press = PressPoint(tool);
        var shift = press - (masking?.startingPoint.transform.position ?? tool.position);
        var face = FaceScene.FaceCanvasPosition;
        return FaceDustScene.PaintHint(DirtyHairIds.HandHint, RestOf(tool) + (press - tool.position), HairPoints.Select(p => face + p + shift), SweepSeconds);
    }

    /// <summary>Where a washing tool is taken: the shower by its plate, the others by their middle.</summary>
    private static Vector3 PressPoint(Transform tool) =>
        tool.gameObject.name == "Hair Shower" ? tool.position + FaceDustScene.Nozzle : tool.position;

    private static Vector3 RestOf(Transform tool) => tool.gameObject.GetComponents<Slide>().FirstOrDefault(s => s.id.EndsWith("Come In"))?.to ?? tool.position;

    public static GameObject Build(FaceSceneContext ctx)
    {
        var gm = ctx.gameManager;
        var data = gm.hairActivities.dirtyHairActivityData = new DirtyHairActivityData();
        var mask = SoftMask.Allocate(ctx.maskGroups, ActivityName);
        var root = Obj("Dirty Hair Activity", ctx.faceRoot.gameObject);
        var tools = ctx.toolsParent.gameObject;

        // The look's own front hair is the normal hair: the level hides it, the scissor brings it back.
        if (ctx.character.hairFront is { } front)
        {
            ctx.activitiesData.hairLayer = front.gameObject;
            front.gameObject.AddComponent<SoftMaskedLayer>(l => l.groups = mask);
        }
        for (var look = 0; look < FaceLevels.LookCount; look++)
        {
            var back = Obj($"Hair Back {look}", root).Sprite($"face/dirtyhair/hair_back_{look}.svg", "Character", BackOrder);
            var parent = Obj($"Dirty Hair {look}", root);
            back.transform.SetParent(parent.transform, false);
            data.dirtyHairLayers.Add(new DirtyHairLayers
            {
                hairBackLayer = back, dirtyHairParent = parent,
                cleanHairLayer = HairLayer($"Clean Hair {look}", parent, $"face/dirtyhair/hair_clean_{look}.svg", CleanOrder, mask),
                dirtyHairLayer = HairLayer($"Dirty Hair Layer {look}", parent, $"face/dirtyhair/hair_dirty_{look}.svg", DirtyOrder, mask),
                roughLayer = HairLayer($"Rough Hair {look}", parent, $"face/dirtyhair/hair_rough_{look}.svg", RoughOrder, mask),
            });
            parent.SetActive(false);
        }

        var washing = Obj("Hair Washing", root);
        var dull = FaceDustScene.Layer("Hair Dull", washing, "face/layers/dull.svg", 12, mask);
        var dust = FaceDustScene.Layer("Hair Dust", washing, "face/layers/dirty.svg", 14, mask);
        var injury = Obj("Hair Injury", washing);
        var water = FaceDustScene.Layer("Hair Water", washing, "face/dirtyhair/hair_water.svg", WaterOrder, mask);
        water.GetComponent<SpriteRenderer>()!.enabled = false;
        var foam = FaceDustScene.Layer("Hair Foam", washing, "face/dirtyhair/hair_foam.svg", FoamOrder, mask);
        foam.GetComponent<SpriteRenderer>()!.enabled = false;
        var points = Obj("Hair Tool Colliders", washing);
        foreach (var p in HairPoints) Obj("Point", points).At(p.X, p.Y).Trigger(0.45f, 0.45f, enabled: false);

        var dirt = Obj("Hair Dirt", root);
        data.hairDirtParent = dirt;
        foreach (var (art, at) in Trash)
            data.trashItems.Add(Obj("Trash " + art, dirt).At(at.X, at.Y).Sprite($"face/dirtyhair/trash_{art}.svg", "Character", TrashOrder));
        foreach (var (art, at) in Insects)
            data.insectItems.Add(Obj("Insect " + art, dirt).At(at.X, at.Y).Sprite($"face/dirtyhair/insect_{art}.svg", "Character", InsectOrder));
        for (var i = 0; i < Stains.Length; i++)
            data.fadingItems.Add(Obj($"Stain {i}", dirt).At(Stains[i].X, Stains[i].Y).Sprite($"face/dirtyhair/stain_{i}.svg", "Character", StainOrder));
        dirt.SetActive(false);
        data.trayObject = ctx.tools.tray;

        var spray = Obj("Insect Killer Spray", tools).Sprite("face/dirtyhair/spray_can.svg", "Tools", 6).Slides(SprayRest, SprayAway, SprayComesIn, SprayComesOut);
        Obj("Cloud", Obj("Nozzle", spray).At(Nozzle.X, Nozzle.Y)).Sprite("face/dirtyhair/spray_cloud.svg", "Tools", 7, new Vector2(0.97f, 0.5f)).Scaled(0);
        data.insectCleanerTool = spray;

        data.noseDustActivity = Washing(ctx, tools, mask, points.transform, foam, water, dull, dust, injury);
        data.seasorTool = Scissor(tools, mask, points.transform);

        var hand = Obj("Dirty Hair Hand Indication", root).With<DirtyHairHandIndication>().Inactive();
        ctx.indication.dirtyHairHandIndication = hand;

        var face = ctx.faceRoot.position;
        var hairStart = face + HairPoints[0];
        ctx.hints.Add(new IndicationsData(FaceToolIds.TweezerHint, TweezerGrip, face + Trash[0].at) { activity = ActivityName });
        ctx.hints.Add(new IndicationsData(TissueHint, TissueRest, face + Stains[0]) { activity = ActivityName });
        ctx.hints.Add(new IndicationsData(SoapHint, SoapRest, hairStart) { activity = ActivityName });
        ctx.hints.Add(new IndicationsData(ShowerHint, ShowerRest + FaceDustScene.Nozzle, hairStart + FaceDustScene.Nozzle - FaceDustScene.WaterSpot)
            { activity = ActivityName });
        ctx.AddSound(PickUpSound, Synth.Clip(PickUpSound, Synth.Envelope(Synth.Tone(Waveform.Triangle, 1500, 0.12f, 1900, 0.4f), Adsr.Pluck)));
        ctx.AddSound(SpraySound, Synth.Clip(SpraySound, Synth.Gain(Synth.HighPass(Synth.Noise(1.2f, 21), 2500), 0.3f)), true);
        ctx.AddSound(ScissorSound, Synth.Clip(ScissorSound, Synth.Concat(
            Synth.Envelope(Synth.HighPass(Synth.Noise(0.08f, 22), 3000), Adsr.Pluck), Synth.Silence(0.17f))), true);
        root.SetActive(false);
        return root;
    }

    private static SpriteRenderer HairLayer(string name, GameObject parent, string art, int order, SoftMask mask) =>
        FaceDustScene.Layer(name, parent, art, order, mask).GetComponent<SpriteRenderer>()!;

    /// <summary>The soap, the shower and the hair tissue, in the face dust record's shape; all count over the hair points.</summary>
    private static FaceDustData Washing(FaceSceneContext ctx, GameObject tools, SoftMask mask, Transform points, GameObject foam, GameObject water,
        GameObject dull, GameObject dust, GameObject injury)
    {
        var box = new PaintArea(Vector3.Zero, PaintBottomLeft, PaintTopRight);
        var soap = FaceDustScene.Tool("Hair Soap", tools, "face/tools/soap_bar.svg", SoapRest, new Vector3(-5f, SoapRest.Y, 0), SoapComeIn, SoapComeOut);
        soap.AddComponent<SoapMasking>(m =>
        {
            FaceStrokes.Setup(m, soap, tools, "Hair Soap Lines", box, mask, 1.2f);
            m.toolSprite = soap.GetComponent<SpriteRenderer>();
        });
        soap.Trigger(1.3f, 0.9f).Carrier();
        var soapCheck = soap.AddComponent<HairSoapActivityCompleteCheck>(c => c.completeCheckColliders = points);

        var spot = FaceDustScene.WaterSpot;
        var (shower, contact) = FaceDustScene.Shower("Hair Shower", tools, ShowerRest, new Vector3(5f, ShowerRest.Y, 0), ShowerComeIn, ShowerComeOut);
        shower.AddComponent<ShowerMasking>(m => FaceStrokes.Setup(m, shower, tools, "Hair Shower Lines",
            new PaintArea(spot, PaintBottomLeft - spot, PaintTopRight - spot), mask, 1.2f));
        var showerCheck = contact.AddComponent<HairShowerActivityCompleteCheck>(c => { c.tool = shower.transform; c.completeCheckColliders = points; });

        var tissueParent = Obj(HairTissueParent, tools);
        var tissue = FaceDustScene.Tool("Hair Tissue Tool", tissueParent, "face/tools/tissue.svg", TissueRest, FaceToolsScene.TissueAway, TissueComeIn, TissueComeOut);
        tissue.AddComponent<ShowerMasking>(m => FaceStrokes.Setup(m, tissue, tools, "Hair Tissue Lines", box, mask, 1.2f));
        tissue.Trigger(1.2f, 1.2f).Carrier();
        tissue.AddComponent<HairTissueActivityCompleteCheck>(c => { c.tool = tissue.transform; c.completeCheckColliders = points; });

        return new FaceDustData
        {
            faceDustActivityParent = foam.transform.parent!.gameObject,
            faceDustSoapActivityData = new()
            {
                faceToolColliderParent = points, soapMaskingLayers = foam.transform, soapTool = soap.transform,
                soapToolSoapActivityCompleteCheckObject = soapCheck, soapSprite = Art("face/tools/soap_bar_used.svg"),
            },
            faceDustShowerActivityData = new()
            {
                faceToolColliderParent = points, soapMaskingLayers = foam.transform, waterFaceMaskingLayer = water.transform,
                showerTool = shower.transform, showerToolSoapActivityCompleteCheckObject = showerCheck,
                showerSprite = shower.GetComponent<SpriteRenderer>()!.sprite, faceDull = dull.transform, faceDust = dust.transform, faceInjury = injury.transform,
            },
            faceDustTissueActivityData = new()
            {
                tissueBoxTool = ctx.tools.tissueBox, waterFaceMaskingLayer = tissue,
                selectedTissueSprite = ctx.tools.selectedTissueSprite, unSelectedTissueSprite = ctx.tools.unSelectedTissueSprite,
            },
        };
    }

    /// <summary>The scissor: taken anywhere on it, cutting where its blades cross; its blades snap while it is held.</summary>
    private static GameObject Scissor(GameObject tools, SoftMask mask, Transform points)
    {
        var parent = Obj(HairSeasorParent, tools);
        var scissor = Obj("Scissor", parent).Slides(TissueRest, FaceToolsScene.TissueAway, SeasorComeIn, SeasorComeOut).Inactive();
        var open = Art("face/dirtyhair/scissor_open.svg", new Vector2(0.5f, 0.6f));
        var closed = Art("face/dirtyhair/scissor_closed.svg", new Vector2(0.5f, 0.6f));
        Obj("Blades", scissor).Sprite(open, "Tools", 6).AddComponent<Animator>(a =>
        {
            a.controller = AnimatorController.Build().State("Cut", new AnimationClip("Scissor Cut", 0.25f, loop: true)
                .Sprites("", (0f, open), (0.12f, closed)), isDefault: true);
            a.enabled = false;
        });
        scissor.AddComponent<ShowerMasking>(m => FaceStrokes.Setup(m, scissor, tools, "Scissor Lines",
            new PaintArea(Vector3.Zero, PaintBottomLeft, PaintTopRight), mask, 1.2f));
        scissor.Trigger(1.6f, 2.4f, 0, -0.24f).Carrier();
        Obj("Cut", scissor).Trigger(0.9f, 0.9f).AddComponent<HairSeasorActivityCompleteCheck>(c => { c.tool = scissor.transform; c.completeCheckColliders = points; });
        return scissor;
    }
}
