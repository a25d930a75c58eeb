namespace TouchCare.Platform.Audio;

/// <summary>
/// The World's mixer: Master with the groups "Music" (volume exposed as "GameMusic") and "Sound"
/// (exposed as "GameSound"). Exposed parameters are volumes in dB: -80 is silent, 0 is unity.
/// Sources routed to a group (<see cref="AudioSource.outputAudioMixerGroup"/>) take its gain; a
/// source routed nowhere goes through Master.
/// </summary>
public sealed class AudioMixer
{
    public const float SilentDb = -80f;

    private readonly List<AudioMixerGroup> _groups = new();
    private readonly Dictionary<string, AudioMixerGroup> _exposed = new();

    public AudioMixer(string name = "Mixer")
    {
        this.name = name;
        master = new AudioMixerGroup(this, "Master", null);
        _groups.Add(master);
        music = AddGroup("Music", exposedParameter: "GameMusic");
        sound = AddGroup("Sound", exposedParameter: "GameSound");
    }

    public string name { get; }
    public AudioMixerGroup master { get; }
    public AudioMixerGroup music { get; }
    public AudioMixerGroup sound { get; }
    public IReadOnlyList<AudioMixerGroup> groups => _groups;
    public IReadOnlyCollection<string> exposedParameters => _exposed.Keys;

    /// <summary>Raised after an exposed parameter changes, so playing voices can follow.</summary>
    internal event Action? Changed;

    public static float DbToGain(float db) => db <= SilentDb ? 0f : MathF.Pow(10f, db / 20f);

    public static float GainToDb(float gain) => gain <= 0 ? SilentDb : Math.Max(SilentDb, 20f * MathF.Log10(gain));

    /// <summary>Adds a group under <paramref name="parent"/> (Master when null), optionally exposing its volume by name.</summary>
    public AudioMixerGroup AddGroup(string groupName, AudioMixerGroup? parent = null, string? exposedParameter = null)
    {
        var g = new AudioMixerGroup(this, groupName, parent ?? master);
        _groups.Add(g);
        if (exposedParameter is not null) _exposed.Add(exposedParameter, g);
        return g;
    }

    /// <summary>Groups whose path ("Master/Music") or name matches, the way a sub-path search does ("Music" finds "Master/Music").</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath) =>
        _groups.Where(g => g.name == subPath || g.path == subPath || g.path.EndsWith("/" + subPath, StringComparison.Ordinal)).ToArray();

    /// <summary>Sets an exposed volume in dB. Returns false (and changes nothing) for an unknown name.</summary>
    public bool SetFloat(string parameter, float db)
    {
        if (!_exposed.TryGetValue(parameter, out var g)) return false;
        if (float.IsNaN(db)) db = SilentDb;
        g.volumeDb = Math.Max(SilentDb, db);
        Changed?.Invoke();
        return true;
    }

    public bool GetFloat(string parameter, out float db)
    {
        if (_exposed.TryGetValue(parameter, out var g)) { db = g.volumeDb; return true; }
        db = 0;
        return false;
    }
}
