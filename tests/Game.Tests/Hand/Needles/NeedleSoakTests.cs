/*
 * Sends seeded random input into four hand templates and fails if the soak collected any warning.
 */
using TouchCare.Game.Hand.Glass;
using TouchCare.Game.Hand.Growth;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Tests.Soak;
using Xunit.Abstractions;

namespace TouchCare.Game.Tests.Hand.Needles;

/// <summary>The seeded random player dropped into each needle, growth and glass level, its tools on screen.</summary>
[Collection("World")]
public class NeedleSoakTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(NeedleIds.BackTemplate)]
    [InlineData(NeedleIds.FingerTemplate)]
    [InlineData(GrowthIds.Template)]
    [InlineData(GlassIds.Template)]
    public void A_random_player_breaks_nothing(string template)
    {
        // The arguments are this test's own wishes; the returned values are what the run uses, so
        // the failure message names the seed to repeat.
        var (seed, events) = GameSoak.Settings(seed: 5, events: 4_000);
        var host = HandPlay.Host(template);
        var soak = new Platform.Testing.Soak(host, seed, GameSoak.Overlays(host));
        soak.Run(events);
        // Settles before the warnings are read, so those raised while the game comes to rest count
        // too.
        soak.Settle();
        output.WriteLine($"{template}: {soak.Summary()}");
        Assert.True(soak.Warnings.Count == 0, $"seed {seed}, {template}: warnings: {string.Join(" | ", soak.Warnings)}");
    }
}
