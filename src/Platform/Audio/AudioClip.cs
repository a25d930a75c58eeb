namespace TouchCare.Platform.Audio;

/// <summary>
/// Mono PCM samples in -1..1 at 44100 Hz, made in code (see <see cref="Synth"/>). A clip can be given its
/// samples, or a recipe that makes them the first time they are needed (from any thread, once): a long
/// tune then costs nothing until a sound device asks for it, and nothing at all without one.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Func<float[]>? _recipe;
    private volatile Lazy<float[]> _samples;
    private int _count = -1;

    public AudioClip(string name, float[] samples)
    {
        this.name = name;
        _samples = new Lazy<float[]>(samples);
        _count = samples.Length;
    }

    /// <summary>A clip whose samples are made by <paramref name="synthesise"/> when first needed.</summary>
    public AudioClip(string name, Func<float[]> synthesise)
    {
        this.name = name;
        _recipe = synthesise;
        _samples = Recipe();
    }

    private Lazy<float[]> Recipe() => new(() =>
    {
        var s = _recipe!();
        _count = s.Length;
        return s;
    }, LazyThreadSafetyMode.ExecutionAndPublication);

    public string name { get; }
    public float[] samples => _samples.Value;
    public int frequency => SampleRate;
    public int channels => 1;
    public int sampleCount => _count >= 0 ? _count : samples.Length;
    /// <summary>Length in seconds.</summary>
    public float length => sampleCount / (float)SampleRate;

    /// <summary>Whether the samples exist now (a clip given its samples always has them).</summary>
    public bool IsSynthesised => _samples.IsValueCreated;

    /// <summary>Makes the samples on the thread pool; the task completes when they exist.</summary>
    public Task SynthesiseInBackground() => IsSynthesised ? Task.CompletedTask : Task.Run(() => _ = samples);

    /// <summary>
    /// Lets go of the samples of a clip made from a recipe, once a device holds its own copy; they are
    /// made again if asked for. A clip given its samples keeps them.
    /// </summary>
    public void ReleaseSamples()
    {
        if (_recipe is not null && _samples.IsValueCreated) _samples = Recipe();
    }

    /// <summary>A clip of silence, for sounds that have no voice yet.</summary>
    public static AudioClip Silent(string name, float seconds) => new(name, new float[Synth.SampleCount(seconds)]);

    public override string ToString() => $"AudioClip({name}, {length:0.###} s)";
}
