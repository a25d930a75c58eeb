using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Worms;

/// <summary>
/// The squeezer for the holes the moving worms leave. It comes in from the tray by itself and is carried
/// as the tweezers are (a release puts it home at once). Dragged onto a pulsing hole it stays there until
/// the player pinches with two fingers (or presses S): the pus sprays, the hole closes, and the tool goes
/// home for the next one; after the last hole it leaves and the tray brings its child <c>childCount - 2</c>.
/// Holes count only while the player carries the tool, and its box goes off on the hole, so a tool flying
/// home never takes one on its way. Awake: the first live one wins.
/// </summary>
public sealed class WormholePussRemover_FrontHandASMR : DragTool
{
    public static WormholePussRemover_FrontHandASMR? instance;
    public static Vector3 Rest => new(0.5f, 3f, 0);
    public const int NextK = 2;
    /// <summary>How far the picture moves in (local x) and how small it gets while it squeezes.</summary>
    public const float SqueezeShift = -0.3f, SqueezeScale = 0.83f;

    public GameObject? pussRemocer;
    public GameObject? WormHoles;
    public GameObject? CurrentWorm;
    public Vector3 position;
    public GameObject? currentColider;
    public int wormHoleCounter;
    public int wormHolesCounterTotal;
    public bool _isPussDetection;
    public float _deltaMagnitudeDiff;
    public GameObject? PinchIndication, DragIndication, TrayIndication;
    public bool firsttime;
    public ParticleSystem? PussParticles;
    public AudioSource? SqueezeSound;

    private float _pictureX;

    public WormholePussRemover_FrontHandASMR() : base(Rest) { }

    protected override bool PlacedHomeAtOnce => true;

    protected override void Awake() => FirstLive(ref instance, this);

    protected override void Start()
    {
        // It waits on the tray until the tray shows it; from here it works over the palm, not on the tray.
        if (Tray.IsLive() && transform.IsChildOf(Tray.transform)) transform.SetParent(Tray.transform.parent, true);
        WormHoles = GameManager_HandASMR.Instance?.MovingWorms;
        wormHolesCounterTotal = WormHoles.IsLive() ? WormHoles.transform.childCount : 0;
        DragObject = gameObject;
        particles = Tweezerparticles;
        DragObjectCollider = GetComponent<BoxCollider2D>();
        if (DragObjectCollider is not null) DragObjectCollider.isTrigger = true;
        if (pussRemocer.IsLive()) _pictureX = pussRemocer.transform.localPosition.X;
        transform.DoLocalMove(defaultPos, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(ShowDragHint);
        canDrag = true;
        if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, HandTray.PalmY);
        firsttime = true;
        foreach (var hole in GameObject.FindGameObjectsWithTag(WormIds.MovingWormHoleTag)) TweenSetups.Restart(hole, WormIds.HolePulse);
    }

    protected override void Update()
    {
        DragStep();
        if (_isPussDetection) PinchDetector.Squeeze(ref _deltaMagnitudeDiff, _squeezed ??= Squeezed);
    }

    private Action? _squeezed;

    private void Squeezed()
    {
        _isPussDetection = false;
        OnSequeze();
    }

    /// <summary>A hole counts only while the player carries the tool.</summary>
    public override void OnToolContact(Collider2D other)
    {
        if (!canDrag || selectedObject is null || !other.gameObject.CompareTag(WormIds.MovingWormHoleTag)) return;
        var hole = other.gameObject;
        TweenSetups.Kill(hole, WormIds.HolePulse);
        HideHint(DragIndication);
        wormHoleCounter++;
        other.enabled = false;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        if (particles.IsLive()) particles.SetActive(false);
        selectedObject = null;
        canDrag = false;
        CurrentWorm = hole;
        _isPussDetection = true;
        if (ParticlesHandler.instance?.pussParticles is { } pus)
            PussParticles = pus.Instantiate(hole.transform, false).GetComponent<ParticleSystem>();
        ShowPinchHint();
    }

    /// <summary>The squeeze: the pus sprays, the hole closes in a second, the squeezer presses in.</summary>
    public void OnSequeze()
    {
        Feedback(SqueezeSound);
        HideHint(PinchIndication);
        firsttime = false;
        PussParticles?.Play();
        CurrentWorm?.transform.DoScale(Vector3.Zero, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            PussParticles?.Stop();
            AfterSequeze();
        });
        if (pussRemocer.IsLive())
        {
            var p = pussRemocer.transform;
            p.DoLocalMoveX(_pictureX + SqueezeShift, 1f, replace: true);
            p.DoScale(SqueezeScale, 1f, replace: true);
        }
    }

    public void AfterSequeze()
    {
        if (PussParticles.IsLive()) Destroy(PussParticles.gameObject);
        PussParticles = null;
        if (wormHoleCounter >= wormHolesCounterTotal)
        {
            MoveAway();
            return;
        }
        transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.OutBack).OnComplete(ShowDragHint);
        if (pussRemocer.IsLive())
        {
            var p = pussRemocer.transform;
            p.DoScale(1f, 1f, replace: true);
            p.DoLocalMoveX(_pictureX, 1f, replace: true);
        }
        canDrag = true;
        _isPussDetection = false;
    }

    public void MoveAway() => GoAway(NextK, HandTray.PalmY, onTrayBack: needleIn);

    /// <summary>How far the tray hint lifts off the next tool, which it presses where it lies (a thin tube's box is no taller than 0.7).</summary>
    public static Vector3 TrayHintLift => new(0, 0.6f, 0);

    /// <summary>The tray has brought the next tool: the tray hint presses it and lifts.</summary>
    public void needleIn()
    {
        if (HandHint.Of(TrayIndication) is { } h && Tray.IsLive())
        {
            var next = Tray.transform.GetChild(Tray.transform.childCount - NextK).position;
            h.Show(next, next + TrayHintLift);
        }
        else ShowHint(TrayIndication);
    }

    /// <summary>Lets the player carry the tool again (bound by scene data where a level wants it).</summary>
    public override void DragActive() => canDrag = true;

    /// <summary>Ends the activity through the director (bound by scene data where a level wants it).</summary>
    public void ExitActivity() => ActivityDirector.Current?.EndActivity();

    /// <summary>The drag hint: from the squeezer's tip to the next open hole.</summary>
    private void ShowDragHint()
    {
        if (HandHint.Of(DragIndication) is not { } h || NextHole() is not { } hole) return;
        h.Show(transform.TransformPoint(WormKit.PusRemoverTip), hole.transform.position);
    }

    private void ShowPinchHint()
    {
        if (PinchIndication.IsLive() && CurrentWorm.IsLive())
        {
            PinchIndication.transform.position = CurrentWorm.transform.position + new Vector3(0, 0.2f, 0);
            PinchIndication.SetActive(true);
        }
    }

    private GameObject? NextHole()
    {
        if (!WormHoles.IsLive()) return null;
        foreach (var h in WormHoles.transform.Children)
            if (h.gameObject.activeInHierarchy && h.gameObject.GetComponent<Collider2D>() is { enabled: true }) return h.gameObject;
        return null;
    }
}
