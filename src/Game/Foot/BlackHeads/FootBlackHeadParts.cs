using System.Numerics;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.BlackHeads;

/// <summary>
/// The black heads on the top of the foot, hidden until a level or the tool shows them. Each head is a box
/// tagged "Worms" whose first child is the visible dot with its shine (off until the tool starts).
/// </summary>
public static class FootBlackHeadParts
{
    /// <summary>Over the middle of the foot, clear of the pimples and of the loop tool's rest.</summary>
    public static Vector2[] Places => [new(-0.9f, 2.2f), new(0.8f, 2.5f), new(-0.3f, 0.9f), new(1.0f, 0.2f), new(-0.8f, -0.8f)];

    public static void Build(FootSceneContext ctx)
    {
        var set = Obj("BlackHeads", ctx.top).Inactive();
        for (var i = 0; i < Places.Length; i++)
        {
            var head = Obj($"Black Head {i}", set).At(Places[i].X, Places[i].Y).Tagged(FootBlackHeadIds.SpotTag).Trigger(0.3f, 0.3f);
            var dot = Obj("Dot", head).Sprite(FootBlackHeadIds.ArtFolder + "head.svg", SortingLayerNames.Wound, 2).With<ShineEffect>(s => s.enabled = false);
            Obj(ShineEffect.ChildName, dot).Sprite(FootBlackHeadIds.ArtFolder + "shine.svg", SortingLayerNames.Wound, 3).Inactive();
        }
        ctx.registry.BlackHeads = set;
    }
}
