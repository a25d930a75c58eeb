namespace TouchCare.Platform.Audio;

/// <summary>One thing the recording backend heard: a voice of a clip started, stopped, ended, paused or changed volume.</summary>
public readonly record struct SoundEvent(string clip, SoundEventKind kind, float volume, int frame, int voice, bool loop);
