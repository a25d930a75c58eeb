using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tweening;

/// <summary>
/// A time line of tweens and callbacks. Append puts a tween after everything so far, Join runs it
/// with the last appended or inserted one, Insert puts it at a time; intervals add empty time.
/// Each child reads its start values when the time line first reaches it. A callback fires when the
/// time line passes its time going forward. Children at the same time run in the order they were added.
/// The sequence's own ease is always linear; endless children count as one loop; loops of the
/// sequence replay the whole time line (Incremental plays as Restart).
/// </summary>
public sealed class Sequence : Tween
{
    private readonly record struct Item(long At, Tween? Tween, Action? Callback);

    private readonly List<Item> _items = new();
    private long _lastAddedAt;
    private long _lastP = -1;
    private int _lastLoop = -1;

    internal Sequence()
    {
        kind = TweenKind.Sequence;
        ease = Ease.Linear;
    }

    public Sequence Append(Tween tween)
    {
        _lastAddedAt = durationTicks;
        return Add(durationTicks, tween);
    }

    public Sequence Join(Tween tween) => Add(_lastAddedAt, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        _lastAddedAt = Math.Max(0, GameClock.Ticks(atSeconds));
        return Add(_lastAddedAt, tween);
    }

    public Sequence AppendInterval(float seconds)
    {
        durationTicks += Math.Max(0, GameClock.Ticks(seconds));
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        var d = Math.Max(0, GameClock.Ticks(seconds));
        for (var i = 0; i < _items.Count; i++) _items[i] = _items[i] with { At = _items[i].At + d };
        durationTicks += d;
        _lastAddedAt += d;
        return this;
    }

    public Sequence AppendCallback(Action callback) => AddItem(new Item(durationTicks, null, callback));

    public Sequence InsertCallback(float atSeconds, Action callback) =>
        AddItem(new Item(Math.Max(0, GameClock.Ticks(atSeconds)), null, callback));

    private Sequence Add(long at, Tween tween)
    {
        if (tween.parent is not null || tween.Started || tween == this)
            throw new InvalidOperationException("A tween can join one sequence only, before it has started");
        tween.parent = this;
        tween.fresh = false;
        if (tween.loops < 0) tween.loops = 1;
        return AddItem(new Item(at, tween, null));
    }

    private Sequence AddItem(Item item)
    {
        // Kept sorted by time; equal times keep the order they were added in.
        var i = _items.Count;
        while (i > 0 && _items[i - 1].At > item.At) i--;
        _items.Insert(i, item);
        var end = item.At + (item.Tween?.FullLength ?? 0);
        if (end > durationTicks) durationTicks = end;
        return this;
    }

    internal override void Capture() { }

    internal override void RenderStart()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
            if (_items[i].Tween is { Started: true } t && Usable(t)) t.Goto(0);
        _lastP = -1;
        _lastLoop = -1;
    }

    internal override void Render(int loop, long within, long duration)
    {
        var yoyoBack = loopType == LoopType.Yoyo && (loop & 1) == 1;
        var p = yoyoBack ? duration - within : within;
        if (loop != _lastLoop)
        {
            if (_lastLoop >= 0 && !yoyoBack)
            {
                if (loopType != LoopType.Yoyo) RenderStart();
                _lastP = -1;
            }
            _lastLoop = loop;
        }

        if (p >= _lastP)
        {
            for (var i = 0; i < _items.Count; i++)
            {
                if (Killed) return;
                var item = _items[i];
                if (item.Callback is { } cb)
                {
                    if (_lastP < item.At && item.At <= p) Fire(cb);
                }
                else if (item.Tween is { } t && p >= item.At && Usable(t))
                {
                    t.Goto(Math.Min(p - item.At, t.FullLength));
                }
            }
        }
        else
        {
            for (var i = _items.Count - 1; i >= 0; i--)
            {
                if (_items[i].Tween is { Started: true } t && Usable(t))
                    t.Goto(Math.Clamp(p - _items[i].At, 0, t.FullLength));
            }
        }
        _lastP = p;
    }

    private static bool Usable(Tween t) => !t.Killed && t.TargetLive;
}
