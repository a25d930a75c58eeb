using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot.BlackHeads;

/// <summary>
/// The foot's black heads, on the shared black-head tool with the foot's side: spots tagged "Worms", the
/// loop tool resting at (2, 1) after its holder slides in (0.5 s, OutBack), released tools easing home,
/// no buzz while pressing, the plucker coming to the head for 2 s before it plucks, off 1 s after every
/// head but the last. The fields under the scene's own names are the tool's. Awake: the latest wins.
/// </summary>
public sealed class BlackHeadRemoval_FootASMR : BlackHeadRemovalTool
{
    public static BlackHeadRemoval_FootASMR? instance;

    public static Vector3 RestOnFoot => new(2, 1, 0);
    public const float SlideInSeconds = 0.5f, PluckerComesSeconds = 2f;

    /// <summary>The foot's heads and Done button, looked up in the foot's registry.</summary>
    public static BlackHeadSide Foot => new(FootBlackHeadIds.PressState, FootBlackHeadIds.PluckState, FootBlackHeadIds.TrayOutState,
        FootBlackHeadIds.SpotTag, BlackHeadKit.LoopReach, BlackHeadKit.PluckerTips,
        () => GameManager_FootASMR.Instance?.BlackHeads, () => GameManager_FootASMR.Instance?.blackHeadDoneButton,
        VibratesWhilePressing: false, PluckerOffAtThird: true, AdvertAtLast: false,
        Rest: RestOnFoot, SlideSeconds: SlideInSeconds, ReleaseEases: true, PluckWait: PluckerComesSeconds);

    protected override BlackHeadSide Side => Foot;

    protected override void Awake() => instance = this;

    public GameObject? BlackheadDrag { get => dragIndication; set => dragIndication = value; }
    public GameObject? BlackheadSwipeDown { get => swipeDownIndication; set => swipeDownIndication = value; }
    public GameObject? PlaceOntray { get => trayIndication; set => trayIndication = value; }
    public AudioSource? BlackheadPressed { get => blackHeadPressSound; set => blackHeadPressSound = value; }
    public AudioSource? BlackheadPlucked { get => blackHeadPluckSound; set => blackHeadPluckSound = value; }
    /// <summary>Set until the first head reaches the tray.</summary>
    public bool oneTime { get => firstTime; set => firstTime = value; }
}

/// <summary>
/// On the foot's plucker: a tray slot entering its trigger takes the head, while the black-head tool plays;
/// the black heads' Done ends the activity through it. Awake: the latest wins.
/// </summary>
public sealed class TweezerCollisionDetector_FootASMR : BlackHeadTrayDetector
{
    public static TweezerCollisionDetector_FootASMR? instance;

    public AudioSource? PlaceOnTraySound { get => trayPlaceSound; set => trayPlaceSound = value; }

    protected override BlackHeadRemovalTool? Tool => BlackHeadRemoval_FootASMR.instance;

    protected override void Awake() => instance = this;

    /// <summary>Done: the heads still in the skin go with their group, the tray leaves and the activity ends 1 s later.</summary>
    public void BlackHeadDonePressed()
    {
        if (GameManager_FootASMR.Instance?.BlackHeads is { } heads && heads.IsLive()) heads.SetActive(false);
        if (Tool is not { } tool || !tool.IsLive()) return;
        tool.EndAfterTrayOut();
        tool.BlackHeadDone();
    }
}
