/*
 * Describes the nose injury to the shared glue step as one GlueMember: where its data and counter
 * live, its single spot and tool state, its hints, and how to arm its parts. NoseInjuryManager
 * opens the step with this member, and the trigger and fader return the same property. Data and
 * counter are reached through functions of the game manager, so they are looked up at each call,
 * after the scene builder has replaced the data object.
 */
using TouchCare.Game.Face.Injury;
using TouchCare.Game.Face.RepairGlue;

namespace TouchCare.Game.Face.NoseInjury;

/// <summary>The nose injury's use of the glue step: one spot on the nose; both injury drawings fade with it at every wiping step.</summary>
public static class NoseInjuryGlue
{
    public static GlueMember Member => Once.Of(MakeMember);

    private static GlueMember MakeMember() => new()
    {
        ActivityName = NoseInjuryIds.ActivityName,
        Data = gm => gm.noseActivities.noseRepairGlueData.noseRepairGlueData,
        Counter = gm => ref gm.counterForNoseInjuryRepairGlue,
        States = [(RepairGlueIds.SpotState(1), NoseInjuryIds.ToolState)],
        ContactSound = false,
        GlueHintSound = true,
        ToolPressHint = NoseInjuryIds.NoseOtherItemsHint,
        TissuePressHint = NoseInjuryIds.NoseOtherItemsHint,
        TissueHint = TissueHintTiming.AfterTissueStart,
        WipeLimit = 0f,
        StopTissueSoundPerSpot = true,
        LinkedFade = (gm, _, value) =>
        {
            var layers = gm.noseActivities.noseRepairGlueData.injuryLayer;
            // Fades at most the first two drawings: with one in the list the loop runs once, with
            // none it does nothing, and ExtraChecks reports the shortage in both cases.
            for (var i = 0; i < Math.Min(2, layers.Count); i++) FaceInjuryGlue.FadeTo(layers[i], value);
        },
        ExtraChecks = gm => gm.noseActivities.noseRepairGlueData.injuryLayer.Count < 2 ? ["fewer than two nose injury drawings"] : [],
        ArmTool = FaceNoseInjuryScriptData.AddNoseInjuryRepairGlueActivity,
        DisarmTool = FaceNoseInjuryScriptData.DestroyNoseInjuryRepairGlueActivity,
        ArmSpot = FaceNoseInjuryScriptData.AddNoseInjuryRepairGlueTriggerActivity,
        DisarmSpot = FaceNoseInjuryScriptData.DestroyNoseInjuryRepairGlueTriggerActivity,
        ArmFader = FaceNoseInjuryScriptData.AddNoseInjuryRepairGlueTissueFadingActivity,
        DisarmFader = FaceNoseInjuryScriptData.DestroyNoseInjuryRepairGlueTissueFadingActivity,
    };
}
