using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering.Effects;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Washing;

/// <summary>
/// The tweezer that lifts the mud patches off the foot (see <see cref="PickToTray"/>) and lays each on the tray;
/// the patches are the children of the registry's <see cref="GameManager_FootASMR.DirtPatches"/> (their number
/// then is the total). First frame: the tweezer comes to rest beside the foot (<see cref="Rest"/>) in 1 s and the tray slides in.
/// A patch touched by the tips loses its shine and the tweezer goes to the patch's own lifting place
/// (<see cref="DirtPatchInformation_FootASMR.ToolPosition"/>) in 1 s, then closes ("Tweezer_Animation"); its
/// event (<see cref="DirtCollect"/>) takes the patch up and lifts it; over a tray place the tweezer opens
/// ("Tweezer_Open_Animation") and its event (<see cref="DirtDrop"/>) lays the patch there. The last patch sends
/// the tweezer and the tray away and switches the soap on (<see cref="dirtController"/>). Every tray place takes
/// one patch and closes; a tray with fewer places than patches is reported when the tweezer starts.
/// Awake: the first live tweezer wins.
/// </summary>
public sealed class TweezerForDirtMudPatches_FootASMR : PickToTray
{
    public const string CatchState = "Tweezer_Animation", DropState = "Tweezer_Open_Animation";
    /// <summary>The tweezer's rest, right of the foot: (3.64, 2.23) would leave its picture half off our narrower screen, where no finger can take it.</summary>
    public static Vector3 Rest => new(3.3f, 2.23f, 0);

    public static PickSettings Mud(Vector2 tipBox, Vector3 tipPlace) =>
        new(FootWashIds.MudTag, tipBox, tipPlace, null, DropState, 0, FootTray.Y) { Lift = new Vector3(0.2f, -1f, 0), AwayX = 10f, AwaySeconds = 1f };

    public static TweezerForDirtMudPatches_FootASMR? Instance;

    public DirtController_Foot? dirtController;
    public GameObject? TweezerIndication, TrayIndication;
    public AudioSource? collectSound;

    public GameObject? Tweezer { get => DragObject; set => DragObject = value; }
    public GameObject? DirtPatches { get => Targets; set => Targets = value; }
    public Animator? TweezerAnimatior { get => PickAnimator; set => PickAnimator = value; }
    public GameObject? CurrentPatch { get => Carried; set => Carried = value; }
    public Vector3 position { get => CaughtAt; set => CaughtAt = value; }
    public GameObject? currentColider { get => Slot; set => Slot = value; }
    public int DirtCounter { get => Picked; set => Picked = value; }
    public int DirtCounterTotal { get => Total; set => Total = value; }

    public TweezerForDirtMudPatches_FootASMR() : this(Vector2.One * 0.35f, new Vector3(0, 0.15f, 0)) { }

    public TweezerForDirtMudPatches_FootASMR(Vector2 tipBox, Vector3 tipPlace) : base(Rest, Mud(tipBox, tipPlace)) =>
        TargetsFrom = () => GameManager_FootASMR.Instance?.DirtPatches;

    protected override GameObject? TargetHint => TweezerIndication;
    protected override GameObject? SlotHint => TrayIndication;

    protected override void Awake() => FirstLive(ref Instance, this);

    protected override void Start()
    {
        TakeUpSelf();
        defaultPos = Rest;
        var slots = FreeTraySlots().Count();
        if (slots < Total) Log.Error($"{name}: the tray has {slots} places for {Total} mud patches; the patches left over cannot be laid down");
        transform.DoLocalMove(defaultPos, 1f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            canDrag = true;
            ShowTargetHint();
        });
        if (Tray.IsLive()) Scene.Tray.SlideIn(Tray.transform, Pick.TrayY);
    }

    /// <summary>The patch touched: its shine goes, and the tweezer takes the patch's own lifting place before it closes.</summary>
    protected override void Caught(GameObject patch)
    {
        if (patch.GetComponent<Shine>() is { } shine) shine.enabled = false;
        if (patch.GetComponent<DirtPatchInformation_FootASMR>() is not { } info || !DragObject.IsLive()) return;
        DragObject.transform.DoLocalMove(info.ToolPosition, 1f, replace: true).SetEase(Ease.Linear)
            .OnComplete(() => PlayFromStart(PickAnimator, CatchState));
    }

    /// <summary>The closing's event: the patch comes up on the tips and the tweezer lifts it.</summary>
    public void DirtCollect() => CollectAndLift(collectSound);

    /// <summary>The opening's event: the patch lies in its tray place; the last one sends the tweezer away.</summary>
    public void DirtDrop() => LayDown();

    /// <summary>The tweezer and the tray are away: the soap comes in.</summary>
    protected override void ToolAway()
    {
        if (dirtController is not null) dirtController.enabled = true;
    }
}
