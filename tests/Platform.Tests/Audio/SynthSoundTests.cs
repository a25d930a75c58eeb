/*
 * Covers the two halves of SynthSound: Clip, which keeps one clip per key and may put off making
 * its samples, and On, which puts a silent source for a clip on an object or on a named child. The
 * first test counts calls of the sample maker; the second steps frames and reads the source's
 * settings.
 */
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Audio;

/// <summary>A sound made in code on a source: one clip per key, made now or when first asked, on a silent source of the sound group.</summary>
[Collection("World")]
public class SynthSoundTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_makes_its_clip_once_now_or_when_first_asked(bool later)
    {
        // A fresh key for each case, since a key used before would return the clip already made
        // and leave the count at 0.
        var key = "test/" + Guid.NewGuid();
        var made = 0;
        float[] Samples() { made++; return Synth.Silence(0.25f); }
        var clip = SynthSound.Clip(key, "Blip", Samples, later);
        Assert.Equal((!later, later ? 0 : 1), (clip.IsSynthesised, made));
        Assert.Same(clip, SynthSound.Clip(key, "Blip", Samples, later));
        // Tuple parts are read left to right, so the put-off clip has been made by the time the
        // count is read.
        Assert.Equal(("Blip", 0.25f, 1), (clip.name, clip.length, made));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_source_waits_to_be_played_in_the_sound_group(bool onChild, bool loop)
    {
        var host = TestWorld.Empty();
        var owner = new GameObject("owner");
        var clip = AudioClip.Silent("Blip", 0.5f);
        var source = onChild ? SynthSound.On(owner, "Sound Blip", clip, loop) : SynthSound.On(owner, clip, loop);
        // Gives a source that plays on waking the chance to start, so isPlaying being false means
        // something.
        host.Frames(2);
        Assert.Equal(onChild ? owner.transform : null, source.transform.parent);
        Assert.Equal(onChild ? "Sound Blip" : "owner", source.gameObject.name);
        Assert.Equal((clip, loop, false), (source.clip, source.loop, source.isPlaying));
        Assert.Same(World.Current.Audio.Mixer.sound, source.outputAudioMixerGroup);
    }
}
