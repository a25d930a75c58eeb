namespace TouchCare.Platform.Animation;

/// <summary>
/// A jump from one state (or from any state when <see cref="from"/> is null) to another, taken when
/// every condition holds and, with an exit time, once playback reaches that normalized time.
/// Transitions are instant: there is no blending between states.
/// </summary>
public sealed class AnimatorTransition
{
    public AnimatorTransition(string? from, string to, IReadOnlyList<AnimatorCondition> conditions, float? exitTime)
    {
        if (conditions.Count == 0 && exitTime is null)
            throw new ArgumentException($"Transition {from ?? "Any State"} -> {to} needs a condition or an exit time");
        this.from = from;
        this.to = to;
        this.conditions = conditions;
        this.exitTime = exitTime;
    }

    public string? from { get; }
    public string to { get; }
    public IReadOnlyList<AnimatorCondition> conditions { get; }
    /// <summary>Normalized time of the source state at which the transition may be taken; null for conditions only.</summary>
    public float? exitTime { get; }
    public bool hasExitTime => exitTime is not null;
}
