using TouchCare.Platform.Audio;

namespace TouchCare.Game.Foot.Tissues;

/// <summary>The tissues' sounds, made in code.</summary>
public static class FootTissueSounds
{
    /// <summary>Soft paper rubbing over cream, looped while the tissue is held.</summary>
    public static float[] Rub() => Synth.Envelope(Synth.LowPass(Synth.HighPass(Synth.Noise(0.9f, 81, pink: true, amplitude: 0.6f), 500), 3000), Adsr.Soft);
}
