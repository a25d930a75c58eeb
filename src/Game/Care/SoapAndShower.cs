using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>The numbers of one washing with soap and shower.</summary>
/// <param name="BubbleTag">The tag of the foam's bubbles.</param>
/// <param name="SoapLeavesShortBy">The soap phase ends this many bubbles short of all of them.</param>
/// <param name="SlideSeconds">How long the soap and the shower take to slide in (OutBack).</param>
/// <param name="LeaveSeconds">How long the soap and the shower take to leave (OutBack).</param>
/// <param name="RevealSeconds">How long a bubble takes to show under the soap.</param>
/// <param name="WashSeconds">How long a bubble takes to fade under the water.</param>
/// <param name="DirtFadeSeconds">How long each washed bubble's fade of the dirt takes.</param>
/// <param name="DirtPerBubble">How much of the dirt's alpha each washed bubble takes away.</param>
/// <param name="SoapRest">The soap's rest place (local x is where it slides in to).</param>
/// <param name="ShowerRest">The shower's rest place.</param>
/// <param name="Away">Where the soap and the shower leave to.</param>
public sealed record WashSettings(string BubbleTag, int SoapLeavesShortBy, float SlideSeconds, float LeaveSeconds,
    float RevealSeconds, float WashSeconds, float DirtFadeSeconds, float DirtPerBubble, Vector3 SoapRest, Vector3 ShowerRest, Vector3 Away)
{
    /// <summary>
    /// The share of the foam the soap may leave unraised (rounded down), when that is more than
    /// <see cref="SoapLeavesShortBy"/>: a margin that grows and shrinks with the foam, so that it never
    /// swallows a small foam whole. The soap always raises at least one bubble.
    /// </summary>
    public float SoapLeavesShortShare { get; init; }

    /// <summary>How many of <paramref name="bubbles"/> the soap must raise.</summary>
    public int SoapRaises(int bubbles) => Math.Max(Math.Min(1, bubbles), bubbles - Math.Max(SoapLeavesShortBy, (int)(bubbles * SoapLeavesShortShare)));
}

/// <summary>
/// The soap, and after it the shower, carried by any press on the screen (it rests while the settings
/// panel is open). The soap shows each hidden foam bubble it passes; once all but
/// <see cref="WashSettings.SoapLeavesShortBy"/> show, the soap leaves and the shower comes in to be carried
/// the same way (<see cref="ShowerWash"/> counts what it washes). The soap phase ends once: later bubble
/// contacts of the soap are ignored, so no bubble the shower already took is armed again. The total is
/// every bubble under <see cref="Bubbles"/> when the soap starts.
/// </summary>
public abstract class SoapAndShower : DragTool
{
    public GameObject? Soap;
    public GameObject? Shower;
    public GameObject? Soapparticles, Showerparticles;
    public GameObject? Bubbles;
    public int _BubblesParentCounter;
    /// <summary>The bubbles there are, counted from <see cref="Bubbles"/> when the soap starts.</summary>
    public int _BubblesParentChildCount;
    public bool soapDeactivate;
    public AudioSource? bubblePop, soapLoop, showerSound;
    /// <summary>Rubbing hints: the soap's, then the shower's.</summary>
    public HandHint? soapIndication, showerIndication;

    private bool _soapIn, _showerIn, _washed;

    public abstract WashSettings Settings { get; }

    protected override bool RespectsSettingsPanel => true;

    protected override void Awake()
    {
        // There is no drag flag: the soap can be carried from the start.
        canDrag = true;
    }

    protected override void Start()
    {
        var s = Settings;
        DragObject = Soap;
        particles = Soapparticles;
        defaultPos = s.SoapRest;
        DragObjectCollider = Soap?.GetComponent<BoxCollider2D>();
        // Every bubble there is counts; a scene with fewer bubbles than a fixed number would never end.
        _BubblesParentChildCount = Bubbles?.transform.childCount ?? 0;
        transform.DoLocalMoveX(s.SoapRest.X, s.SlideSeconds).SetEase(Ease.OutBack).OnComplete(SoapIn);
    }

    /// <summary>The soap has arrived (or was taken on its way in): its hint shows.</summary>
    private void SoapIn()
    {
        if (_soapIn) return;
        _soapIn = true;
        if (!soapDeactivate) soapIndication?.gameObject.SetActive(true);
    }

    protected override void Update()
    {
        base.Update();
        // The shower's hint waits for the finger to be lifted: a finger still down from the soap holds nothing.
        if (_showerIn && !_washed && showerIndication is { } hint && !hint.gameObject.activeSelf && !Input.GetMouseButton(0))
            hint.gameObject.SetActive(true);
    }

    private AudioSource? Loop => soapDeactivate ? showerSound : soapLoop;

    protected override void PickUp(Vector3 finger)
    {
        // A press takes the soap or the shower from its slide in too, which then ends here: what the
        // arrival does (the hint) must not be lost with it.
        if (!soapDeactivate) SoapIn();
        else _showerIn = true;
        if (DragObject.IsLive()) Tweens.Kill(DragObject.transform);
        base.PickUp(finger);
        if (Loop is { isPlaying: false } loop) loop.Play();
    }

    protected override void Release()
    {
        base.Release();
        Loop?.Stop();
    }

    /// <summary>A collider entered the soap's trigger.</summary>
    public override void OnToolContact(Collider2D other)
    {
        var s = Settings;
        if (soapDeactivate || !other.gameObject.CompareTag(s.BubbleTag)) return;
        if (bubblePop is { isPlaying: false }) bubblePop.Play();
        VibrationManager.instance?.VibrateLight();
        other.enabled = false;
        other.GetComponent<SpriteRenderer>()?.DoFade(1f, s.RevealSeconds).SetEase(Ease.Linear);
        _BubblesParentCounter++;
        if (_BubblesParentCounter >= s.SoapRaises(_BubblesParentChildCount)) EndSoapPhase();
    }

    private void EndSoapPhase()
    {
        var s = Settings;
        soapLoop?.Stop();
        soapDeactivate = true;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        selectedObject = null;
        DragObject = null;
        soapIndication?.gameObject.SetActive(false);
        transform.DoLocalMove(s.Away, s.LeaveSeconds, replace: true).SetEase(Ease.OutBack);
        if (Bubbles.IsLive())
            for (var i = 0; i < Bubbles.transform.childCount; i++)
                if (Bubbles.transform.GetChild(i).gameObject.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        DragObject = Shower;
        Soapparticles?.SetActive(false);
        particles = Showerparticles;
        defaultPos = s.ShowerRest;
        DragObjectCollider = Shower?.GetComponent<BoxCollider2D>();
        Shower?.transform.DoLocalMoveX(s.ShowerRest.X, s.SlideSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(() => _showerIn = true);
    }

    public void DragObjectMethod(GameObject? go) => DragObject = go;

    public void selectedObjectMethod(GameObject? go) => selectedObject = go;

    /// <summary>The washing is over: the current particles and the shower's hint go.</summary>
    public void particlesMethod()
    {
        particles?.SetActive(false);
        _washed = true;
        showerIndication?.gameObject.SetActive(false);
    }
}

/// <summary>
/// The shower's washing: each foam bubble the water reaches fades and drops away, and the dirt fades by
/// <see cref="WashSettings.DirtPerBubble"/>; when every bubble is washed the dirt goes, the shower leaves
/// and the activity ends (<see cref="Ended"/> when given, else the director). The shower counts only once
/// the soap has left, and each bubble once. Start: the dirt is the scene's (<see cref="FindDirt"/>) and the
/// total is every bubble there is.
/// </summary>
public abstract class ShowerWash : Behaviour
{
    public SpriteRenderer? Dirt;
    public int bubbleCount;
    public int bubbleCountTotal;
    public float fadeEndValue = 1f;
    /// <summary>What ends the activity, when not the director.</summary>
    public Action? Ended;

    /// <summary>The soap whose phase the shower waits for.</summary>
    protected abstract SoapAndShower? Soap { get; }
    /// <summary>The dirt the washing takes away, looked up when the shower starts.</summary>
    protected abstract SpriteRenderer? FindDirt();
    /// <summary>Whether a washed bubble buzzes and plays the shower's own sound.</summary>
    protected abstract bool OwnFeedback { get; }

    protected ShowerWash(int declaredTotal = 0) => bubbleCountTotal = declaredTotal;

    /// <summary>How much of the dirt's alpha one washed bubble takes away (the settings' share unless the shower works it out).</summary>
    protected virtual float DirtPerBubble(WashSettings settings) => settings.DirtPerBubble;

    protected override void Start()
    {
        if (FindDirt() is { } dirt) Dirt = dirt;
        // Every bubble there is makes the total (over any declared one), so foam of another size still ends.
        if (Soap?.Bubbles is { } bubbles) bubbleCountTotal = bubbles.transform.childCount;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Soap is not { soapDeactivate: true } soap || bubbleCount >= bubbleCountTotal) return;
        var s = soap.Settings;
        if (!other.gameObject.CompareTag(s.BubbleTag)) return;
        var own = GetComponent<AudioSource>();
        if (OwnFeedback)
        {
            VibrationManager.instance?.VibrateLight();
            if (own is { isPlaying: false }) own.Play();
        }
        // The bubble drops away as it fades; faded, it goes, rather than falling on unseen for the rest of the level.
        var bubble = other.gameObject;
        if (other.GetComponent<SpriteRenderer>() is { } look) look.DoFade(0f, s.WashSeconds).SetEase(Ease.Linear).OnComplete(() => bubble.SetActive(false));
        else bubble.SetActive(false);
        other.enabled = false;
        bubble.AddComponent<Rigidbody2D>();
        fadeEndValue -= DirtPerBubble(s);
        Dirt?.DoFade(fadeEndValue, s.DirtFadeSeconds);
        bubbleCount++;
        if (bubbleCount == bubbleCountTotal) Washed(soap, own);
    }

    private void Washed(SoapAndShower soap, AudioSource? own)
    {
        if (OwnFeedback) own?.Stop();
        soap.showerSound?.Stop();
        if (Dirt is not null)
        {
            Tweens.Kill(Dirt);
            // Clear as well as off: the skin stays clean if the director shows its objects again.
            Dirt.color = Dirt.color with { a = 0 };
            Dirt.gameObject.SetActive(false);
        }
        soap.particlesMethod();
        soap.selectedObjectMethod(null);
        soap.DragObjectMethod(null);
        transform.DoLocalMove(soap.Settings.Away, soap.Settings.LeaveSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(ExitActivity);
    }

    public void ExitActivity()
    {
        if (Ended is { } ended) ended();
        else ActivityDirector.Current?.EndActivity();
    }
}
