using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Surgery;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Worms;

/// <summary>
/// The tweezer that takes the eggs out of the three-layer wound once its second layer is off. It comes
/// home (1 s) while its tray slides in; an egg caught by the tips ("Left", "Top" or "Right", by the way it
/// lies) is gripped, and the hint shows the pull the egg waits for: a quick drag right, down or left
/// (more than 0.5 a frame). The egg shakes loose (0.8 s), comes out on the tips and is carried to a free
/// slot. After the last egg the tweezer leaves and hands the blade back (<see cref="SkineRemovalController_FootASMR.ReEnableBlade"/>).
/// The blade enables it; the settings panel stops it; its events come through the foot's relay.
/// Awake: the first live one wins.
/// </summary>
public sealed class TweezerForWound : PickToTray
{
    public static TweezerForWound? Instance;
    public static Vector3 Rest => new(2.73f, 2.34f, 0);
    public const float PullThreshold = 0.5f, ShakeSeconds = 0.8f, AwayX = 10f;

    /// <summary>How an egg lying one way is pulled: the pull awaited, the tweezer's grip and its place once the egg is out (with the egg's turn), the shake.</summary>
    public sealed record Pull(string Tag, SwipeDirection Way, Vector3 Grip, Vector3 Out, float EggTurn, Vector3 Shake);

    public static IReadOnlyList<Pull> Pulls =>
    [
        new(FootWormIds.LeftEggTag, SwipeDirection.Right, new(3.44f, -1.89f, 0), new(4.127f, -1.21f, 0), 45f, new(-0.1f, 0, 0)),
        new(FootWormIds.TopEggTag, SwipeDirection.Down, new(3.84f, -1.29f, 0), new(3.84f, -2f, 0), -90f, new(0, -0.1f, 0)),
        new(FootWormIds.RightEggTag, SwipeDirection.Left, new(4.19f, -1.77f, 0), new(3.75f, -2.08f, 0), -145f, new(0.1f, 0, 0)),
    ];

    public SkineRemovalController_FootASMR? Blade;
    public SpriteRenderer? TweezerSprite;
    public GameObject? Eggs;
    public bool MoveLeft, MoveRight, MoveDown;
    public Sprite? EggSprite;
    public GameObject? currentParent;
    public GameObject? TweezerMoveIndication, TweezerMoveToTrayIndication, MoveLeftIndication, MoveRightIndication, MoveDownIndication, MoveUpIndication;
    public AudioSource? WormRemoveSound;
    public bool oneTimeIndication = true;

    private Pull? _pull;
    private SwipePull? _swipe;
    private bool _away;

    public GameObject? Tweezer { get => DragObject; set => DragObject = value; }
    public Animator? tweezerAnimator { get => PickAnimator; set => PickAnimator = value; }
    public GameObject? CurrentEgg { get => Carried; set => Carried = value; }
    public GameObject? currentColider { get => Slot; set => Slot = value; }
    public int EggCounter { get => Picked; set => Picked = value; }
    public int EggCounterTotal { get => Total; set => Total = value; }

    public TweezerForWound() : base(Rest, new PickSettings(FootWormIds.LeftEggTag, FootTweezerRig.TipBox, Vector3.Zero,
        FootWormIds.WoundCatchState, FootWormIds.WoundDropState, 0, FootTray.Y) { Lift = null }) =>
        PiecesFrom = () => Nests().Select(n => n.transform.childCount > 0 ? n.transform.GetChild(0).gameObject : null);

    private IEnumerable<GameObject> Nests() => Eggs.IsLive() ? Eggs.transform.Children.Select(c => c.gameObject) : [];

    protected override GameObject? TargetHint => TweezerMoveIndication;
    protected override GameObject? SlotHint => TweezerMoveToTrayIndication;
    protected override bool RespectsSettingsPanel => true;

    protected override void Awake() => FirstLive(ref Instance, this);

    protected override void Start()
    {
        Eggs = GameManager_FootASMR.Instance?.WoundedFootWorms;
        foreach (var nest in Nests())
            if (nest.transform.childCount > 0 && nest.transform.GetChild(0).gameObject.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        DragObject ??= gameObject;
        TakeParts();
        ArmTips();
        defaultPos = Rest;
        TweezerSprite = FootTweezerRig.Picture(DragObject);
        DragObject!.transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.Linear).OnComplete(EnableDrag);
        if (Tray.IsLive()) Scene.Tray.SlideIn(Tray.transform, Pick.TrayY);
    }

    public void EnableDrag()
    {
        canDrag = true;
        ShowTargetHint();
    }

    private static Pull? PullOf(GameObject egg) => Pulls.FirstOrDefault(p => egg.CompareTag(p.Tag));

    protected override bool IsTarget(Collider2D other) => PullOf(other.gameObject) is not null && Eggs.IsLive() && other.transform.IsChildOf(Eggs.transform);

    protected override bool IsOpen(GameObject piece) =>
        piece.activeInHierarchy && PullOf(piece) is not null && piece.GetComponent<Collider2D>() is { enabled: true };

    protected override void Caught(GameObject egg)
    {
        Vibrate();
        currentParent = egg.transform.parent?.gameObject;
        _pull = PullOf(egg);
    }

    /// <summary>The catch state's event: the tweezer turns onto the egg and the pull it waits for is shown.</summary>
    public void EggCollectMain()
    {
        if (_pull is not { } pull || !DragObject.IsLive()) return;
        MoveRight = pull.Way == SwipeDirection.Right;
        MoveDown = pull.Way == SwipeDirection.Down;
        MoveLeft = pull.Way == SwipeDirection.Left;
        if (TweezerSprite is not null)
        {
            TweezerSprite.sortingLayerName = SortingLayerNames.WoundedFoot;
            TweezerSprite.sortingOrder = 11;
        }
        DragObject.transform.DoLocalRotate(80f, 0.5f, replace: true).SetEase(Ease.Linear);
        DragObject.transform.DoLocalMove(pull.Grip, 0.5f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            _swipe = new SwipePull(1, pull.Way, PullThreshold);
            _swipe.Arm();
            ShowPullHint(pull);
        });
    }

    /// <summary>The hint of the pull awaited: a quick stroke the egg's way, from the egg.</summary>
    private void ShowPullHint(Pull pull)
    {
        if (!Carried.IsLive()) return;
        var from = Carried.transform.position;
        var way = pull.Way switch { SwipeDirection.Right => Vector3.UnitX, SwipeDirection.Left => -Vector3.UnitX, _ => -Vector3.UnitY };
        HintOf(pull.Way).ShowAlong(from - way * 0.4f, from + way * PullStroke);
    }

    public const float PullStroke = 1.6f;

    private GameObject? HintOf(SwipeDirection way) => way switch
    {
        SwipeDirection.Right => MoveRightIndication,
        SwipeDirection.Left => MoveLeftIndication,
        _ => MoveDownIndication,
    };

    protected override void Update()
    {
        if (SettingPanel.settingOpen) return;
        base.Update();
        if (_swipe is not { } swipe || _pull is not { } pull) return;
        if (!swipe.Take(Input.GetMouseButton(0), new Vector2(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y")))) return;
        _swipe = null;
        if (WormRemoveSound is { isPlaying: false } s) s.Play();
        HideHint(HintOf(pull.Way));
        Vibrate();
        MoveRight = MoveDown = MoveLeft = false;
        DragObject!.transform.DoShakePosition(ShakeSeconds, pull.Shake, 5, 90f, false, true).SetEase(Ease.Linear).OnComplete(SpriteChnage);
    }

    /// <summary>The egg is loose: it comes out on the tips, drawn whole over the skin.</summary>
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
        DragObject.transform.DoLocalMove(pull.Out, 1f, replace: true).SetEase(Ease.Linear).OnComplete(DragActive);
    }

    /// <summary>What held the egg goes; the egg rides the tweezer and may be carried to the tray.</summary>
    public override void DragActive()
    {
        if (currentParent.IsLive())
            foreach (var rest in currentParent.transform.Children.ToList())
                if (rest.gameObject != Carried) Destroy(rest.gameObject);
        if (Carried.IsLive() && Carried.GetComponent<SpriteRenderer>() is { } r)
        {
            r.maskInteraction = SpriteMaskInteraction.None;
            RidesTheTool(Carried, 5);
        }
        base.DragActive();
    }

    protected override void OnTray(GameObject slot)
    {
        Vibrate();
        if (TweezerSprite is not null)
        {
            TweezerSprite.sortingLayerName = SortingLayerNames.Tools;
            TweezerSprite.sortingOrder = 4;
        }
        base.OnTray(slot);
    }

    /// <summary>The drop state's event: the egg lies in its slot.</summary>
    public void EggDropMain() => LayDown();

    protected override void AfterDrop()
    {
        if (DragObject.IsLive()) DragObject.transform.DoLocalRotate(0f, 0.5f, replace: true).SetEase(Ease.Linear);
    }

    protected override void LastDrop()
    {
        if (_away) return;
        _away = true;
        Log.Info("Called");
        HideHint(TweezerMoveIndication);
        HideHint(TweezerMoveToTrayIndication);
        transform.DoLocalRotate(0f, 1f, replace: true);
        transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.OutBack).OnComplete(MoveAway);
    }

    /// <summary>The tray and the tweezer leave (1 s), then the blade comes back.</summary>
    public void MoveAway()
    {
        if (Tray.IsLive()) Tray.transform.DoLocalMoveX(AwayX, 1f, replace: true).SetEase(Ease.Linear);
        transform.DoLocalMoveX(AwayX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (Instance == this) Instance = null;
            if (Blade.IsLive()) Blade.ReEnableBlade();
        });
    }
}
