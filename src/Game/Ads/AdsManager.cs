using TouchCare.Platform.Core;

namespace TouchCare.Game.Ads;

/// <summary>
/// The single entry point for adverts, on a persistent object of the first scene. On Awake it keeps
/// the first live instance (a later copy destroys its whole object), then either opens the consent
/// dialogue or sets up the provider at once; set-up also schedules the switch to build position 1.
///
/// Request rule for every caller: a show request ends in exactly one callback, always called later
/// on the main thread, never inside the request:
///  - completion: "Interstitial Shown" when the interstitial has closed, "Reward received" when the
///    reward was earned;
///  - skipped: a rewarded advert closed before its reward;
///  - failed: nothing was shown (not loaded, failed to open, no account, adverts not set up yet).
/// A caller that waits for the advert (a loading bar, a countdown panel) must go on in the failure
/// callback too, and in the skip callback for rewarded adverts.
/// </summary>
public class AdsManager : Behaviour
{
    public const string InterstitialShown = "Interstitial Shown";
    public const string RewardReceived = "Reward received";
    public const string RewardSkipped = "Reward Skipped";
    public const string AdNotLoaded = "Ad Not Loaded";
    public const string AdFailedToOpen = "Ad Failed To Open";
    public const string NoAccountSelected = "No Account Selected!";
    public const string AdsNotReady = "Ads Not Initialized";

    public enum Account { GooglePlay = 0, AppStore = 1, Amazon = 2, None = 3 }
    public enum SplashSceneSwitcher { Enable = 0, Disable = 1 }
    public enum BannerPlacement { Top = 0, Bottom = 1 }
    public enum GameBanner { AutoInitialize = 1, ManualInitialize = 2, Disable = 3 }
    public enum UserConsent { ShowConsent = 0, None = 1 }
    public enum YodoAdsGooglePlayPrivacyPolicyAccount { Brindlequay = 0, Halsworne = 1, Dunmeroft = 2, AddManually = 3 }
    public enum YodoAdsAppStorePrivacyPolicyAccount { Account1 = 0, Account2 = 1, Account3 = 2, AddManually = 3 }

    public static AdsManager? Instance;

    public YodoAdsGooglePlayPrivacyPolicyAccount yodoAdGooglePlayPrivacyPolicyAccount = YodoAdsGooglePlayPrivacyPolicyAccount.Brindlequay;
    public YodoAdsAppStorePrivacyPolicyAccount yodoAdAppStorePrivacyPolicyAccount = YodoAdsAppStorePrivacyPolicyAccount.Account1;
    public string? customYodoAdPrivacyPolicy;
    public bool enableYodoAppOpenAD = true;
    public Account accountName = Account.None;
    public GameBanner gameBanner = GameBanner.AutoInitialize;
    public BannerPlacement bannerPlacement = BannerPlacement.Bottom;
    public SplashSceneSwitcher splashSceneSwitch = SplashSceneSwitcher.Disable;
    public int splashSceneSwitchTime = 6;
    public UserConsent userConsent = UserConsent.None;
    public bool isSceneSwitchedForAppOpen;
    public Prefab? consentDialogue;
    private IAdsProvider? _adsProvider;
    private int _userAge;

    internal IAdsProvider? Provider => _adsProvider;

    protected override void Awake()
    {
        if (Instance.IsLive())
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);

        if (userConsent == UserConsent.ShowConsent)
        {
            consentDialogue?.Instantiate();
            return;
        }
        InitializeAds();
    }

    public void InitializeAds()
    {
        if (splashSceneSwitch == SplashSceneSwitcher.Enable)
            Invoke(nameof(LoadMainScene), splashSceneSwitchTime);
        var provider = gameObject.AddComponent<YodoAdsProvider>();
        _adsProvider = provider;
        provider.Initialize();
    }

    private void LoadMainScene()
    {
        if (SceneLoader.sceneCountInBuildSettings > 1) SceneLoader.Load(1);
        isSceneSwitchedForAppOpen = true;
    }

    public void OnConsentUser(bool consentStatus, int userAge)
    {
        if (!consentStatus) return;
        if (accountName == Account.None)
        {
            Log.Error(NoAccountSelected);
            return;
        }
        _userAge = userAge;
        InitializeAds();
    }

    public int GetUserCurrentAge() => _userAge;

    public void ShowInterstitial(Action<string>? onComplete = null, Action<string>? onSkipped = null,
        Action<string>? onFailed = null, string ironSourcePlacementID = "")
    {
        if (!HasAccount(onFailed)) return;
        if (_adsProvider is null) { Report(onFailed, AdsNotReady); return; }
        _adsProvider.ShowInterstitialAd(onComplete, onSkipped, onFailed);
    }

    public void ShowRewardAd(Action<string>? onComplete = null, Action<string>? onSkipped = null,
        Action<string>? onFailed = null, string ironSourcePlacementID = "")
    {
        if (!HasAccount(onFailed)) return;
        if (_adsProvider is null) { Report(onFailed, AdsNotReady); return; }
        _adsProvider.ShowRewardedAd(onComplete, onSkipped, onFailed);
    }

    public void ShowBanner(Action<string>? onComplete = null, Action<string>? onSkipped = null, Action<string>? onFailed = null)
    {
        if (!HasAccount(onFailed)) return;
        Log.Info("AdsManager : Loading Banner Ad... " + _adsProvider);
        if (_adsProvider is null) { Report(onFailed, AdsNotReady); return; }
        _adsProvider.ShowBannerAd(onComplete, onSkipped, onFailed);
    }

    public bool CheckInterstitialIsAvailable() => HasAccount(null) && (_adsProvider?.CheckInterstitialIsAvailable() ?? false);

    public bool CheckRewardIsAvailable() => HasAccount(null) && (_adsProvider?.CheckRewardIsAvailable() ?? false);

    public void DestroyBanner()
    {
        if (!HasAccount(null)) return;
        Log.Info("Destroy Banner");
        _adsProvider?.DestroyBanner();
    }

    public void HideBanner()
    {
        if (HasAccount(null)) _adsProvider?.HideBanner();
    }

    public void ShowHideBanner()
    {
        if (HasAccount(null)) _adsProvider?.ShowHideBanner();
    }

    public void ShowBannerAtTop()
    {
        DestroyBanner();
        bannerPlacement = BannerPlacement.Top;
        ShowBanner();
    }

    public void ShowBannerAtBottom()
    {
        DestroyBanner();
        bannerPlacement = BannerPlacement.Bottom;
        ShowBanner();
    }

    private bool HasAccount(Action<string>? onFailed)
    {
        if (accountName != Account.None) return true;
        Log.Error(NoAccountSelected);
        Report(onFailed, NoAccountSelected);
        return false;
    }

    /// <summary>Calls an advert callback later on the main thread, never inside the request.</summary>
    internal static void Report(Action<string>? callback, string text)
    {
        if (callback is null) return;
        World.Current.Scheduler.Post(() => callback(text));
    }
}
