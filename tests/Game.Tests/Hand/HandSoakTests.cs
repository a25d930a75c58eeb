/*
 * Starts a hand level made of one template, lets a seeded random player loose on it for a number
 * of events, and fails if the soak has gathered a warning.
 */
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Glass;
using TouchCare.Game.Hand.Growth;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Hand.Worms;
using TouchCare.Game.Tests.Soak;
using Xunit.Abstractions;

namespace TouchCare.Game.Tests.Hand;

/// <summary>The seeded random player dropped into each needle, growth, glass and worm level, its tools on screen.</summary>
[Collection("World")]
public class HandSoakTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(NeedleIds.BackTemplate, 5)]
    [InlineData(NeedleIds.FingerTemplate, 5)]
    [InlineData(GrowthIds.Template, 5)]
    [InlineData(GlassIds.Template, 5)]
    [InlineData(WormIds.BackWorms, 7)]
    [InlineData(WormIds.FrontWorms, 7)]
    [InlineData(WormIds.MovingWorms, 7)]
    public void A_random_player_breaks_nothing(string template, int defaultSeed)
    {
        var (seed, events) = GameSoak.Settings(seed: defaultSeed, events: 4_000);
        // Returns once the first activity is live, so the random events do not start on an empty
        // scene.
        var host = HandPlay.Host(template);
        var (soak, _) = GameSoak.On(host, seed, [new HandLevels.Level(template)], stallFails: false);
        soak.Run(events);
        soak.Settle();
        // Written before the assertion, so a failing run leaves its summary too.
        output.WriteLine($"{template}: {soak.Summary()}");
        Assert.True(soak.Warnings.Count == 0, $"seed {seed}, {template}: warnings: {string.Join(" | ", soak.Warnings)}");
    }
}
