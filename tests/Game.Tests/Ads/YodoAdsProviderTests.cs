/*
 * Exercises the advert provider through AdsManager against a simulated network whose fill, load
 * times and failures each test sets before the host starts. A typical test lets the host settle,
 * asks for an advert, closes or watches the window, and steps frames before reading callbacks, log
 * lines and load counts, because results arrive on later frames. The first part covers
 * interstitial and rewarded requests, loading, retries and start-up; the last part covers the
 * app-open advert, which depends on the scene switch and on focus changes.
 */
using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Ads;

[Collection("World")]
public class YodoAdsProviderTests
{
    public enum Request { Interstitial, RewardedVideo, RewardedInterstitial }
    public enum Situation { Loaded, NotLoaded, OpenFails }

    private static AdUnitKind UnitOf(Request r) => r switch
    {
        Request.Interstitial => AdUnitKind.Interstitial,
        Request.RewardedVideo => AdUnitKind.RewardedVideo,
        _ => AdUnitKind.RewardedInterstitial,
    };

    /// <summary>
    /// There is no row for a rewarded interstitial that is not loaded: the request would then fall
    /// back to the rewarded video and show that instead of failing.
    /// </summary>
    public static TheoryData<Request, Situation, string[]> Cases => new()
    {
        { Request.Interstitial, Situation.Loaded, ["complete Interstitial Shown"] },
        { Request.Interstitial, Situation.NotLoaded, ["failed " + AdsManager.AdNotLoaded] },
        { Request.Interstitial, Situation.OpenFails, ["failed " + AdsManager.AdFailedToOpen] },
        { Request.RewardedVideo, Situation.Loaded, ["complete Reward received"] },
        { Request.RewardedVideo, Situation.NotLoaded, ["failed " + AdsManager.AdNotLoaded] },
        { Request.RewardedVideo, Situation.OpenFails, ["failed " + AdsManager.AdFailedToOpen] },
        { Request.RewardedInterstitial, Situation.Loaded, ["complete Reward received"] },
        { Request.RewardedInterstitial, Situation.OpenFails, ["failed " + AdsManager.AdFailedToOpen] },
    };

    [Theory]
    [InlineData(Request.Interstitial, "[SimAds] OnInterstitialAdOpenedEvent event received")]
    [InlineData(Request.RewardedVideo, "[SimAds] OnRewardAdOpenedEvent event received")]
    public void Opened_is_received_while_the_advert_is_up_not_when_it_closes(Request request, string line)
    {
        // Without a rewarded interstitial, ShowRewardAd falls back to the rewarded video, whose
        // opened line the second case expects.
        var host = AdsFixture.Host(network: n => n.NoFill(AdUnitKind.RewardedInterstitial));
        host.Settle();
        if (request == Request.Interstitial) AdsManager.Instance!.ShowInterstitial();
        else AdsManager.Instance!.ShowRewardAd(_ => { });
        // The opened event is not delivered inside the show call, only with the next frame.
        Assert.Equal(0, host.Lines(line));
        host.Frames(1);
        Assert.NotNull(host.AdNetwork.Window);
        Assert.Equal(1, host.Lines(line));
        host.AdNetwork.CloseNow();
        host.Frames(2);
        // Still one: closing must not write the opened line a second time.
        Assert.Equal(1, host.Lines(line));
    }

    /// <summary>
    /// Each request ends in exactly one callback, later on the main thread; what is not shown asks
    /// for a new advert; the showing flag is cleared 2 s after the request ends whatever happened.
    /// </summary>
    [Theory, MemberData(nameof(Cases))]
    public void A_request_ends_in_exactly_one_callback(Request request, Situation situation, string[] expected)
    {
        var unit = UnitOf(request);
        var host = AdsFixture.Host(network: n =>
        {
            // A rewarded interstitial is always preferred, so the rewarded-video cases have none.
            if (request == Request.RewardedVideo) n.NoFill(AdUnitKind.RewardedInterstitial);
            if (situation == Situation.NotLoaded) n.NoFill(unit);
            if (situation == Situation.OpenFails) n.FailOpen(unit);
        });
        host.Settle();
        var provider = (YodoAdsProvider)AdsManager.Instance!.Provider!;
        var calls = new List<string>();
        Action<string> complete = s => calls.Add("complete " + s), skipped = s => calls.Add("skipped " + s), failed = s => calls.Add("failed " + s);
        // Read after the host has settled, so loads made at start-up do not count as the reload
        // checked below.
        var loadsBefore = host.AdNetwork.Count(unit, "load");

        if (request == Request.Interstitial) AdsManager.Instance.ShowInterstitial(complete, skipped, failed);
        else AdsManager.Instance.ShowRewardAd(complete, skipped, failed);
        // No callback may run inside the show call itself, not even for a request that fails at
        // once.
        Assert.Empty(calls);

        if (situation == Situation.Loaded)
        {
            Assert.Equal(unit, host.AdNetwork.Window?.Kind);
            // CloseNow runs only when WatchToEnd returns false.
            Assert.True(host.AdNetwork.WatchToEnd() || host.AdNetwork.CloseNow());
        }
        else Assert.Null(host.AdNetwork.Window);
        host.Frames(2);

        Assert.Equal(expected, calls);
        if (situation == Situation.Loaded)
            Assert.Equal(1, host.Lines(request == Request.Interstitial ? "[SimAds] OnInterstitialAdClosedEvent event received"
                : request == Request.RewardedVideo ? "[SimAds] OnRewardAdEarnedEvent event received"
                : "[SimAds] OnRewardedInterstitialAdEarnedEvent event received"));
        // A reload is checked only after a failed opening and after a closed interstitial; the
        // other rows make no claim about it.
        if (situation == Situation.OpenFails || (situation == Situation.Loaded && request == Request.Interstitial))
            Assert.True(host.AdNetwork.Count(unit, "load") > loadsBefore, "a new load was requested");

        // Just past the 2 s after which the showing flag is cleared, for failed requests as well.
        host.Step(2.1f);
        Assert.False(provider.AdUnitShowing);
        // A further wait would bring out a late second callback, which the unchanged list rules
        // out.
        host.Step(5f);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_rewarded_advert_closed_before_its_reward_ends_in_the_skip_callback_only()
    {
        // The default network fills the rewarded interstitial, so that is the advert being closed
        // early here.
        var host = AdsFixture.Host();
        host.Settle();
        var calls = new List<string>();
        AdsManager.Instance!.ShowRewardAd(s => calls.Add("complete"), s => calls.Add("skipped " + s), s => calls.Add("failed"));
        // Long enough for the advert to be up, but too short to earn the reward.
        host.Step(1f);
        host.AdNetwork.CloseNow();
        host.Frames(2);
        Assert.Equal(["skipped " + AdsManager.RewardSkipped], calls);
        host.Step(2.1f);
        Assert.False(((YodoAdsProvider)AdsManager.Instance.Provider!).AdUnitShowing);
    }

    [Fact]
    public void A_second_interstitial_request_while_the_first_is_on_screen_fails_and_leaves_the_first_in_place()
    {
        var host = AdsFixture.Host();
        host.Settle();
        var calls = new List<string>();
        AdsManager.Instance!.ShowInterstitial(s => calls.Add("first " + s));
        // Asked for while the first advert is still up, so it has to fail without touching the
        // first request's callback.
        AdsManager.Instance.ShowInterstitial(s => calls.Add("second " + s), null, s => calls.Add("second failed " + s));
        host.AdNetwork.CloseNow();
        host.Frames(2);
        // The order matters: the refused request answers while the first is on screen, and the
        // first completes only after the close. The refusal is reported as not loaded, not as a
        // failed opening.
        Assert.Equal(["second failed " + AdsManager.AdNotLoaded, "first Interstitial Shown"], calls);
    }

    [Fact]
    public void A_rewarded_interstitial_is_preferred_over_a_loaded_rewarded_video()
    {
        var host = AdsFixture.Host();
        host.Settle();
        // The rewarded video must be ready as well, otherwise the choice below would show
        // availability and not preference.
        Assert.Equal(AdUnitState.Loaded, host.AdNetwork.State(AdUnitKind.RewardedVideo));
        AdsManager.Instance!.ShowRewardAd();
        Assert.Equal(AdUnitKind.RewardedInterstitial, host.AdNetwork.Window?.Kind);
    }

    [Fact]
    public void Checks_answer_false_and_start_a_load_then_true_once_loaded()
    {
        var host = AdsFixture.Host(network: n =>
        {
            n.Settings.Interstitial.LoadSeconds = 1f;
            n.Settings.RewardedVideo.LoadSeconds = 1f;
            n.NoFill(AdUnitKind.Interstitial, AdUnitKind.RewardedVideo, AdUnitKind.RewardedInterstitial);
        });
        // Lets the 1 s loads run out unfilled. Fill then only allows later loads to succeed, so
        // nothing is ready yet and the checks below have to start the loading.
        host.Step(1.5f);
        host.AdNetwork.Fill(AdUnitKind.Interstitial, AdUnitKind.RewardedVideo);
        var m = AdsManager.Instance!;
        var interstitialLoads = host.AdNetwork.Count(AdUnitKind.Interstitial, "load");
        var rewardedInterstitialLoads = host.AdNetwork.Count(AdUnitKind.RewardedInterstitial, "load");

        Assert.False(m.CheckInterstitialIsAvailable());
        Assert.Equal(1, host.Lines("[SimAds] Yodo Interstitial is not Loaded"));
        Assert.False(m.CheckRewardIsAvailable());
        // Asking for the interstitial adds exactly one load.
        Assert.Equal(interstitialLoads + 1, host.AdNetwork.Count(AdUnitKind.Interstitial, "load"));
        // The reward check leaves the rewarded interstitial alone and starts the rewarded video,
        // which is therefore loading on the next line.
        Assert.Equal(rewardedInterstitialLoads, host.AdNetwork.Count(AdUnitKind.RewardedInterstitial, "load"));
        Assert.Equal(AdUnitState.Loading, host.AdNetwork.State(AdUnitKind.RewardedVideo));

        // Slightly longer than the 1 s load that the checks began.
        host.Step(1.1f);
        Assert.True(m.CheckInterstitialIsAvailable());
        Assert.Equal(1, host.Lines("[SimAds] Yodo Interstitial is Loaded"));
        Assert.True(m.CheckRewardIsAvailable());
    }

    [Fact]
    public void Failed_interstitial_loads_are_retried_with_a_growing_delay()
    {
        var host = AdsFixture.Host(network: n => n.NoFill(AdUnitKind.Interstitial));
        var loadTimes = () => host.AdNetwork.Requests.Where(r => r.Unit == AdUnitKind.Interstitial && r.What == "load")
            .Select(r => r.RealTime).ToList();
        // Requests fall at about 0, 2, 6 and 14 s. The fifth would come 16 s later, at about 30 s,
        // so 20 s gives exactly three gaps.
        host.Step(20f);
        var times = loadTimes();
        // Rounding to whole seconds absorbs the frame step and the short load time included in
        // each gap.
        var gaps = times.Zip(times.Skip(1), (a, b) => MathF.Round(b - a)).ToList();
        Assert.Equal([2f, 4f, 8f], gaps);
        // The delay doubles with each attempt and is capped: the sixth would be 64 s but is held
        // at 60.
        Assert.Equal([2f, 4f, 8f, 16f, 32f, 60f, 60f], Enumerable.Range(1, 7).Select(YodoAdsProvider.RetryDelay));

        host.AdNetwork.Fill(AdUnitKind.Interstitial);
        // The pending retry at about 30 s lies within this second stretch, which ends at 40 s, and
        // now finds an advert.
        host.Step(20f);
        Assert.True(AdsManager.Instance!.CheckInterstitialIsAvailable());
    }

    [Fact]
    public void A_failed_start_writes_its_lines_and_loads_nothing()
    {
        var host = AdsFixture.Host(network: n => n.FailStart());
        host.Settle();
        Assert.Equal(1, host.Lines("[SimAds] NoCode OnSdkInitializedEvent, success:False, error: -1: SDK failed to start"));
        Assert.Equal(1, host.Lines("Failed to Initialize  Yodo AD"));
        Assert.False(AdsManager.Instance!.CheckInterstitialIsAvailable());
        // Read after the availability check, which on a started network would have begun a load;
        // after a failed start it must not.
        Assert.Equal(AdUnitState.NotLoaded, host.AdNetwork.State(AdUnitKind.Interstitial));
    }

    [Fact]
    public void The_privacy_address_of_the_chosen_account_is_given_to_the_network()
    {
        // Each account has its own policy setting, and accountName decides which is read. The
        // second host switches to the app store account and adds the address by hand, so the
        // custom text must reach the network unchanged.
        var host = AdsFixture.Host(a => a.yodoAdGooglePlayPrivacyPolicyAccount = AdsManager.YodoAdsGooglePlayPrivacyPolicyAccount.Halsworne);
        Assert.Equal(YodoAdsProvider.HalswornePrivacyPolicy, host.AdNetwork.Sdk.Configuration!.PrivacyPolicyUrl);
        Assert.True(host.AdNetwork.Sdk.Configuration.PrivacyDialog);

        var manual = AdsFixture.Host(a =>
        {
            a.accountName = AdsManager.Account.AppStore;
            a.yodoAdAppStorePrivacyPolicyAccount = AdsManager.YodoAdsAppStorePrivacyPolicyAccount.AddManually;
            a.customYodoAdPrivacyPolicy = "https://example.org/mine";
        });
        Assert.Equal("https://example.org/mine", manual.AdNetwork.Sdk.Configuration!.PrivacyPolicyUrl);
    }

    // ---- app-open ---------------------------------------------------------------------------

    private static GameHost AppOpenHost(float appOpenLoadSeconds) => AdsFixture.Host(
        a => { a.enableYodoAppOpenAD = true; a.splashSceneSwitch = AdsManager.SplashSceneSwitcher.Enable; },
        n => n.Settings.AppOpen.LoadSeconds = appOpenLoadSeconds);

    /// <summary>
    /// The two flags are opposites: an advert shown at start is not followed by one at the next
    /// focus regain, and one that came too late for the start is kept for it.
    /// </summary>
    public static TheoryData<string, float, bool, bool> AppOpenCases => new()
    {
        // case, app-open load time, shown at start, shown at the next focus regain
        { "loads before the switch", 1f, true, false },
        { "loads after the switch", 8f, false, true },
    };

    [Theory, MemberData(nameof(AppOpenCases))]
    public void The_app_open_advert_shows_once_at_start_or_else_at_a_focus_regain(string name, float loadSeconds, bool atStart, bool onFocus)
    {
        var host = AppOpenHost(loadSeconds);
        // Stops at whichever comes first, the advert or the scene switch, so the late case arrives
        // here with no window open.
        host.RunUntil(() => host.AdNetwork.Window is not null || host.ActiveScene == AdsFixture.Next, 10f, name);
        Assert.Equal(atStart, host.AdNetwork.Window?.Kind == AdUnitKind.AppOpen);
        host.AdNetwork.CloseNow();
        host.RunUntil(() => host.ActiveScene == AdsFixture.Next, 10f);
        // Outlasts a whole load, so a missing advert at the focus regain cannot be put down to one
        // still loading. The advert that loaded late must not open by itself either.
        host.Step(loadSeconds + 2.5f);
        Assert.Null(host.AdNetwork.Window);

        // Focus has to be lost first for the next call to count as a regain.
        host.World.SetFocus(false);
        host.World.SetFocus(true);
        Assert.Equal(onFocus, host.AdNetwork.Window?.Kind == AdUnitKind.AppOpen);
    }

    [Fact]
    public void Focus_regains_after_an_interstitial_wait_for_it_to_be_gone_and_cycles_keep_one_handler()
    {
        // With 8 s to load, the advert misses the start, which is the case where focus regains
        // show it.
        var host = AppOpenHost(8f);
        host.RunUntil(() => host.ActiveScene == AdsFixture.Next, 10f);
        host.Step(8.5f);

        // The interstitial's own focus return does not bring an app-open advert on top.
        AdsManager.Instance!.ShowInterstitial();
        host.AdNetwork.CloseNow();
        host.Frames(2);
        Assert.Null(host.AdNetwork.Window);
        // The showing flag outlasts an advert by 2 s, so the cycles below begin only once it has
        // been cleared.
        host.Step(2.1f);

        // The closed line must appear once per cycle. If a regain added another handler, the
        // second close would write two lines and the total would be 3 instead of 2.
        for (var cycle = 1; cycle <= 3; cycle++)
        {
            host.World.SetFocus(false);
            host.World.SetFocus(true);
            Assert.Equal(AdUnitKind.AppOpen, host.AdNetwork.Window?.Kind);
            host.AdNetwork.CloseNow();
            host.Frames(2);
            Assert.Equal(cycle, host.Lines("[SimAds] OnAppOpenAdClosedEvent event received"));
            host.Step(8.5f); // the reload after the close
        }
    }
}
