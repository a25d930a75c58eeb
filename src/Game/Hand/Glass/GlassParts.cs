using System.Numerics;
using TouchCare.Game.Care.Glass;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Rendering.Effects;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Glass;

/// <summary>
/// The glass wound on the palm: four cuts with a shard stuck in each (the part under the skin hidden by
/// a mask below the cut), each shard with its wobble, its loosening tween and its grip data; the
/// wound's animator closes each cut a little as its shard comes out. All hidden until a level shows them.
/// </summary>
public static class GlassParts
{
    public const int CutOrder = 6, ShardOrder = 8;
    public static Vector3[] Cuts => [new(-0.8f, -0.5f, 0), new(0.75f, -0.3f, 0), new(-0.45f, -1.7f, 0), new(0.6f, -1.9f, 0)];
    /// <summary>How each shard leans in its cut.</summary>
    public static IReadOnlyList<float> Lean => [18, -15, 10, -22];
    /// <summary>From a cut to its shard's middle (the shard sticks up out of the cut).</summary>
    public static Vector3 ShardRise => new(0, 0.22f, 0);
    /// <summary>From a shard's middle to where the tweezer's tips take it.</summary>
    public static Vector3 GripAbove => new(0, 0.3f, 0);
    public const float ShardScale = 0.8f;

    public static string PullState(int i) => $"GlassPluck{i + 1}";
    public static string WoundState(int i) => $"GlassWound{i + 1}";

    public static void Build(HandSceneContext ctx)
    {
        var r = ctx.registry;
        var group = ctx.maskGroups.Allocate(GlassIds.MaskOwner);
        var wounds = Obj("glassWounds", ctx.frontHand);
        var shards = new GameObject[Cuts.Length];
        var masks = new GameObject[Cuts.Length];
        for (var i = 0; i < Cuts.Length; i++)
        {
            var cut = Cuts[i];
            Obj($"Cut {i}", wounds).At(cut.X, cut.Y).Sprite("hand/glass/cut.svg", "Character", CutOrder);
            masks[i] = Obj($"Glass Mask {i}", wounds).At(cut.X, cut.Y - 0.4f)
                .With<SpriteMask>(m => { m.sprite = Art("hand/glass/mask.svg"); m.maskGroup = group; }).Inactive();
            var at = cut + ShardRise;
            var left = at.X < 0;
            var index = i;
            shards[i] = Obj($"Glass Shard {i}", ctx.frontHand).At(at.X, at.Y).Rotated(Lean[i]).Scaled(ShardScale)
                .Sprite("hand/glass/shard.svg", "Character", ShardOrder).Tagged(GlassIds.ShardTag)
                .With<BoxCollider2D>(b => b.size = new Vector2(0.5f, 1f))
                .With<Wobble>(w => { w.enabled = false; w.amplitude = 0.04f; w.frequency = 1.6f + 0.2f * index; })
                .With<Shine>(s => { s.pause = 1.6f + 0.3f * index; s.color = new Color(1, 1, 1, 0.8f); })
                .With<TweenSetup>(t => GlassSplinter.Loosen(t, GlassIds.Loosen))
                // The left shards are taken by the tweezer turned about (mirrored).
                .With<GlassInfo_GlassWoundRepairing>(g => GlassSplinter.Grip(g, PullState(index), WoundState(index), at + GripAbove, Lean[index], left))
                .Inactive();
            GlassSplinter.Masked(shards[i], group);
        }
        wounds.AddComponent<Animator>(a => a.controller = WoundClips());
        wounds.SetActive(false);
        r.glassWounds = wounds;
        r.GlassWounds = shards;
        r.glassWoundsSpriteMasks = masks;
        r.GlassWoundAnimator = wounds.GetComponent<Animator>();
    }

    /// <summary>Each cut fades to a faint mark once its shard is out.</summary>
    private static AnimatorController WoundClips()
    {
        var c = AnimatorController.Build().State("Idle", new AnimationClip("Wound Idle", 0.1f), isDefault: true);
        for (var i = 0; i < Cuts.Length; i++)
            c.State(WoundState(i), new AnimationClip(WoundState(i), 0.8f).Fade($"Cut {i}", (0f, 1f), (0.8f, 0.45f)));
        return c;
    }
}
