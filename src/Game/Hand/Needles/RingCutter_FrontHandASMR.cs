using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// The ring cutter: it comes on the finger tools' tray and stays behind when the tray slides out.
/// It rests while the settings panel is open; released, it goes to its parent's origin. Any contact
/// with the ring cuts it, held or not, even while the cutter slides in or goes home: its trigger is on
/// from the start until the cut (the shared carrying would switch it off at every release). The ring
/// gives way to the cut ring, which swells and drops, the cutter leaves and its tray brings the next
/// tool (child <c>childCount - 2</c>). Awake: the latest cutter wins.
/// </summary>
public sealed class RingCutter_FrontHandASMR : DragTool
{
    public const float SlideInX = 1.57f, CutSwell = 1.2f, CutSwellSeconds = 0.2f, FallGravity = 2f;
    public const int NextTool = 2;
    /// <summary>From the cutter's jaws to where a finger holds it.</summary>
    public static Vector3 Grip => new(0.25f, -0.7f, 0);
    /// <summary>How far above the advert strip the finger takes the cutter.</summary>
    public const float StripMargin = 0.3f;

    public static RingCutter_FrontHandASMR? instance;

    public GameObject? Ring;
    public Sprite? CutterClosed;
    public GameObject? ringIndication;
    public AudioSource? CutterSound;

    public bool _isDragEnable { get => canDrag; set => canDrag = value; }

    protected override bool RespectsSettingsPanel => true;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        _isDragEnable = true;
        DragObject = gameObject;
        DragObjectCollider = GetComponent<BoxCollider2D>();
        if (DragObjectCollider is not null) DragObjectCollider.enabled = true;
        defaultPos = Vector3.Zero;
        // It arrives as one of the tray's children but must not leave with the tray.
        if (Tray.IsLive() && transform.parent == Tray.transform) transform.SetParent(Tray.transform.parent, true);
        Ring = GameManager_HandASMR.Instance?.RingFrontHand;
        var at = transform.localPosition with { X = SlideInX };
        var parent = transform.parent;
        var rest = parent is null ? at : parent.TransformPoint(at);
        if (Ring.IsLive())
        {
            // The finger takes the cutter above the advert strip, which takes the presses that land on it:
            // the whole stroke is lifted by as much, so the jaws still end on the ring.
            var grip = Grip;
            if (Camera.main is { } cam)
                grip.Y += MathF.Max(0, BannerClearance.StripTop(cam.transform.position.Y, cam.orthographicSize) + StripMargin - (rest.Y + Grip.Y));
            ringIndication.ShowAlong(rest + grip, Ring.transform.position + grip);
        }
        transform.DoLocalMoveX(SlideInX, 0.5f).SetEase(Ease.OutBack);
        if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, HandTray.PalmY);
    }

    /// <summary>Home as every tool goes, its jaws still open to the ring on the way.</summary>
    protected override void Release()
    {
        base.Release();
        if (_isDragEnable && DragObjectCollider is not null) DragObjectCollider.enabled = true;
    }

    public override void OnToolContact(Collider2D other)
    {
        if (other.gameObject.CompareTag(NeedleIds.RingTag)) Cut(other);
    }

    private void Cut(Collider2D ring)
    {
        ringIndication.HideHint();
        ring.enabled = false;
        _isDragEnable = false;
        selectedObject = null;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        if (particles.IsLive()) particles.SetActive(false);
        Tweens.Kill(transform);
        if (Ring.IsLive()) Ring.SetActive(false);
        Ring = GameManager_HandASMR.Instance?.CuttedRingFrontHand;
        if (CutterClosed is not null && GetComponent<SpriteRenderer>() is { } picture) picture.sprite = CutterClosed;
        CutterSound?.Play();
        VibrationManager.instance?.VibrateMedium();
        if (!Ring.IsLive()) { RingCutted(); return; }
        Ring.SetActive(true);
        Ring.transform.DoScale(CutSwell, CutSwellSeconds).SetEase(Ease.OutBack).OnComplete(RingCutted);
    }

    public void RingCutted()
    {
        if (Ring.IsLive() && Ring.GetComponent<Rigidbody2D>() is { } body) body.gravityScale = FallGravity;
        transform.DoLocalMoveX(TraySettings.Hand.ToolAwayX, 1f).SetEase(Ease.Linear).OnComplete(GlueActive);
    }

    /// <summary>The cutter's own tray brings the next tool (the front needle may be long gone by now).</summary>
    public void GlueActive()
    {
        if (Tray.IsLive()) Scene.Tray.HandOver(Tray.transform, NextTool, HandTray.PalmY);
    }
}
