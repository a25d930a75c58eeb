using TouchCare.Game.Ads;
using TouchCare.Game.Shell;
using TouchCare.Platform.Art;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Scenes;

/// <summary>
/// Scene "Splash" (build position 0): the advert facade, which leaves for build position 1 after
/// 6 s, the analytics client, and the shell's settings dialog, named sounds and advert countdown. Both are persistent; each persistent service has its own object,
/// so a destroyed duplicate takes nothing else with it.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static SceneDefinition Definition() => new(Name, Build);

    /// <summary>The art folders the splash draws from, with the shell's dialogs and buttons built beside it (rasterised together at start-up).</summary>
    public static string[] ArtFolders() => ["menu", "shell"];

    private static void Build()
    {
        SceneKit.MainCamera(Color.Hex("#fbe3d3"));
        Picture("Background", "background", 0, 0);
        TitleRibbon.Build(SceneKit.Canvas("SplashCanvas").gameObject).Pos(0, 220);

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
        ShellServices.BuildAll();
    }

    private static void Picture(string name, string art, float y, int order)
    {
        var go = new GameObject(name);
        go.transform.localPosition = new System.Numerics.Vector3(0, y, 0);
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = ArtLibrary.Shared.SpriteAt($"menu/{art}.svg");
            r.sortingLayerName = "Background";
            r.sortingOrder = order;
        });
    }
}
