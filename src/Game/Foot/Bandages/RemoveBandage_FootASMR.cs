using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// The unrolled bandage on the wound (enabled once the roll has gone): its box takes a drag and its swipe
/// hint shows; the first drag over it sends it off to the right, and then the advert is asked for, the
/// roll hidden and the activity ended.
/// </summary>
public sealed class RemoveBandage_FootASMR : Behaviour
{
    public const float AwayX = 25f;

    public bool canDrag = true;
    public AudioSource? BandageRemove;
    public GameObject? SwipeIndication;
    public GameObject? BandageRoll;

    protected override void Start()
    {
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        SwipeIndication.ShowAlong(transform.position + FootBandageTemplates.SwipeFrom, transform.position + FootBandageTemplates.SwipeTo);
    }

    protected override void OnMouseDrag()
    {
        if (!canDrag) return;
        canDrag = false;
        this.SwipedOff(SwipeIndication, BandageRemove, AwayX, () =>
        {
            ActivityController_FootASMR.Instance?.ShowAD();
            if (BandageRoll.IsLive()) BandageRoll.SetActive(false);
            ActivityController_FootASMR.Instance?.EndActivity();
        });
    }
}
