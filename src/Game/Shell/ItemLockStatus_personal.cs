using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Shell;

/// <summary>
/// A lock opened by a rewarded advert, remembered under the names of the item and its ancestors.
/// OnEnable: hides itself when already unlocked. On a level button's lock the reward also starts the level.
/// </summary>
public class ItemLockStatus_personal : Behaviour
{
    public bool isItemUnlocked;
    public Button? _itemButton;
    public GameObject? Lock;
    public Level_Information? LevelInformation;

    /// <summary>The names of great-grandparent, grandparent, parent and the item, joined (as many as exist).</summary>
    public string UnlockKey
    {
        get
        {
            var names = new List<string>();
            var t = transform;
            for (var i = 0; i < 4 && t is not null; i++, t = t.parent) names.Insert(0, t.gameObject.name);
            return string.Concat(names);
        }
    }

    protected override void OnEnable()
    {
        if (!isItemUnlocked && Prefs.GetInt(UnlockKey) > 0) isItemUnlocked = true;
        if (!isItemUnlocked) return;
        Lock?.SetActive(false);
        gameObject.SetActive(false);
    }

    /// <summary>Shows a rewarded advert that unlocks the item; with none ready the player gets the notice.</summary>
    public void ShowRewardAd()
    {
        var ads = AdsManager.Instance;
        if (!ads.IsLive() || !ads.CheckRewardIsAvailable())
        {
            RewardPanelController.Instance?.NoReward?.SetActive(true);
            return;
        }
        ads.ShowRewardAd(UnlockItem);
    }

    public void UnlockItem(string s)
    {
        Prefs.SetInt(UnlockKey, 1);
        isItemUnlocked = true;
        gameObject.SetActive(false);
        if (Lock is null) return;
        if (LevelInformation is not null) LevelPlay(LevelInformation);
        else Log.Error("Level lock without its level: " + UnlockKey);
        Lock.SetActive(false);
    }

    /// <summary>Starts the level at once: no loading bar and no interstitial.</summary>
    public void LevelPlay(Level_Information levelInformation)
    {
        LevelLauncher.Launch(levelInformation, sendEvent: false);
        levelInformation.UnlocklevelPref();
    }
}
