using TouchCare.Platform.Audio;

namespace TouchCare.Game.Foot.Tray;

/// <summary>The second wound's tools' sounds, made in code.</summary>
public static class FootTraySounds
{
    /// <summary>The swatter's slap.</summary>
    public static float[] Swat() => Synth.Envelope(Synth.Mix(
        Synth.LowPass(Synth.Noise(0.12f, 91, amplitude: 0.9f), 2500), Synth.Tone(Waveform.Sine, 180, 0.12f, 90, 0.5f)), Adsr.Pluck);

    /// <summary>Cotton brushing over the wound, looped while it rubs.</summary>
    public static float[] Brush() => Synth.Envelope(Synth.LowPass(Synth.Noise(0.7f, 92, pink: true, amplitude: 0.5f), 1800), Adsr.Soft);
}
