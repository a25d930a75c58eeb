/*
 * Synthesizes the clips that the nail template puts on its audio sources, each method giving
 * SynthSound.Clip a lambda that builds noise, a tone or a melody and normalizes it last.
 */
using TouchCare.Platform.Audio;

namespace TouchCare.Game.Hand.Nails;

/// <summary>The nail tools' sounds, made once per game.</summary>
public static class NailSounds
{
    /// <summary>
    /// The template loops this clip, so the noise length of 0.25 also sets how often the cut
    /// repeats.
    /// </summary>
    public static AudioClip Cut() => SynthSound.Clip("Nail Cut", "Nail Cut", () =>
        Synth.Normalize(Synth.Envelope(Synth.HighPass(Synth.Noise(0.25f, 11), 2500), Adsr.Pluck), 0.5f));

    public static AudioClip Done() => SynthSound.Clip("Nail Done", "Nail Done", () =>
        Synth.Normalize(Synth.Melody(Waveform.Triangle, 360, Adsr.Pluck, ("E5", 1), ("B5", 2)), 0.6f));

    public static AudioClip Pick() => SynthSound.Clip("Nail Pick", "Nail Pick", () =>
        Synth.Normalize(Synth.Envelope(Synth.Tone(Waveform.Sine, 700, 0.08f, 1000, 0.6f), Adsr.Pluck), 0.6f));

    public static AudioClip Pluck() => SynthSound.Clip("Nail Pluck", "Nail Pluck", () =>
        Synth.Normalize(Synth.Envelope(Synth.Tone(Waveform.Triangle, 300, 0.12f, 160, 0.7f), Adsr.Pluck), 0.6f));

    /// <summary>
    /// Looped like the cut, but low-passed pink noise under a soft envelope sounds duller.
    /// </summary>
    public static AudioClip Scrape() => SynthSound.Clip("Nail Scrape", "Nail Scrape", () =>
        Synth.Normalize(Synth.Envelope(Synth.LowPass(Synth.Noise(0.5f, 5, pink: true), 1800), Adsr.Soft), 0.4f));
}
