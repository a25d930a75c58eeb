using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Bandages;

/// <summary>
/// A bandage roll (this behaviour sits on it, with its box): it comes to its rest below the wound and is
/// dragged onto the wound's start, tagged "Bandages"; there it is set at the start of the unrolling stroke,
/// whose mask it brings, and from then on it only goes right, at the stroke's height, while the finger
/// moves right, unrolling the bandage as it goes. At the stroke's end, tagged "Finish", the bandage shows
/// whole (the swipe hint stays up until then), the roll leaves, the wound under the bandage is hidden and the bandage can be swiped off
/// (<see cref="RemoveBandage_FootASMR"/>).
/// </summary>
public sealed class BandageRollMovement_FootASMR : DragTool
{
    public static Vector3 Rest => new(0, -1.19f, 0);
    public static Vector3 StrokeStart => new(-0.97f, 1.57f, 0);
    public const float AwayX = 10f;

    public GameObject? BandageRoll;
    public SpriteRenderer? Bandage;
    public GameObject? Wound;
    public bool moveInOneDirection;
    public bool oneTimeGetPosition = true;
    /// <summary>The height of the unrolling stroke.</summary>
    public float cutterYPosition = 1.57f;
    public Vector3 currentMousePosition;
    public GameObject? BandageDragIndication, SwipeRightIndication;
    public AudioSource? BandageMove;

    public BandageRollMovement_FootASMR() : base(Rest) { }

    protected override void Start()
    {
        BandageRoll ??= gameObject;
        DragObject = BandageRoll;
        DragObjectCollider ??= GetComponent<BoxCollider2D>();
        if (Bandage.IsLive()) Bandage.gameObject.SetActive(true);
        BandageRoll.transform.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            AimDragHint();
            canDrag = true;
        });
    }

    protected override void Update()
    {
        if (!canDrag || !BandageRoll.IsLive()) return;
        var finger = PointerWorld();
        var roll = BandageRoll.transform;
        if (Input.GetMouseButtonDown(0) && !Input.pressTakenByUi)
        {
            selectedObject = BandageRoll;
            if (DragObjectCollider is not null) DragObjectCollider.enabled = true;
            if (moveInOneDirection && BandageMove is { isPlaying: false } sound) sound.Play();
            _offset = roll.localPosition - finger;
            // Each stroke goes on from where its finger comes down, so a second stroke unrolls as the first did.
            if (!oneTimeGetPosition) currentMousePosition = finger;
        }
        if (selectedObject.IsLive())
        {
            if (!moveInOneDirection) roll.localPosition = finger + _offset;
            else if (oneTimeGetPosition)
            {
                oneTimeGetPosition = false;
                currentMousePosition = finger;
            }
            else if (finger.X > currentMousePosition.X)
            {
                currentMousePosition = finger;
                roll.localPosition = new Vector3(finger.X + _offset.X, cutterYPosition, finger.Z + _offset.Z);
            }
        }
        if (Input.GetMouseButtonUp(0) && selectedObject is not null)
        {
            if (!moveInOneDirection)
            {
                roll.DoLocalMove(defaultPos, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(AimDragHint);
                if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
            }
            selectedObject = null;
            BandageMove?.Stop();
        }
    }

    public override void OnToolContact(Collider2D other)
    {
        if (other.gameObject.CompareTag(FootBandageIds.SpotTag)) OnWound(other);
        else if (other.gameObject.CompareTag(FootBandageIds.FinishTag)) OnStrokeEnd(other);
    }

    /// <summary>The roll is on the wound's start: it is set at the stroke's start, with its mask, and goes only right from now.</summary>
    private void OnWound(Collider2D start)
    {
        BandageDragIndication.HideHint();
        if (start.transform.childCount > 0) start.transform.GetChild(0).gameObject.SetActive(true);
        start.enabled = false;
        selectedObject = null;
        canDrag = false;
        var roll = BandageRoll!.transform;
        roll.DoLocalMove(StrokeStart with { Y = cutterYPosition }, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            canDrag = true;
            moveInOneDirection = true;
            if (roll.childCount > 0) roll.GetChild(0).gameObject.SetActive(true);
            AimSwipeHint(start);
        });
    }

    /// <summary>The bandage is all unrolled: it shows whole and the roll leaves.</summary>
    private void OnStrokeEnd(Collider2D finish)
    {
        if (!moveInOneDirection) return;
        BandageMove?.Stop();
        moveInOneDirection = false;
        if (Bandage.IsLive()) Bandage.maskInteraction = SpriteMaskInteraction.None;
        finish.enabled = false;
        selectedObject = null;
        canDrag = false;
        SwipeRightIndication.HideHint();
        BandageRoll!.transform.DoLocalMoveX(AwayX, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (Wound.IsLive()) Wound.SetActive(false);
            if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
            if (Bandage.IsLive() && Bandage.GetComponent<RemoveBandage_FootASMR>() is { } remove) remove.enabled = true;
        });
    }

    private void AimDragHint()
    {
        if (moveInOneDirection || !canDragHintTarget(out var target)) return;
        BandageDragIndication.ShowAlong(Picture.Centre(BandageRoll!), target);
    }

    private bool canDragHintTarget(out Vector3 target)
    {
        target = default;
        var start = transform.parent?.GetComponentsInChildren<BoxCollider2D>().FirstOrDefault(b => b.enabled && b.gameObject.CompareTag(FootBandageIds.SpotTag));
        if (start is null) return false;
        target = start.transform.position;
        return true;
    }

    /// <summary>The swipe from the roll to the stroke's end, marked by the start's first child.</summary>
    private void AimSwipeHint(Collider2D start)
    {
        var end = start.transform.childCount > 0 ? start.transform.GetChild(0).position : BandageRoll!.transform.position + new Vector3(2, 0, 0);
        var from = BandageRoll!.transform.position;
        SwipeRightIndication.ShowAlong(from, end with { Y = from.Y });
    }
}
