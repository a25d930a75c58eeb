using TouchCare.Game.Hand;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>
/// The window test that plays a hand level to its finish panel replays a script recorded here: the whole
/// game from its first frame, with the advert network's own timings, the player closing adverts, pressing
/// the level's card and following the hint hand to the finish panel, closing the advert that comes over it,
/// then a screenshot a moment later. Every frame counts, the frozen ones under an advert too, so the window
/// (--fixed-step, and the tests' seed) plays it frame for frame. The kept script must be what following the hints plays today, or the window would play a stale one.
/// </summary>
[Collection("World")]
public class HandWindowScriptTests
{
    /// <summary>The menu position of the level played (the window test seeds its key); a hand card: the tenth hand level, which plays in well under the window test's 90 s.</summary>
    public const int Position = 32;

    /// <summary>The hand level on that card.</summary>
    private static int Level
    {
        get
        {
            var card = MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name))[Position];
            Assert.Equal(sceneName.Hand_ASMR, card.category);
            return card.levelNo;
        }
    }
    private const string WriteVariable = "TOUCHCARE_WRITE_SCRIPTS";

    [Fact]
    public void The_window_tests_hand_level_script_is_what_following_the_hints_plays()
    {
        var recorded = Record();
        var path = Path.Combine(RepositoryRoot(), "tests", "Platform.Tests", "Desktop", "hand-finish.input");
        if (Environment.GetEnvironmentVariable(WriteVariable) == "1") File.WriteAllText(path, recorded);
        Assert.True(File.Exists(path) && File.ReadAllText(path) == recorded,
            $"{path} is not what following the hints plays now: run this test with {WriteVariable}=1 to write it anew");
    }

    private static string Record()
    {
        var host = new GameHost(GameBuild.Scenes(), GameWorld.Options()).BlankCaptures();
        host.World.Prefs.SetInt(PrefKeys.LevelButton(Position), 1);
        host.World.Prefs.SetInt(PrefKeys.Level, Position);
        host.Start(0);
        var recorder = PointerRecorder.Attach(host);
        var follower = new HintFollower(host, HandFixture.ActiveHint)
        {
            PressAnew = true, PressAtEachHint = true, WatchEachShowing = true, WatchAgainWhenShownAgain = true,
            PinchHint = HandFixture.ActivePinchHint, Offered = HandFixture.Offered, FramesPerStep = 1,
        };
        // The privacy window goes by itself; the start-up advert is closed; then the menu's loading bar goes.
        host.RunUntil(() =>
        {
            if (host.AdNetwork.Window is { Kind: not Platform.Sdk.AdUnitKind.Privacy, CanClose: true }) host.ClickButton("CloseButton");
            return host.ActiveScene == MainMenuScene.Name && host.AdNetwork.Window is null && host.World.Clock.RealTicks > GameClock.Ticks(12f)
                   && GameObject.Find("LoadingPanel") is not { activeInHierarchy: true };
        }, 30, "the menu");
        host.Frames(3);
        // The card, in the middle of the screen.
        host.ClickScreen(new(360, 600));
        follower.Until(() => host.ActiveScene == HandScene.Name && HandFixture.FinishShown(), HandMenuLevelsPlayTests.LevelSeconds, "the finish panel");
        // The advert the last activity counted down to comes over the panel: the player closes it, and the
        // picture is taken on the panel a moment after.
        host.RunUntil(() =>
        {
            if (host.AdNetwork.Window is { CanClose: true }) host.ClickButton("CloseButton");
            return !HandFixture.Director.CountingDown && !HandFixture.Countdown() && host.AdNetwork.Window is null;
        }, 30, "the finish panel's advert closed");
        host.Step(1f);
        Assert.True(HandFixture.FinishShown() && host.AdNetwork.Window is null, "the finish panel is not what the shot shows");
        recorder.Add("shot");
        Assert.Equal(HandScene.Name, host.ActiveScene);
        Assert.Equal(Level, HandFixture.Director.levelCounter);
        host.AssertCleanLog();
        return $$"""
            # Hand level {{Level + 1}} from the menu's card {{Position + 1}} (its key seeded in a fresh data folder:
            # {"{{Position}}":1,"Level":{{Position}}}) to the finish panel, as the hint follower plays it, recorded by
            # HandWindowScriptTests frame for frame: play it with --fixed-step --seed 12345. Virtual pixels, origin bottom-left.

            """ + recorder.Script;
    }

    private static string RepositoryRoot()
    {
        var dir = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(dir, "TouchCare.slnx"))) dir = Path.GetDirectoryName(dir) ?? throw new InvalidOperationException("no repository root above the tests");
        return dir;
    }
}
