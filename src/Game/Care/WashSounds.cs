using TouchCare.Platform.Audio;

namespace TouchCare.Game.Care;

/// <summary>
/// The washing sounds every scene shares, made in code once per run: soap rubbing on skin, running water
/// from a hand shower, and the squeak of a soap bubble popping up. Loops are written so they join without a click.
/// </summary>
public static class WashSounds
{
    public const string SoapRub = "Soap", RunningWater = "Hand Shower", Squeak = "Bubble Squeak";

    /// <summary>A soft, pink rub (loops).</summary>
    public static AudioClip Soap() => SynthSound.Clip("wash/" + SoapRub, SoapRub, () =>
        Synth.Gain(Synth.LowPass(Synth.Noise(1.2f, 11, pink: true), 1800), 0.35f));

    /// <summary>Hissing water (loops).</summary>
    public static AudioClip Water() => SynthSound.Clip("wash/" + RunningWater, RunningWater, () =>
        Synth.Gain(Synth.HighPass(Synth.Noise(1.5f, 12), 900), 0.3f));

    /// <summary>A short rising squeak with a wet pop under it.</summary>
    public static AudioClip BubbleSqueak() => SynthSound.Clip("wash/" + Squeak, Squeak, () =>
        Synth.Normalize(Synth.Mix(
            Synth.Envelope(Synth.Tone(Waveform.Sine, 1400, 0.09f, 2300, 0.5f), Adsr.Pluck),
            Synth.Envelope(Synth.Gain(Synth.LowPass(Synth.Noise(0.05f, 5), 2500), 0.4f), Adsr.Pluck)), 0.6f));
}
