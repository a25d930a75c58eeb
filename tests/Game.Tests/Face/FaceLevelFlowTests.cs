/*
 * Checks how a face level passes from one activity to the next and how it ends, including the
 * countdown, the adverts, the lips offer and the Home, Next and Replay buttons. Tests with stub
 * kinds have nothing to play, so each call of CheckOrlOadNextActivity stands for the end of the
 * running activity. FaceFixture.Host returns before the face scene's first frame, so a frame or
 * step must run before the level can be ended or inspected. Stored values passed as prefs are
 * written before that scene is loaded, which lets a test choose the level and its number.
 */
using TouchCare.Game.Face;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Face.Activities;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Tests.Face;

[Collection("World")]
public class FaceLevelFlowTests
{
    /// <summary>Activities started while ending each at once; records after which starts a countdown appeared.</summary>
    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(2, new[] { 2 })]
    [InlineData(4, new[] { 2, 4 })]
    [InlineData(5, new[] { 2, 4 })]
    public void The_countdown_follows_every_second_activity_started(int activities, int[] expectedAfter)
    {
        var host = FaceFixture.Host(levels: FaceFixture.Stubs(activities));
        host.Frame();
        var seen = new List<int>();
        // The first activity began with the frame above, so started is the number of the one now
        // running and each later one needs an end call at the bottom of the loop. The last pass
        // makes no such call, which keeps the level from finishing. With five activities the
        // countdown is seen at 2 and 4, and the fifth brings none.
        for (var started = 1; started <= activities; started++)
        {
            host.Frames(2);
            if (host.Countdown()) seen.Add(started);
            host.Step(3.5f); // the countdown runs over the activity, then the advert closes
            host.AdNetwork.CloseNow();
            host.Frames(2);
            if (started < activities) FaceFixture.Gm.CheckOrlOadNextActivity();
        }
        Assert.Equal(expectedAfter, seen);
        // The middle of the event name is the kind, which for a stub is its number, as in
        // Face_50_Started; hence the match on both ends only.
        Assert.Equal(activities, host.AnalyticsEvents.Count(e => e.Name.StartsWith("Face_") && e.Name.EndsWith("_Started")));
    }

    [Fact]
    public void The_countdown_counts_down_3_2_1_then_shows_the_interstitial()
    {
        var host = FaceFixture.Host(levels: FaceFixture.Stubs(2));
        host.Frame();
        // Ending the first stub starts the second, and that start brings up the countdown.
        FaceFixture.Gm.CheckOrlOadNextActivity();
        var digits = new List<string>();
        // Runs frame by frame until the advert opens; the cap of 240 frames stops the loop if it
        // never does. A digit is stored only when it differs from the last one stored, so many
        // frames showing "3" leave a single entry.
        for (var i = 0; i < 240 && host.AdNetwork.Window is null; i++)
        {
            host.Frame();
            var d = FaceFixture.Gm.loadingADTimer!.text;
            if (host.Countdown() && (digits.Count == 0 || digits[^1] != d)) digits.Add(d);
        }
        Assert.Equal(["3", "2", "1"], digits);
        Assert.Equal(AdUnitKind.Interstitial, host.AdNetwork.Window?.Kind);
        Assert.False(host.Countdown());
    }

    [Fact]
    public void No_countdown_when_no_interstitial_is_loaded()
    {
        // Two activities would bring the countdown up when the second starts; the missing
        // interstitial is what has to prevent it here.
        var host = FaceFixture.Host(network: n => n.NoFill(AdUnitKind.Interstitial), levels: FaceFixture.Stubs(2));
        host.Frame();
        FaceFixture.Gm.CheckOrlOadNextActivity();
        host.Frames(5);
        Assert.False(host.Countdown());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_finish_panel_opens_2_s_after_the_last_activity_ends(int activities)
    {
        // Real captures are kept because the pixel check below needs pictures with content. With
        // no activities the level is already complete after its first frame, so there is nothing
        // to end by hand.
        var host = FaceFixture.Host(levels: FaceFixture.Stubs(activities), realCaptures: true);
        host.Frame();
        if (activities > 0) FaceFixture.Gm.CheckOrlOadNextActivity();
        Assert.Contains(host.Log.Lines, l => l.Text == "Activities is Completed Load Next Level");
        // The two steps bracket the delay: still closed after 1.95 s, open after 2.05 s.
        host.Step(1.95f);
        Assert.False(host.FinishShown());
        host.Step(0.1f);
        Assert.True(host.FinishShown());
        var shots = TouchCare.Game.Shell.ScreenShotManagerNew.instance!;
        Assert.NotNull(shots.finishPanelImageBefore!.sprite);
        Assert.NotNull(shots.finishPanelImageAfter!.sprite);
        // Both pictures show the patient, not an empty capture.
        foreach (var t in new[] { shots.screenShotTextureBefore!, shots.screenShotTextureAfter! })
            Assert.Equal(255, t.GetPixel(t.Width / 2, t.Height / 2).a);
    }

    [Fact]
    public void The_third_level_offers_the_lips_item_first_and_the_skip_ends_the_level()
    {
        // LevelIndex 3 is what brings the lips offer; the single stub is there only to be ended.
        var host = FaceFixture.Host(prefs: p => p.SetInt(PrefKeys.LevelIndex, 3), levels: FaceFixture.Stubs(1));
        host.Frame();
        FaceFixture.Gm.CheckOrlOadNextActivity();
        var lips = FaceFixture.Gm.lipsActivities.lipsTeethActivityData.lipsRewardedActivity!;
        Assert.True(lips.activeSelf);
        Assert.True(UiManager.instance!.toothPasteSkipButton!.gameObject.activeSelf);
        // Three seconds outlast the 2 s delay of the finish panel, so a closed panel here shows
        // that the offer holds the level open until it is answered.
        host.Step(3);
        Assert.False(host.FinishShown());

        host.ClickButton("Skip");
        host.Step(2.1f);
        Assert.True(host.FinishShown());
        Assert.False(GlobalScript.isActivityShown);
    }

    [Fact]
    public void At_the_third_level_the_rewarded_lips_item_ends_the_level_after_the_reward()
    {
        var host = FaceFixture.Host(prefs: p => p.SetInt(PrefKeys.LevelIndex, 3), levels: FaceFixture.Stubs(1));
        host.Frame();
        FaceFixture.Gm.CheckOrlOadNextActivity();
        var lips = FaceFixture.Gm.lipsActivities.lipsTeethActivityData.lipsRewardedActivity!;
        host.Step(1); // slides in
        // The item moves while it slides in, so its position is read only now, after the step, or
        // the tap could miss it.
        host.Tap(new System.Numerics.Vector2(lips.transform.position.X, lips.transform.position.Y));
        host.Frames(2);
        Assert.True(UiManager.instance!.rewardADPanel!.activeSelf);
        host.ClickButton("Watch");
        host.Frames(2);
        // The reward is earned while the advert is still open, and the window is closed
        // afterwards. From then on the usual 2 s delay leads to the finish panel.
        Assert.True(host.AdNetwork.EarnNow());
        host.AdNetwork.CloseNow();
        host.Frames(3);
        Assert.True(GlobalScript.isRewardSeen);
        host.Step(2.1f);
        Assert.True(host.FinishShown());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void Home_sets_ready_to_show_an_advert_except_from_levels_2_and_3(int currentLevel, bool ready)
    {
        // The list holds one empty level, so stored numbers 1 to 3 lie past its end; the expected
        // flag follows the stored number, not the level that is played. An empty level also
        // reaches its finish panel within the 2.1 s step without any play.
        var host = FaceFixture.Host(prefs: p => p.SetInt(PrefKeys.CurrentLevel, currentLevel), levels: FaceFixture.Stubs(0));
        host.Step(2.1f);
        host.ClickButton("Home");
        host.Frames(2);
        Assert.Equal(FaceFixture.Menu, host.ActiveScene);
        Assert.Equal(ready, GlobalScript.IsReadyToShowAD);
        Assert.Contains(host.AnalyticsEvents, e => e.Name == "Face_Home_Button_Pressed");
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void Next_raises_Level_only_when_its_key_exists(bool keyExists, int expected)
    {
        // Level starts at 2 in both rows. With the key LevelButton(2) present Next raises it to 3,
        // without the key it stays 2; unlockLevel is set and the menu opens either way.
        var host = FaceFixture.Host(prefs: p =>
        {
            p.SetInt(PrefKeys.Level, 2);
            if (keyExists) p.SetInt(PrefKeys.LevelButton(2), 1);
        }, levels: FaceFixture.Stubs(0));
        host.Step(2.1f);
        host.ClickButton("Next");
        host.Frames(2);
        Assert.Equal(expected, host.World.Prefs.GetInt(PrefKeys.Level));
        Assert.True(GlobalScript.unlockLevel);
        Assert.Equal(FaceFixture.Menu, host.ActiveScene);
        host.AssertCleanLog();
    }

    [Fact]
    public void Replay_reloads_the_face_scene_with_an_interstitial()
    {
        var host = FaceFixture.Host(levels: FaceFixture.Stubs(0));
        host.Step(2.1f);
        host.ClickButton("Replay");
        // Unlike a start from the menu, the advert is expected over the face scene once it has
        // been loaded again, not before it.
        host.Frames(2);
        Assert.Equal(FaceScene.Name, host.ActiveScene);
        Assert.Equal(AdUnitKind.Interstitial, host.AdNetwork.Window?.Kind);
        Assert.Contains(host.AnalyticsEvents, e => e.Name == "Face_Replay_Button_Pressed");
        host.AssertCleanLog();
    }

    [Fact]
    public void A_stored_level_past_the_list_plays_the_first_level_with_a_log_line()
    {
        // No levels are passed, so the game's own list is used, and 40 is past its end. The event
        // checked below proves that the first level really started, beyond the log line.
        var host = FaceFixture.Host(prefs: p => p.SetInt(PrefKeys.CurrentLevel, 40));
        host.Frame();
        Assert.Contains(host.Log.Lines, l => l.Text.Contains("does not exist; playing the first level"));
        Assert.Contains(host.AnalyticsEvents, e => e.Name == "Face_" + FaceLevels.All()[0].toolsList[0] + "_Started");
    }

    [Fact]
    public void The_label_shows_the_level_index()
    {
        // Only LevelIndex is stored, so the label's number must come from it and not from the
        // place of the level in the list.
        var host = FaceFixture.Host(prefs: p => p.SetInt(PrefKeys.LevelIndex, 4), levels: FaceFixture.Stubs(0));
        host.Frame();
        Assert.Equal("LEVEL 4", FaceFixture.Gm.levelNumber!.text);
        host.AssertCleanLog();
    }

    /// <summary>
    /// Texts of warnings and worse, in log order. Tests compare the whole list, so one unexpected
    /// warning fails them as well.
    /// </summary>
    private static List<string> Problems(TouchCare.Platform.Testing.GameHost host) =>
        host.Log.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text).ToList();

    /// <summary>
    /// A level listing a kind twice is loaded with one error line naming the repeat, and plays the kind
    /// once: played again, the red hair already pulled would leave the level waiting for ever.
    /// </summary>
    [Fact]
    public void A_level_listing_a_kind_twice_loads_with_one_error_plays_it_once_and_ends()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.FaceHairRedDotActivity, Face_Activities.FaceHairRedDotActivity)]);
        host.Frame();
        // Checked before any play, since the repeat has to be reported when the level is loaded.
        // The same comparison at the end shows that playing adds no second line.
        Assert.Equal(["Face level 0 lists FaceHairRedDotActivity more than once: the repeats are rejected, each is played once"], Problems(host));
        FaceActivityDriver.PlayRedHairs(host);
        host.RunUntil(host.FinishShown, 4, "the finish panel");
        Assert.Single(host.AnalyticsEvents, e => e.Name == "Face_FaceHairRedDotActivity_Started");
        Assert.Equal(["Face level 0 lists FaceHairRedDotActivity more than once: the repeats are rejected, each is played once"], Problems(host));
    }

    /// <summary>Repeats anywhere in the list: each kind keeps its first place and the one line names every repeated kind once.</summary>
    [Fact]
    public void Repeats_keep_the_first_place_of_each_kind_and_are_named_once_in_one_line()
    {
        // Numbers from 50 up belong to no declared kind, so they start nothing and appear as plain
        // numbers in the event names and the error line.
        Face_Activities Stub(int n) => (Face_Activities)(50 + n);
        // CurrentLevel 1 picks the second entry; the first is there to give it index 1, which the
        // error line must name. The list 50, 51, 50, 52, 51, 50 is reduced to 50, 51, 52, so three
        // end calls complete the level.
        var host = FaceFixture.Host(prefs: p => p.SetInt(PrefKeys.CurrentLevel, 1),
            levels: [new LevelData(0, Stub(0)), new LevelData(0, Stub(0), Stub(1), Stub(0), Stub(2), Stub(1), Stub(0))]);
        host.Frame();
        for (var i = 0; i < 3; i++) FaceFixture.Gm.CheckOrlOadNextActivity();
        Assert.Equal(["Face_50_Started", "Face_51_Started", "Face_52_Started"],
            host.AnalyticsEvents.Select(e => e.Name).Where(n => n.StartsWith("Face_5")));
        Assert.Contains(host.Log.Lines, l => l.Text == "Activities is Completed Load Next Level");
        // The stand-in kinds have no starter (a warning each); the one error is the level's.
        Assert.Equal(["Face level 1 lists 50, 51 more than once: the repeats are rejected, each is played once"],
            host.Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text));
    }
}
