namespace TouchCare.Platform.Audio;

/// <summary>Mono PCM samples in -1..1 at 44100 Hz, made in code (see <see cref="Synth"/>).</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    public AudioClip(string name, float[] samples)
    {
        this.name = name;
        this.samples = samples;
    }

    public string name { get; }
    public float[] samples { get; }
    public int frequency => SampleRate;
    public int channels => 1;
    public int sampleCount => samples.Length;
    /// <summary>Length in seconds.</summary>
    public float length => samples.Length / (float)SampleRate;

    /// <summary>A clip of silence, for sounds that have no voice yet.</summary>
    public static AudioClip Silent(string name, float seconds) => new(name, new float[Synth.SampleCount(seconds)]);

    public override string ToString() => $"AudioClip({name}, {length:0.###} s)";
}
