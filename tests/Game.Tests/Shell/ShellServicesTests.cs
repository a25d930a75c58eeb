/*
 * Plays the menu's shell in a headless game and checks what a player would notice: adverts and
 * their countdown, locked levels, settings, sound, haptics and finish pictures. A test starts a
 * host through ShellFixture, presses buttons by name or screen point, moves time on with Step or
 * Frames, then reads the shell's static instances, the preferences, the advert window and the log.
 * Timed behaviour is probed by stepping to just before a threshold and then just past it, so the
 * order of presses, steps and assertions matters.
 */
using TouchCare.Game.Ads;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Tests.Shell;

/// <summary>
/// The shell keeps its state in statics such as GlobalScript and AudioManager.instance. Sharing one
/// xUnit collection keeps these classes from running in parallel and overwriting each other's
/// world.
/// </summary>
[Collection("World")]
public class ShellServicesTests
{
    [Theory]
    [InlineData(true, true, 1)]   // asked for and loaded: one interstitial at half fill
    [InlineData(true, false, 0)]  // asked for, none loaded: none, flag still used up
    [InlineData(false, true, 0)]  // not asked for
    public void Returning_bar_shows_the_asked_for_interstitial_at_half_fill(bool asked, bool loaded, int shown)
    {
        // The host stays in the boot scene, because the flag has to be set before the menu loads
        // and reads it.
        var host = ShellFixture.Host(n => { if (!loaded) n.NoFill(AdUnitKind.Interstitial); }, toMenu: false);
        GlobalScript.IsReadyToShowAD = asked;
        host.World.LoadNow(MainMenuScene.Name);
        Assert.Equal(asked, host.Shown("LoadingPanel"));
        // The advert is due at about 2.5 s: at 2.4 s there must be no window, and at 2.6 s there
        // must be one if an interstitial was loaded.
        host.Step(2.4f);
        Assert.Null(host.AdNetwork.Window);
        host.Step(0.2f);
        Assert.Equal(shown == 1, host.AdNetwork.Window is not null);
        Assert.False(GlobalScript.IsReadyToShowAD);
        host.AssertCleanLog();
    }

    /// <summary>
    /// Follows the whole reward path: page to the second level, press its lock, watch the advert to
    /// its end, and land in the level with no further press.
    /// </summary>
    [Fact]
    public void Locked_level_is_unlocked_through_the_reward_panel_and_starts_at_once()
    {
        var host = ShellFixture.Host();
        // Positions count from zero, so Level(1) is the second level, which starts out locked.
        var lockCover = host.Level(1).lockObject!;
        host.ClickButton("NextButton");
        host.Step(1f);
        host.ClickScreen(host.ScreenCenterOf(lockCover));
        Assert.True(host.Shown("RewardPanel"));
        Assert.True(RewardPanelController.rewardPanelOpen);
        host.ClickButton("WatchButton");
        host.Frames(1);
        Assert.True(host.AdNetwork.WatchToEnd());
        host.Frames(3);
        Assert.Equal(ShellFixture.Face, host.ActiveScene);
        var p = host.World.Prefs;
        // The reward leaves LevelIndex at 2, a 1 under the button key of position 1, and position
        // 1 as the current Level. The finish panel's Next reads those last two keys to decide
        // whether to move on.
        Assert.Equal((2, 1, 1, 1), (p.GetInt(PrefKeys.LevelIndex), p.GetInt(PrefKeys.ActivityLevel), p.GetInt(PrefKeys.LevelButton(1)), p.GetInt(PrefKeys.Level)));
        Assert.False(RewardPanelController.rewardPanelOpen);
        // Unlike a start from the menu, a rewarded start sends no "Activity Started" event.
        Assert.DoesNotContain(host.AnalyticsEvents, e => e.Name.Contains("Activity_Started"));
        host.AssertCleanLog();
    }

    [Fact]
    public void Lock_press_with_no_rewarded_advert_shows_the_notice_for_a_second()
    {
        // Both rewarded kinds are left without fill, so neither can stand in for the other.
        var host = ShellFixture.Host(n => n.NoFill(AdUnitKind.RewardedVideo, AdUnitKind.RewardedInterstitial));
        host.ClickButton("NextButton");
        host.Step(1f);
        host.ClickScreen(host.ScreenCenterOf(host.Level(1).lockObject!));
        Assert.True(host.Shown("NoReward"));
        host.Step(1.1f);
        Assert.False(host.Shown("NoReward"));
        // The failed lock press still leaves the reward panel usable: its Watch button brings the
        // notice back instead of starting the level.
        host.ClickButton("WatchButton");
        Assert.True(host.Shown("NoReward"));
        Assert.Equal(MainMenuScene.Name, host.ActiveScene);
        host.AssertCleanLog();
    }

    /// <summary>
    /// Turns each setting off, checks its effect, then turns sound and music back on. SoundButton
    /// governs the background music in sounds[0], while MusicButton governs the named sounds
    /// through isSoundMute.
    /// </summary>
    [Fact]
    public void Settings_toggles_drive_the_mixer_music_mute_and_haptics()
    {
        var host = ShellFixture.Host();
        host.ClickButton("SettingButton");
        Assert.True(SettingPanel.settingOpen);
        var mixer = host.World.Audio.Mixer;
        var audio = AudioManager.instance!;
        Assert.True(audio.sounds[0].source!.isPlaying);

        host.ClickButton("SoundButton");
        // The mixer works in decibels: -80 is silence and 0 is unchanged volume, which is what
        // switching back on must restore.
        Assert.True(mixer.GetFloat("GameSound", out var sound) && sound == -80f);
        Assert.False(audio.sounds[0].source!.isPlaying);
        host.ClickButton("MusicButton");
        Assert.True(mixer.GetFloat("GameMusic", out var music) && music == -80f);
        Assert.True(audio.isSoundMute);
        host.ClickButton("VibrationButton");
        VibrationManager.instance!.VibrateLight();
        // The list covers the whole run, so the earlier button presses must not have caused an
        // impulse either.
        Assert.Empty(host.HapticImpacts);

        host.ClickButton("SoundButton");
        host.ClickButton("MusicButton");
        Assert.True(mixer.GetFloat("GameSound", out sound) && sound == 0f);
        Assert.True(mixer.GetFloat("GameMusic", out music) && music == 0f);
        Assert.False(audio.isSoundMute);
        Assert.True(audio.sounds[0].source!.isPlaying);

        host.ClickButton("PrivacyButton");
        host.ClickButton("RateUsButton");
        // The order matters as well as the addresses: privacy first, then the store page with the
        // application id appended.
        Assert.Equal([ShellSettings.PrivacyPolicyUrl, ShellSettings.StorePageUrl + ShellSettings.ApplicationId], host.OpenedUrls);
        host.ClickButton("CloseButton");
        Assert.False(SettingPanel.settingOpen);
        host.AssertCleanLog();
    }

    [Theory]
    [InlineData("SoundButton", false, true)]  // the background music stops; named sounds still play aloud
    [InlineData("MusicButton", true, false)]  // the background music plays on aloud; named sounds are silent
    public void Each_sound_toggle_alone_silences_only_its_own_half(string toggle, bool musicHeard, bool clickHeard)
    {
        var host = ShellFixture.Host();
        host.ClickButton("SettingButton");
        host.ClickButton(toggle);
        AudioManager.instance!.Play(ShellSounds.ButtonClick);
        host.Frames(1);
        // Measures the volume actually heard, not isPlaying, since a sound silenced through the
        // mixer can still be playing.
        Assert.Equal(musicHeard, host.Sounds.VolumeOf(ShellSounds.BackgroundMusic) > 0);
        Assert.Equal(clickHeard, host.Sounds.VolumeOf(ShellSounds.ButtonClick) > 0);
        host.ClickButton(toggle);
        AudioManager.instance.Play(ShellSounds.ButtonClick);
        host.Frames(1);
        Assert.True(host.Sounds.VolumeOf(ShellSounds.BackgroundMusic) > 0);
        Assert.True(host.Sounds.VolumeOf(ShellSounds.ButtonClick) > 0);
        host.AssertCleanLog();
    }

    [Theory]
    [InlineData("SettingPanel")]
    [InlineData("RewardPanel")]
    public void A_panel_close_button_stays_clear_of_the_dimmed_gear_and_closes_the_panel(string panel)
    {
        var host = ShellFixture.Host();
        var gear = RectTransform.Of(host.FindButton("SettingButton").gameObject).GetScreenRect();
        if (panel == "SettingPanel") host.ClickButton("SettingButton");
        else
        {
            host.ClickButton("NextButton");
            host.Step(1f);
            host.ClickScreen(host.ScreenCenterOf(host.Level(1).lockObject!));
        }
        host.Step(0.4f); // the settings frame has popped in to full size
        // The search is kept inside the panel because other panels have a CloseButton too, and
        // Single fails if this one ever holds two.
        var close = GameObject.Find(panel)!.GetComponentsInChildren<Button>().Single(b => b.name == "CloseButton");
        var r = RectTransform.Of(close.gameObject).GetScreenRect();
        // Two rectangles overlap only if they cross on both axes. The comparisons are strict, so
        // edges that merely touch pass: a gear spanning 0 to 100 and a button starting at 100 do
        // not overlap.
        var overlaps = r.X < gear.X + gear.Width && gear.X < r.X + r.Width && r.Y < gear.Y + gear.Height && gear.Y < r.Y + r.Height;
        Assert.False(overlaps, $"close button {r} over the gear {gear}");

        host.ClickScreen(host.ScreenCenterOf(close.gameObject));
        // Both flags are checked whichever panel was opened, so neither may be left set after the
        // close.
        Assert.False(SettingPanel.settingOpen);
        Assert.False(RewardPanelController.rewardPanelOpen);
        Assert.False(host.Shown(panel == "SettingPanel" ? "Dialog" : "RewardPanel"));
        host.AssertCleanLog();
    }

    [Fact]
    public void Settings_frame_pops_in_while_the_game_clock_is_held()
    {
        var host = ShellFixture.Host();
        // At time scale 0 scaled time stands still, so the frame can only grow if its animation
        // runs on unscaled time.
        GameTime.timeScale = 0f;
        host.ClickButton("SettingButton");
        var frame = SettingPanel.instance!.settingPanelFrame!.transform;
        host.Frames(1);
        // After one frame the pop-in must have begun but not finished; full size is expected only
        // after the further 0.4 s.
        Assert.InRange(frame.localScale.X, 0.79f, 0.99f);
        host.Step(0.4f);
        Assert.Equal(1f, frame.localScale.X, 3);
        host.AssertCleanLog();
    }

    [Fact]
    public void Hiding_the_loading_bar_leaves_the_countdown_running()
    {
        var host = ShellFixture.Host();
        InterstitialAdLoading.instance!.OpenLoadingPanel(null);
        host.Step(1f);
        var bar = UiManager_MainMenu.Instance!.loadingCanvas!.loadingpanel!;
        bar.SetActive(true);
        host.Frames(1);
        bar.SetActive(false);
        // 1 s, one frame and 2.7 s add up to just over 3.7 s, past the 3.5 s countdown. The advert
        // would be missing if hiding the bar had stopped or restarted the count.
        host.Step(2.7f);
        Assert.NotNull(host.AdNetwork.Window);
        host.AssertCleanLog();
    }

    [Fact]
    public void Vibration_choice_survives_a_scene_change()
    {
        var host = ShellFixture.Host();
        host.ClickButton("SettingButton");
        host.ClickButton("VibrationButton");
        host.ClickButton("CloseButton");
        host.World.LoadNow(MainMenuScene.Name);
        host.Frames(1);
        Assert.False(VibrationManager.instance!._isVibrate);
        host.AssertCleanLog();
    }

    /// <summary>
    /// Play and Stop each log one error for an unknown name, hence the count of two. Those expected
    /// errors are also why this test does not end by asserting a clean log.
    /// </summary>
    [Fact]
    public void Unknown_sound_names_are_reported_and_mute_only_stops_play()
    {
        var host = ShellFixture.Host();
        var audio = AudioManager.instance!;
        audio.Play("Trumpet");
        audio.Stop("Trumpet");
        Assert.Equal(2, host.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Text == "Sound Trumpet not found"));
        audio.isSoundMute = true;
        audio.Play(ShellSounds.ButtonClick);
        Assert.False(audio.sounds[1].source!.isPlaying);
        audio.BgController(false);
        Assert.False(audio.sounds[0].source!.isPlaying);
    }

    /// <summary>
    /// Each row is a time, the label expected then and its scale. Label "2", for example, is full
    /// size at 1.5 s and nearly gone at 1.99 s, and "1" is full size at 2.5 s. The last row falls
    /// just before the count ends at 3.5 s.
    /// </summary>
    public static TheoryData<float, string, float> CountdownFrames => new()
    {
        { 0.25f, "3", 1f }, { 0.99f, "3", 0f }, { 1.5f, "2", 1f }, { 1.99f, "2", 0f }, { 2.5f, "1", 1f }, { 2.99f, "1", 0f }, { 3.45f, "0", 1f },
    };

    [Theory, MemberData(nameof(CountdownFrames))]
    public void Countdown_labels_follow_half_second_steps(float t, string label, float scale)
    {
        var host = ShellFixture.Host();
        var overlay = InterstitialAdLoading.instance!;
        overlay.OpenLoadingPanel(null);
        host.Step(t);
        Assert.Equal(label, overlay.loading321Text!.text);
        Assert.InRange(overlay.loading321Text.transform.localScale.X, scale - 0.05f, scale + 0.05f);
        host.AssertCleanLog();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Countdown_asks_for_one_advert_after_3_5_s_and_calls_back_once_either_way(bool loaded)
    {
        var host = ShellFixture.Host(n => { if (!loaded) n.NoFill(AdUnitKind.Interstitial); });
        var calls = new List<string>();
        var overlay = InterstitialAdLoading.instance!;
        overlay.OpenLoadingPanel(calls.Add);
        // Both calls pass the same callback, so a second countdown or a queued request would show
        // up as a second entry in the list.
        overlay.OpenLoadingPanel(calls.Add); // ignored while counting
        host.Step(3.4f);
        Assert.Empty(calls);
        Assert.Null(host.AdNetwork.Window);
        host.Step(0.2f);
        if (loaded) { Assert.NotNull(host.AdNetwork.Window); host.AdNetwork.CloseNow(); }
        host.Frames(3);
        Assert.Single(calls);
        // The label is back at "3" and full size once the count ends, so the next opening does not
        // begin with the old "0".
        Assert.Equal("3", overlay.loading321Text!.text);
        Assert.Equal(1f, overlay.loading321Text.transform.localScale.X);
        host.AssertCleanLog();
    }

    [Fact]
    public void Touch_queries_out_of_range_answer_safely()
    {
        // The host is not kept, but starting it sets up the world that the touch queries and the
        // new GameObject rely on.
        ShellFixture.Host();
        Assert.Equal(TouchPhase.Canceled, Utility.getTouched_Phase2D(3));
        Assert.False(Utility.isClicked_2D(new GameObject("no collider")));
        Assert.False(Utility.isClicked_2D(null));
    }

    [Fact]
    public void Finish_panel_gets_real_pictures_of_the_scene()
    {
        // Real captures are needed because the fixture otherwise blanks them, and the missing
        // interstitial keeps an advert from covering the level when the loading bar ends.
        var host = ShellFixture.Host(n => n.NoFill(AdUnitKind.Interstitial), realCaptures: true);
        host.ClickButton("LEVEL 1");
        host.Step(5.2f);
        host.ClickButton("CaptureButton");
        var before = GameObject.Find("Before")!.GetComponent<Image>()!.sprite!;
        Assert.Equal((720, 1280), (before.texture.Width, before.texture.Height));
        // 720 pixels across 7.2 units means 100 pixels to the unit.
        Assert.Equal(7.2f, before.size.X, 3);
        Assert.Contains(before.texture.Pixels, p => p.a > 0);   // the patient
        // The camera's background is white, yet the capture must leave empty places fully
        // transparent.
        Assert.Contains(before.texture.Pixels, p => p.a == 0);  // nothing behind
        host.AssertCleanLog();
    }

    [Fact]
    public void Older_capture_reads_the_whole_screen_a_second_later_and_keeps_one_copy()
    {
        var host = ShellFixture.Host(realCaptures: true);
        var first = new GameObject("OldShots").AddComponent<ScreenShotManager>();
        var second = new GameObject("OldShots 2").AddComponent<ScreenShotManager>();
        host.Frame();
        // The second component has removed itself within a frame, leaving the first as the only
        // copy.
        Assert.False(second.IsLive());
        first.TakeScreenShotBefore();
        host.Step(0.9f);
        Assert.Null(first.screenShotTextureBefore);
        host.Step(0.2f);
        var shot = first.screenShotTextureBefore!;
        Assert.Equal((720, 1280), (shot.Width, shot.Height));
        // Samples a corner area and the exact centre of the 720 by 1280 picture; unlike the finish
        // panel's capture, both must be fully opaque.
        Assert.All(new[] { shot.GetPixel(10, 10), shot.GetPixel(360, 640) }, p => Assert.Equal(255, p.a)); // the screen is opaque
        host.AssertCleanLog();
    }
}
