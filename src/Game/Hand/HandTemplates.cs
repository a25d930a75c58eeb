using TouchCare.Game.Hand.BlackHeads;
using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Dirt;
using TouchCare.Game.Hand.Fingers;
using TouchCare.Game.Hand.Glass;
using TouchCare.Game.Hand.Growth;
using TouchCare.Game.Hand.Nails;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Hand.Worms;
using TouchCare.Game.Hand.Wounds;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

/// <summary>
/// Every activity template of the hand scene, one row each: its name (which the "Activity Started" event
/// carries), the side of the hand it is played on, its builder, the registry objects it works on (the
/// level shows them; see <see cref="HandLevels"/>) and the instance fields its tools keep (put back for a
/// new World). A builder makes the activity's tools, tray, hints and later tools fresh each time the
/// director makes the template, for the scene it is given; templates hold no references to the hand:
/// their tools look the hand objects up in <see cref="GameManager_HandASMR"/> when they start. A new
/// template is a builder in its family's folder plus one row here.
/// </summary>
public static class HandTemplates
{
    public const string Back = "Back", Palm = "Palm";

    /// <summary>The table's type: templates by name, built for a care scene, their needs read from the hand's registry.</summary>
    public sealed class Kinds : ActivityKinds<string, CareScene, GameManager_HandASMR>;

    public static Kinds Table() => new()
    {
        { BlackHeadIds.BackTemplate, Back, BlackHeadTemplates.Back, r => [r.BlackHeads], () => BlackHeadRemoval_HandASMR.instance = null },
        { BlackHeadIds.FrontTemplate, Palm, BlackHeadTemplates.Front, r => [r.BlackHeadsFrontHand], () => BlackHeadRemoval_FrontHandASMR.instance = null },
        { WoundIds.BackWoundTemplate, Back, WoundTemplates.BackWound, r => [r.WoundInner?.transform.parent?.gameObject], () =>
            {
                BackWoundTweezerColliderController_HandASMR.instance = null;
                WoundKnifeController.instance = null;
            } },
        { WoundIds.BigWoundTemplate, Back, WoundTemplates.BigWound, r => [r.Wound2Inner?.transform.parent?.gameObject], () => Wound2TweezerController_HandASMR.instance = null },
        { CreamTemplates.BackCreamName, Back, CreamTemplates.BackCream, r => [r.DamageHandInner], ResetCream },
        // The palm's tube creams the moving worms' holes.
        { CreamTemplates.FrontCreamName, Palm, CreamTemplates.FrontCream, r => [r.MovingWorms], ResetCream },
        { NailsIds.Template, Back, NailsTemplate.Plain, _ => [], ResetNails },
        { NailsTemplate.Decorated, Back, NailsTemplate.Decorating, _ => [], ResetNails },
        { DirtIds.BackTemplate, Back, DirtTemplates.Back, r => [r.Dirt?.gameObject], () => DirtController_Hand.instance = null },
        { DirtIds.FrontTemplate, Palm, DirtTemplates.Front, r => [r.DirtFrontHand?.gameObject], () => DirtController_Hand.instance = null },
        { FingerIds.SwollenTemplate, Back, FingerTemplates.Swollen, r => [r.redFinger, r.backFingerBandage], () => SwellFingerActiviyController_HandASMR.instance = null },
        { FingerIds.BrokenTemplate, Palm, FingerTemplates.Broken, r => [r.FrontfingerBandage], () =>
            {
                BrokenFinger_FrontHandASMR.instance = null;
                BandageControllerBrokenFinger_FrontHand.instance = null;
            } },
        { WormIds.BackWorms, Back, WormTemplates.BackWorms, r => [r.Worms], () => WormRemover_HandASMR.Instance = null },
        // The palm's worms go on to the damaged finger's pimples and its ring.
        { WormIds.FrontWorms, Palm, WormTemplates.FrontWorms, r => [r.WormsFrontHand, r.FrontHandPimple, r.RingFrontHand], () => WormRemover_FrontHand.instance = null },
        { WormIds.MovingWorms, Palm, WormTemplates.MovingWorms, r => [r.MovingWorms], () =>
            {
                MovingWormRemover_FrontHandASMR.instance = null;
                WormholePussRemover_FrontHandASMR.instance = null;
            } },
        { NeedleIds.BackTemplate, Back, NeedleTemplates.BackPimples, r => [r.Pimples], () =>
            {
                NeedleController_HandASMR.Instance = null;
                Pinch_HandASMR.Instance = null;
            } },
        { NeedleIds.FingerTemplate, Palm, NeedleTemplates.DamagedFinger, r => [r.FrontHandPimple, r.RingFrontHand], () =>
            {
                NeedleControllerFrontHand.Instance = null;
                Pinch_FrontHandASMR.Instance = null;
                RingCutter_FrontHandASMR.instance = null;
            } },
        { GrowthIds.Template, Palm, GrowthTemplates.SkinGrowth, r => [r.sungInner, r.sungWorms, .. r.sungLayers], () =>
            {
                SungRemovalController_FrontHandASMR.instance = null;
                SungWormsRemover_FrontHand.instance = null;
            } },
        { GlassIds.Template, Palm, GlassTemplates.GlassShards, r => [r.glassWounds, .. r.GlassWounds, .. r.glassWoundsSpriteMasks], () => GlassPluckingController_FrontHand.instance = null },
        { WoundIds.PalmWoundTemplate, Palm, WoundTemplates.PalmWound, r => [r.FrontHandWoundInner?.transform.parent?.gameObject], () => WoundKnifeController.instance = null },
        { MarkTemplates.BackName, Back, MarkTemplates.Back, r => [r.pimpleMaskBack, r.blackHeadMaskBack], ResetCream },
        // The palm's marks care follows its black heads: no level shows palm pimples beside it.
        { MarkTemplates.FrontName, Palm, MarkTemplates.Front, r => [r.blackHeadMaskFront], ResetCream },
    };

    private static void ResetCream()
    {
        TubeController_BackHandASMR.instance = null;
        TubeController_FrontHandASMR.instance = null;
        TissuePaperController_HandASMR.instance = null;
    }

    private static void ResetNails()
    {
        NailCutterController_HandASMR.Instance = null;
        RewardPanelActivationHandASMR.Instance = null;
        TweezerMovementNails_HandASMR.Instance = null;
        NailscrapperController_HandASMR.instance = null;
        NailPolishController_HandASMR.Instance = null;
        NailPainter_HandASMR.pixSave = null;
        AccessorieController_HandASMR.instance = null;
    }

    /// <summary>Every template, built for <paramref name="scene"/>.</summary>
    public static IReadOnlyList<Prefab> All(CareScene scene) => Table().Select(k => Template(k, scene)).ToList();

    /// <summary>The names of every template, in table order.</summary>
    public static IReadOnlyList<string> Names() => Table().Select(k => k.Kind).ToList();

    /// <summary>The template of this name for <paramref name="scene"/>; throws for a name no row declares (a fault in a level table).</summary>
    public static Prefab Named(string name, CareScene scene, Kinds? table = null) =>
        (table ?? Table()).Find(name) is { } k ? Template(k, scene) : throw new InvalidOperationException($"No hand template named {name}");

    private static Prefab Template(ActivityKind<string, CareScene, GameManager_HandASMR> k, CareScene scene) => new(k.Kind, () => k.Build(scene));
}
