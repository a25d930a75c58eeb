/*
 * Synthesises the worm tools' sounds from tones and filtered noise rather than from recordings.
 * Each public method passes Source an owner, a name and a function that builds the samples. Source
 * levels the result to 0.6 and attaches it to the owner.
 */
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Worms;

/// <summary>The worm tools' sounds, made in code: a click to choose, a wet pluck, a soft drop on the tray, a squelch.</summary>
public static class WormSounds
{
    public static AudioSource Select(GameObject owner) => Source(owner, "Tweezer Select", () =>
        Synth.Envelope(Synth.Tone(Waveform.Sine, 880, 0.07f, 620, 0.6f), Adsr.Pluck));

    /// <summary>
    /// Tone and noise each get their own envelope before mixing, so both parts fade by themselves.
    /// </summary>
    public static AudioSource Pluck(GameObject owner) => Source(owner, "Worm Pluck", () =>
        Synth.Mix(
            Synth.Envelope(Synth.Tone(Waveform.Triangle, 180, 0.25f, 420, 0.7f), Adsr.Pluck),
            Synth.Envelope(Synth.LowPass(Synth.Noise(0.18f, 16), 1800), Adsr.Pluck)));

    public static AudioSource Tray(GameObject owner) => Source(owner, "Worm On Tray", () =>
        Synth.Envelope(Synth.Tone(Waveform.Sine, 330, 0.12f, 250, 0.6f), Adsr.Pluck));

    public static AudioSource Squeeze(GameObject owner) => Source(owner, "Pus Squeeze", () =>
        Synth.Mix(
            Synth.Envelope(Synth.LowPass(Synth.Noise(0.6f, 23, pink: true), 900), Adsr.Soft),
            Synth.Envelope(Synth.Tone(Waveform.Sine, 140, 0.6f, 90, 0.4f), Adsr.Soft)));

    /// <summary>
    /// The name also forms the clip key, as in "hand Worm Pluck", so two sounds with one name would
    /// share a key.
    /// </summary>
    private static AudioSource Source(GameObject owner, string name, Func<float[]> samples) =>
        SynthSound.On(owner, "Sound " + name, SynthSound.Clip("hand " + name, name, () => Synth.Normalize(samples(), 0.6f), later: true));
}
