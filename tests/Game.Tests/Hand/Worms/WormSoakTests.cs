/*
 * Feeds seeded random input to each worm chain and fails on any logged warning; the seed and
 * template appear in the failure text so a run can be repeated.
 */
using TouchCare.Game.Hand.Worms;
using TouchCare.Game.Tests.Soak;
using Xunit.Abstractions;

namespace TouchCare.Game.Tests.Hand.Worms;

/// <summary>The seeded random player dropped into each worm chain, its tools on screen.</summary>
[Collection("World")]
public class WormSoakTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(WormIds.BackWorms)]
    [InlineData(WormIds.FrontWorms)]
    [InlineData(WormIds.MovingWorms)]
    public void A_random_player_breaks_nothing(string template)
    {
        var (seed, events) = GameSoak.Settings(seed: 7, events: 4_000);
        var host = HandPlay.Host(template);
        // Qualified because plain Soak would name the test namespace.
        var soak = new Platform.Testing.Soak(host, seed, GameSoak.Overlays(host));
        soak.Run(events);
        // Settles before the warnings are read.
        soak.Settle();
        output.WriteLine($"{template}: {soak.Summary()}");
        Assert.True(soak.Warnings.Count == 0, $"seed {seed}, {template}: warnings: {string.Join(" | ", soak.Warnings)}");
    }
}
