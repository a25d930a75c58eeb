using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Stitches;

/// <summary>
/// The stitched cut across the top of the foot: the closed wound, and over it the stitches (the
/// registry's <see cref="Core.GameManager_FootASMR.Stiches"/>) with their trigger tagged "Finish" and their
/// shine (off until the scissors come). Hidden until a level shows the wound.
/// </summary>
public static class FootStitchesParts
{
    /// <summary>The middle of the stitches, in the world: where the scissors' blades cut.</summary>
    public static Vector3 Place => new(0.21f, -0.43f, 0);
    public static Vector2 Box => new(1.5f, 0.6f);

    public static void Build(FootSceneContext ctx)
    {
        var at = ctx.top.InverseTransformPoint(Place);
        var wound = Obj("StitchedWound", ctx.top).At(at.X, at.Y).Sprite(FootStitchesIds.ArtFolder + "stitched_wound.svg", SortingLayerNames.Character, 6).Inactive();
        var stitches = Obj("Stiches", wound).Sprite(FootStitchesIds.ArtFolder + "stitches.svg", SortingLayerNames.Character, 7)
            .Tagged(FootStitchesIds.StitchesTag).Trigger(Box.X, Box.Y).With<ShineEffect>(s => s.enabled = false);
        Obj(ShineEffect.ChildName, stitches).At(0.45f, 0.15f).Scaled(0.6f).Sprite(FootStitchesIds.ArtFolder + "shine.svg", SortingLayerNames.Hints, 0).Inactive();
        ctx.registry.Stiches = stitches.GetComponent<TouchCare.Platform.Rendering.SpriteRenderer>();
    }

    /// <summary>The stitched wound a level shows for the stitches (the stitches' holder).</summary>
    public static GameObject? Wound(Core.GameManager_FootASMR r) => r.Stiches.IsLive() ? r.Stiches.transform.parent?.gameObject : null;
}
