/*
 * Supplies the arm and disarm calls that FaceInjuryGlue puts into its GlueMember. Each pair must
 * name the same component type, or disarming would look for a behaviour that arming did not add.
 */
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Injury;

/// <summary>Arms and disarms the face injury's glue step: the glue tool, the glue spot and the spot's wiping fader.</summary>
public static class FaceInjuryScriptData
{
    public static void AddFaceInjuryRepairGlueActivity(GameObject go) => Arming.AddDragTool<FaceBlackHeadRepairGlueDrag>(go);
    public static void DestroyFaceInjuryRepairGlueActivity(GameObject go) => Arming.DestroyDragTool<FaceBlackHeadRepairGlueDrag>(go);
    /// <summary>
    /// This trigger type answers with FaceInjuryGlue.Member, which ties contact on the spot to the
    /// face injury's data and counter.
    /// </summary>
    public static void AddFaceInjuryRepairGlueTriggerActivity(GameObject go) => Arming.AddTarget<FaceInjuryRepairGlueTriggerDetection>(go);
    public static void DestroyFaceInjuryRepairGlueTriggerActivity(GameObject go) => Arming.DestroyTarget<FaceInjuryRepairGlueTriggerDetection>(go);
    /// <summary>
    /// The fader's constructor also creates the wound fade and the wipe sequence, so neither is
    /// armed separately.
    /// </summary>
    public static void AddFaceInjuryRepairGlueTissueFadingActivity(GameObject go) => Arming.AddTarget<FaceInjuryTissueFadingDetection>(go);
    public static void DestroyFaceInjuryRepairGlueTissueFadingActivity(GameObject go) => Arming.DestroyTarget<FaceInjuryTissueFadingDetection>(go);
}
