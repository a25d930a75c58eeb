using TouchCare.Game.Foot.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.Foot;

/// <summary>
/// The foot level's director, played with stand-in activities that a test ends as their tools would
/// (<see cref="ActivityController_FootASMR.EndActivity"/>, <see cref="ActivityController_FootASMR.ShowAD"/>).
/// </summary>
[Collection("World")]
public class FootDirectorTests
{
    private static ActivityController_FootASMR Director => FootFixture.Director;

    /// <summary>Stand-in templates "Stub1".."StubN", each an empty activity.</summary>
    private static FootFixture.Levels Stubs(int count) => (_, registry, picture) =>
    [
        new Activities
        {
            activityIndex = Enumerable.Range(1, count).Select(i => new Activity(new Prefab("Stub" + i, () => Obj("Stub" + i)))).ToList(),
            Items = [picture(TouchCare.Game.Foot.FootTemplates.Top)!],
        },
    ];

    private static GameHost Level(int activities, Action<GameHost.AdNetworkHandle>? network = null) =>
        FootFixture.Host(0, network, Stubs(activities));

    /// <summary>Counts the countdowns that come up over the frames it is told of; each advert that comes is watched and closed.</summary>
    private sealed class CountdownWatch(GameHost host)
    {
        private bool _was;
        public int Seen;

        public void Frame()
        {
            host.Frame();
            var now = FootFixture.Countdown();
            if (now && !_was) Seen++;
            _was = now;
            if (host.AdNetwork.Window is not null) host.AdNetwork.CloseNow();
        }

        public void Run(float seconds)
        {
            for (var t = 0f; t < seconds; t += 1f / 60) Frame();
        }
    }

    private static string[] StartedEvents(GameHost host) =>
        host.AnalyticsEvents.Select(e => e.Name).Where(n => n.StartsWith("Foot_") && n.EndsWith("_Activity_Started")).ToArray();

    /// <summary>
    /// What the tools report, in one frame each: E an activity's end, e two ends in the same call (a tool's
    /// last step and a stray event), A a tool's or a Done button's call for the advert, W five seconds of play.
    /// Ends past the last and repeats within one call change nothing; a countdown already running takes no
    /// second one.
    /// </summary>
    [Theory]
    [InlineData("E", 1, true, 1, 0)]
    [InlineData("EEE", 5, true, 3, 1)]          // one countdown, after the third
    [InlineData("EEE", 5, false, 3, 0)]         // no interstitial: none
    [InlineData("EEEWEE", 5, true, 5, 1)]       // none after the fifth
    [InlineData("EEEWEEE", 6, true, 6, 2)]
    [InlineData("EEEEEE", 6, true, 6, 1)]       // the sixth end's countdown while the third's still counts: dropped
    [InlineData("EEE", 3, true, 3, 1)]          // the third and last: the countdown runs over the finish panel
    [InlineData("EEEEE", 3, true, 3, 1)]        // ends after the last are ignored
    [InlineData("eee", 4, true, 3, 1)]          // two ends in one call are one
    [InlineData("AA", 4, true, 0, 1)]           // two calls while one counts: one countdown
    [InlineData("EEEA", 4, true, 3, 1)]         // a Done press's advert right after the end that was the third
    [InlineData("AWA", 4, true, 0, 2)]
    [InlineData("A", 4, false, 0, 0)]
    public void Director_edge_cases(string reports, int activities, bool interstitial, int ended, int countdowns)
    {
        var host = Level(activities, n => { if (!interstitial) n.NoFill(AdUnitKind.Interstitial); });
        host.Step(1.1f);
        var shows = host.AdNetwork.Count(AdUnitKind.Interstitial, "show");
        var watch = new CountdownWatch(host);
        foreach (var report in reports)
        {
            switch (report)
            {
                case 'W':
                    watch.Run(5f);
                    continue;
                case 'A':
                    Director.ShowAD();
                    break;
                default:
                    Director.EndActivity();
                    if (report == 'e') Director.EndActivity();
                    // The next template is made within the end's call.
                    if (Director.ActivityCounter < activities) Assert.Equal("Stub" + (Director.ActivityCounter + 1), Director.CurrentActivity!.name);
                    break;
            }
            watch.Frame();
        }
        watch.Run(6f);
        Assert.Equal(ended, Director.ActivityCounter);
        Assert.Equal(countdowns, watch.Seen);
        Assert.Equal(shows + countdowns, host.AdNetwork.Count(AdUnitKind.Interstitial, "show"));
        Assert.Equal(ended == activities, FootFixture.FinishShown());
        Assert.Equal(Enumerable.Range(2, Math.Max(0, Math.Min(ended, activities - 1))).Select(i => $"Foot_Stub{i}_Activity_Started"), StartedEvents(host));
        host.AssertCleanLog();
    }

    [Fact]
    public void The_first_activity_comes_after_1_s_and_every_end_leaves_an_effect_that_removes_itself()
    {
        var host = Level(3);
        host.Step(0.9f);
        Assert.Null(Director.CurrentActivity);
        host.Step(0.2f);
        var first = Director.CurrentActivity!;
        Assert.Equal("Stub1", first.name);
        Assert.Empty(StartedEvents(host));          // no event for the first
        Director.EndActivity();
        host.Frame();
        Assert.False(first.IsLive());
        Assert.Equal("Stub2", Director.CurrentActivity!.name);
        Assert.Contains("Show AD : 1", host.Log.Lines.Select(l => l.Text));
        var effect = GameObject.FindObjectsByType<DestroyParticles>().Single();
        Assert.True(effect.ChimeSounds!.isPlaying);
        Assert.Contains(effect.ChimeSounds.clip, effect.CompletionSounds);
        host.Step(1.45f);
        Assert.True(effect.IsLive());
        host.Step(0.1f);
        Assert.False(effect.IsLive());
        host.AssertCleanLog();
    }

    /// <summary>The overlay stays up while the advert shows and goes with it, however it ends; it never stays up for good.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // the interstitial fails to open at "0": no close ever comes
    public void The_countdown_overlay_goes_with_the_advert(bool failsToOpen)
    {
        var host = Level(4, n => { if (failsToOpen) n.FailOpen(AdUnitKind.Interstitial); });
        host.Step(1.1f);
        Director.ShowAD();
        host.Frame();
        Assert.True(FootFixture.Countdown());
        Assert.Equal("3", Director.adTimer!.text);
        host.Step(3.1f);
        Assert.Equal("0", Director.adTimer.text);
        if (!failsToOpen)
        {
            host.RunUntil(() => host.AdNetwork.Window is not null, 2, "the interstitial");
            Assert.True(FootFixture.Countdown());   // kept up until the advert is over
            host.AdNetwork.CloseNow();
            host.Frames(2);
        }
        else host.Step(1f);
        Assert.False(FootFixture.Countdown());
        host.AssertCleanLog();
    }

    [Fact]
    public void A_level_number_with_no_level_plays_the_first_and_says_so()
    {
        var host = FootFixture.Host(7, levels: Stubs(2));
        host.Step(1.1f);
        Assert.Equal(0, Director.levelCounter);
        Assert.Equal("Stub1", Director.CurrentActivity!.name);
        Assert.Equal(["Foot level 7 does not exist; playing level 0"], host.Log.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text));
    }

    [Fact]
    public void Each_template_starts_the_registrys_level_counters_afresh_and_no_done_button_stays_up()
    {
        var host = Level(2);
        host.Step(1.1f);
        var r = FootFixture.Registry;
        (r.bandCounter, r.bandCounterPlast, r.BandageForWound2Counter, r.isNailcut, r.isNailPainted) = (2, 3, 1, true, true);
        r.pimpleDoneButton!.SetActive(true);
        Director.EndActivity();
        host.Frame();
        Assert.Equal((0, 0, 0, false, false), (r.bandCounter, r.bandCounterPlast, r.BandageForWound2Counter, r.isNailcut, r.isNailPainted));
        Assert.False(r.pimpleDoneButton.activeSelf);
        host.AssertCleanLog();
    }

    /// <summary>Next raises "Level" only when a key of its value exists; every finish button leaves for its scene.</summary>
    [Theory]
    [InlineData("Next", true, 5, "MainMenu")]
    [InlineData("Next", false, 4, "MainMenu")]
    [InlineData("Home", true, 4, "MainMenu")]
    [InlineData("Replay", true, 4, "Foot_Asmr")]
    public void The_finish_buttons(string button, bool keyOfLevel, int level, string scene)
    {
        var host = Level(1);
        host.World.Prefs.SetInt(PrefKeys.Level, 4);
        if (keyOfLevel) host.World.Prefs.SetInt(PrefKeys.LevelButton(4), 1);
        host.Step(1.1f);
        Director.EndActivity();
        host.Frame();
        Assert.True(FootFixture.FinishShown());
        var shows = host.AdNetwork.Count(AdUnitKind.Interstitial, "show");
        host.ClickButton(button);
        host.Frames(3);
        Assert.Equal(scene, host.ActiveScene);
        Assert.Equal(level, host.World.Prefs.GetInt(PrefKeys.Level));
        Assert.Contains($"Foot_{button}_Button_Pressed", host.AnalyticsEvents.Select(e => e.Name));
        Assert.Equal(button == "Next", GlobalScript.unlockLevel);
        Assert.Equal(button != "Replay", GlobalScript.IsReadyToShowAD);
        // Replay with an interstitial ready shows it as the scene loads again.
        Assert.Equal(shows + (button == "Replay" ? 1 : 0), host.AdNetwork.Count(AdUnitKind.Interstitial, "show"));
        if (host.AdNetwork.Window is not null) host.AdNetwork.CloseNow();
    }
}
