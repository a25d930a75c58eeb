using TouchCare.Platform.Audio;

namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>The black heads' sounds, made in code: a soft squelch, a little pop, a tap on steel.</summary>
public static class BlackHeadSounds
{
    public static float[] Press() => Synth.Envelope(Synth.LowPass(Synth.Mix(
        Synth.Noise(0.35f, 11, pink: true, amplitude: 0.6f), Synth.Tone(Waveform.Sine, 180, 0.35f, 90, 0.5f)), 900), Adsr.Soft);

    public static float[] Pluck() => Synth.Envelope(Synth.Tone(Waveform.Sine, 420, 0.12f, 1300, 0.8f), Adsr.Pluck);

    public static float[] TrayPlace() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Triangle, 1800, 0.2f, null, 0.5f), Synth.Tone(Waveform.Sine, 2650, 0.2f, null, 0.3f)), Adsr.Pluck);
}
