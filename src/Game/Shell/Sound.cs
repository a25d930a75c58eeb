using TouchCare.Platform.Audio;

namespace TouchCare.Game.Shell;

/// <summary>One named sound of <see cref="AudioManager"/>; its source is made when the service wakes.</summary>
public sealed class Sound
{
    public string name = "";
    public AudioClip? clip;
    public float volum = 1f;
    public bool loop;
    public bool playOnAwake;
    public AudioSource? source;
}
