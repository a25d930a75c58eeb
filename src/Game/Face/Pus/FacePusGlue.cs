/*
 * Describes the face pus's glue step as one GlueMember of data and delegates, which the animation
 * events pass to the shared glue step and FacePusManager.Validate checks.
 */
using TouchCare.Game.Face.Injury;
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Face.Pus.AddFacePusScriptData;

namespace TouchCare.Game.Face.Pus;

/// <summary>The face pus's use of the glue step: six spots, one per pimple; the first wiping step of a spot clears its pimple's dark marks, and the spot itself stops at 0.3.</summary>
public static class FacePusGlue
{
    public static GlueMember Member => Once.Of(MakeMember);

    /// <summary>
    /// Counter returns a reference, so a write through it changes the GameManager's own field,
    /// which StartFacePusActivity sets to 0. States pairs each spot state with a tool state by
    /// position: k = 0 gives SpotState(1) with "Face_Pus_RepairGlue_Animation_1".
    /// </summary>
    private static GlueMember MakeMember() => new()
    {
        ActivityName = FacePusIds.ActivityName,
        Data = gm => gm.faceActivities.facePusActivityData.repairGlueData,
        Counter = gm => ref gm.counterForFacePusRepairGlue,
        States = FacePusIds.SpotStates.Select((n, k) => (RepairGlueIds.SpotState(n), FacePusIds.GlueToolState(k + 1))).ToList(),
        GlueHintSound = true,
        ToolPressHint = FacePusIds.NeedleHint,
        TissuePressHint = FacePusIds.NeedleHint,
        TissueHint = TissueHintTiming.AtTissueStart,
        WipeLimit = 0.3f,
        TissueSoundPerStep = true,
        LinkedFade = (gm, k, _) =>
        {
            // The spot index is used directly as the pimple index, so the glue spots and
            // facePusData must keep the same order.
            var pimples = gm.faceActivities.facePusActivityData.facePusData;
            // A spot without a matching pimple fades no marks instead of throwing.
            if (k < 0 || k >= pimples.Count) return;
            FaceInjuryGlue.FadeTo(pimples[k].firstDarkLayer.gameObject.GetComponent<SpriteRenderer>(), 0f);
            FaceInjuryGlue.FadeTo(pimples[k].secondDarkLayer.gameObject.GetComponent<SpriteRenderer>(), 0f);
        },
        ArmTool = AddFacePusRepairGlueActivity,
        DisarmTool = DestroyFacePusRepairGlueActivity,
        ArmSpot = AddFacePusRepairGlueTriggerActivity,
        DisarmSpot = DestroyFacePusRepairGlueTriggerActivity,
        ArmFader = AddFacePusRepairGlueTissueFadingActivity,
        DisarmFader = DestroyFacePusRepairGlueTissueFadingActivity,
    };
}
