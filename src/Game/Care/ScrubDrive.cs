using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;

namespace TouchCare.Game.Care;

/// <summary>The ways a scrub may go. <see cref="Diagonal"/> asks for movement on both axes at once (in the other chosen ways, or any way when none is chosen).</summary>
[Flags]
public enum ScrubWay
{
    Right = 1, Left = 2, Up = 4, Down = 8, Diagonal = 16,
    Horizontal = Right | Left, Vertical = Up | Down, Any = Horizontal | Vertical,
}

/// <summary>
/// One scrub's settings: the <see cref="Way"/> the finger must go, the animator's <see cref="Speed"/> while
/// it does, plus <see cref="Gain"/> seconds of the state per unit moved ("Mouse X"/"Mouse Y" units), the
/// <see cref="Threshold"/> a frame's movement must pass, and whether a finger held still lets the state
/// run on at the speed it had (<see cref="RunsOnWhileStill"/>) instead of pausing it.
/// </summary>
public sealed record ScrubSettings(ScrubWay Way, float Speed = 1f, float Gain = 0f, float Threshold = 0f, bool RunsOnWhileStill = false);

/// <summary>What the finger did this frame, as the scrub saw it.</summary>
public enum ScrubStep
{
    /// <summary>Not pressed (and not just lifted): the animator is left alone.</summary>
    Idle,
    /// <summary>Held and moving the chosen way: the state plays on.</summary>
    Moving,
    /// <summary>Held, but still or going the wrong way: the state pauses (unless it runs on while still).</summary>
    Still,
    /// <summary>Lifted this frame: the state pauses.</summary>
    Lifted,
}

/// <summary>
/// A state of an animator played forward by the finger: while a step is armed, its owner calls
/// <see cref="Step"/> every frame; a frame in which the finger is held and moves the chosen way sets the
/// animator's speed, any other held frame or a lift pauses it, and the answer tells the owner which, for
/// its sounds and hints. The animator advances after the behaviours' updates, so the state's own events
/// fire as it is scrubbed through. Marks (<see cref="At"/>, <see cref="OnDone"/> at 1) fire once each per
/// <see cref="Begin"/>, on the step after the state reaches them.
/// </summary>
public sealed class ScrubDrive(ScrubSettings settings)
{
    public ScrubSettings Settings { get; set; } = settings;

    private readonly List<(float at, Action act)> _marks = [];
    private int _passed;

    /// <summary>Runs once the state reaches normalised time <paramref name="mark"/>.</summary>
    public ScrubDrive At(float mark, Action act)
    {
        var i = 0;
        while (i < _marks.Count && _marks[i].at <= mark) i++;
        _marks.Insert(i, (mark, act));
        return this;
    }

    /// <summary>Runs once the state has played to its end.</summary>
    public ScrubDrive OnDone(Action act) => At(1f, act);

    /// <summary>Switches the animator on and holds <paramref name="state"/> at <paramref name="from"/>, waiting for the finger; the marks start over.</summary>
    public void Begin(Animator animator, string state, float from = 0f)
    {
        animator.enabled = true;
        animator.Play(state, -1, from);
        animator.speed = 0;
        _passed = 0;
        while (_passed < _marks.Count && _marks[_passed].at < from) _passed++;
    }

    /// <summary>The normalised time the animator's state has reached.</summary>
    public static float Progress(Animator animator) => animator.GetCurrentStateInfo(0).normalizedTime;

    /// <summary>This frame's scrub: sets the animator's speed from the finger and fires the marks reached.</summary>
    public ScrubStep Step(Animator animator)
    {
        FireMarks(Progress(animator));
        if (Input.GetMouseButtonUp(0))
        {
            animator.speed = 0;
            return ScrubStep.Lifted;
        }
        if (!Input.GetMouseButton(0)) return ScrubStep.Idle;
        var moved = Along(Settings, Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"));
        if (moved <= 0)
        {
            if (!Settings.RunsOnWhileStill) animator.speed = 0;
            return ScrubStep.Still;
        }
        var dt = GameTime.deltaTime;
        animator.speed = Settings.Speed + (dt > 0 ? Settings.Gain * moved / dt : 0);
        return ScrubStep.Moving;
    }

    /// <summary>
    /// This frame's scrub with its sound: the sound starts when the finger moves the chosen way (if it is not
    /// playing already) and stops when the finger lifts.
    /// </summary>
    public ScrubStep Step(Animator animator, TouchCare.Platform.Audio.AudioSource? sound)
    {
        var step = Step(animator);
        if (step == ScrubStep.Moving && sound is { isPlaying: false }) sound.Play();
        else if (step == ScrubStep.Lifted) sound?.Stop();
        return step;
    }

    /// <summary>
    /// How far a frame's movement (<paramref name="x"/>, <paramref name="y"/>) goes the chosen way: the sum of its
    /// parts along the chosen directions, or 0 when no part passes the threshold (or, for a diagonal, not both).
    /// </summary>
    public static float Along(ScrubSettings s, float x, float y)
    {
        var way = (s.Way & ScrubWay.Any) == 0 ? ScrubWay.Any : s.Way;
        var ax = x > 0 ? (way.HasFlag(ScrubWay.Right) ? x : 0) : (way.HasFlag(ScrubWay.Left) ? -x : 0);
        var ay = y > 0 ? (way.HasFlag(ScrubWay.Up) ? y : 0) : (way.HasFlag(ScrubWay.Down) ? -y : 0);
        var passes = s.Way.HasFlag(ScrubWay.Diagonal)
            ? ax > s.Threshold && ay > s.Threshold
            : ax > s.Threshold || ay > s.Threshold;
        return passes ? ax + ay : 0;
    }

    private void FireMarks(float reached)
    {
        while (_passed < _marks.Count && _marks[_passed].at <= reached) _marks[_passed++].act();
    }
}
