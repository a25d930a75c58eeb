namespace TouchCare.Platform.Audio;

/// <summary>A channel of the mixer. Its gain multiplies those of its parents up to Master.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        audioMixer = mixer;
        this.name = name;
        this.parent = parent;
    }

    public string name { get; }
    public AudioMixer audioMixer { get; }
    public AudioMixerGroup? parent { get; }

    /// <summary>This group's own volume in dB (0 = unity, -80 or less = silent).</summary>
    public float volumeDb { get; internal set; }

    /// <summary>Linear gain through this group and its parents.</summary>
    public float gain
    {
        get
        {
            var g = 1f;
            for (var x = this; x is not null; x = x.parent) g *= AudioMixer.DbToGain(x.volumeDb);
            return g;
        }
    }

    /// <summary>The group's path from Master, such as "Master/Music".</summary>
    public string path => parent is null ? name : parent.path + "/" + name;

    public override string ToString() => $"AudioMixerGroup({path})";
}
