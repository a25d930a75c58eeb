using System.Numerics;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>
/// The black heads in the skin, on the back of the hand and on the palm, hidden until a level or the
/// tool shows them. Each head is a box tagged "Blackhead" whose first child is the visible dot with its
/// shine (off until the tool starts).
/// </summary>
public static class BlackHeadParts
{
    public const string Layer = SortingLayerNames.Wound;

    /// <summary>Back of the hand: around the knuckles and the back, clear of the loop tool's rest.</summary>
    public static Vector2[] BackPlaces => [new(-0.95f, 0.25f), new(0.55f, 0.45f), new(-0.55f, -1.35f), new(0.75f, -2.2f), new(-0.2f, -3.1f)];
    /// <summary>The palm (its thumb on the right).</summary>
    public static Vector2[] FrontPlaces => [new(0.9f, 0.15f), new(-0.6f, 0.35f), new(0.45f, -1.5f), new(-0.85f, -2.35f), new(0.15f, -3.2f)];

    public static void Build(HandSceneContext ctx)
    {
        ctx.registry.BlackHeads = Set("Black Heads", ctx.backHand, BackPlaces);
        ctx.registry.BlackHeadsFrontHand = Set("Black Heads Front Hand", ctx.frontHand, FrontPlaces);
    }

    private static GameObject Set(string name, Transform hand, Vector2[] places)
    {
        var set = Obj(name, hand).Inactive();
        for (var i = 0; i < places.Length; i++)
        {
            var head = Obj($"Black Head {i}", set).At(places[i].X, places[i].Y).Tagged(BlackHeadIds.BlackheadTag).Trigger(0.3f, 0.3f);
            var dot = Obj("Dot", head).Sprite(BlackHeadIds.ArtFolder + "head.svg", Layer, 2).With<ShineEffect>(s => s.enabled = false);
            Obj(ShineEffect.ChildName, dot).Sprite(BlackHeadIds.ArtFolder + "shine.svg", Layer, 3).Inactive();
        }
        return set;
    }
}
