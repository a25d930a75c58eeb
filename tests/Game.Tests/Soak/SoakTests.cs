using System.Diagnostics;
using TouchCare.Game.Face;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Testing;
using Xunit.Abstractions;

namespace TouchCare.Game.Tests.Soak;

/// <summary>
/// A seeded random player over every scene of the build, and dropped into each level of it. Twenty
/// thousand events for the whole game here; set TOUCHCARE_SOAK_EVENTS (and TOUCHCARE_SOAK_SEED) for a long run.
/// </summary>
[Collection("World")]
public class SoakTests(ITestOutputHelper output)
{
    /// <summary>Events a player dropped into one level gets to reach its finish panel.</summary>
    public const int LevelEvents = 12_000;

    /// <summary>
    /// Seconds of play with no step forward before a level run fails. The hint hand counts a step only
    /// when it leads somewhere new, and with random moves between its strokes the eye brows, eye dust and
    /// eye lashes take more than two minutes between steps; ten minutes is a stall.
    /// </summary>
    public const float LevelProgressSeconds = 600;

    private void Report(string what, Platform.Testing.Soak soak, GameSoak.LevelWatch watch, Stopwatch? clock = null)
    {
        output.WriteLine($"{what}: {soak.Summary()}" + (clock is null ? "" : $"; {clock.Elapsed.TotalSeconds:0.0} s, {soak.Frames / clock.Elapsed.TotalSeconds:0} frames/s"));
        output.WriteLine($"made {watch.Made.Count}: {string.Join(", ", watch.Made.Order())}");
        output.WriteLine($"finished {watch.Finished.Count}: {string.Join(", ", watch.Finished.Order())}");
        output.WriteLine("pressed: " + string.Join(", ", soak.Pressed.OrderByDescending(kv => kv.Value).Select(kv => $"{kv.Key}×{kv.Value}")));
        if (soak.Stalls.Count > 0)
            output.WriteLine("stalls: " + string.Join(", ", soak.Stalls.GroupBy(s => s).OrderByDescending(g => g.Count()).Select(g => $"{g.Key}×{g.Count()}")));
    }

    /// <summary>The first stalls of a place, each with the moves that led into it: what a look at a stall starts from.</summary>
    private Action<string> StallNotes(Func<Platform.Testing.Soak> soak, Func<GameSoak.LevelWatch> watch)
    {
        var seen = new Dictionary<string, int>();
        return where =>
        {
            if ((seen[where] = seen.GetValueOrDefault(where) + 1) > 2) return;
            output.WriteLine($"stall in {where}, last moves:\n  " + string.Join("\n  ", soak().Recent) + "\n  " + watch().Describe());
        };
    }

    /// <summary>The run and its settling, reported whether it passes or fails.</summary>
    private void Play(Platform.Testing.Soak soak, int events, Func<bool>? until, string what, GameSoak.LevelWatch watch, Stopwatch? clock = null)
    {
        try
        {
            soak.Run(events, until);
            soak.Settle();
        }
        finally { Report(what, soak, watch, clock); }
    }

    private static void AssertClean(Platform.Testing.Soak soak, string what) =>
        Assert.True(soak.Warnings.Count == 0, $"seed {soak.Seed}, {what}: warnings: {string.Join(" | ", soak.Warnings)}");

    /// <summary>Half an hour of play at 60 frames a second.</summary>
    private const long BoundedFrames = 30 * 60 * 60;

    [Fact]
    public void A_random_player_breaks_nothing_and_gets_through_every_scene_to_a_finish_panel()
    {
        // A run stays in the first hand level it enters (the hand scene has no way home but its finish
        // panel); this seed goes through the foot, home, and on into the hand (with the menu's cards as they
        // are now: a card added moves the random player's path, so a new card may call for another seed).
        var (seed, events) = GameSoak.Settings(seed: 1, events: 20_000);
        // Stalls are reported, not failed, here: random play stalls in some hand templates (see the level runs).
        (Platform.Testing.Soak Soak, GameSoak.LevelWatch Watch)? running = null;
        var (_, soak, watch) = GameSoak.Start(seed, stallFails: false, stalled: StallNotes(() => running!.Value.Soak, () => running!.Value.Watch));
        running = (soak, watch);
        var clock = Stopwatch.StartNew();
        // The bounded run stops after half an hour of play; a longer soak (TOUCHCARE_SOAK_EVENTS) plays every event.
        Func<bool>? bound = GameSoak.EventsSet ? null : () => soak.Frames > BoundedFrames;
        Play(soak, events, bound, "the game", watch, clock);
        AssertClean(soak, "the game");

        foreach (var scene in GameBuild.Scenes())
            Assert.True(soak.ScenesEntered.ContainsKey(scene.Name), $"seed {seed}: the run never entered {scene.Name}; {soak.Summary()}");
        Assert.True(soak.Shown.GetValueOrDefault(GameSoak.FinishPanel) > 0, $"seed {seed}: the run never finished a level; {soak.Summary()}");
    }

    [Fact]
    public void A_random_player_keeps_the_player_data_in_the_real_preference_file()
    {
        var (seed, events) = GameSoak.Settings(seed: 2, events: 6_000);
        var folder = Directory.CreateTempSubdirectory("touchcare-soak-");
        try
        {
            var file = Path.Combine(folder.FullName, "prefs.json");
            var host = new GameHost(GameBuild.Scenes(), GameWorld.Options(new FilePrefStorage(file), folder.FullName, seed: seed)).BlankCaptures();
            var (_, soak, watch) = GameSoak.Start(seed, host, stallFails: false);
            Play(soak, events, null, "the game on a preference file", watch);
            AssertClean(soak, "the game on a preference file");
            host.Frames(2);
            Assert.True(File.Exists(file), "the preference file was never written");
            var again = new FilePrefStorage(file).Load(w => Assert.Fail("reading the preference file back: " + w));
            Assert.NotEmpty(again);
        }
        finally { folder.Delete(recursive: true); }
    }

    public static TheoryData<int> FaceLevelNumbers() => new(Enumerable.Range(0, FaceLevels.All().Count));

    /// <summary>The random player dropped straight into each face level: it breaks nothing, makes every kind of the level and reaches the finish panel.</summary>
    [Theory]
    [MemberData(nameof(FaceLevelNumbers))]
    public void A_random_player_in_each_face_level_makes_every_kind_and_finishes_it(int level)
    {
        var (seed, events) = GameSoak.Settings(seed: 3, events: LevelEvents);
        var host = Face.FaceFixture.Host(prefs: p => p.SetInt(TouchCare.Game.Shell.PrefKeys.CurrentLevel, level));
        var (soak, watch) = GameSoak.On(host, seed, progressSeconds: LevelProgressSeconds);
        Play(soak, events, GameSoak.FinishShown, $"face level {level + 1}", watch);
        AssertClean(soak, $"face level {level + 1}");
        var kinds = LevelEntries.PlayedOnce(FaceLevels.All()[level].toolsList, "").Select(k => "Face: " + k);
        Assert.All(kinds, k => Assert.Contains(k, watch.Made));
        Assert.Contains($"Face level {level + 1}", watch.Finished);
    }

    public static TheoryData<int> HandLevelNumbers() => new(Enumerable.Range(0, TouchCare.Game.Hand.HandLevels.All().Count));

    /// <summary>The random player dropped straight into each hand level: it breaks nothing, makes every template of the level and reaches the finish panel.</summary>
    [Theory]
    [MemberData(nameof(HandLevelNumbers))]
    public void A_random_player_in_each_hand_level_makes_every_template_and_finishes_it(int level)
    {
        var (seed, events) = GameSoak.Settings(seed: 7, events: LevelEvents);
        var host = TouchCare.Game.Tests.Hand.HandFixture.Host(level);
        var (soak, watch) = GameSoak.On(host, seed, progressSeconds: LevelProgressSeconds);
        Play(soak, events, GameSoak.FinishShown, $"hand level {level + 1}", watch);
        AssertClean(soak, $"hand level {level + 1}");
        Assert.All(TouchCare.Game.Hand.HandLevels.All()[level].Templates, t => Assert.Contains("Hand: " + t, watch.Made));
        Assert.Contains($"Hand level {level + 1}", watch.Finished);
    }

    public static TheoryData<int> FootLevelNumbers() => new(Enumerable.Range(0, TouchCare.Game.Foot.FootLevels.All().Count));

    /// <summary>The random player dropped straight into each foot level: it breaks nothing, makes every template of the level and reaches the finish panel.</summary>
    [Theory]
    [MemberData(nameof(FootLevelNumbers))]
    public void A_random_player_in_each_foot_level_makes_every_template_and_finishes_it(int level)
    {
        var (seed, events) = GameSoak.Settings(seed: 11, events: LevelEvents);
        var host = TouchCare.Game.Tests.Foot.FootFixture.Host(level);
        // The player stays in the level: the foot's home button (the hand has none) would end the run in the menu.
        host.Frames(2);
        Platform.Core.GameObject.Find("Home Button")?.SetActive(false);
        var (soak, watch) = GameSoak.On(host, seed, progressSeconds: LevelProgressSeconds);
        Play(soak, events, GameSoak.FinishShown, $"foot level {level + 1}", watch);
        AssertClean(soak, $"foot level {level + 1}");
        Assert.All(TouchCare.Game.Foot.FootLevels.All()[level].Templates, t => Assert.Contains("Foot: " + t, watch.Made));
        Assert.Contains($"Foot level {level + 1}", watch.Finished);
    }
}
