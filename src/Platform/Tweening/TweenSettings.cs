using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tweening;

/// <summary>The fluent set-up of any tween; each returns the tween itself with its own type.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        if (t is not Sequence) t.ease = ease;
        return t;
    }

    /// <summary>Waits this long before starting; start values are read when the wait is over.</summary>
    public static T SetDelay<T>(this T t, float seconds) where T : Tween
    {
        t.delayTicks = Math.Max(0, GameClock.Ticks(seconds));
        return t;
    }

    /// <summary>Loop count (-1 for endless) and how each loop goes round.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        t.loops = loops < 0 ? -1 : Math.Max(1, loops);
        if (t.parent is not null && t.loops < 0) t.loops = 1;
        t.loopType = type;
        return t;
    }

    /// <summary>The end value is added to the start value.</summary>
    public static T SetRelative<T>(this T t, bool relative = true) where T : Tween
    {
        t.relative = relative;
        return t;
    }

    /// <summary>The duration given is a speed in units (or degrees) per second.</summary>
    public static T SetSpeedBased<T>(this T t, bool speedBased = true) where T : Tween
    {
        t.speedBased = speedBased;
        return t;
    }

    /// <summary>Values are rounded to whole numbers.</summary>
    public static T SetSnapping<T>(this T t, bool snapping = true) where T : Tween
    {
        t.snapping = snapping;
        return t;
    }

    /// <summary>With <paramref name="unscaledTime"/> the tween runs in real frame time, whatever the time scale.</summary>
    public static T SetUpdate<T>(this T t, bool unscaledTime) where T : Tween
    {
        t.unscaled = unscaledTime;
        return t;
    }

    public static T SetId<T>(this T t, object id) where T : Tween
    {
        t.id = id;
        return t;
    }

    /// <summary>The key for kill-by-target; a scene part given here also ends the tween when it dies.</summary>
    public static T SetTarget<T>(this T t, object target) where T : Tween
    {
        t.target = target;
        return t;
    }

    /// <summary>The tween dies quietly as soon as <paramref name="owner"/> is no longer live.</summary>
    public static T SetLink<T>(this T t, EngineObject owner) where T : Tween
    {
        t.link = owner;
        return t;
    }

    /// <summary>Off: the tween stays alive when complete, so it can be restarted or rewound.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKill) where T : Tween
    {
        t.autoKill = autoKill;
        return t;
    }

    /// <summary>Kills (without completing) the other tweens of the same kind on the same target.</summary>
    public static T SetReplaceSameKind<T>(this T t) where T : Tween
    {
        t.runner?.KillSameKind(t);
        return t;
    }

    public static T OnStart<T>(this T t, Action callback) where T : Tween { t.onStart = callback; return t; }
    public static T OnUpdate<T>(this T t, Action callback) where T : Tween { t.onUpdate = callback; return t; }
    public static T OnStepComplete<T>(this T t, Action callback) where T : Tween { t.onStepComplete = callback; return t; }
    public static T OnComplete<T>(this T t, Action callback) where T : Tween { t.onComplete = callback; return t; }
    public static T OnKill<T>(this T t, Action callback) where T : Tween { t.onKill = callback; return t; }

    /// <summary>Paused from the start, until Play.</summary>
    public static T Paused<T>(this T t) where T : Tween
    {
        t.Pause();
        return t;
    }
}
