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
/// It is a pick-to-tray tool whose catch is its own: a grip move, a pull state per shard, and the piece
/// is taken when the wiggle has worked it loose; it is laid at once, and leaves without going home.
/// </summary>
public sealed class GlassPluckingController_FrontHand : PickToTray
{
    public const float GripSeconds = 1f, GripSpeed = 0.5f;
    public const int NextTool = 2;
    public static Vector3 RightRest => new(2.66f, 2.21f, 0);
    public static Vector3 LeftRest => new(-2.66f, 2.21f, 0);
    public static Vector3 SwipeHalf => new(0.6f, 0, 0);

    public static GlassPluckingController_FrontHand? instance;

    private readonly ScrubDrive _wiggle = new(new ScrubSettings(ScrubWay.Horizontal));

    public GameObject? Tweezer { get => DragObject; set => DragObject = value; }
    public Vector3 defaultPos2;
    public Animator? GlasspluckAnimator { get => PickAnimator; set => PickAnimator = value; }
    public GameObject? CurrentGlass { get => Carried; set => Carried = value; }
    public GameObject? currentColider { get => Slot; set => Slot = value; }
    public int glassCounter { get => Picked; set => Picked = value; }
    public int GlassCounterTotal { get => Total; set => Total = value; }
    public bool isSwipeEnable;
    public Animator? WoundAnimator;
    public GameObject? SelectionIndication, dragIndication, DragTrayindication, SwipeIndication;
    public bool firstTime;
    public AudioSource? WormPluckSound, WormPlaceSound;

    public GlassPluckingController_FrontHand()
        : base(RightRest, new PickSettings(GlassIds.ShardTag, GlassKit.TipBox, Vector3.Zero, null, null, NextTool, HandTray.PalmY)
        {
            Lift = null,
            LaysAtOnce = true,
            HangsWhereCaught = true,
            LaysUpright = false,
            HomeFirst = false,
        })
    {
        GlassCounterTotal = 4;
        PiecesFrom = () => Shards;
    }

    protected override GameObject? TargetHint => dragIndication;
    protected override GameObject? SlotHint => DragTrayindication;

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
        TakeParts();
        ArmTips();
        defaultPos2 = LeftRest;
        WoundAnimator = GameManager_HandASMR.Instance?.GlassWoundAnimator;
        firstTime = true;
        transform.DoLocalMove(defaultPos, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(() =>
        {
            ShowTargetHint();
            canDrag = true;
        });
    }

    protected override void Update()
    {
        base.Update();
        if (isSwipeEnable) Swipe();
    }

    /// <summary>Released, it rests on the side it faces (turned about: the left).</summary>
    protected override Vector3 ReleaseHome => DragTransform is { } t && t.eulerAngles.Y > 90 ? defaultPos2 : defaultPos;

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

    /// <summary>The shard stops wobbling and the tweezer goes to its grip pose; then the shard's pull state.</summary>
    protected override void Caught(GameObject shard)
    {
        if (particles.IsLive()) particles.SetActive(false);
        if (shard.GetComponent<Wobble>() is { } wobble) wobble.enabled = false;
        if (shard.GetComponent<SpriteRenderer>() is { } r) r.sortingLayerName = GlassIds.ToolLayer;
        var info = shard.GetComponent<GlassInfo_GlassWoundRepairing>();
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
        isSwipeEnable = false;
        SwipeIndication.HideHint();
        if (CurrentGlass.IsLive()) Tweens.Kill(CurrentGlass.transform);
        CollectAndLift(WormPluckSound);
        if (GlasspluckAnimator is not null) GlasspluckAnimator.speed = 1;
        var wound = CurrentGlass.IsLive() ? CurrentGlass.GetComponent<GlassInfo_GlassWoundRepairing>()?.woundAnim : null;
        if (WoundAnimator is not null && !string.IsNullOrEmpty(wound)) PlayFromStart(WoundAnimator, wound);
    }

    /// <summary>The pull state's end: the shard is out and the tweezer may be carried to the tray.</summary>
    public override void DragActive()
    {
        SwipeIndication.HideHint();
        if (GlasspluckAnimator is not null) GlasspluckAnimator.enabled = false;
        base.DragActive();
    }

    protected override void OnTray(GameObject slot)
    {
        firstTime = false;
        Feedback(WormPlaceSound);
        base.OnTray(slot);
    }

    /// <summary>The last shard is on the tray: the wound's masks go and the tweezer leaves for the cream.</summary>
    protected override void LastDrop()
    {
        foreach (var mask in GameManager_HandASMR.Instance?.glassWoundsSpriteMasks ?? [])
            if (mask.IsLive()) mask.SetActive(false);
        base.LastDrop();
    }

    protected override void NextToolIn()
    {
        if (SelectionIndication.IsLive()) SelectionIndication.SetActive(true);
    }
}
