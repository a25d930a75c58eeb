using TouchCare.Platform.Audio;
using static TouchCare.Game.Foot.Washing.FootWashIds;

namespace TouchCare.Game.Foot.Washing;

/// <summary>
/// The foot's tissue (see <see cref="Wipe"/>): chosen from its tray icon (<see cref="OnTissueSelected_footASMR"/>),
/// it fades in over 1 s and comes to rest at (0, 3.88), then each wiping point takes <see cref="Wipe.FadeValue"/>
/// off the cream or stain in 0.2 s; below 0.2 the activity ends. A <see cref="Wipe.FadeValue"/> of 0 (which
/// would never wipe anything away) is raised to the kit's floor with a warning. Awake: the latest tissue wins.
/// </summary>
public sealed class TissuePaperController_FootASMR : Wipe
{
    public static WipeSettings Tissue => new(TissueRest, WipeTag, TissueFadeInSeconds, WipeSeconds, WipedAlpha, FootTray.Y, TissueFadeValue);

    public static TissuePaperController_FootASMR? instance;

    public bool _isDragEnable { get => canDrag; set => canDrag = value; }
    public AudioSource? TissueMovement { get => tissueCleaning; set => tissueCleaning = value; }

    public TissuePaperController_FootASMR() : base(Tissue) { }

    public override WipeSettings Settings => Tissue;

    protected override void Awake() => instance = this;

    /// <summary>The tissue was picked: the points count again, the tray leaves and the tissue comes in.</summary>
    public void OnTissueSelected() => Bring();
}
