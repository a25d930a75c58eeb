namespace TouchCare.Platform.Animation;

/// <summary>A named state of a controller: one clip played at a speed multiplier.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, float speed)
    {
        this.name = name;
        this.clip = clip;
        this.speed = speed;
    }

    public string name { get; }
    public AnimationClip clip { get; }
    public float speed { get; }
    internal readonly List<AnimatorTransition> transitions = new();
}
