using TouchCare.Game.Scenes;
using System.Collections;
using System.Numerics;
using TouchCare.Game.Ads;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Timing;
using TouchCare.Platform.UI;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face;

/// <summary>
/// The face scene's controller: plays the level's activities one after another, runs the 3-2-1
/// countdown and interstitial after every second activity started, offers the rewarded lips item at
/// the end of the third level and shows the finish panel.
/// Construction: builds the activity starters. Awake: singleton (first copy wins). Start: level
/// label, first activity, the "before" capture 1 s later. OnDisable: cancels that capture.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public static GameManager? instance;

    // ---- scene data -------------------------------------------------------------------
    public GameObject? loadingAD;
    public Text? loadingADTimer;
    public GameObject? finishPanel;
    public Text? levelNumber;
    public Vector3 variableLocalScale;
    public FaceActivities faceActivities = new();
    public LipsActivities lipsActivities = new();
    public ParticleSystem? levelCompleteParticleSystem;

    // The starters (plain objects whose routines run on this behaviour) and each family's counters
    // are declared in the family's folder, as parts of this class.

    // ---- shared counters and state ----------------------------------------------------
    public int counterForIndication;
    /// <summary>The family now running, read by tools that several families share.</summary>
    public string activityName = "";
    public int _activityCounter;

    public LevelManager? _levelManager;
    public IndicationManager? indicationManager;

    /// <summary>The lips item's one advance per offer (after the brushing, or at the level's end).</summary>
    public ActivityEnd LipsItemEnd => field ??= new ActivityEnd(this);

    private Coroutine? _countdown;
    private bool _finishing;
    /// <summary>The kinds this scene was built with; they start the level's activities.</summary>
    internal ActivityKinds<Face_Activities, FaceSceneContext, GameManager> Kinds { get; set; } = FaceKinds.Table();
    /// <summary>Kinds of the level whose scene data failed their check at start: they are passed over, never started.</summary>
    private readonly HashSet<Face_Activities> _rejected = new();

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) { Destroy(this); return; }
        instance = this;
    }

    protected override void Start()
    {
        if (levelNumber is not null) levelNumber.text = "LEVEL " + Prefs.GetInt(PrefKeys.LevelIndex);
        if (LevelManager.instance.IsLive()) _levelManager = LevelManager.instance;
        if (IndicationManager.Instance.IsLive()) indicationManager = IndicationManager.Instance;
        CheckSceneData();
        CheckOrlOadNextActivity();
        Invoke(nameof(TakeInitialScreenShot), 1f);
    }

    protected override void OnDisable() => CancelInvoke(nameof(TakeInitialScreenShot));

    /// <summary>
    /// Checks the scene data of the level's kinds against the tables their code walks, once, before the
    /// first activity: a kind that would run out of its lists mid-level is rejected here with an error line.
    /// </summary>
    private void CheckSceneData()
    {
        foreach (var kind in ToolsList.Distinct())
        {
            var problems = Kinds.Problems(kind, this);
            if (problems.Count == 0) continue;
            _rejected.Add(kind);
            Log.Error($"Face activity {kind}: scene data rejected, the activity is left out: {string.Join("; ", problems)}");
        }
    }

    /// <summary>The level's activities as loaded, each kind once (<see cref="LevelEntries"/>): taken at the first look, in Start.</summary>
    private List<Face_Activities> ToolsList => _tools ??= LoadTools();
    private List<Face_Activities>? _tools;

    /// <summary>The kind started last, once the level's activities are loaded; none before.</summary>
    internal Face_Activities? KindPlaying => _tools is { } t && _activityCounter > 0 && _activityCounter <= t.Count ? t[_activityCounter - 1] : null;

    private List<Face_Activities> LoadTools()
    {
        if (_levelManager is not { levels.Count: > 0 } manager) return new List<Face_Activities>();
        var index = manager.CurrentLevelIndex;
        return LevelEntries.PlayedOnce(manager.levels[index].toolsList, "Face level " + index);
    }

    /// <summary>Starts the next activity of the level, or ends the level.</summary>
    public void CheckOrlOadNextActivity()
    {
        var tools = ToolsList;
        while (_activityCounter < tools.Count && _rejected.Contains(tools[_activityCounter])) _activityCounter++;
        var n = _activityCounter;
        if (n >= tools.Count)
        {
            EndOfLevel();
            return;
        }

        var kind = tools[n];
        AnalyticsManager.TriggerFirebaseEvent("Face " + kind + " Started");
        // Raised before the start, so an activity that ends inside its own start moves on.
        _activityCounter++;
        LoadNextActivity(kind);
        if (_activityCounter % 2 == 0 && AdsManager.Instance is { } ads && ads.CheckInterstitialIsAvailable())
            ShowAd();
    }

    private void EndOfLevel()
    {
        if (GlobalScript.isRewardSeen)
        {
            if (GlobalScript.isActivityShown) GlobalScript.isActivityShown = false;
            else GlobalScript.isRewardSeen = false;
        }
        else if (GlobalScript.isActivityShown)
        {
            GlobalScript.isActivityShown = false;
        }
        else if (Prefs.GetInt(PrefKeys.LevelIndex) == 3 && lipsActivities.lipsTeethActivityData.lipsRewardedActivity is { } lips)
        {
            GlobalScript.isActivityShown = true;
            UiManager.instance?.ShowToothPasteSkipButton();
            if (lips.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
            lips.SetActive(true);
            Motion.Restart(lips, LipsIds.ComeIn);
            LipsItemEnd.Arm();
            IndicationManager.Instance?.PlayIndication(LipsIds.ItemHint);
            return;
        }

        // The level ends once, however many late calls come in.
        if (_finishing) return;
        _finishing = true;
        Log.Info("Activities is Completed Load Next Level");
        faceActivities.faceHairActivityData.tray?.SetActive(false);
        StartCoroutine(ShowFinishPanel());
    }

    /// <summary>Calls the starter of one activity kind, as the registration table (<see cref="FaceKinds"/>) names it.</summary>
    public void LoadNextActivity(Face_Activities activities)
    {
        if (!Kinds.Start(activities, this)) Log.Warning($"Face activity {(int)activities} has no starter");
    }

    /// <summary>The 3-2-1 countdown and interstitial in the middle of an activity; one at a time.</summary>
    public void ShowAd()
    {
        if (_countdown is { IsDone: false }) return;
        _countdown = StartCoroutine(ShowLoadingAdTimer());
    }

    public IEnumerator ShowLoadingAdTimer()
    {
        loadingAD?.SetActive(true);
        SetTimer("3");
        yield return new WaitForSeconds(1);
        SetTimer("2");
        yield return new WaitForSeconds(1);
        SetTimer("1");
        yield return new WaitForSeconds(1);
        SetTimer("0");
        AdsManager.Instance?.ShowInterstitial();
        loadingAD?.SetActive(false);
    }

    private void SetTimer(string s)
    {
        if (loadingADTimer is not null) loadingADTimer.text = s;
    }

    public IEnumerator ShowFinishPanel()
    {
        yield return new WaitForSeconds(1);
        ScreenShotManagerNew.instance?.TakeScreenShotAfter();
        yield return new WaitForSeconds(1);
        ScreenShotManagerNew.instance?.UpdateFinishPanel();
        finishPanel?.SetActive(true);
    }

    public void TakeInitialScreenShot() => ScreenShotManagerNew.instance?.TakeScreeShotBefore();

    // ---- buttons ----------------------------------------------------------------------

    public void OnNextButtonPressed()
    {
        var level = Prefs.GetInt(PrefKeys.Level);
        Log.Info(level.ToString());
        if (Prefs.HasKey(level.ToString()))
        {
            Log.Info("Has Key");
            Prefs.SetInt(PrefKeys.Level, level + 1);
        }
        GlobalScript.unlockLevel = true;
        GlobalScript.IsReadyToShowAD = true;
        Tweens.KillAll();
        SceneLoader.Load(MainMenuScene.Name);
        AnalyticsManager.TriggerFirebaseEvent("Face Next Button Pressed");
    }

    public void LoadScene(string sceneName)
    {
        Tweens.KillAll();
        if (sceneName == FaceScene.Name)
        {
            if (AdsManager.Instance is { } ads && ads.CheckInterstitialIsAvailable()) ads.ShowInterstitial();
            AnalyticsManager.TriggerFirebaseEvent("Face Replay Button Pressed");
            SceneLoader.Load(FaceScene.Name);
            return;
        }
        AnalyticsManager.TriggerFirebaseEvent("Face Home Button Pressed");
        SceneLoader.Load(sceneName);
        var current = Prefs.GetInt(PrefKeys.CurrentLevel);
        if (current != 2 && current != 3) GlobalScript.IsReadyToShowAD = true;
    }

    public void OnPressingSettingButton() => SettingPanel.instance?.OpenSettingPanel();
}
