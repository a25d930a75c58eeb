using TouchCare.Game.Face;
using TouchCare.Game.Tests.Face;
using TouchCare.Game.Tests.Face.Activities;
using TouchCare.Platform.Testing;
using Xunit.Abstractions;

namespace TouchCare.Game.Tests.Soak;

/// <summary>A player who plays the same level again and again: what the engine and the game hold stays what the level on screen needs.</summary>
[Collection("World")]
public class LongSessionTests(ITestOutputHelper output)
{
    /// <summary>What the engine and the game keep between frames, counted.</summary>
    private static Dictionary<string, int> Held(GameHost host) => new()
    {
        ["objects"] = host.World.AllObjects().Count(),
        ["colliders"] = host.World.Physics.Colliders.Count,
        ["selectables"] = host.World.Ui.Selectables.Count(),
        ["tweens"] = host.World.Tweens.Count,
        ["sounds loaded"] = host.World.Audio.LoadedCount,
        ["sounds on the device"] = host.Sounds.Loaded.Count(),
        ["voices"] = host.World.Audio.VoiceCount,
    };

    [Fact]
    public void Face_level_one_played_ten_times_through_replay_holds_what_the_first_play_held()
    {
        var host = FaceFixture.Host();
        Dictionary<string, int>? first = null;
        for (var play = 1; play <= 10; play++)
        {
            FollowTheHintPlayTests.Follower(host).Until(host.FinishShown, FollowTheHintPlayTests.LevelSeconds, $"the finish panel of play {play}");
            host.Frames(30);
            var held = Held(host);
            output.WriteLine($"play {play}: " + string.Join(", ", held.Select(kv => $"{kv.Key} {kv.Value}")));
            first ??= held;
            // A sound or two may differ with what the last play happened to sound; a level's worth may not.
            if (play == 10)
                foreach (var (what, count) in held)
                    Assert.True(count <= first[what] + 2, $"{what}: {first[what]} after the first play, {count} after the tenth");
            else
            {
                host.ClickButton("Replay");
                host.RunUntil(() => !host.FinishShown(), 5, "the level again");
            }
        }
        host.AssertCleanLog();
    }

    /// <summary>
    /// The random player in the first hand level, on the seed that once left the worms' cream unfinishable:
    /// the player stays in the worms' template long, and every stroke it draws there was kept, so the frames
    /// got slower the longer it stayed. What the engine holds there stays near what the template began with,
    /// and the level finishes.
    /// </summary>
    [Fact]
    public void A_long_stay_in_the_back_worms_holds_what_the_template_began_with()
    {
        var host = Hand.HandFixture.Host(0);
        var (soak, watch) = GameSoak.On(host, seed: 4, stallFails: false);
        Dictionary<string, int>? begun = null;
        var most = new Dictionary<string, int>();
        soak.Run(4_000, () =>
        {
            if (watch.Made.Contains("Hand: " + TouchCare.Game.Hand.Worms.WormIds.BackWorms) && !GameSoak.FinishShown())
            {
                var held = Held(host);
                begun ??= held;
                foreach (var (what, count) in held) most[what] = Math.Max(most.GetValueOrDefault(what), count);
            }
            return GameSoak.FinishShown();
        });
        output.WriteLine(soak.Summary());
        Assert.NotNull(begun);
        output.WriteLine("began: " + string.Join(", ", begun.Select(kv => $"{kv.Key} {kv.Value}")) + "; most: " + string.Join(", ", most.Select(kv => $"{kv.Key} {kv.Value}")));
        // The template's own tools, pieces and a cream's worth of strokes come and go; a stroke kept for every try would not.
        foreach (var (what, count) in most)
            Assert.True(count <= begun[what] + 150, $"{what}: {begun[what]} when the worms began, {count} at most while they lasted");
        Assert.Contains("Hand level 1", watch.Finished);
        Assert.True(soak.Warnings.Count == 0, string.Join(" | ", soak.Warnings));
    }
}
