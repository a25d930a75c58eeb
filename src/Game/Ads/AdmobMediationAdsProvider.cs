/*
 * Implements IAdsProvider as a component whose members all throw NotImplementedException, so it
 * satisfies the interface at compile time but cannot serve as a working provider.
 */
using TouchCare.Platform.Core;

namespace TouchCare.Game.Ads;

/// <summary>A second mediation network, not written yet: every operation says so. Nothing in the game creates it.</summary>
public class AdmobMediationAdsProvider : Behaviour, IAdsProvider
{
    public void Initialize() => throw new NotImplementedException();
    /// <summary>
    /// The show methods throw before touching their callbacks, so a caller gets an exception
    /// instead of a completion, skip or failure report.
    /// </summary>
    public bool ShowBannerAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack) => throw new NotImplementedException();
    public bool ShowInterstitialAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack) => throw new NotImplementedException();
    public bool ShowRewardedAd(Action<string>? onCompleteCallBack, Action<string>? onSkippedCallBack, Action<string>? onFailedCallBack) => throw new NotImplementedException();
    public void LoadBannerAD() => throw new NotImplementedException();
    public void LoadInterstitialAD() => throw new NotImplementedException();
    public void LoadRewardedAD() => throw new NotImplementedException();
    public void LoadAppOpenAD() => throw new NotImplementedException();
    /// <summary>
    /// The availability checks throw as well, rather than answering false. The `?? false` in
    /// AdsManager covers only a missing provider, so it would not turn this exception into "not
    /// available".
    /// </summary>
    public bool CheckRewardIsAvailable() => throw new NotImplementedException();
    public bool CheckInterstitialIsAvailable() => throw new NotImplementedException();
    public bool CheckBannerIsAvailable() => throw new NotImplementedException();
    public void HideBanner() => throw new NotImplementedException();
    public void ShowHideBanner() => throw new NotImplementedException();
    public void DestroyBanner() => throw new NotImplementedException();
}
