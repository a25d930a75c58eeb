using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Surgery;

/// <summary>
/// The big wound's blade: two skin layers, each cut with the blade (the bottom layer by dragging down,
/// the top one by dragging up), then pulled off by the animated tweezer, which the player swipes away to
/// the right. When every layer is off the mucus step follows (<see cref="MucusRemoval"/>), or, with none
/// in the scene, the activity ends. Its events come through the foot's relay; the settings panel does not
/// stop it. Awake: the first live one wins. A wound with fewer layers than its tags address is refused
/// when it starts, with a line saying so, and its activity ends.
/// </summary>
public sealed class SkinRemovalWound2_FootASMR : FootBlade
{
    public static SkinRemovalWound2_FootASMR? Instance;
    public static Vector3 Rest => new(-2.144f, -2.68f, 0);
    public const float TweezerAwayX = 15f, SwipeSeconds = 1f;

    /// <summary>One layer's cut: its tag, the blade's pose and turn, the finger's way, the blade's order, and the blade's and the tweezer's states.</summary>
    public sealed record Cut(string Tag, Vector3 Pose, float Angle, ScrubWay Way, int Order, string BladeState, string TweezerState);

    public static IReadOnlyList<Cut> Cuts =>
    [
        new(FootSurgeryIds.Layer1, new(2.92f, -1.82f, 0), 28.629f, ScrubWay.Down, 5, FootSurgeryIds.BottomBladeState, FootSurgeryIds.BottomTweezerState),
        new(FootSurgeryIds.Layer2, new(0.62f, -1.75f, 0), -17.481f, ScrubWay.Up, 4, FootSurgeryIds.TopBladeState, FootSurgeryIds.TopTweezerState),
    ];

    public GameObject? Tweezer;
    public List<GameObject> SkinLayers = new();
    public bool canMoveDown, canMoveUp;
    public int LayerCounter;
    public GameObject? currentLayer;
    public GameObject? MucusRemoval;
    public bool Layer1, Layer2;
    public bool canSwipe;
    public GameObject? TweezerSwipeIndication;
    public AudioSource? TweezerSound;

    private bool _broken;
    private Cut? _cut;

    public SkinRemovalWound2_FootASMR() : base(Rest, ScrubWay.Down) { }

    protected override void Awake() => FirstLive(ref Instance, this);

    /// <summary>What is wrong with a big wound of <paramref name="layers"/> layers, or none.</summary>
    public static string? Problem(int layers) =>
        layers >= Cuts.Count ? null : $"The big wound has {layers} skin layers, but its tags address {Cuts.Count}: the wound is left as it is";

    protected override void Start()
    {
        _broken = Refused(Problem(SkinLayers.Count(l => l.IsLive())));
        if (!_broken) Arrive();
    }

    public override void EnableDrag()
    {
        Boxes(true);
        canDrag = true;
        AimHint();
    }

    private void Boxes(bool on)
    {
        foreach (var layer in SkinLayers)
            if (layer.IsLive() && layer.activeSelf && layer.GetComponent<Collider2D>() is { } box) box.enabled = on;
    }

    private GameObject? NextLayer => SkinLayers.FirstOrDefault(l => l.IsLive() && l.activeSelf && l.transform.parent != Tweezer?.transform);

    protected override void AimHint()
    {
        if (canDrag) ShowBladeHint(NextLayer);
    }

    protected override void Update()
    {
        if (_broken) return;
        DragStep();
        if (canMoveDown || canMoveUp) Scrub();
        if (canSwipe) Swipe();
    }

    public override void OnToolContact(Collider2D other)
    {
        if (!canDrag) return;
        var cut = Cuts.FirstOrDefault(c => other.gameObject.CompareTag(c.Tag));
        if (cut is null) return;
        HideHint(BladeMoveIndication);
        Vibrate();
        Boxes(false);
        Layer1 = cut.Tag == FootSurgeryIds.Layer1;
        Layer2 = !Layer1;
        currentLayer = other.gameObject;
        _cut = cut;
        Way = cut.Way;
        // No ease is set here: the game's default one.
        Pose(cut.Pose, cut.Angle, Layer1 ? ActivateBottomLayerAnimation : ActivateTopLayerAnimation, Eases.Default);
        ShowScrubHint(currentLayer, cut.Way == ScrubWay.Down ? -ScrubStroke : ScrubStroke);
    }

    public static Vector3 ScrubStroke => new(0, 1.2f, 0);

    public void ActivateBottomLayerAnimation() => Arm(() => canMoveDown = true);
    public void ActivateTopLayerAnimation() => Arm(() => canMoveUp = true);

    private void Arm(Action flag)
    {
        if (_cut is not { } cut) return;
        SortBlade(SortingLayerNames.Wound, cut.Order);
        flag();
        BeginCut(cut.BladeState);
    }

    /// <summary>The blade's cut is through: it goes home and the tweezer's state takes the layer.</summary>
    public void MoveBladeToDefaultPositionBigWound()
    {
        CutDone();
        if (SkinRemovalAnimator is { } a) a.enabled = false;
        canMoveDown = canMoveUp = false;
        SortBlade(SortingLayerNames.Tools, 10);
        selectedObject = null;
        LayerCounter++;
        if (!Blade.IsLive()) return;
        Blade.transform.DoLocalRotate(0f, PoseSeconds, replace: true).SetEase(Ease.Linear);
        Blade.transform.DoLocalMove(defaultPos, PoseSeconds, replace: true).SetEase(Ease.Linear).OnComplete(ActivateTweezer);
    }

    public void ActivateTweezer()
    {
        if (SkinRemovalAnimator is not { } a || _cut is not { } cut) return;
        Layer1 = Layer2 = false;
        a.enabled = true;
        a.Play(cut.TweezerState, -1, 0f);
        a.speed = 1;
    }

    /// <summary>The tweezer's state has the layer: a swipe to the right takes it away.</summary>
    public void GiveManualControlForBigWoundTweezer()
    {
        if (currentLayer.IsLive()) TweezerSwipeIndication.ShowAlong(Picture.Centre(currentLayer), Picture.Centre(currentLayer) + new Vector3(1.6f, 0, 0));
        if (SkinRemovalAnimator is { } a) a.enabled = false;
        if (currentLayer.IsLive() && Tweezer.IsLive()) currentLayer.transform.SetParent(Tweezer.transform, true);
        canSwipe = true;
    }

    private void Swipe()
    {
        if (!Input.GetMouseButton(0) || Input.GetAxis("Mouse X") <= 0) return;
        HideHint(TweezerSwipeIndication);
        if (TweezerSound is { isPlaying: false } s) s.Play();
        canSwipe = false;
        if (Tweezer.IsLive()) Tweezer.transform.DoLocalMoveX(TweezerAwayX, SwipeSeconds, replace: true).SetEase(Ease.Linear).OnComplete(GiveControlToBlade);
    }

    /// <summary>The layer is away: the next layer's cut, or the mucus step when every layer is off.</summary>
    public void GiveControlToBlade()
    {
        TweezerSound?.Stop();
        if (currentLayer.IsLive()) currentLayer.SetActive(false);
        if (LayerCounter >= SkinLayers.Count)
        {
            if (MucusRemoval.IsLive()) MucusRemoval.SetActive(true);
            else ActivityDirector.Current?.EndActivity();
            return;
        }
        ToRest(EnableDrag);
        canDrag = true;
    }
}

/// <summary>A tweezer of the big wound that is only carried about: it rests at (-1.9, -3.4) and nothing it touches does anything.</summary>
public sealed class TweezrForLayerRemovingBigWound : DragTool
{
    public static Vector3 Rest => new(-1.9f, -3.4f, 0);

    public GameObject? Tweezer;
    public TouchCare.Platform.Animation.Animator? MainParent, SkinRemovalAnimator;

    public TweezrForLayerRemovingBigWound() : base(Rest) { }

    protected override void Start()
    {
        DragObject = Tweezer;
        DragObjectCollider = Tweezer.IsLive() ? Tweezer.GetComponent<BoxCollider2D>() : null;
        SkinRemovalAnimator = MainParent;
    }

    public override void OnToolContact(Collider2D other) { }
}
