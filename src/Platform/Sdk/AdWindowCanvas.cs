/*
 * Builds one tree of UI objects in the constructor, then only rewrites texts and switches parts on
 * and off. Show copies the state of an AdWindow into that tree; nothing here runs per frame, so
 * the countdown and the close button move on only when Show is called again. Taps travel the other
 * way: the close and accept buttons call Close on the window held in _window, and the links read
 * their address from it. Hide lets go of that window, after which those handlers do nothing.
 */
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Sdk;

/// <summary>
/// The advert network's full-screen window on a persistent overlay canvas: a backdrop that takes
/// every tap, the title, the countdown and, once the advert may close, the close button. Adverts show
/// a made-up house advert; the privacy window shows its notice, links to the privacy policy and the
/// user agreement, and an accept button. The same canvas serves every window, one at a time.
/// </summary>
public sealed class AdWindowCanvas
{
    private static readonly Color Ink = Color.Hex("#4a2f1c");
    private static readonly Color LinkBlue = Color.Hex("#2f6fd6");

    /// <summary>
    /// Both panels are built once and kept; Show activates one and deactivates the other by the
    /// window's kind.
    /// </summary>
    private readonly GameObject _advert, _privacy;
    /// <summary>
    /// Null before the first Show and after Hide, so the handlers must allow for it.
    /// </summary>
    private AdWindow? _window;

    internal AdWindowCanvas()
    {
        Canvas = AdUi.Canvas("AdWindowCanvas", 0, isOverlay: true);
        var root = Canvas.gameObject;
        AdUi.Image(AdUi.Fill("Backdrop", root), null, Color.Hex("#2d2346"), raycast: true);

        Title = AdUi.Label(AdUi.Node("Title", root, 0.5f, 1f, 0, -80, 400, 70), "Advert", 44, Color.white);
        var pill = AdUi.Node("Countdown", root, 0.5f, 0f, 0, 60, 280, 64);
        AdUi.Image(pill, null, new Color(1, 1, 1, 0.18f));
        Countdown = AdUi.Label(AdUi.Fill("Text", pill), "", 30, Color.white);
        CloseButton = AdUi.Button(AdUi.Node("CloseButton", root, 1f, 1f, -70, -80, 90, 90), "shell/close_button.svg", null, 0, OnClose);

        _advert = AdUi.Fill("HouseAdvert", root);
        BuildHouseAdvert(_advert);

        _privacy = AdUi.Fill("PrivacyNotice", root);
        var card = AdUi.Node("Card", _privacy, 0.5f, 0.5f, 0, -20, 620, 760);
        AdUi.Image(card, "shell/panel_frame.svg", Color.white);
        AdUi.Label(AdUi.Node("Heading", card, 0.5f, 1f, 0, -61, 560, 90), "Your privacy", 40, Color.white);
        AdUi.Label(AdUi.Node("Body", card, 0.5f, 1f, 0, -270, 520, 280),
            "We and our advertising partners use data from this device to show you adverts and to measure " +
            "how they do. You can read how we handle your data in the privacy policy and the user agreement.",
            26, Ink, TextAnchor.UpperCenter, bold: false);
        PrivacyPolicyLink = Link(card, "PrivacyPolicyLink", "Privacy policy", -460);
        UserAgreementLink = Link(card, "UserAgreementLink", "User agreement", -530);
        AcceptButton = AdUi.Button(AdUi.Node("AcceptButton", card, 0.5f, 0f, 0, 95, 300, 110),
            "shell/button_wide_green.svg", "Accept", 36, OnClose);

        root.SetActive(false);
    }

    public Canvas Canvas { get; }
    public Text Title { get; }
    public Text Countdown { get; }
    public Button CloseButton { get; }
    public Button AcceptButton { get; }
    public Button PrivacyPolicyLink { get; }
    public Button UserAgreementLink { get; }
    public bool IsShowing => Canvas.gameObject.activeSelf;

    /// <summary>
    /// Needs both the component and its game object to be live; IsShowing reads only the active
    /// flag.
    /// </summary>
    internal bool IsLive => Canvas.IsLive() && Canvas.gameObject.IsLive();

    /// <summary>
    /// May be called repeatedly for the same window. For an unrewarded advert closeable after 5
    /// seconds, a call at 3.2 seconds shows "Close in 2" and no close button; a call at 5 seconds
    /// clears the text and brings the button up.
    /// </summary>
    internal void Show(AdWindow window)
    {
        _window = window;
        var privacy = window.Kind == AdUnitKind.Privacy;
        Title.text = window.Title;
        Countdown.text = window.CountdownText;
        // The text lies inside the pill, so its parent is switched off; hiding the text alone
        // would leave an empty pill on screen.
        Countdown.transform.parent!.gameObject.SetActive(Countdown.text.Length > 0);
        // The privacy window is left through its accept button, so this one stays hidden there
        // even when CanClose is true.
        CloseButton.gameObject.SetActive(!privacy && window.CanClose);
        _advert.SetActive(!privacy);
        _privacy.SetActive(privacy);
        if (privacy)
        {
            // For a privacy window Detail holds the policy address; a link without an address is
            // hidden.
            PrivacyPolicyLink.gameObject.SetActive(!string.IsNullOrEmpty(window.Detail));
            UserAgreementLink.gameObject.SetActive(!string.IsNullOrEmpty(window.UserAgreementUrl));
        }
        Canvas.gameObject.SetActive(true);
    }

    internal void Hide()
    {
        _window = null;
        Canvas.gameObject.SetActive(false);
    }

    /// <summary>
    /// Shared by the close and accept buttons. AdWindow.Close refuses until CanClose is true, so an
    /// earlier tap on accept has no effect.
    /// </summary>
    private void OnClose() => _window?.Close();

    private Button Link(GameObject card, string name, string label, float y)
    {
        var go = AdUi.Node(name, card, 0.5f, 1f, 0, y, 360, 56);
        // The invisible image makes the full 360×56 area take taps, not just the lettering.
        AdUi.Image(go, null, Color.clear, raycast: true);
        var b = go.AddComponent<Button>();
        // The address is looked up at the tap because the links are built before any window
        // exists. The name picks it: anything but "PrivacyPolicyLink" opens the user agreement, so
        // the constructor's string must match.
        b.onClick.AddListener(() => OpenLink(name == "PrivacyPolicyLink" ? _window?.Detail : _window?.UserAgreementUrl));
        AdUi.Label(AdUi.Fill("Label", go), label, 30, LinkBlue);
        AdUi.Image(AdUi.Node("Underline", go, 0.5f, 0f, 0, 8, 220, 3), null, LinkBlue);
        return b;
    }

    private static void OpenLink(string? url)
    {
        if (!string.IsNullOrEmpty(url)) World.Current.Sdk.Urls.Open(url);
    }

    /// <summary>A friendly advert for one of our own games, drawn from the game's art.</summary>
    private static void BuildHouseAdvert(GameObject root)
    {
        var card = AdUi.Node("Card", root, 0.5f, 0.5f, 0, -30, 640, 980);
        AdUi.Image(card, null, Color.Hex("#fde7d6"));
        AdUi.Image(AdUi.Node("Sky", card, 0.5f, 1f, 0, -300, 640, 600), null, Color.Hex("#d9f1f7"));
        var banner = AdUi.Node("Ribbon", card, 0.5f, 1f, 0, -130, 600, 200);
        AdUi.Image(banner, "menu/title_banner.svg", Color.white);
        AdUi.Label(AdUi.Node("Name", banner, 0.5f, 0.5f, 0, 10, 440, 80), "Bubble Spa", 52, Color.white);

        AdUi.Image(AdUi.Node("Face", card, 0.5f, 0.5f, 0, 110, 300, 300), "menu/category_face.svg", Color.white);
        AdUi.Image(AdUi.Node("Hand", card, 0.5f, 0.5f, -180, -110, 220, 220), "menu/category_hand.svg", Color.white);
        AdUi.Image(AdUi.Node("Foot", card, 0.5f, 0.5f, 180, -110, 220, 220), "menu/category_foot.svg", Color.white);
        AdUi.Image(AdUi.Node("Sparkle", card, 0.5f, 0.5f, 150, 230, 80, 80), "shell/star.svg", Color.white);

        AdUi.Label(AdUi.Node("Line", card, 0.5f, 0f, 0, 220, 580, 110),
            "Wash, pluck and patch up your cutest patients yet!", 34, Ink, TextAnchor.MiddleCenter);
        // Five stars 75 apart, centred on the card: x runs -150, -75, 0, 75, 150.
        for (var i = 0; i < 5; i++)
            AdUi.Image(AdUi.Node("Star" + i, card, 0.5f, 0f, -150 + 75 * i, 130, 64, 64), "shell/star.svg", Color.white);
        AdUi.Label(AdUi.Node("Players", card, 0.5f, 0f, 0, 65, 500, 50), "Loved by players. Free to play.", 26, Ink, bold: false);
    }
}
