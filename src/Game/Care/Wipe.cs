using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>The numbers of one wipe.</summary>
/// <param name="Rest">The wiping tool's rest place (local).</param>
/// <param name="PointTag">The tag of the wiping points.</param>
/// <param name="FadeInSeconds">How long the tool takes to fade in and come to its rest place.</param>
/// <param name="FadeSeconds">How long each wiped point's fade takes.</param>
/// <param name="EndBelow">The alpha below which the wiping is done.</param>
/// <param name="TrayY">The height at which the tray leaves when the tool is brought in.</param>
/// <param name="DefaultFadeValue">The alpha taken off per point when a tool is given none above 0.</param>
public sealed record WipeSettings(Vector3 Rest, string PointTag, float FadeInSeconds, float FadeSeconds, float EndBelow, float TrayY,
    float DefaultFadeValue = 0.2f);

/// <summary>
/// A tool that wipes something away point by point and ends the activity. Brought in (<see cref="Bring"/>):
/// the wiping points count again, the tray leaves, the tool fades in and comes to its rest place, and then
/// it can be carried (a press anywhere; it rests while the settings panel is open). Each wiping point it
/// meets takes <see cref="FadeValue"/> off the alpha of <see cref="cream"/>'s pictures in the fade time,
/// one point per fade (a point met while a fade runs is lost until met again); the alpha never goes below
/// 0. Once it is below the settings' end, the tool stops, asks for an interstitial when
/// <see cref="ShowAd"/> is set and ends the activity (<see cref="Ended"/> when given, else the director).
/// The rest place is set when the tool is made, so a tool brought in before its Start already knows it.
/// </summary>
public abstract class Wipe : DragTool
{
    public GameObject? cream;
    public GameObject? completeCheck;
    /// <summary>Alpha taken off per wiped point; must be above 0 or the wiping never ends.</summary>
    public float FadeValue;
    public float currentFadevValue = 1f;
    public bool _canTrigger;
    public AudioSource? tissueCleaning;
    public bool ShowAd;
    /// <summary>The wiping hint, shown from when the tool can be carried until the wiping is done.</summary>
    public GameObject? wipeIndication;
    /// <summary>What ends the activity, when not the director.</summary>
    public Action? Ended;

    private bool _done;

    public abstract WipeSettings Settings { get; }

    protected Wipe(WipeSettings settings) : base(settings.Rest) => FadeValue = settings.DefaultFadeValue;

    protected override bool RespectsSettingsPanel => true;

    protected override void Start()
    {
        if (FadeValue <= 0)
        {
            Log.Warning($"{name}: a FadeValue of {FadeValue} would never wipe anything away; wiping by {Settings.DefaultFadeValue}");
            FadeValue = Settings.DefaultFadeValue;
        }
        completeCheck?.SetActive(true);
        DragObject = gameObject;
        defaultPos = Settings.Rest;
        DragObjectCollider = GetComponent<BoxCollider2D>();
        foreach (var point in Points())
            if (point.GetComponent<BoxCollider2D>() is { } box)
            {
                box.enabled = true;
                box.isTrigger = true;
            }
        currentFadevValue = 1f;
    }

    private List<GameObject> Points() =>
        completeCheck is null ? [] : completeCheck.transform.Children.Select(c => c.gameObject).ToList();

    /// <summary>The tool is chosen: the points count again, the tray leaves and the tool comes in.</summary>
    protected void Bring()
    {
        foreach (var point in Points())
        {
            point.SetActive(true);
            if (point.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        }
        if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, Settings.TrayY);
        GetComponent<SpriteRenderer>()?.DoFade(1f, Settings.FadeInSeconds).SetEase(Ease.Linear).OnComplete(onComplete);
        transform.DoLocalMove(defaultPos, Settings.FadeInSeconds);
        _canTrigger = true;
    }

    /// <summary>The tool is in: it can be carried.</summary>
    public void onComplete()
    {
        canDrag = true;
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
        if (!_canTrigger || _done || !other.gameObject.CompareTag(Settings.PointTag)) return;
        _canTrigger = false;
        other.enabled = false;
        // Never below nothing: a large FadeValue makes the last point clear the picture, not overshoot it.
        currentFadevValue = MathF.Max(0f, currentFadevValue - FadeValue);
        foreach (var r in Pictures()) r.DoFade(currentFadevValue, Settings.FadeSeconds).OnComplete(CompleteFade);
        if (currentFadevValue < Settings.EndBelow) Finish();
    }

    private List<SpriteRenderer> Pictures()
    {
        if (cream is null) return [];
        var t = cream.transform;
        var objects = t.childCount > 0 ? t.Children.Select(c => c.gameObject) : [cream];
        return objects.Select(o => o.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>().ToList();
    }

    /// <summary>A point's fade is over: the next point may count.</summary>
    public void CompleteFade()
    {
        if (!_done) _canTrigger = true;
    }

    private void Finish()
    {
        _done = true;
        _canTrigger = false;
        canDrag = false;
        DragObject = null;
        selectedObject = null;
        Tweens.Kill(transform);
        tissueCleaning?.Stop();
        wipeIndication?.SetActive(false);
        if (ShowAd) ActivityDirector.Current?.ShowInterstatialAd();
        ActivityEnd();
    }

    public void ActivityEnd()
    {
        if (Ended is { } ended) ended();
        else ActivityDirector.Current?.EndActivity();
    }
}
