using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Worms;

/// <summary>
/// The tweezer that picks the worms out of the big toe, out of the skin growth (<see cref="SungWorms"/>)
/// or out of the big wound (<see cref="BigWound"/>) and lays each on the tray. Start: it comes home (0.5 s,
/// OutBack) while the tray slides in; then it may be carried. A worm caught by the tips is pulled out by
/// the catch state, lifted (0.5 s) and carried to a free slot; the second catch offers the worms' Done
/// (not for the big wound's worms). After the last worm the Done goes, the tweezer comes home and leaves
/// with its tray (<see cref="MoveAway"/>), and the step after the worms follows (<see cref="ExitActivity"/>).
/// Its catch and drop events come through <see cref="AnimationEvents_FootASMR"/>. Awake: the first live one wins.
/// </summary>
public sealed class TweezerMovement_FootASMR : PickToTray
{
    public static TweezerMovement_FootASMR? Instance;
    public static Vector3 Rest => new(2.73f, 2.34f, 0);
    public const float ComeSeconds = 0.5f, LiftSeconds = 0.5f, AwayX = 50f;

    public bool SungWorms, BigWound, SimpleWound;
    /// <summary>The bandage and its roll that follow the growth's worms (none: the activity ends there).</summary>
    public GameObject? Bandage, BandageRoll;
    /// <summary>The big wound's worms, and the skin-layer step that follows them.</summary>
    public GameObject? WoundWorms, skinRemoval;
    public List<Sprite> WoundWormsSprites = new();
    public GameObject? DragIndication;
    /// <summary>The hint that carries a caught worm to the next free slot.</summary>
    public GameObject? TrayIndication;
    public AudioSource? WormSound, WormOnTraySound;

    private bool _movingAway;

    public GameObject? Tweezer { get => DragObject; set => DragObject = value; }
    public GameObject? Worms { get => Targets; set => Targets = value; }
    public Animator? TweezerAnimatior { get => PickAnimator; set => PickAnimator = value; }
    public GameObject? CurrentWorm { get => Carried; set => Carried = value; }
    public Vector3 position { get => CaughtAt; set => CaughtAt = value; }
    public GameObject? currentColider { get => Slot; set => Slot = value; }
    public int wormCounter { get => Picked; set => Picked = value; }
    public int wormCounterTotal { get => Total; set => Total = value; }

    public TweezerMovement_FootASMR() : base(Rest, new PickSettings(FootWormIds.WormTag, FootTweezerRig.TipBox, Vector3.Zero,
        FootWormIds.CatchState, FootWormIds.DropState, 0, FootTray.Y) { LiftSeconds = LiftSeconds }) =>
        TargetsFrom = () => BigWound ? WoundWorms : GameManager_FootASMR.Instance is { } r ? SungWorms ? r.SungWorms : r.ThumbWorms : null;

    protected override GameObject? TargetHint => DragIndication;
    protected override GameObject? SlotHint => TrayIndication;

    protected override void Awake() => FirstLive(ref Instance, this);

    protected override void Start()
    {
        TakeUpSelf();
        defaultPos = Rest;
        transform.DoLocalMove(defaultPos, ComeSeconds, replace: true).SetEase(Ease.OutBack);
        if (Tray.IsLive()) Scene.Tray.SlideIn(Tray.transform, Pick.TrayY, Ready);
        else Ready();
    }

    private void Ready()
    {
        canDrag = true;
        ShowTargetHint();
    }

    /// <summary>Only the worms of this tweezer's group are caught (the black heads share their tag).</summary>
    protected override bool IsTarget(Collider2D other) => base.IsTarget(other) && Targets.IsLive() && other.transform.IsChildOf(Targets.transform);

    protected override void Caught(GameObject worm)
    {
        Vibrate();
        if (wormCounter == FootWormIds.DoneAt && worm.transform.parent?.gameObject.name != FootWormIds.WoundParent)
            GameManager_FootASMR.Instance?.wormsDoneButton?.SetActive(true);
        if (SimpleWound && WoundWormsSprites.Count > 0 && worm.GetComponent<SpriteRenderer>() is { } r)
            r.sprite = WoundWormsSprites[Rand.Range(0, WoundWormsSprites.Count)];
    }

    /// <summary>The catch state's event: the worm comes out on the tips and the tweezer lifts it.</summary>
    public void WornCollect()
    {
        if (Leaving) return;
        CollectAndLift(WormSound);
        if (SungWorms && FootTweezerRig.Picture(DragObject) is { } picture) Sort(picture, SortingLayerNames.ThumbWound, 1);
    }

    public override void DragActive()
    {
        WormSound?.Stop();
        base.DragActive();
    }

    protected override void OnTray(GameObject slot)
    {
        Vibrate();
        base.OnTray(slot);
    }

    /// <summary>The drop state's event: the worm lies in its slot.</summary>
    public void WormDrop()
    {
        WormOnTraySound?.Play();
        if (SungWorms && FootTweezerRig.Picture(DragObject) is { } picture) Sort(picture, SortingLayerNames.Tools, 4);
        LayDown();
    }

    protected override void LastDrop()
    {
        if (_movingAway) return;
        GameManager_FootASMR.Instance?.wormsDoneButton?.SetActive(false);
        transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.OutBack).OnComplete(MoveAway);
    }

    /// <summary>
    /// The tray and the tweezer leave to x 50 (1 s, linear), then <see cref="ExitActivity"/>. Once only: the
    /// worms' Done pressed while the last worm is carried would otherwise send it away, and end the
    /// activity, a second time when that worm is laid.
    /// </summary>
    public void MoveAway()
    {
        if (_movingAway) return;
        _movingAway = true;
        Leaving = true;
        canDrag = false;
        selectedObject = null;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        HideHint(DragIndication);
        HideHint(TrayIndication);
        GameManager_FootASMR.Instance?.wormsDoneButton?.SetActive(false);
        if (Tray.IsLive()) Tray.transform.DoLocalMoveX(AwayX, 1f, replace: true).SetEase(Ease.Linear);
        transform.DoLocalMoveX(AwayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(ExitActivity);
    }

    /// <summary>What follows the worms: the activity's end, the growth's bandage and roll, or the big wound's skin layers.</summary>
    public void ExitActivity()
    {
        // Done and away: a worm tweezer of a later activity takes the events (this one may be a scene part that stays).
        if (Instance == this) Instance = null;
        if (BigWound && skinRemoval.IsLive())
        {
            skinRemoval.SetActive(true);
            return;
        }
        if (SungWorms && (Bandage.IsLive() || BandageRoll.IsLive()))
        {
            if (Bandage.IsLive()) Bandage.SetActive(true);
            if (BandageRoll.IsLive()) BandageRoll.SetActive(true);
            return;
        }
        ActivityDirector.Current?.EndActivity();
    }

    private static void Sort(SpriteRenderer r, string layer, int order)
    {
        r.sortingLayerName = layer;
        r.sortingOrder = order;
    }
}
