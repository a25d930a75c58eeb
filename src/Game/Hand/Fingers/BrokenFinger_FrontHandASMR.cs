using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Hand.Fingers.FingerIds;

namespace TouchCare.Game.Hand.Fingers;

/// <summary>
/// The broken ring finger on the palm: the hand's picture gives way to the broken hand (a part of the
/// palm, found by name), and a rightward swipe sets the finger straight ("brokenfinger" runs while
/// the finger moves right, and stops when it rests, goes left or lifts; the settings panel does not
/// stop it). Set straight, the bandage comes in on the tray. When the template goes, the palm is
/// shown whole again and its bandage put back. Awake: the first live one wins.
/// </summary>
public sealed class BrokenFinger_FrontHandASMR : Behaviour
{
    public static BrokenFinger_FrontHandASMR? instance;

    public GameObject? mainCam;
    public Animator? brokenFingerAnimator;
    public bool _isSwipeEnable;
    public GameObject? Tray;
    public GameObject? swipeRightIndication, bandageDragIndication, bandageClickIndication;
    public AudioSource? FingerRepairSound;

    private Vector3 _bandageHome;
    private readonly ScrubDrive _swipe = new(new ScrubSettings(ScrubWay.Right));

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) return;
        instance = this;
    }

    protected override void Start()
    {
        if (Camera.main is { } cam)
        {
            mainCam = cam.gameObject;
            this.Care().Camera.Move(BrokenCamera);
        }
        var registry = GameManager_HandASMR.Instance;
        if (registry?.frontHand is { } palm)
        {
            palm.enabled = false;
            var broken = palm.transform.Find(BrokenHandName)?.gameObject;
            broken?.SetActive(true);
            // The palm's dirt is cut where the finger is, like the palm's picture (the finger carries none).
            if (registry.DirtFrontHand is { } dirt && broken?.transform.Find("Palm")?.GetComponent<SpriteRenderer>() is { } cut)
            {
                dirt.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
                dirt.maskGroup = cut.maskGroup;
            }
            brokenFingerAnimator ??= broken?.GetComponent<Animator>();
        }
        if (registry?.FrontfingerBandage is { } b) _bandageHome = b.transform.localPosition;
        if (brokenFingerAnimator is { } a)
        {
            a.speed = 0;
            a.Play(BrokenFingerState, -1, 0f);
        }
        _isSwipeEnable = true;
        swipeRightIndication?.SetActive(true);
    }

    protected override void Update()
    {
        if (!_isSwipeEnable || brokenFingerAnimator is not { } a) return;
        switch (_swipe.Step(a))
        {
            case ScrubStep.Moving:
                swipeRightIndication?.SetActive(false);
                if (FingerRepairSound is { isPlaying: false } s) s.Play();
                break;
            case ScrubStep.Lifted:
                swipeRightIndication?.SetActive(true);
                FingerRepairSound?.Stop();
                break;
        }
    }

    /// <summary>The finger is straight (the last event of "brokenfinger").</summary>
    public void FingerRepaired()
    {
        _isSwipeEnable = false;
        swipeRightIndication?.SetActive(false);
        FingerRepairSound?.Stop();
        if (brokenFingerAnimator is { } a) a.speed = 0;
        if (GameManager_HandASMR.Instance?.FrontfingerBandage?.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        if (Tray is null) return;
        Tray.SetActive(true);
        this.Care().Tray.SlideIn(Tray.transform, HandTray.WoundY, () => bandageDragIndication?.SetActive(true));
    }

    protected override void OnDestroy()
    {
        var registry = GameManager_HandASMR.Instance;
        if (registry?.frontHand is { } palm && palm.IsLive())
        {
            palm.enabled = true;
            palm.transform.Find(BrokenHandName)?.gameObject.SetActive(false);
        }
        if (registry?.FrontfingerBandage is { } b && b.IsLive()) FingerBandage.PutBack(b, _bandageHome);
    }
}
