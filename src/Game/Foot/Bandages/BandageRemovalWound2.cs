using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// One wrapped layer of the second wound's bandage (enabled once the wrap is done): its swipe hint shows
/// and its box takes a drag; the first drag over it sends it off to the right, and once it is gone it is
/// counted; the last layer off asks for the advert and ends the activity.
/// </summary>
public sealed class BandageRemovalWound2 : Behaviour
{
    public const float AwayX = 15f;

    public GameObject? SwipeRight;
    public AudioSource? BandageRemove;
    public bool dragged = true;

    protected override void Start()
    {
        if (SwipeRight.IsLive()) SwipeRight.ShowAlong(transform.position + FootBandageTemplates.SwipeFrom, transform.position + FootBandageTemplates.SwipeTo);
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
    }

    protected override void OnMouseDrag()
    {
        if (!dragged) return;
        dragged = false;
        this.SwipedOff(SwipeRight, BandageRemove, AwayX, () =>
        {
            if (GameManager_FootASMR.Instance is not { } registry) return;
            registry.BandageForWound2Counter++;
            if (registry.BandageForWound2Counter != registry.BandageForWound2TotalCount) return;
            ActivityController_FootASMR.Instance?.ShowAD();
            ActivityController_FootASMR.Instance?.EndActivity();
        });
    }
}
