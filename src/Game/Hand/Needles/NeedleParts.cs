using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Rendering.Effects;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// The hand's pimples and ring: five pimples on the back of the hand, four on
/// the palm, two on the damaged ring finger, and the ring at the finger's base with its cut twin (a
/// body that falls once the cut lets it). All hidden until a level shows them.
/// </summary>
public static class NeedleParts
{
    public const int PimpleOrder = 10, RingOrder = 12;
    public const float PimpleScale = 0.7f, FingerPimpleScale = 0.6f, RingScale = 0.85f;
    public static Vector3[] BackPimples => [new(-0.85f, -0.3f, 0), new(0.75f, -0.5f, 0), new(-0.2f, -1.3f, 0), new(0.95f, -1.8f, 0), new(-0.9f, -2.2f, 0)];
    public static Vector3[] PalmPimples => [new(-0.7f, -0.5f, 0), new(0.8f, -0.9f, 0), new(-0.3f, -1.9f, 0), new(0.6f, -2.4f, 0)];
    /// <summary>Up the palm side's ring finger (base (-1.0, 1.0), tip (-1.15, 4.0)).</summary>
    public static Vector3[] FingerPimples => [new(-1.1f, 2.5f, 0), new(-1.13f, 3.3f, 0)];
    public static Vector3 RingAt => new(-1.03f, 1.55f, 0);
    public const float RingTilt = -3f;

    public static void Build(HandSceneContext ctx)
    {
        var r = ctx.registry;
        r.Pimples = Pimples("Pimples", ctx.backHand, BackPimples, "hand/needles/pimple.svg", PimpleScale, NeedleIds.BackPimpleTag, shine: true);
        r.FrontHandPimplecollection = Pimples("FrontHandPimplecollection", ctx.frontHand, PalmPimples, "hand/needles/pimple.svg", PimpleScale, NeedleIds.BackPimpleTag, shine: true);
        r.FrontHandPimple = Pimples("FrontHandPimple", ctx.frontHand, FingerPimples, "hand/needles/finger_pimple.svg", FingerPimpleScale, NeedleIds.FingerPimpleTag, shine: false);

        r.RingFrontHand = Obj("RingFrontHand", ctx.frontHand).At(RingAt.X, RingAt.Y).Rotated(RingTilt).Scaled(RingScale)
            .Sprite("hand/needles/ring.svg", "Character", RingOrder).Tagged(NeedleIds.RingTag)
            .With<BoxCollider2D>(b => b.size = new Vector2(1.1f, 0.45f)).Inactive();
        r.CuttedRingFrontHand = Obj("CuttedRingFrontHand", ctx.frontHand).At(RingAt.X, RingAt.Y).Rotated(RingTilt).Scaled(RingScale)
            .Sprite("hand/needles/ring_cut.svg", "Tools", 20)
            .With<Rigidbody2D>(b => { b.bodyType = RigidbodyType2D.Dynamic; b.gravityScale = 0; })
            .With<BoxCollider2D>(b => { b.size = new Vector2(1.2f, 0.5f); b.isTrigger = true; }).Inactive();
    }

    private static GameObject Pimples(string name, Transform side, Vector3[] at, string art, float scale, string tag, bool shine)
    {
        var parent = Obj(name, side);
        for (var i = 0; i < at.Length; i++)
        {
            var pimple = Obj($"{name} {i}", parent).At(at[i].X, at[i].Y).Scaled(scale).Sprite(art, "Character", PimpleOrder).Tagged(tag)
                .With<BoxCollider2D>(b => b.size = new Vector2(0.55f, 0.55f));
            if (shine) pimple.AddComponent<Shine>(s => s.enabled = false);
        }
        parent.SetActive(false);
        return parent;
    }
}
