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
/// its own trigger's (only the tips touch). It is a pick-to-tray tool with its own grip (it catches while
/// it rests too); an item is laid the moment the tips reach a slot and counts then, the tweezer goes home
/// after each one, and it leaves to x −8 with no hand-over.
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
    public bool _canTrigger { get => !canTrigger; set => canTrigger = !value; }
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
        : base(RestPlace, new PickSettings(WoundIds.Wound2Worm, WoundTemplates.TipTriggerSize, Tips, WoundIds.GripState, WoundIds.OpenState, 0, TrayY)
        {
            LaysAtOnce = true,
            CountsWhenLaid = true,
            HomeAfterDrop = true,
            LaysUpright = false,
            AwayX = AwayX,
        }) { }

    protected override GameObject? TargetHint => tweezerDragIndication;
    protected override GameObject? SlotHint => tweezerDragTrayIndication;
    protected override bool IsTarget(Collider2D other) => IsItem(other);

    protected override bool RespectsSettingsPanel => true;

    /// <summary>The tips in the tweezer's own space (the drag trigger sits there).</summary>
    public static Vector3 Tips => new(WoundTemplates.TweezerTips.X, WoundTemplates.TweezerTips.Y, 0);

    /// <summary>Items the wound holds, read from the scene.</summary>
    protected abstract int CountItems(GameManager_HandASMR registry);

    /// <summary>
    /// How far over the finger holding the tweezer by its place (the middle of its picture) a plucked item's
    /// middle stands at most: the tips, and what the items of the wound rise over them once plucked.
    /// </summary>
    private float ItemAbove() =>
        Tips.Y + (GameManager_HandASMR.Instance is { } r ? ItemsLeft(r).Select(ItemRise).DefaultIfEmpty(0f).Max() : 0f);

    /// <summary>How far over the tips the middle of <paramref name="item"/> stands at most once it is plucked.</summary>
    protected abstract float ItemRise(Transform item);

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
            // The finger lays a plucked item on the lowest dish from below it: the tray stands high enough that it stays above the strip.
            Scene.Tray.SlideIn(Tray.transform, TrayY, ShowSelectHint, BannerClearance.DishReach(Tray.transform, ItemAbove()));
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
        ShowTargetHint();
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
        if (tweezerDragIndication.Shown()) ShowTargetHint();
        if (tweezerDragTrayIndication.Shown()) AimTrayHint();
    }

    /// <summary>A fresh press takes the tweezer from any move still under way.</summary>
    protected override void PickUp(Vector3 finger)
    {
        Tweens.Kill(transform);
        base.PickUp(finger);
    }

    /// <summary>An item is gripped whenever the tips are free, carried or not; the tray as for every pick-to-tray tool.</summary>
    public override void OnToolContact(Collider2D other)
    {
        if (!_canTrigger && IsItem(other)) Grip(other);
        else base.OnToolContact(other);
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

    /// <summary>The tips reach a slot: the hole's mask goes, and the tips stay shut until the next press, so the way home grips nothing.</summary>
    protected override void OnTray(GameObject slot)
    {
        Feedback(PlaceOnTraySound);
        firstTime = false;
        DropMask();
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        base.OnTray(slot);
    }

    protected override void Lay(GameObject piece, GameObject slot) => LayOnSlot(piece.transform, slot.transform);

    protected override void AfterDrop() => ItemPlaced();

    protected override void LastDrop() => LastItemPlaced();

    /// <summary>The hole's mask of the item just placed goes (the first wound's pimples).</summary>
    protected virtual void DropMask()
    {
        if (currentSpriteMask.IsLive()) currentSpriteMask.SetActive(false);
    }

    protected virtual void LayOnSlot(Transform item, Transform slot) => item.SetParent(slot, true);

    /// <summary>The tweezer goes off to the left and the tray out; then the knife.</summary>
    protected void LeaveForKnife()
    {
        tweezerTapIndication.HideHint();
        LeaveAway();
    }

    protected override void ToolAway() => ActivityEnd();

    /// <summary>The tray is out: the knife takes over.</summary>
    public void ActivityEnd()
    {
        if (knife.IsLive()) knife.SetActive(true);
        enabled = false;
    }

    /// <summary>The items still in the wound, in the order the hints lead to them.</summary>
    protected abstract IEnumerable<Transform> ItemsLeft(GameManager_HandASMR registry);

    protected override void ShowTargetHint()
    {
        if (GameManager_HandASMR.Instance is not { } r || ItemsLeft(r).FirstOrDefault() is not { } next) return;
        tweezerDragIndication.ShowDrag(transform, transform.TransformPoint(Tips), next.position, Finger);
    }

    protected void AimTrayHint() => ShowSlotHint();

    /// <summary>Items whose collider is still on, under the given parents.</summary>
    protected static IEnumerable<Transform> Armed(IEnumerable<GameObject?> parents) =>
        parents.Where(p => p.IsLive() && p!.activeInHierarchy).SelectMany(p => p!.transform.Children)
            .Where(c => c.GetComponent<BoxCollider2D>() is { enabled: true });
}
