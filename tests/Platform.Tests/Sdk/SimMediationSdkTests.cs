/*
 * Checks the simulated advert network, from the start of its SDK to the closing of an advert, by
 * stepping a game host through its frames. Started builds the host, a probe and a running SDK;
 * tests of the start itself build their own host. Journal turns the events of an advert unit into
 * a list of words, which is compared whole so that order, gaps and repeats all count. The usual
 * path is Load, a frame, Show, then more frames, because events are raised in a later frame than
 * the call that causes them.
 */
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Sdk;

/// <summary>
/// xUnit runs the tests of one collection one after another. That matters here because GameObjects
/// are made without naming a host, so two hosts in use at once could mix.
/// </summary>
[Collection("World")]
public class SimMediationSdkTests
{
    /// <summary>Counts scaled game time and focus changes, so tests see the freeze and the focus.</summary>
    private sealed class GameProbe : Behaviour
    {
        public float Elapsed;
        /// <summary>
        /// Focus changes in the order they came, written "focus True" or "focus False", as .NET
        /// prints a bool.
        /// </summary>
        public readonly List<string> Journal = new();
        protected override void Update() => Elapsed += GameTime.deltaTime;
        protected internal override void OnApplicationFocus(bool hasFocus) => Journal.Add($"focus {hasFocus}");
    }

    /// <summary>
    /// Setup is applied before the SDK starts, so load times, missing fills and failures are in
    /// place from the first load. The privacy dialog is switched off, as its window would hold up
    /// the start, and RunUntil gets a limit of 2 seconds.
    /// </summary>
    private static (GameHost host, SimMediationSdk sdk, GameProbe probe) Started(Action<GameHost.AdNetworkHandle>? setup = null)
    {
        var host = TestWorld.Empty();
        var probe = new GameObject("probe").AddComponent<GameProbe>();
        setup?.Invoke(host.AdNetwork);
        var sdk = host.AdNetwork.Sdk;
        sdk.ApplyConfiguration(new SdkConfiguration { PrivacyDialog = false });
        sdk.Start();
        host.RunUntil(() => sdk.IsInitialized, 2f, "SDK started");
        return (host, sdk, probe);
    }

    /// <summary>
    /// Subscribes to the unit's events, so call it before the action under test. A failed load
    /// keeps its message, while a failed opening is noted without one.
    /// </summary>
    private static void Journal(FullScreenAdUnit unit, List<string> into)
    {
        unit.Loaded += () => into.Add("loaded");
        unit.LoadFailed += e => into.Add("load failed " + e.Message);
        unit.Opened += () => into.Add("opened");
        unit.OpenFailed += e => into.Add("open failed");
        unit.Earned += () => into.Add("earned");
        unit.Closed += () => into.Add("closed");
    }

    /// <summary>
    /// The zero row covers a load that is complete within the call, where the event must still
    /// wait.
    /// </summary>
    public static TheoryData<AdUnitKind, float> LoadTimes => new()
    {
        { AdUnitKind.Interstitial, 1.0f },
        { AdUnitKind.RewardedVideo, 1.5f },
        { AdUnitKind.RewardedInterstitial, 0.25f },
        { AdUnitKind.AppOpen, 0f },
    };

    [Theory, MemberData(nameof(LoadTimes))]
    public void A_load_completes_after_its_time_and_its_event_never_arrives_inside_the_call(AdUnitKind kind, float seconds)
    {
        var (host, sdk, _) = Started(n => n.Settings.For(kind).LoadSeconds = seconds);
        var unit = sdk.Unit(kind);
        var events = new List<string>();
        Journal(unit, events);

        unit.Load();
        Assert.Empty(events);
        // With no load time the state is Loaded at once although "loaded" has not been raised;
        // state and event are separate promises.
        Assert.Equal(seconds > 0 ? AdUnitState.Loading : AdUnitState.Loaded, unit.State);
        if (seconds > 0)
        {
            // Stops just short of the load time, then passes it: for 1.0 s the checks fall at 0.95
            // s and 1.05 s.
            host.Step(seconds - 0.05f);
            Assert.False(unit.IsLoaded);
        }
        host.Step(0.1f);
        Assert.True(unit.IsLoaded);
        Assert.Equal(["loaded"], events);

        unit.Load(); // already loaded: ignored
        // Waits a whole load time again, so that a second load, had one begun, would have finished
        // and added another "loaded".
        host.Step(seconds + 0.1f);
        Assert.Equal(["loaded"], events);
    }

    [Theory]
    [InlineData(false, "no fill")]
    [InlineData(true, "network unavailable")]
    public void A_load_that_finds_nothing_fails_with_its_error(bool offline, string error)
    {
        // The offline row also has no fill, so it shows that "network unavailable" wins when both
        // apply.
        var (host, sdk, _) = Started(n => { n.Instant().NoFill(AdUnitKind.Interstitial); if (offline) n.Offline(); });
        var events = new List<string>();
        Journal(sdk.Interstitial, events);
        sdk.Interstitial.Load();
        host.Frame();
        Assert.Equal(["load failed " + error], events);
        Assert.Equal(AdUnitState.NotLoaded, sdk.Interstitial.State);
    }

    [Fact]
    public void Loads_before_the_start_are_not_served_and_the_privacy_window_comes_first()
    {
        var host = TestWorld.Empty();
        var sdk = host.AdNetwork.Sdk;
        // Asked for before Start, the load is dropped and the state stays NotLoaded.
        sdk.Interstitial.Load();
        Assert.Equal(AdUnitState.NotLoaded, sdk.Interstitial.State);

        var started = new List<bool>();
        sdk.Initialized += (ok, _) => started.Add(ok);
        sdk.ApplyConfiguration(new SdkConfiguration { PrivacyDialog = true, PrivacyPolicyUrl = "https://example.org/privacy" });
        sdk.Start();
        Assert.Equal(AdUnitKind.Privacy, host.AdNetwork.Window?.Kind);
        Assert.Equal("https://example.org/privacy", host.AdNetwork.Window?.Detail);
        // A second with the privacy window open must not complete the start. The test never closes
        // the window; it only runs on, for up to 5 seconds, until Initialized is raised.
        host.Step(1f);
        Assert.Empty(started);
        host.RunUntil(() => started.Count > 0, 5f);
        Assert.Equal([true], started);
        Assert.Null(host.AdNetwork.Window);
    }

    [Fact]
    public void A_failed_start_reports_its_error_and_serves_no_loads()
    {
        var host = TestWorld.Empty();
        // The failure is set before Start, and its error comes through Initialized a frame later.
        // A load asked for after that leaves the unit NotLoaded.
        var sdk = host.AdNetwork.Instant().FailStart().Sdk;
        AdError? error = null;
        sdk.Initialized += (ok, e) => error = e;
        sdk.Start();
        host.Frame();
        Assert.Equal(AdError.StartFailed, error);
        sdk.Interstitial.Load();
        Assert.Equal(AdUnitState.NotLoaded, sdk.Interstitial.State);
    }

    /// <summary>
    /// The flag says whether the kind is rewarded; it is the expected value of both IsRewarded and,
    /// near the end, RewardEarned.
    /// </summary>
    public static TheoryData<AdUnitKind, bool, string[]> Showings => new()
    {
        { AdUnitKind.Interstitial, false, ["opened", "closed"] },
        { AdUnitKind.AppOpen, false, ["opened", "closed"] },
        { AdUnitKind.RewardedVideo, true, ["opened", "earned", "closed"] },
        { AdUnitKind.RewardedInterstitial, true, ["opened", "earned", "closed"] },
    };

    [Theory, MemberData(nameof(Showings))]
    public void A_shown_advert_freezes_the_game_raises_opened_at_once_and_the_rest_after_it_closes_then_focus_returns(
        AdUnitKind kind, bool rewarded, string[] expected)
    {
        var (host, sdk, probe) = Started(n => n.Instant());
        var unit = sdk.Unit(kind);
        var events = new List<string>();
        Journal(unit, events);
        unit.Load();
        host.Frame();
        // Drops "loaded", so the lists below hold only what the showing raised.
        events.Clear();

        unit.Show();
        // Focus is lost inside Show itself, unlike the unit's own events, which wait for a frame.
        Assert.Equal(["focus False"], probe.Journal);
        var window = host.AdNetwork.Window!;
        Assert.Equal(rewarded, window.IsRewarded);
        // Read after Show, so any game time that passes while the window is up breaks the exact
        // comparison below.
        var before = probe.Elapsed;
        Assert.Empty(events);                      // never inside the call
        host.Frame();
        Assert.Equal(["opened"], events);          // the window's first frame
        // Ends less than a tenth of a second before the window's time is up. The reward is already
        // earned on the window, yet "earned" is not in the list, because it is held until the
        // window has closed.
        host.Step(window.DurationSeconds - 0.1f);
        Assert.Equal(before, probe.Elapsed);      // frozen
        Assert.Equal(["opened"], events);
        Assert.True(window.IsOpen);
        Assert.Equal(rewarded, window.RewardEarned); // the countdown reached zero before the window closed

        host.Step(0.2f);                           // closes by itself, then the game resumes
        Assert.False(window.IsOpen);
        // One more frame after the closing lets the held events arrive, "earned" before "closed",
        // and lets game time move again.
        host.Frame();
        Assert.Equal(expected, events);
        Assert.Equal(["focus False", "focus True"], probe.Journal);
        Assert.True(probe.Elapsed > before);
        Assert.Equal(AdUnitState.NotLoaded, unit.State);
    }

    /// <summary>
    /// Close is accepted after one second, before the countdown is done, so the list goes from
    /// "opened" to "closed" with no "earned" between. Code that grants rewards must therefore rely
    /// on Earned and not on Closed.
    /// </summary>
    [Fact]
    public void A_rewarded_advert_closed_before_its_countdown_grants_nothing()
    {
        var (host, sdk, _) = Started(n => n.Instant());
        var events = new List<string>();
        Journal(sdk.RewardedVideo, events);
        sdk.RewardedVideo.Load();
        host.Frame();
        events.Clear();
        sdk.RewardedVideo.Show();
        host.Step(1f);
        Assert.True(host.AdNetwork.Window!.Close());
        host.Frame();
        Assert.Equal(["opened", "closed"], events);
    }

    /// <summary>
    /// Close reports by its result whether it was accepted: false straight after Show, true once
    /// CloseableAfterSeconds has passed. The extra 0.05 s keeps the check clear of the exact limit.
    /// </summary>
    [Fact]
    public void The_close_button_is_offered_only_after_its_delay()
    {
        var (host, sdk, _) = Started(n => n.Instant());
        sdk.Interstitial.Load();
        host.Frame();
        sdk.Interstitial.Show();
        var window = host.AdNetwork.Window!;
        Assert.False(window.Close());
        host.Step(window.CloseableAfterSeconds + 0.05f);
        Assert.True(window.Close());
    }

    /// <summary>
    /// The load succeeds and only the opening fails. As no window appears, the probe must see no
    /// focus change at all, neither lost nor regained.
    /// </summary>
    [Fact]
    public void An_advert_that_fails_to_open_raises_open_failed_and_shows_no_window()
    {
        var (host, sdk, probe) = Started(n => n.Instant().FailOpen(AdUnitKind.Interstitial));
        var events = new List<string>();
        Journal(sdk.Interstitial, events);
        sdk.Interstitial.Load();
        host.Frame();
        events.Clear();
        sdk.Interstitial.Show();
        Assert.Null(host.AdNetwork.Window);
        host.Frame();
        Assert.Equal(["open failed"], events);
        Assert.Empty(probe.Journal);
    }

    /// <summary>
    /// Show without a load is ignored rather than reported as a failed opening. Three frames give a
    /// late event time to appear.
    /// </summary>
    [Fact]
    public void Showing_what_is_not_loaded_raises_nothing()
    {
        var (host, sdk, _) = Started(n => n.Instant());
        var events = new List<string>();
        Journal(sdk.Interstitial, events);
        sdk.Interstitial.Show();
        host.Frames(3);
        Assert.Empty(events);
        Assert.Null(host.AdNetwork.Window);
    }

    /// <summary>
    /// The fill is restored after the first failure and before the one-second retry is due, so the
    /// retry finds an advert. The count of 2 is the failed load plus the retry, which shows that
    /// the SDK asked again without a second call to Load.
    /// </summary>
    [Fact]
    public void The_rewarded_video_retries_a_failed_load_by_itself_when_switched_on()
    {
        var (host, sdk, _) = Started(n => n.Instant().NoFill(AdUnitKind.RewardedVideo));
        sdk.RewardedAutoRetry = true;
        sdk.Settings.RewardedRetrySeconds = 1f;
        sdk.RewardedVideo.Load();
        host.Frame();
        host.AdNetwork.Fill(AdUnitKind.RewardedVideo);
        host.Step(1.1f);
        Assert.True(sdk.RewardedVideo.IsLoaded);
        Assert.Equal(2, host.AdNetwork.Count(AdUnitKind.RewardedVideo, "load"));
    }

    /// <summary>
    /// The banner shows without a call to Show once it has loaded. Hide can be undone by Show;
    /// Destroy also clears the SDK's Banner.
    /// </summary>
    [Fact]
    public void A_banner_shows_itself_once_loaded_and_honours_hide_show_and_destroy()
    {
        var (host, sdk, _) = Started(n => n.Instant());
        var view = sdk.CreateBanner(BannerPosition.TopCenter);
        var loaded = 0;
        view.Loaded += () => loaded++;
        view.Load();
        host.Frame();
        Assert.Equal(1, loaded);
        Assert.True(view.IsShowing);
        view.Hide();
        Assert.False(view.IsShowing);
        view.Show();
        Assert.True(view.IsShowing);
        view.Destroy();
        Assert.False(view.IsShowing);
        Assert.Null(sdk.Banner);
    }
}
