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
/// Each family with a skip builds its button (its row's interface builder) and keeps the skip's handler
/// in its own folder, as a part of this class.
/// </summary>
public sealed partial class UiManager : Behaviour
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
}
