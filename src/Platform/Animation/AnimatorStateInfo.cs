namespace TouchCare.Platform.Animation;

/// <summary>The state an Animator is playing. <see cref="normalizedTime"/> counts whole loops (it passes 1 on a loop's second run, and keeps growing past 1 on a clamped clip that has finished).</summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, bool loop, float speed)
{
    public bool IsName(string stateName) => name == stateName;
}
