/*
 * Describes the nose pimple activity as two configuration objects that the shared pimple and glue
 * code works from. Settings covers the tweezer's pull and carries Glue, which covers the repair
 * glue and the tissue wipe after it. Both reach data and counters through delegates taking the
 * GameManager, so they hold no scene objects and read whatever activity data is current at the
 * call. Counters are returned by ref, so callers change the GameManager's own fields.
 */
using TouchCare.Game.Face.NoseInjury;
using TouchCare.Game.Face.Pimples;
using TouchCare.Game.Face.RepairGlue;
using static TouchCare.Game.Face.NosePimples.FaceNosePimpleScriptData;

namespace TouchCare.Game.Face.NosePimples;

/// <summary>
/// The nose pimples: the face pimples' pull with a zoom and a pulling state per pimple, no pulse and no
/// buzz; then a glue step of their own, two spots whose wiping fades the pimples' dark marks and ends
/// the activity.
/// </summary>
public static class NosePimples
{
    public static GlueMember Glue => Once.Of(MakeGlue);

    private static GlueMember MakeGlue() => new()
    {
        ActivityName = NosePimpleIds.ActivityName,
        Data = gm => gm.noseActivities.nosePimpleActivityData.repairGlueData,
        Counter = gm => ref gm.counterForNosePimpleRepairGlue,
        States = NosePimpleIds.GlueStates.Select(s => (RepairGlueIds.SpotState(s.Spot), s.Tool)).ToList(),
        ContactSound = false,
        GlueHintSound = true,
        ToolPressHint = NoseInjuryIds.NoseOtherItemsHint,
        TissuePressHint = NoseInjuryIds.NoseOtherItemsHint,
        TissueHint = TissueHintTiming.AtTissueStart,
        WipeLimit = 0f,
        LinkedFade = (gm, k, value) =>
        {
            // A spot index without an entry in PimplesOfSpot fades nothing instead of throwing.
            if (k < 0 || k >= NosePimpleIds.PimplesOfSpot.Length) return;
            // Index 0 fades pimple 0 alone; index 1 fades pimples 1 and 2 to the same value, one
            // call each.
            foreach (var i in NosePimpleIds.PimplesOfSpot[k]) FacePimples.FadeDark(gm.noseActivities.nosePimpleActivityData, [i], 0, value);
        },
        ArmTool = AddFacePimpleRepairGlueScriptData.AddFaceTweezerActivity,
        DisarmTool = AddFacePimpleRepairGlueScriptData.DestroyFaceTweezerActivity,
        ArmSpot = AddNoseRepairGlueTriggerActivity,
        DisarmSpot = DestroyNoseRepairGlueTriggerActivity,
        ArmFader = AddNoseTissueFadingActivity,
        DisarmFader = DestroyNoseTissueFadingActivity,
    };

    public static PimpleSettings Settings => Once.Of(MakeSettings);

    /// <summary>
    /// Reads Glue while building, whereas MakeGlue never reads Settings, so the dependency runs one
    /// way.
    /// </summary>
    private static PimpleSettings MakeSettings() => new()
    {
        ActivityName = NosePimpleIds.ActivityName,
        Data = gm => gm.noseActivities.nosePimpleActivityData,
        Counter = gm => ref gm.counterForNosePimple,
        Stage = gm => ref gm.counterForNosePimpleActivity,
        Glue = Glue,
        Zoom = 3.5f,
        PullStates = NosePimpleIds.PullStates,
        StopPullSound = true,
        PusOnTray = FacePimples.PusOnTray,
        ArmTarget = AddNoseTweezerTriggerActivity,
        DisarmTarget = DestroyNoseTweezerTriggerActivity,
    };
}
