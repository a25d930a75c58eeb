using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;
using Image = TouchCare.Platform.UI.Image;

namespace TouchCare.Game.Ads;

/// <summary>
/// The house advert canvas with its manager: a full-screen interstitial (the promoted app's picture in a
/// frame over a dimmed screen; pressing the picture opens its store page, the close button closes it)
/// and a banner at the bottom whose press opens the shown app's store page. Both start hidden.
/// </summary>
public static class CrossPromotionTemplate
{
    public const string RootName = "CrossPromotion";
    public const string InterstitialName = "CrossPromotionInterstitial";
    public const string PictureName = "InterstitialPicture";
    public const string CloseName = "InterstitialClose";
    public const string BannerName = "CrossPromotionBanner";

    public static CrossPromotionManager Build(string plistLink, string accountName)
    {
        var canvas = SceneKit.Canvas(RootName, sortingOrder: 600);
        var root = canvas.gameObject;

        var interstitial = SceneKit.Ui(InterstitialName, root).Stretch().Image(null, new Color(0.1f, 0.07f, 0.15f, 0.8f));
        var frame = SceneKit.Ui("Frame", interstitial).Anchor(0.5f, 0.5f).Size(680, 1180).Image("shell/house_interstitial_frame.svg");
        var picture = SceneKit.Ui(PictureName, frame).Stretch(30).Image(null).Button();
        var close = SceneKit.Ui(CloseName, frame).Anchor(1f, 1f).Pos(-20, -20).Size(90, 90).Image("shell/close_button.svg").Button();
        interstitial.SetActive(false);

        var bannerFrame = SceneKit.Ui("BannerFrame", root).Anchor(0.5f, 0f).Pos(0, 90).Size(760, 150).Image("shell/house_banner_frame.svg", raycast: false);
        var banner = SceneKit.Ui(BannerName, bannerFrame).Stretch(22).Image(null).Button();
        banner.SetActive(false);

        var manager = root.AddComponent<CrossPromotionManager>(m =>
        {
            m._plistLink = plistLink;
            m._accountName = accountName;
            m.interstitialADGameObject = interstitial;
            m.interstitialADImage = picture.GetComponent<Image>();
            m._bannerADGameObject = m.bottomBannerADGameObject = banner.GetComponent<Image>();
        });
        picture.GetComponent<Button>()!.onClick.AddListener(manager.OnCrossPromotionInterstitialADClicked);
        close.GetComponent<Button>()!.onClick.AddListener(manager.OnCrossPromotionInterstitialADClosed);
        banner.GetComponent<Button>()!.onClick.AddListener(manager.OnCrossPromotionBannerClicked);
        return manager;
    }
}
