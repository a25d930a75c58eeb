using TouchCare.Platform.Animation;

namespace TouchCare.Game.Care;

/// <summary>
/// A step the player plays by pressing and holding: the press switches the step's animators on, the
/// release switches them off, which freezes each where it is, and the next press resumes it from
/// there. A step that plays a named state keeps the normalised time it reached at the release and
/// plays the state on from that time at the next press.
/// </summary>
public static class HoldToAnimate
{
    /// <summary>The finger is down: the animators run on from where they stopped.</summary>
    public static void Press(params Animator?[] animators)
    {
        foreach (var a in animators)
            if (a is not null) a.enabled = true;
    }

    /// <summary>The finger is down: the animator plays <paramref name="state"/> from the normalised time stored at the last release.</summary>
    public static void Press(Animator? animator, string state, float from)
    {
        if (animator is null) return;
        animator.enabled = true;
        animator.Play(state, 0, from);
    }

    /// <summary>The finger is up: the animators freeze where they are.</summary>
    public static void Release(params Animator?[] animators)
    {
        foreach (var a in animators)
            if (a is not null) a.enabled = false;
    }

    /// <summary>The finger is up: the animator freezes; answers the normalised time its state reached, to be played on from.</summary>
    public static float ReleaseAt(Animator? animator, float stored)
    {
        if (animator is null) return stored;
        var reached = animator.GetCurrentStateInfo(0).normalizedTime;
        animator.enabled = false;
        return reached;
    }
}
