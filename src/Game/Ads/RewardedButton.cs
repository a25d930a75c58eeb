using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Ads;

/// <summary>
/// Unlocks an item by a rewarded advert: its button's click calls ShowRewardAd; once the reward is
/// earned the item's key holds 1 and the button hides itself, also on every later enabling.
/// The click is wired once, when the button wakes, so re-enabling never adds a second listener.
/// </summary>
public class RewardedButton : Behaviour
{
    public bool isItemUnlocked;
    public string prefName = "";
    private Button? _itemButton;

    protected override void Awake()
    {
        _itemButton = GetComponent<Button>();
        _itemButton?.onClick.AddListener(ShowRewardAd);
    }

    protected override void OnEnable()
    {
        if (!isItemUnlocked && Prefs.GetInt(prefName) > 0) isItemUnlocked = true;
        if (isItemUnlocked) gameObject.SetActive(false);
    }

    public void ShowRewardAd() => AdsManager.Instance?.ShowRewardAd(UnlockItem);

    public void UnlockItem(string status)
    {
        Prefs.SetInt(prefName, 1);
        isItemUnlocked = true;
        gameObject.SetActive(false);
    }
}
