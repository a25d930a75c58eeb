using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Care.Squeeze;

/// <summary>
/// The needle as a template builds it, written once for every scene: its holder (the animator with the
/// prick state and the scene's relay), the needle (a trigger at its point and a <see cref="ContactRelay"/>)
/// and its tilted picture, whose point is the needle's.
/// </summary>
public static class NeedleSet
{
    public const float Tilt = -25f, Scale = 0.6f, PrickSeconds = 0.45f, PrickAt = 0.3f;
    public static Vector2 Tip => new(0.15f, 0.15f);
    /// <summary>The picture's pivot: the needle's point at the bottom of its art.</summary>
    public static Vector2 Point => new(0.5f, 0.0125f);

    /// <summary>The holder at <paramref name="rest"/> under <paramref name="tool"/>; returns the needle.</summary>
    public static GameObject Build(GameObject tool, Vector3 rest, string prickState, string hitEvent, string art, string layer,
        Action<GameObject> addRelay)
    {
        var holder = Obj("Needle Holder", tool).At(rest.X, rest.Y).With<Animator>(a => a.controller = Prick(prickState, hitEvent));
        addRelay(holder);
        var needle = Obj("Needle", holder)
            .With<Rigidbody2D>(b => b.bodyType = RigidbodyType2D.Kinematic)
            .With<BoxCollider2D>(b => { b.size = Tip; b.isTrigger = true; b.enabled = false; })
            .With<ContactRelay>();
        Obj("Body", needle).Rotated(Tilt).Scaled(Scale).Sprite(art, layer, 8, Point);
        return needle;
    }

    /// <summary>The prick: the point draws back, stabs the pimple (the event) and settles.</summary>
    public static AnimatorController Prick(string state, string hitEvent) =>
        AnimatorController.Build()
            .State("Idle", new AnimationClip("Needle Idle", 0.1f).Move("Needle/Body", (0f, 0f, 0f)), isDefault: true)
            .State(state, new AnimationClip(state, PrickSeconds)
                .Move("Needle/Body", (0f, 0f, 0f), (0.15f, 0.1f, 0.2f), (PrickAt, -0.02f, -0.05f), (PrickSeconds, 0f, 0f))
                .Event(PrickAt, hitEvent));
}
