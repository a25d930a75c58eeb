/*
 * Exercises an audio source against the record of events that the host keeps in host.Sounds. Make
 * builds an empty world and a source holding a silent half-second clip, which is 30 frames at 60 a
 * second; a test then calls the source, steps frames and compares isPlaying with the recorded
 * events. The frame numbers in the expected strings follow from the frames stepped so far, so
 * adding or removing a host.Frame call shifts them. Kinds joins the events into one string to
 * compare order and timing together.
 */
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Audio;

/// <summary>
/// Tests in one xUnit collection do not run side by side, which matters because the time scale and
/// the current world are static.
/// </summary>
[Collection("World")]
public class AudioSourceTests
{
    private static readonly AudioClip Half = AudioClip.Silent("Soap", 0.5f);

    private static (GameHost host, AudioSource src) Make(Action<AudioSource>? configure = null)
    {
        var host = TestWorld.Empty();
        // The callback runs before the source wakes, so playOnAwake is off in time. configure
        // comes last and can override the clip, as the no-clip test does.
        var src = new GameObject("sound").AddComponent<AudioSource>(s => { s.playOnAwake = false; s.clip = Half; configure?.Invoke(s); });
        return (host, src);
    }

    private static string Kinds(GameHost host) => string.Join(" ", host.Sounds.Events.Select(e => $"{e.kind}@{e.frame}"));

    // A 0.5 s clip at 60 frames a second: playing until its length has passed on the real clock.
    [Theory]
    [InlineData(false, 1f, 29, true)]
    [InlineData(false, 1f, 30, false)]
    [InlineData(false, 2f, 14, true)]
    [InlineData(false, 2f, 15, false)]   // pitch 2 plays in half the time
    [InlineData(false, 0.5f, 59, true)]
    [InlineData(true, 1f, 600, true)]    // a loop plays until stopped
    public void Is_playing_lasts_the_clip_length_on_the_real_clock(bool loop, float pitch, int frames, bool playing)
    {
        var (host, src) = Make(s => { s.loop = loop; s.pitch = pitch; });
        GameTime.timeScale = 0; // sounds ignore the time scale
        src.Play();
        // The length in frames is 0.5 s / pitch * 60: pitch 2 gives 15, so frame 14 still plays
        // and 15 does not; pitch 0.5 gives 60, so 59 still plays.
        host.Frames(frames);
        Assert.Equal(playing, src.isPlaying);
        Assert.Equal(playing, host.Sounds.IsPlaying("Soap"));
    }

    [Fact]
    public void Play_restarts_a_playing_clip_and_stop_ends_it()
    {
        var (host, src) = Make();
        host.Frame();
        src.Play();
        host.Frames(20);
        src.Play();
        host.Frames(20);
        Assert.True(src.isPlaying); // 40 frames after the first play, but restarted at 20
        src.Stop();
        Assert.False(src.isPlaying);
        host.Frame();
        // Restarting records a Stop and then a Play in the same frame: 1 + 20 = 21. The last Stop
        // falls at 21 + 20 = 41.
        Assert.Equal("Play@1 Stop@21 Play@21 Stop@41", Kinds(host));
    }

    [Fact]
    public void A_clip_that_plays_out_is_recorded_as_ended()
    {
        var (host, src) = Make();
        src.Play();
        host.Frames(31);
        Assert.Equal("Play@0 End@30", Kinds(host));
    }

    [Fact]
    public void Pause_holds_the_position_and_unpause_plays_the_rest()
    {
        var (host, src) = Make();
        src.Play();
        host.Frames(15);
        src.Pause();
        Assert.False(src.isPlaying);
        // Far longer than the clip, so a position that kept running during the pause would leave
        // nothing to resume.
        host.Frames(100);
        src.UnPause();
        Assert.True(src.isPlaying);
        // 15 frames before the pause and 14 now make 29 of 30; the two after that pass the end.
        host.Frames(14);
        Assert.True(src.isPlaying);
        host.Frames(2);
        Assert.False(src.isPlaying);
    }

    [Fact]
    public void Play_on_awake_plays_on_each_activation_and_hiding_or_destroying_the_source_stops_it()
    {
        var host = TestWorld.Empty();
        var go = new GameObject("music");
        // playOnAwake is left at its default here, and the loop makes sure that no Stop comes from
        // the clip running out.
        var src = go.AddComponent<AudioSource>(s => { s.clip = Half; s.loop = true; });
        Assert.True(src.isPlaying);
        go.SetActive(false);
        Assert.False(src.isPlaying);
        go.SetActive(true);
        Assert.True(src.isPlaying);
        EngineObject.Destroy(go);
        // Destroy only marks the object; the second Stop needs the frame to finish.
        host.Frame();
        Assert.Equal("Play Stop Play Stop", string.Join(" ", host.Sounds.Events.Select(e => e.kind)));
        Assert.False(host.Sounds.IsPlaying("Soap"));
    }

    [Fact]
    public void One_shots_play_over_the_clip_count_as_playing_and_stop_with_the_source()
    {
        var (host, src) = Make();
        var click = AudioClip.Silent("Click", 1f);
        src.PlayOneShot(click, 0.5f);
        src.PlayOneShot(click, 0.5f);
        Assert.True(src.isPlaying);
        Assert.Equal(2, host.Sounds.PlayCount("Click"));
        Assert.Equal(0.5f, host.Sounds.VolumeOf("Click"));
        src.Stop();
        Assert.False(src.isPlaying);
        Assert.False(host.Sounds.IsPlaying("Click"));
        Assert.Equal(new[] { "Click" }, host.Sounds.Loaded); // loaded once
    }

    [Fact]
    public void Playing_without_a_clip_or_while_disabled_warns_and_plays_nothing()
    {
        var (host, src) = Make(s => s.clip = null);
        src.Play();
        // With a clip in place, the second Play can only be refused because the source is
        // disabled.
        src.clip = Half;
        src.enabled = false;
        src.Play();
        Assert.Empty(host.Sounds.Events);
        Assert.Contains(host.Log.Lines, l => l.Text.Contains("has no clip"));
        Assert.Contains(host.Log.Lines, l => l.Text.Contains("disabled"));
    }
}
