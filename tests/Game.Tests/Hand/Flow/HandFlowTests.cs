/*
 * Plays levels made of stub activities with taps and exact time steps, and checks how the director
 * changes from one activity to the next. Level builds the host; a test then steps past the first
 * second, when the first template appears, taps Spot to end an activity and steps 1.05 s, just
 * beyond the change. Results are read from the director, the analytics events, the scene's objects
 * and the log. The step lengths matter: shorter ones look before the change is done, longer ones
 * can run into the countdown's advert.
 */
using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Core;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Tests.Hand.Flow.StubTemplates;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>The hand level's flow, played by tapping each stand-in activity's spot.</summary>
[Collection("World")]
public class HandFlowTests
{
    private static ActivityController_HandASMR Director => HandFixture.Director;

    /// <summary>
    /// With interstitial false the network has no interstitial to give, so no countdown starts and
    /// the taps go on uninterrupted.
    /// </summary>
    private static GameHost Level(Stub[] stubs, bool interstitial = true) =>
        HandFixture.Host(0, n => { if (!interstitial) n.NoFill(AdUnitKind.Interstitial); }, Records(stubs));

    /// <summary>Waits out the countdown and closes its advert, if one came.</summary>
    private static void PastTheAdvert(GameHost host)
    {
        // Longer than the countdown, so its advert is open by the time CloseNow is called; the
        // same steps pass harmlessly through a change without one.
        host.Step(3.2f);
        host.AdNetwork.CloseNow();
        host.Frames(2);
    }

    /// <summary>
    /// Needs both the prefix and the suffix, as other events, such as the finish panel's buttons,
    /// also start with "Hand_". The order of sending is kept.
    /// </summary>
    private static string[] StartedEvents(GameHost host) =>
        host.AnalyticsEvents.Select(e => e.Name).Where(n => n.StartsWith("Hand_") && n.EndsWith("_Activity_Started")).ToArray();

    [Theory]
    [InlineData(1, true, new int[0])]
    [InlineData(3, true, new[] { 3 })]
    [InlineData(3, false, new int[0])]
    [InlineData(5, true, new[] { 3 })]
    [InlineData(6, true, new[] { 3, 6 })]
    public void A_countdown_follows_every_third_activity_and_each_later_activity_reports_its_start(int activities, bool interstitial, int[] countdownAfter)
    {
        var host = Level(Plain(activities), interstitial);
        // The two steps bracket the start: nothing at 0.9 s, the first stub at 1.1 s.
        host.Step(0.9f);
        Assert.Null(Director.CurrentActivity);   // the first template comes 1 s in
        host.Step(0.2f);
        Assert.Equal("Stub1", Director.CurrentActivity!.name);
        var seen = new List<int>();
        for (var ended = 1; ended <= activities; ended++)
        {
            host.Tap(Spot);
            host.Step(1.05f);
            // Looked at before PastTheAdvert, which would run the countdown out. Six activities
            // give 3 and 6, five give 3 alone.
            if (HandFixture.Countdown()) seen.Add(ended);
            // After the last activity there is no next one to name, and its countdown is left
            // running beside the finish.
            if (ended < activities)
            {
                Assert.Equal("Stub" + (ended + 1), Director.CurrentActivity!.name);
                PastTheAdvert(host);
            }
        }
        Assert.Equal(countdownAfter, seen);
        Assert.Equal(activities, Director.ActivityCounter);
        // The first activity sends no start event: three activities give Stub2 and Stub3, and one
        // gives an empty range.
        Assert.Equal(Enumerable.Range(2, activities - 1).Select(i => $"Hand_Stub{i}_Activity_Started"), StartedEvents(host));
        host.RunUntil(HandFixture.FinishShown, 3, "the finish panel");
        host.AdNetwork.CloseNow();
        host.AssertCleanLog();
    }

    [Fact]
    public void The_third_and_last_activity_runs_the_countdown_and_the_finish_at_once()
    {
        var host = Level(Plain(3));
        host.Step(1.1f);
        // Two ends leave the third activity current, and neither brings a countdown, so there is
        // no advert to close here.
        for (var i = 0; i < 2; i++)
        {
            host.Tap(Spot);
            host.Step(1.05f);
        }
        // Held in a variable so that its removal can be checked once the finish panel is up.
        var last = Director.CurrentActivity!;
        host.Tap(Spot);
        host.Step(1.05f);
        Assert.True(HandFixture.Countdown());
        Assert.True(Director.levelCompleteSound!.isPlaying);
        Assert.True(last.IsLive());     // the after picture shows the last activity
        Assert.NotNull(ScreenShotManagerNew().screenShotTextureAfter);
        // Now about 3 s after the tap: the panel is up and the last activity gone, while the
        // countdown still runs. The interstitial follows within two more seconds and ends the
        // countdown.
        host.Step(2f);
        Assert.True(HandFixture.FinishShown());
        Assert.True(HandFixture.Countdown());
        Assert.False(last.IsLive());
        var shots = ScreenShotManagerNew();
        Assert.NotNull(shots.finishPanelImageBefore!.sprite);
        Assert.NotNull(shots.finishPanelImageAfter!.sprite);
        host.RunUntil(() => host.AdNetwork.Window is not null, 2, "the interstitial");
        Assert.False(HandFixture.Countdown());
        host.AdNetwork.CloseNow();
        host.Frames(2);
        host.AssertCleanLog();
    }

    private static TouchCare.Game.Shell.ScreenShotManagerNew ScreenShotManagerNew() => TouchCare.Game.Shell.ScreenShotManagerNew.instance!;

    [Fact]
    public void The_camera_comes_home_after_an_activity_that_zoomed_it()
    {
        // The second stub does not zoom, so the camera's place and size after the change come from
        // the director.
        var host = Level([new Stub("Zoom") { Zooms = true }, new Stub("Plain")]);
        host.Step(2.2f);
        var cam = Camera.main!;
        Assert.True(Vector3.Distance(TapToFinish.ZoomPlace, cam.transform.localPosition) < 1e-3f, "zoomed in");
        Assert.Equal(TapToFinish.ZoomSize, cam.orthographicSize, 3);
        host.Tap(Spot);
        host.Step(1.05f);
        // The same camera object is moved back, not exchanged for another.
        Assert.Same(cam.gameObject, Director.mainCam);
        Assert.True(Vector3.Distance(new Vector3(0, 0, -10), cam.transform.localPosition) < 1e-3f, "home");
        Assert.Equal(6.26f, cam.orthographicSize, 3);
        Assert.Equal(6.26f, Director.loadValue, 3);
        host.AssertCleanLog();
    }

    /// <summary>Ends reported while one end is under way, and after the last, change nothing.</summary>
    [Theory]
    [InlineData(2, 3)]   // two ends in one tap (a tool's last step and a stray relay event)
    [InlineData(3, 2)]
    public void One_end_per_activity_and_never_past_the_last(int endsPerTap, int activities)
    {
        var stubs = Enumerable.Range(1, activities).Select(i => new Stub("Twice" + i) { EndsPerTap = endsPerTap }).ToArray();
        // Three activities would otherwise bring a countdown, whose advert would freeze the steps
        // below.
        var host = Level(stubs, interstitial: false);
        host.Step(1.1f);
        for (var ended = 1; ended <= activities; ended++)
        {
            host.Tap(Spot);
            host.Step(0.5f);
            // Half a second in, the change is not yet done. With three ends per tap the two taps
            // can report up to six ends, yet the counter must rise by one.
            host.Tap(Spot);          // again while the change is under way
            host.Step(0.55f);
            Assert.Equal(ended, Director.ActivityCounter);
        }
        host.Step(2.5f);
        Assert.True(HandFixture.FinishShown());
        Director.EndActivity();      // a late report after the finish
        host.Step(1.5f);
        Assert.Equal(activities, Director.ActivityCounter);
        Assert.Equal(Enumerable.Range(2, activities - 1).Select(i => $"Hand_Twice{i}_Activity_Started"), StartedEvents(host));
        host.AssertCleanLog();
    }

    [Fact]
    public void A_first_wins_tool_of_the_next_template_registers_though_the_old_one_goes_in_the_same_frame()
    {
        // The field is static and outlives a host, so a tool from an earlier test could still hold
        // the place and keep this one from registering.
        FirstWinsTool.Instance = null;
        var host = Level(Plain(2));
        host.Step(1.1f);
        var first = FirstWinsTool.Instance;
        Assert.Same(Director.CurrentActivity, first!.gameObject);
        host.Tap(Spot);
        host.Step(1.05f);
        // If the old tool still held the place when the new one woke, the new one would be turned
        // away and this would fail.
        Assert.NotSame(first, FirstWinsTool.Instance);
        Assert.Same(Director.CurrentActivity, FirstWinsTool.Instance!.gameObject);
        host.AssertCleanLog();
    }

    [Fact]
    public void What_a_template_did_to_the_hand_is_put_back_when_it_goes()
    {
        // The second stub leaves the hand alone, so what is seen after the change is the restored
        // state.
        var host = Level([new Stub("Nails") { MovesHand = true }, new Stub("After")]);
        host.Step(1.1f);
        var hand = GameManager_HandASMR.Instance!.backHand!.gameObject;
        Assert.False(hand.activeSelf);
        Assert.Equal(new Vector3(0, 9, 0), hand.transform.localPosition);
        host.Tap(Spot);
        host.Step(1.05f);
        Assert.Equal("After", Director.CurrentActivity!.name);
        Assert.True(hand.activeSelf);
        Assert.Equal(Vector3.Zero, hand.transform.localPosition);
        host.AssertCleanLog();
    }

    [Fact]
    public void Every_registry_object_is_kept_and_put_back()
    {
        // Each field of the registry that holds scene objects is listed, so the director restores it.
        var host = HandFixture.Host(0, levels: Records(Plain(1)));
        var registry = GameManager_HandASMR.Instance!;
        var listed = RegistryObjects.Of(registry).ToHashSet();
        // GetFields gives public fields; static ones and bools hold no scene object of this
        // registry and are left out.
        var fields = typeof(GameManager_HandASMR).GetFields().Where(f => !f.IsStatic && f.FieldType != typeof(bool)).ToList();
        foreach (var f in fields)
        {
            var value = f.GetValue(registry);
            // A single value is wrapped as a list of one, so lists and lone objects share the
            // loop. Null entries and values that are neither object nor component are passed over.
            IEnumerable<object?> items = value is System.Collections.IEnumerable list ? list.Cast<object?>() : [value];
            foreach (var item in items)
            {
                var go = item switch { GameObject g => g, Component c => c.gameObject, _ => null };
                if (go is not null) Assert.True(listed.Contains(go), f.Name + " is not kept");
            }
        }
        // The loop would also pass if the fields were all null; this shows that a real object was
        // there and listed.
        Assert.Contains(registry.backHand!.gameObject, listed);
        host.AssertCleanLog();
    }

    [Fact]
    public void A_bad_level_number_plays_the_first_level_and_says_so()
    {
        // One level exists, so number 7 is out of range and falls back to 0. The exact warning is
        // looked for in place of a clean log.
        var host = HandFixture.Host(7, levels: Records(Plain(1)));
        host.Step(1.1f);
        Assert.Equal(0, Director.levelCounter);
        Assert.Equal("Stub1", Director.CurrentActivity!.name);
        Assert.Contains(host.Log.Lines, l => l.Level == LogLevel.Warning && l.Text == "Hand level 7 does not exist; playing level 0");
    }
}
