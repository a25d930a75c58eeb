namespace TouchCare.Game.Hand.Cream;

/// <summary>
/// The tissue that wipes the cream off and ends the activity (see <see cref="Wipe"/>): chosen from its
/// tray icon (<see cref="OnTissueSelected"/>), it rests at (−0.68, 0.5), fades in over 1 s, takes
/// <see cref="Wipe.FadeValue"/> (0.2 unless the template says otherwise) off the cream per point in 0.2 s
/// and is done below 0.2; the tray leaves at the height of the wound tools. Awake: the latest tissue wins.
/// </summary>
public sealed class TissuePaperController_HandASMR : Wipe
{
    public const float DefaultFadeValue = 0.2f;

    public static WipeSettings Tissue => new(CreamIds.TissueRest, CreamIds.TriggerCheck, CreamIds.TissueFadeInSeconds,
        CreamIds.WipeSeconds, CreamIds.WipedAlpha, HandTray.WoundY, DefaultFadeValue);

    public static TissuePaperController_HandASMR? instance;

    public bool _isDragEnable { get => canDrag; set => canDrag = value; }

    public TissuePaperController_HandASMR() : base(Tissue) { }

    public override WipeSettings Settings => Tissue;

    protected override void Awake() => instance = this;

    /// <summary>The icon was pressed: the points count again, the tray leaves and the tissue comes in.</summary>
    public void OnTissueSelected() => Bring();
}
