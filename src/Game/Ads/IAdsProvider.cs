namespace TouchCare.Game.Ads;

/// <summary>
/// The advert network behind the facade. Show operations take three callbacks (completion, skip,
/// failure) and answer whether the advert was shown.
/// </summary>
public interface IAdsProvider
{
    void Initialize();
    bool ShowBannerAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack);
    bool ShowInterstitialAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack);
    bool ShowRewardedAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack);
    void LoadBannerAD();
    void LoadInterstitialAD();
    void LoadRewardedAD();
    void LoadAppOpenAD();
    bool CheckRewardIsAvailable();
    bool CheckInterstitialIsAvailable();
    bool CheckBannerIsAvailable();
    void HideBanner();
    void ShowHideBanner();
    void DestroyBanner();
}
