using System.Numerics;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Growth;

/// <summary>
/// The tweezer for the worms the growth hid: it comes to rest by itself, catches a worm ("SungWorms"),
/// lifts it, lays it in a tray slot, and after the last worm leaves while the tray brings the cream
/// (child <c>childCount - 2</c>), whose arrival shows the growth's tray hint. The hint hand leads to
/// every worm and every slot. The behaviour sits on the tweezer. Awake: the first live one wins.
/// </summary>
public sealed class SungWormsRemover_FrontHand : DragTool
{
    public const int NextTool = 2;
    public static Vector3 Rest => new(2.73f, 2.34f, 0);
    /// <summary>Where a caught worm hangs from the tips.</summary>
    public static Vector3 Held => new(0, -0.08f, 0);
    public static Vector3 Lift => new(0.2f, 1f, 0);
    public static Vector3 Grip => new(0.1f, 1.1f, 0);

    public static SungWormsRemover_FrontHand? instance;

    public GameObject? Tweezer;
    public GameObject? Worms;
    public Animator? TweezerAnimatior;
    public GameObject? CurrentWorm;
    public Vector3 position;
    public GameObject? currentColider;
    public int wormCounter;
    public int wormCounterTotal;
    /// <summary>The camera's size while a zoom runs, and the camera's object; this tweezer works at the view the growth has, so they keep their defaults.</summary>
    public float loadValue = CameraSettings.Hand.HomeSize;
    public GameObject? mainCam;
    public GameObject? tweezerDragIndication, tweezeDragTrayIndication;
    public AudioSource? wormPluckSound, wormPlaceSound;
    public bool firstTime;

    protected override bool IsTarget(Collider2D other) => other.gameObject.CompareTag(GrowthIds.WormTag);

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) return;
        instance = this;
    }

    protected override void Start()
    {
        Worms = GameManager_HandASMR.Instance?.sungWorms;
        wormCounterTotal = Worms.IsLive() ? Worms!.transform.childCount : 0;
        DragObject = Tweezer;
        TweezerAnimatior = Tweezer?.GetComponent<Animator>();
        particles = Tweezerparticles;
        defaultPos = Rest;
        DragObjectCollider = Tweezer?.GetComponent<BoxCollider2D>();
        if (DragObjectCollider is not null) DragObjectCollider.isTrigger = true;
        firstTime = true;
        DragTransform?.DoLocalMove(defaultPos, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(() =>
        {
            ShowWormHint();
            canDrag = true;
        });
    }

    private void ShowWormHint()
    {
        if (!Worms.IsLive() || DragTransform is not { } t) return;
        var next = Worms!.transform.Children.FirstOrDefault(w => w.gameObject.activeInHierarchy && w.gameObject.GetComponent<Collider2D>() is { enabled: true });
        if (next is not null) tweezerDragIndication.ShowAlong(t.position + Grip, next.position + Grip);
    }

    /// <summary>Back home after a release, the hint leads on from there (to the worm, or to the tray with one).</summary>
    protected override void OnHome()
    {
        if (!canDrag) return;
        if (canTrigger) ShowWormHint();
        else ShowTrayHint();
    }

    protected override void OnCaught(Collider2D target)
    {
        tweezerDragIndication.HideHint();
        if (particles.IsLive()) particles!.SetActive(false);
        wormCounter++;
        position = DragTransform!.localPosition;
        CurrentWorm = target.gameObject;
        if (CurrentWorm.GetComponent<SpriteRenderer>() is { } r)
        {
            r.sortingLayerName = GrowthIds.ToolLayer;
            r.sortingOrder = 2;
        }
        PlayFromStart(TweezerAnimatior, GrowthIds.Catch);
    }

    public void WornCollect()
    {
        Feedback(wormPluckSound);
        if (CurrentWorm.IsLive() && Tweezer.IsLive())
        {
            CurrentWorm!.transform.SetParent(Tweezer!.transform, true);
            CurrentWorm.transform.localPosition = Held;
        }
        DragTransform?.DoLocalMove(position + Lift, 1f, replace: true).SetEase(Ease.Linear).OnComplete(DragActive);
    }

    public override void DragActive()
    {
        if (firstTime) firstTime = false;
        ShowTrayHint();
        canDrag = true;
    }

    private void ShowTrayHint()
    {
        if (DragTransform is { } t && FreeTraySlot() is { } slot)
            tweezeDragTrayIndication.ShowAlong(t.position + Grip, slot.transform.position + Grip);
    }

    protected override void OnTray(GameObject slot)
    {
        tweezeDragTrayIndication.HideHint();
        currentColider = slot;
        PlayFromStart(TweezerAnimatior, GrowthIds.Drop);
    }

    public void WormDrop()
    {
        Feedback(wormPlaceSound);
        LayInSlot(CurrentWorm, currentColider);
        if (wormCounter == wormCounterTotal)
        {
            if (Tray.IsLive()) Scene.Tray.SlideOut(Tray!.transform, HandTray.PalmY);
            MoveAway();
            return;
        }
        canDrag = true;
        canTrigger = true;
        ShowWormHint();
    }

    /// <summary>Off the screen (local x 10 in 1 s), then the cream comes in on the tray.</summary>
    public void MoveAway() => transform.DoLocalMoveX(TraySettings.Hand.ToolAwayX, 1f).SetEase(Ease.Linear).OnComplete(CreamIn);

    /// <summary>The tray comes back with the cream (child <c>childCount - 2</c>); once it is in, the growth's tray hint leads to it.</summary>
    public void CreamIn()
    {
        if (Tray.IsLive()) Scene.Tray.HandOver(Tray!.transform, NextTool, HandTray.PalmY, ShowGrowthTrayHint);
    }

    private static void ShowGrowthTrayHint()
    {
        if (SungRemovalController_FrontHandASMR.instance is { } growth && growth.IsLive() && growth.trayIndication.IsLive())
            growth.trayIndication!.SetActive(true);
    }

    public void ExitActivity()
    {
        if (ActivityController_HandASMR.Instance.IsLive()) ActivityController_HandASMR.Instance!.EndActivity();
    }
}
