using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Rendering;

[Collection("World")]
public class ParticleSystemTests
{
    private static ParticleSystem Make(Action<ParticleSystem> configure) => new GameObject("fx").AddComponent(configure);

    // Burst of 10, lifetime 1 s, at 60 fps: how many are alive after n frames.
    [Theory]
    [InlineData(0, 10)]
    [InlineData(59, 10)]
    [InlineData(60, 0)]   // exactly the lifetime
    public void Burst_lives_for_its_lifetime(int frames, int alive)
    {
        var host = TestWorld.Empty();
        var ps = Make(p => { p.burstCount = 10; p.lifetime = 1f; });
        host.Frames(frames);
        Assert.Equal(alive, ps.particleCount);
    }

    [Fact]
    public void Rate_emits_while_playing_and_stopped_particles_play_out()
    {
        var host = TestWorld.Empty();
        var ps = Make(p => { p.burstCount = 0; p.emissionRate = 30; p.lifetime = 0.5f; p.maxParticles = 1000; });
        host.Frames(60); // one second: about 15 alive (0.5 s worth of 30/s)
        Assert.InRange(ps.particleCount, 14, 16);

        ps.Stop();
        host.Frames(15);
        Assert.False(ps.isPlaying);
        Assert.InRange(ps.particleCount, 1, 9);
        host.Frames(16);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void Size_colour_and_gravity_follow_the_life_and_not_play_on_awake_waits()
    {
        var host = TestWorld.Empty();
        MainCamera();
        var idle = Make(p => p.playOnAwake = false);
        var ps = Make(p =>
        {
            p.burstCount = 1; p.lifetime = 1f; p.startSpeed = 0; p.gravity = 10;
            p.startSize = 1f; p.endSize = 0f; p.startColor = Color.white; p.endColor = Color.white.WithAlpha(0);
        });
        host.Frames(30);

        var item = Assert.Single(Collect(host.World).Items);
        var size = Corner(item, 1, 1) - Corner(item, 0, 0);
        Assert.Equal(0, idle.particleCount);
        Assert.InRange(size.X, 49f, 51f);                         // half way: half the start size (100 px)
        Assert.InRange(item.Tint.a, 0.49f, 0.51f);
        Assert.True((Corner(item, 0.5f, 0.5f).Y) < 640 - 100, "fell under gravity"); // ≈ ½·10·0.5² = 1.25 units
    }

    // A burst of 10 living 1 s at 60 fps, hidden after some frames (by its object or its own switch) and shown
    // 100 frames later: what is out just after showing and 40 frames on (a fresh burst is still alive then,
    // particles left over from before would have died).
    [Theory]
    [InlineData(true, 70, false, 10, 10)]    // the burst had died: showing plays it again
    [InlineData(true, 30, false, 10, 10)]    // hidden mid-life: a fresh burst, no stale particles
    [InlineData(true, 30, true, 10, 10)]
    [InlineData(false, 30, false, 0, 0)]     // not playing on awake: nothing, and nothing kept
    public void A_play_on_awake_system_plays_on_every_enable_and_hiding_clears_it(bool playOnAwake, int framesBeforeHide, bool byComponent, int afterShow, int fortyLater)
    {
        var host = TestWorld.Empty();
        var ps = Make(p => { p.burstCount = 10; p.lifetime = 1f; p.playOnAwake = playOnAwake; });
        if (!playOnAwake) ps.Play();
        host.Frames(framesBeforeHide);

        if (byComponent) ps.enabled = false; else ps.gameObject.SetActive(false);
        host.Frames(100);
        if (byComponent) ps.enabled = true; else ps.gameObject.SetActive(true);
        Assert.Equal(afterShow, ps.particleCount);
        host.Frames(40);
        Assert.Equal(fortyLater, ps.particleCount);
    }

    [Theory]
    [InlineData(0f, 59, true)]
    [InlineData(0f, 61, false)]   // the burst's last particle died at frame 60
    [InlineData(30f, 200, true)]  // emitting at a rate it never finishes until stopped
    public void A_system_told_to_destroy_its_object_goes_once_its_last_particle_died(float rate, int frames, bool live)
    {
        var host = TestWorld.Empty();
        var ps = Make(p => { p.burstCount = 10; p.lifetime = 1f; p.emissionRate = rate; p.destroyWhenFinished = true; });
        host.Frames(frames);
        Assert.Equal(live, ps.gameObject.IsLive());
        if (!live) return;

        ps.Stop();
        host.Frames(61);
        Assert.False(ps.gameObject.IsLive());
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void Without_the_option_a_finished_system_stays_and_can_play_again()
    {
        var host = TestWorld.Empty();
        var ps = Make(p => { p.burstCount = 10; p.lifetime = 1f; });
        host.Frames(61);
        Assert.True(ps.gameObject.IsLive());
        Assert.False(ps.IsAlive());
        ps.Play();
        Assert.Equal(10, ps.particleCount);
    }
}
