using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Worms;

/// <summary>How an egg is pulled: the pull awaited, where the tweezer grips it and where it goes once the egg is out (with the egg's turn then).</summary>
public sealed record EggPull(SwipeDirection Way, Vector3 Grip, Vector3 Out, float EggTurn)
{
    /// <summary>The egg's shake as it comes loose: a tenth of a unit against the pull.</summary>
    public Vector3 Shake => Way switch
    {
        SwipeDirection.Right => new(-0.1f, 0, 0),
        SwipeDirection.Left => new(0.1f, 0, 0),
        SwipeDirection.Top => new(0, 0.1f, 0),
        _ => new(0, -0.1f, 0),
    };

    public Vector3 Along => Way switch
    {
        SwipeDirection.Right => Vector3.UnitX,
        SwipeDirection.Left => -Vector3.UnitX,
        SwipeDirection.Top => Vector3.UnitY,
        _ => -Vector3.UnitY,
    };
}

/// <summary>
/// What the foot's egg tweezers share over the pick-to-tray tool: an egg caught by the tips is gripped
/// (<see cref="Grip"/>), the hint shows the pull it waits for (a quick drag its way, more than 0.5 a frame),
/// the egg shakes loose (0.8 s), comes out on the tips, drawn whole over the skin, and is carried to a free
/// slot; each class keeps its own names, grips and leaving.
/// </summary>
public abstract class EggTweezer : PickToTray
{
    public const float PullThreshold = 0.5f, ShakeSeconds = 0.8f, GripSeconds = 0.5f, OutSeconds = 1f, PullStroke = 1.6f;

    public Sprite? EggSprite;
    public GameObject? currentParent;
    public GameObject? Eggs;
    public GameObject? TweezerMoveIndication, TweezerMoveToTrayIndication, MoveDownIndication, MoveUpIndication;
    public AudioSource? WormRemoveSound;
    public bool oneTimeIndication = true;

    private EggPull? _pull;
    private SwipePull? _swipe;

    protected EggTweezer(Vector3 rest, PickSettings pick) : base(rest, pick) { }

    public GameObject? Tweezer { get => DragObject; set => DragObject = value; }
    public GameObject? CurrentEgg { get => Carried; set => Carried = value; }
    public GameObject? currentColider { get => Slot; set => Slot = value; }
    public int EggCounter { get => Picked; set => Picked = value; }
    public int EggCounterTotal { get => Total; set => Total = value; }

    protected override GameObject? TargetHint => TweezerMoveIndication;
    protected override GameObject? SlotHint => TweezerMoveToTrayIndication;

    /// <summary>How this egg is pulled, or none for a piece that is no egg of this tweezer.</summary>
    protected abstract EggPull? PullOf(GameObject egg);

    /// <summary>The hint of a pull this way.</summary>
    protected abstract GameObject? HintOf(SwipeDirection way);

    /// <summary>Whether the rest of what held the egg (its slime) goes once the egg is out.</summary>
    protected virtual bool ClearsTheNest => false;

    protected override bool IsTarget(Collider2D other) => PullOf(other.gameObject) is not null && Eggs.IsLive() && other.transform.IsChildOf(Eggs.transform);

    protected override bool IsOpen(GameObject piece) =>
        piece.activeInHierarchy && PullOf(piece) is not null && piece.GetComponent<Collider2D>() is { enabled: true };

    public void EnableDrag()
    {
        canDrag = true;
        ShowTargetHint();
    }

    protected override void Caught(GameObject egg)
    {
        Vibrate();
        currentParent = egg.transform.parent?.gameObject;
        _pull = PullOf(egg);
    }

    /// <summary>The tweezer goes to the egg's grip (0.5 s); then the pull is awaited and its hint shows.</summary>
    protected void Grip(Action<EggPull>? arm = null)
    {
        if (_pull is not { } pull || !DragObject.IsLive()) return;
        DragObject.transform.DoLocalMove(pull.Grip, GripSeconds, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            _swipe = new SwipePull(1, pull.Way, PullThreshold);
            _swipe.Arm();
            arm?.Invoke(pull);
            if (Carried.IsLive()) HintOf(pull.Way).ShowAlong(Carried.transform.position - pull.Along * 0.4f, Carried.transform.position + pull.Along * PullStroke);
        });
    }

    protected override void Update()
    {
        base.Update();
        if (_swipe is not { } swipe || _pull is not { } pull) return;
        if (!swipe.Take(Input.GetMouseButton(0), new Vector2(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y")))) return;
        _swipe = null;
        if (WormRemoveSound is { isPlaying: false } s) s.Play();
        HideHint(HintOf(pull.Way));
        Vibrate();
        Pulled(pull);
        DragObject!.transform.DoShakePosition(ShakeSeconds, pull.Shake, 5, 90f, false, true).SetEase(Ease.Linear).OnComplete(SpriteChnage);
    }

    /// <summary>The pull was made (the class clears its awaited-pull flag).</summary>
    protected virtual void Pulled(EggPull pull) { }

    /// <summary>The egg is loose: it comes out on the tips, drawn whole over the skin, and the tweezer lifts it out.</summary>
    public void SpriteChnage()
    {
        WormRemoveSound?.Stop();
        if (_pull is not { } pull || !Carried.IsLive() || !DragObject.IsLive()) return;
        if (Carried.GetComponent<SpriteRenderer>() is { } r)
        {
            r.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
            if (EggSprite is not null) r.sprite = EggSprite;
        }
        Carried.transform.SetParent(DragObject.transform, true);
        Carried.transform.localRotation = pull.EggTurn;
        DragObject.transform.DoLocalMove(pull.Out, OutSeconds, replace: true).SetEase(Ease.Linear).OnComplete(DragActive);
    }

    /// <summary>The egg rides the tweezer (no mask cuts it) and may be carried to the tray.</summary>
    public override void DragActive()
    {
        if (ClearsTheNest && currentParent.IsLive())
            foreach (var rest in currentParent.transform.Children.ToList())
                if (rest.gameObject != Carried) Destroy(rest.gameObject);
        if (Carried.IsLive() && Carried.GetComponent<SpriteRenderer>() is not null) RidesTheTool(Carried, 5);
        base.DragActive();
    }

    protected override void OnTray(GameObject slot)
    {
        HideHint(TweezerMoveToTrayIndication);
        Vibrate();
        base.OnTray(slot);
    }

    /// <summary>The tray and the tweezer leave to <paramref name="x"/> (1 s, linear), then <paramref name="then"/>.</summary>
    protected void LeaveTo(float x, Action then)
    {
        if (Tray.IsLive()) Tray.transform.DoLocalMoveX(x, 1f, replace: true).SetEase(Ease.Linear);
        transform.DoLocalMoveX(x, 1f, replace: true).SetEase(Ease.Linear).OnComplete(then);
    }

    /// <summary>The tweezer's first frame: the eggs and its parts, then it comes home (1 s) and may be carried while the tray slides in.</summary>
    protected void Arrive()
    {
        TakeUpSelf();
        DragObject!.transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.Linear).OnComplete(EnableDrag);
        if (Tray.IsLive()) Scene.Tray.SlideIn(Tray.transform, Pick.TrayY);
    }
}
