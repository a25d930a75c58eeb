using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Cream;

/// <summary>The cream family's sounds, made in code: the tube's pick-up click, its soft squeeze, the tissue's rustle.</summary>
public static class CreamSounds
{
    public static AudioSource Pick(GameObject owner) => Source(owner, "Cream Pick", false,
        () => Synth.Envelope(Synth.Tone(Waveform.Triangle, 520, 0.09f, 980, 0.6f), Adsr.Pluck));

    /// <summary>A wet, low squelch that loops while the nozzle draws.</summary>
    public static AudioSource Squeeze(GameObject owner) => Source(owner, "Cream Squeeze", true, () =>
        Synth.Mix(
            Synth.Gain(Synth.LowPass(Synth.Noise(0.8f, 11, pink: true), 700), 0.8f),
            Synth.Gain(Synth.Tone(Waveform.Sine, 140, 0.8f, 110), 0.25f)));

    /// <summary>Paper brushing over skin, looping while the tissue is held.</summary>
    public static AudioSource Wipe(GameObject owner) => Source(owner, "Tissue Wipe", true, () =>
        Synth.Gain(Synth.HighPass(Synth.LowPass(Synth.Noise(0.6f, 23), 5000), 900), 0.6f));

    private static AudioSource Source(GameObject owner, string name, bool loop, Func<float[]> samples) =>
        SynthSound.On(owner, SynthSound.Clip(name, name, () => Synth.Normalize(samples(), 0.6f), later: true), loop);
}
