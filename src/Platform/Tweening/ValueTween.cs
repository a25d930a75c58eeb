using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tweening;

/// <summary>
/// Drives one value through a getter and a setter. The start value is read when the tween starts
/// (after its delay) unless a fixed start was given with SetFrom; relative tweens add the end value
/// to the start. Speed-based tweens take their duration from the distance at that moment.
/// </summary>
public class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly TweenMath<T> _math;
    private readonly T _to;
    private T _from;
    private bool _hasFrom;
    private T _start, _end;
    internal Action<T>? onValue;

    internal ValueTween(Func<T> get, Action<T> set, T to, float duration, TweenMath<T> math, TweenKind kind)
    {
        _get = get;
        _set = set;
        _to = to;
        _math = math;
        this.kind = kind;
        SetDurationOrSpeed(duration);
    }

    private void SetDurationOrSpeed(float duration)
    {
        speed = duration;
        durationTicks = Math.Max(0, GameClock.Ticks(duration));
    }

    public T StartValue => _start;
    public T EndValue => _end;

    /// <summary>Starts from this value instead of the value read at the start.</summary>
    public ValueTween<T> SetFrom(T from)
    {
        _from = from;
        _hasFrom = true;
        return this;
    }

    /// <summary>Called with the new value after each update (the "from-to" value tweens use it).</summary>
    public ValueTween<T> OnValue(Action<T> onValue)
    {
        this.onValue = onValue;
        return this;
    }

    protected virtual T ResolveStart(T current) => current;
    protected virtual T ResolveEnd(T start, T to) => relative ? _math.Add(start, to) : to;

    internal override void Capture()
    {
        _start = ResolveStart(_hasFrom ? _from : _get());
        _end = ResolveEnd(_start, _to);
        if (speedBased)
            durationTicks = speed <= 0 ? 0 : GameClock.Ticks(_math.Distance(_start, _end) / speed);
    }

    internal override void Render(int loop, long within, long duration)
    {
        var t = duration <= 0 ? 1f : within / (float)duration;
        if (loopType == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        var v = _math.Lerp(_start, _end, Eases.Evaluate(ease, t));
        if (loopType == LoopType.Incremental && loop > 0) v = _math.Add(v, _math.Scale(_math.Sub(_end, _start), loop));
        if (snapping) v = _math.Round(v);
        _set(v);
        onValue?.Invoke(v);
    }
}
