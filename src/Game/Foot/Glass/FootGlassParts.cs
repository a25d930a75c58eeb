using System.Numerics;
using TouchCare.Game.Care.Glass;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Glass;

/// <summary>
/// The glass wound on the top of the foot: four cuts with a splinter stuck in each (its lower part hidden
/// by a mask below the cut), each splinter tagged "Glass" with its loosening tween and its grip data; the
/// wound's animator lets each cut fade to a faint mark as its splinter comes out. Hidden until a level
/// shows it. The splinters are the wound's children tagged "Glass".
/// </summary>
public static class FootGlassParts
{
    public const int CutOrder = 6, SplinterOrder = 8;
    public const float SplinterScale = 0.8f;
    /// <summary>The cuts, in the world: two on each side of the middle of the foot.</summary>
    public static Vector3[] Cuts => [new(-0.75f, 1.9f, 0), new(0.7f, 2.2f, 0), new(-0.45f, 0.55f, 0), new(0.85f, 0.85f, 0)];
    public static IReadOnlyList<float> Lean => [16, -14, 10, -20];
    /// <summary>From a cut to its splinter's middle (the splinter sticks up out of the cut).</summary>
    public static Vector3 SplinterRise => new(0, 0.22f, 0);
    /// <summary>From a splinter's middle to where the tweezer's tips take it.</summary>
    public static Vector3 GripAbove => new(0, 0.3f, 0);

    /// <summary>The tweezer's grip place for splinter <paramref name="i"/> (the world: the template's root space).</summary>
    public static Vector3 Grip(int i) => Cuts[i] + SplinterRise + GripAbove;

    public static void Build(FootSceneContext ctx)
    {
        var r = ctx.registry;
        var group = ctx.scene.Masks.Allocate(FootGlassIds.MaskOwner);
        var wounds = Obj("glassWounds", ctx.top);
        r.glassWoundsSpriteMasks.Clear();
        for (var i = 0; i < Cuts.Length; i++)
        {
            var cut = ctx.top.InverseTransformPoint(Cuts[i]);
            Obj($"Cut {i}", wounds).At(cut.X, cut.Y).Sprite(FootGlassIds.ArtFolder + "cut.svg", SortingLayerNames.Character, CutOrder);
            r.glassWoundsSpriteMasks.Add(Obj($"Glass Mask {i}", wounds).At(cut.X, cut.Y - 0.4f)
                .With<SpriteMask>(m => { m.sprite = Art(FootGlassIds.ArtFolder + "mask.svg"); m.maskGroup = group; }).Inactive());
            AddSplinter(wounds, i, group);
        }
        wounds.AddComponent<Animator>(a => a.controller = WoundClips());
        wounds.SetActive(false);
        r.glassWounds = wounds;
        r.GlassWoundAnimator = wounds.GetComponent<Animator>();
    }

    /// <summary>
    /// The splinter of cut <paramref name="i"/> in <paramref name="wounds"/>: tagged "Glass", sticking up out of
    /// the cut with its lean, hidden below the cut by the wound's masks (<paramref name="group"/>), with its
    /// loosening tween and its grip data (the tweezer turned about for the cuts left of the middle).
    /// </summary>
    public static GameObject AddSplinter(GameObject wounds, int i, int group)
    {
        var at = wounds.transform.InverseTransformPoint(Cuts[i]) + SplinterRise;
        var left = Cuts[i].X < 0;
        var splinter = Obj($"Glass Splinter {i}", wounds).At(at.X, at.Y).Rotated(Lean[i]).Scaled(SplinterScale)
            .Sprite(FootGlassIds.ArtFolder + "splinter.svg", SortingLayerNames.Character, SplinterOrder).Tagged(FootGlassIds.GlassTag)
            .With<BoxCollider2D>(b => b.size = new Vector2(0.5f, 1f))
            .With<TweenSetup>(t => GlassSplinter.Loosen(t, FootGlassIds.Loosen))
            .With<GlassInfo_GlassWoundRepairing_FootASMR>(g => GlassSplinter.Grip(g, FootGlassIds.PullState(i), FootGlassIds.WoundState(i), Grip(i), Lean[i], left));
        GlassSplinter.Masked(splinter, group);
        return splinter;
    }

    /// <summary>The splinters still in the wound, in the order they were put there.</summary>
    public static IEnumerable<GameObject> Splinters(GameObject? wounds) =>
        wounds.IsLive() ? wounds.transform.Children.Select(c => c.gameObject).Where(g => g.CompareTag(FootGlassIds.GlassTag)).ToList() : [];

    /// <summary>Each cut fades to a faint mark once its splinter is out.</summary>
    private static AnimatorController WoundClips()
    {
        var c = AnimatorController.Build().State("Idle", new AnimationClip("Foot Wound Idle", 0.1f), isDefault: true);
        for (var i = 0; i < Cuts.Length; i++)
            c.State(FootGlassIds.WoundState(i), new AnimationClip(FootGlassIds.WoundState(i), 0.8f).Fade($"Cut {i}", (0f, 1f), (0.8f, 0.45f)));
        return c;
    }
}
