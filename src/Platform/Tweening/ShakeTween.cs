using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tweening;

/// <summary>
/// Shakes a vector (position, rotation or scale) about the value it had when the shake started and
/// ends exactly there. The shake visits about <c>vibrato × duration</c> points; each heads roughly
/// opposite the last, turned by up to <c>randomness</c> degrees, and with fade-out they shrink to nothing.
/// Eases on the time line (Linear unless set).
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private Vector3 _origin;
    private Vector3[] _points = Array.Empty<Vector3>();

    internal ShakeTween(Func<Vector3> get, Action<Vector3> set, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        _get = get;
        _set = set;
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
        kind = TweenKind.Shake;
        ease = Ease.Linear;
        durationTicks = Math.Max(0, GameClock.Ticks(duration));
    }

    public Vector3 Origin => _origin;

    internal override void Capture()
    {
        _origin = _get();
        var count = Math.Max(2, (int)MathF.Round(_vibrato * GameClock.Seconds(durationTicks)));
        _points = new Vector3[count + 1];
        var random = runner?.World.Random ?? new Random(0);
        var angle = (float)(random.NextDouble() * 360.0);
        for (var i = 0; i < count; i++)
        {
            var fade = _fadeOut ? 1f - i / (float)count : 1f;
            var rad = angle * MathF.PI / 180f;
            // x and y swing in the plane; z (rotation shakes) swings with the same phase as x.
            _points[i] = new Vector3(MathF.Cos(rad) * _strength.X, MathF.Sin(rad) * _strength.Y, MathF.Cos(rad) * _strength.Z) * fade;
            angle += 180f + (float)(random.NextDouble() * 2.0 - 1.0) * _randomness;
        }
        _points[count] = Vector3.Zero;
    }

    internal override void Render(int loop, long within, long duration)
    {
        var t = duration <= 0 ? 1f : within / (float)duration;
        if (loopType == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        t = Eases.Evaluate(ease, t);
        var segments = _points.Length - 1;
        Vector3 offset;
        if (segments <= 0 || t >= 1f) offset = Vector3.Zero;
        else
        {
            // From the origin to the first point, then point to point; the last point is the origin.
            var x = t * (segments + 1);
            var i = (int)x;
            var a = i == 0 ? Vector3.Zero : _points[i - 1];
            var b = _points[Math.Min(i, segments)];
            offset = Vector3.Lerp(a, b, x - i);
        }
        var v = _origin + offset;
        if (snapping) v = new Vector3(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));
        _set(v);
    }
}
