using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>
/// How every care tool is carried, written once; each tool class keeps its own names and settings.
///
/// Every frame (<see cref="Update"/>): a tool that respects the settings panel does nothing while it
/// is open; nothing moves while <see cref="canDrag"/> is clear. A press anywhere on the screen (not
/// one the UI took) picks up <see cref="DragObject"/>: its trigger is switched on, the particles show
/// and the tool keeps its distance to the finger (<see cref="_offset"/>), so it moves by the finger's
/// movement, not to the finger; a tool taken while its picture is off the screen comes to the screen's
/// edge first. The release sends it home to <see cref="defaultPos"/> (a short OutBack move, or at once)
/// and switches the trigger off.
///
/// Contacts (<see cref="OnToolContact"/>, from the drag object's own trigger): a target is caught only
/// while both <see cref="canDrag"/> and <see cref="canTrigger"/> are set; the tray is taken whenever
/// <see cref="canTrigger"/> is clear (also while the catch animation still plays). The catch stops
/// the tool where it is and plays the catch state; the tray contact plays the drop state. Their
/// animation events call the tool's collect and drop steps, which end in <see cref="DragActive"/>
/// or <see cref="Leave"/>.
///
/// Drops go by what the player sees, not by the tool's box: while the finger carries a piece to the tray
/// (<see cref="CarriedToTray"/>), the piece (or the tips holding it) over any free slot is a drop, and a
/// release over the tray's picture but on no slot lays it in the nearest free slot; a release anywhere
/// else sends the tool home with the piece (<see cref="DropOnTray"/> either way).
///
/// When the tool's behaviour is not on the drag object itself, the scene puts a
/// <see cref="ContactRelay"/> on the drag object so its contacts reach the tool.
///
/// Registration (<see cref="FirstLive{T}"/>): a tool keeps its class's instance field while that one
/// is live; a tool whose template is being destroyed counts as gone at once, so the tool of the
/// template made in the same frame takes over. Rest places are given at construction
/// (<see cref="DragTool(Vector3)"/>), so a tool chosen before its first frame already knows home.
/// </summary>
public abstract class DragTool : Behaviour
{
    public const float ReleaseSeconds = 0.5f;
    public const string TrayTag = "Tray";

    public GameObject? DragObject;
    public BoxCollider2D? DragObjectCollider;
    public GameObject? selectedObject;
    public Vector3 _offset;
    public Vector3 defaultPos;
    public bool canDrag;
    public bool canTrigger = true;
    public GameObject? particles;
    public GameObject? Tweezerparticles;
    public GameObject? Tray;

    /// <summary>The frame whose press chose the tool on the tray; that press does not also pick it up.</summary>
    private int _pressIgnoredFrame = -1;
    private CareScene? _scene;

    /// <summary>The scene the tool's template was built for (its tray, camera, Done flow and registry).</summary>
    public CareScene Scene => _scene ??= CareTemplate.Of(this) ?? throw new InvalidOperationException($"{gameObject.name} is not part of a care scene");

    protected DragTool() { }

    /// <summary>A tool that rests at <paramref name="rest"/> (local) from the moment it exists.</summary>
    protected DragTool(Vector3 rest) => defaultPos = rest;

    /// <summary>
    /// First-live-wins registration: <paramref name="self"/> takes <paramref name="field"/> unless a live
    /// tool holds it. A tool marked for destruction is not live, so it never keeps the field from its successor.
    /// Returns whether <paramref name="self"/> holds the field now.
    /// </summary>
    public static bool FirstLive<T>(ref T? field, T self) where T : EngineObject
    {
        if (field.IsLive() && field != self) return false;
        field = self;
        return true;
    }

    /// <summary>The press of this frame (one that chose the tool on the tray) does not pick the tool up.</summary>
    protected void IgnorePressThisFrame() => _pressIgnoredFrame = GameTime.frameCount;

    /// <summary>A medium vibration, when the scene has the haptics service.</summary>
    protected static void Vibrate() => VibrationManager.instance?.VibrateMedium();

    /// <summary>A step's feedback: its sound (when the scene gave one) and a medium vibration.</summary>
    protected static void Feedback(TouchCare.Platform.Audio.AudioSource? sound)
    {
        sound?.Play();
        Vibrate();
    }

    /// <summary>Shows a hint object (a <see cref="HandHint"/> or any object), when there is one.</summary>
    protected static void ShowHint(GameObject? hint)
    {
        if (hint.IsLive()) hint.SetActive(true);
    }

    protected static void HideHint(GameObject? hint)
    {
        if (hint.IsLive()) hint.SetActive(false);
    }

    /// <summary>Whether the tool rests while the settings panel is open.</summary>
    protected virtual bool RespectsSettingsPanel => false;

    /// <summary>Whether a release puts the tool home at once instead of the short OutBack move.</summary>
    protected virtual bool PlacedHomeAtOnce => false;

    /// <summary>Where a release sends the tool (its rest, unless the tool rests on the side it faces).</summary>
    protected virtual Vector3 ReleaseHome => defaultPos;

    /// <summary>Whether this collider is the tool's target (by tag, as a rule).</summary>
    protected virtual bool IsTarget(Collider2D other) => false;

    /// <summary>The drag object's local position now; tools whose drag object is another object override nothing.</summary>
    protected Transform? DragTransform => DragObject.IsLive() ? DragObject.transform : null;

    protected override void Update()
    {
        if (RespectsSettingsPanel && SettingPanel.settingOpen) return;
        DragStep();
    }

    /// <summary>Pick-up, follow and release for this frame (the tool's own frame work comes around it).</summary>
    protected void DragStep()
    {
        if (!canDrag) return;
        var finger = PointerWorld();
        if (Input.GetMouseButtonDown(0) && !Input.pressTakenByUi && GameTime.frameCount != _pressIgnoredFrame && DragObject.IsLive()) PickUp(finger);
        if (selectedObject.IsLive())
        {
            selectedObject.transform.position = finger + _offset;
            if (SlotUnderCarried() is { } slot) { DropOnTray(slot); return; }
        }
        if (Input.GetMouseButtonUp(0) && selectedObject is not null)
        {
            if (SlotForRelease() is { } near) DropOnTray(near);
            else Release();
        }
    }

    /// <summary>
    /// The points of what the finger is carrying to the tray now (the piece, the tips that hold it), in the
    /// world; none while it carries nothing there.
    /// </summary>
    protected virtual IEnumerable<Vector3> CarriedToTray => [];

    /// <summary>A carried piece reached a free slot (or was let go over the tray): the slot takes it.</summary>
    protected virtual void DropOnTray(Collider2D slot) => TrayContact(slot);

    /// <summary>The free slot a carried point lies over, if any.</summary>
    protected Collider2D? SlotUnderCarried()
    {
        foreach (var p in CarriedToTray)
            foreach (var slot in FreeTraySlots())
                if (slot.GetComponent<Collider2D>() is { } box && box.OverlapPoint(new Vector2(p.X, p.Y))) return box;
        return null;
    }

    /// <summary>At a release: the free slot nearest the carried piece, when the piece is over the tray's picture.</summary>
    protected Collider2D? SlotForRelease()
    {
        if (Picture.Box(Tray) is not { } tray) return null;
        var over = CarriedToTray.Where(p => tray.Contains(p with { Z = 0 })).ToList();
        if (over.Count == 0) return null;
        var at = over[0];
        return FreeTraySlots().OrderBy(s => Vector2.DistanceSquared(new(s.transform.position.X, s.transform.position.Y), new(at.X, at.Y)))
            .Select(s => s.GetComponent<Collider2D>()).FirstOrDefault();
    }

    protected virtual void PickUp(Vector3 finger)
    {
        selectedObject = DragObject;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = true;
        if (particles.IsLive()) particles.SetActive(true);
        _offset = DragObject!.transform.position - finger;
        // A tool taken where the player cannot see it comes to the screen's edge first, so the finger can bring it anywhere.
        var seen = Picture.Centre(DragObject);
        _offset += Pointer.OnScreen(seen) - seen;
        // In hand at once, so a hint aimed at this press leads on from where the tool now is.
        DragObject.transform.position = finger + _offset;
    }

    protected virtual void Release()
    {
        if (particles.IsLive()) particles.SetActive(false);
        if (DragTransform is { } t)
        {
            if (PlacedHomeAtOnce)
            {
                Tweens.Kill(t);
                t.localPosition = ReleaseHome;
            }
            else t.DoLocalMove(ReleaseHome, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(OnHome);
        }
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        selectedObject = null;
        if (PlacedHomeAtOnce && DragTransform is not null) OnHome();
    }

    /// <summary>The released tool is back at <see cref="defaultPos"/> (a tool aims its hint again from there).</summary>
    protected virtual void OnHome() { }

    /// <summary>The finger (the pointer) on the world plane.</summary>
    public static Vector3 PointerWorld()
    {
        if (Camera.main is not { } cam) return Vector3.Zero;
        var w = cam.ScreenToWorldPoint(new Vector3(Input.mousePosition.X, Input.mousePosition.Y, 0));
        return new Vector3(w.X, w.Y, 0);
    }

    protected override void OnTriggerEnter2D(Collider2D other) => OnToolContact(other);

    /// <summary>Another collider entered the drag object's trigger.</summary>
    public virtual void OnToolContact(Collider2D other)
    {
        if (!canDrag && canTrigger) return;
        if (canDrag && canTrigger && IsTarget(other))
        {
            Catch(other);
            return;
        }
        if (!canTrigger && other.gameObject.CompareTag(TrayTag)) TrayContact(other);
    }

    /// <summary>
    /// The target is caught: the tool stops where it is, the target's collider and the drag trigger go
    /// off, and <see cref="OnCaught"/> plays the tool's catch state.
    /// </summary>
    protected void Catch(Collider2D target)
    {
        canTrigger = false;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        target.enabled = false;
        selectedObject = null;
        canDrag = false;
        Tweens.Kill(DragTransform!);
        OnCaught(target);
    }

    /// <summary>The tray took the tool: the slot closes (one item each) and <see cref="OnTray"/> plays the drop state.</summary>
    protected void TrayContact(Collider2D slot)
    {
        slot.enabled = false;
        selectedObject = null;
        canDrag = false;
        canTrigger = true;
        Tweens.Kill(DragTransform!);
        OnTray(slot.gameObject);
    }

    /// <summary>What the tool does with a caught target (count it, keep its place, play the catch state).</summary>
    protected virtual void OnCaught(Collider2D target) { }

    /// <summary>What the tool does on the tray (remember the slot, play the drop state).</summary>
    protected virtual void OnTray(GameObject slot) { }

    /// <summary>The tool may be carried again (after a catch's lift, or a drop with targets left).</summary>
    public virtual void DragActive() => canDrag = true;

    /// <summary>The free places on the tray, in the tray's order: shown, tagged as a tray place, their box on.</summary>
    protected IEnumerable<GameObject> FreeTraySlots()
    {
        if (!Tray.IsLive()) yield break;
        foreach (var c in Tray.transform.Children)
            if (c.gameObject.activeInHierarchy && c.gameObject.CompareTag(TrayTag) && c.gameObject.GetComponent<Collider2D>() is { enabled: true })
                yield return c.gameObject;
    }

    /// <summary>The first free place on the tray.</summary>
    protected GameObject? FreeTraySlot() => FreeTraySlots().FirstOrDefault();

    /// <summary>
    /// The picked piece lies in its tray place (it keeps its turn), its picture's middle on the place: a
    /// piece drawn from its top (a worm hanging from the tips) would otherwise hang off the tray.
    /// </summary>
    protected static void LayInSlot(GameObject? piece, GameObject? slot)
    {
        if (!piece.IsLive() || !slot.IsLive()) return;
        piece.transform.SetParent(slot.transform, true);
        piece.transform.localPosition = Vector3.Zero;
        var off = slot.transform.position - Picture.Centre(piece);
        piece.transform.position += off with { Z = 0 };
    }

    /// <summary>Plays a state of an animator from its start (no state: nothing).</summary>
    protected static void PlayFromStart(Animator? animator, string? state)
    {
        if (state is not null) animator?.Play(state, -1, 0f);
    }

    /// <summary>
    /// The tool's exit and the next tool's entrance, on the tray (see <see cref="TrayConveyor"/>):
    /// the tray slides out, the tool goes home (after <paramref name="waitFirst"/> seconds, or not at
    /// all when <paramref name="goHome"/> is false), then off to the tray's away x, and the tray comes back
    /// holding only its child <c>childCount - k</c>; <paramref name="onTrayBack"/> runs when it is in.
    /// </summary>
    protected void Leave(int k, float trayY, Action? onAway = null, Action? onTrayBack = null, bool goHome = true, float waitFirst = 0f)
    {
        if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, trayY);
        if (!goHome) { GoAway(k, trayY, onAway, onTrayBack); return; }
        var home = DragTransform!.DoLocalMove(defaultPos, 1f, replace: true).SetEase(Ease.OutBack).OnComplete(() => GoAway(k, trayY, onAway, onTrayBack));
        if (waitFirst > 0) home.SetDelay(waitFirst);
    }

    /// <summary>
    /// The second half of <see cref="Leave"/>: the tool's own object goes off to the tray's away x in 1 s, then
    /// <paramref name="onAway"/> runs and the tray comes back with its child <c>childCount - k</c>.
    /// </summary>
    protected void GoAway(int k, float trayY, Action? onAway = null, Action? onTrayBack = null) =>
        transform.DoLocalMoveX(Scene.Tray.Settings.ToolAwayX, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            onAway?.Invoke();
            if (Tray.IsLive()) Scene.Tray.HandOver(Tray.transform, k, trayY, onTrayBack);
        });
}
