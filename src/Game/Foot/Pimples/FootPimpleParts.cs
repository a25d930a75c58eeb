using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering.Effects;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Pimples;

/// <summary>
/// The pimples on the top of the foot, each tagged "Pimples" with its box and its shine (off until the
/// needle starts), hidden until a level shows them; and the empty sets of the wounded foot's pimples.
/// </summary>
public static class FootPimpleParts
{
    public const int PimpleOrder = 10;
    public const float PimpleScale = 0.7f;
    /// <summary>Between the black heads' places, over the middle of the foot.</summary>
    public static Vector2[] Places => [new(0.1f, 2.9f), new(-1.1f, 1.25f), new(1.1f, 1.3f), new(0.3f, -0.4f), new(-0.2f, -2.0f)];

    public static void Build(FootSceneContext ctx)
    {
        var set = Obj("Pimples", ctx.top);
        for (var i = 0; i < Places.Length; i++)
        {
            var pimple = Obj($"Pimple {i}", set).At(Places[i].X, Places[i].Y).Scaled(PimpleScale)
                .Sprite(FootPimpleIds.ArtFolder + "pimple.svg", SortingLayerNames.Character, PimpleOrder).Tagged(FootPimpleIds.PimpleTag)
                .With<BoxCollider2D>(b => b.size = new Vector2(0.55f, 0.55f));
            pimple.AddComponent<Shine>(s => s.enabled = false);
        }
        set.SetActive(false);
        ctx.registry.Pimples = set;
        ctx.registry.WoundedPimples = Obj("WoundedPimples", ctx.top).Inactive();
        ctx.registry.Wound2Pimples = Obj("Wound2Pimples", ctx.top).Inactive();
    }
}
