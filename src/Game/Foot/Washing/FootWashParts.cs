using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Rendering.Effects;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Washing;

/// <summary>
/// The mud patches on the top of the foot (the registry's <see cref="Core.GameManager_FootASMR.DirtPatches"/>),
/// hidden until a level shows them: each tagged "DirtPatches" with its box, its wet shine and its lifting place
/// for the tweezer, the tips just on the patch.
/// </summary>
public static class FootWashParts
{
    public const int PatchOrder = 8;
    /// <summary>Where the patches lie on the top of the foot (its own space).</summary>
    public static Vector2[] Places => [new(-0.9f, 2.0f), new(0.8f, 1.3f), new(-0.6f, -0.4f), new(0.7f, -1.2f)];
    /// <summary>The mud tweezer's tips from its own place (where the tweezer's box sits).</summary>
    public static Vector3 TipPlace => new(0, 0.15f * FootWashTemplates.MudTweezerScale, 0);

    public static void Build(FootSceneContext ctx)
    {
        var patches = Obj("DirtPatches", ctx.top).With<SpriteRenderer>(r => { r.sortingLayerName = SortingLayerNames.Character; r.sortingOrder = PatchOrder - 1; });
        foreach (var (p, i) in Places.Select((p, i) => (p, i)))
        {
            var patch = Obj($"Mud Patch {i + 1}", patches).At(p.X, p.Y).Sprite(FootWashIds.ArtFolder + "mud_patch.svg", SortingLayerNames.Character, PatchOrder)
                .Tagged(FootWashIds.MudTag).With<BoxCollider2D>(b => b.size = new Vector2(0.7f, 0.55f));
            patch.AddComponent<Shine>();
            var world = ctx.top.TransformPoint(new Vector3(p.X, p.Y, 0));
            patch.AddComponent<DirtPatchInformation_FootASMR>(d => d.ToolPosition = world - TipPlace);
        }
        patches.SetActive(false);
        ctx.registry.DirtPatches = patches;
    }
}
