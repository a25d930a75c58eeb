using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Glass;

/// <summary>
/// A tweezer that pulls glass splinters out of a wound and lays each on a tray slot, written once for
/// every scene with glass (the behaviour sits on the tweezer). When a splinter is caught the tweezer goes
/// to the splinter's grip pose (<see cref="GlassGrip"/>: turned about y for the splinters it takes from
/// the other side) and its pull state grips; then swiping either way drives the pull and the splinter's
/// scene tween works it loose, and a finger held still, or lifted, stops both. Out comes the splinter,
/// the player lays it on a free slot, and after the last one the wound's masks go and the tweezer leaves.
/// Released, it rests on the side it faces (world y turn above 90: <see cref="defaultPos2"/>). The total
/// is the number of splinters the scene shows, and the hint hand leads to every splinter, swipe and slot.
/// </summary>
public abstract class GlassPull : PickToTray
{
    public const float GripSeconds = 1f, GripSpeed = 0.5f;
    public static Vector3 SwipeHalf => new(0.6f, 0, 0);

    private readonly ScrubDrive _wiggle = new(new ScrubSettings(ScrubWay.Horizontal));

    public GameObject? Tweezer { get => DragObject; set => DragObject = value; }
    public Vector3 defaultPos2;
    public Animator? GlasspluckAnimator { get => PickAnimator; set => PickAnimator = value; }
    public GameObject? CurrentGlass { get => Carried; set => Carried = value; }
    public GameObject? currentColider { get => Slot; set => Slot = value; }
    public int glassCounter { get => Picked; set => Picked = value; }
    public int GlassCounterTotal { get => Total; set => Total = value; }
    public bool isSwipeEnable;
    public Animator? WoundAnimator;
    public GameObject? SelectionIndication, dragIndication, DragTrayindication, SwipeIndication;
    public bool firstTime;

    private readonly Vector3 _leftRest;

    protected GlassPull(Vector3 rightRest, Vector3 leftRest, PickSettings pick) : base(rightRest, pick with
    {
        Lift = null,
        LaysAtOnce = true,
        HangsWhereCaught = true,
        LaysUpright = false,
        HomeFirst = false,
    })
    {
        _leftRest = leftRest;
        GlassCounterTotal = 4;
        PiecesFrom = () => Splinters;
    }

    /// <summary>The splinters in the wound, the wound's masks and its animator, from the scene's registry.</summary>
    protected abstract IEnumerable<GameObject> Splinters { get; }
    protected abstract IEnumerable<GameObject> Masks { get; }
    protected abstract Animator? Wound { get; }
    /// <summary>The id of each splinter's scene tween that works it loose.</summary>
    protected abstract string LoosenTween { get; }
    /// <summary>The sorting layer a caught splinter rides on with the tweezer.</summary>
    protected abstract string CarriedLayer { get; }
    /// <summary>The sound of a splinter coming out, and of one laid on the tray.</summary>
    protected abstract AudioSource? OutSound { get; }
    protected abstract AudioSource? LaySound { get; }
    /// <summary>Whether the coming-out sounds when the tweezer catches the splinter (else when it is out).</summary>
    protected virtual bool SoundsAtCatch => false;

    protected override GameObject? TargetHint => dragIndication;
    protected override GameObject? SlotHint => DragTrayindication;

    protected override void Start()
    {
        // The scene's splinters are the total, so a wound with more or fewer still ends.
        TakeParts();
        ArmTips();
        defaultPos2 = _leftRest;
        WoundAnimator = Wound;
        firstTime = true;
        OnPullStart();
        transform.DoLocalMove(defaultPos, ReleaseSeconds, replace: true).SetEase(Ease.OutBack).OnComplete(() =>
        {
            ShowTargetHint();
            canDrag = true;
        });
    }

    /// <summary>The scene's own first-frame work on its splinters.</summary>
    protected virtual void OnPullStart() { }

    protected override void Update()
    {
        if (RespectsSettingsPanel && SettingPanel.settingOpen) return;
        base.Update();
        if (isSwipeEnable) Swipe();
    }

    /// <summary>Released, it rests on the side it faces (turned about: the other one).</summary>
    protected override Vector3 ReleaseHome => DragTransform is { } t && t.eulerAngles.Y > 90 ? defaultPos2 : defaultPos;

    /// <summary>Swiping either way works the splinter loose; the splinter shakes only while the finger does.</summary>
    private void Swipe()
    {
        if (GlasspluckAnimator is null || !CurrentGlass.IsLive()) return;
        switch (_wiggle.Step(GlasspluckAnimator))
        {
            case ScrubStep.Moving:
                TweenSetups.Restart(CurrentGlass, LoosenTween);
                break;
            case ScrubStep.Still or ScrubStep.Lifted:
                Tweens.Kill(CurrentGlass.transform);
                break;
        }
    }

    /// <summary>The tweezer goes to the splinter's grip pose; then the splinter's pull state.</summary>
    protected override void Caught(GameObject splinter)
    {
        if (particles.IsLive()) particles.SetActive(false);
        if (SoundsAtCatch) Feedback(OutSound);
        if (splinter.GetComponent<SpriteRenderer>() is { } r) r.sortingLayerName = CarriedLayer;
        OnCaughtSplinter(splinter);
        var info = splinter.GetComponent<GlassGrip>();
        var t = DragTransform!;
        t.DoLocalRotate(info?.tweezerRot ?? Vector3.Zero, GripSeconds, replace: true).SetEase(Ease.Linear);
        t.DoLocalMove(info?.tweezerPos ?? t.localPosition, GripSeconds, replace: true).SetEase(Ease.Linear).OnComplete(AnimationController);
    }

    /// <summary>The scene's own work on a splinter just caught.</summary>
    protected virtual void OnCaughtSplinter(GameObject splinter) { }

    public void AnimationController()
    {
        if (GlasspluckAnimator is null) return;
        GlasspluckAnimator.enabled = true;
        GlasspluckAnimator.speed = GripSpeed;
        var state = CurrentGlass.IsLive() ? CurrentGlass.GetComponent<GlassGrip>()?.animationName : null;
        if (!string.IsNullOrEmpty(state)) PlayFromStart(GlasspluckAnimator, state);
    }

    /// <summary>The tweezer grips: the pull now waits for the swipe.</summary>
    public void GlassCollect()
    {
        if (GlasspluckAnimator is not null) GlasspluckAnimator.speed = 0;
        isSwipeEnable = true;
        if (CurrentGlass.IsLive()) SwipeIndication.ShowAlong(CurrentGlass.transform.position - SwipeHalf, CurrentGlass.transform.position + SwipeHalf);
    }

    /// <summary>The splinter comes out: it goes with the tweezer and the wound settles.</summary>
    public void GlassAuto()
    {
        isSwipeEnable = false;
        SwipeIndication.HideHint();
        if (CurrentGlass.IsLive()) Tweens.Kill(CurrentGlass.transform);
        if (SoundsAtCatch) { if (Carried.IsLive()) Attach(Carried); }
        else CollectAndLift(OutSound);
        if (GlasspluckAnimator is not null) GlasspluckAnimator.speed = 1;
        var wound = CurrentGlass.IsLive() ? CurrentGlass.GetComponent<GlassGrip>()?.woundAnim : null;
        if (WoundAnimator is not null && !string.IsNullOrEmpty(wound)) PlayFromStart(WoundAnimator, wound);
    }

    /// <summary>The pull state's end: the splinter is out and the tweezer may be carried to the tray.</summary>
    public override void DragActive()
    {
        SwipeIndication.HideHint();
        if (GlasspluckAnimator is not null) GlasspluckAnimator.enabled = false;
        base.DragActive();
    }

    protected override void OnTray(GameObject slot)
    {
        firstTime = false;
        Feedback(LaySound);
        base.OnTray(slot);
    }

    /// <summary>The last splinter is on the tray: the wound's masks go and the tweezer leaves.</summary>
    protected override void LastDrop()
    {
        HideMasks();
        base.LastDrop();
    }

    protected void HideMasks()
    {
        foreach (var mask in Masks)
            if (mask.IsLive()) mask.SetActive(false);
    }

    protected override void NextToolIn()
    {
        if (SelectionIndication.IsLive()) SelectionIndication.SetActive(true);
    }
}
