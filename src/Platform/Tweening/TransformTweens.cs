/*
 * Extension methods that animate a Transform by giving each tween a getter and a setter closure
 * over it. Each public method picks the property, the tween type and the kind, and ends in a call
 * to Tweens.Add, after which a private helper sets the transform as the target. Tween.TargetLive
 * falls back on that target when no link is set, so a new method here should go through a helper
 * too. Path and shake tweens call their getter in Capture, not when they are made, so changes to
 * the transform before the start still count.
 */
using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tweening;

/// <summary>Move, rotate, scale, shake and path tweens of a transform; the transform is the target.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Shared by the whole-vector position and scale tweens, which differ only in their closures
    /// and kind.
    /// </summary>
    private static ValueTween<Vector3> V3(Transform t, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration, TweenKind kind, bool replace) =>
        Prepare(Tweens.Add(new ValueTween<Vector3>(get, set, to, duration, Vector3Math.Instance, kind)), t, replace);

    private static ValueTween<float> F(Transform t, Func<float> get, Action<float> set, float to, float duration, TweenKind kind, bool replace) =>
        Prepare(Tweens.Add(new ValueTween<float>(get, set, to, duration, FloatMath.Instance, kind)), t, replace);

    /// <summary>
    /// Generic so that callers get the concrete tween type back. The target is set first and is
    /// therefore in place when SetReplaceSameKind runs.
    /// </summary>
    private static T Prepare<T>(T tween, Transform t, bool replace) where T : Tween
    {
        tween.target = t;
        return replace ? tween.SetReplaceSameKind() : tween;
    }

    public static ValueTween<Vector3> DoMove(this Transform t, Vector3 to, float duration, bool replace = false) =>
        V3(t, () => t.position, v => t.position = v, to, duration, TweenKind.Move, replace);

    /// <summary>
    /// Works in the parent's space but carries the same Move kind as DoMove, so the kind alone does
    /// not tell local and world moves apart.
    /// </summary>
    public static ValueTween<Vector3> DoLocalMove(this Transform t, Vector3 to, float duration, bool replace = false) =>
        V3(t, () => t.localPosition, v => t.localPosition = v, to, duration, TweenKind.Move, replace);

    /// <summary>
    /// The setter reads the position afresh on each write and changes only x, so y and z keep
    /// whatever other code or tweens gave them in the meantime.
    /// </summary>
    public static ValueTween<float> DoMoveX(this Transform t, float to, float duration, bool replace = false) =>
        F(t, () => t.position.X, x => { var p = t.position; p.X = x; t.position = p; }, to, duration, TweenKind.Move, replace);

    /// <summary>
    /// Can run beside DoMoveX with another duration or ease to bend the motion into a curve. Both
    /// have the Move kind, so think twice before passing replace for such a pair.
    /// </summary>
    public static ValueTween<float> DoMoveY(this Transform t, float to, float duration, bool replace = false) =>
        F(t, () => t.position.Y, y => { var p = t.position; p.Y = y; t.position = p; }, to, duration, TweenKind.Move, replace);

    /// <summary>
    /// As with DoMoveX, only one component is overwritten, here in the parent's space.
    /// </summary>
    public static ValueTween<float> DoLocalMoveX(this Transform t, float to, float duration, bool replace = false) =>
        F(t, () => t.localPosition.X, x => { var p = t.localPosition; p.X = x; t.localPosition = p; }, to, duration, TweenKind.Move, replace);

    public static ValueTween<float> DoLocalMoveY(this Transform t, float to, float duration, bool replace = false) =>
        F(t, () => t.localPosition.Y, y => { var p = t.localPosition; p.Y = y; t.localPosition = p; }, to, duration, TweenKind.Move, replace);

    /// <summary>World rotation about z, in degrees.</summary>
    public static RotationTween DoRotate(this Transform t, float toDegrees, float duration, RotateMode mode = RotateMode.Shortest, bool replace = false) =>
        Prepare(Tweens.Add(new RotationTween(() => t.rotation, r => t.rotation = r, toDegrees, duration, mode)), t, replace);

    /// <summary>Local rotation about z, in degrees.</summary>
    public static RotationTween DoLocalRotate(this Transform t, float toDegrees, float duration, RotateMode mode = RotateMode.Shortest, bool replace = false) =>
        Prepare(Tweens.Add(new RotationTween(() => t.localRotation, r => t.localRotation = r, toDegrees, duration, mode)), t, replace);

    /// <summary>Local Euler angles about x, y and z, each axis turned by the mode (a turn to y 180 mirrors).</summary>
    public static EulerRotationTween DoLocalRotate(this Transform t, Vector3 toEuler, float duration, RotateMode mode = RotateMode.Shortest, bool replace = false) =>
        Prepare(Tweens.Add(new EulerRotationTween(() => t.localEulerAngles, e => t.localEulerAngles = e, toEuler, duration, mode)), t, replace);

    /// <summary>World Euler angles about x, y and z (read back from the world pose when the tween starts).</summary>
    public static EulerRotationTween DoRotate(this Transform t, Vector3 toEuler, float duration, RotateMode mode = RotateMode.Shortest, bool replace = false) =>
        Prepare(Tweens.Add(new EulerRotationTween(() => t.eulerAngles, e => t.eulerAngles = e, toEuler, duration, mode)), t, replace);

    public static ValueTween<Vector3> DoScale(this Transform t, Vector3 to, float duration, bool replace = false) =>
        V3(t, () => t.localScale, v => t.localScale = v, to, duration, TweenKind.Scale, replace);

    /// <summary>
    /// Scales z along with x and y: 2 means (2, 2, 2). The single-number scale shake differs, as it
    /// leaves z alone.
    /// </summary>
    public static ValueTween<Vector3> DoScale(this Transform t, float to, float duration, bool replace = false) =>
        t.DoScale(new Vector3(to, to, to), duration, replace);

    /// <summary>Shakes the local position about where it is when the shake starts.</summary>
    public static ShakeTween DoShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        Shake(t, () => t.localPosition, v => t.localPosition = v, duration, strength, vibrato, randomness, snapping, fadeOut);

    /// <summary>
    /// Strength z is 0, so each offset has z 0 and the drawing depth is not shaken. With the
    /// default vibrato a shake of 0.5 seconds gets 10 × 0.5 = 5 swing points and then returns to
    /// its origin.
    /// </summary>
    public static ShakeTween DoShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        t.DoShakePosition(duration, new Vector3(strength, strength, 0), vibrato, randomness, snapping, fadeOut);

    /// <summary>Shakes the local rotation about z by up to <paramref name="strengthDegrees"/>.</summary>
    public static ShakeTween DoShakeRotation(this Transform t, float duration, float strengthDegrees = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(t, () => new Vector3(0, 0, t.localRotation), v => t.localRotation = v.Z, duration, new Vector3(0, 0, strengthDegrees), vibrato, randomness, false, fadeOut);

    /// <summary>Shakes the local Euler angles by up to <paramref name="strengthDegrees"/> about each axis (x and y wobble the drawing's width and height).</summary>
    public static ShakeTween DoShakeRotation(this Transform t, float duration, Vector3 strengthDegrees, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(t, () => t.localEulerAngles, v => t.localEulerAngles = v, duration, strengthDegrees, vibrato, randomness, false, fadeOut);

    /// <summary>
    /// Offsets are added to the captured scale, not multiplied: with the default ease, a scale of 1
    /// and a strength of 0.2 stays between 0.8 and 1.2, while a scale of 5 stays between 4.8 and
    /// 5.2.
    /// </summary>
    public static ShakeTween DoShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(t, () => t.localScale, v => t.localScale = v, duration, strength, vibrato, randomness, false, fadeOut);

    /// <summary>
    /// The default strength of 1 is large for a scale: an object at scale 1 can swing towards 0 or
    /// 2. Pass a smaller value for a slight wobble; z keeps its scale.
    /// </summary>
    public static ShakeTween DoShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.DoShakeScale(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut);

    /// <summary>
    /// Does not go through Prepare, so shakes have no replace option. The origin is read when the
    /// shake starts, so one begun while another tween is moving the same property swings about the
    /// value of that moment and ends there.
    /// </summary>
    private static ShakeTween Shake(Transform t, Func<Vector3> get, Action<Vector3> set, float duration, Vector3 strength, int vibrato, float randomness, bool snapping, bool fadeOut)
    {
        var s = Tweens.Add(new ShakeTween(get, set, duration, strength, vibrato, randomness, fadeOut));
        s.target = t;
        // The constructor does not take snapping. Render reads the field on each call, so setting
        // it here covers the whole shake.
        s.snapping = snapping;
        return s;
    }

    /// <summary>Along world points from where the object is; <paramref name="smooth"/> curves through them.</summary>
    public static PathTween DoPath(this Transform t, IReadOnlyList<Vector3> points, float duration, bool smooth = false, bool orientToPath = false) =>
        Path(t, () => t.position, v => t.position = v, points, duration, smooth, orientToPath ? r => t.rotation = r : null);

    /// <summary>
    /// Points and direction of travel are both in the parent's space, so orienting writes
    /// localRotation, where DoPath writes the world rotation. Without orientToPath the null
    /// callback makes PathTween leave the rotation untouched.
    /// </summary>
    public static PathTween DoLocalPath(this Transform t, IReadOnlyList<Vector3> points, float duration, bool smooth = false, bool orientToPath = false) =>
        Path(t, () => t.localPosition, v => t.localPosition = v, points, duration, smooth, orientToPath ? r => t.localRotation = r : null);

    private static PathTween Path(Transform t, Func<Vector3> get, Action<Vector3> set, IReadOnlyList<Vector3> points, float duration, bool smooth, Action<float>? rot)
    {
        // PathTween copies the points into its own array, so the caller may reuse or change the
        // list once this returns.
        var p = Tweens.Add(new PathTween(get, set, points, duration, smooth, rot));
        p.target = t;
        return p;
    }
}
