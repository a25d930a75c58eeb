using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Shell;

/// <summary>
/// One level button of the menu. Start: labels itself "LEVEL n" from its position and drops its
/// lock cover when its key says the level is open.
/// </summary>
public class Level_Information : Behaviour
{
    public sceneName levelName;
    public int levelNo;
    public int levelIndex;
    public GameObject? lockObject;
    public GameObject? RewardIcon;
    public Text? levelText;

    /// <summary>The button's key: its object name (its position in decimal).</summary>
    public string Key => gameObject.name;

    public bool IsUnlocked => Prefs.GetInt(Key) > 0;

    protected override void Start()
    {
        levelIndex = transform.GetSiblingIndex() + 1;
        if (levelText is not null) levelText.text = "LEVEL " + levelIndex;
        if (IsUnlocked) HideLock();
    }

    /// <summary>Starts the level behind the loading bar (a locked level is covered by its lock, which takes the press).</summary>
    public void OnButtonClicked()
    {
        UiManager_MainMenu.Instance?.LevelPlay(this);
    }

    /// <summary>Opens this level and makes it the one the menu opens on.</summary>
    public void UnlocklevelPref()
    {
        Prefs.SetInt(Key, 1);
        Prefs.SetInt(PrefKeys.Level, transform.GetSiblingIndex());
        HideLock();
    }

    private void HideLock()
    {
        lockObject?.SetActive(false);
        RewardIcon?.SetActive(false);
    }
}
