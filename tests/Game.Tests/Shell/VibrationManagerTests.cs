using TouchCare.Game.Shell;

namespace TouchCare.Game.Tests.Shell;

[Collection("World")]
public class VibrationManagerTests
{
    /// <summary>A request every <paramref name="everyFrames"/> frames at 60 frames a second; at most one impulse per 0.1 s gets through.</summary>
    [Theory]
    [InlineData(7, 5, 5)]    // 0.117 s apart: every one
    [InlineData(5, 10, 5)]   // 0.083 s apart: every other one
    [InlineData(4, 9, 5)]    // 0.067 s apart: every other one
    public void Impulses_asked_faster_than_ten_a_second_are_dropped(int everyFrames, int requests, int impulses)
    {
        var host = ShellFixture.Host();
        var vibration = VibrationManager.instance!;
        var before = host.HapticImpacts.Count;
        for (var i = 0; i < requests; i++)
        {
            vibration.VibrateMedium();
            host.Frames(everyFrames);
        }
        Assert.Equal(impulses, host.HapticImpacts.Count - before);
    }

    [Fact]
    public void A_buzz_every_frame_for_a_second_gives_about_ten_impulses_each_a_tenth_apart()
    {
        var host = ShellFixture.Host();
        var before = host.HapticImpacts.Count;
        for (var i = 0; i < 60; i++)
        {
            VibrationManager.instance!.VibrateLight();
            host.Frame();
        }
        var times = host.HapticImpacts.Skip(before).Select(h => h.RealTime).ToList();
        Assert.InRange(times.Count, 9, 10);
        Assert.All(times.Zip(times.Skip(1)), p => Assert.True(p.Second - p.First >= 0.099f, $"{p.First} then {p.Second}"));
        host.AssertCleanLog();
    }
}
