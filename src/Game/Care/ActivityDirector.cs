using System.Collections;
using TouchCare.Game.Ads;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Care;

/// <summary>How the last activity hands over to the finish panel.</summary>
public enum FinishStyle
{
    /// <summary>The level-complete sound and the after picture, 2 s, then the activity goes and the panel shows.</summary>
    SoundWaitThenClear,
    /// <summary>The last activity stays and the panel shows at once.</summary>
    KeepAndShowAtOnce,
}

/// <summary>
/// The switches by which one scene's director differs from another's. <see cref="Hand"/> holds the hand
/// scene's; a scene with its own way of ending an activity makes its own record.
/// </summary>
/// <param name="EventPrefix">Starts the "... Activity Started" and finish-button events ("Hand ").</param>
/// <param name="ResetCamera">The camera goes home (0, 0, -10), size 6.26, at every activity's end.</param>
/// <param name="AdvanceDelay">Seconds from an activity's end to the next template (0: within the call).</param>
/// <param name="AdvertOnFirstLevelNext">Next asks the menu for its advert also from the first level.</param>
/// <param name="OverlayUntilAdvertEnds">The countdown's overlay stays up until the advert closes or fails (else it goes as the advert is asked for).</param>
/// <param name="EndLine">A log line written at every activity's end, formatted with the count of activities ended ({0}); none when null.</param>
public sealed record DirectorSettings(string EventPrefix, bool ResetCamera, float AdvanceDelay, FinishStyle Finish, bool AdvertOnFirstLevelNext,
    bool OverlayUntilAdvertEnds = false, string? EndLine = null)
{
    public static DirectorSettings Hand => new("Hand ", ResetCamera: true, AdvanceDelay: 1f, FinishStyle.SoundWaitThenClear, AdvertOnFirstLevelNext: false);

    /// <summary>
    /// The foot's: the next template within the end's call, the last one kept under the panel shown at
    /// once, the camera left where it is, the overlay kept until the advert is over.
    /// </summary>
    public static DirectorSettings Foot => new("Foot ", ResetCamera: false, AdvanceDelay: 0f, FinishStyle.KeepAndShowAtOnce, AdvertOnFirstLevelNext: true,
        OverlayUntilAdvertEnds: true, EndLine: "Show AD : {0}");

    /// <summary>The countdown and its interstitial come after every this many activities.</summary>
    public const int CountdownEvery = 3;
    /// <summary>From the level's start to its first template.</summary>
    public const float FirstActivityDelay = 1f;
    /// <summary>From the after picture to the finish panel.</summary>
    public const float FinishWait = 2f;
}

/// <summary>
/// A level made of activity templates played one after another. Start: the level named by
/// "ActivityLevel" (a bad value plays level 0, with a warning) shows its scene objects, the before picture
/// is taken and, 1 s later, its first template is made. <see cref="EndActivity"/>: the end sparkles, the
/// camera home, then the next template, or the after picture and the finish panel.
/// Mended here once for every scene that plays templates:
/// - one end per activity: a call while a change is under way, or after the last activity, is ignored, and so
///   is a second one in the frame of an end (with no advance delay the next template is made within the
///   end's call, so a second report of the same end would otherwise end the new activity);
/// - one countdown at a time: a second request while one counts is dropped;
/// - what a template changed of the scene's own objects (<see cref="SceneObjects"/>: shown or hidden,
///   moved) is put back when the template goes, so the next activity finds the scene as the level set it.
/// A template being replaced is marked destroyed before the next one is made, so a tool of the new one
/// that keeps the first live instance finds the old one already gone.
/// </summary>
public abstract class ActivityDirector : Behaviour
{
    /// <summary>The director of the scene being played: what shared tools end their activity through.</summary>
    public static ActivityDirector? Current;

    /// <summary>The scene the director plays (its camera goes home through the scene's zoom).</summary>
    public CareScene? Scene;

    public int levelCounter;
    public float loadValue;
    public GameObject? mainCam;
    public GameObject? finishPanel;
    public ParticleSystem? ActivityEndParticles;
    /// <summary>When set, every activity's end makes a copy of this effect instead of playing <see cref="ActivityEndParticles"/>.</summary>
    public Prefab? EndParticlesTemplate;
    public AudioClip[] SparklesSound = [];
    public AudioSource? PartclesAudioSource;
    public AudioSource? levelCompleteSound;
    public GameObject? loadingAdGameObject;
    public Text? adTimer;

    public int ActivityCounter;
    public GameObject? CurrentActivity;

    /// <summary>True from an <see cref="EndActivity"/> until the next template is in (for good after the last).</summary>
    private bool _changing;
    /// <summary>The frame of the last end taken (-1 before the first).</summary>
    private int _endFrame = -1;
    private Coroutine? _countdown;
    private readonly List<(GameObject go, bool active, System.Numerics.Vector3 local)> _snapshot = new();

    public abstract DirectorSettings Settings { get; }
    /// <summary>How many levels the scene has.</summary>
    protected abstract int LevelCount { get; }
    /// <summary>The templates of a level, in playing order.</summary>
    protected abstract IReadOnlyList<Prefab> Activities(int level);
    /// <summary>The scene objects a level shows when it starts.</summary>
    protected abstract IEnumerable<GameObject> Items(int level);
    /// <summary>The scene's own objects that templates may show, hide or move.</summary>
    protected virtual IEnumerable<GameObject> SceneObjects => [];
    /// <summary>Called at every activity's end, before the effects (the hand hides its Done buttons here).</summary>
    protected virtual void OnActivityEnding() { }
    /// <summary>Called when a template has been made (a scene resets its per-template counters here).</summary>
    protected virtual void OnActivityMade(GameObject activity) { }

    /// <summary>The first live director of a scene is the current one.</summary>
    protected override void Awake()
    {
        if (Current.IsLive() && Current != this) return;
        Current = this;
    }

    /// <summary>The number of activities of the level being played.</summary>
    public int ActivityCount => levelCounter >= 0 && levelCounter < LevelCount ? Activities(levelCounter).Count : 0;

    /// <summary>True while the countdown before an advert runs.</summary>
    public bool CountingDown => _countdown is { IsDone: false };

    protected override void Start()
    {
        levelCounter = Prefs.GetInt(PrefKeys.ActivityLevel);
        if (LevelCount == 0)
        {
            Log.Warning(Settings.EventPrefix + "scene has no levels");
            return;
        }
        if (levelCounter < 0 || levelCounter >= LevelCount)
        {
            Log.Warning($"{Settings.EventPrefix}level {levelCounter} does not exist; playing level 0");
            levelCounter = 0;
        }
        foreach (var item in Items(levelCounter)) item.SetActive(true);
        ScreenShotManagerNew.instance?.TakeScreeShotBefore();
        StartCoroutine(FirstActivity());
    }

    private IEnumerator FirstActivity()
    {
        yield return new WaitForSeconds(DirectorSettings.FirstActivityDelay);
        if (ActivityCount > 0) Make(0);
    }

    /// <summary>Makes template <paramref name="index"/>, keeping the state of the scene objects to put back later.</summary>
    private Prefab Make(int index)
    {
        _snapshot.Clear();
        foreach (var go in SceneObjects) _snapshot.Add((go, go.activeSelf, go.transform.localPosition));
        var template = Activities(levelCounter)[index];
        CurrentActivity = template.Instantiate();
        OnActivityMade(CurrentActivity);
        return template;
    }

    private void ClearActivity()
    {
        if (CurrentActivity.IsLive()) Destroy(CurrentActivity);
        foreach (var (go, active, local) in _snapshot)
        {
            if (!go.IsLive()) continue;
            go.transform.localPosition = local;
            go.SetActive(active);
        }
        _snapshot.Clear();
    }

    /// <summary>A tool's or a Done button's report that the activity is over; see the class notes for repeats.</summary>
    public void EndActivity()
    {
        if (_changing || ActivityCounter >= ActivityCount || GameTime.frameCount == _endFrame) return;
        _changing = true;
        _endFrame = GameTime.frameCount;
        OnActivityEnding();
        if (EndParticlesTemplate is not null) EndParticlesTemplate.Instantiate();
        else ActivityEndParticles?.Play();
        if (PartclesAudioSource is not null && SparklesSound.Length > 0)
        {
            PartclesAudioSource.clip = SparklesSound[Rand.Range(0, SparklesSound.Length)];
            PartclesAudioSource.Play();
        }
        if (Settings.ResetCamera && Camera.main is { } cam && Scene is { Camera: var zoom })
        {
            mainCam = cam.gameObject;
            loadValue = cam.orthographicSize;
            zoom.To(zoom.Home, loadValue, zoom.HomeSize, v =>
            {
                loadValue = v;
                OnUpdateValue();
            });
        }
        StartCoroutine(NextActivity());
    }

    private IEnumerator NextActivity()
    {
        if (Settings.AdvanceDelay > 0) yield return new WaitForSeconds(Settings.AdvanceDelay);
        ActivityCounter++;
        if (Settings.EndLine is { } line) Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, line, ActivityCounter));
        if (ActivityCounter % DirectorSettings.CountdownEvery == 0 && AdsManager.Instance?.CheckInterstitialIsAvailable() == true) StartCountdown();
        if (ActivityCounter == ActivityCount)
        {
            if (Settings.Finish == FinishStyle.SoundWaitThenClear)
            {
                levelCompleteSound?.Play();
                // Taken while the last activity is still in the scene.
                ScreenShotManagerNew.instance?.TakeScreenShotAfter();
                yield return new WaitForSeconds(DirectorSettings.FinishWait);
                ScreenShotManagerNew.instance?.UpdateFinishPanel();
                ClearActivity();
            }
            else
            {
                ScreenShotManagerNew.instance?.TakeScreenShotAfter();
                ScreenShotManagerNew.instance?.UpdateFinishPanel();
            }
            finishPanel?.SetActive(true);
            yield break;
        }
        ClearActivity();
        var template = Make(ActivityCounter);
        AnalyticsManager.TriggerFirebaseEvent(Settings.EventPrefix + template.Name + " Activity Started");
        _changing = false;
    }

    public void ShowInterstatialAd()
    {
        if (AdsManager.Instance?.CheckInterstitialIsAvailable() == true) StartCountdown();
    }

    /// <summary>The countdown, unless one is already running.</summary>
    public void StartCountdown()
    {
        if (CountingDown) return;
        _countdown = StartCoroutine(ShowAd());
    }

    /// <summary>3, 2, 1 a second apart, then the interstitial; the game goes on under it and does not wait for the advert.</summary>
    public IEnumerator ShowAd()
    {
        loadingAdGameObject?.SetActive(true);
        foreach (var digit in new[] { "3", "2", "1" })
        {
            if (adTimer is not null) adTimer.text = digit;
            yield return new WaitForSeconds(1);
        }
        if (adTimer is not null) adTimer.text = "0";
        if (Settings.OverlayUntilAdvertEnds)
        {
            // Whatever becomes of the advert (closed, skipped, failed, never there), the overlay goes with it.
            void Hide(string _) { if (loadingAdGameObject.IsLive()) loadingAdGameObject.SetActive(false); }
            if (AdsManager.Instance is { } ads) ads.ShowInterstitial(Hide, Hide, Hide);
            else Hide("");
            yield break;
        }
        AdsManager.Instance?.ShowInterstitial();
        loadingAdGameObject?.SetActive(false);
    }

    public void OnUpdateValue()
    {
        if (Camera.main is { } cam) cam.orthographicSize = loadValue;
    }

    public void NextButtonPressed()
    {
        AnalyticsManager.TriggerFirebaseEvent(Settings.EventPrefix + "Next Button Pressed");
        Tweens.KillAll();
        ActivityCounter = 0;
        levelCounter += 1;
        var level = Prefs.GetInt(PrefKeys.Level);
        Log.Info(level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (Prefs.HasKey(PrefKeys.LevelButton(level)))
        {
            Log.Info("Has Key");
            Prefs.SetInt(PrefKeys.Level, level + 1);
        }
        GlobalScript.unlockLevel = true;
        if (Settings.AdvertOnFirstLevelNext || Prefs.GetInt(PrefKeys.LevelIndex) != 1) GlobalScript.IsReadyToShowAD = true;
        SceneLoader.Load(MainMenuScene.Name);
    }

    /// <summary>The scene again; an interstitial, when one is ready, plays over the reloaded scene.</summary>
    public void ReplayButtonPressed()
    {
        AnalyticsManager.TriggerFirebaseEvent(Settings.EventPrefix + "Replay Button Pressed");
        ActivityCounter = 0;
        if (AdsManager.Instance is { } ads && ads.CheckInterstitialIsAvailable()) ads.ShowInterstitial();
        Tweens.KillAll();
        SceneLoader.Load(SceneLoader.ActiveName);
    }

    public void HomeButton()
    {
        AnalyticsManager.TriggerFirebaseEvent(Settings.EventPrefix + "Home Button Pressed");
        Tweens.KillAll();
        SceneLoader.Load(MainMenuScene.Name);
        GlobalScript.IsReadyToShowAD = true;
    }

    protected override void OnDisable() => Tweens.KillAll();
}
