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
}
