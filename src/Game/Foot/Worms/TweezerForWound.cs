using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Surgery;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Worms;

/// <summary>
/// The tweezer that takes the eggs out of the three-layer wound once its second layer is off. It comes
/// home while its tray slides in; an egg ("Left", "Top" or "Right", by the way it lies) is gripped with the
/// tweezer turned onto it and pulled right, down or left; its slime goes with it. After the last egg the
/// tweezer leaves and hands the blade back (<see cref="SkineRemovalController_FootASMR.ReEnableBlade"/>).
/// The blade enables it; the settings panel stops it; its events come through the foot's relay.
/// Awake: the first live one wins.
/// </summary>
public sealed class TweezerForWound : EggTweezer
{
    public static TweezerForWound? Instance;
    public static Vector3 Rest => new(2.73f, 2.34f, 0);
    public const float AwayX = 10f, GripTurn = 80f;

    /// <summary>Each lie of an egg: its tag and how it is pulled.</summary>
    public static IReadOnlyList<(string Tag, EggPull Pull)> Pulls =>
    [
        (FootWormIds.LeftEggTag, new(SwipeDirection.Right, new(3.44f, -1.89f, 0), new(4.127f, -1.21f, 0), 45f)),
        (FootWormIds.TopEggTag, new(SwipeDirection.Down, new(3.84f, -1.29f, 0), new(3.84f, -2f, 0), -90f)),
        (FootWormIds.RightEggTag, new(SwipeDirection.Left, new(4.19f, -1.77f, 0), new(3.75f, -2.08f, 0), -145f)),
    ];

    public SkineRemovalController_FootASMR? Blade;
    public SpriteRenderer? TweezerSprite;
    public bool MoveLeft, MoveRight, MoveDown;
    public GameObject? MoveLeftIndication, MoveRightIndication;

    private bool _away;

    public Animator? tweezerAnimator { get => PickAnimator; set => PickAnimator = value; }

    public TweezerForWound() : base(Rest, new PickSettings(FootWormIds.LeftEggTag, FootTweezerRig.TipBox, Vector3.Zero,
        FootWormIds.WoundCatchState, FootWormIds.WoundDropState, 0, FootTray.Y) { Lift = null }) =>
        PiecesFrom = () => Nests().Select(n => n.transform.childCount > 0 ? n.transform.GetChild(0).gameObject : null);

    private IEnumerable<GameObject> Nests() => Eggs.IsLive() ? Eggs.transform.Children.Select(c => c.gameObject) : [];

    protected override bool RespectsSettingsPanel => true;
    protected override bool ClearsTheNest => true;

    protected override void Awake() => FirstLive(ref Instance, this);

    protected override void Start()
    {
        Eggs = GameManager_FootASMR.Instance?.WoundedFootWorms;
        foreach (var nest in Nests())
            if (nest.transform.childCount > 0 && nest.transform.GetChild(0).gameObject.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        TweezerSprite = FootTweezerRig.Picture(DragObject ?? gameObject);
        Arrive();
    }

    protected override EggPull? PullOf(GameObject egg) => Pulls.Where(p => egg.CompareTag(p.Tag)).Select(p => p.Pull).FirstOrDefault();

    protected override GameObject? HintOf(SwipeDirection way) => way switch
    {
        SwipeDirection.Right => MoveRightIndication,
        SwipeDirection.Left => MoveLeftIndication,
        SwipeDirection.Top => MoveUpIndication,
        _ => MoveDownIndication,
    };

    protected override void Update()
    {
        if (SettingPanel.settingOpen) return;
        base.Update();
    }

    /// <summary>The catch state's event: the tweezer turns onto the egg and the pull it waits for is shown.</summary>
    public void EggCollectMain()
    {
        if (TweezerSprite is not null)
        {
            TweezerSprite.sortingLayerName = SortingLayerNames.WoundedFoot;
            TweezerSprite.sortingOrder = 11;
        }
        if (DragObject.IsLive()) DragObject.transform.DoLocalRotate(GripTurn, GripSeconds, replace: true).SetEase(Ease.Linear);
        Grip(pull =>
        {
            MoveRight = pull.Way == SwipeDirection.Right;
            MoveDown = pull.Way == SwipeDirection.Down;
            MoveLeft = pull.Way == SwipeDirection.Left;
        });
    }

    protected override void Pulled(EggPull pull) => MoveRight = MoveDown = MoveLeft = false;

    protected override void OnTray(GameObject slot)
    {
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
        if (DragObject.IsLive()) DragObject.transform.DoLocalRotate(0f, GripSeconds, replace: true).SetEase(Ease.Linear);
    }

    protected override void LastDrop()
    {
        if (_away) return;
        _away = true;
        Log.Info("Called");
        HideHint(TweezerMoveIndication);
        transform.DoLocalRotate(0f, 1f, replace: true);
        transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.OutBack).OnComplete(MoveAway);
    }

    /// <summary>The tray and the tweezer leave (1 s), then the blade comes back.</summary>
    public void MoveAway() => LeaveTo(AwayX, () =>
    {
        if (Instance == this) Instance = null;
        if (Blade.IsLive()) Blade.ReEnableBlade();
    });
}
