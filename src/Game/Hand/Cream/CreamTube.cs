using System.Collections;
using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Cream;

/// <summary>The hand pictures a tube's cream may heal, as the scene's registry holds them (none outside a hand scene).</summary>
public sealed record HealedPictures(GameObject? WoundInner, GameObject? Wound2Inner, GameObject? DamageHandInner, GameObject? FrontHandWoundInner,
    GameObject? pimpleMaskBack, GameObject? blackHeadMaskBack, GameObject? sungInner, GameObject? glassWounds,
    GameObject? pimpleMaskFront, GameObject? blackHeadMaskFront, GameObject? MovingWorms)
{
    public static HealedPictures Of(GameManager_HandASMR? r) =>
        new(r?.WoundInner, r?.Wound2Inner, r?.DamageHandInner, r?.FrontHandWoundInner, r?.pimpleMaskBack, r?.blackHeadMaskBack,
            r?.sungInner, r?.glassWounds, r?.pimpleMaskFront, r?.blackHeadMaskFront, r?.MovingWorms);
}

/// <summary>
/// What both cream tubes do; each tube class holds its own names and numbers.
///
/// Start: the cream picture is switched on and the tube chooses, from its flags, the hand pictures
/// (looked up in the registry) that vanish once the cream is done; its select hint shows once the tray
/// holding it has come in. A press on the tube takes it, once:
/// it leaves the tray for the tray's parent (so it stays when the tray goes), its box becomes a
/// trigger, it shrinks, rises and turns into its drawing pose in 1 s while the tray slides out, and
/// its line drawing is switched on. When the pose is reached the drag hint shows and the nozzle
/// starts counting coverage points, so the tube's flight from the tray counts none; a press on the tube
/// during the flight stops it and the pose counts as reached.
/// <see cref="ActivityEnd"/> (from the coverage check): no more drawing, the tube goes off to the left,
/// the treated pictures vanish, and after 1000 ms the tray comes back holding only its last child,
/// the next tool's icon.
/// </summary>
public abstract class CreamTube : Behaviour
{
    public GameObject? Tray;
    public GameObject? creamSprite;
    public GameObject? InnerSprite, InnerSprite2;
    public GameObject? DragObject;
    public BoxCollider2D? DragObjectCollider;
    public AudioSource? traySelectSfx;
    /// <summary>A sweep over the area still to be creamed, shown once the drag hint has led the nozzle there.</summary>
    public GameObject? spreadIndication;
    /// <summary>The nozzle's coverage trigger, switched on when the drawing pose is reached.</summary>
    public Collider2D? nozzleTrigger;

    protected abstract GameObject? SelectHint { get; }
    protected abstract GameObject? DragHint { get; }
    protected abstract bool Taken { get; set; }
    protected abstract float TakenY { get; }
    protected abstract float TakenRotation { get; }
    protected abstract float TrayY { get; }
    /// <summary>The pictures among <paramref name="pictures"/> that the tube's flags name, first the one that decides.</summary>
    protected abstract (GameObject? first, GameObject? second) ChooseInner(HealedPictures pictures);

    protected DragDrop_HandASMR? Drawing => GetComponent<DragDrop_HandASMR>();

    protected override void Start()
    {
        DragObject = gameObject;
        DragObjectCollider = GetComponent<BoxCollider2D>();
        creamSprite?.SetActive(true);
        (InnerSprite, InnerSprite2) = ChooseInner(HealedPictures.Of(this.Care().RegistryAs<GameManager_HandASMR>()));
        if (Drawing is { } drawing) drawing.Released = AimFromRest;
        StartCoroutine(SelectHintOnArrival());
    }

    /// <summary>The select hint shows once the tray has come to rest, so that it points where the tube lies.</summary>
    private IEnumerator SelectHintOnArrival()
    {
        while (Tray.IsLive() && (Tweens.IsTweening(Tray.transform) || MathF.Abs(Tray.transform.localPosition.X - this.Care().Tray.Settings.InX) > 0.01f))
            yield return null;
        if (!Taken) SelectHint?.SetActive(true);
    }

    protected override void OnMouseDown()
    {
        if (Taken)
        {
            // A press on the tube during its flight stops the flight (the drawing takes the tube from there), so
            // the pose is reached now: otherwise the nozzle would never count and the cream could never be done.
            if (!_poseReached) PoseReached();
            return;
        }
        Taken = true;
        OnTaken();
        SelectHint?.SetActive(false);
        traySelectSfx?.Play();
        VibrationManager.instance?.VibrateMedium();
        if (Tray.IsLive()) transform.SetParent(Tray.transform.parent, true);
        if (DragObjectCollider is not null) DragObjectCollider.isTrigger = true;
        transform.DoScale(CreamIds.TakenScale, CreamIds.PoseSeconds);
        var move = transform.DoLocalMoveY(TakenY, CreamIds.PoseSeconds);
        var turn = transform.DoLocalRotate(new Vector3(0, 0, TakenRotation), CreamIds.PoseSeconds);
        if (PoseEndsWithTurn) turn.OnComplete(PoseReached);
        else move.OnComplete(PoseReached);
        if (Tray.IsLive()) this.Care().Tray.SlideOut(Tray.transform, TrayY);
        if (Drawing is { } d) d.enabled = true;
    }

    /// <summary>Whether the drag hint waits for the turn (the back tube) or for the rise (the front tube).</summary>
    protected abstract bool PoseEndsWithTurn { get; }

    /// <summary>What the tube shows besides the common steps when it is taken (the back tube's trail).</summary>
    protected virtual void OnTaken() { }

    private bool _poseReached;

    private void PoseReached()
    {
        if (_poseReached || _done) return;
        _poseReached = true;
        // The drag hint starts on the tube where its pose put it: a tube taken while its tray still came in
        // rises away from the tray's stop, where the hint was laid out.
        if (HandHint.Of(DragHint) is { } hint && DragHint!.transform.parent is { } parent)
            DragHint.ShowAlong(transform.position, parent.TransformPoint(hint.to));
        else DragHint?.SetActive(true);
        OnPoseReached();
        if (nozzleTrigger is not null) nozzleTrigger.enabled = true;
    }

    protected virtual void OnPoseReached() { }

    /// <summary>
    /// A coverage point was reached: the drag hint has done its job and the sweep takes over, for a tube in
    /// the finger. A tube let go covers points too as it glides back to its pose; the hint then still starts
    /// on the tube, for the next point left.
    /// </summary>
    public void PointCovered()
    {
        if (!Pointer.Holds(gameObject))
        {
            AimFromRest();
            return;
        }
        DragHint?.SetActive(false);
        if (spreadIndication.IsLive() && !_done) spreadIndication.SetActive(true);
    }

    private bool _done;

    /// <summary>
    /// The finger let go with cream still to lay: the tube moves only when pressed on itself, so the hint
    /// starts again on the tube where it settles (its release pose) and leads its nozzle to the first
    /// point still uncovered; the sweep takes over again at the next point covered.
    /// </summary>
    private void AimFromRest()
    {
        if (_done || Drawing is not { } d || nozzleTrigger?.GetComponent<CreamCompleteCheck>()?.completeCheck is not { } area) return;
        var next = area.transform.Children.FirstOrDefault(c => c.gameObject.CompareTag(CreamIds.TriggerCheck) && c.gameObject.GetComponent<Collider2D>() is { enabled: true });
        if (next is null) return;
        var rest = transform.parent is { } parent ? parent.TransformPoint(d.releasePosition) : d.releasePosition;
        spreadIndication?.SetActive(false);
        DragHint.ShowAlong(rest, next.position - CreamKit.NozzleBelow);
    }

    /// <summary>The cream is done: the tube leaves and, 1000 ms later, the next tool comes in on the tray.</summary>
    public void ActivityEnd()
    {
        _done = true;
        StopDrawing();
        if (spreadIndication.IsLive()) spreadIndication.SetActive(false);
        DragHint?.SetActive(false);
        transform.DoLocalMoveX(CreamIds.TubeAwayX, CreamIds.PoseSeconds);
        if (InnerSprite.IsLive()) InnerSprite.SetActive(false);
        if (InnerSprite2.IsLive()) InnerSprite2.SetActive(false);
        StartCoroutine(TrayBack());
    }

    /// <summary>Stops the line drawing for good (its sound with it) and the tube's own moves.</summary>
    protected abstract void StopDrawing();

    private IEnumerator TrayBack()
    {
        yield return new WaitForSeconds(CreamIds.TrayBackMilliseconds / 1000f);
        if (!Tray.IsLive()) yield break;
        var tray = Tray.transform;
        if (tray.childCount > 0) TrayConveyor.Show(tray, 1);
        this.Care().Tray.SlideIn(tray, TrayY);
    }
}
