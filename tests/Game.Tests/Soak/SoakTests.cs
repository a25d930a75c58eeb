using System.Diagnostics;
using TouchCare.Game.Scenes;
using Xunit.Abstractions;

namespace TouchCare.Game.Tests.Soak;

/// <summary>
/// A seeded random player over every scene of the build. Twenty thousand events here; set
/// TOUCHCARE_SOAK_EVENTS (and TOUCHCARE_SOAK_SEED) for a long run.
/// </summary>
[Collection("World")]
public class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void A_random_player_breaks_nothing_and_gets_through_every_scene_to_a_finish_panel()
    {
        // A run stays in the first hand level it enters (the hand scene has no way home but its finish
        // panel); this seed goes through the foot, home, and on into the hand.
        var (seed, events) = GameSoak.Settings(seed: 2, events: 20_000);
        var (host, soak) = GameSoak.Start(seed);
        var clock = Stopwatch.StartNew();
        soak.Run(events);
        soak.Settle();
        clock.Stop();
        output.WriteLine($"{soak.Summary()}; {clock.Elapsed.TotalSeconds:0.0} s, {events / clock.Elapsed.TotalSeconds:0} events/s, {soak.Frames / clock.Elapsed.TotalSeconds:0} frames/s");
        output.WriteLine("pressed: " + string.Join(", ", soak.Pressed.OrderByDescending(kv => kv.Value).Select(kv => $"{kv.Key}×{kv.Value}")));
        Assert.True(soak.Warnings.Count == 0, $"seed {seed}: warnings: {string.Join(" | ", soak.Warnings)}");

        foreach (var scene in GameBuild.Scenes())
            Assert.True(soak.ScenesEntered.ContainsKey(scene.Name), $"seed {seed}: the run never entered {scene.Name}; {soak.Summary()}");
        Assert.True(soak.Shown.GetValueOrDefault(GameSoak.FinishPanel) > 0, $"seed {seed}: the run never finished a level; {soak.Summary()}");
    }

    /// <summary>The random player dropped straight into each face level of the pimples, the pus and the lips (and of the eyes, the dirty hair and the chicken pops), with their tools on screen.</summary>
    [Theory]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    public void A_random_player_in_the_pimple_pus_and_lips_levels_breaks_nothing(int level)
    {
        var (seed, events) = GameSoak.Settings(seed: 3, events: 4_000);
        var host = Face.FaceFixture.Host(prefs: p => p.SetInt(TouchCare.Game.Shell.PrefKeys.CurrentLevel, level));
        var soak = new Platform.Testing.Soak(host, seed, GameSoak.Overlays(host));
        soak.Run(events);
        soak.Settle();
        output.WriteLine($"level {level}: {soak.Summary()}");
        output.WriteLine("pressed: " + string.Join(", ", soak.Pressed.OrderByDescending(kv => kv.Value).Select(kv => $"{kv.Key}×{kv.Value}")));
        Assert.True(soak.Warnings.Count == 0, $"seed {seed}, level {level}: warnings: {string.Join(" | ", soak.Warnings)}");
    }

    public static TheoryData<int> HandLevelNumbers() => new(Enumerable.Range(0, TouchCare.Game.Hand.HandLevels.All().Count));

    /// <summary>The random player dropped straight into each hand level, from its first template on.</summary>
    [Theory]
    [MemberData(nameof(HandLevelNumbers))]
    public void A_random_player_in_each_hand_level_breaks_nothing(int level)
    {
        var (seed, events) = GameSoak.Settings(seed: 7, events: 4_000);
        var host = TouchCare.Game.Tests.Hand.HandFixture.Host(level);
        var soak = new Platform.Testing.Soak(host, seed, GameSoak.Overlays(host));
        soak.Run(events);
        soak.Settle();
        output.WriteLine($"hand level {level}: {soak.Summary()}");
        Assert.True(soak.Warnings.Count == 0, $"seed {seed}, hand level {level}: warnings: {string.Join(" | ", soak.Warnings)}");
    }

    public static TheoryData<int> FootLevelNumbers() => new(Enumerable.Range(0, TouchCare.Game.Foot.FootLevels.All().Count));

    /// <summary>The random player dropped straight into each foot level, from its first template on.</summary>
    [Theory]
    [MemberData(nameof(FootLevelNumbers))]
    public void A_random_player_in_each_foot_level_breaks_nothing(int level)
    {
        var (seed, events) = GameSoak.Settings(seed: 11, events: 4_000);
        var host = TouchCare.Game.Tests.Foot.FootFixture.Host(level);
        var soak = new Platform.Testing.Soak(host, seed, GameSoak.Overlays(host));
        soak.Run(events);
        soak.Settle();
        output.WriteLine($"foot level {level}: {soak.Summary()}");
        Assert.True(soak.Warnings.Count == 0, $"seed {seed}, foot level {level}: warnings: {string.Join(" | ", soak.Warnings)}");
    }
}
