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
using TouchCare.Platform.Desktop.Diagnostics;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Bench;

/// <summary>
/// Headless play speed per category: every level the menu shows (read from the game's own tables, so a
/// level added later is measured too), opened from its card and played to its finish panel by the hint
/// follower of the play tests; game seconds played over wall seconds taken, per level and per category.
/// The menu and the loading bar before a level are not counted. Every category is played once untimed
/// first, so what is timed runs the code as a long session runs it, compiled and optimised. Beside the wall time, the CPU time of the
/// thread that plays (a loaded machine stretches the one, not the other).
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

    public readonly record struct Played(int Position, int Level, long Frames, double GameSeconds, double WallSeconds, double CpuSeconds)
    {
        public double Speed => GameSeconds / WallSeconds;
        public double CpuSpeed => GameSeconds / CpuSeconds;
    }

    /// <summary>Plays one level from its card to its finish panel, timing only the play.</summary>
    public static Played Play(Category category, int position, int levelNo)
    {
        var host = Open(category, position);
        var clock = host.World.Clock;
        long ticks0 = clock.RealTicks, frames0 = clock.FrameCount;
        var cpu0 = CpuClock.Thread();
        var wall = Stopwatch.StartNew();
        category.Play(host);
        wall.Stop();
        return new Played(position, levelNo, clock.FrameCount - frames0, (clock.RealTicks - ticks0) / (double)GameClock.TicksPerSecond, wall.Elapsed.TotalSeconds,
            CpuClock.Thread() - cpu0);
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
            // An untimed pass first: the runtime compiles hot code again, optimised, only once it has stopped
            // meeting new code for a while, and every level brings new code; timed at once, a category
            // measured the compiler's first quick pass as much as the game.
            foreach (var p in cards) Play(category, p, menu[p].levelNo);
            var played = cards.Select(p => Play(category, p, menu[p].levelNo)).ToList();
            foreach (var p in played)
                Console.WriteLine($"{category.Kind} level {p.Level} (card {p.Position + 1}): {p.GameSeconds:0.0} s of play in {p.WallSeconds:0.000} s " +
                                  $"({p.CpuSeconds:0.000} s of the thread's CPU), {p.Frames} frames, {p.Speed:0}x real time ({p.CpuSpeed:0}x by CPU time)");
            var game = played.Sum(p => p.GameSeconds);
            var wall = played.Sum(p => p.WallSeconds);
            var cpu = played.Sum(p => p.CpuSeconds);
            var speed = game / wall;
            failed |= speed < Target;
            Console.WriteLine($"== {category.Kind}: {played.Count} levels, {game:0} s of play in {wall:0.00} s: {speed:0}x real time " +
                              $"(levels {played.Min(p => p.Speed):0}x to {played.Max(p => p.Speed):0}x, {wall * 1000 / played.Sum(p => p.Frames):0.000} ms a frame); " +
                              $"by the thread's CPU time {game / cpu:0}x; " + (speed >= Target ? $"at least {Target:0}x" : $"BELOW {Target:0}x"));
        }
        return failed ? 1 : 0;
    }
}

