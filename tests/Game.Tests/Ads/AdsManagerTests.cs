/*
 * Exercises the advert facade, its consent dialogue and the rewarded unlock button in a headless
 * game. Most tests start a host through AdsFixture, whose callback configures the facade while the
 * start scene is built, then advance game time by hand and read the result from the log, the fake
 * network or the active scene. The facade is reached through the static AdsManager.Instance, so a
 * test must start its host before reading it. Consent gates the rest: until the dialogue is
 * answered there is no provider and the scene-switch delay does not run.
 */
using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Storage;

namespace TouchCare.Game.Tests.Ads;

/// <summary>
/// The World collection is declared with parallel running disabled, because these tests share
/// static state such as AdsManager.Instance and Prefs; a class outside it could replace the facade
/// while a test here is still using it.
/// </summary>
[Collection("World")]
public class AdsManagerTests
{
    [Fact]
    public void A_second_facade_is_destroyed_with_its_object_and_the_first_stays()
    {
        var host = AdsFixture.Host();
        var first = AdsManager.Instance;
        var copy = new GameObject("copy");
        var other = copy.AddComponent<AdsManager>();
        // The duplicate is removed by the time a frame has run, so the liveness checks come after
        // it. The provider count then shows that the survivor was not set up a second time.
        host.Frame();
        Assert.Same(first, AdsManager.Instance);
        Assert.False(copy.IsLive());
        Assert.True(first.IsLive());
        Assert.Single(first.GetComponents<YodoAdsProvider>());
    }

    [Fact]
    public void The_facade_survives_the_scene_switch_and_the_switch_waits_its_time()
    {
        var host = AdsFixture.Host(a => a.splashSceneSwitch = AdsManager.SplashSceneSwitcher.Enable);
        // The two steps bracket the delay: at 5.9 s the start scene is still active, at 6.1 s in
        // total the next one is. A change to the switch delay has to move both numbers.
        host.Step(5.9f);
        Assert.Equal(AdsFixture.Start, host.ActiveScene);
        host.Step(0.2f);
        Assert.Equal(AdsFixture.Next, host.ActiveScene);
        Assert.True(AdsManager.Instance.IsLive());
        Assert.True(AdsManager.Instance.isSceneSwitchedForAppOpen);
    }

    [Fact]
    public void A_single_scene_build_does_not_switch_but_still_marks_the_switch()
    {
        // With only one scene in the build there is nothing to switch to. The flag must still be
        // set once the delay is over, since it records that the switch moment has passed and not
        // that a scene was loaded, and the log must stay free of errors.
        var host = AdsFixture.Host(a => a.splashSceneSwitch = AdsManager.SplashSceneSwitcher.Enable, withNextScene: false);
        host.Step(6.5f);
        Assert.Equal(AdsFixture.Start, host.ActiveScene);
        Assert.True(AdsManager.Instance!.isSceneSwitchedForAppOpen);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Consent_with_no_account_writes_the_error_and_never_leaves_the_first_scene()
    {
        var host = AdsFixture.Host(a =>
        {
            a.accountName = AdsManager.Account.None;
            a.userConsent = AdsManager.UserConsent.ShowConsent;
            a.splashSceneSwitch = AdsManager.SplashSceneSwitcher.Enable;
        });
        var consent = GameObject.FindFirstObjectByType<ConsentManager>()!;
        // Any age above zero makes continue usable; without this the press would be ignored and
        // the missing account would not be reached.
        consent.OnSliderValueChange(20);
        consent.OnConsentButtonPressed();
        Assert.Equal(1, host.Lines(AdsManager.NoAccountSelected));
        Assert.False(consent.gameObject.activeSelf);
        Assert.Null(AdsManager.Instance!.Provider);
        // Eight seconds is well past the switch delay of about six, so staying in the start scene
        // means the switch was not scheduled, not that it is late.
        host.Step(8f);
        Assert.Equal(AdsFixture.Start, host.ActiveScene);
    }

    [Fact]
    public void Consent_with_an_account_stores_the_age_then_sets_up_adverts_and_the_switch()
    {
        var host = AdsFixture.Host(a =>
        {
            a.userConsent = AdsManager.UserConsent.ShowConsent;
            a.splashSceneSwitch = AdsManager.SplashSceneSwitcher.Enable;
        });
        Assert.Null(AdsManager.Instance!.Provider);
        // Seven seconds would be enough for a switch if its delay ran from the start of the game.
        // The later step of 6.1 s shows that the delay is counted from the press on continue.
        host.Step(7f);
        Assert.Equal(AdsFixture.Start, host.ActiveScene); // the switch waits for the dialogue

        var consent = GameObject.FindFirstObjectByType<ConsentManager>()!;
        // The stored age is cut to a whole number and not rounded: 12.7 gives 12.
        consent.OnSliderValueChange(12.7f);
        consent.OnConsentButtonPressed();
        Assert.Equal(12, AdsManager.Instance.GetUserCurrentAge());
        Assert.NotNull(AdsManager.Instance.Provider);
        host.Step(6.1f);
        Assert.Equal(AdsFixture.Next, host.ActiveScene);
    }

    [Theory]
    [InlineData(0f, "0 Year(s) old", 0, false)]
    [InlineData(12.7f, "12.7 Year(s) old", 12, true)]
    [InlineData(99f, "99 Year(s) old", 99, true)]
    [InlineData(0.5f, "0.5 Year(s) old", 0, true)]
    public void The_age_label_and_continue_button_follow_the_slider(float value, string label, int age, bool canContinue)
    {
        // The rows call the handler directly, so they can pass fractions. The label shows the raw
        // value, the age drops the fraction, and the button follows the raw value: 0.5 gives age 0
        // and yet enables continue.
        AdsFixture.Host(a => a.userConsent = AdsManager.UserConsent.ShowConsent);
        var consent = GameObject.FindFirstObjectByType<ConsentManager>()!;
        var view = new RecordingView();
        // The recording view has to be in place before the handler runs, because the handler
        // writes the label and button state to whichever view the manager holds at that moment.
        consent.view = view;
        consent.OnSliderValueChange(value);
        Assert.Equal(label, view.Text);
        Assert.Equal(canContinue, view.Interactable);
        Assert.Equal(age, consent.userAge);
    }

    /// <summary>
    /// Both fields start as null, so a setter that was not called fails the comparison instead of
    /// passing as an empty text or a disabled button.
    /// </summary>
    private sealed class RecordingView : IConsentDialogueView
    {
        public string? Text;
        public bool? Interactable;
        public void SetAgeText(string text) => Text = text;
        public void SetContinueInteractable(bool interactable) => Interactable = interactable;
    }

    [Fact]
    public void Continue_does_nothing_while_it_is_not_interactable()
    {
        AdsFixture.Host(a => a.userConsent = AdsManager.UserConsent.ShowConsent);
        var consent = GameObject.FindFirstObjectByType<ConsentManager>()!;
        consent.OnSliderValueChange(0);
        consent.OnConsentButtonPressed();
        Assert.True(consent.gameObject.activeSelf);
        Assert.Null(AdsManager.Instance!.Provider);
    }

    /// <summary>
    /// Each row holds a name for the failure message, the call, and the number of error lines it
    /// must write. The two availability checks also assert their false result inside the call. The
    /// two placement calls write the error twice, the others once.
    /// </summary>
    public static TheoryData<string, Action<AdsManager>, int> NoAccountOperations => new()
    {
        { "ShowInterstitial", m => m.ShowInterstitial(), 1 },
        { "ShowRewardAd", m => m.ShowRewardAd(), 1 },
        { "ShowBanner", m => m.ShowBanner(), 1 },
        { "CheckInterstitialIsAvailable", m => Assert.False(m.CheckInterstitialIsAvailable()), 1 },
        { "CheckRewardIsAvailable", m => Assert.False(m.CheckRewardIsAvailable()), 1 },
        { "DestroyBanner", m => m.DestroyBanner(), 1 },
        { "HideBanner", m => m.HideBanner(), 1 },
        { "ShowHideBanner", m => m.ShowHideBanner(), 1 },
        { "ShowBannerAtTop", m => m.ShowBannerAtTop(), 2 },
        { "ShowBannerAtBottom", m => m.ShowBannerAtBottom(), 2 },
    };

    [Theory, MemberData(nameof(NoAccountOperations))]
    public void Without_an_account_every_operation_writes_the_error_and_asks_nothing_of_the_network(
        string operation, Action<AdsManager> call, int errorLines)
    {
        var host = AdsFixture.Host(a => a.accountName = AdsManager.Account.None);
        // Counted after the host has started, so the comparison covers only what the operation
        // itself asks for.
        var requestsBefore = host.AdNetwork.Requests.Count;
        call(AdsManager.Instance!);
        host.Frame();
        Assert.Equal(errorLines, host.Log.Errors.Count(l => l.Text == AdsManager.NoAccountSelected));
        Assert.Equal(requestsBefore, host.AdNetwork.Requests.Count);
        Assert.False(host.AdNetwork.Sdk.IsStarted, operation);
    }

    [Fact]
    public void Without_an_account_a_show_request_ends_in_its_failure_callback()
    {
        var host = AdsFixture.Host(a => a.accountName = AdsManager.Account.None);
        var calls = new List<string>();
        AdsManager.Instance!.ShowInterstitial(s => calls.Add("done " + s), null, s => calls.Add("failed " + s));
        // The failure callback must not run inside ShowInterstitial: the list is still empty when
        // the call returns and is filled one frame later. Callers can therefore rely on their own
        // code after the call running first.
        Assert.Empty(calls);
        host.Frame();
        Assert.Equal(["failed " + AdsManager.NoAccountSelected], calls);
    }

    [Fact]
    public void Banner_at_top_moves_the_banner_and_a_disabled_banner_is_never_created()
    {
        var host = AdsFixture.Host(a => a.gameBanner = AdsManager.GameBanner.AutoInitialize);
        // The banner exists only after the SDK has started and the load has finished, so its
        // position can be read only once the host has settled.
        host.Settle();
        Assert.Equal(BannerPosition.BottomCenter, host.AdNetwork.Sdk.Banner!.Position);
        AdsManager.Instance!.ShowBannerAtTop();
        Assert.Equal(AdsManager.BannerPlacement.Top, AdsManager.Instance.bannerPlacement);
        Assert.Null(host.AdNetwork.Sdk.Banner); // destroyed; showing needs a new load
        Assert.Equal(1, host.Lines("Banner AD Destroyed successfully!"));

        foreach (var mode in new[] { AdsManager.GameBanner.ManualInitialize, AdsManager.GameBanner.Disable })
        {
            // Each mode gets a new host, and Instance is read again afterwards because it must be
            // the facade of that host and not of the one before.
            var h = AdsFixture.Host(a => a.gameBanner = mode);
            h.Settle();
            Assert.Null(h.AdNetwork.Sdk.Banner);
            Assert.False(AdsManager.Instance!.Provider!.ShowBannerAd(null, null, null));
        }
    }

    [Fact]
    public void A_rewarded_button_whose_key_holds_one_hides_itself_and_a_reward_stores_the_key()
    {
        // The rewarded interstitial gets no advert here, so the locked button's request has to be
        // served by another rewarded unit.
        var host = AdsFixture.Host(network: n => n.NoFill(AdUnitKind.RewardedInterstitial));
        host.Settle();
        // The key is written before the button is added, because the button reads it while being
        // added: it is already hidden on the next line, with no frame in between.
        Prefs.SetInt("skin_3", 1);
        var owned = new GameObject("owned").AddComponent<RewardedButton>(b => b.prefName = "skin_3");
        Assert.False(owned.gameObject.activeSelf);
        Assert.True(owned.isItemUnlocked);

        var locked = new GameObject("locked").AddComponent<RewardedButton>(b => b.prefName = "skin_4");
        Assert.True(locked.gameObject.activeSelf);
        locked.ShowRewardAd();
        Assert.True(host.AdNetwork.WatchToEnd());
        // The frame lets the reward reach the button, which then stores 1 under its key and hides
        // itself.
        host.Frame();
        Assert.Equal(1, Prefs.GetInt("skin_4"));
        Assert.False(locked.gameObject.activeSelf);
    }
}
