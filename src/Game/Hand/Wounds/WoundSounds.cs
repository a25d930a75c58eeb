/*
 * Builds sample arrays from tones and filtered noise; the templates hand these methods to
 * HandAudio.Source. The one-shots take a pluck envelope, but the looping scrape has none, as a
 * decay would pulse at every repeat.
 */
using TouchCare.Platform.Audio;

namespace TouchCare.Game.Hand.Wounds;

/// <summary>The wound tools' sounds, made in code.</summary>
public static class WoundSounds
{
    public static float[] Select() => Synth.Envelope(Synth.Tone(Waveform.Sine, 880, 0.08f, 660, 0.7f), Adsr.Pluck);

    /// <summary>
    /// The rising tone and the low-passed noise are both given 0.16, so neither outlasts the other
    /// in the mix.
    /// </summary>
    public static float[] Pluck() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Sine, 300, 0.16f, 900, 0.8f), Synth.LowPass(Synth.Noise(0.16f, 5, amplitude: 0.3f), 1500)), Adsr.Pluck);

    /// <summary>
    /// Null leaves out the second pitch that the other tones glide to, so 1600 and 2400 ring
    /// steadily.
    /// </summary>
    public static float[] TrayPlace() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Triangle, 1600, 0.22f, null, 0.5f), Synth.Tone(Waveform.Sine, 2400, 0.22f, null, 0.25f)), Adsr.Pluck);

    /// <summary>A soft scrape that loops while the blade moves.</summary>
    public static float[] Cutting() => Synth.Gain(Synth.HighPass(Synth.LowPass(Synth.Noise(0.5f, 23, amplitude: 0.8f), 4000), 900), 0.6f);
}
