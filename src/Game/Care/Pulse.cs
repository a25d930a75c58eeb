using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>
/// The swell that shows the player the current target: its scale grows by <see cref="Growth"/> and back,
/// endlessly. The scale it had before is kept on the target itself, so two targets pulsing one after
/// another (or one left pulsing) never give each other's scale back.
/// </summary>
public sealed class Pulse : Behaviour
{
    public const float Seconds = 0.5f;
    public static Vector3 Growth => new(0.1f, 0.1f, 0);

    /// <summary>The scale before the pulse.</summary>
    public Vector3 savedScale;

    public static void Begin(Transform target)
    {
        if (target.gameObject.GetComponent<Pulse>() is not null) return;
        target.gameObject.AddComponent<Pulse>(p => p.savedScale = target.localScale);
        target.DoScale(target.localScale + Growth, Seconds).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Stops the pulse and gives the target its scale back; a target that does not pulse is left as it is.</summary>
    public static void End(Transform target)
    {
        if (target.gameObject.GetComponent<Pulse>() is not { } p) return;
        Tweens.Kill(target);
        target.localScale = p.savedScale;
        Destroy(p);
    }
}
