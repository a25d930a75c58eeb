using TouchCare.Platform.Core;

namespace TouchCare.Platform.Tweening;

/// <summary>
/// A running tween or sequence; the object itself is the handle and is never reused, so a handle
/// kept after the tween died only answers "not active" and controls nothing.
///
/// Timing is kept in integer clock ticks from the moment the tween was made (its delay included):
/// leftover time carries across loops and sequence steps, and a tween completes on the first frame
/// whose accumulated time reaches delay + duration × loops. Call order in one step:
/// OnStart (once, when the delay is over; start values are read then) → OnStepComplete for each loop
/// passed → OnUpdate → OnStepComplete and OnComplete on the last loop → OnKill when it dies.
/// A tween's first step covers only the game time since it was made, as the clock's waits do: one made
/// during a frame starts with a step of zero in that frame, so a zero-length tween completes (and calls
/// back) in the frame it was made, and one of d seconds completes d seconds of frames later.
/// </summary>
public abstract class Tween
{
    private const int MaxLoopsPerStep = 10_000;

    internal TweenRunner? runner;
    internal Sequence? parent;
    internal object? target;
    internal EngineObject? link;
    internal object? id;
    internal TweenKind kind;
    internal long delayTicks, durationTicks;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease = Eases.Default;
    internal bool unscaled, relative, speedBased, snapping;
    internal bool autoKill = true;
    internal bool fresh = true;
    /// <summary>Clock ticks (scaled or unscaled, as the tween runs) when it was made; its first step covers the time since.</summary>
    internal long bornScaled, bornUnscaled;
    internal float speed;

    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill;

    private long _elapsed;
    private bool _started, _complete, _killed, _playing = true;
    private int _completedLoops;

    internal bool Killed => _killed;

    /// <summary>Its link, else its target when that is a scene part, is still live.</summary>
    internal bool TargetLive => link is { } l ? l.IsLive() : target is not EngineObject o || o.IsLive();
    internal bool Started => _started;
    internal bool Paused => !_playing;

    /// <summary>Not killed: completed tweens that were told not to auto-kill stay active.</summary>
    public bool IsActive => !_killed;
    public bool IsPlaying => !_killed && _playing && !_complete;
    public bool IsComplete => _complete;
    /// <summary>Seconds since the tween was made or restarted, its delay included.</summary>
    public float Elapsed => GameClock.Seconds(_elapsed);
    /// <summary>Seconds of one loop (for speed-based tweens, known once started).</summary>
    public float Duration => GameClock.Seconds(durationTicks);
    public float Delay => GameClock.Seconds(delayTicks);
    public int Loops => loops;
    public int CompletedLoops => _completedLoops;
    public object? Target => target;
    public object? Id => id;
    public TweenKind Kind => kind;

    /// <summary>Delay plus every loop; endless loops count once (as they do inside a sequence).</summary>
    internal long FullLength => delayTicks + durationTicks * Math.Max(1, loops);

    /// <summary>Reads start values; the first time the tween runs after its delay.</summary>
    internal abstract void Capture();

    /// <summary>Shows the tween at <paramref name="within"/> ticks into loop <paramref name="loop"/>.</summary>
    internal abstract void Render(int loop, long within, long duration);

    /// <summary>Puts the tween back at its start (restart, rewind, a sequence's new loop).</summary>
    internal virtual void RenderStart()
    {
        if (_started) Render(0, 0, durationTicks);
    }

    // ---- stepping ------------------------------------------------------------------------

    /// <summary>Moves to <paramref name="elapsed"/> ticks since the start, firing what it passes going forward.</summary>
    internal void Goto(long elapsed)
    {
        var back = elapsed < _elapsed;
        _elapsed = elapsed;
        if (elapsed < delayTicks)
        {
            if (_started && back)
            {
                _completedLoops = 0;
                _complete = false;
                RenderStart();
            }
            return;
        }
        if (!_started)
        {
            _started = true;
            Capture();
            Fire(onStart);
            if (_killed) return;
        }

        var local = elapsed - delayTicks;
        var dur = durationTicks;
        int loop;
        long within;
        bool done;
        if (dur <= 0)
        {
            loop = loops < 0 ? 0 : Math.Max(0, loops - 1);
            within = 0;
            done = loops >= 0;
        }
        else if (loops < 0)
        {
            loop = (int)Math.Min(int.MaxValue, local / dur);
            within = local % dur;
            done = false;
        }
        else
        {
            var total = dur * Math.Max(1, loops);
            done = local >= total;
            loop = done ? Math.Max(1, loops) - 1 : (int)(local / dur);
            within = done ? dur : local % dur;
        }

        if (done && _complete) return; // already shown at its end
        if (!done && (back || loop < _completedLoops))
        {
            // Moved back (a sequence rewinding or going back in a yoyo): nothing fires on the way.
            _completedLoops = Math.Min(_completedLoops, loop);
            _complete = false;
        }

        if (loop - _completedLoops > MaxLoopsPerStep) _completedLoops = loop - 1;
        while (_completedLoops < loop)
        {
            Render(_completedLoops, dur, dur);
            _completedLoops++;
            Fire(onStepComplete);
            if (_killed) return;
        }

        Render(loop, within, dur);
        Fire(onUpdate);
        if (_killed || !done) return;

        _complete = true;
        _completedLoops = Math.Max(1, loops);
        Fire(onStepComplete);
        if (_killed) return;
        Fire(onComplete);
        if (autoKill && parent is null) Kill();
    }

    internal void Step(long delta) => Goto(_elapsed + delta);

    internal void Fire(Action? callback)
    {
        if (callback is null) return;
        if (runner is null) { callback(); return; }
        runner.World.Guard(callback, null);
    }

    // ---- controls ------------------------------------------------------------------------

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end (OnComplete fires).</summary>
    public void Kill(bool complete = false)
    {
        if (_killed) return;
        if (complete && !_complete) Complete();
        if (_killed) return;
        _killed = true;
        Fire(onKill);
    }

    /// <summary>Drops the tween without any callback (its target is gone).</summary>
    internal void KillQuietly() => _killed = true;

    /// <summary>Jumps to the end and fires OnComplete; an endless tween goes to its end value.</summary>
    public void Complete()
    {
        if (_killed || _complete) return;
        if (!_started) Goto(delayTicks);
        if (_killed || _complete) return;
        if (loops >= 0)
        {
            Goto(Math.Max(_elapsed, delayTicks + durationTicks * Math.Max(1, loops)));
            return;
        }
        // An endless tween lands on its end value (the end of its first loop) whatever loop it was in,
        // so a pulse killed "with completion" always rests at the same size.
        Render(0, durationTicks, durationTicks);
        _complete = true;
        Fire(onComplete);
        if (autoKill && parent is null) Kill();
    }

    public void Pause() => _playing = false;

    public void Play()
    {
        if (_killed) return;
        _playing = true;
    }

    /// <summary>Back to the start (the delay runs again) and playing; start values read earlier are kept.</summary>
    public void Restart()
    {
        if (_killed) return;
        Reset();
        _playing = true;
    }

    /// <summary>Back to the start, paused.</summary>
    public void Rewind()
    {
        if (_killed) return;
        Reset();
        _playing = false;
    }

    private void Reset()
    {
        _elapsed = 0;
        _completedLoops = 0;
        _complete = false;
        RenderStart();
    }
}
