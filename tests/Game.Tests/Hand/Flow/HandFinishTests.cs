/*
 * Plays hand levels to the finish panel in a simulated game host and checks what follows Next,
 * Home, Replay and the settings gear. PlayToTheFinish carries a one-activity level to its panel;
 * the button tests then note the event count, click, and compare just the events sent after that.
 * Adverts are closed before later steps, since game time stands still under them. The director,
 * preferences and flags are reached through shared state, so the World collection keeps these
 * tests from running in parallel with its other classes.
 */
using TouchCare.Game.Hand;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Tests.Hand.Flow.StubTemplates;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>Hand levels from the menu's cards to the finish panel, and the panel's three buttons.</summary>
[Collection("World")]
public class HandFinishTests
{
    /// <summary>
    /// Used both to build the records and as FromMenu's count, so the two agree.
    /// </summary>
    private const int StubLevels = 5;

    /// <summary>Five one-activity levels; the menu then shows the five hand cards only.</summary>
    private static Func<CareScene, GameManager_HandASMR, List<ActivitiesHand>> FiveLevels =>
        Records(Enumerable.Range(1, StubLevels).Select(i => new[] { new Stub("Level" + i) }).ToArray());

    /// <summary>
    /// Suits a level with one activity: it taps once, so a second activity would leave the wait for
    /// the panel to run out.
    /// </summary>
    private static void PlayToTheFinish(Platform.Testing.GameHost host)
    {
        // The tap has to wait for the activity; before it is there, the spot has nothing to end.
        host.RunUntil(() => HandFixture.Director.CurrentActivity is not null, 2, "the first activity");
        host.Tap(Spot);
        host.RunUntil(HandFixture.FinishShown, 4, "the finish panel");
    }

    private static string[] EventsFrom(Platform.Testing.GameHost host, int from) =>
        host.AnalyticsEvents.Skip(from).Select(e => e.Name).ToArray();

    [Theory]
    [InlineData(4, 5, true)]    // the card's key exists: "Level" goes up; the menu brings its advert
    [InlineData(0, 1, false)]   // the first level asks for no advert on the way back
    public void Next_from_a_card_raises_the_level_and_asks_the_menu_for_its_advert_after_the_first(int position, int levelAfter, bool menuAdvert)
    {
        // Position 4 shows "LEVEL 5", plays "Level5" and stores 5; position 0 shows "LEVEL 1",
        // plays "Level1" and stores 1.
        var host = HandFixture.FromMenu(position, FiveLevels, StubLevels);
        Assert.Equal(HandScene.Name, host.ActiveScene);
        Assert.Equal(position, HandFixture.Director.levelCounter);
        Assert.Contains("LEVEL " + (position + 1), host.VisibleTexts());
        PlayToTheFinish(host);
        Assert.Equal("Level" + (position + 1), HandFixture.Director.ActivitiesList[position].activityIndex[0].activity.Name);

        var before = host.AnalyticsEvents.Count;
        host.ClickButton("Next");
        host.RunUntil(() => host.ActiveScene == MainMenuScene.Name, 3, "back to the menu");
        // Going back to the menu may send further events, so the first two after the click are
        // compared, in order.
        Assert.Equal(["Next_Button_Clicked_:Hand-ASMR", "Hand_Next_Button_Pressed"], EventsFrom(host, before).Take(2));
        Assert.Equal(levelAfter, host.World.Prefs.GetInt(PrefKeys.Level));
        Assert.Equal(menuAdvert, GameObject.Find("LoadingPanel") is { activeInHierarchy: true });
        // Ends on whichever comes first, an advert window or the loading bar's going, so both rows
        // get through; the next assertion tells which it was. The pattern counts a missing panel
        // and a hidden one alike.
        host.RunUntil(() => host.AdNetwork.Window is not null || GameObject.Find("LoadingPanel") is not { activeInHierarchy: true }, 10, "the menu's bar");
        Assert.Equal(menuAdvert, host.AdNetwork.Window is { Kind: AdUnitKind.Interstitial });
        host.AdNetwork.CloseNow();
        host.Frames(3);
        host.AssertCleanLog();
    }

    [Theory]
    [InlineData("Home", "Home_Button_Clicked_:Hand-ASMR", "Hand_Home_Button_Pressed", MainMenuScene.Name, false)]
    [InlineData("Replay", "Replay_Button_Clicked_:Hand-ASMR", "Hand_Replay_Button_Pressed", HandScene.Name, true)]
    public void Home_and_replay_send_their_events_stop_every_tween_and_leave(string button, string clicked, string pressed, string scene, bool advert)
    {
        var host = HandFixture.Host(0, levels: Records(Plain(1)));
        PlayToTheFinish(host);
        var running = 0f;
        // At ten seconds the tween far outlasts the test, so if it stands still later, leaving the
        // panel stopped it.
        Tweens.Value(0, 1, 10, v => running = v);
        host.Step(0.5f);
        // Cleared first so that a true value afterwards must come from the click: Home ends with
        // true, Replay with false and its interstitial open.
        GlobalScript.IsReadyToShowAD = false;

        var before = host.AnalyticsEvents.Count;
        host.ClickButton(button);
        Assert.Equal([clicked, pressed], EventsFrom(host, before).Take(2));
        host.Frames(2);
        Assert.Equal(scene, host.ActiveScene);
        Assert.Equal(advert, host.AdNetwork.Window is { Kind: AdUnitKind.Interstitial });
        Assert.Equal(!advert, GlobalScript.IsReadyToShowAD);
        // The advert has to go before the tween is checked: time frozen under it would hold the
        // value still and prove nothing.
        host.AdNetwork.CloseNow();
        var stopped = running;
        host.Step(0.5f);
        Assert.Equal(stopped, running);
        if (scene == HandScene.Name)
        {
            // Replay leads to a scene of the same name, so the name alone cannot show a restart;
            // the counter back at 0 after a finished activity does.
            Assert.Equal(0, HandFixture.Director.ActivityCounter);
            PlayToTheFinish(host);      // the level plays again from its start
        }
        host.AssertCleanLog();
    }

    /// <summary>
    /// The pictures are the scene's camera's (the panel is built before that camera is the main one): the
    /// hand in both, and the last activity's spot in the after picture only.
    /// </summary>
    [Fact]
    public void The_finish_panel_shows_the_hand_before_and_after()
    {
        var host = HandFixture.Host(0, levels: Records(Plain(1)), realCaptures: true);
        PlayToTheFinish(host);
        var shots = ScreenShotManagerNew();
        Assert.Same(Platform.Rendering.Camera.main, shots.cam);
        var before = shots.finishPanelImageBefore!.sprite!.texture;
        var after = shots.finishPanelImageAfter!.sprite!.texture;
        Assert.Same(shots.screenShotTextureBefore, before);
        Assert.Same(shots.screenShotTextureAfter, after);
        var spot = host.ToScreen(Spot);
        // Turns the screen point, measured from the bottom, into a picture row counted from the
        // top: y 0 becomes row ScreenHeight - 1.
        var (x, row) = ((int)spot.X, Platform.Rendering.Camera.ScreenHeight - 1 - (int)spot.Y);
        foreach (var (name, picture) in new[] { ("before", before), ("after", after) })
        {
            // Without these two checks a blank picture could pass the comparison below, as it
            // would differ from a good one at the spot too.
            var opaque = picture.Pixels.Count(p => p.a == 255);
            Assert.True(opaque > picture.Pixels.Length / 2, $"the {name} picture is nearly empty: {opaque} opaque pixels");
            Assert.True(picture.Pixels.Distinct().Count() > 50, $"the {name} picture has hardly any colours");
        }
        Assert.NotEqual(before.GetPixel(x, row), after.GetPixel(x, row));
        host.AdNetwork.CloseNow();
        host.Frames(2);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The method bears its type's name, so the body has to spell the type out in full to reach the
    /// static instance.
    /// </summary>
    private static ScreenShotManagerNew ScreenShotManagerNew() => TouchCare.Game.Shell.ScreenShotManagerNew.instance!;

    [Fact]
    public void The_gear_opens_the_settings()
    {
        var host = HandFixture.Host(0, levels: Records(Plain(1)));
        host.Frames(2);
        host.ClickButton("Settings");
        Assert.True(SettingPanel.settingOpen);
        host.ClickButton("CloseButton");
        Assert.False(SettingPanel.settingOpen);
        host.AssertCleanLog();
    }
}
