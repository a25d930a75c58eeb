/*
 * Synthesises the finger activities' effects from tones and filtered noise instead of loading
 * recordings. Each sound method hands Made a name and a recipe, and the templates attach the
 * resulting clip to a game object through Source.
 */
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Fingers;

/// <summary>The finger activities' sounds, made in code once per run.</summary>
public static class FingerSounds
{
    public static AudioClip Select() => Made("select", () => Synth.Envelope(Synth.Tone(Waveform.Sine, 700, 0.08f, 1100, 0.6f), Adsr.Pluck));
    public static AudioClip Prick() => Made("prick", () => Synth.Envelope(Synth.Tone(Waveform.Triangle, 2400, 0.05f, 1500, 0.5f), Adsr.Pluck));
    /// <summary>
    /// Both layers last 0.35 s, so the falling tone and the muffled noise end together; change one
    /// length and the other must follow.
    /// </summary>
    public static AudioClip Squeeze() => Made("squeeze", () => Synth.Mix(
        Synth.Envelope(Synth.Tone(Waveform.Sine, 260, 0.35f, 110, 0.6f), Adsr.Soft),
        Synth.Envelope(Synth.Gain(Synth.LowPass(Synth.Noise(0.35f, 21), 700), 0.5f), Adsr.Soft)));
    /// <summary>
    /// Concat plays the parts in turn: 0.25 s of hiss, then a 0.1 s rising tone, 0.35 s in all.
    /// </summary>
    public static AudioClip Wrap() => Made("wrap", () => Synth.Concat(
        Synth.Envelope(Synth.Gain(Synth.HighPass(Synth.Noise(0.25f, 22), 2000), 0.35f), Adsr.Soft),
        Synth.Envelope(Synth.Tone(Waveform.Sine, 520, 0.1f, 780, 0.5f), Adsr.Pluck)));
    public static AudioClip Peel() => Made("peel", () =>
        Synth.Envelope(Synth.Gain(Synth.LowPass(Synth.Noise(0.4f, 23), 3500), 0.45f), Adsr.Soft));
    /// <summary>A slow, low creak while the finger is set straight (loops).</summary>
    public static AudioClip Creak() => Made("creak", () => Synth.Gain(Synth.LowPass(Synth.Mix(
        Synth.Tone(Waveform.Saw, 70, 1.0f, 90, 0.5f), Synth.Noise(1.0f, 24, pink: true, amplitude: 0.4f)), 900), 0.5f));

    /// <summary>
    /// Normalising comes last, so gains inside a recipe set the balance between its layers, not the
    /// final loudness. The name also forms the clip's key, so each recipe needs its own.
    /// </summary>
    private static AudioClip Made(string name, Func<float[]> samples) =>
        SynthSound.Clip("fingers/" + name, name, () => Synth.Normalize(samples(), 0.7f));

    /// <summary>A sound of the game's effects on its own object under <paramref name="parent"/>.</summary>
    public static AudioSource Source(GameObject parent, string name, AudioClip clip, bool loop = false) =>
        SynthSound.On(parent, name, clip, loop);
}
