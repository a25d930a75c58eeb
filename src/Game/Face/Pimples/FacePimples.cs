using System.Numerics;
using TouchCare.Game.Face.Injury;
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face.Pimples;

/// <summary>The face pimples: their settings of the pull and their use of the glue step (four spots, each fading one pimple's dark mark).</summary>
public static class FacePimples
{
    /// <summary>Where the pus of each pimple lies on the tray.</summary>
    public static Vector3[] PusOnTray => [new(-1.96f, 0.26f, 0), new(-1.92f, 0.68f, 0), new(-1.55f, 0.41f, 0), new(-1.07f, 0.48f, 0)];

    public static GlueMember Glue => Once.Of(MakeGlue);

    private static GlueMember MakeGlue() => new()
    {
        ActivityName = PimpleIds.ActivityName,
        Data = gm => gm.faceActivities.facePimpleActivityData.repairGlueData,
        Counter = gm => ref gm.counterForPimpleRepairGlue,
        States = Enumerable.Range(1, 4).Select(n => (RepairGlueIds.SpotState(n), PimpleIds.GlueToolState(n))).ToList(),
        GlueHintSound = true,
        ToolPressHint = PimpleIds.GlueToolHint,
        TissuePressHint = PimpleIds.TissueHint,
        TissueHint = TissueHintTiming.AtTissueStart,
        WipeLimit = 0f,
        LinkedFade = (gm, k, value) => FadeDark(gm.faceActivities.facePimpleActivityData, PimpleIds.PimpleOfSpot, k, value),
        EndSounds = 2,
        ArmTool = AddFacePimpleRepairGlueScriptData.AddFaceTweezerActivity,
        DisarmTool = AddFacePimpleRepairGlueScriptData.DestroyFaceTweezerActivity,
        ArmSpot = AddFacePimpleRepairGlueScriptData.AddFaceTweezerTriggerActivity,
        DisarmSpot = AddFacePimpleRepairGlueScriptData.DestroyFaceTweezerTriggerActivity,
        ArmFader = AddFacePimpleRepairGlueScriptData.AddFaceTissueFadingActivity,
        DisarmFader = AddFacePimpleRepairGlueScriptData.DestroyFaceTissueFadingActivity,
    };

    public static PimpleSettings Settings => Once.Of(MakeSettings);

    private static PimpleSettings MakeSettings() => new()
    {
        ActivityName = PimpleIds.ActivityName,
        Data = gm => gm.faceActivities.facePimpleActivityData,
        Counter = gm => ref gm.counterForFacePimple,
        Stage = gm => ref gm.counterForFacePimpleActivity,
        Glue = Glue,
        Pulse = true,
        Vibrate = true,
        PullStates = [PimpleIds.PullState],
        SmallTaskSound = true,
        PusOnTray = PusOnTray,
        ArmTarget = AddFacePimpleScriptData.AddFaceTweezerTriggerActivity,
        DisarmTarget = AddFacePimpleScriptData.DestroyFaceTweezerTriggerActivity,
    };

    /// <summary>Fades the dark mark of the pimple the table names for spot <paramref name="k"/>; a pimple past the list is passed over.</summary>
    public static void FadeDark(FacePimpleActivityData data, int[] pimpleOfSpot, int k, float alpha)
    {
        if (k < 0 || k >= pimpleOfSpot.Length || pimpleOfSpot[k] >= data.facePimpleData.Count) return;
        FaceInjuryGlue.FadeTo(data.facePimpleData[pimpleOfSpot[k]].pimpleDarkLayer.GetComponent<SpriteRenderer>(), alpha);
    }
}
