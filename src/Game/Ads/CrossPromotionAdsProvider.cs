using TouchCare.Platform.Core;

namespace TouchCare.Game.Ads;

/// <summary>
/// Adverts from the house: the interstitial and banner of <see cref="CrossPromotionManager"/>. Nothing
/// in the game creates it. Set-up never completes (the manager has nothing to set up), there are no
/// rewarded adverts, and the facade's interstitial request and the banner toggle are not supported
/// here (the house interstitial is shown through <see cref="ShowInterstitial"/>).
/// </summary>
public class CrossPromotionAdsProvider : Behaviour, IAdsProvider
{
    public const string InitializedLine = "CrossPromotion Initialized...";

    private bool _isInitialized;

    private static CrossPromotionManager? Manager => CrossPromotionManager.Instance;

    public void Initialize() => Manager?.Initialize(() =>
    {
        _isInitialized = true;
        Log.Info(InitializedLine);
    });

    public bool IsAdProviderInitialized() => _isInitialized;

    public bool ShowBannerAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack)
    {
        Log.Info("Banner");
        Manager?.ShowCrossPromotionBannerAD();
        return true;
    }

    public bool ShowInterstitialAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack) =>
        throw new NotImplementedException();

    public bool ShowInterstitial(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack)
    {
        if (Manager is not { } manager || !manager.IsCrossPromotionInterstitialIsLoaded()) return false;
        manager.ShowCrossPromotionInterstitialAD(onCompleteCallBack, onSkippedCallBack, onFailedCallBack);
        return true;
    }

    public bool ShowRewardedAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack) => false;

    public void LoadBannerAD() { }
    public void LoadInterstitialAD() { }
    public void LoadRewardedAD() { }
    public void LoadAppOpenAD() { }

    public bool CheckRewardIsAvailable() => false;
    public bool CheckInterstitialIsAvailable() => Manager?._isCrossPromotionInterstitialReady ?? false;
    public bool CheckBannerIsAvailable() => false;

    public void HideBanner() => Manager?.HideCrossPromotionBanner();
    public void ShowHideBanner() => throw new NotImplementedException();
    public void DestroyBanner() => Manager?.HideCrossPromotionBanner();
}
