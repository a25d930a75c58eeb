using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Shell;

/// <summary>
/// Persistent player of named sounds. Awake: a second copy destroys its whole object; the first
/// becomes persistent and gives every record its own audio source (record 0 is the background music).
/// </summary>
public class AudioManager : Behaviour
{
    public Sound[] sounds = [];
    public bool isSoundMute;
    public static AudioManager? instance;

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        var mixer = World.Current.Audio.Mixer;
        for (var i = 0; i < sounds.Length; i++)
        {
            var record = sounds[i];
            // The sound toggle turns "GameSound" down and stops record 0; the music toggle turns
            // "GameMusic" down and mutes Play. So the background music goes through the sound group
            // and the named sounds through the music group: each toggle then silences only its half.
            var group = i == 0 ? mixer.sound : mixer.music;
            record.source = gameObject.AddComponent<AudioSource>(src =>
            {
                src.clip = record.clip;
                src.volume = record.volum;
                src.loop = record.loop;
                src.playOnAwake = record.playOnAwake;
                src.outputAudioMixerGroup = group;
            });
        }
    }

    /// <summary>Plays the first sound of that name, unless the named sounds are muted.</summary>
    public void Play(string name)
    {
        var s = Find(name);
        if (s is null) return;
        if (isSoundMute) return;
        s.source?.Play();
    }

    /// <summary>Stops the first sound of that name, whatever the mute flag says.</summary>
    public void Stop(string name) => Find(name)?.source?.Stop();

    /// <summary>Plays or stops the background music (record 0), whatever the mute flag says.</summary>
    public void BgController(bool play)
    {
        if (sounds.Length == 0) return;
        if (play) sounds[0].source?.Play();
        else sounds[0].source?.Stop();
    }

    /// <summary>Stops every sound but the background music.</summary>
    public void KillAllSounds()
    {
        for (var i = 1; i < sounds.Length; i++) sounds[i].source?.Stop();
    }

    private Sound? Find(string name)
    {
        foreach (var s in sounds)
            if (s.name == name) return s;
        Log.Error("Sound " + name + " not found");
        return null;
    }
}
