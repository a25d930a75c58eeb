using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;

namespace TouchCare.Game.Shell;

/// <summary>
/// The main menu. Awake: registers (the latest wins). Start: unlocks one level when a finish
/// panel's Next asked for it. A level press starts the level behind the loading bar and, when the
/// bar is full, behind an interstitial if one is ready.
/// </summary>
public class UiManager_MainMenu : Behaviour
{
    public static UiManager_MainMenu? Instance;
    public List<Level_Information> levels = new();
    public int currentLevel;
    /// <summary>The scene's loading bar, for when its panel starts hidden and so has not registered yet.</summary>
    public LoadingCanvas? loadingCanvas;

    protected override void Awake()
    {
        Instance = this;
        Prefs.SetInt(PrefKeys.EyelashIndication, 1);
    }

    protected override void Start()
    {
        if (!GlobalScript.unlockLevel) return;
        var l = Prefs.GetInt(PrefKeys.Level);
        if (!Prefs.HasKey(PrefKeys.LevelButton(l)))
        {
            if (l >= 0 && l < levels.Count) levels[l].UnlocklevelPref();
        }
        else
        {
            foreach (var level in levels)
            {
                if (Prefs.HasKey(level.Key)) continue;
                level.UnlocklevelPref();
                break;
            }
        }
        GlobalScript.unlockLevel = false;
    }

    /// <summary>Shows the loading bar; when it is full the level starts (after an interstitial if one is ready).</summary>
    public void LevelPlay(Level_Information levelInformation)
    {
        var overlay = LoadingCanvas.instance.IsLive() ? LoadingCanvas.instance : loadingCanvas;
        if (!overlay.IsLive() || overlay.loadingpanel is null)
        {
            LoadScene(levelInformation);
            return;
        }
        LoadingCanvas.LoadingEvent = () =>
        {
            var ads = AdsManager.Instance;
            if (ads.IsLive() && ads.CheckInterstitialIsAvailable())
            {
                var done = false;
                void Continue(string _)
                {
                    if (done) return;
                    done = true;
                    LoadScene(levelInformation);
                }
                ads.ShowInterstitial(Continue, Continue, Continue);
            }
            else LoadScene(levelInformation);
        };
        overlay.loadingpanel.SetActive(true);
    }

    /// <summary>Writes the level's keys, sends its start event, loads its scene and opens it.</summary>
    public void LoadScene(Level_Information levelInformation)
    {
        LevelLauncher.Launch(levelInformation, sendEvent: true);
        levelInformation.UnlocklevelPref();
        var overlay = LoadingCanvas.instance.IsLive() ? LoadingCanvas.instance : loadingCanvas;
        overlay?.loadingpanel?.SetActive(false);
    }

    /// <summary>
    /// Quick start without the loading bar, advert or event: the level at "Levels" (never written, so
    /// the first), or a random one once that is at or past the last but one. No scene button calls it today.
    /// </summary>
    public void PlayButton()
    {
        if (levels.Count == 0) return;
        var i = Prefs.GetInt(PrefKeys.Levels);
        if (i >= levels.Count - 1) i = Rand.Range(0, levels.Count);
        var level = levels[Math.Clamp(i, 0, levels.Count - 1)];
        LevelLauncher.Launch(level, sendEvent: false);
        level.UnlocklevelPref();
    }

    public void OnSettingButtonClicked() => SettingPanel.instance?.OpenSettingPanel();

    internal static void ResetStatics() => Instance = null;
}
