using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// One artificial nail, written once for every scene's nails. Start: it comes to its waiting place.
/// Pressing and holding it sends it onto its finger (<see cref="NailPose"/>); hearts show, and the next
/// nail comes (<see cref="NextNail"/>). After the last one the polish brush and the nails to paint come,
/// and an advert is offered. A placed nail ignores further holds. Each waiting nail shows the scraper's
/// tap hint over it.
/// </summary>
public abstract class ArtificialNail(INailScene nails) : Behaviour
{
    public const float ComeSeconds = 1f, PlaceSeconds = 0.5f;

    public Vector3 DefaultPosition, NailPosition, NailRotation, NailScale = Vector3.One;
    public GameObject? NextNail;
    public GameObject? Brush, NailPaintLayer, FourthLayer;
    public GameObject? nailParticles;
    public bool canDrag;
    public AudioSource? NailPlaceSound, NailDoneSound;

    /// <summary>How long a nail takes from its waiting place onto its finger.</summary>
    protected virtual float PlaceTime => PlaceSeconds;

    /// <summary>Whether the press on the nail already sends it (else only the finger held on it, a frame later).</summary>
    protected virtual bool PlacedByPress => true;

    /// <summary>The tap hint a waiting nail shows over itself (the scraper's, unless the nail has its own).</summary>
    protected virtual GameObject? WaitingHint => nails.Scraper?.nailSwipeIndication;

    /// <summary>Whether the waiting nail shows <see cref="WaitingHint"/>.</summary>
    protected virtual bool ShowsWaitingHint => true;

    /// <summary>The nail was taken: its hint has gone.</summary>
    protected virtual void OnHintTaken() { }

    public NailPose Pose => new(NailPosition, NailRotation, NailScale);

    protected override void Start() =>
        transform.DoLocalMove(DefaultPosition, ComeSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (!canDrag && ShowsWaitingHint) NailHints.Show(WaitingHint, transform.position, transform.position + nails.TapAway);
        });

    protected override void OnMouseDown()
    {
        if (PlacedByPress) Hold();
    }

    protected override void OnMouseDrag() => Hold();

    private void Hold()
    {
        if (canDrag) return;
        WaitingHint.HideHint();
        OnHintTaken();
        NailPlaceSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        canDrag = true;
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        Tweens.Kill(transform);
        Pose.Place(transform, PlaceTime, () =>
        {
            if (nailParticles.IsLive()) Destroy(nailParticles);
            if (this.Care().Particles.Hearts is { } hearts)
                nailParticles = hearts.Instantiate(transform.position, 0, transform);
            NailDoneSound?.Play();
            MoveToNextNail();
        });
    }

    public void MoveToNextNail()
    {
        if (NextNail is not null)
        {
            NextNail.SetActive(true);
            enabled = false;
            return;
        }
        FourthLayer?.SetActive(false);
        Brush?.SetActive(true);
        NailPaintLayer?.SetActive(true);
        ActivityDirector.Current?.ShowInterstatialAd();
    }
}
