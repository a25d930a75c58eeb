/*
 * Builds tweens and registers them with the current World's runner, and forwards control calls to
 * that same runner. A tween is registered before the caller chains its settings, and its start
 * value is read later, when it starts. The runner is looked up on each call, so nothing here holds
 * on to a World.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tweening;

/// <summary>Static entry to the current World's tweens: value tweens, sequences and kills.</summary>
public static class Tweens
{
    public static TweenRunner Runner => World.Current.Tweens;

    /// <summary>
    /// Registering stamps the tween's birth time, from which its first step is measured, and gives
    /// it the runner that SetReplaceSameKind needs.
    /// </summary>
    internal static T Add<T>(T tween) where T : Tween => Runner.Add(tween);

    /// <summary>
    /// No target is set here, so kill-by-target finds the tween only after SetTarget. A negative
    /// duration becomes zero, which renders the end value straight away.
    /// </summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float to, float duration) =>
        Add(new ValueTween<float>(get, set, to, duration, FloatMath.Instance, TweenKind.Value));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Add(new ValueTween<Vector2>(get, set, to, duration, Vector2Math.Instance, TweenKind.Value));

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Add(new ValueTween<Vector3>(get, set, to, duration, Vector3Math.Instance, TweenKind.Value));

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        Add(new ValueTween<Color>(get, set, to, duration, ColorMath.Instance, TweenKind.Value));

    /// <summary>A number running from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onUpdate"/> each update.</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> onUpdate) =>
        Add(new ValueTween<float>(() => from, onUpdate, to, duration, FloatMath.Instance, TweenKind.Value)).SetFrom(from);

    /// <summary>An empty tween that waits and then calls back.</summary>
    public static Sequence Delay(float seconds, Action callback) => Sequence().AppendInterval(seconds).AppendCallback(callback);

    /// <summary>
    /// Registered at top level; once a sequence has a parent, the runner skips it and drops it from
    /// its list.
    /// </summary>
    public static Sequence Sequence() => Add(new Sequence());

    /// <summary>
    /// A GameObject also matches tweens targeting its components; a component matches only itself.
    /// </summary>
    public static int Kill(object target, bool complete = false) => Runner.Kill(target, complete);
    /// <summary>
    /// Ids are compared with Equals across all objects, so this reaches same-id TweenSetup tweens
    /// everywhere, unlike TweenSetups.Kill.
    /// </summary>
    public static int KillById(object id, bool complete = false) => Runner.KillById(id, complete);
    public static int KillAll(bool complete = false) => Runner.KillAll(complete);
    public static int Complete(object target) => Runner.Complete(target);
    public static int Pause(object target) => Runner.Pause(target);
    public static int Play(object target) => Runner.Play(target);
    public static bool IsTweening(object target, bool playingOnly = false) => Runner.IsTweening(target, playingOnly);
}
