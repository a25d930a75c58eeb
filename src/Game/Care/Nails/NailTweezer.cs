using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// A scene's nail-tweezer numbers: its rest place, the tray's in x, the away x of tray and tweezer, the
/// side-pan threshold. The rest are the ways a scene's tweezer may differ, off by default: it rests while
/// the settings panel is open (<paramref name="RespectsSettings"/>), each pull and the catch give a
/// medium vibration (<paramref name="FirmPull"/>; else a light one per pull and none at the catch), and
/// the tweezer's own picture changes layer around the grip (<paramref name="Layers"/>; else the gripped
/// nail goes onto the "Tool" layer).
/// </summary>
public sealed record NailTweezerSettings(Vector3 Home, float TrayInX, float AwayX, float PanThreshold,
    bool RespectsSettings = false, bool FirmPull = false, NailTweezerLayers? Layers = null);

/// <summary>
/// The tweezer's layering around a grip: at the grip its picture goes onto <paramref name="Grip"/>, one
/// order behind the nail it holds; when it lets go, back onto <paramref name="Tool"/> at <paramref name="ToolOrder"/>.
/// </summary>
public sealed record NailTweezerLayers(string Grip, string Tool, int ToolOrder);

/// <summary>
/// The nail tweezer, written once for every scene's nails, enabled after the last cut. The player drags
/// it onto an old nail; it goes to the nail's grip place and grips (the grip state's event calls
/// <see cref="NailCollectMain"/>); downward swipes of the held finger pull the nail off
/// (<see cref="SwipePull"/>); carried onto a tray slot it lets go (the release state's event calls
/// <see cref="NailDropMain"/>). A nail that comes off while the finger is still down is carried on at
/// once, so the swipe leads straight to the tray. After the last nail the tweezer and its tray leave, an
/// advert is offered and the scraper comes in. Hints show every nail, each once the finger is up.
/// </summary>
public abstract class NailTweezer(NailTweezerSettings settings) : DragTool
{
    public GameObject? thirdLayerNail;
    public GameObject? Tweezer;
    public Animator? TweezerAnimatior;
    public Vector3 position;
    public GameObject? currentColider;
    public GameObject? NailScrapper;
    public GameObject? Nails;
    public GameObject? CurrentNail;
    public int NailCounter, nailCounterTotal;
    public bool canMoveDown;
    public int downCheck;
    public SpriteRenderer? TweezerSprite;
    public GameObject? SecondLayerNails;
    public GameObject? tweezerDragIndication, swipeDownTrayIndication;
    public AudioSource? nailPluckSound, nailPlaceSound;
    public bool firstTime;

    private readonly SwipePull _pull = new();
    private readonly SidePan _pan = new(settings.PanThreshold);
    private readonly LiftedHint _hint = new();
    private readonly List<GameObject> _oldNails = new();
    private readonly List<GameObject> _slots = new();
    /// <summary>How far down the swipe hint strokes from the grip.</summary>
    private const float SwipeHintLength = 1.6f;

    protected override void Awake() => canDrag = true;

    protected override void Start()
    {
        Nails = SecondLayerNails;
        nailCounterTotal = SecondLayerNails?.transform.childCount ?? 0;
        if (SecondLayerNails.IsLive()) foreach (var n in SecondLayerNails.transform.Children) _oldNails.Add(n.gameObject);
        if (Tray.IsLive())
            foreach (var s in Tray.transform.Children)
                if (s.gameObject.CompareTag(TrayTag)) _slots.Add(s.gameObject);
        DragObject = Tweezer;
        TweezerAnimatior = Tweezer?.GetComponent<Animator>();
        particles = Tweezerparticles;
        defaultPos = settings.Home;
        DragObjectCollider = Tweezer?.GetComponent<BoxCollider2D>();
        TweezerSprite = Tweezer?.GetComponent<SpriteRenderer>();
        Tweezer!.transform.DoLocalMove(settings.Home, ReleaseSeconds, replace: true).SetEase(Ease.OutBack)
            .OnComplete(RequestDragHint);
        Tray?.transform.DoLocalMoveX(settings.TrayInX, 1f, replace: true).SetEase(Ease.Linear);
    }

    protected override bool RespectsSettingsPanel => settings.RespectsSettings;

    protected override void Update()
    {
        if (RespectsSettingsPanel && SettingPanel.settingOpen) return;
        DragStep();
        if (selectedObject.IsLive()) _pan.Follow(selectedObject.transform.position.X);
        if (_pull.Take(Input.GetMouseButton(0), Input.GetAxis("Mouse Y"))) Swipe();
        canMoveDown = _pull.Awaiting;
        downCheck = _pull.Done;
        _hint.Tick();
    }

    protected override bool IsTarget(Collider2D other) => other.gameObject.CompareTag(NailToolIds.OldNailTag);

    protected override void OnCaught(Collider2D target)
    {
        if (settings.FirmPull) VibrationManager.instance?.VibrateMedium();
        _hint.Cancel();
        tweezerDragIndication.HideHint();
        NailCounter++;
        position = Tweezer!.transform.localPosition;
        CurrentNail = target.gameObject;
        if (settings.Layers is null && CurrentNail.GetComponent<SpriteRenderer>() is { } r) r.sortingLayerName = SortingLayerNames.Tool;
        canTrigger = true; // still hunting until the grip starts
        var grip = CurrentNail.GetComponent<NailInformation>()?.CutterPosition ?? CurrentNail.transform.localPosition;
        Tweezer.transform.DoLocalMove(grip, 1f, replace: true).SetEase(Ease.Linear).OnComplete(animationEnable);
    }

    public void animationEnable()
    {
        // The tips close behind the nail they grip.
        if (settings.Layers is { } layers && TweezerSprite is not null && CurrentNail?.GetComponent<SpriteRenderer>() is { } nail)
        {
            TweezerSprite.sortingLayerName = layers.Grip;
            TweezerSprite.sortingOrder = nail.sortingOrder - 1;
        }
        PlayFromStart(TweezerAnimatior, NailToolIds.GripState);
        canTrigger = false;
    }

    /// <summary>The grip state's event: the nail is held and the swipes begin.</summary>
    public void NailCollectMain()
    {
        ParentChange();
        _pull.Arm();
        canMoveDown = true;
        var grip = Tweezer!.transform.position;
        NailHints.Show(swipeDownTrayIndication, grip, grip - new Vector3(0, SwipeHintLength, 0));
        firstTime = true;
    }

    public void ParentChange()
    {
        if (CurrentNail.IsLive()) CurrentNail.transform.SetParent(Tweezer!.transform, true);
    }

    private void Swipe()
    {
        nailPluckSound?.Play();
        if (settings.FirmPull) VibrationManager.instance?.VibrateMedium();
        else VibrationManager.instance?.VibrateLight();
        Tweezer!.transform.DoShakePosition(0.1f, new Vector3(0, 0.1f, 0), 10, 90, false, true).OnComplete(CheckCounter);
    }

    public void CheckCounter()
    {
        if (!_pull.Finish()) return;
        nailPluckSound?.Stop();
        canDrag = true;
        swipeDownTrayIndication.HideHint();
        // The finger that pulled the nail off carries it on; a lifted one picks it up with a new press.
        var carried = Input.GetMouseButton(0) && DragObject.IsLive();
        if (carried) PickUp(PointerWorld());
        // A carried tweezer let go goes home first; one left on the nail is taken from there.
        var from = carried ? HomeWorld : Tweezer!.transform.position;
        _hint.Request(swipeDownTrayIndication, () => HandHintAim.PivotDrag(Tweezer!, from, FreeSlot()));
    }

    public override void OnToolContact(Collider2D other)
    {
        if (!canTrigger && other.gameObject.CompareTag(TrayTag))
        {
            TrayContact(other);
            return;
        }
        base.OnToolContact(other);
    }

    protected override void OnTray(GameObject slot)
    {
        _hint.Cancel();
        nailPlaceSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        swipeDownTrayIndication.HideHint();
        currentColider = slot;
        PlayFromStart(TweezerAnimatior, NailToolIds.ReleaseState);
    }

    /// <summary>The release state's event: the nail lies in its slot.</summary>
    public void NailDropMain()
    {
        if (settings.Layers is { } layers && TweezerSprite is not null)
        {
            TweezerSprite.sortingLayerName = layers.Tool;
            TweezerSprite.sortingOrder = layers.ToolOrder;
        }
        if (CurrentNail.IsLive() && currentColider.IsLive())
        {
            CurrentNail.transform.SetParent(currentColider.transform, false);
            CurrentNail.transform.localPosition = Vector3.Zero;
            CurrentNail.transform.localEulerAngles = Vector3.Zero;
        }
        if (NailCounter == nailCounterTotal)
        {
            Tweezer!.transform.DoLocalMove(settings.Home, 1f, replace: true).SetEase(Ease.OutBack).OnComplete(MoveAway);
            return;
        }
        canDrag = true;
        canTrigger = true;
        RequestDragHint();
    }

    private Vector3 HomeWorld => Tweezer!.transform.parent is { } p ? p.TransformPoint(settings.Home) : settings.Home;

    /// <summary>
    /// Back home after a release: the hint due leads on from here, not from where the tweezer stood when it
    /// was shown (a nail pulled off with the finger up leaves the tweezer on the finger until it is taken).
    /// </summary>
    protected override void OnHome()
    {
        if (!canDrag) return;
        if (canTrigger) RequestDragHint();
        else if (CurrentNail.IsLive() && CurrentNail.transform.parent == Tweezer!.transform)
            _hint.Request(swipeDownTrayIndication, () => HandHintAim.PivotDrag(Tweezer!, HomeWorld, FreeSlot()));
    }

    private void RequestDragHint()
    {
        if (NextNail() is { } nail) _hint.Request(tweezerDragIndication, () => HandHintAim.PivotDrag(Tweezer!, Tweezer!.transform.position, nail.transform.position));
    }

    /// <summary>The first empty slot of the tray, where the tray hint ends.</summary>
    private Vector3 FreeSlot()
    {
        foreach (var s in _slots)
            if (s.GetComponent<BoxCollider2D>() is { enabled: true }) return s.transform.position;
        return Tray.IsLive() ? Tray.transform.position : Vector3.Zero;
    }

    public void MoveAway()
    {
        Tray?.transform.DoLocalMoveX(settings.AwayX, 1f, replace: true).SetEase(Ease.Linear);
        ActivityDirector.Current?.ShowInterstatialAd();
        Tweezer!.transform.DoLocalMoveX(settings.AwayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(NailScrapperActivation);
    }

    public void NailScrapperActivation()
    {
        _pan.Home();
        NailScrapper?.SetActive(true);
        if (thirdLayerNail.IsLive())
            foreach (var bed in thirdLayerNail.transform.Children)
                if (bed.gameObject.GetComponent<ShineEffect>() is { } shine) shine.enabled = true;
        Tweezer?.SetActive(false);
    }

    /// <summary>The first old nail still on its finger (its collider is on), for the drag hint.</summary>
    private GameObject? NextNail() =>
        _oldNails.FirstOrDefault(n => n.IsLive() && n.GetComponent<BoxCollider2D>() is { enabled: true });
}
