using TouchCare.Game.Tools;
using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Face;

/// <summary>
/// The face scene's skip buttons and rewarded-advert panel. Awake: singleton (first copy wins) and
/// the static continuations are cleared, so nothing from an earlier face scene runs here.
/// Start: wires the two skip buttons.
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

    public void OnRewardUser(string s)
    {
        rewardADPanel?.SetActive(false);
        rewardADPanelSkipButton?.SetActive(false);
        var action = OnRewardADCompleted;
        OnRewardADCompleted = null;
        action?.Invoke();
    }

    public void DisableCollider(GameObject rewardButton)
    {
        OnRewardADCompleted = null;
        rewardADPanel?.SetActive(false);
        if (rewardButton.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
    }

    public void OnSkipButtonPressed(GameObject nextActivity)
    {
        Motion.Restart(nextActivity, "Swell Eye Come Out");
        GameManager.instance?.CheckOrlOadNextActivity();
        rewardADPanelSkipButton?.SetActive(false);
    }

    public void ShowToothPasteSkipButton() => toothPasteSkipButton?.gameObject.SetActive(true);

    public void OnPressingToothPasteSkipButton()
    {
        toothPasteSkipButton?.gameObject.SetActive(false);
        var gm = GameManager.instance;
        if (gm?.lipsActivities.lipsTeethActivityData.lipsRewardedActivity is { } lips)
        {
            if (lips.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
            lips.SetActive(false);
            Motion.Restart(lips, LipsIds.ComeOut);
        }
        IndicationManager.Instance?.StopIndication();
        gm?.CheckOrlOadNextActivity();
    }
}
