using System.Numerics;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Rendering.Effects;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Glass;

/// <summary>
/// The glass tweezer (the behaviour sits on it). The shards wobble until one is caught: the tweezer goes
/// to the shard's grip pose (turned about y for the shards on the left), its pull state grips, and then
/// swiping either way drives the pull and works the shard loose; still, or with the finger up, both
/// stop. Out comes the shard, the player lays it in a free slot, and after the last one the tweezer
/// leaves and the tray brings the cream (child <c>childCount - 2</c>). Released, it goes to the rest on
/// the side it faces (world y turn above 90: the left one). The total is the number of shards the hand
/// shows, and the hint hand leads to every shard, swipe and slot. Awake: the first live one wins.
/// </summary>
public sealed class GlassPluckingController_FrontHand : DragTool
{
    public const float GripSeconds = 1f, GripSpeed = 0.5f;
    public const int NextTool = 2;
    public static Vector3 RightRest => new(2.66f, 2.21f, 0);
    public static Vector3 LeftRest => new(-2.66f, 2.21f, 0);
    public static Vector3 Grip => new(0.1f, 1.1f, 0);
    public static Vector3 SwipeHalf => new(0.6f, 0, 0);

    public static GlassPluckingController_FrontHand? instance;

    private readonly ScrubDrive _wiggle = new(new ScrubSettings(ScrubWay.Horizontal));

    public GameObject? Tweezer;
    public Vector3 defaultPos2;
    public Animator? GlasspluckAnimator;
    public GameObject? CurrentGlass;
    public GameObject? currentColider;
    public int glassCounter;
    public int GlassCounterTotal = 4;
    public bool isSwipeEnable;
    public Animator? WoundAnimator;
    public GameObject? SelectionIndication, dragIndication, DragTrayindication, SwipeIndication;
    public bool firstTime;
    public AudioSource? WormPluckSound, WormPlaceSound;

    protected override bool IsTarget(Collider2D other) => other.gameObject.CompareTag(GlassIds.ShardTag);

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) return;
        instance = this;
    }

    private static GameObject[] Shards => GameManager_HandASMR.Instance?.GlassWounds ?? [];

    protected override void Start()
    {
        foreach (var shard in Shards)
            if (shard.IsLive() && shard.GetComponent<Wobble>() is { } wobble) wobble.enabled = true;
        // The hand's shards are the total, so a set of another size still ends.
        GlassCounterTotal = Shards.Count(s => s.IsLive());
        DragObject = Tweezer;
        particles = Tweezerparticles;
        defaultPos = RightRest;
        defaultPos2 = LeftRest;
        DragObjectCollider = Tweezer?.GetComponent<BoxCollider2D>();
        if (DragObjectCollider is not null) DragObjectCollider.isTrigger = true;
        WoundAnimator = GameManager_HandASMR.Instance?.GlassWoundAnimator;
        firstTime = true;
        transform.DoLocalMove(defaultPos, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(() =>
        {
            ShowShardHint();
            canDrag = true;
        });
    }

    protected override void Update()
    {
        DragStep();
        if (isSwipeEnable) Swipe();
    }

    protected override void Release()
    {
        if (particles.IsLive()) particles.SetActive(false);
        if (DragTransform is { } t)
        {
            var home = t.eulerAngles.Y > 90 ? defaultPos2 : defaultPos;
            t.DoLocalMove(home, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(ReAim);
        }
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        selectedObject = null;
    }

    /// <summary>Back at rest after a release: the hint leads on from here.</summary>
    private void ReAim()
    {
        if (!canDrag) return;
        if (canTrigger) ShowShardHint();
        else ShowTrayHint();
    }

    /// <summary>Swiping either way works the shard loose; the shard shakes only while the finger does.</summary>
    private void Swipe()
    {
        if (GlasspluckAnimator is null || !CurrentGlass.IsLive()) return;
        switch (_wiggle.Step(GlasspluckAnimator))
        {
            case ScrubStep.Moving:
                TweenSetups.Restart(CurrentGlass, GlassIds.Loosen);
                break;
            case ScrubStep.Still or ScrubStep.Lifted:
                Tweens.Kill(CurrentGlass.transform);
                break;
        }
    }

    protected override void OnCaught(Collider2D target)
    {
        dragIndication.HideHint();
        if (particles.IsLive()) particles.SetActive(false);
        glassCounter++;
        CurrentGlass = target.gameObject;
        if (CurrentGlass.GetComponent<Wobble>() is { } wobble) wobble.enabled = false;
        if (CurrentGlass.GetComponent<SpriteRenderer>() is { } r) r.sortingLayerName = GlassIds.ToolLayer;
        var info = CurrentGlass.GetComponent<GlassInfo_GlassWoundRepairing>();
        var t = DragTransform!;
        t.DoLocalRotate(info?.tweezerRot ?? Vector3.Zero, GripSeconds, replace: true).SetEase(Ease.Linear);
        t.DoLocalMove(info?.tweezerPos ?? t.localPosition, GripSeconds, replace: true).SetEase(Ease.Linear).OnComplete(AnimationController);
    }

    public void AnimationController()
    {
        if (GlasspluckAnimator is null) return;
        GlasspluckAnimator.enabled = true;
        GlasspluckAnimator.speed = GripSpeed;
        var state = CurrentGlass.IsLive() ? CurrentGlass.GetComponent<GlassInfo_GlassWoundRepairing>()?.animationName : null;
        if (!string.IsNullOrEmpty(state)) PlayFromStart(GlasspluckAnimator, state);
    }

    /// <summary>The tweezer grips: the pull now waits for the swipe.</summary>
    public void GlassCollect()
    {
        if (GlasspluckAnimator is not null) GlasspluckAnimator.speed = 0;
        isSwipeEnable = true;
        if (CurrentGlass.IsLive()) SwipeIndication.ShowAlong(CurrentGlass.transform.position - SwipeHalf, CurrentGlass.transform.position + SwipeHalf);
    }

    /// <summary>The shard comes out: it goes with the tweezer and the wound settles.</summary>
    public void GlassAuto()
    {
        WormPluckSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        isSwipeEnable = false;
        SwipeIndication.HideHint();
        if (CurrentGlass.IsLive())
        {
            Tweens.Kill(CurrentGlass.transform);
            if (Tweezer.IsLive()) CurrentGlass.transform.SetParent(Tweezer.transform, true);
        }
        if (GlasspluckAnimator is not null) GlasspluckAnimator.speed = 1;
        var wound = CurrentGlass.IsLive() ? CurrentGlass.GetComponent<GlassInfo_GlassWoundRepairing>()?.woundAnim : null;
        if (WoundAnimator is not null && !string.IsNullOrEmpty(wound)) PlayFromStart(WoundAnimator, wound);
    }

    public override void DragActive()
    {
        SwipeIndication.HideHint();
        ShowTrayHint();
        if (GlasspluckAnimator is not null) GlasspluckAnimator.enabled = false;
        canDrag = true;
    }

    protected override void OnTray(GameObject slot)
    {
        DragTrayindication.HideHint();
        firstTime = false;
        currentColider = slot;
        GlassDrop();
    }

    public void GlassDrop()
    {
        Feedback(WormPlaceSound);
        LayInSlot(CurrentGlass, currentColider);
        if (glassCounter == GlassCounterTotal)
        {
            foreach (var mask in GameManager_HandASMR.Instance?.glassWoundsSpriteMasks ?? [])
                if (mask.IsLive()) mask.SetActive(false);
            if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, HandTray.PalmY);
            MoveAway();
            return;
        }
        canDrag = true;
        canTrigger = true;
        ShowShardHint();
    }

    public void MoveAway() => transform.DoLocalMoveX(TraySettings.Hand.ToolAwayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(CreamIn);

    public void CreamIn()
    {
        if (Tray.IsLive()) Scene.Tray.HandOver(Tray.transform, NextTool, HandTray.PalmY, () =>
        {
            if (SelectionIndication.IsLive()) SelectionIndication.SetActive(true);
        });
    }

    private void ShowShardHint()
    {
        if (DragTransform is not { } t) return;
        var next = Shards.FirstOrDefault(s => s.IsLive() && s.activeInHierarchy && s.GetComponent<Collider2D>() is { enabled: true });
        if (next is not null) dragIndication.ShowAlong(t.position + Grip, next.transform.position + Grip);
    }

    private void ShowTrayHint()
    {
        if (DragTransform is { } t && FreeTraySlot() is { } slot)
            DragTrayindication.ShowAlong(t.position + Grip, slot.transform.position + Grip);
    }
}
