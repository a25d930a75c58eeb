/*
 * Puts the nose injury's behaviours on scene objects and takes them off again, in matching add and
 * destroy pairs. NoseInjuryGlue hands these methods to its GlueMember as delegates, so the glue
 * step can arm the nose without knowing its types. Both methods of a pair must name the same
 * component type, or the added one would stay behind.
 */
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.NoseInjury;

/// <summary>Arms and disarms the nose injury's glue step: the glue tool, the glue spot and the spot's wiping fader.</summary>
public static class FaceNoseInjuryScriptData
{
    /// <summary>
    /// The tool reuses the face black heads' drag; the spot and the fader have nose types, which
    /// supply NoseInjuryGlue.Member.
    /// </summary>
    public static void AddNoseInjuryRepairGlueActivity(GameObject go) => Arming.AddDragTool<FaceBlackHeadRepairGlueDrag>(go);
    public static void DestroyNoseInjuryRepairGlueActivity(GameObject go) => Arming.DestroyDragTool<FaceBlackHeadRepairGlueDrag>(go);
    public static void AddNoseInjuryRepairGlueTriggerActivity(GameObject go) => Arming.AddTarget<NoseInjuryRepairGlueTriggerDetection>(go);
    public static void DestroyNoseInjuryRepairGlueTriggerActivity(GameObject go) => Arming.DestroyTarget<NoseInjuryRepairGlueTriggerDetection>(go);
    public static void AddNoseInjuryRepairGlueTissueFadingActivity(GameObject go) => Arming.AddTarget<NoseInjuryTissueFadingDetection>(go);
    public static void DestroyNoseInjuryRepairGlueTissueFadingActivity(GameObject go) => Arming.DestroyTarget<NoseInjuryTissueFadingDetection>(go);
}
