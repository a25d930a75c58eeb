using System.Numerics;
using TouchCare.Game.Tools;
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

    /// <summary>A flap's place, from its wound's centre: layer 1 along the top edge, layer 2 along the bottom.</summary>
    public static Vector2 FlapOffset(bool big, int layer) => new(0, (layer == 1 ? 1 : -1) * (big ? 1.02f : 0.62f));
    public static float FlapWidth(bool big) => big ? 2.3f : 1.6f;

    public static void Build(HandSceneContext ctx)
    {
        BuildBack(ctx);
        BuildBig(ctx);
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
            Obj($"Hole {i}", wound).At(p.X, p.Y).Sprite(Folder + "hole.svg", Layer, 2);
            var mask = Obj($"Pimple Hole {i}", wound).At(p.X, p.Y);
            mask.AddComponent<SpriteMask>(m => { m.sprite = Art(Folder + "hole_mask.svg"); m.maskGroup = group; });
            var pimple = Obj($"Wound Pimple {i}", mask).At(0, 0.06f).Tagged(tags[i]).Sprite(Folder + "wound_pimple.svg", Layer, 3);
            pimple.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.3f, 0.3f));
            var sr = pimple.GetComponent<SpriteRenderer>()!;
            sr.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            sr.maskGroup = group;
            r.spriteMaskPimples.Add(mask);
        }
        (r.WoundLayer1, r.WoundLayer2) = Flaps(wound, big: false, WoundIds.WoundTag);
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
            Obj($"Hole {i}", wound).At(p.X, p.Y).Sprite(Folder + "hole.svg", Layer, 2);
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
        (r.Wound2Layer1, r.Wound2Layer2) = Flaps(wound, big: true, WoundIds.Wound2Tag);
    }

    private static (BoxCollider2D, BoxCollider2D) Flaps(GameObject wound, bool big, string tag)
    {
        BoxCollider2D Flap(int layer, bool enabled)
        {
            var at = FlapOffset(big, layer);
            var flap = Obj($"{wound.name} Layer {layer}", wound).At(at.X, at.Y).Tagged(tag).Sprite(FlapArt(big, layer), Layer, 5);
            return flap.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(FlapWidth(big), 0.4f); b.enabled = enabled; });
        }
        return (Flap(1, true), Flap(2, false));
    }

    /// <summary>The picture of a flap, shared by the hand's flap and the knife's falling piece.</summary>
    public static string FlapArt(bool big, int layer) => Folder + (big ? $"big_flap_{layer}.svg" : $"flap_{layer}.svg");
}
