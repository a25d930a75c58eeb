/*
 * Supplies the values and delegates with which the shared extraction and glue steps play the face
 * black heads. FaceBlackHeadManager opens the BlackHeadMachine with Settings, and after the
 * extraction FaceBlackHeadCompleted opens the glue step with the Glue held in those settings. The
 * delegates receive the GameManager when called, so they read whatever scene data it holds at that
 * moment. FadeMarks ties the two steps together: wiping a glue spot fades marks of the extracted
 * heads.
 */
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Face.BlackHeads.AddFaceBlackHeadScriptDataController;
using static TouchCare.Game.Face.RepairGlue.AddFaceBlackHeadRepairGlueScriptData;

namespace TouchCare.Game.Face.BlackHeads;

/// <summary>The face black heads: their settings of the extraction and their use of the glue step (six spots, each fading the marks of the heads it covers).</summary>
public static class FaceBlackHeads
{
    public static GlueMember Glue => Once.Of(MakeGlue);

    /// <summary>
    /// Counter returns a ref, so a write through it changes the GameManager's own field. States
    /// pairs spot and tube states by position, not by number: 5 is absent from StateNumbers, so the
    /// spot at index 4 uses state 6.
    /// </summary>
    private static GlueMember MakeGlue() => new()
    {
        ActivityName = FaceBlackHeadsIds.ActivityName,
        Data = gm => gm.faceActivities.faceBlackHeadPimpleRemovalActivityData.blackHeadRepairGlueData,
        Counter = gm => ref gm.counterForBlackHeadRepairGlue,
        States = FaceBlackHeadsIds.StateNumbers.Select(n => (RepairGlueIds.SpotState(n), FaceBlackHeadsIds.ToolState(n))).ToList(),
        ToolPressHint = FaceBlackHeadsIds.GlueToolHint,
        TissuePressHint = FaceBlackHeadsIds.TissueHint,
        TissueHint = TissueHintTiming.AtGlueEnd,
        WipeLimit = 0f,
        LinkedFade = (gm, k, value) => FadeMarks(gm.faceActivities.faceBlackHeadPimpleRemovalActivityData, FaceBlackHeadsIds.MarksOfSpot, k, value),
        EndSounds = 2,
        ArmTool = AddFaceRepairGlueActivity,
        DisarmTool = DestroyFaceRepairGlueActivity,
        ArmSpot = AddFaceRepairGlueTriggerActivity,
        DisarmSpot = DestroyFaceRepairGlueTriggerActivity,
        ArmFader = AddFaceTissueFadingActivity,
        DisarmFader = DestroyFaceTissueFadingActivity,
    };

    public static BlackHeadSettings Settings => Once.Of(MakeSettings);

    /// <summary>
    /// HeadsNamed is 10 because the highest head index in MarksOfSpot is 9;
    /// BlackHeadSettings.Validate reports a shorter list.
    /// </summary>
    private static BlackHeadSettings MakeSettings() => new()
    {
        ActivityName = FaceBlackHeadsIds.ActivityName,
        Data = gm => gm.faceActivities.faceBlackHeadPimpleRemovalActivityData,
        Counter = gm => ref gm.counterForBlackHead,
        Glue = Glue,
        Pulse = true,
        Zoom = 3.8f,
        SqueezeSoundAtContact = true,
        SmallTaskSound = true,
        FirstPressHint = FaceBlackHeadsIds.FirstPressHint,
        HeadsNamed = 10,
        ArmHead = AddFaceBlackHeadTriggerActivity,
        DisarmHead = DestroyFaceBlackHeadTriggerActivity,
        ArmTray = AddFaceBlackHeadTrayTriggerActivity,
        DisarmTray = DestroyFaceBlackHeadTrayTriggerActivity,
    };

    /// <summary>Fades the marks the table names for spot <paramref name="k"/> to <paramref name="alpha"/>; heads past the list are passed over.</summary>
    public static void FadeMarks(FaceBlackHeadPimpleRemovalActivityData data, int[][] marksOfSpot, int k, float alpha)
    {
        if (k < 0 || k >= marksOfSpot.Length) return;
        // With only nine heads in the list, spot 0 (heads 0 and 9) fades head 0 and skips 9.
        foreach (var i in marksOfSpot[k])
            if (i < data.pimplesList.Count)
                Injury.FaceInjuryGlue.FadeTo(data.pimplesList[i].firstLayer.gameObject.GetComponent<SpriteRenderer>(), alpha);
    }
}
