namespace TouchCare.Platform.Audio;

/// <summary>
/// What the AudioSystem needs of a sound device. Voices are numbered by the AudioSystem; a voice is
/// one play of one clip. Volumes are final gains in 0..1 (source × mixer group × listener).
/// </summary>
public interface IAudioBackend
{
    /// <summary>Called once per clip, before its first play.</summary>
    void Load(AudioClip clip);
    /// <summary>No source holds the clip any longer and none of its voices plays: let go of what was loaded for it.</summary>
    void Unload(AudioClip clip);
    void Play(int voice, AudioClip clip, float volume, float pitch, bool loop);
    /// <summary>Stopped by the game.</summary>
    void Stop(int voice);
    /// <summary>The voice has played to its end: release what it holds.</summary>
    void Finish(int voice);
    void SetPaused(int voice, bool paused);
    void SetVolume(int voice, float volume, float pitch);
    /// <summary>Once a frame, after the game's frame.</summary>
    void Update();
}
