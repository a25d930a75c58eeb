using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>
/// How one pick-to-tray tool works: what it catches, where its tips are, and how it leaves.
/// </summary>
/// <param name="TargetTag">The tag of the pieces it catches.</param>
/// <param name="TipBox">The touch box at the tips (the only part of the tool that catches).</param>
/// <param name="TipPlace">The tips in the tool's own space: the box's centre and where the hints start.</param>
/// <param name="CatchState">The tool's state that closes on a piece; its event calls the collect. None: the tool
/// plays its own catch (a grip move first, a state per piece).</param>
/// <param name="DropState">The state that opens over a slot; its event calls the drop (none: no state plays).</param>
/// <param name="NextTool">The tray's child (counted from the end) that comes in when the tool has left.</param>
/// <param name="TrayY">The tray's height while this tool works.</param>
public sealed record PickSettings(string TargetTag, Vector2 TipBox, Vector3 TipPlace, string? CatchState, string? DropState, int NextTool, float TrayY)
{
    /// <summary>Where a caught piece hangs from the tool (its own space); the tips unless told.</summary>
    public Vector3? HangPlace { get; init; }
    /// <summary>
    /// The lift after a catch, from where the piece was caught (1 s, linear). None: the catch state itself
    /// carries the tool out, and its last event calls <see cref="PickToTray.DragActive"/>.
    /// </summary>
    public Vector3? Lift { get; init; } = new(0.2f, 1f, 0);
    /// <summary>How long the lift takes.</summary>
    public float LiftSeconds { get; init; } = 1f;
    /// <summary>Whether a collected piece keeps its place, turn and look on the tool (else it hangs upright from the tips, over every mask).</summary>
    public bool HangsWhereCaught { get; init; }
    /// <summary>Whether the piece is laid the moment the tool reaches a slot (else at the drop state's event).</summary>
    public bool LaysAtOnce { get; init; }
    /// <summary>Whether a piece counts when it lies on the tray (else when it is caught).</summary>
    public bool CountsWhenLaid { get; init; }
    /// <summary>Whether the tool goes home (0.5 s) after a drop with pieces left, the hint leading on from there.</summary>
    public bool HomeAfterDrop { get; init; }
    /// <summary>
    /// A leaving with no hand-over: the tool goes off to this local x (in <see cref="AwaySeconds"/>) while the
    /// tray slides out, and <see cref="PickToTray.ToolAway"/> runs when the tray is out. None: the tray hands over.
    /// </summary>
    public float? AwayX { get; init; }
    public float AwaySeconds { get; init; } = 2f;
    /// <summary>Whether a laid piece lies upright in its slot (else it keeps the turn it had on the tool).</summary>
    public bool LaysUpright { get; init; } = true;
    /// <summary>Whether the tool goes home before it goes away, and after how long.</summary>
    public bool HomeFirst { get; init; } = true;
    public float WaitFirst { get; init; }
}

/// <summary>
/// A tool that takes pieces off the body one at a time and lays each in a tray slot. The pieces are the
/// children of the object <see cref="TargetsFrom"/> gives when the tool starts (their number then is the
/// total); only the tips catch (<see cref="ArmTips"/>).
/// Per piece: contact → <see cref="OnCaught"/> (catch state) → its event: <see cref="CollectAndLift"/> →
/// <see cref="DragActive"/> → tray contact → <see cref="OnTray"/> (drop state) → its event:
/// <see cref="LayDown"/>. The last piece laid sends the tool away (<see cref="LastDrop"/>) and the tray
/// brings the template's next tool. The hints lead from where a player takes the tool (the middle of its
/// picture, or the finger that carries it) so that the tips reach the next piece, then so that the piece
/// reaches the next free slot; a pick-up, and a release that brings the tool home, aim them anew.
/// </summary>
public abstract class PickToTray : DragTool
{
    public PickSettings Pick { get; }
    /// <summary>The parent holding the pieces, asked once when the tool takes its parts.</summary>
    public Func<GameObject?>? TargetsFrom;
    /// <summary>The pieces themselves, when they have no one parent (asked whenever the tool looks for the next one).</summary>
    public Func<IEnumerable<GameObject?>>? PiecesFrom;

    protected GameObject? Targets;
    protected Animator? PickAnimator;
    /// <summary>The piece on the tips (caught, not yet laid).</summary>
    protected GameObject? Carried;
    /// <summary>The tool's local place where it caught the piece (the lift starts there).</summary>
    protected Vector3 CaughtAt;
    /// <summary>The slot the tool is laying its piece in.</summary>
    protected GameObject? Slot;
    protected int Picked, Total;
    /// <summary>Set when the tool has started to leave (last piece, or a Done press): it takes nothing more.</summary>
    protected bool Leaving;

    protected PickToTray(Vector3 rest, PickSettings pick) : base(rest) => Pick = pick;

    /// <summary>The hint that leads to the next piece, and the one that leads to the next free slot.</summary>
    protected abstract GameObject? TargetHint { get; }
    protected abstract GameObject? SlotHint { get; }

    protected override bool IsTarget(Collider2D other) => other.gameObject.CompareTag(Pick.TargetTag);

    /// <summary>The pieces and the tool's parts, taken when it starts (<see cref="DragTool.DragObject"/> is the tool).</summary>
    protected void TakeParts()
    {
        Targets = TargetsFrom?.Invoke();
        // The total is what the body holds, so a level with more or fewer pieces never leaves the tool waiting.
        Total = PiecesFrom is { } pieces ? pieces().Count(p => p.IsLive()) : Targets.IsLive() ? Targets.transform.childCount : 0;
        PickAnimator ??= DragObject?.GetComponentInChildren<Animator>();
        particles = Tweezerparticles;
        DragObjectCollider = DragObject?.GetComponent<BoxCollider2D>();
    }

    /// <summary>A tool that is its own dragged object (unless one is set) takes its parts and arms its tips.</summary>
    protected void TakeUpSelf()
    {
        DragObject ??= gameObject;
        TakeParts();
        ArmTips();
    }

    /// <summary>Only the tips touch: the drag box shrinks to them and reports contacts.</summary>
    protected void ArmTips()
    {
        if (DragObjectCollider is not { } box) return;
        box.size = Pick.TipBox;
        box.offset = new Vector2(Pick.TipPlace.X, Pick.TipPlace.Y);
        box.isTrigger = true;
    }

    protected override void Update()
    {
        if (Leaving) return;
        base.Update();
    }

    protected override void OnCaught(Collider2D target)
    {
        HideHint(TargetHint);
        if (!Pick.CountsWhenLaid) Picked++;
        CaughtAt = DragObject!.transform.localPosition;
        Carried = target.gameObject;
        Caught(Carried);
        PlayFromStart(PickAnimator, Pick.CatchState);
    }

    /// <summary>What the tool does to the piece it caught, before the catch state plays.</summary>
    protected virtual void Caught(GameObject piece) { }

    /// <summary>The piece rides the tool now: it sorts with the tools, over every mask.</summary>
    protected static void RidesTheTool(GameObject piece, int order = 2)
    {
        if (piece.GetComponent<SpriteRenderer>() is not { } r) return;
        r.sortingLayerName = SortingLayerNames.Tool;
        r.sortingOrder = order;
        r.maskInteraction = SpriteMaskInteraction.None;
    }

    /// <summary>The piece hangs from the tips, upright (or, when it hangs where caught, just goes with the tool).</summary>
    protected void Attach(GameObject piece)
    {
        piece.transform.SetParent(DragObject!.transform, true);
        if (Pick.HangsWhereCaught) return;
        piece.transform.localPosition = Pick.HangPlace ?? Pick.TipPlace;
        piece.transform.localRotation = 0;
        RidesTheTool(piece);
    }

    /// <summary>The catch state's event: feedback, the piece to the tips, and the lift; then the tool may be carried.</summary>
    protected void CollectAndLift(AudioSource? sound)
    {
        Feedback(sound);
        if (Carried.IsLive()) Attach(Carried);
        // A tool sent away while its tips closed (a Done press) keeps its way out: a lift would replace it.
        if (Pick.Lift is { } lift && !Leaving) DragObject!.transform.DoLocalMove(CaughtAt + lift, Pick.LiftSeconds, replace: true).SetEase(Ease.Linear).OnComplete(DragActive);
    }

    /// <summary>The hint due now, aimed from the finger that took the tool (it may have taken it anywhere on its picture).</summary>
    protected override void PickUp(Vector3 finger)
    {
        base.PickUp(finger);
        if (TargetHint.Shown() || SlotHint.Shown()) AimDueHint();
    }

    /// <summary>Back home after a release: the hint leads on from here, not from where the tool was let go.</summary>
    protected override void OnHome() => AimDueHint();

    /// <summary>The piece on the tips and the tips themselves, while the finger carries them to the tray.</summary>
    protected override IEnumerable<Vector3> CarriedToTray =>
        !canTrigger && Carried.IsLive() && DragObject.IsLive() ? [Picture.Centre(Carried), TipWorld] : [];

    public override void DragActive()
    {
        if (Leaving) return;
        canDrag = true;
        ShowSlotHint();
    }

    protected override void OnTray(GameObject slot)
    {
        HideHint(SlotHint);
        Slot = slot;
        PlayFromStart(PickAnimator, Pick.DropState);
        if (Pick.LaysAtOnce) LayDown();
    }

    /// <summary>
    /// The drop state's event: the piece lies in its slot; the last one sends the tool away. A slot gone
    /// by now keeps nothing: the piece stays on the tips, uncounted, and the tool is carried on.
    /// </summary>
    protected void LayDown()
    {
        HideHint(SlotHint);
        // A tool already leaving lays what it holds and takes no further step: it must not leave twice.
        if (Leaving)
        {
            if (Carried.IsLive() && Slot.IsLive() && Slot.activeInHierarchy) Lay(Carried!, Slot!);
            return;
        }
        if (Carried.IsLive() && !(Slot.IsLive() && Slot.activeInHierarchy))
        {
            // The slot went while the tips opened: the piece stays on them and goes to the next free slot.
            Slot = null;
            canTrigger = false;
            canDrag = true;
            ShowSlotHint();
            return;
        }
        if (Carried.IsLive()) Lay(Carried!, Slot!);
        Carried = null;
        if (Pick.CountsWhenLaid) Picked++;
        if (Picked >= Total)
        {
            Leaving = true;
            LastDrop();
            return;
        }
        AfterDrop();
        canDrag = true;
        canTrigger = true;
        if (Pick.HomeAfterDrop) DragObject!.transform.DoLocalMove(defaultPos, ReleaseSeconds, replace: true).OnComplete(ShowTargetHint);
        else ShowTargetHint();
    }

    /// <summary>How a piece lies in its slot: on the slot (upright unless told), unless the tool lays it otherwise.</summary>
    protected virtual void Lay(GameObject piece, GameObject slot)
    {
        if (Pick.LaysUpright) piece.transform.rotation = 0;
        LayInSlot(piece, slot);
    }

    /// <summary>A drop with pieces left, before the tool may hunt again.</summary>
    protected virtual void AfterDrop() { }

    /// <summary>The last piece lies on the tray: the tool leaves and the tray brings the next one.</summary>
    protected virtual void LastDrop()
    {
        if (Pick.AwayX is not null) LeaveAway();
        else Leave(Pick.NextTool, Pick.TrayY, ToolAway, NextToolIn, Pick.HomeFirst, Pick.WaitFirst);
    }

    /// <summary>The leaving with no hand-over (<see cref="PickSettings.AwayX"/>): it takes nothing more, its hints go.</summary>
    protected void LeaveAway()
    {
        Leaving = true;
        canDrag = false;
        selectedObject = null;
        HideHint(TargetHint);
        HideHint(SlotHint);
        transform.DoLocalMoveX(Pick.AwayX ?? Scene.Tray.Settings.ToolAwayX, Pick.AwaySeconds, replace: true);
        if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, Pick.TrayY).OnComplete(ToolAway);
        else ToolAway();
    }

    /// <summary>The tool is away (before the tray comes back).</summary>
    protected virtual void ToolAway() { }

    /// <summary>The tray is back with the next tool.</summary>
    protected virtual void NextToolIn() { }

    /// <summary>The tips in the world, where the hints start.</summary>
    protected Vector3 TipWorld => DragObject.IsLive() ? DragObject.transform.TransformPoint(Pick.TipPlace) : Vector3.Zero;

    /// <summary>The next piece still on the body, if any.</summary>
    protected virtual GameObject? NextTarget()
    {
        if (PiecesFrom is { } pieces) return pieces().FirstOrDefault(p => p.IsLive() && IsOpen(p));
        if (!Targets.IsLive()) return null;
        foreach (var t in Targets.transform.Children)
            if (IsOpen(t.gameObject)) return t.gameObject;
        return null;
    }

    /// <summary>A piece still to take: shown, this tool's tag, its box on.</summary>
    protected virtual bool IsOpen(GameObject piece) =>
        piece.activeInHierarchy && piece.CompareTag(Pick.TargetTag) && piece.GetComponent<Collider2D>() is { enabled: true };

    /// <summary>The finger, while it carries the tool (the hints lead on from it).</summary>
    protected Vector3? Finger => selectedObject is not null ? PointerWorld() : null;

    /// <summary>The hint that brings the tips onto the next piece.</summary>
    protected virtual void ShowTargetHint()
    {
        if (NextTarget() is { } t && DragObject.IsLive()) TargetHint.ShowDrag(DragObject.transform, TipWorld, t.transform.position, Finger);
    }

    /// <summary>The hint that brings the piece on the tips (the tips, with none) onto the next free slot.</summary>
    protected void ShowSlotHint()
    {
        if (FreeTraySlot() is not { } s || !DragObject.IsLive()) return;
        SlotHint.ShowDrag(DragObject.transform, Carried.IsLive() ? Picture.Centre(Carried) : TipWorld, s.transform.position, Finger);
    }

    /// <summary>Aims the hint due again (a tool back home after a release): to a piece while hunting, else to a slot.</summary>
    protected void AimDueHint()
    {
        if (!canDrag) return;
        if (canTrigger) ShowTargetHint();
        else ShowSlotHint();
    }
}
