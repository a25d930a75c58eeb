using TouchCare.Platform.Core;

namespace TouchCare.Platform.Audio;

/// <summary>
/// A sound made in code on an audio source: the clip is synthesised once per run under its key (its
/// samples made at once, or <c>later</c>, when a sound device first asks for them), and the source that
/// plays it sits in the game's sound group and stays silent until played.
/// </summary>
public static class SynthSound
{
    /// <summary>The clip named <paramref name="name"/> of <paramref name="samples"/>, made once per run under <paramref name="key"/>.</summary>
    public static AudioClip Clip(string key, string name, Func<float[]> samples, bool later = false) =>
        Synth.Cached(key, () => later ? Synth.Clip(name, samples) : Synth.Clip(name, samples()));

    /// <summary>An audio source for <paramref name="clip"/> on <paramref name="holder"/> itself.</summary>
    public static AudioSource On(GameObject holder, AudioClip? clip, bool loop = false) =>
        holder.AddComponent<AudioSource>(s =>
        {
            s.clip = clip;
            s.playOnAwake = false;
            s.loop = loop;
            s.outputAudioMixerGroup = World.Current.Audio.Mixer.sound;
        });

    /// <summary>An audio source for <paramref name="clip"/> on a new child of <paramref name="parent"/> named <paramref name="objectName"/>.</summary>
    public static AudioSource On(GameObject parent, string objectName, AudioClip? clip, bool loop = false) =>
        On(new GameObject(objectName, parent.transform), clip, loop);
}
