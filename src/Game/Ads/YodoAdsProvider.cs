/*
 * Runs each advert as a request that is settled later by SDK events. A show method checks that a
 * unit is ready, parks the caller's callbacks in fields and calls Show; the unit's opened, failed,
 * earned or closed handler later takes the matching callback, clears the set and reports the
 * result. Full-screen adverts share the _adUnitShowing flag, which is raised before Show and
 * dropped by a delayed call, and which keeps the app-open advert from appearing on a focus regain
 * meanwhile. The units are first loaded once the SDK reports a successful start, and their close
 * handlers load the next advert.
 */
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Ads;

/// <summary>
/// The advert provider over the mediation SDK, added by the facade to its own persistent object.
/// Initialize (right after it is added) sets up and starts the SDK; Start (the frame after) attaches
/// the unit handlers; OnDisable detaches the scene and interstitial handlers. Keeps the units loaded,
/// shows them on request and shows an app-open advert at start (if it loads before the first scene
/// switch) or at the first focus regain otherwise. Failed interstitial and rewarded-interstitial loads
/// are retried after 2, 4, 8 ... at most 60 seconds.
/// </summary>
public class YodoAdsProvider : Behaviour, IAdsProvider
{
    public const string BrindlequayPrivacyPolicy = "https://brindlequay.example/privacy-policy";
    public const string HalswornePrivacyPolicy = "https://halsworne.example/privacy-policy";
    public const string DunmeroftPrivacyPolicy = "https://dunmeroft.example/privacy-policy";
    public const string AppStoreAccount1PrivacyPolicy = "https://account1.example/privacy-policy";

    private Action<string>? _onCompleteBannerAdCallBack, _onFailedBannerAdCallBack, _onSkippedBannerAdCallBack;
    private Action<string>? _onCompleteInterstitialAdCallBack, _onFailedInterstitialAdCallBack, _onSkippedInterstitialAdCallBack;
    /// <summary>
    /// One set serves both the rewarded video and the rewarded interstitial, since ShowRewardedAd
    /// shows only one of them per request.
    /// </summary>
    private Action<string>? _onCompleteRewardedAdCallBack, _onFailedRewardedAdCallBack, _onSkippedRewardedAdCallBack;
    /// <summary>
    /// Raised by the app-open loaded event and lowered when a focus regain uses the advert up, so
    /// one load is not shown twice that way.
    /// </summary>
    private bool _isAppOpenAdLoaded;
    /// <summary>
    /// Stays false after a failed SDK start; Initialize calls Sdk.Start only while it is false.
    /// </summary>
    private bool _isInitialized;
    /// <summary>
    /// An empty string means no link, and Initialize then passes null to the SDK instead.
    /// </summary>
    private string _privacyPolicyLink = "";
    private string _termOfServiceLink = "";
    private BannerView? _bannerAdView;
    private FullScreenAdUnit? _appOpenAd;
    /// <summary>
    /// Set when an app-open advert is shown straight from its loaded event. From then on neither
    /// that event nor a focus regain shows another one.
    /// </summary>
    private bool _checkFirstTimeOpen;
    /// <summary>
    /// True from just before a full-screen Show until OnAdUnitClose runs, 2 seconds after the event
    /// that settles the advert.
    /// </summary>
    private bool _adUnitShowing;
    private FullScreenAdUnit? _rewardedInterstitial;

    /// <summary>
    /// True while a shown rewarded advert has neither paid out nor failed. It is how RewardedClosed
    /// tells an early close from one that follows a reward.
    /// </summary>
    private bool _rewardPending;
    /// <summary>
    /// Load failures in a row; a successful load sets it back to 0, so the next failure starts
    /// again from the shortest delay.
    /// </summary>
    private int _interstitialFailures;
    private int _rewardedInterstitialFailures;

    private static SimMediationSdk Sdk => World.Current.Sdk.Ads;
    private static string LogPrefix => Sdk.LogTag + " ";
    /// <summary>
    /// The null-forgiving mark only quiets the compiler: with no AdsManager instance, reading a
    /// setting through this throws. Initialize tests NoAccount before it gets here.
    /// </summary>
    private static AdsManager Settings => AdsManager.Instance!;
    /// <summary>
    /// True both when there is no AdsManager instance and when its account is None, so callers need
    /// only this one test.
    /// </summary>
    private static bool NoAccount => AdsManager.Instance is not { } m || m.accountName == AdsManager.Account.None;

    internal bool AdUnitShowing => _adUnitShowing;
    internal string PrivacyPolicyLink => _privacyPolicyLink;

    // ---- set-up ---------------------------------------------------------------------------

    public void Initialize()
    {
        if (NoAccount) return;
        Sdk.RewardedAutoRetry = true;
        // Has to come before ApplyConfiguration, which reads the link this fills in.
        SetYodoADsAccountData();
        // Subscribed before Sdk.Start so that the outcome of the start cannot be missed.
        Sdk.Initialized += OnSdkInitializedEvent;
        Sdk.ApplyConfiguration(new SdkConfiguration
        {
            PrivacyDialog = true,
            PrivacyPolicyUrl = _privacyPolicyLink.Length > 0 ? _privacyPolicyLink : null,
            UserAgreementUrl = _termOfServiceLink.Length > 0 ? _termOfServiceLink : null,
        });
        if (!_isInitialized) Sdk.Start();
    }

    /// <summary>
    /// Picks the privacy link from the store account and that store's own policy setting. For
    /// example, GooglePlay with AddManually takes customYodoAdPrivacyPolicy, and a null there
    /// becomes an empty string, which Initialize sends as no URL. A policy value without a case
    /// keeps the link already held.
    /// </summary>
    public void SetYodoADsAccountData()
    {
        var m = Settings;
        switch (m.accountName)
        {
            case AdsManager.Account.GooglePlay:
                _privacyPolicyLink = m.yodoAdGooglePlayPrivacyPolicyAccount switch
                {
                    AdsManager.YodoAdsGooglePlayPrivacyPolicyAccount.Brindlequay => BrindlequayPrivacyPolicy,
                    AdsManager.YodoAdsGooglePlayPrivacyPolicyAccount.Halsworne => HalswornePrivacyPolicy,
                    AdsManager.YodoAdsGooglePlayPrivacyPolicyAccount.Dunmeroft => DunmeroftPrivacyPolicy,
                    AdsManager.YodoAdsGooglePlayPrivacyPolicyAccount.AddManually => m.customYodoAdPrivacyPolicy ?? "",
                    _ => _privacyPolicyLink,
                };
                break;
            case AdsManager.Account.AppStore:
                _privacyPolicyLink = m.yodoAdAppStorePrivacyPolicyAccount switch
                {
                    AdsManager.YodoAdsAppStorePrivacyPolicyAccount.Account1 => AppStoreAccount1PrivacyPolicy,
                    AdsManager.YodoAdsAppStorePrivacyPolicyAccount.Account2 => "",
                    AdsManager.YodoAdsAppStorePrivacyPolicyAccount.Account3 => "",
                    AdsManager.YodoAdsAppStorePrivacyPolicyAccount.AddManually => m.customYodoAdPrivacyPolicy ?? "",
                    _ => _privacyPolicyLink,
                };
                break;
        }
    }

    private void OnSdkInitializedEvent(bool success, AdError? error)
    {
        Log.Info(string.Format("{0} NoCode OnSdkInitializedEvent, success:{1}, error: {2}", Sdk.LogTag, success, error));
        // A failed start returns before any load, so no unit is filled from here and
        // _isInitialized stays false.
        if (!success)
        {
            Log.Info("Failed to Initialize  Yodo AD");
            return;
        }
        Sdk.RewardedVideo.Load();
        Log.Info(Sdk.LogTag + " NoCode The initialization has succeeded");
        // With any other banner setting no view is made here, and banner requests fail until
        // something calls LoadBannerAD.
        if (Settings.gameBanner == AdsManager.GameBanner.AutoInitialize) LoadBannerAD();
        Sdk.Interstitial.Load();
        Sdk.RewardedInterstitial.Load();
        _isInitialized = true;
        if (Settings.enableYodoAppOpenAD) LoadAppOpenAD();
    }

    protected override void Start()
    {
        if (NoAccount) return;
        World.Current.Scenes.Loaded += OnSceneLoaded;
        AttachInterstitialHandlers(true);
        var video = Sdk.RewardedVideo;
        video.Loaded += OnRewardAdLoadedEvent;
        video.LoadFailed += OnRewardAdLoadFailedEvent;
        video.Opened += OnRewardAdOpenedEvent;
        video.OpenFailed += OnRewardAdOpenFailedEvent;
        video.Closed += OnRewardAdClosedEvent;
        video.Earned += OnRewardAdEarnedEvent;
        // Until this line has run the field is null, and ShowRewardedAd and CheckRewardIsAvailable
        // treat the rewarded interstitial as not loaded.
        _rewardedInterstitial = Sdk.RewardedInterstitial;
        _rewardedInterstitial.Loaded += OnRewardedInterstitialAdLoadedEvent;
        _rewardedInterstitial.LoadFailed += OnRewardedInterstitialAdLoadFailedEvent;
        _rewardedInterstitial.Opened += OnRewardedInterstitialAdOpenedEvent;
        _rewardedInterstitial.OpenFailed += OnRewardedInterstitialAdOpenFailedEvent;
        _rewardedInterstitial.Closed += OnRewardedInterstitialAdClosedEvent;
        _rewardedInterstitial.Earned += OnRewardedInterstitialAdEarnedEvent;
    }

    protected override void OnDisable()
    {
        if (NoAccount) return;
        World.Current.Scenes.Loaded -= OnSceneLoaded;
        AttachInterstitialHandlers(false);
    }

    /// <summary>
    /// Both directions live in one method so the two lists can be kept alike: a handler added in
    /// the first branch needs its removal in the second, or it would go on being called after
    /// OnDisable.
    /// </summary>
    private void AttachInterstitialHandlers(bool attach)
    {
        var unit = Sdk.Interstitial;
        if (attach)
        {
            unit.Loaded += OnInterstitialAdLoadedEvent;
            unit.LoadFailed += OnInterstitialAdLoadFailedEvent;
            unit.Opened += OnInterstitialAdOpenedEvent;
            unit.OpenFailed += OnInterstitialAdOpenFailedEvent;
            unit.Closed += OnInterstitialAdClosedEvent;
        }
        else
        {
            unit.Loaded -= OnInterstitialAdLoadedEvent;
            unit.LoadFailed -= OnInterstitialAdLoadFailedEvent;
            unit.Opened -= OnInterstitialAdOpenedEvent;
            unit.OpenFailed -= OnInterstitialAdOpenFailedEvent;
            unit.Closed -= OnInterstitialAdClosedEvent;
        }
    }

    private void OnSceneLoaded(Scene scene) { }

    protected override void OnApplicationPause(bool paused) { }

    // ---- show requests --------------------------------------------------------------------

    public bool ShowBannerAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack)
    {
        // Readiness means that a view exists: LoadBannerAD makes it and DestroyBanner sets it back
        // to null.
        if (_bannerAdView is null)
        {
            AdsManager.Report(onFailedCallBack, AdsManager.AdNotLoaded);
            return false;
        }
        _onCompleteBannerAdCallBack = onCompleteCallBack;
        _onSkippedBannerAdCallBack = onSkippedCallBack;
        _onFailedBannerAdCallBack = onFailedCallBack;
        _bannerAdView.Show();
        return true;
    }

    /// <summary>
    /// True means only that the advert was asked to show; the result comes later through the
    /// callbacks. False means AdNotLoaded has already gone to the failure report, so a caller that
    /// also acts on the return value would handle the same failure twice.
    /// </summary>
    public bool ShowInterstitialAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack)
    {
        // Tested before the callbacks are stored, so a refused request leaves those of an earlier
        // one in place.
        if (!Sdk.Interstitial.IsLoaded)
        {
            Log.Info(Sdk.LogTag + " NoCode Interstitial ad has not been cached.");
            AdsManager.Report(onFailedCallBack, AdsManager.AdNotLoaded);
            return false;
        }
        _onCompleteInterstitialAdCallBack = onCompleteCallBack;
        _onSkippedInterstitialAdCallBack = onSkippedCallBack;
        _onFailedInterstitialAdCallBack = onFailedCallBack;
        // Raised before Show, so a focus change caused by the advert opening already finds it set.
        _adUnitShowing = true;
        Sdk.Interstitial.Show();
        return true;
    }

    /// <summary>
    /// Prefers the rewarded interstitial and falls back to the rewarded video. With neither ready
    /// it reports AdNotLoaded and returns false without touching the stored callbacks.
    /// </summary>
    public bool ShowRewardedAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack)
    {
        var interstitialReady = _rewardedInterstitial?.IsLoaded ?? false;
        if (!interstitialReady && !Sdk.IsRewardedVideoLoaded())
        {
            AdsManager.Report(onFailedCallBack, AdsManager.AdNotLoaded);
            return false;
        }
        _onCompleteRewardedAdCallBack = onCompleteCallBack;
        _onSkippedRewardedAdCallBack = onSkippedCallBack;
        _onFailedRewardedAdCallBack = onFailedCallBack;
        if (interstitialReady)
        {
            _adUnitShowing = true;
            // Set before Show so that an event raised during the call already finds the request
            // pending.
            _rewardPending = true;
            _rewardedInterstitial!.Show();
            return true;
        }
        // The first test asked the SDK as a whole, this one asks the unit itself. If the two
        // disagree the callbacks are already stored, so the failure goes through FailRewarded,
        // which reports and also clears them.
        if (!Sdk.RewardedVideo.IsLoaded)
        {
            Log.Info(Sdk.LogTag + "NoCode Reward video ad has not been cached.");
            FailRewarded(AdsManager.AdNotLoaded);
            return false;
        }
        _adUnitShowing = true;
        _rewardPending = true;
        Sdk.RewardedVideo.Show();
        return true;
    }

    // ---- checks and loads -----------------------------------------------------------------

    public bool CheckInterstitialIsAvailable()
    {
        if (Sdk.Interstitial.IsLoaded)
        {
            Log.Info(LogPrefix + "Yodo Interstitial is Loaded");
            return true;
        }
        Log.Info(LogPrefix + "Yodo Interstitial is not Loaded");
        // The check has a side effect: a false answer also starts a load, so asking again later
        // can succeed.
        LoadInterstitialAD();
        return false;
    }

    public bool CheckRewardIsAvailable()
    {
        if ((_rewardedInterstitial?.IsLoaded ?? false) || Sdk.RewardedVideo.IsLoaded) return true;
        // A miss loads only the rewarded video; the rewarded interstitial is loaded again from its
        // own close and failure handlers.
        LoadRewardedAD();
        return false;
    }

    public bool CheckBannerIsAvailable() => _bannerAdView is not null;

    /// <summary>
    /// RetryLater has this called by name after a delay, so it must stay free of parameters. The
    /// same holds for LoadRewardedInterstitialAD.
    /// </summary>
    public void LoadInterstitialAD() => Sdk.Interstitial.Load();
    public void LoadRewardedAD() => Sdk.RewardedVideo.Load();
    public void LoadRewardedInterstitialAD() => Sdk.RewardedInterstitial.Load();

    public void LoadBannerAD()
    {
        // The old view is destroyed before a new one is made, so the provider holds at most one
        // banner, and calling this again replaces it.
        if (_bannerAdView is not null)
        {
            _bannerAdView.Destroy();
            _bannerAdView = null;
        }
        // Every placement other than Top ends up at the bottom centre.
        var position = Settings.bannerPlacement == AdsManager.BannerPlacement.Top ? BannerPosition.TopCenter : BannerPosition.BottomCenter;
        _bannerAdView = Sdk.CreateBanner(position);
        // Handlers go on before Load so that no result can come in unheard.
        _bannerAdView.Loaded += OnBannerAdLoaded;
        _bannerAdView.LoadFailed += OnBannerAdFailedToLoad;
        _bannerAdView.Load();
    }

    private void OnBannerAdLoaded() => Log.Info("Banner Ad Loaded");

    private void OnBannerAdFailedToLoad(AdError error) =>
        Log.Info(LogPrefix + "OnBannerAdFailedToLoadEvent event received with error: " + error);

    // ---- banner operations ----------------------------------------------------------------

    public void HideBanner()
    {
        if (NoAccount) { Log.Info(AdsManager.NoAccountSelected); return; }
        Log.Info("Hiding...");
        // The view is kept, so ShowHideBanner can bring it back without another load.
        _bannerAdView?.Hide();
    }

    public void ShowHideBanner() => _bannerAdView?.Show();

    public void DestroyBanner()
    {
        if (NoAccount) { Log.Info(AdsManager.NoAccountSelected); return; }
        if (_bannerAdView is null) return;
        _bannerAdView.Loaded -= OnBannerAdLoaded;
        _bannerAdView.Destroy();
        // With the field null, CheckBannerIsAvailable answers false and ShowBannerAd refuses until
        // LoadBannerAD makes a new view.
        _bannerAdView = null;
        Log.Info("Banner AD Destroyed successfully!");
    }

    // ---- app-open -------------------------------------------------------------------------

    public void LoadAppOpenAD()
    {
        Log.Info("My Log: Loading App Open Ad...");
        // The handlers are attached only on the first call. Later calls, such as the one after
        // each close, just load again; attaching every time would run each handler several times
        // per event.
        if (_appOpenAd is null)
        {
            _appOpenAd = Sdk.AppOpen;
            _appOpenAd.Loaded += OnAppOpenAdLoadedEvent;
            _appOpenAd.LoadFailed += OnAppOpenAdLoadFailedEvent;
            _appOpenAd.Opened += OnAppOpenAdOpenedEvent;
            _appOpenAd.OpenFailed += OnAppOpenAdOpenFailedEvent;
            _appOpenAd.Closed += OnAppOpenAdClosedEvent;
        }
        _appOpenAd.Load();
    }

    private void OnAppOpenAdLoadedEvent()
    {
        // Recorded even when the advert is not shown now, so that a later focus regain can use it.
        _isAppOpenAdLoaded = true;
        // Goes on to show the advert only if none was shown this way before and no scene switch
        // has happened. If the load finishes after the switch, the method stops here and the
        // advert waits for OnApplicationFocus.
        if (_checkFirstTimeOpen || Settings.isSceneSwitchedForAppOpen) return;
        _checkFirstTimeOpen = true;
        _adUnitShowing = true;
        Log.Info(LogPrefix + "OnAppOpenAdLoadedEvent event received");
        Log.Info("My Log: Show App Open Ad on Start...");
        _appOpenAd!.Show();
    }

    /// <summary>
    /// There is no timed retry here: if no advert was shown at start, the next focus regain finds
    /// nothing loaded and asks again.
    /// </summary>
    private void OnAppOpenAdLoadFailedEvent(AdError error) => Received(nameof(OnAppOpenAdLoadFailedEvent), error);
    private void OnAppOpenAdOpenedEvent() => Received(nameof(OnAppOpenAdOpenedEvent));

    private void OnAppOpenAdOpenFailedEvent(AdError error)
    {
        Received(nameof(OnAppOpenAdOpenFailedEvent), error);
        Invoke(nameof(OnAdUnitClose), 2f);
    }

    private void OnAppOpenAdClosedEvent()
    {
        Received(nameof(OnAppOpenAdClosedEvent));
        LoadAppOpenAD();
        Invoke(nameof(OnAdUnitClose), 2f);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus || AdsManager.Instance is not { } m) return;
        // The last test stops an app-open advert from following straight on another full-screen
        // one, whose closing can itself bring the focus back.
        if (!m.enableYodoAppOpenAD || _checkFirstTimeOpen || _adUnitShowing) return;
        // This focus regain only starts a load; the advert can appear at a later one, or from the
        // loaded event if no scene switch has happened yet.
        if (!_isAppOpenAdLoaded || _appOpenAd is null)
        {
            LoadAppOpenAD();
            return;
        }
        Log.Info(string.Format("My Log: Show App Open Ad with application focus : {0}", hasFocus));
        // The loaded advert is now used up; the flag rises again only with the next loaded event.
        _isAppOpenAdLoaded = false;
        _adUnitShowing = true;
        _appOpenAd.Show();
    }

    /// <summary>
    /// Called by name through Invoke, 2 seconds after an advert is settled. If an interstitial
    /// closes at 10 s, a focus regain at 10.5 s still finds the flag set and shows nothing, while
    /// one at 12.5 s may show an app-open advert.
    /// </summary>
    private void OnAdUnitClose() => _adUnitShowing = false;

    // ---- interstitial events --------------------------------------------------------------

    private void OnInterstitialAdLoadedEvent()
    {
        Received(nameof(OnInterstitialAdLoadedEvent));
        _interstitialFailures = 0;
    }

    private void OnInterstitialAdLoadFailedEvent(AdError error)
    {
        Received(nameof(OnInterstitialAdLoadFailedEvent), error);
        RetryLater(nameof(LoadInterstitialAD), ref _interstitialFailures);
    }

    private void OnInterstitialAdOpenedEvent() => Received(nameof(OnInterstitialAdOpenedEvent));

    private void OnInterstitialAdOpenFailedEvent(AdError error)
    {
        Received(nameof(OnInterstitialAdOpenFailedEvent), error);
        // The callback is copied and the fields are cleared before it is reported. A callback that
        // at once asks for another advert stores its own set, which a later clear would wipe out.
        var failed = _onFailedInterstitialAdCallBack;
        ClearInterstitialCallbacks();
        AdsManager.Report(failed, AdsManager.AdFailedToOpen);
        Invoke(nameof(OnAdUnitClose), 2f);
        LoadInterstitialAD();
    }

    private void OnInterstitialAdClosedEvent()
    {
        Received(nameof(OnInterstitialAdClosedEvent));
        // A close counts as completion for an interstitial; there is no reward to wait for. Copy,
        // clear, then call, in the same order as for a failed opening.
        var complete = _onCompleteInterstitialAdCallBack;
        ClearInterstitialCallbacks();
        complete?.Invoke(AdsManager.InterstitialShown);
        Invoke(nameof(OnAdUnitClose), 2f);
        LoadInterstitialAD();
    }

    private void ClearInterstitialCallbacks() =>
        _onCompleteInterstitialAdCallBack = _onSkippedInterstitialAdCallBack = _onFailedInterstitialAdCallBack = null;

    // ---- rewarded video events ------------------------------------------------------------

    private void OnRewardAdLoadedEvent() => Received(nameof(OnRewardAdLoadedEvent));
    /// <summary>
    /// Only logged, with no RetryLater as for the two interstitial kinds; Initialize sets
    /// RewardedAutoRetry on the SDK for this unit.
    /// </summary>
    private void OnRewardAdLoadFailedEvent(AdError error) => Received(nameof(OnRewardAdLoadFailedEvent), error);
    private void OnRewardAdOpenedEvent() => Received(nameof(OnRewardAdOpenedEvent));

    private void OnRewardAdOpenFailedEvent(AdError error)
    {
        Received(nameof(OnRewardAdOpenFailedEvent), error);
        FailRewarded(AdsManager.AdFailedToOpen);
        LoadRewardedAD();
    }

    private void OnRewardAdClosedEvent()
    {
        Received(nameof(OnRewardAdClosedEvent));
        // Settles the request before the reload, so the skip callback, if due, runs first.
        RewardedClosed();
        LoadRewardedAD();
    }

    private void OnRewardAdEarnedEvent()
    {
        Received(nameof(OnRewardAdEarnedEvent));
        Earned();
    }

    // ---- rewarded interstitial events -----------------------------------------------------

    private void OnRewardedInterstitialAdLoadedEvent()
    {
        Received(nameof(OnRewardedInterstitialAdLoadedEvent));
        // Kept apart from the plain interstitial's count, so trouble with one unit does not
        // lengthen the other's delays.
        _rewardedInterstitialFailures = 0;
    }

    private void OnRewardedInterstitialAdLoadFailedEvent(AdError error)
    {
        Received(nameof(OnRewardedInterstitialAdLoadFailedEvent), error);
        RetryLater(nameof(LoadRewardedInterstitialAD), ref _rewardedInterstitialFailures);
    }

    private void OnRewardedInterstitialAdOpenedEvent() => Received(nameof(OnRewardedInterstitialAdOpenedEvent));

    private void OnRewardedInterstitialAdOpenFailedEvent(AdError error)
    {
        Received(nameof(OnRewardedInterstitialAdOpenFailedEvent), error);
        FailRewarded(AdsManager.AdFailedToOpen);
        LoadRewardedInterstitialAD();
    }

    private void OnRewardedInterstitialAdClosedEvent()
    {
        Received(nameof(OnRewardedInterstitialAdClosedEvent));
        RewardedClosed();
        LoadRewardedInterstitialAD();
    }

    private void OnRewardedInterstitialAdEarnedEvent()
    {
        Received(nameof(OnRewardedInterstitialAdEarnedEvent));
        Earned();
    }

    // ---- shared ---------------------------------------------------------------------------

    private void Earned()
    {
        // The reward is paid at the earned event, not at the close. Lowering the flag makes the
        // close that follows do nothing in RewardedClosed. An earned event that came after the
        // close would find the callbacks already cleared and pay nothing.
        _rewardPending = false;
        var complete = _onCompleteRewardedAdCallBack;
        ClearRewardedCallbacks();
        complete?.Invoke(AdsManager.RewardReceived);
        Invoke(nameof(OnAdUnitClose), 2f);
    }

    /// <summary>A rewarded advert closed: without its reward the request ends in the skip callback.</summary>
    private void RewardedClosed()
    {
        // Already settled by Earned or FailRewarded, so there is nothing left to report. A player
        // who closes early still has the flag up and gets the skip callback instead.
        if (!_rewardPending) return;
        _rewardPending = false;
        var skipped = _onSkippedRewardedAdCallBack;
        ClearRewardedCallbacks();
        skipped?.Invoke(AdsManager.RewardSkipped);
        Invoke(nameof(OnAdUnitClose), 2f);
    }

    /// <summary>
    /// Ends a rewarded request that could not be shown, for either unit. Lowering the flag keeps a
    /// later close event from reporting a skip on top of the failure.
    /// </summary>
    private void FailRewarded(string text)
    {
        _rewardPending = false;
        var failed = _onFailedRewardedAdCallBack;
        ClearRewardedCallbacks();
        AdsManager.Report(failed, text);
        Invoke(nameof(OnAdUnitClose), 2f);
    }

    private void ClearRewardedCallbacks() =>
        _onCompleteRewardedAdCallBack = _onSkippedRewardedAdCallBack = _onFailedRewardedAdCallBack = null;

    /// <summary>Reloads after the back-off of <see cref="AdRetry"/>.</summary>
    private void RetryLater(string loadMethod, ref int failures)
    {
        // Counted before the delay is worked out, so the first failure asks for RetryDelay(1),
        // which is 2 seconds, and the third in a row for RetryDelay(3), which is 8. The ref
        // parameter lets both units share this method with separate counts.
        failures++;
        // At most one retry waits per load method. A failure that comes while one is queued still
        // raises the count, and so lengthens the next delay, but does not move the queued call.
        if (IsInvoking(loadMethod)) return;
        Invoke(loadMethod, RetryDelay(failures));
    }

    internal static float RetryDelay(int failures) => AdRetry.Delay(failures);

    private static void Received(string eventName) => Log.Info(LogPrefix + eventName + " event received");

    private static void Received(string eventName, AdError error) =>
        Log.Info(LogPrefix + eventName + " event received with error: " + error);
}
