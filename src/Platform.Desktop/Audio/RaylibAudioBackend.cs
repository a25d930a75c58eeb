using System.Runtime.InteropServices;
using Raylib_cs;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Desktop.Audio;

/// <summary>
/// Plays the game's clips through Raylib. Call order: <see cref="TryCreate"/> opens the audio device
/// (before any sound is loaded: a sound converts to the device's rate when it is loaded); each clip
/// is uploaded once as a Wave and turned into a Sound; each voice plays an alias of it so the same
/// clip can overlap itself; looping voices are restarted when they run out; Dispose closes the device.
/// A clip not yet synthesised (the music) is made on the thread pool when it is loaded; a voice of it
/// waits, holding its volume, pitch and pause, and starts in the first update after the samples exist;
/// the samples are let go once the device has its copy.
/// Every call is guarded: on a machine without a sound device the game plays silently, with one warning,
/// and no clip is ever synthesised for it.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Playing> _voices = new();
    private readonly Dictionary<AudioClip, Task> _making = new();
    private readonly Dictionary<int, Waiting> _waiting = new();
    private readonly List<int> _started = new();
    private readonly List<int> _released = new();
    private bool _warned;
    private bool _disposed;

    private sealed class Playing
    {
        public required Sound alias;
        public required AudioClip clip;
        public required bool loop;
        public bool paused;
        public bool finishing;
    }

    private sealed class Waiting
    {
        public required AudioClip clip;
        public required float volume, pitch;
        public required bool loop;
        public bool paused;
    }

    private RaylibAudioBackend(bool ready) => IsReady = ready;

    /// <summary>A backend for a machine without a sound device: every call does nothing.</summary>
    public static RaylibAudioBackend Unavailable(string reason) => new(false) { FailureReason = reason };

    /// <summary>The device opened; when false every call does nothing.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Opens the audio device. Never throws: without a device the backend is silent.</summary>
    public static RaylibAudioBackend TryCreate()
    {
        try
        {
            if (!Raylib.IsAudioDeviceReady())
            {
                // Without a device the library's own warning and the system sound libraries' error lines
                // would fill the terminal; the first Usable() check says it in one line instead.
                Raylib.SetTraceLogLevel(TraceLogLevel.Error);
                using (QuietStderr.Begin()) Raylib.InitAudioDevice();
                Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            }
            return new RaylibAudioBackend(Raylib.IsAudioDeviceReady());
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or SEHException)
        {
            return new RaylibAudioBackend(false) { FailureReason = ex.Message };
        }
    }

    private string? FailureReason { get; init; }

    private bool Usable()
    {
        if (IsReady && !_disposed) return true;
        if (!_warned && !_disposed)
        {
            _warned = true;
            var why = FailureReason is null ? "no audio device is available" : FailureReason;
            if (World.HasCurrent) Log.Warning($"Sound is off: {why}");
            else Console.Error.WriteLine($"Sound is off: {why}");
        }
        return false;
    }

    public void Load(AudioClip clip)
    {
        if (!Usable() || _sounds.ContainsKey(clip) || _making.ContainsKey(clip)) return;
        if (!clip.IsSynthesised)
        {
            _making[clip] = clip.SynthesiseInBackground();
            return;
        }
        if (clip.sampleCount == 0) return;
        _sounds[clip] = Upload(clip);
    }

    public void Unload(AudioClip clip)
    {
        // A clip still being made stays until it is (its task cannot be called off); the device may still
        // be playing the last block of a voice the game counts as over: it goes with the sound.
        if (!Usable() || _making.ContainsKey(clip) || !_sounds.Remove(clip, out var sound)) return;
        foreach (var (id, p) in _voices)
            if (p.clip == clip) _released.Add(id);
        foreach (var id in _released)
        {
            Raylib.StopSound(_voices[id].alias);
            Raylib.UnloadSoundAlias(_voices[id].alias);
            _voices.Remove(id);
        }
        _released.Clear();
        Raylib.UnloadSound(sound);
    }

    /// <summary>Uploads a clip made in the background; false while it is still being made.</summary>
    private bool Made(AudioClip clip)
    {
        if (!_making.TryGetValue(clip, out var task)) return true;
        if (!task.IsCompleted) return false;
        _making.Remove(clip);
        if (task.IsFaulted)
        {
            Log.Warning($"Sound '{clip.name}' could not be made: {task.Exception!.InnerException?.Message}");
            return true;
        }
        if (clip.sampleCount > 0) _sounds[clip] = Upload(clip);
        clip.ReleaseSamples();
        return true;
    }

    private static unsafe Sound Upload(AudioClip clip)
    {
        // 16-bit PCM: the format every device takes; LoadSoundFromWave copies and converts it.
        var n = clip.sampleCount;
        var data = (short*)NativeMemory.Alloc((nuint)n, sizeof(short));
        try
        {
            var src = clip.samples;
            for (var i = 0; i < n; i++) data[i] = (short)(Math.Clamp(src[i], -1f, 1f) * short.MaxValue);
            var wave = new Wave
            {
                SampleCount = (uint)n, // frames; one sample per frame in mono
                SampleRate = (uint)clip.frequency,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
        finally { NativeMemory.Free(data); }
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        if (!Usable()) return;
        if (!_sounds.ContainsKey(clip)) Load(clip);
        if (!Made(clip))
        {
            _waiting[voice] = new Waiting { clip = clip, volume = volume, pitch = pitch, loop = loop };
            return;
        }
        Start(voice, clip, volume, pitch, loop);
    }

    private void Start(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        if (!_sounds.TryGetValue(clip, out var sound)) return;
        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPitch(alias, pitch);
        Raylib.PlaySound(alias);
        _voices[voice] = new Playing { alias = alias, clip = clip, loop = loop };
    }

    public void Stop(int voice)
    {
        if (!Usable() || _waiting.Remove(voice) || !_voices.Remove(voice, out var p)) return;
        Raylib.StopSound(p.alias);
        Raylib.UnloadSoundAlias(p.alias);
    }

    public void Finish(int voice)
    {
        // The game's clock says it is over; the device may still be playing its last block.
        if (_voices.TryGetValue(voice, out var p)) p.finishing = true;
        _waiting.Remove(voice);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!Usable()) return;
        if (_waiting.TryGetValue(voice, out var w)) w.paused = paused;
        if (!_voices.TryGetValue(voice, out var p)) return;
        p.paused = paused;
        if (paused) Raylib.PauseSound(p.alias);
        else Raylib.ResumeSound(p.alias);
    }

    public void SetVolume(int voice, float volume, float pitch)
    {
        if (!Usable()) return;
        if (_waiting.TryGetValue(voice, out var w)) (w.volume, w.pitch) = (volume, pitch);
        if (!_voices.TryGetValue(voice, out var p)) return;
        Raylib.SetSoundVolume(p.alias, volume);
        Raylib.SetSoundPitch(p.alias, pitch);
    }

    public void Update()
    {
        if (!Usable()) return;
        if (_waiting.Count > 0)
        {
            foreach (var (id, w) in _waiting)
            {
                if (!Made(w.clip)) continue;
                _started.Add(id);
                Start(id, w.clip, w.volume, w.pitch, w.loop);
                if (w.paused && _voices.ContainsKey(id)) SetPaused(id, true);
            }
            foreach (var id in _started) _waiting.Remove(id);
            _started.Clear();
        }
        foreach (var (id, p) in _voices)
        {
            if (p.paused || Raylib.IsSoundPlaying(p.alias)) continue;
            if (p.loop && !p.finishing) Raylib.PlaySound(p.alias);
            else _released.Add(id);
        }
        foreach (var id in _released)
        {
            Raylib.UnloadSoundAlias(_voices[id].alias);
            _voices.Remove(id);
        }
        _released.Clear();
    }

    public void Dispose()
    {
        if (_disposed) return;
        if (IsReady)
        {
            foreach (var p in _voices.Values) { Raylib.StopSound(p.alias); Raylib.UnloadSoundAlias(p.alias); }
            foreach (var s in _sounds.Values) Raylib.UnloadSound(s);
            foreach (var t in _making.Values) t.Wait(); // a clip still being made finishes before the process goes
            Raylib.CloseAudioDevice();
        }
        _voices.Clear();
        _sounds.Clear();
        _waiting.Clear();
        _making.Clear();
        _disposed = true;
        IsReady = false;
    }
}
