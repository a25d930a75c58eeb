using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.NoseInjury;
using TouchCare.Game.Face.RepairGlue;
using static TouchCare.Game.Face.NoseBlackHeads.FaceNoseBlackHeadScriptData;

namespace TouchCare.Game.Face.NoseBlackHeads;

/// <summary>
/// The nose black heads: the face black heads' extraction without pulse or shine, a closer zoom, and a
/// two-spot glue step whose wiping stops at 0.3 and clears the marks of the heads under each spot at once.
/// </summary>
public static class NoseBlackHeads
{
    public static GlueMember Glue => Once.Of(MakeGlue);

    private static GlueMember MakeGlue() => new()
    {
        ActivityName = NoseBlackHeadsIds.ActivityName,
        Data = gm => gm.noseActivities.noseBlackHeadPimpleRemovalActivityData.blackHeadRepairGlueData,
        Counter = gm => ref gm.counterForNoseBlackHeadRepairGlue,
        States = NoseBlackHeadsIds.States.Select(s => (RepairGlueIds.SpotState(s.Spot), s.Tool)).ToList(),
        GlueHintSound = true,
        ToolPressHint = NoseInjuryIds.NoseOtherItemsHint,
        TissuePressHint = NoseInjuryIds.NoseOtherItemsHint,
        TissueHint = TissueHintTiming.AfterTissueStart,
        WipeLimit = 0.3f,
        StopTissueSoundPerSpot = true,
        LinkedFade = (gm, k, _) => FaceBlackHeads.FadeMarks(gm.noseActivities.noseBlackHeadPimpleRemovalActivityData, NoseBlackHeadsIds.MarksOfSpot, k, 0f),
        // Only its own objects: a nose pimples activity later in the level keeps its own.
        OnEnd = _ => ActivityManager.instance?.activitiesData.RootOf(Face_Activities.NoseBlackHeadActivity)?.SetActive(false),
        ArmTool = AddFaceBlackHeadRepairGlueScriptData.AddFaceRepairGlueActivity,
        DisarmTool = AddFaceBlackHeadRepairGlueScriptData.DestroyFaceRepairGlueActivity,
        ArmSpot = AddNoseRepairGlueTriggerActivity,
        DisarmSpot = DestroyNoseRepairGlueTriggerActivity,
        ArmFader = AddNoseTissueFadingActivity,
        DisarmFader = DestroyNoseTissueFadingActivity,
    };

    public static BlackHeadSettings Settings => Once.Of(MakeSettings);

    private static BlackHeadSettings MakeSettings() => new()
    {
        ActivityName = NoseBlackHeadsIds.ActivityName,
        Data = gm => gm.noseActivities.noseBlackHeadPimpleRemovalActivityData,
        Counter = gm => ref gm.counterForNoseBlackHead,
        Glue = Glue,
        Pulse = false,
        Zoom = 3.5f,
        PlugScale = 0.45f,
        TrayBackSound = true,
        OpenHintSound = true,
        FirstPressHint = NoseInjuryIds.NoseOtherItemsHint,
        HeadsNamed = 7,
        ArmHead = AddNoseBlackHeadTriggerActivity,
        DisarmHead = DestroyNoseBlackHeadTriggerActivity,
        ArmTray = AddNoseBlackHeadTrayTriggerActivity,
        DisarmTray = DestroyNoseBlackHeadTrayTriggerActivity,
    };
}
