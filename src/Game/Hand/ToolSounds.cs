/*
 * Synthesises the hand tools' effects from tones and filtered noise instead of loading recordings.
 * Each recipe returns raw samples, and a builder passes the recipe itself, uncalled, to Source,
 * which levels its output and attaches the sound to the builder's object.
 */
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

/// <summary>The needle, growth and glass tools' sounds, made in code on an object of the template.</summary>
public static class ToolSounds
{
    /// <summary>
    /// Normalize gives each recipe the same 0.7 level, so amplitudes inside a recipe only balance
    /// its layers. The name forms the clip's key ("Pinch" gives "hand.Pinch"), so keep one name to
    /// one recipe.
    /// </summary>
    public static AudioSource Source(GameObject parent, string name, Func<float[]> samples, bool loop = false) =>
        SynthSound.On(parent, "Sound " + name, SynthSound.Clip("hand." + name, name, () => Synth.Normalize(samples(), 0.7f)), loop);

    public static float[] Prick() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Sine, 1900, 0.1f, 2500, 0.4f), Synth.HighPass(Synth.Noise(0.1f, 31), 3000)), Adsr.Pluck);

    /// <summary>
    /// Low-passed noise and the Soft envelope keep this dull, where Prick uses high-passed noise
    /// and Pluck.
    /// </summary>
    public static float[] Squeeze() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Sine, 150, 0.6f, 90, 0.5f), Synth.LowPass(Synth.Noise(0.6f, 32, pink: true), 700)), Adsr.Soft);

    public static float[] Select() => Synth.Envelope(Synth.Tone(Waveform.Triangle, 520, 0.08f, 1040, 0.6f), Adsr.Pluck);

    /// <summary>
    /// The layers differ in length, 0.06 against 0.08, so Mix must accept unequal inputs.
    /// </summary>
    public static float[] Snap() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Square, 2400, 0.06f, 900, 0.3f), Synth.HighPass(Synth.Noise(0.08f, 33), 2000)), Adsr.Pluck);

    public static float[] Pluck() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Sine, 700, 0.12f, 300, 0.5f), Synth.LowPass(Synth.Noise(0.12f, 34), 1500)), Adsr.Pluck);

    public static float[] Place() => Synth.Envelope(Synth.Tone(Waveform.Triangle, 1400, 0.07f, 1200, 0.5f), Adsr.Pluck);

    /// <summary>A soft scraping loop for the knife while it cuts.</summary>
    public static float[] Cutting() => Synth.Envelope(Synth.LowPass(Synth.HighPass(Synth.Noise(0.5f, 35), 900), 2500), Adsr.Soft);

    public static float[] Clink() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Sine, 3200, 0.15f, 3100, 0.4f), Synth.Tone(Waveform.Sine, 4700, 0.1f, 4600, 0.2f)), Adsr.Pluck);
}
