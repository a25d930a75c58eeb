using TouchCare.Platform.Audio;

namespace TouchCare.Game.Foot.Washing;

/// <summary>The washing tools' sounds, made in code.</summary>
public static class FootWashSounds
{
    /// <summary>A soap bubble swelling up.</summary>
    public static float[] Bubble() => Synth.Envelope(Synth.Tone(Waveform.Sine, 520, 0.12f, 980, 0.5f), Adsr.Pluck);

    /// <summary>A washed bubble dropping away in the water.</summary>
    public static float[] Drop() => Synth.Envelope(Synth.Tone(Waveform.Sine, 900, 0.14f, 380, 0.5f), Adsr.Pluck);

    /// <summary>The razor's blade unfolding with a click.</summary>
    public static float[] RazorOpen() => Synth.Envelope(Synth.Mix(
        Synth.HighPass(Synth.Noise(0.08f, 71), 3500), Synth.Tone(Waveform.Triangle, 1900, 0.08f, null, 0.4f)), Adsr.Pluck);

    /// <summary>The blade going over the hair: a dry, scratchy rasp.</summary>
    public static float[] Shave() => Synth.Envelope(Synth.HighPass(Synth.Noise(0.8f, 72, amplitude: 0.6f), 2200), Adsr.Soft);
}
