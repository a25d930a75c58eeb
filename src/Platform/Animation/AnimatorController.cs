namespace TouchCare.Platform.Animation;

/// <summary>
/// States, parameters and transitions, built in code and shared by every Animator that uses it:
/// <code>
/// AnimatorController.Build()
///     .State("Idle", idle, isDefault: true)
///     .State("Pull", pull)
///     .Transition("Idle", "Pull", trigger: "pull")
///     .Transition("Pull", "Idle", exitTime: 1f);
/// </code>
/// Naming a trigger or bool in a transition declares the parameter. The first state is the default
/// unless another is marked.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new();
    private readonly List<AnimatorState> _order = new();
    private readonly List<AnimatorTransition> _anyState = new();
    private readonly Dictionary<string, (AnimatorParameterType Type, float Default)> _parameters = new();

    public static AnimatorController Build() => new();

    public string? defaultState { get; private set; }
    public IReadOnlyList<AnimatorState> states => _order;
    public IReadOnlyDictionary<string, (AnimatorParameterType Type, float Default)> parameters => _parameters;
    internal IReadOnlyList<AnimatorTransition> anyStateTransitions => _anyState;

    public AnimatorController State(string name, AnimationClip clip, bool isDefault = false, float speed = 1f)
    {
        if (_states.ContainsKey(name)) throw new ArgumentException($"State '{name}' is already defined");
        var s = new AnimatorState(name, clip, speed);
        _states.Add(name, s);
        _order.Add(s);
        if (isDefault || defaultState is null) defaultState = name;
        return this;
    }

    public AnimatorController Bool(string name, bool value = false) => Parameter(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public AnimatorController Trigger(string name) => Parameter(name, AnimatorParameterType.Trigger, 0);
    public AnimatorController Int(string name, int value = 0) => Parameter(name, AnimatorParameterType.Int, value);
    public AnimatorController Float(string name, float value = 0) => Parameter(name, AnimatorParameterType.Float, value);

    /// <summary>
    /// A transition from <paramref name="from"/> to <paramref name="to"/>; <paramref name="from"/> null
    /// means from any state. Conditions: a trigger that is set, bools equal to a value, extra
    /// conditions, and/or an exit time (normalized time of the source state).
    /// </summary>
    public AnimatorController Transition(string? from, string to, string? trigger = null, (string name, bool value)? when = null,
        float? exitTime = null, params AnimatorCondition[] conditions)
    {
        if (from is not null) RequireState(from);
        RequireState(to);
        var list = new List<AnimatorCondition>();
        if (trigger is not null)
        {
            DeclareIfMissing(trigger, AnimatorParameterType.Trigger);
            list.Add(new AnimatorCondition(trigger, AnimatorConditionMode.If));
        }
        if (when is { } w)
        {
            DeclareIfMissing(w.name, AnimatorParameterType.Bool);
            list.Add(new AnimatorCondition(w.name, w.value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot));
        }
        foreach (var c in conditions)
        {
            if (!_parameters.ContainsKey(c.parameter)) throw new ArgumentException($"Parameter '{c.parameter}' is not declared");
            list.Add(c);
        }
        var t = new AnimatorTransition(from, to, list, exitTime);
        if (from is null) _anyState.Add(t);
        else _states[from].transitions.Add(t);
        return this;
    }

    /// <summary>A transition from any state.</summary>
    public AnimatorController AnyState(string to, string? trigger = null, (string name, bool value)? when = null, params AnimatorCondition[] conditions) =>
        Transition(null, to, trigger, when, null, conditions);

    public bool HasState(string name) => _states.ContainsKey(name);
    public AnimatorState? FindState(string name) => _states.GetValueOrDefault(name);

    private void RequireState(string name)
    {
        if (!_states.ContainsKey(name)) throw new ArgumentException($"State '{name}' is not defined");
    }

    private void DeclareIfMissing(string name, AnimatorParameterType type)
    {
        if (_parameters.TryGetValue(name, out var p))
        {
            if (p.Type != type) throw new ArgumentException($"Parameter '{name}' is a {p.Type}, not a {type}");
            return;
        }
        _parameters[name] = (type, 0);
    }

    private AnimatorController Parameter(string name, AnimatorParameterType type, float value)
    {
        _parameters[name] = (type, value);
        return this;
    }
}
