using TouchCare.Game.Foot.Bandages;
using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Gel;
using TouchCare.Game.Foot.Glass;
using TouchCare.Game.Foot.Growth;
using TouchCare.Game.Foot.Nails;
using TouchCare.Game.Foot.Pimples;
using TouchCare.Game.Foot.Stitches;
using TouchCare.Game.Foot.Surgery;
using TouchCare.Game.Foot.Tissues;
using TouchCare.Game.Foot.Tray;
using TouchCare.Game.Foot.Tubes;
using TouchCare.Game.Foot.Washing;
using TouchCare.Game.Foot.Worms;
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
        // The wound's masks are put back by the director (they are scene objects), not treated here.
        { FootGlassIds.Template, Top, FootGlassTemplates.Build, r => [r.glassWounds], () => GlassPluckingController_FootASMR.instance = null },
        { FootStitchesIds.Template, Top, FootStitchesTemplates.Build, r => [FootStitchesParts.Wound(r)], () => ScissorController_FootASMR.Instance = null },
        { FootGelIds.TubeTemplate, Top, FootGelTemplates.Tube, r => [r.ThumbWound?.gameObject], () =>
            {
                GellController_FootASMR.Instance = null;
                CapOpenGellTube_FootASMR.Instance = null;
            } },
        { FootGelIds.SpreadTemplate, Top, FootGelTemplates.Spread, r => [r.ThumbWound?.gameObject], () => { } },
        // The bandage chains: the swollen toe's swelling and the big toe's own picture fade under the wrap.
        { FootBandageIds.SwollenToe, Top, FootBandageTemplates.SwollenToe, r => [r.SwollenFinger, r.Finger?.gameObject] },
        { FootBandageIds.SwollenToePimple, Top, FootBandageTemplates.SwollenToePimple, r => [r.SwollenFinger, r.Finger?.gameObject], () =>
            {
                NeedleController_FootASMR.Instance = null;
                Pinch_FootASMR.Instance = null;
            } },
        { FootBandageIds.PlasterStrips, Top, FootBandageTemplates.PlasterStrips, _ => [], () => BandageRemovalController_FootASMR.Instance = null },
        { FootBandageIds.Bands, Top, FootBandageTemplates.Bands, _ => [] },
        { FootBandageIds.WoundStrips, Top, FootBandageTemplates.WoundStrips, _ => [], () => BandageRemovalController_FootASMR.Instance = null },
        { FootBandageIds.Wound2Wrap, Top, FootBandageTemplates.Wound2Wrap, _ => [] },
        { FootBandageIds.Roll, Top, FootBandageTemplates.Roll, _ => [] },
        { FootTissueIds.WoundTissue, Top, FootTissueTemplates.WoundTissue, _ => [] },
        { FootTissueIds.CreamTissue(0), Top, s => FootTissueTemplates.CreamTissue(s, 0), r => FootTissueTemplates.NeedsOf(0, r) },
        { FootTissueIds.CreamTissue(1), Top, s => FootTissueTemplates.CreamTissue(s, 1), r => FootTissueTemplates.NeedsOf(1, r) },
        { FootTissueIds.CreamTissue(2), Sole, s => FootTissueTemplates.CreamTissue(s, 2), r => FootTissueTemplates.NeedsOf(2, r) },
        { FootTissueIds.CreamTissue(3), Top, s => FootTissueTemplates.CreamTissue(s, 3), r => FootTissueTemplates.NeedsOf(3, r) },
        // Variant 4 hands over to the toe bandage, on the sole's big toe.
        { FootTissueIds.CreamTissue(4), Sole, s => FootTissueTemplates.CreamTissue(s, 4), r => FootTissueTemplates.NeedsOf(4, r) },
        { FootTissueIds.CreamTissue(5), Sole, s => FootTissueTemplates.CreamTissue(s, 5), r => FootTissueTemplates.NeedsOf(5, r) },
        { FootTrayIds.SecondWound, Top, FootTrayTemplates.SecondWound, _ => [], () => Wound2TrayController.Instance = null },
        { FootTrayIds.SecondWoundMucus, Top, FootTrayTemplates.SecondWoundMucus, _ => [], () => Wound2TrayController.Instance = null },
        { FootWormIds.ThumbWormsTemplate, Top, FootWormTemplates.ThumbWorms, r => [r.ThumbWound?.gameObject, r.ThumbWorms], () =>
            {
                TweezerMovement_FootASMR.Instance = null;
            } },
        { FootSurgeryIds.Wound1Template, Top, FootSurgeryTemplates.Wound1, r => [r.ThumbWound?.gameObject, r.ThumbWorms], () =>
            {
                BladeMovementWound1.Instance = null;
                TweezerMovement_FootASMR.Instance = null;
            } },
        { FootSurgeryIds.SkinLayersTemplate, Top, FootSurgeryTemplates.SkinLayers, r => [FootSurgeryParts.WoundOf(r), r.WoundedFootWorms], () =>
            {
                SkineRemovalController_FootASMR.Instance = null;
                TweezerForWound.Instance = null;
            } },
        { FootSurgeryIds.BigWoundTemplate, Top, FootSurgeryTemplates.BigWound, _ => [], () =>
            {
                TweezerForWounds_FootASMR.Instance = null;
                TweezerMovement_FootASMR.Instance = null;
                SkinRemovalWound2_FootASMR.Instance = null;
            } },
        { FootGrowthIds.Template, Top, FootGrowthTemplates.Build, r => [r.SungRemovalModule, r.SungWorms], () =>
            {
                SungRemovalController_FootASMR.Instance = null;
                TweezerMovement_FootASMR.Instance = null;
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
