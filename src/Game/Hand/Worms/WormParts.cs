using System.Numerics;
using TouchCare.Game.Hand.Cream;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Worms;

/// <summary>
/// The worms the hand carries, all hidden until a level shows them: on the back of the hand the worms
/// wriggling under the skin (<c>Worms</c>, also the worm Done button's layer), in the palm the worms of
/// <c>WormsFrontHand</c> (inside a layer of their own, which the gel hides) and the moving worms with
/// their holes (<c>MovingWorms</c>: each child is a hole tagged "MovingWormHole" with its pulse, holding
/// 0 the hole, 1 its pus, 2 the sore skin around it, 3 the worm tagged "MovingWorm").
/// Places are world units on the hand pictures (both sit at the origin).
/// </summary>
public static class WormParts
{
    public static Vector3[] BackWorms =>
        [new(-0.95f, -1.55f, 0), new(0.65f, -2.1f, 0), new(-0.25f, -0.45f, 0), new(0.95f, -0.65f, 0), new(-1.0f, 0.55f, 0)];
    public static float[] BackTurns =>
        [20f, -25f, 60f, -10f, 75f];
    public static Vector3[] FrontWorms =>
        [new(-0.75f, -1.2f, 0), new(0.6f, -0.35f, 0), new(0.15f, -2.2f, 0)];
    public static float[] FrontTurns =>
        [-30f, 15f, 80f];
    public static Vector3[] MovingWormHoles =>
        [new(-0.85f, -0.6f, 0), new(0.75f, -1.35f, 0), new(-0.2f, -2.45f, 0)];
    /// <summary>The back tube's stroke after the gel: through the middle of where the back-hand worms were.</summary>
    public static CreamStroke BackCream
    {
        get
        {
            var xs = BackWorms.Select(w => w.X).ToArray();
            var ys = BackWorms.Select(w => w.Y).ToArray();
            var centre = new Vector2((xs.Min() + xs.Max()) / 2, (ys.Min() + ys.Max()) / 2);
            return CreamStroke.Through(centre, new Vector2(xs.Max() - xs.Min(), ys.Max() - ys.Min()), BackCreamLength);
        }
    }
    public const float BackCreamLength = 2f;
    public const float WriggleSeconds = 1.3f, CrawlSeconds = 1.6f;
    public const int WormOrder = 5;

    public static void Build(HandSceneContext ctx)
    {
        var r = ctx.registry;
        r.Worms = Obj("Worms", ctx.backHand).Inactive();
        for (var i = 0; i < BackWorms.Length; i++) Worm($"Worm {i}", r.Worms, BackWorms[i], BackTurns[i], i);
        r.fingerWormsLayers.Add(r.Worms);

        var frontLayer = Obj("Front Worms Layer", ctx.frontHand);
        r.WormsFrontHand = Obj("Worms Front Hand", frontLayer).Inactive();
        for (var i = 0; i < FrontWorms.Length; i++) Worm($"Worm {i}", r.WormsFrontHand, FrontWorms[i], FrontTurns[i], i);

        r.MovingWorms = Obj("Moving Worms", ctx.frontHand).Inactive();
        for (var i = 0; i < MovingWormHoles.Length; i++) MovingWorm(i, r.MovingWorms, MovingWormHoles[i]);
    }

    /// <summary>A worm under the skin: tagged "Worms", a box to catch it by, a slow wriggle (squeeze and stretch, so its turn stays).</summary>
    private static GameObject Worm(string name, GameObject parent, Vector3 at, float turn, int i)
    {
        var w = Obj(name, parent).At(at.X, at.Y).Rotated(turn).Tagged(WormIds.WormsTag).Sprite(WormIds.WormUnderSkin, "Character", WormOrder);
        w.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.7f, 0.35f));
        var s = WriggleSeconds + 0.1f * i;
        w.AddComponent<Animator>(a => a.controller = AnimatorController.Build().State(WormIds.WriggleState,
            new AnimationClip("Worm Wriggle", s, loop: true)
                .Scale("", (0f, 1f, 1f), (s * 0.25f, 1.08f, 0.9f), (s * 0.5f, 0.95f, 1.06f), (s * 0.75f, 1.05f, 0.94f), (s, 1f, 1f)), isDefault: true));
        return w;
    }

    /// <summary>A hole with its worm crawling out and back; the hole pulses once the pus remover comes.</summary>
    private static void MovingWorm(int i, GameObject parent, Vector3 at)
    {
        var unit = Obj($"Moving Worm {i}", parent).At(at.X, at.Y).Tagged(WormIds.MovingWormHoleTag);
        unit.AddComponent<BoxCollider2D>(b => b.size = new Vector2(0.5f, 0.5f));
        unit.AddComponent<TweenSetup>(t =>
        {
            t.id = WormIds.HolePulse;
            t.kind = TweenSetupKind.Scale;
            t.from = Vector3.One;
            t.to = new Vector3(1.15f, 1.15f, 1);
            t.duration = 0.5f;
            t.loops = -1;
            t.loopType = LoopType.Yoyo;
            t.autoPlay = false;
        });
        var hole = Obj("Hole", unit).Sprite(WormIds.Hole, "Character", WormOrder - 1);
        Shine(hole, 0.9f);
        Obj("Pus", unit).At(0.05f, -0.04f).Sprite(WormIds.HolePus, "Character", WormOrder);
        Obj("Sore Skin", unit).Scaled(0.7f).Sprite(WormIds.SkinMarks, "Character", WormOrder - 2);
        var worm = Obj("Worm", unit).At(0, 0.3f).Rotated(10f - 20f * i).Tagged(WormIds.MovingWormTag).Sprite(WormIds.MovingWorm, "Character", WormOrder + 1, new Vector2(0.5f, 0.1f));
        worm.AddComponent<BoxCollider2D>(b => { b.size = new Vector2(0.4f, 0.6f); b.offset = new Vector2(0, 0.05f); });
        Shine(worm, 0.8f);
        var s = CrawlSeconds + 0.15f * i;
        worm.AddComponent<Animator>(a => a.controller = AnimatorController.Build().State(WormIds.CrawlState,
            new AnimationClip("Worm Crawl", s, loop: true)
                .Move("", (0f, 0f, 0.3f), (s * 0.5f, 0.05f, 0.0f), (s, 0f, 0.3f))
                .Scale("", (0f, 1f, 1f), (s * 0.5f, 1.05f, 0.8f), (s, 1f, 1f)), isDefault: true));
    }

    /// <summary>A shine on an object, off until a tool switches it on.</summary>
    private static void Shine(GameObject go, float size)
    {
        Obj(ShineEffect.ChildName, go).Scaled(size).Sprite("face/tools/sparkle.svg", "Character", WormOrder + 3).Inactive();
        go.AddComponent<ShineEffect>(s => s.enabled = false);
    }
}
