using System.Numerics;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Surgery;

/// <summary>
/// What the foot's surgery blades share over the drag-tool base: the blade is carried by a press anywhere
/// (not one the interface took), comes to rest at its <see cref="DragTool.defaultPos"/> in 1 s before it
/// may be carried, is posed on the layer it touched, and then the finger drives the cutting state of the
/// wound's animator (<see cref="Scrub"/>): the state plays only while the finger is held and moves the
/// blade's way, the cutting sound with it. The scrub hint stays up while the finger works, so a player who
/// lifts knows to go on; the state's own events end the cut.
/// </summary>
public abstract class FootBlade : DragTool
{
    public const float ArriveSeconds = 1f, PoseSeconds = 1f;

    public GameObject? Blade { get => DragObject; set => DragObject = value; }
    /// <summary>The wound's animator (its object holds the blade, the layers and the tweezer).</summary>
    public Animator? MainParent;
    public Animator? SkinRemovalAnimator;
    public SpriteRenderer? BladeSprite;
    public GameObject? BladeMoveIndication, BladeMoveDownIndication;
    public AudioSource? SkinRemoveSound;

    private readonly ScrubDrive _drive;

    protected FootBlade(Vector3 rest, ScrubWay way) : base(rest) => _drive = new ScrubDrive(new ScrubSettings(way));

    /// <summary>The way the finger drives the cut now (a wound whose layers go different ways changes it per layer).</summary>
    protected ScrubWay Way
    {
        get => _drive.Settings.Way;
        set => _drive.Settings = _drive.Settings with { Way = value };
    }

    /// <summary>
    /// A wound whose scene data its tools cannot work (<paramref name="problem"/>, none when it is fine) is
    /// left as it is: the line says why and its activity ends, so the level goes on. True when refused.
    /// </summary>
    public static bool Refused(string? problem)
    {
        if (problem is null) return false;
        Log.Error(problem);
        ActivityDirector.Current?.EndActivity();
        return true;
    }

    /// <summary>The first frame: the blade's parts, then it comes to rest and <see cref="EnableDrag"/>.</summary>
    protected void Arrive()
    {
        SkinRemovalAnimator = MainParent;
        BladeSprite ??= Blade.IsLive() ? Blade.GetComponentInChildren<SpriteRenderer>() : null;
        DragObjectCollider = Blade.IsLive() ? Blade.GetComponent<BoxCollider2D>() : null;
        ToRest(EnableDrag);
    }

    /// <summary>The blade back to its rest (1 s, linear), turned upright, then <paramref name="then"/>.</summary>
    protected void ToRest(Action then)
    {
        if (!Blade.IsLive()) return;
        Blade.transform.DoLocalMove(defaultPos, ArriveSeconds, replace: true).SetEase(Ease.Linear).OnComplete(then);
    }

    /// <summary>The blade may be carried onto its next layer.</summary>
    public abstract void EnableDrag();

    /// <summary>The blade stops carrying and goes onto the layer: to <paramref name="at"/> turned to <paramref name="angle"/>, each in 1 s, then <paramref name="then"/>.</summary>
    protected void Pose(Vector3 at, float angle, Action then, Ease ease = Ease.Linear)
    {
        canDrag = false;
        selectedObject = null;
        if (particles.IsLive()) particles.SetActive(false);
        if (DragObjectCollider is not null) DragObjectCollider.enabled = false;
        if (!Blade.IsLive()) return;
        Blade.transform.DoLocalMove(at, PoseSeconds, replace: true).SetEase(ease).OnComplete(then);
        Blade.transform.DoLocalRotate(angle, PoseSeconds, replace: true).SetEase(ease);
    }

    /// <summary>The cutting state waits for the finger, from its start.</summary>
    protected void BeginCut(string state)
    {
        if (SkinRemovalAnimator is { } a) _drive.Begin(a, state);
    }

    /// <summary>This frame's scrub of the cut: the state plays while the finger goes the blade's way, the sound with it.</summary>
    protected void Scrub()
    {
        if (SkinRemovalAnimator is not { } a) return;
        switch (_drive.Step(a))
        {
            case ScrubStep.Moving:
                if (SkinRemoveSound is { isPlaying: false } s) s.Play();
                Vibrate();
                break;
            case ScrubStep.Lifted:
                SkinRemoveSound?.Stop();
                break;
        }
    }

    /// <summary>The cut is done: the sound stops, the hint goes and the state plays on at its own speed.</summary>
    protected void CutDone()
    {
        SkinRemoveSound?.Stop();
        HideHint(BladeMoveDownIndication);
        if (SkinRemovalAnimator is { } a) a.speed = 1;
    }

    protected void SortBlade(string layer, int order)
    {
        if (BladeSprite is null) return;
        BladeSprite.sortingLayerName = layer;
        BladeSprite.sortingOrder = order;
    }

    /// <summary>The hint that takes the blade's edge (its box) onto <paramref name="layer"/>.</summary>
    protected void ShowBladeHint(GameObject? layer)
    {
        if (!Blade.IsLive() || !layer.IsLive()) return;
        BladeMoveIndication.ShowDrag(Blade.transform, Edge, Picture.Centre(layer), Finger);
    }

    /// <summary>The hint that rubs along a layer the way the cut goes (while the cut waits for the finger).</summary>
    protected void ShowScrubHint(GameObject? layer, Vector3 stroke)
    {
        if (!layer.IsLive()) return;
        var at = Picture.Centre(layer);
        BladeMoveDownIndication.ShowAlong(at - stroke / 2, at + stroke / 2);
    }

    /// <summary>The blade's edge in the world: the middle of its box.</summary>
    protected Vector3 Edge => DragObjectCollider is { } box && Blade.IsLive()
        ? Blade.transform.TransformPoint(new Vector3(box.offset.X, box.offset.Y, 0))
        : Blade.IsLive() ? Blade.transform.position : Vector3.Zero;

    protected Vector3? Finger => selectedObject is not null ? PointerWorld() : null;

    protected override void OnHome()
    {
        if (canDrag) AimHint();
    }

    protected override void PickUp(Vector3 finger)
    {
        base.PickUp(finger);
        AimHint();
    }

    /// <summary>Aims the blade's drag hint anew (picked up, or back home after a release).</summary>
    protected virtual void AimHint() { }

    /// <summary>Whether the blade's box met this tag now (the blades take only their layers).</summary>
    protected bool Touched(Collider2D other, string tag) => canDrag && other.gameObject.CompareTag(tag);
}
