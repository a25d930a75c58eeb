using System.Numerics;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Worms;

/// <summary>
/// The foot's worms, hidden until a level shows them: three in the big toe's wound, three under the skin
/// growth (covered by its layers until they are off). Each worm is a box tagged "Worms"; the worms' Done
/// hides both groups (<see cref="Core.GameManager_FootASMR.wormsObjects"/>).
/// </summary>
public static class FootWormParts
{
    public const int WormOrder = 6;
    /// <summary>In the big toe, around its wound.</summary>
    public static Vector2 ThumbAt => new(-1.05f, 4.1f);
    /// <summary>On the top of the foot, under where the growth stands.</summary>
    public static Vector2 GrowthAt => new(0.6f, 0.6f);
    public static Vector2[] Spread => [new(-0.3f, 0.12f), new(0.28f, 0.18f), new(0.02f, -0.2f)];
    public static float[] Turns => [20f, -25f, 5f];

    public static void Build(FootSceneContext ctx)
    {
        var r = ctx.registry;
        r.ThumbWorms = Group("ThumbWorms", ctx.top, ThumbAt, SortingLayerNames.ThumbWound);
        r.SungWorms = Group("SungWorms", ctx.top, GrowthAt, SortingLayerNames.Character);
        r.wormsObjects.Add(r.ThumbWorms);
        r.wormsObjects.Add(r.SungWorms);
    }

    /// <summary>A hidden group of worms at <paramref name="at"/> on the foot, drawn on <paramref name="layer"/>.</summary>
    public static GameObject Group(string name, Transform parent, Vector2 at, string layer, float scale = 0.6f)
    {
        var group = Obj(name, parent).At(at.X, at.Y).Inactive();
        for (var i = 0; i < Spread.Length; i++)
            Obj($"Worm {i}", group).At(Spread[i].X, Spread[i].Y).Rotated(Turns[i]).Scaled(scale)
                .Sprite(FootWormIds.Worm, layer, WormOrder).Tagged(FootWormIds.WormTag).Trigger(0.7f, 0.45f);
        return group;
    }
}
