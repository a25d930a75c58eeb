namespace TouchCare.Game.Care;

/// <summary>
/// The count behind every wiping fader: a value that starts at 1 and falls by a fixed step at each
/// wiping step while it is at least its limit; the first step that finds it below the limit completes
/// the wiping. Counted in single precision on purpose: with steps of 0.01 a hundred subtractions leave
/// a value just above 0, so a limit of 0 completes on the 102nd step and a limit of 0.3 on the 72nd.
/// </summary>
public sealed class StepFader
{
    public const float StartValue = 1f, DefaultStep = 0.01f;

    public float value = StartValue;
    public readonly float limit;
    public readonly float step;

    public StepFader(float limit, float step = DefaultStep)
    {
        this.limit = limit;
        this.step = step;
    }

    /// <summary>One wiping step: true when it lowered the value, false when the wiping is complete.</summary>
    public bool Step()
    {
        if (value < limit) return false;
        value -= step;
        return true;
    }
}
