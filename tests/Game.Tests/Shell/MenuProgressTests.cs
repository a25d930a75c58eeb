/*
 * Checks how the menu opens levels and what each way in or out of a level writes to the saved
 * keys. Some tests seed the keys and load the menu directly; others click through the loading bar
 * into the face scene and come back by Next, Home or Replay. Progress lives in two places that
 * must agree: one key per opened button, and "Level", the position the menu stands at. The unlock
 * request itself is a static flag that the menu reads and clears on entry.
 */
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Tests.Shell;

/// <summary>
/// The tests share static state (the unlock flag, the menu's Instance), and xUnit does not run
/// classes of one collection in parallel.
/// </summary>
[Collection("World")]
public class MenuProgressTests
{
    /// <summary>
    /// The walk goes up from "Level" to the first position without a key. With keys 0, 1 and 3 and
    /// "Level" 1, position 1 is taken and 2 is free, so 2 is written and "Level" becomes 2. A null
    /// last column means that no key may be added.
    /// </summary>
    public static TheoryData<string, int, bool, int, string?> Walks => new()
    {
        // saved keys, "Level", unlock asked, "Level" after, key written by the menu
        { "0,1,2", 3, true, 3, "3" },          // Next raised Level to a fresh button
        { "0,1,2,3", 3, true, 4, "4" },        // that button is open already: first button not yet a key
        { "0,1,3", 1, true, 2, "2" },          // walk from the start finds the gap
        { "0,1,2", 3, false, 3, null },        // Home: nothing unlocked
        { "0,1,2,3,4,5", 99, true, 99, null }, // past the last level: nothing, flag still cleared
    };

    [Theory, MemberData(nameof(Walks))]
    public void Menu_entry_unlocks_one_level_when_asked(string keys, int level, bool unlock, int levelAfter, string? unlocked)
    {
        // The host stops short of the menu, so that the keys and the flag are in place before the
        // menu's entry code runs at LoadNow.
        var host = ShellFixture.Host(toMenu: false, prefs: p =>
        {
            foreach (var k in keys.Split(',')) p.SetInt(k, 1);
            p.SetInt(PrefKeys.Level, level);
        });
        GlobalScript.unlockLevel = unlock;
        var before = host.World.Prefs.Values.Keys.ToHashSet();
        host.World.LoadNow(MainMenuScene.Name);
        host.Frames(2);

        Assert.False(GlobalScript.unlockLevel);
        Assert.Equal(levelAfter, host.World.Prefs.GetInt(PrefKeys.Level));
        // Comparing with the keys held before shows just what the menu's entry added; the eyelash
        // key is no level button and is left out. The exact list below also fails if two levels
        // are opened.
        var added = host.World.Prefs.Values.Keys.Where(k => !before.Contains(k) && k != PrefKeys.EyelashIndication).ToList();
        Assert.Equal(unlocked is null ? [] : [unlocked], added);
        if (unlocked is not null) Assert.False(host.Level(int.Parse(unlocked)).lockObject!.activeSelf);
        host.AssertCleanLog();
    }

    [Fact]
    public void Buttons_are_labelled_by_position_and_only_the_first_is_open()
    {
        var host = ShellFixture.Host();
        var levels = UiManager_MainMenu.Instance!.levels;
        Assert.Equal(MenuLevels.Visible([ShellFixture.Face]).Count, levels.Count);
        for (var i = 0; i < levels.Count; i++)
        {
            Assert.Equal("LEVEL " + (i + 1), levels[i].levelText!.text);
            // A button counts as open when it has no lock or its lock is hidden, so each later
            // button must have a lock that shows.
            Assert.Equal(i == 0, levels[i].lockObject is null || !levels[i].lockObject!.activeSelf);
        }
        host.AssertCleanLog();
    }

    [Fact]
    public void Level_start_waits_for_the_bar_and_the_interstitial_then_writes_the_keys()
    {
        var host = ShellFixture.Host();
        host.ClickButton("LEVEL 1");
        Assert.True(host.Shown("LoadingPanel"));
        // The two steps bracket the wait: at 4.5 s the menu is still the active scene, and by 5.1
        // s the advert is up.
        host.Step(4.5f);
        Assert.Equal(MainMenuScene.Name, host.ActiveScene);
        host.Step(0.6f);
        Assert.NotNull(host.AdNetwork.Window); // the interstitial plays before the level
        Assert.Equal(MainMenuScene.Name, host.ActiveScene);
        host.AdNetwork.CloseNow();
        host.Frames(3);

        Assert.Equal(ShellFixture.Face, host.ActiveScene);
        var p = host.World.Prefs;
        // Starting the first level writes its own button's key but leaves "Level" at 0; going on
        // by Next is what raises it.
        Assert.Equal((0, 1, 0, 1, 0), (p.GetInt(PrefKeys.ActivityLevel), p.GetInt(PrefKeys.LevelIndex), p.GetInt(PrefKeys.CurrentLevel), p.GetInt(PrefKeys.LevelButton(0)), p.GetInt(PrefKeys.Level)));
        Assert.Contains(host.AnalyticsEvents, e => e.Name == "Face_ASMR_Activity_Started");
        host.AssertCleanLog();
    }

    [Fact]
    public void Level_start_goes_on_when_no_interstitial_is_loaded()
    {
        // With no interstitial to show, no window has to be closed, and 5.2 s is enough to pass
        // the bar and reach the level.
        var host = ShellFixture.Host(n => n.NoFill(AdUnitKind.Interstitial));
        host.ClickButton("LEVEL 1");
        host.Step(5.2f);
        Assert.Equal(ShellFixture.Face, host.ActiveScene);
        host.AssertCleanLog();
    }

    [Fact]
    public void Next_on_the_finish_panel_opens_the_next_level_and_the_pager_follows()
    {
        var host = ShellFixture.Host(n => n.NoFill(AdUnitKind.Interstitial));
        host.ClickButton("LEVEL 1");
        host.Step(5.2f);
        host.ClickButton("NextButton");
        host.Frames(2);
        Assert.Equal(MainMenuScene.Name, host.ActiveScene);
        Assert.Equal(1, host.World.Prefs.GetInt(PrefKeys.LevelButton(1)));
        Assert.Equal(1, host.World.Prefs.GetInt(PrefKeys.Level));
        Assert.False(host.Level(1).lockObject!.activeSelf);
        host.Step(6f); // the returning player's bar runs, then hides
        Assert.False(host.Shown("LoadingPanel"));
        host.AssertCleanLog();
    }

    [Theory]
    [InlineData("HomeButton", MainMenuScene.Name)]
    [InlineData("ReplayButton", ShellFixture.Face)]
    public void Home_and_replay_leave_progress_alone(string button, string scene)
    {
        var host = ShellFixture.Host(n => n.NoFill(AdUnitKind.Interstitial));
        host.ClickButton("LEVEL 1");
        host.Step(5.2f);
        host.ClickButton(button);
        host.Frames(2);
        Assert.Equal(scene, host.ActiveScene);
        // HasKey proves that the second button's key was not written at all, which reading its
        // value as 0 would not.
        Assert.False(host.World.Prefs.HasKey(PrefKeys.LevelButton(1)));
        Assert.Equal(0, host.World.Prefs.GetInt(PrefKeys.Level));
        host.AssertCleanLog();
    }

    [Fact]
    public void Quick_start_opens_the_first_level_without_bar_advert_or_event()
    {
        var host = ShellFixture.Host();
        // Counted after the menu is up, so that events sent on the way there do not blur the
        // comparison below.
        var events = host.AnalyticsEvents.Count;
        UiManager_MainMenu.Instance!.PlayButton();
        host.Frames(2);
        Assert.Equal(ShellFixture.Face, host.ActiveScene);
        var p = host.World.Prefs;
        Assert.Equal((1, 1, 0), (p.GetInt(PrefKeys.LevelIndex), p.GetInt(PrefKeys.LevelButton(0)), p.GetInt(PrefKeys.Level)));
        Assert.Equal(events, host.AnalyticsEvents.Count);
        // Only showing an interstitial is ruled out; other requests to the network may be there.
        Assert.DoesNotContain(host.AdNetwork.Requests, r => r.What == "show" && r.Unit == AdUnitKind.Interstitial);
        host.AssertCleanLog();
    }
}
