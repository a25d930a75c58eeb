using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Growth;

/// <summary>
/// The skin growth on the palm: its three layers as the hand shows them (the activity's own animated
/// layers take their place while it runs), the worms under it and the raw skin beneath. All hidden
/// until a level shows them.
/// </summary>
public static class GrowthParts
{
    public static Vector3 GrowthAt => new(-0.15f, -1.35f, 0);
    public static IReadOnlyList<string> LayerArt => ["hand/growth/layer_1.svg", "hand/growth/layer_2.svg", "hand/growth/layer_3.svg"];
    /// <summary>Outer layer on top.</summary>
    public static IReadOnlyList<int> LayerOrder => [3, 2, 1];
    public const int WormOrder = 0, InnerOrder = 5;
    public static Vector3[] Worms => [new(-0.35f, 0.15f, 0), new(0.3f, -0.1f, 0), new(-0.05f, -0.35f, 0)];
    public static IReadOnlyList<float> WormTurn => [15, -20, 5];

    public static void Build(HandSceneContext ctx)
    {
        var r = ctx.registry;
        r.sungInner = Obj("sungInner", ctx.frontHand).At(GrowthAt.X, GrowthAt.Y).Sprite("hand/growth/sung_inner.svg", "Character", InnerOrder).Inactive();
        var worms = Obj("sungWorms", ctx.frontHand).At(GrowthAt.X, GrowthAt.Y);
        for (var i = 0; i < Worms.Length; i++)
            Obj($"Sung Worm {i}", worms).At(Worms[i].X, Worms[i].Y).Rotated(WormTurn[i]).Scaled(0.8f)
                .Sprite("hand/growth/sung_worm.svg", GrowthIds.SungLayer, WormOrder).Tagged(GrowthIds.WormTag)
                .With<BoxCollider2D>(b => b.size = new Vector2(0.7f, 0.35f));
        worms.SetActive(false);
        r.sungWorms = worms;
        r.sungLayers = Enumerable.Range(0, LayerArt.Count).Select(i =>
            Obj($"sungLayer {i}", ctx.frontHand).At(GrowthAt.X, GrowthAt.Y).Sprite(LayerArt[i], GrowthIds.SungLayer, LayerOrder[i]).Inactive()).ToArray();
    }
}
