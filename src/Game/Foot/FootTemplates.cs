using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Nails;
using TouchCare.Game.Foot.Pimples;
using TouchCare.Game.Foot.Tubes;
using TouchCare.Game.Foot.Washing;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot;

/// <summary>
/// Every activity template of the foot scene, one row each: its name (which the "Activity Started" event
/// carries), the side of the foot it is played on, its builder, the registry objects it works on (the level
/// shows them; see <see cref="FootLevels"/>) and the instance fields its tools keep (put back for a new
/// World). A builder makes the activity's tools, tray and hints fresh each time the director makes the
/// template; its tools look the foot's objects up in <see cref="GameManager_FootASMR"/> when they start.
/// A new template is a builder in its family's folder plus one row here.
/// </summary>
public static class FootTemplates
{
    public const string Top = "Top", Sole = "Sole";
    private const string WoundTemplate = FootTubeIds.WoundTemplate, StitchesTemplate = FootTubeIds.StitchesTemplate;

    /// <summary>The table's type: templates by name, built for a care scene, their needs read from the foot's registry.</summary>
    public sealed class Kinds : ActivityKinds<string, CareScene, GameManager_FootASMR>;

    public static Kinds Table() => new()
    {
        { FootBlackHeadIds.Template, Top, FootBlackHeadTemplates.Build, r => [r.BlackHeads], () =>
            {
                BlackHeadRemoval_FootASMR.instance = null;
                TweezerCollisionDetector_FootASMR.instance = null;
            } },
        { FootPimpleIds.Template, Top, FootPimpleTemplates.Build, r => [r.Pimples], () =>
            {
                NeedleController_FootASMR.Instance = null;
                Pinch_FootASMR.Instance = null;
            } },
        // The nail close-up hides the level's other objects; the director shows them again when it goes.
        { FootNailTemplates.Template, Top, FootNailTemplates.Build, _ => [], () =>
            {
                NailCutterController_FootASMR.Instance = null;
                RewardPanelActivationFootASMR.Instance = null;
                TweezerMovementNails_FootASMR.Instance = null;
                NailscrapperController_FootASMR.Instance = null;
                NailPolishController.Instance = null;
            } },
        // The tubes bring their own wound and cut: the cream goes with the template.
        { WoundTemplate, Top, FootTubeTemplates.Wound, _ => [], () =>
            {
                CapOpenSurgicalTubeForWound_FootASMR1.Instance = null;
                FootTubeMasks.Reset();
            } },
        { StitchesTemplate, Top, FootTubeTemplates.Stitches, _ => [], () => CapOpenSurgicalTube_FootASMR.Instance = null },
        { FootTubeIds.GlassTemplate, Top, FootTubeTemplates.Glass, _ => [], () => TubeController_FootASMR.instance = null },
        { FootWashIds.MudTemplate, Top, FootWashTemplates.Mud, r => [r.Dirt?.gameObject, r.DirtPatches], () => TweezerForDirtMudPatches_FootASMR.Instance = null },
        { FootWashIds.WashTemplate, Top, FootWashTemplates.Wash, r => [r.Dirt?.gameObject], () => { } },
        { FootWashIds.RazorTemplate, Top, FootWashTemplates.Razor, r => [r.Hair?.gameObject], () => { } },
        { FootWashIds.TissueTemplate, Top, FootWashTemplates.Tissue, _ => [], () => TissuePaperController_FootASMR.instance = null },
    };

    /// <summary>The names of every template, in table order.</summary>
    public static IReadOnlyList<string> Names() => Table().Select(k => k.Kind).ToList();

    /// <summary>The template of this name for <paramref name="scene"/>; throws for a name no row declares.</summary>
    public static Prefab Named(string name, CareScene scene, Kinds? table = null) => (table ?? Table()).Template(name, scene, "foot");
}
