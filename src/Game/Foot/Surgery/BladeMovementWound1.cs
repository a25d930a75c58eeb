using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Surgery;

/// <summary>
/// The first wound's blade: it comes to rest, is carried onto the skin layer over the wound ("Layer1"), is
/// posed there and cuts it loose while the finger drags upwards; the cut's events stop the blade, bring the
/// tweezer onto the layer and give it the layer (<see cref="ChangeParent"/>); a swipe to the right takes the
/// layer away and the worm tweezer under it comes (<see cref="TweezerForWorms"/>). The clip's events come
/// through the foot's relay. Awake: the first live one wins.
/// </summary>
public sealed class BladeMovementWound1 : FootBlade
{
    public static BladeMovementWound1? Instance;
    public static Vector3 Rest => new(-2.37f, -3.93f, 0);
    public static Vector3 OnLayer => new(2.06f, -5.61f, 0);
    public const float OnLayerAngle = 34.006f, TweezerAwayX = 15f, SwipeSeconds = 1f;

    public GameObject? Tweezer, SkinLayer, TweezerForWorms;
    public bool canMoveUp, canSwipe;
    public GameObject? currentLayer;
    public GameObject? TweezerSwipeIndication;
    public AudioSource? TweezerSound;

    public BladeMovementWound1() : base(Rest, ScrubWay.Up) { }

    protected override void Awake() => FirstLive(ref Instance, this);

    protected override void Start() => Arrive();

    public override void EnableDrag()
    {
        if (SkinLayer.IsLive() && SkinLayer.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        canDrag = true;
        AimHint();
    }

    protected override void AimHint()
    {
        if (canDrag) ShowBladeHint(SkinLayer);
    }

    protected override void Update()
    {
        DragStep();
        if (canMoveUp) Scrub();
        if (canSwipe) Swipe();
    }

    public override void OnToolContact(Collider2D other)
    {
        if (!Touched(other, FootSurgeryIds.Layer1)) return;
        HideHint(BladeMoveIndication);
        Vibrate();
        currentLayer = other.gameObject;
        SortBlade(SortingLayerNames.Wound, 4);
        other.enabled = false;
        Pose(OnLayer, OnLayerAngle, StartBladeAnimation);
        ShowScrubHint(currentLayer, ScrubStroke);
    }

    /// <summary>The scrub hint's stroke: upwards across the layer.</summary>
    public static Vector3 ScrubStroke => new(0, 1.2f, 0);

    /// <summary>The blade is on the layer: the cut waits for the finger.</summary>
    public void StartBladeAnimation()
    {
        canMoveUp = true;
        BeginCut(FootSurgeryIds.Wound1BladeState);
    }

    /// <summary>The cut is through: the clip plays on by itself.</summary>
    public void StopBladeAnimation()
    {
        canMoveUp = false;
        CutDone();
    }

    public void StartTweezerAnimation()
    {
        if (SkinRemovalAnimator is not { } a) return;
        a.Play(FootSurgeryIds.Wound1TweezerState, -1, 0f);
        a.speed = 1;
    }

    /// <summary>The tweezer holds the loose layer: a swipe to the right takes it away.</summary>
    public void ChangeParent()
    {
        if (SkinRemovalAnimator is { } a) a.enabled = false;
        if (currentLayer.IsLive() && Tweezer.IsLive()) currentLayer.transform.SetParent(Tweezer.transform, true);
        canSwipe = true;
        if (currentLayer.IsLive()) TweezerSwipeIndication.ShowAlong(Picture.Centre(currentLayer), Picture.Centre(currentLayer) + SwipeStroke);
    }

    /// <summary>The swipe hint's stroke: to the right, off the wound.</summary>
    public static Vector3 SwipeStroke => new(1.6f, 0, 0);

    private void Swipe()
    {
        if (!Input.GetMouseButton(0) || Input.GetAxis("Mouse X") <= 0) return;
        HideHint(TweezerSwipeIndication);
        if (TweezerSound is { isPlaying: false } s) s.Play();
        canSwipe = false;
        if (!Tweezer.IsLive()) return;
        Tweezer.transform.DoLocalMoveX(TweezerAwayX, SwipeSeconds, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            TweezerSound?.Stop();
            if (TweezerForWorms.IsLive()) TweezerForWorms.SetActive(true);
        });
    }
}
