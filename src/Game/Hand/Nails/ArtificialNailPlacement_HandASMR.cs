using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// One artificial nail. Start: it comes to its waiting place. Pressing and holding it sends it onto
/// its finger (0.5 s); hearts show, and the next nail comes (<see cref="NextNail"/>). After the last one
/// the polish brush and the nails to paint come, and an advert is offered. A placed nail ignores
/// further holds. Each waiting nail shows the tap hint over it.
/// </summary>
public sealed class ArtificialNailPlacement_HandASMR : Behaviour
{
    public const float ComeSeconds = 1f, PlaceSeconds = 0.5f;

    public Vector3 DefaultPosition, NailPosition, NailRotation, NailScale = Vector3.One;
    public GameObject? NextNail;
    public GameObject? Brush, NailPaintLayer, FourthLayer;
    public GameObject? nailParticles;
    public bool canDrag;
    public AudioSource? NailPlaceSound, NailDoneSound;

    public NailPose Pose => new(NailPosition, NailRotation, NailScale);

    protected override void Start() =>
        transform.DoLocalMove(DefaultPosition, ComeSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (!canDrag) NailHints.Show(NailscrapperController_HandASMR.instance?.nailSwipeIndication, transform.position, transform.position + NailsTemplate.TapAway);
        });

    protected override void OnMouseDown() => Hold();

    protected override void OnMouseDrag() => Hold();

    private void Hold()
    {
        if (canDrag) return;
        NailscrapperController_HandASMR.instance?.nailSwipeIndication.HideHint();
        NailPlaceSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        canDrag = true;
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        Tweens.Kill(transform);
        Pose.Place(transform, PlaceSeconds, () =>
        {
            if (nailParticles.IsLive()) Destroy(nailParticles!);
            if (ParticlesHandler.instance?.heartsParticles is { } hearts)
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
        ActivityController_HandASMR.Instance?.ShowInterstatialAd();
    }
}
