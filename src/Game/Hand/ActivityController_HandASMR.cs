using System.Collections;
using TouchCare.Game.Ads;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Timing;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Hand;

/// <summary>
/// The hand scene's director. Start: the level record named by "ActivityLevel" (a bad value falls back
/// to level 0 with a log line) shows its hand objects, the before picture is taken and, 1 s later, its
/// first template is made. <see cref="EndActivity"/> (from a template's last tool or a Done button):
/// sparkles, the camera home, then after 1 s the next template, or the after picture and the finish
/// panel. One end per activity: calls while a change is under way are ignored. One countdown at a time.
/// Awake: the first live director wins.
/// </summary>
public sealed class ActivityController_HandASMR : Behaviour
{
    public static ActivityController_HandASMR? Instance;

    public int levelCounter;
    public float loadValue;
    public GameObject? mainCam;
    public GameObject? finishPanel;
    public ParticleSystem? ActivityEndParticles;
    public AudioClip[] SparklesSound = [];
    public AudioSource? PartclesAudioSource;
    public AudioSource? levelCompleteSound;
    public GameObject? loadingAdGameObject;
    public Text? adTimer;
    public List<ActivitiesHand> ActivitiesList = new();
    public int ActivityCounter;
    public GameObject? CurrentActivity;

    /// <summary>True from an <see cref="EndActivity"/> until the next template is in (or the level is finished).</summary>
    private bool _changing;
    private Coroutine? _countdown;

    protected override void Awake()
    {
        if (Instance.IsLive() && Instance != this) return;
        Instance = this;
    }

    /// <summary>The record being played.</summary>
    public ActivitiesHand? Level => levelCounter >= 0 && levelCounter < ActivitiesList.Count ? ActivitiesList[levelCounter] : null;

    protected override void Start()
    {
        levelCounter = Prefs.GetInt(PrefKeys.ActivityLevel);
        if (Level is null)
        {
            Log.Warning($"Hand level {levelCounter} does not exist; playing level 0");
            levelCounter = 0;
        }
        if (Level is not { } level) return;
        foreach (var item in level.Items) item.SetActive(true);
        ScreenShotManagerNew.instance?.TakeScreeShotBefore();
        StartCoroutine(FirstActivity());
    }

    private IEnumerator FirstActivity()
    {
        yield return new WaitForSeconds(1);
        CurrentActivity = Level!.activityIndex[0].activity.Instantiate();
    }

    public void EndActivity()
    {
        if (_changing || Level is not { } level || ActivityCounter >= level.activityIndex.Count) return;
        _changing = true;
        ActivityEndParticles?.Play();
        if (PartclesAudioSource is not null && SparklesSound.Length > 0)
        {
            PartclesAudioSource.clip = SparklesSound[Rand.Range(0, SparklesSound.Length)];
            PartclesAudioSource.Play();
        }
        if (Camera.main is { } cam)
        {
            mainCam = cam.gameObject;
            loadValue = cam.orthographicSize;
            CameraZoom.To(CameraZoom.Home, loadValue, CameraZoom.HomeSize, v => loadValue = v);
        }
        StartCoroutine(NextActivity());
    }

    private IEnumerator NextActivity()
    {
        yield return new WaitForSeconds(1);
        ActivityCounter++;
        if (ActivityCounter % 3 == 0 && AdsManager.Instance?.CheckInterstitialIsAvailable() == true) StartCountdown();
        var level = Level!;
        if (ActivityCounter == level.activityIndex.Count)
        {
            levelCompleteSound?.Play();
            ScreenShotManagerNew.instance?.TakeScreenShotAfter();
            yield return new WaitForSeconds(2);
            ScreenShotManagerNew.instance?.UpdateFinishPanel();
            if (CurrentActivity.IsLive()) Destroy(CurrentActivity!);
            finishPanel?.SetActive(true);
            yield break;
        }
        if (CurrentActivity.IsLive()) Destroy(CurrentActivity!);
        var template = level.activityIndex[ActivityCounter].activity;
        CurrentActivity = template.Instantiate();
        AnalyticsManager.TriggerFirebaseEvent("Hand " + template.Name + " Activity Started");
        _changing = false;
    }

    public void ShowInterstatialAd()
    {
        if (AdsManager.Instance?.CheckInterstitialIsAvailable() == true) StartCountdown();
    }

    /// <summary>The countdown, unless one is already running.</summary>
    public void StartCountdown()
    {
        if (_countdown is { IsDone: false }) return;
        _countdown = StartCoroutine(ShowAd());
    }

    public IEnumerator ShowAd()
    {
        loadingAdGameObject?.SetActive(true);
        foreach (var digit in new[] { "3", "2", "1" })
        {
            if (adTimer is not null) adTimer.text = digit;
            yield return new WaitForSeconds(1);
        }
        if (adTimer is not null) adTimer.text = "0";
        AdsManager.Instance?.ShowInterstitial();
        loadingAdGameObject?.SetActive(false);
    }

    public void OnUpdateValue()
    {
        if (Camera.main is { } cam) cam.orthographicSize = loadValue;
    }
}
