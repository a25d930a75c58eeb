using TouchCare.Platform.Audio;

namespace TouchCare.Game.Foot.Tubes;

/// <summary>The cream tubes' sounds, made in code.</summary>
public static class FootTubeSounds
{
    /// <summary>Cream squeezed out of the nozzle while the tube is drawn: a soft wet hiss.</summary>
    public static float[] Squeeze() => Synth.Envelope(Synth.Mix(
        Synth.LowPass(Synth.Noise(0.9f, 61, pink: true, amplitude: 0.7f), 900), Synth.Tone(Waveform.Sine, 180, 0.9f, 150, 0.2f)), Adsr.Soft);

    /// <summary>A cap twisted and popped off.</summary>
    public static float[] CapOpen() => Synth.Envelope(Synth.Mix(
        Synth.HighPass(Synth.Noise(0.15f, 62), 2500), Synth.Tone(Waveform.Sine, 700, 0.15f, 1500, 0.5f)), Adsr.Pluck);

    /// <summary>A dab of cream landing on the skin.</summary>
    public static float[] Dab() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Sine, 260, 0.18f, 140, 0.6f), Synth.LowPass(Synth.Noise(0.18f, 63, pink: true), 700)), Adsr.Pluck);
}
