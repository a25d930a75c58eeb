/*
 * Checks how mixer settings in decibels become the volume at which a source is heard. That volume
 * is the source's own, times the gain of its group, and zero while it is muted or when listeners
 * exist but none is enabled. Tests change a setting, step a frame so that it takes effect, and
 * read the result from the audio system, from the host's record of sounds, or from both.
 */
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Audio;

/// <summary>
/// Keeps these tests from running at the same time as others that use the static world.
/// </summary>
[Collection("World")]
public class AudioMixerTests
{
    /// <summary>
    /// The gain is 10 to the power of dB / 20, so -20 gives 0.1. At -80 that formula would give
    /// 0.0001, which the four decimals compared here tell apart from the true zero expected.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void Decibels_map_to_gain_with_minus_80_silent(float db, float gain) =>
        Assert.Equal(gain, AudioMixer.DbToGain(db), 4);

    // Source volume 0.8, routed to a group; the two exposed volumes; the gain heard.
    [Theory]
    [InlineData("Sound", 0f, 0f, 0.8f)]
    [InlineData("Sound", -80f, 0f, 0f)]
    [InlineData("Sound", 0f, -80f, 0.8f)]   // the music switch leaves effects alone
    [InlineData("Music", 0f, -80f, 0f)]
    [InlineData("Music", -80f, -6.0206f, 0.4f)]
    [InlineData(null, -80f, -80f, 0.8f)]    // routed nowhere: Master only
    public void Sources_take_the_volume_of_the_group_they_route_to(string? group, float gameSound, float gameMusic, float heard)
    {
        var host = TestWorld.Empty();
        var mixer = host.World.Audio.Mixer;
        var src = new GameObject("s").AddComponent<AudioSource>(s =>
        {
            s.clip = AudioClip.Silent("Tone", 1f);
            s.loop = true;
            s.volume = 0.8f;
            s.outputAudioMixerGroup = group is null ? null : mixer.FindMatchingGroups(group)[0];
        });
        Assert.True(mixer.SetFloat("GameSound", gameSound));
        Assert.True(mixer.SetFloat("GameMusic", gameMusic));
        host.Frame();
        // For example, 0.8 through Music at -6.0206 dB is 0.8 × 0.5 = 0.4. The next line checks
        // that the same value also reached the sound output's record.
        Assert.Equal(heard, host.World.Audio.CurrentVolume(src)!.Value, 4);
        Assert.Equal(heard, host.Sounds.VolumeOf("Tone")!.Value, 4);
    }

    [Fact]
    public void Volumes_follow_the_mixer_the_source_and_mute_while_playing()
    {
        var host = TestWorld.Empty();
        var src = new GameObject("s").AddComponent<AudioSource>(s =>
        {
            s.clip = AudioClip.Silent("Tone", 1f);
            s.loop = true;
            s.outputAudioMixerGroup = host.Mixer.sound;
        });
        // The source has already started at volume 1 when it was added, so this change appears as
        // a separate volume event on the next frame.
        host.Mixer.SetFloat("GameSound", -80f);
        host.Frame();
        host.Mixer.SetFloat("GameSound", 0f);
        // Gain and source volume both change before one frame, and the expected list holds a
        // single 0.5 for them: changes are reported once per frame, with their combined result.
        src.volume = 0.5f;
        host.Frame();
        src.mute = true;
        host.Frame();
        Assert.True(src.isPlaying); // a muted source still plays, silently
        Assert.Equal(new[] { 1f, 0f, 0.5f, 0f },
            host.Sounds.Events.Where(e => e.kind is SoundEventKind.Play or SoundEventKind.Volume).Select(e => e.volume));
    }

    [Fact]
    public void Exposed_parameters_read_back_and_unknown_names_are_refused()
    {
        var mixer = new AudioMixer();
        Assert.True(mixer.SetFloat("GameMusic", -12f));
        Assert.True(mixer.GetFloat("GameMusic", out var db));
        // The value comes back in decibels as it was set, not as a gain.
        Assert.Equal(-12f, db);
        Assert.False(mixer.SetFloat("Nope", 0f));
        Assert.False(mixer.GetFloat("Nope", out _));
        Assert.Equal("Master/Music", mixer.FindMatchingGroups("Music").Single().path);
    }

    [Fact]
    public void A_scene_whose_listeners_are_all_disabled_is_silent()
    {
        var host = TestWorld.Empty();
        var src = new GameObject("s").AddComponent<AudioSource>(s => { s.clip = AudioClip.Silent("Tone", 1f); s.loop = true; });
        // With no listener in the scene at all, the source is heard at full volume; silence needs
        // a listener that exists and is disabled.
        Assert.Equal(1f, host.World.Audio.CurrentVolume(src));
        var listener = new GameObject("Main Camera").AddComponent<AudioListener>();
        listener.enabled = false;
        host.Frame();
        Assert.Equal(0f, host.World.Audio.CurrentVolume(src));
        listener.enabled = true;
        host.Frame();
        Assert.Equal(1f, host.Sounds.VolumeOf("Tone"));
    }
}
