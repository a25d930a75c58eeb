using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Worms;

/// <summary>
/// The tweezer that takes the eggs ("Egg") out of the big wound, each pulled up or down as its
/// <see cref="EggInformationWound_FootASMR"/> says. After the last egg it asks for an advert, leaves to x 50,
/// and the next tool comes: the cream of the first wound (<see cref="wound1"/>) or the big wound's worm
/// tweezer. Its events come through the foot's relay; it does not stop for the settings panel.
/// Awake: the first live one wins.
/// </summary>
public sealed class TweezerForWounds_FootASMR : EggTweezer
{
    public static TweezerForWounds_FootASMR? Instance;
    public static Vector3 Rest => new(-0.59f, -6.13f, 0);
    public const float AwayX = 50f;

    public bool MoveDown, MoveUp;
    public GameObject? TweezerForWorms, CreamForWound1;
    public EggInformationWound_FootASMR? eggInfo;
    public bool wound1;
    public AudioSource? WormOnTraySound;

    private bool _away;

    public Animator? tweezerAnimator { get => PickAnimator; set => PickAnimator = value; }

    public TweezerForWounds_FootASMR() : base(Rest, new PickSettings(FootWormIds.EggTag, FootTweezerRig.TipBox, Vector3.Zero,
        FootWormIds.BigWoundCatchState, FootWormIds.BigWoundDropState, 0, FootTray.Y) { Lift = null }) =>
        TargetsFrom = () => Eggs;

    protected override void Awake() => FirstLive(ref Instance, this);

    /// <summary>The total is the eggs the wound holds, with the first wound's flag too: a total given apart from them could leave the tweezer waiting.</summary>
    protected override void Start() => Arrive();

    protected override EggPull? PullOf(GameObject egg)
    {
        if (!egg.CompareTag(FootWormIds.EggTag) || egg.GetComponent<EggInformationWound_FootASMR>() is not { } info) return null;
        var up = info.direction == MoveDirection.Up;
        var turn = up ? wound1 ? 90f : 0f : -90f;
        return new EggPull(up ? SwipeDirection.Top : SwipeDirection.Down, info.TweezerPosition, info.TweezerAfterPosition, turn);
    }

    protected override GameObject? HintOf(SwipeDirection way) => way == SwipeDirection.Top ? MoveUpIndication : MoveDownIndication;

    protected override void Caught(GameObject egg)
    {
        base.Caught(egg);
        eggInfo = egg.GetComponent<EggInformationWound_FootASMR>();
    }

    /// <summary>The catch state's event: the egg is drawn with the tools and the tweezer goes to its grip.</summary>
    public void EggForBigWoundCollect()
    {
        if (Carried.IsLive() && Carried.GetComponent<SpriteRenderer>() is { } r)
        {
            r.sortingLayerName = SortingLayerNames.Tools;
            r.sortingOrder = 1;
        }
        Grip(pull =>
        {
            MoveUp = pull.Way == SwipeDirection.Top;
            MoveDown = pull.Way == SwipeDirection.Down;
        });
    }

    protected override void Pulled(EggPull pull) => MoveUp = MoveDown = false;

    /// <summary>The drop state's event: the egg lies in its slot.</summary>
    public void EggBigWoundDropMain()
    {
        WormOnTraySound?.Play();
        LayDown();
    }

    protected override void LastDrop()
    {
        if (_away) return;
        _away = true;
        ActivityController_FootASMR.Instance?.ShowAD();
        HideHint(TweezerMoveIndication);
        transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.OutBack).OnComplete(MoveAway);
    }

    /// <summary>The tray and the tweezer leave to x 50 (1 s), then the next tool comes.</summary>
    public void MoveAway() => LeaveTo(AwayX, nextActivity);

    public void nextActivity()
    {
        if (Instance == this) Instance = null;
        var next = wound1 ? CreamForWound1 : TweezerForWorms;
        if (next.IsLive()) next.SetActive(true);
        else ActivityDirector.Current?.EndActivity();
    }
}
