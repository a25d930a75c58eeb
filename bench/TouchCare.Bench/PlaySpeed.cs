using System.Diagnostics;
using TouchCare.Game;
using TouchCare.Game.Face;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Face;
using TouchCare.Game.Tests.Face.Activities;
using TouchCare.Game.Tests.Foot;
using TouchCare.Game.Tests.Hand;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Bench;

/// <summary>
/// Headless play speed per category: every level the menu shows (read from the game's own tables, so a
/// level added later is measured too), opened from its card and played to its finish panel by the hint
/// follower of the play tests; game seconds played over wall seconds taken, per level and per category.
/// The menu and the loading bar before a level are not counted. One untimed level of each category
/// first, so the code is compiled before anything is timed.
/// Run: dotnet run -c Release --project bench/TouchCare.Bench -- --play-speed [category ...]
/// </summary>
public static class PlaySpeed
{
    /// <summary>The game's real-time speed each category is held to.</summary>
    public const double Target = 1000;

    /// <summary>One category's scene and how its levels are played to the finish panel.</summary>
    public sealed record Category(sceneName Kind, string Scene, Action<GameHost> Play);

    public static IReadOnlyList<Category> Categories { get; } =
    [
        new(sceneName.Face_ASMR, FaceScene.Name,
            host => FollowTheHintPlayTests.Follower(host).Until(host.FinishShown, FollowTheHintPlayTests.LevelSeconds, "the finish panel")),
        new(sceneName.Hand_ASMR, HandScene.Name,
            host => HandFixture.Follower(host).Until(HandFixture.FinishShown, HandMenuLevelsPlayTestsSeconds, "the finish panel")),
        new(sceneName.Foot_Asmr, FootScene.Name,
            host => FootFixture.Play(host, FootFixture.FinishShown, FootPlayTests.LevelSeconds, "the finish panel")),
    ];

    private const float HandMenuLevelsPlayTestsSeconds = TouchCare.Game.Tests.Hand.Flow.HandMenuLevelsPlayTests.LevelSeconds;

    /// <summary>A level from the card at <paramref name="position"/>: the host in its scene, ready to play.</summary>
    public static GameHost Open(Category category, int position)
    {
        var host = new GameHost(GameBuild.Scenes(), GameWorld.Options()).BlankCaptures();
        host.AdNetwork.Instant();
        host.AdNetwork.ForceLoaded(AdUnitKind.RewardedVideo);
        return MenuCards.Open(host, position, category.Scene);
    }

    public readonly record struct Played(int Position, int Level, long Frames, double GameSeconds, double WallSeconds)
    {
        public double Speed => GameSeconds / WallSeconds;
    }

    /// <summary>Plays one level from its card to its finish panel, timing only the play.</summary>
    public static Played Play(Category category, int position, int levelNo)
    {
        var host = Open(category, position);
        var clock = host.World.Clock;
        long ticks0 = clock.RealTicks, frames0 = clock.FrameCount;
        var wall = Stopwatch.StartNew();
        category.Play(host);
        wall.Stop();
        return new Played(position, levelNo, clock.FrameCount - frames0, (clock.RealTicks - ticks0) / (double)GameClock.TicksPerSecond, wall.Elapsed.TotalSeconds);
    }

    public static int Run(IReadOnlyCollection<string> only)
    {
        var menu = MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name));
        var failed = false;
        foreach (var category in Categories)
        {
            if (only.Count > 0 && !only.Any(o => category.Kind.ToString().StartsWith(o, StringComparison.OrdinalIgnoreCase))) continue;
            var cards = Enumerable.Range(0, menu.Count).Where(p => menu[p].category == category.Kind).ToList();
            if (cards.Count == 0) continue;
            Play(category, cards[0], menu[cards[0]].levelNo); // compiles what the category runs
            var played = cards.Select(p => Play(category, p, menu[p].levelNo)).ToList();
            foreach (var p in played)
                Console.WriteLine($"{category.Kind} level {p.Level} (card {p.Position + 1}): {p.GameSeconds:0.0} s of play in {p.WallSeconds:0.000} s, {p.Frames} frames, {p.Speed:0}x real time");
            var game = played.Sum(p => p.GameSeconds);
            var wall = played.Sum(p => p.WallSeconds);
            var speed = game / wall;
            failed |= speed < Target;
            Console.WriteLine($"== {category.Kind}: {played.Count} levels, {game:0} s of play in {wall:0.00} s: {speed:0}x real time " +
                              $"(levels {played.Min(p => p.Speed):0}x to {played.Max(p => p.Speed):0}x, {wall * 1000 / played.Sum(p => p.Frames):0.000} ms a frame); " +
                              (speed >= Target ? $"at least {Target:0}x" : $"BELOW {Target:0}x"));
        }
        return failed ? 1 : 0;
    }
}
