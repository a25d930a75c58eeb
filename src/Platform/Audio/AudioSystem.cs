using TouchCare.Platform.Core;

namespace TouchCare.Platform.Audio;

/// <summary>
/// The World's audio: the mixer, the listeners and every playing voice. Sources start and stop
/// voices; once a frame, after the end of the frame, the system ends voices that have played out
/// (by the real clock: audio ignores the time scale), sends volume changes (source × mixer group ×
/// listener) to the backend and lets the backend update. Without a backend it records (headless).
/// </summary>
public sealed class AudioSystem
{
    /// <summary>A voice within this much of its end counts as ended; frame ticks do not add up to whole seconds exactly.</summary>
    private const long EndSlackTicks = GameClock.TicksPerSecond / 2000;

    private readonly World _world;
    private readonly HashSet<AudioClip> _loaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> _voices = new();
    private readonly List<AudioListener> _listeners = new();
    private int _nextVoice = 1;

    internal AudioSystem(World world, IAudioBackend? backend)
    {
        _world = world;
        Backend = backend ?? new RecordingAudioBackend(() => world.Clock.FrameCount);
    }

    public IAudioBackend Backend { get; }
    public AudioMixer Mixer { get; } = new();

    /// <summary>Sound is heard unless the scene has audio listeners and none of them is enabled.</summary>
    public bool ListenerAudible
    {
        get
        {
            _listeners.RemoveAll(static l => l.IsDestroyed);
            if (_listeners.Count == 0) return true;
            foreach (var l in _listeners) if (l.isActiveAndEnabled) return true;
            return false;
        }
    }

    public int VoiceCount => _voices.Count;

    /// <summary>How many clips the device holds now.</summary>
    public int LoadedCount => _loaded.Count;

    /// <summary>
    /// After a scene has loaded: the clips that only the sources of scenes gone held (no live source has
    /// one as its clip and no voice of it plays) are unloaded from the device, so a long session holds
    /// the sounds it can play now, not every sound of every level played. A clip played again later
    /// (a one-shot kept in a field, a shared clip) is simply loaded again.
    /// </summary>
    internal void ForgetUnheld()
    {
        if (_loaded.Count == 0) return;
        var held = new HashSet<AudioClip>(ReferenceEqualityComparer.Instance);
        foreach (var v in _voices) held.Add(v.clip);
        foreach (var go in _world.AllObjects())
            foreach (var s in go.GetComponents<AudioSource>())
                if (s.clip is { } c) held.Add(c);
        foreach (var clip in _loaded.Where(c => !held.Contains(c)).ToArray())
        {
            _loaded.Remove(clip);
            try { Backend.Unload(clip); }
            catch (Exception ex) { Log.Warning($"Sound '{clip.name}' could not be unloaded: {ex.Message}"); }
        }
    }

    internal void AddListener(AudioListener l)
    {
        if (!_listeners.Contains(l)) _listeners.Add(l);
    }

    internal Voice? Start(AudioSource source, AudioClip clip, float volumeScale, bool loop)
    {
        if (_loaded.Add(clip))
        {
            try { Backend.Load(clip); }
            catch (Exception ex) { Log.Warning($"Sound '{clip.name}' could not be loaded: {ex.Message}"); }
        }
        var v = new Voice
        {
            id = _nextVoice++, source = source, clip = clip, volumeScale = volumeScale, loop = loop,
            resumedAt = _world.Clock.RealTicks,
        };
        v.sentVolume = VolumeOf(v);
        v.sentPitch = PitchOf(v);
        _voices.Add(v);
        Backend.Play(v.id, clip, v.sentVolume, v.sentPitch, loop);
        return v;
    }

    internal void Stop(Voice v)
    {
        if (v.done) return;
        v.done = true;
        _voices.Remove(v);
        Backend.Stop(v.id);
    }

    internal void SetPaused(Voice v, bool paused)
    {
        if (v.done || v.paused == paused) return;
        var now = _world.Clock.RealTicks;
        if (paused) v.playedTicks += now - v.resumedAt;
        else v.resumedAt = now;
        v.paused = paused;
        Backend.SetPaused(v.id, paused);
    }

    /// <summary>Seconds into the clip (counting every loop), on the real clock and at the source's pitch.</summary>
    internal double Position(Voice v)
    {
        var ticks = v.playedTicks + (v.paused ? 0 : _world.Clock.RealTicks - v.resumedAt);
        return ticks / (double)GameClock.TicksPerSecond * PitchOf(v);
    }

    internal bool Sounding(Voice v)
    {
        if (v.done || v.paused) return false;
        return v.loop || Position(v) < v.clip.length - EndSlackTicks / (double)GameClock.TicksPerSecond;
    }

    private static float PitchOf(Voice v) => Math.Max(0.01f, Math.Abs(v.source.pitch));

    internal float VolumeOf(Voice v)
    {
        var s = v.source;
        if (s.mute || !ListenerAudible) return 0f;
        var group = s.outputAudioMixerGroup ?? Mixer.master;
        return Math.Clamp(s.volume, 0f, 1f) * Math.Max(0f, v.volumeScale) * group.gain;
    }

    /// <summary>The volume a source's main voice plays at now, or null when it is not playing.</summary>
    public float? CurrentVolume(AudioSource source) =>
        source.mainVoice is { done: false } v ? VolumeOf(v) : null;

    internal void Update()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (!v.loop && !v.paused && !Sounding(v))
            {
                v.done = true;
                _voices.RemoveAt(i);
                Backend.Finish(v.id);
                continue;
            }
            var volume = VolumeOf(v);
            var pitch = PitchOf(v);
            if (volume != v.sentVolume || pitch != v.sentPitch)
            {
                v.sentVolume = volume;
                v.sentPitch = pitch;
                Backend.SetVolume(v.id, volume, pitch);
            }
        }
        try { Backend.Update(); }
        catch (Exception ex) { Log.Warning($"Audio backend update failed: {ex.Message}"); }
    }
}
