using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Hand.Fingers.FingerIds;

namespace TouchCare.Game.Hand.Fingers;

/// <summary>
/// The swollen thumb (on the needle): a tap takes the needle off the tray and zooms in on the thumb;
/// the needle is carried onto the swelling and pricks it; a pinch (or S) squeezes the swelling away;
/// then the bandage comes in on the tray and is carried onto the thumb (<see cref="BandageController_HandASMR"/>),
/// and a tap takes it off again (<see cref="BandageRemover_HandASMR"/>). Rests while the settings panel is open.
/// The needle is taken once: a tap on it while it flies off after the prick does nothing; it can be
/// carried once it has slid to its rest.
/// The bandage carries its own trigger (the needle's is left alone once the needle is gone).
/// When the template goes, the thumb's bandage is put back where it was, hidden, for whatever comes next.
/// Awake: the latest wins.
/// </summary>
public sealed class SwellFingerActiviyController_HandASMR : DragTool
{
    public static SwellFingerActiviyController_HandASMR? instance;

    public GameObject? Needle;
    public Sprite? activeNeedle;
    public GameObject? bandage;
    public Prefab? dotPrefab;
    public bool _touchDetection;
    public float _deltaMagnitudeDiff;
    public GameObject? currentPimple;
    public bool _isDragEnable { get => canDrag; set => canDrag = value; }
    public float loadValue = CameraSettings.Hand.HomeSize;
    public GameObject? mainCam;
    public ParticleSystem? pussParticles;
    public GameObject? TrayIndidcation, NeedleDragIndication, SqueezeIndicaion, BandageDragIndication, bandageTapIndication;
    public AudioSource? PimpleSelectSound, HitSound, SqueezeSound;

    private bool _taken;
    private Vector3 _bandageHome;

    protected override bool RespectsSettingsPanel => true;

    protected override void Awake()
    {
        instance = this;
        canDrag = false;
    }

    protected override void Start()
    {
        DragObject = Needle;
        defaultPos = NeedleRest;
        DragObjectCollider = Needle?.GetComponent<BoxCollider2D>();
        Tray?.SetActive(true);
        TrayIndidcation?.SetActive(true);
        if (GameManager_HandASMR.Instance?.backFingerBandage is { } b) _bandageHome = b.transform.localPosition;
    }

    /// <summary>The needle taken off the tray (a press over it).</summary>
    protected override void OnMouseDown()
    {
        if (_taken || _isDragEnable) return;
        _taken = true;
        PimpleSelectSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        TrayIndidcation?.SetActive(false);
        mainCam = Scene.Camera.To(SwollenCamera, loadValue, SwollenCameraSize, v =>
        {
            loadValue = v;
            OnUpdateValue();
        });
        var needle = Needle!.transform;
        needle.SetParent(transform.parent?.parent, true);
        if (activeNeedle is not null && Needle.GetComponent<SpriteRenderer>() is { } r) r.sprite = activeNeedle;
        PlayFromStart(TrayAnimator, TrayOut);
        // The needle may be carried once it has slid to its rest, by a new press: the tap that took it
        // does not also carry it while it slides (the slide and the finger would pull it two ways).
        transform.DoLocalMoveX(NeedleRest.X, ReleaseSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            NeedleDragIndication?.SetActive(true);
            _isDragEnable = true;
        });
        if (DragObjectCollider is { } box)
        {
            // The needle's point pricks: a small trigger at its tip.
            box.size = new Vector2(0.25f, 0.25f);
            box.offset = new Vector2(0, 0.05f);
            box.isTrigger = true;
        }
    }

    private Animator? TrayAnimator => Tray?.GetComponent<Animator>();

    /// <summary>The zoom's step: the camera takes the size in <see cref="loadValue"/>.</summary>
    public void OnUpdateValue()
    {
        if (Camera.main is { } cam) cam.orthographicSize = loadValue;
    }

    protected override void Update()
    {
        if (SettingPanel.settingOpen) return;
        DragStep();
        if (_touchDetection) PinchDetector.Squeeze(ref _deltaMagnitudeDiff, _squeezed ??= Squeezed);
    }

    private Action? _squeezed;

    private void Squeezed()
    {
        _touchDetection = false;
        OnSequeze();
    }

    /// <summary>The needle's point met the swelling.</summary>
    public override void OnToolContact(Collider2D other)
    {
        if (!_isDragEnable || currentPimple is not null || DragObject != Needle || !other.gameObject.CompareTag(SwellingTag)) return;
        HitSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        NeedleDragIndication?.SetActive(false);
        SqueezeIndicaion?.SetActive(true);
        other.enabled = false;
        currentPimple = other.gameObject;
        _isDragEnable = false;
        Needle!.transform.DoLocalMove(NeedleAway, NeedleAwaySeconds, replace: true);
        _touchDetection = true;
        dotPrefab?.Instantiate(currentPimple.transform, false);
        pussParticles = ParticlesHandler.instance?.pussParticles?.Instantiate(currentPimple.transform, false).GetComponent<ParticleSystem>();
    }

    public void OnSequeze()
    {
        SqueezeSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        SqueezeIndicaion?.SetActive(false);
        pussParticles?.Play();
        currentPimple?.transform.DoScale(Vector3.Zero, SqueezeSeconds).SetEase(Ease.Linear).OnComplete(AfterSequeze);
    }

    public void AfterSequeze()
    {
        pussParticles?.Stop();
        _touchDetection = false;
        bandage?.SetActive(true);
        PlayFromStart(TrayAnimator, TrayIn);
        if (Needle?.GetComponent<SpriteRenderer>() is { } r) r.enabled = false;
        selectedObject = null;
        DragObject = bandage;
        defaultPos = bandage?.transform.localPosition ?? Vector3.Zero;
        DragObjectCollider = bandage?.GetComponent<BoxCollider2D>();
        _isDragEnable = true;
        BandageDragIndication?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (GameManager_HandASMR.Instance?.backFingerBandage is { } b && b.IsLive()) FingerBandage.PutBack(b, _bandageHome);
    }
}
