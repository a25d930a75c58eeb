using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// The needle of the damaged finger: it pricks the finger's pimples silently and leaves to the right;
/// its tray is the finger tools' tray, on which the pinch brings the ring cutter in.
/// Awake: the first live needle wins.
/// </summary>
public sealed class NeedleControllerFrontHand : PimpleNeedle
{
    public static NeedleControllerFrontHand? Instance;
    /// <summary>The finger's pimples (the registry's <c>FrontHandPimple</c>).</summary>
    public GameObject? pimples;

    protected override string TargetTag => NeedleIds.FingerPimpleTag;
    protected override string PrickState => NeedleIds.FrontPrick;
    protected override float ExitX => 10f;
    protected override PimplePinch? Pinch => Pinch_FrontHandASMR.Instance.IsLive() ? Pinch_FrontHandASMR.Instance : null;

    protected override void Awake()
    {
        if (Instance.IsLive() && Instance != this) return;
        Instance = this;
    }

    protected override void OnStart()
    {
        pimples = GameManager_HandASMR.Instance?.FrontHandPimple;
        // A finger with one pimple is the parent itself.
        PimpleTotalCount = pimples.IsLive() ? Math.Max(1, pimples.transform.childCount) : 1;
    }

    protected override IEnumerable<GameObject> Targets() => Open(pimples);
}
