/*
 * Flattens a list of points into a polyline once, then only looks positions up on it. Capture
 * reads the current position, builds the line and its running distances, and for speed-based
 * tweens works out the duration. Render turns eased time into a distance, finds the segment
 * holding it and hands the interpolated point to the setter. It needs the arrays Capture fills, an
 * order Tween.Goto keeps.
 */
using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tweening;

/// <summary>
/// Moves along a list of points, starting from where the object is when the tween starts. Linear
/// paths go straight from point to point; smooth paths follow a Catmull-Rom curve through them.
/// Speed is even along the path's length. With orient-to-path the object's right (x) axis turns
/// along the direction of travel.
/// </summary>
public sealed class PathTween : Tween
{
    private const int SamplesPerSegment = 12;

    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Action<float>? _setRotation;
    private readonly Vector3[] _points;
    private readonly bool _smooth;
    private Vector3[] _line = Array.Empty<Vector3>();
    /// <summary>
    /// Runs parallel to _line: entry i is the distance from the start to point i, so it begins at 0
    /// and never falls.
    /// </summary>
    private float[] _lengths = Array.Empty<float>();

    internal PathTween(Func<Vector3> get, Action<Vector3> set, IReadOnlyList<Vector3> points, float duration, bool smooth, Action<float>? setRotation)
    {
        _get = get;
        _set = set;
        _setRotation = setRotation;
        _points = points.ToArray();
        _smooth = smooth;
        kind = TweenKind.Move;
        // Kept unconverted because a speed-based tween reads the same argument as units per
        // second.
        speed = duration;
        durationTicks = Math.Max(0, GameClock.Ticks(duration));
    }

    public float Length => _lengths.Length == 0 ? 0 : _lengths[^1];

    internal override void Capture()
    {
        var start = _get();
        var knots = new Vector3[_points.Length + 1];
        knots[0] = start;
        // Relative points are offsets from the start, not from each other: start x 10 with offsets
        // 5 and 8 gives 15 and 18.
        for (var i = 0; i < _points.Length; i++) knots[i + 1] = relative ? start + _points[i] : _points[i];

        if (!_smooth || knots.Length < 3) _line = knots;
        else
        {
            var line = new List<Vector3> { knots[0] };
            for (var i = 0; i < knots.Length - 1; i++)
            {
                // The end knots stand in for their missing neighbours.
                var p0 = knots[Math.Max(0, i - 1)];
                var p1 = knots[i];
                var p2 = knots[i + 1];
                var p3 = knots[Math.Min(knots.Length - 1, i + 2)];
                // Starts at 1 because the span's first point is already in the line.
                for (var s = 1; s <= SamplesPerSegment; s++)
                    line.Add(CatmullRom(p0, p1, p2, p3, s / (float)SamplesPerSegment));
            }
            _line = line.ToArray();
        }

        _lengths = new float[_line.Length];
        for (var i = 1; i < _line.Length; i++) _lengths[i] = _lengths[i - 1] + Vector3.Distance(_line[i - 1], _line[i]);
        // A length of 300 at speed 100 takes 3 seconds. Goto reads durationTicks after Capture, so
        // this holds from the first step.
        if (speedBased) durationTicks = speed <= 0 ? 0 : GameClock.Ticks(Length / speed);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    internal override void Render(int loop, long within, long duration)
    {
        if (_line.Length == 0) return;
        var t = duration <= 0 ? 1f : within / (float)duration;
        if (loopType == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        var d = Eases.Evaluate(ease, t) * Length;
        // With distances 0, 100, 250 and d = 130, i stops at 2 and the point lies 30/150 = 0.2
        // into that segment.
        var i = 1;
        while (i < _line.Length - 1 && _lengths[i] < d) i++;
        // An empty point list leaves only the start, so this must return before _line[i] is read.
        if (_line.Length == 1) { _set(_line[0]); return; }
        var a = _line[i - 1];
        var b = _line[i];
        var seg = _lengths[i] - _lengths[i - 1];
        // Repeated points give a zero-length segment, which must not be divided by. The clamp
        // holds an overshooting ease at the path's ends.
        var p = seg <= 0 ? b : Vector3.Lerp(a, b, Math.Clamp((d - _lengths[i - 1]) / seg, 0f, 1f));
        if (loopType == LoopType.Incremental && loop > 0) p += (_line[^1] - _line[0]) * loop;
        if (snapping) p = new Vector3(MathF.Round(p.X), MathF.Round(p.Y), MathF.Round(p.Z));
        _set(p);
        // A zero-length segment has no direction, so the last rotation stays.
        if (_setRotation is not null && seg > 0)
        {
            var dir = b - a;
            if (loopType == LoopType.Yoyo && (loop & 1) == 1) dir = -dir;
            _setRotation(MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI);
        }
    }
}
