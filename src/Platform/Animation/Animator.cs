using TouchCare.Platform.Core;

namespace TouchCare.Platform.Animation;

/// <summary>
/// Plays a controller's states on its object. Call order: activating the object (and the first
/// enable) starts the default state from time 0, while switching the component off and on again
/// resumes where it froze (a press-and-hold step pauses on release this way; one switched off stays
/// paused even if its object is hidden and shown meanwhile); each frame, after tweens, the World's AnimatorSystem
/// takes condition transitions, advances the state by scaled time × <see cref="speed"/>, fires the
/// events it passes (in time order, each exactly once per pass, an event at 0 when a state starts),
/// takes exit-time transitions, and writes the pose. Disabling freezes the pose where it is.
/// Speed 0 (or a paused clock) freezes the pose and fires nothing; the pose is still written, so a
/// state can be driven by hand with <c>Play(state, -1, t)</c>.
/// An event handler may change the speed, Play another state or disable the animator: the rest of
/// the frame's time is spent accordingly. Transitions are instant (no blending) and may chain within
/// one frame (at most 64 steps); Any State transitions are checked first; there is one layer.
/// Parameters keep their values across disable and enable.
/// </summary>
public sealed class Animator : Behaviour
{
    private AnimatorController? _controller;
    private AnimatorState? _state;
    private double _time;
    // The last event occurrence fired in this state: loop number and index into the clip's events.
    private long _cursorLoop;
    private int _cursorIndex;
    private int _version;
    private readonly Dictionary<string, float> _parameters = new();
    private readonly Dictionary<string, GameObject?> _targets = new();
    private HashSet<string>? _warnedPaths;
    /// <summary>Switched off on an object that stayed active: the next enable resumes.</summary>
    private bool _paused;

    /// <summary>Playback rate of the whole controller: 0 freezes, 0.5 half speed, 1 normal.</summary>
    public float speed = 1f;

    public AnimatorController? controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _parameters.Clear();
            if (value is not null)
                foreach (var (name, p) in value.parameters) _parameters[name] = p.Default;
            _targets.Clear();
            _state = null;
            if (engaged) StartDefault();
        }
    }

    public AnimatorController? runtimeAnimatorController { get => controller; set => controller = value; }

    internal override void EngineEngage()
    {
        gameObject.world.Animators.Add(this);
        if (!_paused || _state is null) StartDefault();
        _paused = false;
    }

    internal override void EngineDisengage()
    {
        gameObject.world.Animators.Remove(this);
        _paused = !enabled && gameObject.activeInHierarchy;
    }
    internal override void EngineMarked() => gameObject.world.Animators.Remove(this);

    // ---- playing -------------------------------------------------------------------------

    /// <summary>Plays a state from its start.</summary>
    public void Play(string stateName) => Play(stateName, -1, 0f);

    /// <summary>Plays a state from a normalized time (0 = start, 1 = end of the first run).</summary>
    public void Play(string stateName, int layer, float normalizedTime)
    {
        if (_controller is null)
        {
            Log.Warning($"Animator on '{name}' has no controller; cannot play '{stateName}'");
            return;
        }
        if (_controller.FindState(stateName) is not { } state)
        {
            Log.Warning($"Animator on '{name}': state '{stateName}' could not be found");
            return;
        }
        if (float.IsNaN(normalizedTime) || float.IsInfinity(normalizedTime)) normalizedTime = 0;
        StartState(state, Math.Max(0, normalizedTime) * (double)state.clip.length);
    }

    public bool HasState(int layer, string stateName) => _controller?.HasState(stateName) ?? false;

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        if (_state is null) return new AnimatorStateInfo("", 0, 0, false, 0);
        var len = _state.clip.length;
        return new AnimatorStateInfo(_state.name, len > 0 ? (float)(_time / len) : 1f, len, IsLooping(_state), _state.speed);
    }

    /// <summary>Always false: transitions are instant.</summary>
    public bool IsInTransition(int layer) => false;

    // ---- parameters ----------------------------------------------------------------------

    public void SetBool(string parameter, bool value) => Set(parameter, AnimatorParameterType.Bool, value ? 1 : 0);
    public bool GetBool(string parameter) => Get(parameter, AnimatorParameterType.Bool) != 0;
    public void SetTrigger(string parameter) => Set(parameter, AnimatorParameterType.Trigger, 1);
    public void ResetTrigger(string parameter) => Set(parameter, AnimatorParameterType.Trigger, 0);
    public void SetInteger(string parameter, int value) => Set(parameter, AnimatorParameterType.Int, value);
    public int GetInteger(string parameter) => (int)Get(parameter, AnimatorParameterType.Int);
    public void SetFloat(string parameter, float value) => Set(parameter, AnimatorParameterType.Float, value);
    public float GetFloat(string parameter) => Get(parameter, AnimatorParameterType.Float);

    private void Set(string parameter, AnimatorParameterType type, float value)
    {
        if (Check(parameter, type)) _parameters[parameter] = value;
    }

    private float Get(string parameter, AnimatorParameterType type) =>
        Check(parameter, type) ? _parameters[parameter] : 0f;

    private bool Check(string parameter, AnimatorParameterType type)
    {
        if (_controller is not null && _controller.parameters.TryGetValue(parameter, out var p))
        {
            if (p.Type == type) return true;
            Log.Warning($"Animator on '{name}': parameter '{parameter}' is a {p.Type}, not a {type}");
            return false;
        }
        Log.Warning($"Animator on '{name}': parameter '{parameter}' does not exist");
        return false;
    }

    // ---- the frame -----------------------------------------------------------------------

    private void StartDefault()
    {
        _state = null;
        if (_controller?.defaultState is { } d) StartState(_controller.FindState(d)!, 0);
    }

    private void StartState(AnimatorState state, double time)
    {
        _state = state;
        _time = time;
        _version++;
        SeekCursor();
    }

    private static bool IsLooping(AnimatorState s) => s.clip.isLooping && s.clip.length > 0;

    /// <summary>Puts the event cursor just before the first occurrence at or after the current time.</summary>
    private void SeekCursor()
    {
        var clip = _state!.clip;
        var local = _time;
        _cursorLoop = 0;
        if (IsLooping(_state))
        {
            _cursorLoop = (long)Math.Floor(_time / clip.length);
            local = _time - _cursorLoop * (double)clip.length;
        }
        var events = clip.SortedEvents;
        var i = 0;
        while (i < events.Length && events[i].time < local - 1e-6) i++;
        _cursorIndex = i - 1;
    }

    private bool NextOccurrence(out int index, out long loop, out double at)
    {
        var clip = _state!.clip;
        var events = clip.SortedEvents;
        index = _cursorIndex + 1;
        loop = _cursorLoop;
        at = 0;
        if (events.Length == 0) return false;
        if (index >= events.Length)
        {
            if (!IsLooping(_state)) return false;
            loop++;
            index = 0;
        }
        at = loop * (double)clip.length + events[index].time;
        return true;
    }

    internal void Advance(float deltaSeconds)
    {
        if (_controller is null) return;
        if (_state is null) StartDefault();
        if (_state is null) return;

        double remaining = deltaSeconds;
        for (var guard = 0; guard < 64 && remaining > 0; guard++)
        {
            if (!engaged) return;
            var rate = speed * (double)_state.speed;
            if (rate <= 0) break;
            if (TakeConditionTransition()) continue;

            var target = _time + remaining * rate;
            var exit = NextExit(out var exitAt);
            var end = exit is not null && exitAt <= target ? exitAt : target;

            var interrupted = false;
            while (NextOccurrence(out var index, out var loop, out var at) && at <= end)
            {
                _cursorIndex = index;
                _cursorLoop = loop;
                remaining -= (at - _time) / rate;
                _time = at;
                var version = _version;
                var speedBefore = speed;
                ApplyPose();
                var e = _state.clip.SortedEvents[index];
                gameObject.SendMessage(e.functionName, e.argument);
                if (!engaged || marked) return;
                if (_version != version || speed != speedBefore) { interrupted = true; break; }
            }
            if (interrupted) continue;

            if (end < target)
            {
                remaining -= (end - _time) / rate;
                _time = end;
                Take(exit!);
                continue;
            }
            _time = target;
            if (exit is not null && exitAt <= target) { Take(exit); continue; }
            remaining = 0;
        }
        ApplyPose();
    }

    private void Take(AnimatorTransition t)
    {
        foreach (var c in t.conditions)
            if (_controller!.parameters[c.parameter].Type == AnimatorParameterType.Trigger) _parameters[c.parameter] = 0;
        StartState(_controller!.FindState(t.to)!, 0);
    }

    private bool TakeConditionTransition()
    {
        var any = _controller!.anyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            // Any State does not restart the current state unless a trigger asks for it.
            if (t.to == _state!.name && !UsesTrigger(t)) continue;
            if (t.hasExitTime || !Holds(t)) continue;
            Take(t);
            return true;
        }
        var own = _state!.transitions;
        for (var i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (t.hasExitTime || !Holds(t)) continue;
            Take(t);
            return true;
        }
        return false;
    }

    /// <summary>The exit-time transition whose conditions hold and whose exit time comes first.</summary>
    private AnimatorTransition? NextExit(out double at)
    {
        at = double.MaxValue;
        AnimatorTransition? best = null;
        var len = (double)_state!.clip.length;
        foreach (var t in _state.transitions)
        {
            if (t.exitTime is not { } exitTime || !Holds(t)) continue;
            var when = exitTime * len;
            if (IsLooping(_state) && exitTime < 1 && when < _time)
                when += Math.Ceiling((_time - when) / len) * len; // the fraction comes round each loop
            when = Math.Max(when, _time);
            if (when < at) { at = when; best = t; }
        }
        return best;
    }

    private bool UsesTrigger(AnimatorTransition t)
    {
        for (var i = 0; i < t.conditions.Count; i++)
            if (_controller!.parameters[t.conditions[i].parameter].Type == AnimatorParameterType.Trigger) return true;
        return false;
    }

    private bool Holds(AnimatorTransition t)
    {
        for (var i = 0; i < t.conditions.Count; i++)
        {
            var c = t.conditions[i];
            var v = _parameters[c.parameter];
            var ok = c.mode switch
            {
                AnimatorConditionMode.If => v != 0,
                AnimatorConditionMode.IfNot => v == 0,
                AnimatorConditionMode.Equals => v == c.threshold,
                AnimatorConditionMode.NotEqual => v != c.threshold,
                AnimatorConditionMode.Greater => v > c.threshold,
                AnimatorConditionMode.Less => v < c.threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    // ---- pose ----------------------------------------------------------------------------

    private void ApplyPose()
    {
        var clip = _state!.clip;
        var t = IsLooping(_state) ? _time % clip.length : Math.Min(_time, clip.length);
        var tracks = clip.tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (Target(track.path) is { } target) track.Apply(target, (float)t);
        }
    }

    private GameObject? Target(string path)
    {
        if (_targets.TryGetValue(path, out var cached) && cached.IsLive()) return cached;
        var found = Resolve(path);
        _targets[path] = found;
        if (found is null && (_warnedPaths ??= new()).Add(path))
            Log.Warning($"Animator on '{name}': no child at path '{path}'");
        return found;
    }

    private GameObject? Resolve(string path)
    {
        var go = gameObject;
        if (path.Length == 0) return go;
        foreach (var part in path.Split('/'))
        {
            GameObject? next = null;
            foreach (var child in go.transform.children)
                if (!child.gameObject.IsDestroyed && child.gameObject.name == part) { next = child.gameObject; break; }
            if (next is null) return null;
            go = next;
        }
        return go;
    }
}
