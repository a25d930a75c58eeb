using System.Collections;
using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Timing;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Tubes;

/// <summary>
/// The cream tube for the glass wound, taken from the tray once the splinters are out. First frame: the cream
/// picture shows and the wound is the registry's <see cref="GameManager_FootASMR.glassWounds"/>. A press takes
/// the tube, once: it leaves the tray for the tray's parent, its box becomes a trigger, and it shrinks to 0.875,
/// rises to y 0.535 and turns to z 90 in 1 s while the tray leaves. Its line drag is switched on only when that
/// pose is reached: switched on at the press, the finger's drag would fight the pick-up moves and the release
/// would snap the tube home from half way. <see cref="ActivityEnd"/> (when the wound is covered): no more
/// drawing, the tube leaves to the left, the wound hides, and after 1000 ms the tray comes back holding only its
/// last child (with none, the activity ends there). The unused fields are kept as the tube declares them. Awake: the newest tube wins.
/// </summary>
public sealed class TubeController_FootASMR : Behaviour
{
    public static TubeController_FootASMR? instance;

    public GameObject? Tray;
    public GameObject? creamSprite;
    public GameObject? InnerSprite;
    public GameObject? DragObject;
    public BoxCollider2D? DragObjectCollider;
    public GameObject? DragIndication, TrayIndication;
    public bool isTubeActive;
    public AudioSource? TraySelection;
    public bool _isSwipeEnable;
    public int layerIndex;
    public GameObject? particles;
    public Vector3 _offset;
    public bool SungActivity, GlassActivity;

    /// <summary>Whether the drawing pose has been reached (the line drag is on from then).</summary>
    public bool poseReached;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        DragObject = gameObject;
        DragObjectCollider = GetComponent<BoxCollider2D>();
        creamSprite?.SetActive(true);
        InnerSprite = this.Care().RegistryAs<GameManager_FootASMR>()?.glassWounds;
        if (Drawing is { } d) d.enabled = false;
        StartCoroutine(SelectHintOnArrival());
    }

    /// <summary>The tap hint shows once the tray holding the tube has come to rest, so that it points where the tube lies.</summary>
    private IEnumerator SelectHintOnArrival()
    {
        while (Tray.IsLive() && Tweens.IsTweening(Tray.transform)) yield return null;
        yield return null;
        while (Tray.IsLive() && Tweens.IsTweening(Tray.transform)) yield return null;
        if (!isTubeActive) TrayIndication?.SetActive(true);
    }

    private DragDrop2D_FootASMR? Drawing => GetComponent<DragDrop2D_FootASMR>();

    protected override void OnMouseDown()
    {
        if (isTubeActive) return;
        isTubeActive = true;
        TrayIndication?.SetActive(false);
        TraySelection?.Play();
        VibrationManager.instance?.VibrateMedium();
        TrayIndication?.SetActive(false);
        if (Tray.IsLive() && Tray.transform.parent is { } parent) transform.SetParent(parent, true);
        if (DragObjectCollider is not null) DragObjectCollider.isTrigger = true;
        transform.DoScale(FootTubeIds.GlassTakenScale, FootTubeIds.MoveSeconds);
        transform.DoLocalMoveY(FootTubeIds.GlassTakenY, FootTubeIds.MoveSeconds);
        transform.DoLocalRotate(new Vector3(0, 0, FootTubeIds.GlassTakenTurn), FootTubeIds.MoveSeconds).OnComplete(PoseReached);
        if (Tray.IsLive()) Tray.transform.DoLocalMove(FootTubeIds.TrayHiddenAt, FootTubeIds.MoveSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>The tube is in its drawing pose: the drag hint shows and the line drag takes the tube.</summary>
    public void PoseReached()
    {
        if (poseReached) return;
        poseReached = true;
        DragIndication?.SetActive(true);
        if (Drawing is { } d) d.enabled = true;
    }

    /// <summary>The wound is covered: the tube leaves and, 1000 ms later, the tray comes back with its last child.</summary>
    public void ActivityEnd() => StartCoroutine(Leave());

    private IEnumerator Leave()
    {
        if (Drawing is { } d)
        {
            d.DragSound?.Stop();
            Destroy(d);
        }
        DragIndication?.SetActive(false);
        transform.DoLocalMoveX(FootTubeIds.GlassTubeAwayX, FootTubeIds.MoveSeconds);
        if (InnerSprite.IsLive()) InnerSprite.SetActive(false);
        yield return new WaitForSecondsRealtime(FootTubeIds.TrayBackMilliseconds / 1000f);
        // A tray with no tool left to bring: the tube was the activity's last step.
        if (!Tray.IsLive() || Tray.transform.childCount == 0)
        {
            ActivityDirector.Current?.EndActivity();
            yield break;
        }
        var tray = Tray.transform;
        TrayConveyor.Show(tray, 1);
        tray.DoLocalMove(FootTubeIds.TrayBackAt, FootTubeIds.MoveSeconds).SetEase(Ease.OutBack);
    }
}
