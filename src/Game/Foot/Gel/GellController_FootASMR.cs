using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Gel;

/// <summary>
/// The gel tube (the behaviour sits on it). The tray slides in with it; a press takes it over the foot,
/// where its cap must be twisted off (<see cref="CapOpenGellTube_FootASMR"/>); then it is carried onto each
/// of the two gel points of the thumb's wound: there it turns to squeeze and a diagonal rub (both ways at
/// once) plays the squeeze on, until the clip's event finishes the point. After the last point the tube
/// leaves and the activity ends. Mended: the gel lists are checked when it starts (a point with no gel is
/// a clear error line, not a crash), a point reached twice is worked once, the rub hint stays until
/// the point's gel is out, so a player who follows it always gets there, and a tube taken while its tray
/// still slides in leaves no tap hint over the tray. Awake: the first live one wins.
/// </summary>
public sealed class GellController_FootASMR : DragTool
{
    public const float TrayInX = 1.49f, TurnSeconds = 1f, SqueezeTurn = 112f, RestTurn = 90f, AwayX = 50f;
    public static Vector3 InPlace => new(1, 1, 0);
    /// <summary>The tube's tip, where its touch box goes once it is off the tray.</summary>
    public static Vector2 TipOffset => new(-0.06f, 1f);
    public static Vector2 TipSize => new(0.1f, 0.1f);

    public static GellController_FootASMR? Instance;

    public GameObject? GellTube { get => DragObject; set => DragObject = value; }
    public GameObject? GellTubeCap;
    public GameObject? spriteMask;
    public GameObject? GellTubeparticles;
    public Animator? gellAnimator;
    public bool AnimationActive;
    public bool MoveFromTray = true;
    public List<GameObject> CollisionPoints = new();
    public List<GameObject> Gells = new();
    public bool PointOneTriggered, PointTwoTriggered;
    public int PointCount;
    public int GellCount;
    public bool point1, point2;
    public GameObject? DragIndicationPoint1, DragIndicationPoint2, DragHandIndication, TrayIndication;
    public AudioSource? GellSound, TraySound;

    private readonly ScrubDrive _squeeze = new(new ScrubSettings(ScrubWay.Diagonal, RunsOnWhileStill: true));
    private bool _leaving;

    public GellController_FootASMR() : base(Vector3.Zero) { }

    protected override void Awake() => FirstLive(ref Instance, this);

    /// <summary>Where the tube stands to squeeze onto a point: turned to <see cref="SqueezeTurn"/> with its tip on the point.</summary>
    public static Vector3 Pose(Vector3 point) => point - Tip(SqueezeTurn);

    /// <summary>The tip, from the tube's place, with the tube turned to <paramref name="degrees"/>.</summary>
    public static Vector3 Tip(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector3(TipOffset.X * MathF.Cos(a) - TipOffset.Y * MathF.Sin(a), TipOffset.X * MathF.Sin(a) + TipOffset.Y * MathF.Cos(a), 0);
    }

    protected override void Start()
    {
        GellTube ??= gameObject;
        gellAnimator = GellTube.GetComponent<Animator>();
        particles = GellTubeparticles;
        DragObjectCollider = GellTube.GetComponent<BoxCollider2D>();
        defaultPos = Vector3.Zero;
        if (Gells.Count < 2 || CollisionPoints.Count < 2)
        {
            Log.Error($"{name}: the gel needs two points and a gel for each; it has {CollisionPoints.Count} points and {Gells.Count} gels");
            enabled = false;
            return;
        }
        if (Tray.IsLive())
            new TrayConveyor(TraySettings.Foot with { InX = TrayInX, SlideEase = Ease.OutBack }, Scene.Camera).SlideIn(Tray.transform, FootTray.Y, () =>
            {
                // A tube taken while the tray still slid in needs no tap: the hint would stay over the empty tray.
                if (MoveFromTray) ShowHint(TrayIndication);
            });
    }

    /// <summary>The tube taken from the tray: its touch box shrinks to the tip and it lies over the foot for the cap.</summary>
    protected override void OnMouseDown()
    {
        if (!MoveFromTray || !enabled) return;
        HideHint(TrayIndication);
        TraySound?.Play();
        if (DragObjectCollider is { } box)
        {
            box.offset = TipOffset;
            box.size = TipSize;
        }
        MoveFromTray = false;
        var t = GellTube!.transform;
        t.SetParent(Tray.IsLive() ? Tray.transform.parent : transform.parent, true);
        t.DoScale(Vector3.One, 1f, replace: true).SetEase(Ease.Linear);
        t.DoLocalMove(InPlace, 1f, replace: true).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (Tray.IsLive()) Scene.Tray.SlideOut(Tray.transform, FootTray.Y);
            if (GellTubeCap.IsLive() && GellTubeCap.GetComponent<BoxCollider2D>() is { } cap) cap.enabled = true;
            if (CapOpenGellTube_FootASMR.Instance.IsLive()) CapOpenGellTube_FootASMR.Instance.ShowCapHint();
        });
    }

    /// <summary>The cap is off: the tube can be carried to the first point.</summary>
    public void DragActivation()
    {
        ShowDueHint();
        if (GellTube.IsLive() && GellTube.GetComponent<Rigidbody2D>() is null)
            GellTube.AddComponent<Rigidbody2D>(b => { b.freezeRotation = true; b.gravityScale = 0; });
        foreach (var p in CollisionPoints) p.SetActive(true);
        canDrag = true;
    }

    /// <summary>The drag that brings the tip onto a point, the tube turned as it is carried (it may still be turning back).</summary>
    private void ShowPointHint(GameObject? hint, int point)
    {
        if (GellTube.IsLive() && point < CollisionPoints.Count && CollisionPoints[point].IsLive())
            hint.ShowDrag(GellTube.transform, GellTube.transform.position + Tip(RestTurn), CollisionPoints[point].transform.position);
    }

    protected override void Update()
    {
        DragStep();
        if (AnimationActive) Squeeze();
    }

    /// <summary>The tip reached a point: the tube turns to squeeze there and waits for the rub.</summary>
    public override void OnToolContact(Collider2D other)
    {
        var first = other.gameObject.CompareTag(FootGelIds.Point1Tag);
        if (!canDrag || _leaving || !first && !other.gameObject.CompareTag(FootGelIds.Point2Tag)) return;
        // A point is worked once: a second contact with a point already reached counts nothing.
        if (first ? point1 : point2) return;
        HideHint(DragIndicationPoint1);
        HideHint(DragIndicationPoint2);
        if (first) point1 = true;
        else point2 = true;
        if (first ? point2 : point1) ShowHint(spriteMask);
        GellCount = first ? 0 : 1;
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        selectedObject = null;
        canDrag = false;
        other.enabled = false;
        if (gellAnimator is not null) gellAnimator.speed = 0;
        foreach (var p in CollisionPoints) p.SetActive(false);
        ShowHint(Gells[GellCount]);
        if (particles.IsLive()) particles.SetActive(false);
        var t = GellTube!.transform;
        t.DoLocalRotate(SqueezeTurn, TurnSeconds, replace: true).SetEase(Ease.Linear);
        PointOneTriggered = first;
        PointTwoTriggered = !first;
        t.DoLocalMove(Pose(other.transform.position), TurnSeconds, replace: true).SetEase(Ease.Linear).OnComplete(AnimationActivation);
    }

    /// <summary>The tube is posed: the squeeze clip waits for the rub.</summary>
    public void AnimationActivation()
    {
        ShowHint(spriteMask);
        if (gellAnimator is not null) _squeeze.Begin(gellAnimator, PointOneTriggered ? FootGelIds.Point1State : FootGelIds.Point2State);
        AnimationActive = true;
        if (GellTube.IsLive())
        {
            var at = GellTube.transform.position;
            DragHandIndication.ShowAlong(at + new Vector3(0.4f, -1.6f, 0), at + new Vector3(1.2f, -0.8f, 0));
        }
    }

    /// <summary>A rub both ways at once plays the squeeze on; a lift stops it and its sound.</summary>
    private void Squeeze()
    {
        if (gellAnimator is null) return;
        if (_squeeze.Step(gellAnimator, GellSound) == ScrubStep.Moving && !PointOneTriggered && !PointTwoTriggered) gellAnimator.speed = 0;
    }

    /// <summary>The squeeze clip's end: the point has its gel; the tube goes to the other point, or leaves after the last.</summary>
    public void EnableDrag()
    {
        if (!AnimationActive) return;
        PointOneTriggered = PointTwoTriggered = false;
        if (GellCount < Gells.Count && Gells[GellCount].GetComponent<SpriteRenderer>() is { } gel) gel.maskInteraction = SpriteMaskInteraction.None;
        GellTube?.transform.DoLocalRotate(RestTurn, TurnSeconds, replace: true).SetEase(Ease.Linear);
        if (gellAnimator is not null) gellAnimator.enabled = false;
        GellSound?.Stop();
        HideHint(DragHandIndication);
        canDrag = true;
        AnimationActive = false;
        PointCount++;
        HideHint(spriteMask);
        if (PointCount >= CollisionPoints.Count)
        {
            _leaving = true;
            canDrag = false;
            GellTube?.transform.DoLocalMove(new Vector3(AwayX, 0, 0), 1f, replace: true).SetEase(Ease.Linear).OnComplete(ExitActivity);
            return;
        }
        foreach (var p in CollisionPoints) p.SetActive(true);
        ShowDueHint();
    }

    /// <summary>The hint to the point not reached yet (the first one while neither is).</summary>
    private void ShowDueHint()
    {
        if (!point1) ShowPointHint(DragIndicationPoint1, 0);
        else if (!point2) ShowPointHint(DragIndicationPoint2, 1);
    }

    /// <summary>Let go on the way, the tube is back home: the hint leads on from there.</summary>
    protected override void OnHome()
    {
        if (canDrag && !_leaving) ShowDueHint();
    }

    public void ExitActivity() => ActivityDirector.Current?.EndActivity();
}
