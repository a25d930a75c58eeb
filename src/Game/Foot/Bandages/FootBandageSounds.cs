using TouchCare.Platform.Audio;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>The bandages' sounds, made in code.</summary>
public static class FootBandageSounds
{
    /// <summary>A bandage laid on the skin: a soft pat of cloth.</summary>
    public static float[] Apply() => Synth.Envelope(Synth.LowPass(Synth.Noise(0.18f, 71, pink: true), 1400), Adsr.Pluck);

    /// <summary>Tape pulled off the skin: a short rising rip.</summary>
    public static float[] Peel() => Synth.Envelope(Synth.Mix(
        Synth.HighPass(Synth.Noise(0.35f, 72), 1800), Synth.Tone(Waveform.Saw, 220, 0.35f, 520, 0.15f)), Adsr.Soft);

    /// <summary>Gauze unrolling as the finger draws it on, looped while it moves.</summary>
    public static float[] Unroll() => Synth.Envelope(Synth.LowPass(Synth.Noise(0.8f, 73, pink: true, amplitude: 0.7f), 2400), Adsr.Soft);
}
