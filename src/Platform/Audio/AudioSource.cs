using TouchCare.Platform.Core;

namespace TouchCare.Platform.Audio;

/// <summary>
/// Plays a clip on its object. Call order: when enabled (also on each re-activation) a source with
/// <see cref="playOnAwake"/> and a clip starts playing; disabling, deactivating or destroying it
/// stops it. Play restarts from the beginning; one-shots play over the main clip and count as playing.
/// Playback follows the real clock, so a paused game does not pause its sounds.
/// </summary>
public class AudioSource : Behaviour
{
    public AudioClip? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public bool playOnAwake = true;
    public bool mute;
    public AudioMixerGroup? outputAudioMixerGroup;

    internal Voice? mainVoice;
    private List<Voice>? _oneShots;

    private AudioSystem Audio => gameObject.world.Audio;

    /// <summary>The main clip or a one-shot is sounding (false while paused).</summary>
    public bool isPlaying
    {
        get
        {
            if (mainVoice is { } v && Audio.Sounding(v)) return true;
            if (_oneShots is null) return false;
            foreach (var s in _oneShots) if (Audio.Sounding(s)) return true;
            return false;
        }
    }

    /// <summary>Seconds into the main clip.</summary>
    public float time
    {
        get
        {
            if (mainVoice is not { done: false } v || v.clip.length <= 0) return 0;
            var p = Audio.Position(v);
            return (float)(v.loop ? p % v.clip.length : Math.Min(p, v.clip.length));
        }
    }

    public void Play()
    {
        if (!CanPlay(clip, "Play")) return;
        if (mainVoice is not null) Audio.Stop(mainVoice);
        mainVoice = Audio.Start(this, clip!, 1f, loop);
    }

    /// <summary>Plays a clip once over whatever this source is playing, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (!CanPlay(oneShot, "PlayOneShot")) return;
        _oneShots ??= new();
        _oneShots.RemoveAll(v => v.done);
        if (Audio.Start(this, oneShot!, volumeScale, false) is { } v) _oneShots.Add(v);
    }

    public void Stop()
    {
        if (owner is null) return;
        if (mainVoice is not null) { Audio.Stop(mainVoice); mainVoice = null; }
        if (_oneShots is null) return;
        foreach (var v in _oneShots) Audio.Stop(v);
        _oneShots.Clear();
    }

    public void Pause() => SetPaused(true);
    public void UnPause() => SetPaused(false);

    private void SetPaused(bool paused)
    {
        if (mainVoice is not null) Audio.SetPaused(mainVoice, paused);
        if (_oneShots is not null) foreach (var v in _oneShots) Audio.SetPaused(v, paused);
    }

    private bool CanPlay(AudioClip? c, string what)
    {
        if (c is null)
        {
            Log.Warning($"AudioSource.{what} on '{name}' has no clip");
            return false;
        }
        if (!isActiveAndEnabled)
        {
            Log.Warning($"AudioSource.{what} on '{name}': the source is disabled or its object inactive");
            return false;
        }
        return true;
    }

    internal override void EngineEngage()
    {
        if (playOnAwake && clip is not null) Play();
    }

    internal override void EngineDisengage() => Stop();
    internal override void EngineMarked() => Stop();
}
