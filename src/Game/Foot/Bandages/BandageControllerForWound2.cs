using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// The rolled bandage wrapped round the second wound by swiping right. The first frame brings the roll to
/// the wound and then holds the wrapping state at its start, under its mask; while the finger is held and
/// moves right the wrap plays at twice its speed (any other movement, or none, holds it), with its sound;
/// the swipe hint stays up until the last layer is on, so a player who stops halfway is shown the way on.
/// Each layer wrapped (<see cref="LayerChange"/>, an event of the wrap) shows whole; after the last the roll
/// leaves and every layer can be swiped away (<see cref="BandageRemovalWound2"/>). The number of layers to
/// take off is the registry's <see cref="GameManager_FootASMR.BandageForWound2TotalCount"/>, set here from
/// the layers themselves, so it always matches them.
/// </summary>
public sealed class BandageControllerForWound2 : Behaviour
{
    public static Vector3 RollPlace => new(-0.67f, 0.96f, 0);
    public const float WrapSpeed = 2f;
    public const float RollAwayX = 10f;

    public Animator? BandageAnimator;
    public GameObject? BandageRoll;
    public GameObject? SpriteMask;
    public GameObject? BackLayer;
    public SpriteRenderer[] Bandages = [];
    public GameObject? SwipeRightIndication;
    public AudioSource? BandageSound;
    public int layerCount;

    private ScrubDrive? _wrap;

    protected override void Start()
    {
        BandageAnimator ??= GetComponent<Animator>();
        if (GameManager_FootASMR.Instance is { } registry) registry.BandageForWound2TotalCount = Bandages.Length;
        if (BandageAnimator is not null) BandageAnimator.enabled = false;
        if (!BandageRoll.IsLive()) return;
        BandageRoll.transform.DoLocalMove(RollPlace, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            SwipeRightIndication.ShowHint();
            if (BandageAnimator is not null)
            {
                _wrap = new ScrubDrive(new ScrubSettings(ScrubWay.Right, WrapSpeed));
                _wrap.Begin(BandageAnimator, FootBandageIds.WrapState);
            }
            if (SpriteMask.IsLive()) SpriteMask.SetActive(true);
        });
    }

    protected override void Update()
    {
        if (_wrap is null || BandageAnimator is not { enabled: true } animator) return;
        switch (_wrap.Step(animator))
        {
            case ScrubStep.Moving:
                if (BandageSound is { isPlaying: false } sound) sound.Play();
                break;
            case ScrubStep.Lifted:
                BandageSound?.Stop();
                break;
        }
    }

    /// <summary>One more layer wrapped (an event of the wrap): it shows whole; after the last the layers can come off.</summary>
    public void LayerChange()
    {
        if (layerCount >= Bandages.Length) return;
        if (Bandages[layerCount] is { } layer && layer.IsLive()) layer.maskInteraction = SpriteMaskInteraction.None;
        layerCount++;
        if (layerCount < Bandages.Length) return;
        BandageSound?.Stop();
        SwipeRightIndication.HideHint();
        if (BandageAnimator is not null) BandageAnimator.enabled = false;
        _wrap = null;
        if (BackLayer.IsLive()) BackLayer.SetActive(false);
        BandageRoll?.transform.DoLocalMoveX(RollAwayX, 1f).OnComplete(() =>
        {
            foreach (var l in Bandages)
                if (l.IsLive() && l.GetComponent<BandageRemovalWound2>() is { } removal) removal.enabled = true;
        });
    }
}
