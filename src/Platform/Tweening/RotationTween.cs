namespace TouchCare.Platform.Tweening;

/// <summary>A z rotation in degrees, reading its target by a <see cref="RotateMode"/>.</summary>
public sealed class RotationTween : ValueTween<float>
{
    private readonly RotateMode _mode;

    internal RotationTween(Func<float> get, Action<float> set, float to, float duration, RotateMode mode)
        : base(get, set, to, duration, FloatMath.Instance, TweenKind.Rotate) => _mode = mode;

    protected override float ResolveStart(float current) =>
        _mode == RotateMode.Plain ? Wrap360(current) : current;

    protected override float ResolveEnd(float start, float to)
    {
        if (relative) return start + to;
        if (_mode != RotateMode.Shortest) return to;
        var d = Wrap360(to - start);
        if (d > 180f) d -= 360f;
        return start + d;
    }

    private static float Wrap360(float a)
    {
        a %= 360f;
        return a < 0 ? a + 360f : a;
    }
}
