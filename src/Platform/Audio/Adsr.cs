namespace TouchCare.Platform.Audio;

/// <summary>An attack-decay-sustain-release envelope, times in seconds, sustain as a level in 0..1. The release ends the sound.</summary>
public readonly record struct Adsr(float attack, float decay, float sustain, float release)
{
    /// <summary>A short click-free envelope for plucks and blips.</summary>
    public static readonly Adsr Pluck = new(0.005f, 0.08f, 0.4f, 0.12f);
    /// <summary>Soft in and out, for pads and loops.</summary>
    public static readonly Adsr Soft = new(0.05f, 0.1f, 0.8f, 0.15f);

    /// <summary>Gain at time t of a sound lasting <paramref name="total"/> seconds.</summary>
    public float Gain(float t, float total)
    {
        var releaseStart = Math.Max(0, total - release);
        float held;
        if (attack > 0 && t < attack) held = t / attack;
        else if (decay > 0 && t < attack + decay) held = 1 - (1 - sustain) * ((t - attack) / decay);
        else held = sustain;
        if (t < releaseStart) return held;
        if (release <= 0) return t < total ? held : 0;
        // Release from wherever the envelope stands when it begins.
        var at = Gain(releaseStart, float.PositiveInfinity);
        return Math.Max(0, at * (1 - (t - releaseStart) / release));
    }
}
