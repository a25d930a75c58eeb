/*
 * Plays the built list of scenes from its start instead of loading the face scene directly. ToMenu
 * brings the host to a menu with no advert over it, and StartLevel goes on from there through a
 * level's button into the face scene, so they are called in that order. FaceMenuLevelsPlayTests
 * uses both helpers too. The activities are played by the follower from FollowTheHintPlayTests,
 * not ended by direct calls, and the tests watch GameManager's activity counter to know how far
 * the level has come.
 */
using TouchCare.Game.Face;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Face.Activities;
using TouchCare.Game.Tests.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face;

/// <summary>The whole game as built, from the splash screen through the menu into a face level and back.</summary>
[Collection("World")]
public class FaceMenuPlayTests
{
    /// <summary>
    /// Both callbacks run before the host starts, so changes to advert fill or stored values are in
    /// place for the first scene. The network is set to instant before its callback, which can
    /// therefore override it.
    /// </summary>
    internal static GameHost ToMenu(Action<GameHost.AdNetworkHandle>? network = null, Action<GameHost>? before = null)
    {
        var host = new GameHost(GameBuild.Scenes(), GameWorld.Options()).BlankCaptures();
        var ads = host.AdNetwork.Instant();
        network?.Invoke(ads);
        before?.Invoke(host);
        host.Start(0);
        host.RunUntil(() => host.ActiveScene == MainMenuScene.Name, 15, "the menu");
        // The app-open advert may come up over the menu: the player closes it.
        host.Step(1f);
        if (host.AdNetwork.Window is not null) host.AdNetwork.CloseNow();
        host.Frames(3);
        return host;
    }

    /// <summary>Presses a menu level, waits through the loading bar and the advert, and arrives in the face scene.</summary>
    internal static void StartLevel(GameHost host, string label, bool advert)
    {
        // The advert flag is the expected outcome and does not steer the game; whether one is
        // available depends on how ToMenu set up the network.
        host.ClickButton(label);
        Assert.True(GameObject.Find("LoadingPanel") is { activeInHierarchy: true });
        // Stops at whichever comes first, an advert window or the face scene, so the next check
        // can tell the two cases apart. Waiting for the scene alone would time out, because the
        // open advert holds it back.
        host.RunUntil(() => host.AdNetwork.Window is not null || host.ActiveScene == FaceScene.Name, 10, "the level's advert");
        Assert.Equal(advert, host.AdNetwork.Window is not null);
        if (advert)
        {
            Assert.Equal(MainMenuScene.Name, host.ActiveScene); // the advert plays before the level
            host.AdNetwork.CloseNow();
            host.RunUntil(() => host.ActiveScene == FaceScene.Name, 3, "the face scene");
        }
        host.Frames(2);
    }

    [Fact]
    public void A_face_level_from_the_menu_plays_to_the_finish_panel_and_next_opens_the_second_level()
    {
        var host = ToMenu();
        var faceButtons = UiManager_MainMenu.Instance!.levels.Where(l => l.levelName == sceneName.Face_ASMR).ToList();
        Assert.True(faceButtons.Count >= 3, "the menu shows the face levels");
        // The first card must be a face level, as the button "LEVEL 1" is pressed below and face
        // level 0 is expected behind it.
        Assert.Equal(sceneName.Face_ASMR, host.Level(0).levelName);

        StartLevel(host, "LEVEL 1", advert: true);
        var gm = GameManager.instance!;
        Assert.Equal("LEVEL 1", gm.levelNumber!.text);
        Assert.Equal(FaceLevels.All()[0].toolsList, LevelManager.instance!.CurrentLevel.toolsList);

        // First activity: no countdown yet. The second has started: the countdown runs over it, then the interstitial.
        var follower = FollowTheHintPlayTests.Follower(host);
        // The follower stops as soon as the counter reaches 2, while the countdown over the second
        // activity is still up. The advert is then closed before the same follower plays on to the
        // end.
        follower.Until(() => gm._activityCounter == 2, FollowTheHintPlayTests.LevelSeconds, "the second activity");
        Assert.True(gm.loadingAD!.activeSelf);
        host.RunUntil(() => host.AdNetwork.Window is not null, 4, "the interstitial after the countdown");
        Assert.False(gm.loadingAD.activeSelf);
        host.AdNetwork.CloseNow();
        host.Frames(2);

        follower.Until(host.FinishShown, FollowTheHintPlayTests.LevelSeconds, "the finish panel");
        host.RunUntil(() => gm.finishPanel!.activeSelf, 8, "the finish panel");
        var shots = ScreenShotManagerNew.instance!;
        Assert.NotNull(shots.finishPanelImageBefore!.sprite);
        Assert.NotNull(shots.finishPanelImageAfter!.sprite);
        Assert.NotSame(shots.finishPanelImageBefore.sprite, shots.finishPanelImageAfter.sprite);

        host.ClickButton("Next");
        host.RunUntil(() => host.ActiveScene == MainMenuScene.Name, 3, "back to the menu");
        host.Frames(3);
        // Button keys count from zero, so key 1 belongs to the card "LEVEL 2". Both the stored key
        // and the hidden lock on that card are checked.
        Assert.Equal(1, host.World.Prefs.GetInt(PrefKeys.LevelButton(1)));
        Assert.False(host.Level(1).lockObject!.activeSelf);
        host.AssertCleanLog();
    }

    [Fact]
    public void Without_an_interstitial_the_level_starts_at_once_and_no_countdown_runs()
    {
        var host = ToMenu(n => n.NoFill(AdUnitKind.Interstitial));
        StartLevel(host, "LEVEL 1", advert: false);
        var gm = GameManager.instance!;
        FollowTheHintPlayTests.Follower(host).Until(() => gm._activityCounter == 2, FollowTheHintPlayTests.LevelSeconds, "the second activity");
        // The second activity's root is active at once, which shows that the level did not wait
        // for a countdown or an advert that cannot come.
        Assert.True(ActivityManager.instance!.activitiesData.RootOf(FaceLevels.All()[0].toolsList[1])!.activeSelf);
        Assert.False(gm.loadingAD!.activeSelf);
        host.AssertCleanLog();
    }
}
