using System.Numerics;
using TouchCare.Game.Hand.Cream;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Wounds;

/// <summary>
/// The two wounds on the back of the hand, hidden until a level shows them. Each has its raw inside
/// (which the cream later covers), what is stuck in it, and two flaps of damaged skin along its top
/// and bottom edges: boxes tagged for the knife (the second one's box is off until the first is cut).
/// The first wound's three pimples sit in holes that show them only inside the skin (a mask each).
/// The palm wound, low on the palm above the wrist (clear of the palm's black heads, pimples, worms,
/// growth and glass cuts), has only its raw inside and its two flaps: the knife alone opens it.
/// </summary>
public static class WoundParts
{
    public const string Layer = SortingLayerNames.Wound;
    private const string Folder = WoundIds.ArtFolder;

    public static Vector2 BackWoundAt => new(0.55f, -0.55f);
    public static Vector2[] BackPimples => [new(-0.4f, 0.12f), new(0.3f, 0.18f), new(0.05f, -0.25f)];
    public static Vector2 BigWoundAt => new(0.2f, -1.25f);
    public static Vector2[] BigPimples => [new(-0.8f, 0.45f), new(0.1f, 0.6f), new(0.85f, 0.3f), new(-0.55f, -0.45f), new(0.35f, -0.1f), new(0.7f, -0.55f)];
    public static Vector2[] BigWorms => [new(-0.95f, -0.05f), new(-0.35f, 0.25f), new(0.5f, 0.55f), new(0.95f, -0.1f), new(-0.2f, -0.65f), new(0.15f, 0.3f), new(-0.7f, 0.75f), new(0.55f, -0.85f)];

    public static Vector2 PalmWoundAt => new(-0.25f, -4.15f);

    /// <summary>
    /// A wound's shape: its centre, the size of its raw inside (its picture, which the cream covers), how
    /// far its flaps sit above and below the centre (layer 1 along the top edge, layer 2 along the
    /// bottom), their width and pictures, and the length of the cream stroke across it.
    /// </summary>
    public sealed record Shape(Vector2 At, Vector2 InnerSize, float FlapReach, float FlapWidth, string FlapArtStem, float CreamLength);

    public static Shape Of(WoundTemplates.WoundKind kind) => kind switch
    {
        WoundTemplates.WoundKind.Big => new(BigWoundAt, BigWoundSize, 1.02f, 2.3f, "big_flap_", 2f),
        WoundTemplates.WoundKind.Palm => new(PalmWoundAt, PalmWoundSize, 0.45f, 1.3f, "palm_flap_", 0.8f),
        _ => new(BackWoundAt, BackWoundSize, 0.62f, 1.6f, "flap_", 1.6f),
    };

    /// <summary>A flap's place, from its wound's centre: layer 1 along the top edge, layer 2 along the bottom.</summary>
    public static Vector2 FlapOffset(WoundTemplates.WoundKind kind, int layer) => new(0, (layer == 1 ? 1 : -1) * Of(kind).FlapReach);

    /// <summary>The raw insides' sizes (their pictures), which the cream covers.</summary>
    public static Vector2 BackWoundSize => new(1.8f, 1.4f);
    public static Vector2 BigWoundSize => new(2.6f, 2.2f);
    public static Vector2 PalmWoundSize => new(1.4f, 1.0f);

    /// <summary>
    /// Where the cream goes after the knife: a stroke across the wound, about as long as the cream picture
    /// allows, the drawing box over the wound and a margin round it.
    /// </summary>
    public static CreamStroke CreamOver(WoundTemplates.WoundKind kind)
    {
        var shape = Of(kind);
        return CreamStroke.Through(shape.At, shape.InnerSize, shape.CreamLength);
    }

    public static void Build(HandSceneContext ctx)
    {
        BuildBack(ctx);
        BuildBig(ctx);
        BuildPalm(ctx);
    }

    /// <summary>The palm wound: its raw inside (the registry's <c>FrontHandWoundInner</c>) and its flaps, tagged as the first wound's for the knife.</summary>
    private static void BuildPalm(HandSceneContext ctx)
    {
        var r = ctx.registry;
        var wound = Obj("Palm Wound", ctx.frontHand).At(PalmWoundAt.X, PalmWoundAt.Y).Inactive();
        r.FrontHandWoundInner = Obj("FrontHandWoundInner", wound).Sprite(Folder + "palm_wound_inner.svg", Layer, 1);
        (r.FrontWoundLayer1, r.FrontWoundLayer2) = Flaps(wound, WoundTemplates.WoundKind.Palm, WoundIds.WoundTag);
    }

    private static void BuildBack(HandSceneContext ctx)
    {
        var r = ctx.registry;
        var group = ctx.maskGroups.Allocate("Back Wound");
        var wound = Obj("Back Wound", ctx.backHand).At(BackWoundAt.X, BackWoundAt.Y).Inactive();
        r.WoundInner = Obj("WoundInner", wound).Sprite(Folder + "wound_inner.svg", Layer, 1);
        string[] tags = [WoundIds.Pimple1, WoundIds.Pimple2, WoundIds.Pimple3];
        for (var i = 0; i < BackPimples.Length; i++)
        {
            var p = BackPimples[i];
            // The holes are part of the raw inside: they go when the cream has healed it.
            Obj($"Hole {i}", r.WoundInner).At(p.X, p.Y).Sprite(Folder + "hole.svg", Layer, 2);
            var mask = Obj($"Pimple Hole {i}", wound).At(p.X, p.Y);
            mask.AddComponent<SpriteMask>(m => { m.sprite = Art(Folder + "hole_mask.svg"); m.maskGroup = group; });
            var pimple = Obj($"Wound Pimple {i}", mask).At(0, 0.06f).Tagged(tags[i]).Sprite(Folder + "wound_pimple.svg", Layer, 3);
            pimple.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.3f, 0.3f));
            var sr = pimple.GetComponent<SpriteRenderer>()!;
            sr.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            sr.maskGroup = group;
            r.spriteMaskPimples.Add(mask);
        }
        (r.WoundLayer1, r.WoundLayer2) = Flaps(wound, WoundTemplates.WoundKind.Back, WoundIds.WoundTag);
    }

    private static void BuildBig(HandSceneContext ctx)
    {
        var r = ctx.registry;
        var wound = Obj("Big Wound", ctx.backHand).At(BigWoundAt.X, BigWoundAt.Y).Inactive();
        r.Wound2Inner = Obj("Wound2Inner", wound).Sprite(Folder + "big_wound_inner.svg", Layer, 1);
        var pimples = Obj("Big Wound Pimples", wound);
        for (var i = 0; i < BigPimples.Length; i++)
        {
            var p = BigPimples[i];
            Obj($"Hole {i}", r.Wound2Inner).At(p.X, p.Y).Sprite(Folder + "hole.svg", Layer, 2);
            var pimple = Obj($"Big Wound Pimple {i}", pimples).At(p.X, p.Y + 0.04f).Tagged(WoundIds.Wound2Pimple).Sprite(Folder + "wound_pimple.svg", Layer, 3);
            pimple.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.28f, 0.28f));
            var at = new Vector3(BigWoundAt.X + p.X, BigWoundAt.Y + p.Y + 0.04f, 0);
            pimple.AddComponent<PimpleInformation_HandASMR>(info =>
            {
                info.pimpleOffset = new Vector3(0, 0.3f, 0);
                info.vibrationOffset = i % 2 == 0 ? new Vector3(0.1f, 0, 0) : new Vector3(0, 0.1f, 0);
                // Where the tweezer stands so its tips close on the pimple.
                info.tweezerOffet = new Vector2(at.X - WoundTemplates.TweezerTips.X, at.Y - WoundTemplates.TweezerTips.Y);
            });
        }
        var worms = Obj("Big Wound Worms", wound);
        for (var i = 0; i < BigWorms.Length; i++)
        {
            var w = BigWorms[i];
            var worm = Obj($"Big Wound Worm {i}", worms).At(w.X, w.Y).Rotated(i * 47 % 180 - 90).Tagged(WoundIds.Wound2Worm).Sprite(Folder + "worm.svg", Layer, 4);
            worm.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.45f, 0.2f));
        }
        r.bigWormsLayers.Add(pimples);
        r.bigWormsLayers.Add(worms);
        (r.Wound2Layer1, r.Wound2Layer2) = Flaps(wound, WoundTemplates.WoundKind.Big, WoundIds.Wound2Tag);
    }

    private static (BoxCollider2D, BoxCollider2D) Flaps(GameObject wound, WoundTemplates.WoundKind kind, string tag)
    {
        BoxCollider2D Flap(int layer, bool enabled)
        {
            var at = FlapOffset(kind, layer);
            var flap = Obj($"{wound.name} Layer {layer}", wound).At(at.X, at.Y).Tagged(tag).Sprite(FlapArt(kind, layer), Layer, 5);
            return flap.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(Of(kind).FlapWidth, 0.4f); b.enabled = enabled; });
        }
        return (Flap(1, true), Flap(2, false));
    }

    /// <summary>The picture of a flap, shared by the hand's flap and the knife's falling piece.</summary>
    public static string FlapArt(WoundTemplates.WoundKind kind, int layer) => Folder + $"{Of(kind).FlapArtStem}{layer}.svg";
}
