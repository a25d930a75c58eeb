using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Wounds;

/// <summary>
/// A wound tweezer, written once for both wounds: chosen on the tray, carried onto an item stuck in
/// the wound, it grips it; a pimple then waits for a tap (a press whose frame does not move up by 0.5
/// or more), shakes loose for 1 s and is carried to a tray slot. When the wound is empty the tweezer
/// leaves with the tray and the knife comes. The behaviour is on the tweezer itself; its contacts are
/// its own trigger's (only the tips touch). It is a pick-to-tray tool with its own contact rule and count:
/// an item counts when it lies on the tray.
/// </summary>
public abstract class WoundTweezerTool : PickToTray
{
    public static Vector3 RestPlace => new(0.21f, -1.46f, 0);
    public const float TapMovementLimit = 0.5f;
    public const float ShakeSeconds = 1f;
    public const float AwayX = -8f;
    public const float TrayY = HandTray.WoundY;
    /// <summary>The tweezer's picture, a child of the tool: hidden until the tweezer is chosen on the tray.</summary>
    public const string PictureName = "Picture";

    public GameObject? currentPimple { get => Carried; set => Carried = value; }
    public Animator? TweezerAnimatior { get => PickAnimator; set => PickAnimator = value; }
    public Sprite? woundPimpleSelected;
    public GameObject? knife;
    public Vector3 VibrationValue;
    public Vector3 PimpleOffset;
    public int counter { get => Picked; set => Picked = value; }
    public bool _isSwipeEnable;
    /// <summary>Set while the tweezer holds an item: only the tray counts then.</summary>
    public bool _canTrigger;
    public GameObject? currentSpriteMask;
    /// <summary>Set until the first item reaches the tray. The hints lead on every item, so a newcomer can finish by them alone.</summary>
    public bool firstTime;
    public GameObject? trayIndication, tweezerDragIndication, tweezerDragTrayIndication;
    /// <summary>The tap hint shown while a gripped pimple waits for its tap.</summary>
    public GameObject? tweezerTapIndication;
    public AudioSource? SelectSound, PluckSound, PlaceOnTraySound;
    /// <summary>Items in the wound, counted from the scene when the tool starts.</summary>
    public int itemTotal { get => Total; set => Total = value; }

    public bool _isDragEnable { get => canDrag; set => canDrag = value; }

    protected WoundTweezerTool()
        : base(RestPlace, new PickSettings(WoundIds.Wound2Worm, WoundTemplates.TipTriggerSize, Tips, WoundIds.GripState, WoundIds.OpenState, 0, TrayY)) { }

    protected override GameObject? TargetHint => tweezerDragIndication;
    protected override GameObject? SlotHint => tweezerDragTrayIndication;
    protected override bool IsTarget(Collider2D other) => IsItem(other);

    protected override bool RespectsSettingsPanel => true;

    /// <summary>The tips in the tweezer's own space (the drag trigger sits there).</summary>
    public static Vector3 Tips => new(WoundTemplates.TweezerTips.X, WoundTemplates.TweezerTips.Y, 0);

    /// <summary>Items the wound holds, read from the scene.</summary>
    protected abstract int CountItems(GameManager_HandASMR registry);

    /// <summary>Whether this collider is an item the tweezer grips.</summary>
    protected abstract bool IsItem(Collider2D other);

    protected abstract void Grip(Collider2D item);

    /// <summary>What the tool does when its last item is on the tray (after the slot took it).</summary>
    protected abstract void LastItemPlaced();

    /// <summary>What the tool does at a count that is not the last (a Done button, say).</summary>
    protected virtual void ItemPlaced() { }

    protected override void Start()
    {
        firstTime = true;
        DragObject = gameObject;
        TweezerAnimatior = GetComponent<Animator>();
        DragObjectCollider = GetComponent<BoxCollider2D>();
        if (GameManager_HandASMR.Instance is { } r) itemTotal = CountItems(r);
        if (Tray.IsLive())
        {
            Tray.SetActive(true);
            Scene.Tray.SlideIn(Tray.transform, TrayY, ShowSelectHint);
        }
    }

    private void ShowSelectHint()
    {
        var icon = Tray.IsLive() ? Tray.transform.Children.FirstOrDefault(c => c.gameObject.activeSelf && c.GetComponent<IconSelector>() is not null) : null;
        if (icon is not null) trayIndication.ShowAlong(icon.position, icon.position + new Vector3(0, WoundTemplates.TapLift, 0));
    }

    /// <summary>The tweezer is chosen on the tray: its tips become its trigger and it may be carried.</summary>
    public void OnTweezerSelected()
    {
        SelectSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        trayIndication.HideHint();
        transform.Find(PictureName)?.gameObject.SetActive(true);
        ArmTips();
        _isDragEnable = true;
        AimDragHint();
    }

    protected override void Update()
    {
        if (SettingPanel.settingOpen) return;
        if (_isSwipeEnable && Input.GetMouseButtonDown(0) && Input.GetAxis("Mouse Y") < TapMovementLimit)
        {
            PluckSound?.Play();
            VibrationManager.instance?.VibrateMedium();
            _isSwipeEnable = false;
            _canTrigger = true;
            tweezerTapIndication.HideHint();
            TweezerPressed();
        }
        DragStep();
    }

    /// <summary>Released: home (at once, or gliding), and the hint shown is aimed again from there.</summary>
    protected override void Release()
    {
        if (particles.IsLive()) particles.SetActive(false);
        Tweens.Kill(transform);
        if (PlacedHomeAtOnce)
        {
            transform.localPosition = defaultPos;
            ReAim();
        }
        else transform.DoLocalMove(defaultPos, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(ReAim);
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        selectedObject = null;
    }

    private void ReAim()
    {
        if (tweezerDragIndication.Shown()) AimDragHint();
        if (tweezerDragTrayIndication.Shown()) AimTrayHint();
    }

    private Vector3? Finger => selectedObject is not null ? PointerWorld() : null;

    /// <summary>A fresh press takes the tweezer from any move still under way.</summary>
    protected override void PickUp(Vector3 finger)
    {
        Tweens.Kill(transform);
        base.PickUp(finger);
    }

    public override void OnToolContact(Collider2D other)
    {
        if (!_canTrigger && IsItem(other)) Grip(other);
        else if (_canTrigger && other.gameObject.CompareTag(TrayTag)) PlaceOnTray(other);
    }

    /// <summary>The grip state's event: the gripped pimple now waits for the tap.</summary>
    public virtual void SwipeEnable()
    {
        _isSwipeEnable = true;
        var tips = transform.TransformPoint(Tips);
        tweezerTapIndication.ShowAlong(tips, tips + new Vector3(0, WoundTemplates.TapLift, 0));
    }

    /// <summary>The tap: the tool shakes the pimple loose, and then it is out.</summary>
    public virtual void TweezerPressed() =>
        transform.DoShakePosition(ShakeSeconds, VibrationValue, 5, 90f, false, true).OnComplete(PimplePlucked);

    /// <summary>The pimple is out of the skin: it jumps clear of its hole and the tweezer may be carried to the tray.</summary>
    public virtual void PimplePlucked()
    {
        if (currentPimple.IsLive() && currentPimple.GetComponent<SpriteRenderer>() is { } sr)
        {
            sr.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
            currentPimple.transform.DoMove(PimpleOffset, 0.1f);
            if (woundPimpleSelected is not null) sr.sprite = woundPimpleSelected;
        }
        _isDragEnable = true;
        AimTrayHint();
    }

    /// <summary>Gripping stops the tweezer where it is and plays the grip; the item rides on the tweezer on the tool layer.</summary>
    protected void Hold(Collider2D item)
    {
        tweezerDragIndication.HideHint();
        selectedObject = null;
        currentPimple = item.gameObject;
        item.enabled = false;
        PlayFromStart(TweezerAnimatior, Pick.CatchState);
        _canTrigger = true;
    }

    protected void RideOnTweezer(GameObject item)
    {
        item.transform.SetParent(transform, true);
        if (item.GetComponent<SpriteRenderer>() is { } sr) sr.sortingLayerName = SortingLayerNames.Tool;
    }

    private void PlaceOnTray(Collider2D slot)
    {
        PlaceOnTraySound?.Play();
        VibrationManager.instance?.VibrateMedium();
        tweezerDragTrayIndication.HideHint();
        firstTime = false;
        DropMask();
        _canTrigger = false;
        slot.enabled = false;
        selectedObject = null;
        // The tips stay shut until the next press, so the way home grips nothing.
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        PlayFromStart(TweezerAnimatior, Pick.DropState);
        _isDragEnable = true;
        var home = transform.DoLocalMove(defaultPos, ReleaseSeconds, replace: true);
        if (currentPimple.IsLive()) LayOnSlot(currentPimple.transform, slot.transform);
        currentPimple = null;
        counter++;
        if (counter == itemTotal) LastItemPlaced();
        else
        {
            ItemPlaced();
            home.OnComplete(AimDragHint);
        }
    }

    /// <summary>The hole's mask of the item just placed goes (the first wound's pimples).</summary>
    protected virtual void DropMask()
    {
        if (currentSpriteMask.IsLive()) currentSpriteMask.SetActive(false);
    }

    protected virtual void LayOnSlot(Transform item, Transform slot) => item.SetParent(slot, true);

    /// <summary>The tweezer goes off to the left and the tray out; then the knife.</summary>
    protected void LeaveForKnife()
    {
        _isDragEnable = false;
        selectedObject = null;
        tweezerDragIndication.HideHint();
        tweezerDragTrayIndication.HideHint();
        tweezerTapIndication.HideHint();
        transform.DoLocalMoveX(AwayX, 2f, replace: true);
        if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, TrayY).OnComplete(ActivityEnd);
        else ActivityEnd();
    }

    /// <summary>The tray is out: the knife takes over.</summary>
    public void ActivityEnd()
    {
        if (knife.IsLive()) knife.SetActive(true);
        enabled = false;
    }

    /// <summary>The items still in the wound, in the order the hints lead to them.</summary>
    protected abstract IEnumerable<Transform> ItemsLeft(GameManager_HandASMR registry);

    private void AimDragHint()
    {
        if (GameManager_HandASMR.Instance is not { } r || ItemsLeft(r).FirstOrDefault() is not { } next) return;
        tweezerDragIndication.ShowDrag(transform, transform.TransformPoint(Tips), next.position, Finger);
    }

    protected void AimTrayHint()
    {
        if (FreeTraySlot() is { } slot) tweezerDragTrayIndication.ShowDrag(transform, transform.TransformPoint(Tips), slot.transform.position, Finger);
    }

    /// <summary>Items whose collider is still on, under the given parents.</summary>
    protected static IEnumerable<Transform> Armed(IEnumerable<GameObject?> parents) =>
        parents.Where(p => p.IsLive() && p!.activeInHierarchy).SelectMany(p => p!.transform.Children)
            .Where(c => c.GetComponent<BoxCollider2D>() is { enabled: true });
}
