using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Sdk;

/// <summary>
/// The banner's strip: 720×110 at the top or bottom edge of the screen with a made-up house advert,
/// on a persistent canvas drawn over the scenes' canvases. Like a phone's banner it takes the taps
/// that land on it, so nothing beneath it is pressed by accident.
/// </summary>
public sealed class BannerStrip
{
    /// <summary>Above every scene canvas, below the advert windows.</summary>
    public const int SortingOrder = 30000;

    private readonly GameObject _strip;
    private readonly GameObject _edge;

    internal BannerStrip()
    {
        Canvas = AdUi.Canvas("AdBannerCanvas", SortingOrder, isOverlay: false);
        var root = Canvas.gameObject;
        _strip = AdUi.Node("Banner", root, 0.5f, 0f, 0, 0, BannerView.WidthPixels, BannerView.HeightPixels);
        AdUi.Image(_strip, null, Color.Hex("#fff3dc"), raycast: true);
        _edge = AdUi.Node("Edge", _strip, 0.5f, 1f, 0, -3, BannerView.WidthPixels, 6);
        AdUi.Image(_edge, null, Color.Hex("#f29b4b"));

        var tag = AdUi.Node("AdTag", _strip, 0f, 1f, 30, -22, 44, 26);
        AdUi.Image(tag, null, Color.Hex("#f2b640"));
        AdUi.Label(AdUi.Fill("Text", tag), "Ad", 18, Color.Hex("#5a3b1a"));

        AdUi.Image(AdUi.Node("Icon", _strip, 0f, 0.5f, 110, -4, 86, 86), "menu/category_face.svg", Color.white);
        Headline = AdUi.Label(AdUi.Node("Headline", _strip, 0f, 0.5f, 390, 16, 460, 44),
            "Bubble Spa: new patients await!", 24, Color.Hex("#5a3b1a"), TextAnchor.MiddleLeft);
        Headline.horizontalOverflow = HorizontalWrapMode.Overflow;
        AdUi.Label(AdUi.Node("Line", _strip, 0f, 0.5f, 390, -22, 460, 34),
            "Wash, pluck and patch up. Free to play.", 20, Color.Hex("#8a6a4a"), TextAnchor.MiddleLeft, bold: false);
        AdUi.Image(AdUi.Node("Go", _strip, 1f, 0.5f, -60, -4, 76, 76), "shell/icon_next.svg", Color.white);
        Canvas.gameObject.SetActive(false);
    }

    public Canvas Canvas { get; }
    public Text Headline { get; }
    public RectTransform StripRect => RectTransform.Of(_strip);
    public bool IsShowing => Canvas.gameObject.activeSelf;

    internal bool IsLive => Canvas.IsLive() && Canvas.gameObject.IsLive();

    internal void Show(BannerView banner)
    {
        var top = banner.Position == BannerPosition.TopCenter;
        var rt = StripRect;
        rt.anchorMin = rt.anchorMax = new System.Numerics.Vector2(0.5f, top ? 1f : 0f);
        rt.pivot = new System.Numerics.Vector2(0.5f, top ? 1f : 0f);
        rt.anchoredPosition = System.Numerics.Vector2.Zero;
        // The coloured edge faces the game.
        var edge = RectTransform.Of(_edge);
        edge.anchorMin = edge.anchorMax = new System.Numerics.Vector2(0.5f, top ? 0f : 1f);
        edge.anchoredPosition = new System.Numerics.Vector2(0, top ? 3 : -3);
        Canvas.gameObject.SetActive(true);
    }

    internal void Hide() => Canvas.gameObject.SetActive(false);
}
