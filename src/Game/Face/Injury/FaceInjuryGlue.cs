/*
 * Describes the face injury to the shared glue step as one GlueMember: its data, counter, state
 * names, hints, wound fade and arming calls. FaceInjuryManager opens the step with this member,
 * and the injury's trigger and fader return the same property, so a change here reaches them all.
 */
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.Injury;

/// <summary>The face injury's use of the glue step: six spots along the wound, each wiped spot fading the wound layer it covers.</summary>
public static class FaceInjuryGlue
{
    public static GlueMember Member => Once.Of(MakeMember);

    /// <summary>
    /// States pairs by position, not by number: spot index 2 has state number 5, so its tool state
    /// is "Face_Injury_RepairGlue_Animation_5". FaceInjuryScene names the tube's states from the
    /// same array, so its order must match the spots.
    /// </summary>
    private static GlueMember MakeMember() => new()
    {
        ActivityName = FaceInjuryIds.ActivityName,
        Data = gm => gm.faceActivities.faceInjuryActivityData.repairGlueData,
        Counter = gm => ref gm.counterForFaceInjuryRepairGlue,
        States = FaceInjuryIds.StateNumbers.Select(n => (RepairGlueIds.SpotState(n), FaceInjuryIds.ToolState(n))).ToList(),
        ToolPressHint = FaceInjuryIds.RepairGlueHint,
        TissuePressHint = FaceInjuryIds.RepairGlueHint,
        TissueHint = TissueHintTiming.AtTissueStart,
        WipeLimit = 0f,
        LinkedFade = (gm, k, value) =>
        {
            var layers = gm.faceActivities.faceInjuryActivityData.faceInjuryLayers;
            // An index without a wound layer is ignored, and a layer without a SpriteRenderer is
            // passed over by FadeTo.
            if (k >= 0 && k < layers.Count) FadeTo(layers[k].gameObject.GetComponent<SpriteRenderer>(), value);
        },
        ExtraChecks = gm =>
        {
            var d = gm.faceActivities.faceInjuryActivityData;
            // Five layers for six spots give one problem text; equal or surplus layers give none,
            // since each spot k needs only layer k.
            return d.faceInjuryLayers.Count < d.repairGlueData.firstLayerOfRepairGlue.Count
                ? [$"{d.faceInjuryLayers.Count} wound layers for {d.repairGlueData.firstLayerOfRepairGlue.Count} glue spots"]
                : [];
        },
        ArmTool = FaceInjuryScriptData.AddFaceInjuryRepairGlueActivity,
        DisarmTool = FaceInjuryScriptData.DestroyFaceInjuryRepairGlueActivity,
        ArmSpot = FaceInjuryScriptData.AddFaceInjuryRepairGlueTriggerActivity,
        DisarmSpot = FaceInjuryScriptData.DestroyFaceInjuryRepairGlueTriggerActivity,
        ArmFader = FaceInjuryScriptData.AddFaceInjuryRepairGlueTissueFadingActivity,
        DisarmFader = FaceInjuryScriptData.DestroyFaceInjuryRepairGlueTissueFadingActivity,
    };

    /// <summary>Fades a layer to an alpha in the wiping step's time, replacing the fade of the step before.</summary>
    public static void FadeTo(SpriteRenderer? sr, float alpha)
    {
        if (sr is null) return;
        // Completing the running fade first puts the layer at that step's target alpha, so quick
        // wipes don't leave it short of the value already earned.
        Tweens.Kill(sr, complete: true);
        sr.DoFade(alpha, RepairGlueStep.FadeSeconds);
    }
}
