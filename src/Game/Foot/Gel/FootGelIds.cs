using System.Numerics;
using TouchCare.Platform.Audio;

namespace TouchCare.Game.Foot.Gel;

/// <summary>Tags, states, places and sounds the foot's gel tube, its cap, the gel spreading and their builders share.</summary>
public static class FootGelIds
{
    public const string TubeTemplate = "FootGelTube";
    public const string SpreadTemplate = "FootGelSpread";
    public const string Point1Tag = "Point1", Point2Tag = "Point2";
    public const string Point1State = "Gell_Point1_Animation", Point2State = "Gell_Point2_Animation";
    public const string ArtFolder = "foot/gel/";
    public const string MaskOwner = "Foot Gel";

    /// <summary>The two places on the thumb's wound the gel goes to (the world).</summary>
    public static Vector3[] Points => [new(-1.4f, 4.36f, 0), new(-0.72f, 4.68f, 0)];

    /// <summary>The thick gel dabbed on by the tube.</summary>
    public static float[] Squeeze() => Synth.Envelope(Synth.LowPass(Synth.Mix(
        Synth.Noise(0.6f, 51, pink: true, amplitude: 0.7f), Synth.Tone(Waveform.Sine, 110, 0.6f, 90, 0.3f)), 600), Adsr.Soft);

    /// <summary>The cap twisted off the tube.</summary>
    public static float[] Cap() => Synth.Envelope(Synth.Mix(
        Synth.Tone(Waveform.Triangle, 900, 0.12f, 620, 0.5f), Synth.HighPass(Synth.Noise(0.12f, 52), 2000)), Adsr.Pluck);

    /// <summary>A finger smoothing gel over the skin.</summary>
    public static float[] Spread() => Synth.Envelope(Synth.LowPass(Synth.Noise(0.9f, 53, pink: true), 900), Adsr.Soft);

    /// <summary>A soft tissue rubbing the gel off.</summary>
    public static float[] Tissue() => Synth.Envelope(Synth.HighPass(Synth.LowPass(Synth.Noise(0.8f, 54), 2200), 700), Adsr.Soft);
}
