/*
 * Works out the start and end angles of rotation tweens and leaves the rest to ValueTween. The
 * static Start and End methods of RotationTween hold the rules for one axis, and
 * EulerRotationTween applies them to x, y and z separately, so both types turn alike.
 */
using System.Numerics;

namespace TouchCare.Platform.Tweening;

/// <summary>Turns one angle (degrees about z) the way its <see cref="RotateMode"/> says.</summary>
public sealed class RotationTween : ValueTween<float>
{
    private readonly RotateMode _mode;

    internal RotationTween(Func<float> get, Action<float> set, float to, float duration, RotateMode mode)
        : base(get, set, to, duration, FloatMath.Instance, TweenKind.Rotate) => _mode = mode;

    protected override float ResolveStart(float current) => Start(current, _mode);

    protected override float ResolveEnd(float start, float to) => End(start, to, _mode, relative);

    internal static float Start(float current, RotateMode mode) => mode == RotateMode.Plain ? Wrap360(current) : current;

    internal static float End(float start, float to, RotateMode mode, bool relative)
    {
        // Relative is tested before the mode, so a relative 720 makes two full turns even under
        // Shortest.
        if (relative) return start + to;
        if (mode != RotateMode.Shortest) return to;
        // From 350 to 10 the difference -340 wraps to 20 and the end is 370; from 10 to 350 it is
        // 340, becomes -20 and the end is -10. Exactly 180 stays positive.
        var d = Wrap360(to - start);
        if (d > 180f) d -= 360f;
        return start + d;
    }

    private static float Wrap360(float a)
    {
        // The remainder keeps the sign of a, so -90 stays -90 here and needs 360 added to become
        // 270.
        a %= 360f;
        return a < 0 ? a + 360f : a;
    }
}

/// <summary>Turns Euler angles (degrees about x, y and z), each axis the way the <see cref="RotateMode"/> says.</summary>
public sealed class EulerRotationTween : ValueTween<Vector3>
{
    private readonly RotateMode _mode;

    internal EulerRotationTween(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration, RotateMode mode)
        : base(get, set, to, duration, Vector3Math.Instance, TweenKind.Rotate) => _mode = mode;

    protected override Vector3 ResolveStart(Vector3 c) =>
        new(RotationTween.Start(c.X, _mode), RotationTween.Start(c.Y, _mode), RotationTween.Start(c.Z, _mode));

    protected override Vector3 ResolveEnd(Vector3 s, Vector3 to) =>
        new(RotationTween.End(s.X, to.X, _mode, relative), RotationTween.End(s.Y, to.Y, _mode, relative), RotationTween.End(s.Z, to.Z, _mode, relative));
}
