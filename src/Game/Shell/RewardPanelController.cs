using TouchCare.Game.Ads;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Shell;

/// <summary>
/// The shared rewarded-advert panel. OnEnable: becomes <see cref="Instance"/>; OnDisable: clears
/// <see cref="rewardPanelOpen"/>. Its watch button picks the reward by the pressed object's tag.
/// </summary>
public class RewardPanelController : Behaviour
{
    public const string NailReward = "NailReward";
    public const string NailRewardHand = "NailRewardHand";
    public const string Temporary = "Temporary";

    public GameObject? buttonPressedGameObject;
    public static RewardPanelController? Instance;
    public GameObject? rewardButton;
    public GameObject? NoReward;
    public static bool rewardPanelOpen;

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable() => rewardPanelOpen = false;

    /// <summary>Remembers the pressed object; the caller shows the panel.</summary>
    public void OnRewardButtonPressed(GameObject targetObject)
    {
        rewardPanelOpen = true;
        buttonPressedGameObject = targetObject;
    }

    /// <summary>Opens the panel for a pressed object; with no advert ready the notice shows at once.</summary>
    public void Open(GameObject targetObject)
    {
        gameObject.SetActive(true);
        OnRewardButtonPressed(targetObject);
        if (!RewardAvailable()) NoReward?.SetActive(true);
    }

    public void OnRewardADButtonPressed()
    {
        if (!RewardAvailable())
        {
            ShowNoReward();
            return;
        }
        Action<string>? reward = buttonPressedGameObject?.tag switch
        {
            NailReward or NailRewardHand => _ => buttonPressedGameObject?.GetComponent<IRewardPanelActivation>()?.OnReward(),
            Temporary => TemporaryRewardUser,
            _ => null,
        };
        if (reward is null) return;
        AdsManager.Instance!.ShowRewardAd(reward, onFailed: _ => ShowNoReward());
    }

    public void TemporaryRewardUser(string s)
    {
        NoReward?.SetActive(false);
        buttonPressedGameObject?.GetComponent<ItemLockStatus_personal>()?.UnlockItem(s);
        gameObject.SetActive(false);
    }

    public void ClosePanel() => gameObject.SetActive(false);

    private void ShowNoReward()
    {
        if (NoReward is null) return;
        NoReward.SetActive(false);
        NoReward.SetActive(true);
    }

    private static bool RewardAvailable() => AdsManager.Instance.IsLive() && AdsManager.Instance.CheckRewardIsAvailable();

    internal static void ResetStatics()
    {
        Instance = null;
        rewardPanelOpen = false;
    }
}
