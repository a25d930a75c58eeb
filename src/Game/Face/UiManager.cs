using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Face;

/// <summary>
/// The face scene's skip buttons and rewarded-advert panel. Awake: singleton (first copy wins) and
/// the static continuations are cleared, so nothing from an earlier face scene runs here.
/// Start: wires the two skip buttons.
/// The panel is modal: it covers the screen above the skip buttons, and a skip pressed while it is open
/// does nothing. It knows the item that opened it: its close gives the tap back to that item only, and a
/// skip of that item closes the panel and clears the reward it was waiting for.
/// </summary>
public sealed class UiManager : Behaviour
{
    public static UiManager? instance;
    public static Action? chickenPopsAction;
    public static Action? OnRewardADCompleted;

    public Button? chickenPopsSkipButton;
    public Button? toothPasteSkipButton;
    public GameObject? rewardADPanel;
    public GameObject? rewardADPanelSkipButton;
    public Text? rewardADPanelTitle;

    /// <summary>The item whose tap opened the panel, while it is open.</summary>
    private GameObject? _rewardOpener;

    public bool RewardPanelOpen => rewardADPanel is { activeSelf: true };

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) { Destroy(this); return; }
        instance = this;
        chickenPopsAction = null;
        OnRewardADCompleted = null;
    }

    protected override void Start()
    {
        chickenPopsSkipButton?.onClick.AddListener(OnPressingChickenPopSkipButton);
        toothPasteSkipButton?.onClick.AddListener(OnPressingToothPasteSkipButton);
    }

    public void OnPressingChickenPopSkipButton()
    {
        if (chickenPopsAction is null || AdsManager.Instance is not { } ads || !ads.CheckInterstitialIsAvailable()) return;
        GameManager.instance?.ShowAd();
        var action = chickenPopsAction;
        chickenPopsAction = null;
        action();
        chickenPopsSkipButton?.gameObject.SetActive(false);
    }

    public void ShowRewardAD()
    {
        if (AdsManager.Instance is not { } ads || !ads.CheckRewardIsAvailable())
        {
            Log.Info("No reward Available!");
            return;
        }
        ads.ShowRewardAd(OnRewardUser);
    }

    /// <summary>Opens the panel for <paramref name="opener"/>, whose reward is <paramref name="onReward"/> (replacing any other).</summary>
    public void OpenRewardPanel(GameObject opener, Action onReward, string title)
    {
        _rewardOpener = opener;
        OnRewardADCompleted = onReward;
        // The hand would point at the item under the panel.
        IndicationManager.Instance?.StopIndication();
        if (rewardADPanelTitle is not null) rewardADPanelTitle.text = title;
        rewardADPanel?.SetActive(true);
    }

    public void OnRewardUser(string s)
    {
        rewardADPanel?.SetActive(false);
        rewardADPanelSkipButton?.SetActive(false);
        _rewardOpener = null;
        var action = OnRewardADCompleted;
        OnRewardADCompleted = null;
        action?.Invoke();
    }

    /// <summary>The panel's close button: the item that opened it can be tapped again.</summary>
    public void CloseRewardPanel() => DisableCollider(_rewardOpener);

    /// <summary>Closes the panel and clears its reward; the item's tap comes back only if it is the item that opened the panel.</summary>
    public void DisableCollider(GameObject? rewardButton)
    {
        OnRewardADCompleted = null;
        rewardADPanel?.SetActive(false);
        var opener = _rewardOpener;
        _rewardOpener = null;
        if (rewardButton is null || rewardButton != opener || !rewardButton.IsLive()) return;
        if (rewardButton.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
    }

    /// <summary>A skip: the reward that an open panel waits for is dropped with the panel.</summary>
    private void DropReward()
    {
        OnRewardADCompleted = null;
        _rewardOpener = null;
        rewardADPanel?.SetActive(false);
    }

    /// <summary>The swollen eye's skip: the eye stays swollen, the drops leave and take no more taps or rewards.</summary>
    public void OnSkipButtonPressed(GameObject nextActivity)
    {
        if (RewardPanelOpen) return;
        DropReward();
        rewardADPanelSkipButton?.SetActive(false);
        SwellEye.SwellRewardButtonClick.Disarm(nextActivity);
        IndicationManager.Instance?.StopIndication();
        Motion.Restart(nextActivity, SwellEye.SwellEyeIds.ComeOut);
        GameManager.instance?._eyeSwellRewardManager.End.Advance();
    }

    public void ShowToothPasteSkipButton() => toothPasteSkipButton?.gameObject.SetActive(true);

    public void OnPressingToothPasteSkipButton()
    {
        if (RewardPanelOpen) return;
        DropReward();
        toothPasteSkipButton?.gameObject.SetActive(false);
        var gm = GameManager.instance;
        if (gm?.lipsActivities.lipsTeethActivityData.lipsRewardedActivity is { } lips)
        {
            if (lips.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
            lips.SetActive(false);
            Motion.Restart(lips, LipsIds.ComeOut);
        }
        IndicationManager.Instance?.StopIndication();
        gm?.LipsItemEnd.Advance();
    }
}
