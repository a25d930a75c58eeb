using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// The tissue that wipes the cream off and ends the activity. Chosen from its tray icon
/// (<see cref="OnTissueSelected"/>): the wiping points count again, the tray leaves, the tissue fades in
/// and comes to its rest place in 1 s, and then it can be carried (a press anywhere, as every hand
/// tool; it rests while the settings panel is open). Each wiping point it meets takes
/// <see cref="FadeValue"/> off the cream's alpha in 0.2 s, one point per fade; once the alpha is below
/// 0.2 the tissue stops, asks for an interstitial when <see cref="ShowAd"/> is set and ends the activity.
/// The rest place is set when the tissue is made: the icon moves it there before its Start runs.
/// Awake: the latest tissue wins.
/// </summary>
public sealed class TissuePaperController_HandASMR : DragTool
{
    public static TissuePaperController_HandASMR? instance;

    public GameObject? cream;
    public GameObject? completeCheck;
    /// <summary>Alpha taken off the cream per wiped point; must be above 0 or the wiping never ends.</summary>
    public float FadeValue = DefaultFadeValue;
    public const float DefaultFadeValue = 0.2f;
    public float currentFadevValue = 1f;
    public bool _canTrigger;
    public AudioSource? tissueCleaning;
    public bool ShowAd;
    /// <summary>The wiping hint, shown from when the tissue can be carried until the cream is gone.</summary>
    public GameObject? wipeIndication;

    private bool _done;

    public bool _isDragEnable { get => canDrag; set => canDrag = value; }

    public TissuePaperController_HandASMR() => defaultPos = CreamIds.TissueRest;

    protected override bool RespectsSettingsPanel => true;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (FadeValue <= 0)
        {
            Log.Warning($"{name}: a FadeValue of {FadeValue} would never wipe the cream away; wiping by {DefaultFadeValue}");
            FadeValue = DefaultFadeValue;
        }
        completeCheck?.SetActive(true);
        DragObject = gameObject;
        defaultPos = CreamIds.TissueRest;
        DragObjectCollider = GetComponent<BoxCollider2D>();
        foreach (var point in Points())
            if (point.GetComponent<BoxCollider2D>() is { } box)
            {
                box.enabled = true;
                box.isTrigger = true;
            }
        currentFadevValue = 1f;
    }

    private IEnumerable<GameObject> Points() =>
        completeCheck is null ? [] : completeCheck.transform.Children.Select(c => c.gameObject).ToList();

    /// <summary>The icon was pressed: the points count again, the tray leaves and the tissue comes in.</summary>
    public void OnTissueSelected()
    {
        foreach (var point in Points())
        {
            point.SetActive(true);
            if (point.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        }
        if (Tray.IsLive()) Scene.Tray.SlideOut(Tray!.transform, HandTray.WoundY);
        GetComponent<SpriteRenderer>()?.DoFade(1f, CreamIds.TissueFadeInSeconds).SetEase(Ease.Linear).OnComplete(onComplete);
        transform.DoLocalMove(defaultPos, CreamIds.TissueFadeInSeconds);
        _canTrigger = true;
    }

    public void onComplete()
    {
        _isDragEnable = true;
        Tray?.SetActive(false);
        if (!_done) wipeIndication?.SetActive(true);
    }

    protected override void PickUp(Vector3 finger)
    {
        base.PickUp(finger);
        VibrationManager.instance?.VibrateLight();
        if (tissueCleaning is { isPlaying: false }) tissueCleaning.Play();
    }

    protected override void Release()
    {
        base.Release();
        tissueCleaning?.Stop();
    }

    public override void OnToolContact(Collider2D other)
    {
        if (!_canTrigger || _done || !other.gameObject.CompareTag(CreamIds.TriggerCheck)) return;
        _canTrigger = false;
        other.enabled = false;
        var to = currentFadevValue - FadeValue;
        foreach (var r in CreamPictures()) r.DoFade(to, CreamIds.WipeSeconds).OnComplete(CompleteFade);
        currentFadevValue -= FadeValue;
        if (currentFadevValue < CreamIds.WipedAlpha) Finish();
    }

    private IEnumerable<SpriteRenderer> CreamPictures()
    {
        if (cream is null) return [];
        var t = cream.transform;
        var objects = t.childCount > 0 ? t.Children.Select(c => c.gameObject) : [cream];
        return objects.Select(o => o.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>().ToList();
    }

    public void CompleteFade()
    {
        if (!_done) _canTrigger = true;
    }

    private void Finish()
    {
        _done = true;
        _canTrigger = false;
        _isDragEnable = false;
        DragObject = null;
        selectedObject = null;
        Tweens.Kill(transform);
        tissueCleaning?.Stop();
        wipeIndication?.SetActive(false);
        if (ShowAd) ActivityController_HandASMR.Instance?.ShowInterstatialAd();
        ActivityEnd();
    }

    public void ActivityEnd() => ActivityController_HandASMR.Instance?.EndActivity();
}
