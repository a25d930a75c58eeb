using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

/// <summary>The hand tools' sounds: an audio source on its own child, with a clip made in code once per recipe name.</summary>
public static class HandAudio
{
    public static AudioSource Source(GameObject parent, string name, Func<float[]> samples, bool loop = false) =>
        SynthSound.On(parent, name, SynthSound.Clip("hand/" + name, name, () => Synth.Normalize(samples(), 0.7f)), loop);
}
