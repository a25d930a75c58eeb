using TouchCare.Platform.Core;

namespace TouchCare.Platform.Audio;

/// <summary>The headless backend: plays nothing and records every voice's play, stop, end, pause and volume change with its frame.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<SoundEvent> _events = new();
    private readonly Dictionary<int, (AudioClip Clip, float Volume, bool Loop)> _live = new();
    private readonly HashSet<AudioClip> _loaded = new(ReferenceEqualityComparer.Instance);
    private readonly Func<int> _frame;

    public RecordingAudioBackend() : this(() => World.HasCurrent ? World.Current.Clock.FrameCount : 0) { }

    public RecordingAudioBackend(Func<int> frame) => _frame = frame;

    public IReadOnlyList<SoundEvent> Events => _events;
    /// <summary>Names of the clips loaded and not unloaded since, one per clip.</summary>
    public IEnumerable<string> Loaded => _loaded.Select(c => c.name);

    /// <summary>Clip names in the order they were played.</summary>
    public IEnumerable<string> Played => _events.Where(e => e.kind == SoundEventKind.Play).Select(e => e.clip);

    public int PlayCount(string clip) => _events.Count(e => e.kind == SoundEventKind.Play && e.clip == clip);

    /// <summary>A voice of this clip is sounding (started and not yet stopped or ended).</summary>
    public bool IsPlaying(string clip) => _live.Values.Any(v => v.Clip.name == clip);

    /// <summary>The current volume of the loudest live voice of the clip, or null when none plays.</summary>
    public float? VolumeOf(string clip) =>
        _live.Values.Where(v => v.Clip.name == clip).Select(v => (float?)v.Volume).DefaultIfEmpty(null).Max();

    public IEnumerable<string> Sounding => _live.Values.Select(v => v.Clip.name);

    public void Clear() => _events.Clear();

    public void Load(AudioClip clip) => _loaded.Add(clip);
    public void Unload(AudioClip clip) => _loaded.Remove(clip);

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        _live[voice] = (clip, volume, loop);
        Add(clip, SoundEventKind.Play, volume, voice, loop);
    }

    public void Stop(int voice) => End(voice, SoundEventKind.Stop);
    public void Finish(int voice) => End(voice, SoundEventKind.End);

    public void SetPaused(int voice, bool paused)
    {
        if (_live.TryGetValue(voice, out var v)) Add(v.Clip, paused ? SoundEventKind.Pause : SoundEventKind.Resume, v.Volume, voice, v.Loop);
    }

    public void SetVolume(int voice, float volume, float pitch)
    {
        if (!_live.TryGetValue(voice, out var v) || v.Volume == volume) return;
        _live[voice] = (v.Clip, volume, v.Loop);
        Add(v.Clip, SoundEventKind.Volume, volume, voice, v.Loop);
    }

    public void Update() { }

    private void End(int voice, SoundEventKind kind)
    {
        if (!_live.Remove(voice, out var v)) return;
        Add(v.Clip, kind, v.Volume, voice, v.Loop);
    }

    private void Add(AudioClip clip, SoundEventKind kind, float volume, int voice, bool loop) =>
        _events.Add(new SoundEvent(clip.name, kind, volume, _frame(), voice, loop));
}
