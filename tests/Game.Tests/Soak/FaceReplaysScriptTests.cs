using TouchCare.Game.Face;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Face;
using TouchCare.Game.Tests.Face.Activities;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Soak;

/// <summary>
/// The window's long-session bench (bench/face-replays.input) replays a script recorded here: the whole game
/// from its first frame in a fresh data folder, the first card (face level 1) followed by its hint hand to
/// the finish panel, Replay, and again, ten plays in all, a mark a second after each finish panel so that
/// --stats prints the memory there. Every frame counts, the frozen ones under an advert too, so the window
/// (--fixed-step, and the tests' seed) plays it frame for frame; the kept script must be what following the
/// hints plays today.
/// </summary>
[Collection("World")]
public class FaceReplaysScriptTests
{
    public const int Plays = 10;
    private const string WriteVariable = "TOUCHCARE_WRITE_SCRIPTS";

    [Fact]
    public void The_long_session_benchs_script_is_what_following_the_hints_plays()
    {
        var recorded = Record();
        var path = Path.Combine(RepositoryRoot(), "bench", "face-replays.input");
        if (Environment.GetEnvironmentVariable(WriteVariable) == "1") File.WriteAllText(path, recorded);
        Assert.True(File.Exists(path) && File.ReadAllText(path) == recorded,
            $"{path} is not what following the hints plays now: run this test with {WriteVariable}=1 to write it anew");
    }

    private static string Record()
    {
        var host = new GameHost(GameBuild.Scenes(), GameWorld.Options()).BlankCaptures();
        host.Start(0);
        var recorder = PointerRecorder.Attach(host);
        void CloseAdverts() { if (host.AdNetwork.Window is { Kind: not Platform.Sdk.AdUnitKind.Privacy, CanClose: true }) host.ClickButton("CloseButton"); }
        host.RunUntil(() =>
        {
            CloseAdverts();
            return host.ActiveScene == MainMenuScene.Name && host.AdNetwork.Window is null && host.World.Clock.RealTicks > GameClock.Ticks(12f)
                   && GameObject.Find("LoadingPanel") is not { activeInHierarchy: true };
        }, 30, "the menu");
        host.Frames(3);
        host.ClickButton("LEVEL 1");
        host.RunUntil(() => { CloseAdverts(); return host.ActiveScene == FaceScene.Name && host.AdNetwork.Window is null; }, 30, "the face level");
        for (var play = 1; play <= Plays; play++)
        {
            FollowTheHintPlayTests.Follower(host).Until(() => host.ActiveScene == FaceScene.Name && host.FinishShown(), FollowTheHintPlayTests.LevelSeconds, $"the finish panel of play {play}");
            // The advert the last activity counted down to comes over the panel: the player closes it.
            host.RunUntil(() => { CloseAdverts(); return !host.Countdown() && host.AdNetwork.Window is null; }, 30, $"the advert over play {play}'s panel closed");
            host.Step(1f);
            Assert.Equal(0, LevelManager.instance!.CurrentLevelIndex);
            recorder.Add($"mark play{play}");
            if (play < Plays)
            {
                host.ClickButton("Replay");
                host.RunUntil(() => { CloseAdverts(); return !host.FinishShown() && host.AdNetwork.Window is null; }, 30, $"play {play + 1} begun");
            }
        }
        recorder.Add("shot");
        host.AssertCleanLog();
        return $$"""
            # Face level 1 from the menu's first card in a fresh data folder, played to its finish panel by following
            # the hint hand, then Replay and again, {{Plays}} plays in one window; "mark playN" a second after each
            # finish panel, where --stats prints the resident memory. Recorded by FaceReplaysScriptTests frame for frame:
            #   D=$(mktemp -d); TOUCHCARE_DATA_DIR=$D xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project src/TouchCare -- \
            #     --input-script bench/face-replays.input --fixed-step --seed 12345 --uncapped --stats --screenshot /tmp/replays.png
            # Virtual pixels, origin bottom-left.

            """ + recorder.Script;
    }

    private static string RepositoryRoot()
    {
        var dir = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(dir, "TouchCare.slnx"))) dir = Path.GetDirectoryName(dir) ?? throw new InvalidOperationException("no repository root above the tests");
        return dir;
    }
}
