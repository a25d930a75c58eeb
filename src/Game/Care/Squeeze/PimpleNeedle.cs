using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Squeeze;

/// <summary>
/// The needle that opens pimples, written once for the back of the hand and the damaged finger.
/// Start: the tool slides in (the needle can be taken meanwhile) and the hint leads to a pimple.
/// A pimple touched while dragging is pricked: the needle stops, plays its prick state, whose event
/// (through the relay) leaves a mark and sends the needle off the picture; then the pinch waits for
/// the squeeze. After the squeeze the pinch either ends the step or calls <see cref="ComeBack"/>.
/// The needle's parent carries the animator; the needle itself carries the trigger and a
/// <see cref="ContactRelay"/> that brings its contacts here.
/// </summary>
public abstract class PimpleNeedle : DragTool
{
    public const float SlideSeconds = 0.5f, ExitSeconds = 1f, BackSeconds = 1f;
    /// <summary>From the needle's point to where a finger holds it (the hint starts and ends there).</summary>
    public static Vector3 Grip => new(0.35f, 0.9f, 0);

    public GameObject? Needle;
    public GameObject? Needleparticles;
    public Animator? NeedleAnimatior;
    public Prefab? NeedleMark;
    public GameObject? currentPimple;
    public Vector3 currentPosition;
    public int PimpleCount;
    public int PimpleTotalCount;
    public GameObject? dragIndication, pinchIndication;
    public bool firstTime;

    protected PimpleNeedle() => canDrag = true;

    protected abstract string TargetTag { get; }
    protected abstract string PrickState { get; }
    /// <summary>Local x the needle leaves to after the prick (off the picture).</summary>
    protected abstract float ExitX { get; }
    protected abstract PimplePinch? Pinch { get; }
    /// <summary>The pimples of this needle still to be pricked, in the order the hint leads to them.</summary>
    protected abstract IEnumerable<GameObject> Targets();
    protected virtual void OnStart() { }
    protected virtual void OnPrick() { }
    /// <summary>The prick's event, before the mark is left (a needle that sounds at the hit plays here).</summary>
    protected virtual void OnHit() { }
    protected virtual void OnPinchEnabled() { }
    /// <summary>Whether the needle can be taken only once it has slid in (else also while it slides).</summary>
    protected virtual bool DragsAfterSlideIn => false;
    /// <summary>Whether the pinch hint shows over every pimple pricked (else the needle shows its own in <see cref="OnPinchEnabled"/>).</summary>
    protected virtual bool PinchHintEachSqueeze => true;
    /// <summary>Whether the pus spray is made as the squeeze is armed (else the pinch makes it at the squeeze).</summary>
    protected virtual bool PusAtArming => true;

    protected override void Start()
    {
        // The press that showed the needle (a tap on its icon) does not take it as well.
        IgnorePressThisFrame();
        DragObject = Needle;
        NeedleAnimatior = Needle?.transform.parent?.gameObject.GetComponent<Animator>();
        particles = Needleparticles;
        defaultPos = Vector3.Zero;
        DragObjectCollider = Needle?.GetComponent<BoxCollider2D>();
        OnStart();
        if (DragsAfterSlideIn) canDrag = false;
        transform.DoLocalMoveX(0, SlideSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            if (DragsAfterSlideIn) canDrag = true;
            ShowDragHint();
        });
    }

    /// <summary>The hint from the needle at rest to the next pimple.</summary>
    protected void ShowDragHint()
    {
        if (!Needle.IsLive() || Targets().FirstOrDefault() is not { } next) return;
        var rest = Needle.transform.parent is { } holder ? holder.TransformPoint(defaultPos) : defaultPos;
        dragIndication.ShowAlong(rest + Grip, next.transform.position + Grip);
    }

    public override void OnToolContact(Collider2D other)
    {
        if (!canDrag || !other.gameObject.CompareTag(TargetTag)) return;
        OnPrick();
        dragIndication.HideHint();
        selectedObject = null;
        // The trigger and the particles go off with the hold (the release that would do it never comes).
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        if (particles.IsLive()) particles.SetActive(false);
        PimpleCount++;
        canDrag = false;
        currentPimple = other.gameObject;
        other.enabled = false;
        PlayFromStart(NeedleAnimatior, PrickState);
    }

    /// <summary>The prick's event: the mark stays on the pimple and the needle leaves the picture.</summary>
    public void OnNeedleHit()
    {
        OnHit();
        if (currentPimple.IsLive() && NeedleMark is not null) NeedleMark.Instantiate(currentPimple.transform, false);
        currentPosition = transform.localPosition;
        if (Needle.IsLive())
            Needle.transform.DoLocalMove(new Vector3(ExitX, currentPosition.Y, 0), ExitSeconds, replace: true)
                .SetEase(Ease.Linear).OnComplete(enablePinching);
    }

    public void enablePinching()
    {
        OnPinchEnabled();
        // The pinch hint leads every squeeze (the first one sets firstTime).
        if (PinchHintEachSqueeze && currentPimple.IsLive()) pinchIndication.ShowAt(currentPimple.transform.position);
        firstTime = true;
        if (Pinch is not { } pinch) return;
        pinch.currentPimple = currentPimple;
        LogTouchDetection(pinch._touchDetection);
        pinch._touchDetection = true;
        if (PusAtArming && Scene.Particles.Pus is { } puss && currentPimple.IsLive())
            pinch.PussParticles = puss.Instantiate(currentPimple.transform, false).GetComponent<ParticleSystem>();
    }

    protected virtual void LogTouchDetection(bool value) { }

    /// <summary>The needle goes back to where it was taken; on arrival the next pimple can be pricked.</summary>
    public void ComeBack()
    {
        if (!Needle.IsLive()) return;
        var t = Needle.transform;
        t.DoLocalMove(currentPosition, BackSeconds, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            Tweens.Kill(t);
            canDrag = true;
            ShowDragHint();
        });
    }

    /// <summary>The pimples under a parent (the parent itself when it has none) whose collider is still on.</summary>
    protected static IEnumerable<GameObject> Open(GameObject? parent)
    {
        if (!parent.IsLive() || !parent.activeInHierarchy) yield break;
        if (parent.transform.childCount == 0)
        {
            if (parent.GetComponent<Collider2D>() is { enabled: true }) yield return parent;
            yield break;
        }
        foreach (var child in parent.transform.Children)
            if (child.gameObject.activeInHierarchy && child.gameObject.GetComponent<Collider2D>() is { enabled: true }) yield return child.gameObject;
    }
}
