using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Shell;

/// <summary>
/// The menu's loading bar: each time the panel is shown the bar fills from where it is to full in
/// 5 s. Passing half fill it shows the interstitial a finish panel asked for; when full it runs the
/// waiting level start, or hides itself. Sits on the panel; registers only when no live bar is registered.
/// Disabling stops only the bar's own fill, not the tweens of the persistent dialogs.
/// </summary>
public class LoadingCanvas : Behaviour
{
    public delegate void Loading();

    public float loadValue;
    public bool oneTimeAdShow;
    public GameObject? loadingpanel;
    public GameObject? fillbar;
    public static Loading? LoadingEvent;
    public static LoadingCanvas? instance;

    public const float FillSeconds = 5f;

    protected override void Awake()
    {
        if (!instance.IsLive()) instance = this;
    }

    protected override void OnEnable()
    {
        oneTimeAdShow = true;
        StartLoading();
    }

    protected override void OnDisable() => Tweens.Kill(this);

    /// <summary>Fills the bar from its current fill to full; a fill already running is replaced.</summary>
    public void StartLoading()
    {
        Tweens.Kill(this);
        loadValue = Bar?.fillAmount ?? 0f;
        Tweens.To(() => loadValue, v => loadValue = v, 1f, FillSeconds)
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnUpdate(OnUpdateValue)
            .OnComplete(OnCompletedLoading);
    }

    public void OnUpdateValue()
    {
        if (Bar is { } bar) bar.fillAmount = loadValue;
        if (loadValue < 0.5f || !oneTimeAdShow) return;
        oneTimeAdShow = false;
        if (GlobalScript.IsReadyToShowAD && AdsManager.Instance.IsLive() && AdsManager.Instance.CheckInterstitialIsAvailable())
            AdsManager.Instance.ShowInterstitial();
        GlobalScript.IsReadyToShowAD = false;
    }

    public void OnCompletedLoading()
    {
        if (LoadingEvent is { } run)
        {
            LoadingEvent = null;
            run();
            return;
        }
        loadingpanel?.SetActive(false);
        if (Bar is { } bar) bar.fillAmount = 0f;
        oneTimeAdShow = false;
    }

    private Image? Bar => fillbar?.GetComponent<Image>();

    internal static void ResetStatics()
    {
        LoadingEvent = null;
        instance = null;
    }
}
