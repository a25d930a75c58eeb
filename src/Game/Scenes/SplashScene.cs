using TouchCare.Game.Ads;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Scenes;

/// <summary>
/// Scene "Splash" (build position 0): the advert facade, which leaves for build position 1 after
/// 6 s, and the analytics client. Both are persistent; each persistent service has its own object,
/// so a destroyed duplicate takes nothing else with it.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static SceneDefinition Definition() => new(Name, Build);

    private static void Build()
    {
        new GameObject("AdsManager").AddComponent<AdsManager>(a =>
        {
            a.accountName = AdsManager.Account.GooglePlay;
            a.yodoAdGooglePlayPrivacyPolicyAccount = AdsManager.YodoAdsGooglePlayPrivacyPolicyAccount.Brindlequay;
            a.enableYodoAppOpenAD = true;
            a.gameBanner = AdsManager.GameBanner.AutoInitialize;
            a.bannerPlacement = AdsManager.BannerPlacement.Bottom;
            a.splashSceneSwitch = AdsManager.SplashSceneSwitcher.Enable;
            a.splashSceneSwitchTime = 6;
            a.userConsent = AdsManager.UserConsent.None;
            a.consentDialogue = ConsentDialogueTemplate.Create();
        });
        new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>();
    }
}
