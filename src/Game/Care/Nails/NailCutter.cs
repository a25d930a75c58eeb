using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// A scene's nail-cutter numbers: its rest place when carried, where it ends after the last nail, its
/// tap point on the tray (local to the tray), the tray's in and away x, the carried scale and the
/// camera's side-pan threshold. The rest are the ways a scene's cutter may differ, off by default: the
/// tray put at its away x before each coming in (<paramref name="TrayStartsAway"/>), the box a reached
/// nail takes for its tap (<paramref name="NailBoxOnContact"/>), the clipping put at a local y instead of
/// falling (<paramref name="ClippingY"/>), how many medium vibrations the pick-up gives and a release
/// that puts the cutter home at once (<paramref name="HomeAtOnce"/>).
/// </summary>
public sealed record NailCutterSettings(Vector3 Home, Vector3 Gone, Vector3 TapOnTray, float TrayInX, float TrayAwayX, float CarriedScale, float PanThreshold,
    bool TrayStartsAway = false, Vector2? NailBoxOnContact = null, float? ClippingY = null, int PickUpVibrations = 1, bool HomeAtOnce = false);

/// <summary>
/// The nail cutter, written once for every scene's nails. Each time its object is enabled its tray
/// comes in with the reward and skip buttons: the cutter is locked until the reward (a
/// <see cref="NailRewardButton"/>) arrives, and the skip goes on to painting (or, once painted, past the
/// cutter). Unlocked, a press on it takes it home; the player drags it onto a nail (contact), taps the
/// nail, and the cutter runs along the cut; the clipping falls. After the last nail the nail tweezer
/// takes over. While the skip and the tray hint wait, the reward panel being open hides them (no skip
/// under the panel, and the hand would point under it).
/// </summary>
public abstract class NailCutter(INailScene nails, NailCutterSettings settings) : DragTool
{
    public Animator? CutterAnimator;
    public GameObject? Cutter;
    public GameObject? Tweezer;
    public List<GameObject> NailFirstLayer = new();
    public bool canMouseDown;
    public GameObject? currentNail;
    public GameObject? NextNail;
    public GameObject? NailToDrop;
    /// <summary>
    /// The one-way drag: the carried cutter moves only while the finger goes left, along the cut's height
    /// (<see cref="cutterYPosition"/>). Off unless a scene sets it; the cut itself runs along the nail by itself.
    /// </summary>
    public bool moveInOneDirection;
    public Vector3 currentMousePosition;
    public bool oneTimeGetPosition = true;
    public bool firstime;
    public GameObject? swipeRightIndication;
    public float cutterYPosition;
    public int NailsCounter;
    public int TotalNailsCounter = 5;
    public GameObject? nailParticles;
    public bool canLerp;
    public NailInformation? NailInformation;
    public GameObject? trayIndication, cutterDragIndication;
    public AudioSource? nailCutterSound, nailDoneSound, selectSound;
    public GameObject? rewardButton;
    public GameObject? brush;
    public GameObject? nailPaintLayer;
    public GameObject? firstLayerNails, secondLayerNails, thirdLayerNails;

    /// <summary>The collider size and centre the carried cutter cuts with (its blade).</summary>
    public Vector2 bladeSize = new(0.9f, 0.4f), bladeOffset = Vector2.Zero;

    private enum Phase { Arriving, Locked, Unlocked, Cutting }
    private Phase _phase;
    private readonly SidePan _pan = new(settings.PanThreshold);
    private readonly LiftedHint _dragHint = new();

    /// <summary>Whether the cutter waits on its tray behind the reward.</summary>
    public bool IsLocked => _phase == Phase.Locked && enabled && gameObject.activeInHierarchy;

    protected override bool PlacedHomeAtOnce => settings.HomeAtOnce;

    protected override void OnEnable()
    {
        if (settings.TrayStartsAway && Tray.IsLive()) Tray.transform.localPosition = Tray.transform.localPosition with { X = settings.TrayAwayX, Z = 0 };
        DragObject = Cutter;
        defaultPos = settings.Home;
        DragObjectCollider = Cutter?.GetComponent<BoxCollider2D>();
        CutterAnimator = Cutter?.GetComponent<Animator>();
        _phase = Phase.Arriving;
        if (Tray.IsLive())
            Tray.transform.DoLocalMoveX(settings.TrayInX, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
            {
                _phase = Phase.Locked;
                AimTrayHint(rewardButton?.transform.position);
                nails.SkipButton?.SetActive(true);
                rewardButton?.SetActive(true);
            });
    }

    /// <summary>The reward: the nails look uncut again and the cutter may be taken.</summary>
    public void Unlock()
    {
        _phase = Phase.Unlocked;
        nailPaintLayer?.SetActive(false);
        firstLayerNails?.SetActive(true);
        secondLayerNails?.SetActive(true);
        thirdLayerNails?.SetActive(true);
        AimTrayHint(Tray.IsLive() ? Tray.transform.TransformPoint(settings.TapOnTray) : null);
    }

    /// <summary>The tray's tap hint over what the player presses now: the reward button while locked, then the cutter.</summary>
    private void AimTrayHint(Vector3? at)
    {
        if (at is { } p) NailHints.Show(trayIndication, p, p + nails.TapAway);
    }

    protected override void Update()
    {
        if (_phase == Phase.Locked)
        {
            // Nothing to skip or point at under the reward panel.
            var open = RewardPanelController.rewardPanelOpen;
            nails.SkipButton?.SetActive(!open);
            trayIndication?.SetActive(!open);
        }
        if (moveInOneDirection) OneWayStep();
        else DragStep();
        if (selectedObject.IsLive()) _pan.Follow(selectedObject.transform.position.X);
        _dragHint.Tick();
        if (canLerp) Lerp();
    }

    /// <summary>The one-way drag's frame: a press takes the cutter, the finger moving left draws it along the cut's height, a release stops it where it is.</summary>
    private void OneWayStep()
    {
        if (!canDrag) return;
        var finger = PointerWorld();
        if (Input.GetMouseButtonDown(0) && !Input.pressTakenByUi && DragObject.IsLive()) PickUp(finger);
        if (selectedObject.IsLive())
        {
            // The first carried frame ever only notes where the finger is; after that only a finger left of
            // the furthest-left place so far draws the cutter on.
            if (oneTimeGetPosition)
            {
                oneTimeGetPosition = false;
                currentMousePosition = finger;
            }
            else if (finger.X < currentMousePosition.X)
            {
                VibrationManager.instance?.VibrateLight();
                if (nailCutterSound is { isPlaying: false }) nailCutterSound.Play();
                currentMousePosition = finger;
                selectedObject.transform.position = new Vector3(finger.X + _offset.X, cutterYPosition, finger.Z + _offset.Z);
            }
        }
        if (Input.GetMouseButtonUp(0) && selectedObject is not null)
        {
            nailCutterSound?.Stop();
            if (CutterAnimator is not null) CutterAnimator.speed = 0;
            selectedObject = null;
        }
    }

    protected override void OnMouseDown()
    {
        if (!canMouseDown) return;
        selectSound?.Play();
        for (var i = 0; i < settings.PickUpVibrations; i++) VibrationManager.instance?.VibrateMedium();
        trayIndication.HideHint();
        canMouseDown = false;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        var cutter = Cutter!.transform;
        cutter.SetParent(Tray!.transform.parent, true);
        cutter.DoLocalMove(settings.Home, 1f, replace: true).SetEase(Ease.Linear).OnComplete(EnableDrag);
        cutter.DoScale(settings.CarriedScale, 1f).SetEase(Ease.Linear);
        if (DragObjectCollider is not null)
        {
            DragObjectCollider.offset = bladeOffset;
            DragObjectCollider.size = bladeSize;
        }
        Tray.transform.DoLocalMoveX(settings.TrayAwayX, 1f, replace: true).SetEase(Ease.Linear);
    }

    public void EnableDrag()
    {
        if (DragObjectCollider is not null) DragObjectCollider.enabled = true;
        canDrag = true;
        GameObject? next = null;
        foreach (var nail in NailFirstLayer)
        {
            if (nail.GetComponent<NailInformation>() is { isTriggerd: true }) continue;
            if (nail.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
            if (nail.GetComponent<SpriteRenderer>() is { } r) r.sortingLayerName = nails.NailLayer;
            next ??= nail;
        }
        if (next is not null) _dragHint.Request(cutterDragIndication, () => HandHintAim.PivotDrag(Cutter!, Cutter!.transform.position, next.transform.position));
    }

    public override void OnToolContact(Collider2D other)
    {
        if (other.gameObject.CompareTag(NailToolIds.NailTag)) OnNail(other.gameObject);
    }

    private void OnNail(GameObject nail)
    {
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        selectedObject = null;
        canDrag = false;
        _dragHint.Cancel();
        cutterDragIndication.HideHint();
        VibrationManager.instance?.VibrateMedium();
        currentNail = nail;
        if (nail.GetComponent<NailInformation>() is { } info) NailInformation = info;
        var data = NailInformation!;
        data.Indication?.SetActive(true);
        if (data.SecondNail is not null) NextNail = data.SecondNail;
        cutterYPosition = data.CutterPosition.Y;
        data.isTriggerd = true;
        if (data.NailDropping is not null) NailToDrop = data.NailDropping;
        // The reached nail's box grows so that the tap which starts the cut is easy to hit.
        if (settings.NailBoxOnContact is { } tapBox && nail.GetComponent<BoxCollider2D>() is { } nailBox) nailBox.size = tapBox;
        var cutter = Cutter!.transform;
        Tweens.Kill(cutter);
        cutter.localPosition = data.CutterPosition;
        // The blade goes behind the nail it cuts.
        if (Blade() is { } blade)
        {
            blade.sortingLayerName = nails.NailLayer;
            if (nail.GetComponent<SpriteRenderer>() is { } nr) blade.sortingOrder = nr.sortingOrder - 1;
        }
    }

    private SpriteRenderer? Blade()
    {
        var cutter = Cutter!.transform;
        return cutter.childCount > 0 ? cutter.GetChild(0).gameObject.GetComponent<SpriteRenderer>() : null;
    }

    /// <summary>The tap on the nail: the cut starts.</summary>
    public void EnableDragAndAnimation()
    {
        NailInformation?.Indication?.SetActive(false);
        MoveCutter();
        if (CutterAnimator is null) return;
        CutterAnimator.enabled = true;
        CutterAnimator.speed = 0;
        CutterAnimator.Play(NailToolIds.CutterState);
    }

    public void MoveCutter()
    {
        VibrationManager.instance?.VibrateMedium();
        cutterDragIndication.HideHint();
        canLerp = true;
    }

    private void Lerp()
    {
        var cutter = Cutter!.transform;
        var end = NailInformation!.CutterPositionEnd;
        cutter.localPosition = Vector3.Lerp(cutter.localPosition, end, 0.5f);
        if (nailCutterSound is { isPlaying: false }) nailCutterSound.Play();
        if (Vector3.Distance(cutter.localPosition, end) >= 0.00001f) return;
        nailCutterSound?.Stop();
        if (currentNail?.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        canLerp = false;
        cutter.localPosition = settings.Home;
        EndCutter();
    }

    public void EndCutter()
    {
        nailCutterSound?.Stop();
        nailDoneSound?.Play();
        if (nailParticles.IsLive()) Destroy(nailParticles);
        if (Scene.Particles.Healing is { } healing && currentNail.IsLive())
        {
            nailParticles = healing.Instantiate(currentNail.transform.parent, false);
            nailParticles.transform.localPosition = currentNail.transform.localPosition;
        }
        if (CutterAnimator is not null) CutterAnimator.speed = 0;
        selectedObject = null;
        currentNail?.SetActive(false);
        NextNail?.SetActive(true);
        if (NailToDrop.IsLive())
        {
            NailToDrop.SetActive(true);
            // The clipping falls, or, where the scene says, is put away below the view at once.
            if (settings.ClippingY is { } y) NailToDrop.transform.localPosition = NailToDrop.transform.localPosition with { Y = y, Z = 0 };
            else NailToDrop.AddComponent<Rigidbody2D>();
        }
        if (Blade() is { } blade)
        {
            blade.sortingLayerName = nails.ToolLayer;
            blade.sortingOrder = 1;
        }
        var cutter = Cutter!.transform;
        NailsCounter++;
        if (NailsCounter == TotalNailsCounter)
        {
            nails.NailsCut = true;
            trayIndication.HideHint();
            cutterDragIndication.HideHint();
            Tweezer?.SetActive(true);
            _pan.Home();
            cutter.localPosition = settings.Gone;
            return;
        }
        cutter.localPosition = settings.Home;
        EnableDrag();
    }

    /// <summary>The skip button: to painting while the nails are unpainted, otherwise on past the cutter.</summary>
    public void SkipNailsModule()
    {
        _phase = Phase.Arriving;
        Tray?.SetActive(false);
        rewardButton?.SetActive(false);
        trayIndication.HideHint();
        cutterDragIndication.HideHint();
        nails.SkipButton?.SetActive(false);
        if (!nails.NailsPainted)
        {
            brush?.SetActive(true);
            nailPaintLayer?.SetActive(true);
            firstLayerNails?.SetActive(false);
            secondLayerNails?.SetActive(false);
            thirdLayerNails?.SetActive(false);
            return;
        }
        if (nails.Polish is { } polish) polish.PastPainting();
        else ActivityDirector.Current?.EndActivity();
    }
}
