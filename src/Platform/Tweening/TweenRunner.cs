using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tweening;

/// <summary>
/// The World's tweens, stepped in frame step 7 (after coroutines, before animators). Each frame every
/// playing top-level tween moves on by the frame's scaled time, or its unscaled time when it was set
/// to update in real time (time scale 0 therefore holds scaled tweens). A tween whose target or link
/// is no longer live is dropped without any callback; a tween keeps running on a hidden object.
/// A tween's first step covers the game time since it was made (zero for one made this frame);
/// tweens made while the runner steps (in a callback) get that first step in the same pass.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = new();

    internal TweenRunner(World world) => World = world;

    internal World World { get; }

    /// <summary>Tweens alive at top level (children of sequences are counted in their sequence).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            for (var i = 0; i < _tweens.Count; i++)
                if (!_tweens[i].Killed && _tweens[i].parent is null) n++;
            return n;
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        tween.runner = this;
        tween.bornScaled = World.Clock.ScaledTicks;
        tween.bornUnscaled = World.Clock.UnscaledTicks;
        _tweens.Add(tween);
        return tween;
    }

    internal void Update(float scaledDelta, float unscaledDelta) =>
        UpdateTicks(GameClock.Ticks(scaledDelta), GameClock.Ticks(unscaledDelta));

    internal void UpdateTicks(long scaled, long unscaled)
    {
        // By index: callbacks may add tweens, which then step in this same pass.
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.Killed || t.parent is not null) continue;
            if (!t.TargetLive) { t.KillQuietly(); continue; }
            if (t.fresh && t.Paused)
            {
                // Made paused: its time starts when it is played.
                t.bornScaled = World.Clock.ScaledTicks;
                t.bornUnscaled = World.Clock.UnscaledTicks;
            }
            if (t.Paused || t.IsComplete) continue;
            var delta = !t.fresh ? (t.unscaled ? unscaled : scaled)
                : Math.Max(0, t.unscaled ? World.Clock.UnscaledTicks - t.bornUnscaled : World.Clock.ScaledTicks - t.bornScaled);
            t.fresh = false;
            t.Step(delta);
        }
        _tweens.RemoveAll(static t => t.Killed || t.parent is not null);
    }

    // ---- by target, id, kind -----------------------------------------------------------

    /// <summary>Kills the tweens of a target (also those on the components of a given scene object). Returns how many.</summary>
    public int Kill(object target, bool complete = false) => KillWhere(t => OnTarget(t, target), complete);

    public int KillById(object id, bool complete = false) => KillWhere(t => Equals(t.id, id), complete);

    public int KillAll(bool complete = false) => KillWhere(static _ => true, complete);

    public int Complete(object target) => ForEachWhere(t => OnTarget(t, target), static t => t.Complete());
    public int Pause(object target) => ForEachWhere(t => OnTarget(t, target), static t => t.Pause());
    public int Play(object target) => ForEachWhere(t => OnTarget(t, target), static t => t.Play());
    public int Restart(object target) => ForEachWhere(t => OnTarget(t, target), static t => t.Restart());

    /// <summary>True when a target has a live tween (optionally only a playing one).</summary>
    public bool IsTweening(object target, bool playingOnly = false)
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!t.Killed && t.parent is null && OnTarget(t, target) && (!playingOnly || t.IsPlaying)) return true;
        }
        return false;
    }

    /// <summary>Kills, without completing, the other tweens of the same kind on the tween's target.</summary>
    internal void KillSameKind(Tween tween)
    {
        if (tween.target is null) return;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t != tween && !t.Killed && t.parent is null && t.kind == tween.kind && ReferenceEquals(t.target, tween.target))
                t.Kill();
        }
    }

    private static bool OnTarget(Tween t, object target) =>
        ReferenceEquals(t.target, target) || (target is GameObject go && t.target is Component c && c.owner == go);

    private int KillWhere(Func<Tween, bool> match, bool complete) => ForEachWhere(match, t => t.Kill(complete));

    private int ForEachWhere(Func<Tween, bool> match, Action<Tween> act)
    {
        // Count first: acting may run callbacks that add tweens, which this call leaves alone.
        var end = _tweens.Count;
        var n = 0;
        for (var i = 0; i < end; i++)
        {
            var t = _tweens[i];
            if (t.Killed || t.parent is not null || !match(t)) continue;
            act(t);
            n++;
        }
        return n;
    }
}
