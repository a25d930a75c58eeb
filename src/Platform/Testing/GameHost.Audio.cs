using TouchCare.Platform.Audio;

namespace TouchCare.Platform.Testing;

public sealed partial class GameHost
{
    /// <summary>What the game played, stopped and at what volume (the headless recording backend).</summary>
    public RecordingAudioBackend Sounds =>
        World.Audio.Backend as RecordingAudioBackend
        ?? throw new InvalidOperationException("This host plays through a real audio backend, not the recorder");

    public AudioMixer Mixer => World.Audio.Mixer;
}
