/*
 * Binds each kind of nose black heads target to its own contact behaviour through Arming, so a
 * caller passes just the object. An Add and its Destroy share one type argument, so disarm a
 * target with the partner of the call that armed it.
 */
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.NoseBlackHeads;

/// <summary>Arms and disarms the nose black heads' own targets: the current head, the tray, the glue spot and its wiping fader.</summary>
public static class FaceNoseBlackHeadScriptData
{
    public static void AddNoseBlackHeadTriggerActivity(GameObject go) => Arming.AddTarget<NosePimpleRemovalTriggerDetection>(go);
    public static void DestroyNoseBlackHeadTriggerActivity(GameObject go) => Arming.DestroyTarget<NosePimpleRemovalTriggerDetection>(go);
    /// <summary>
    /// The tray has its own behaviour type here, whereas the lips injury arms piece and tray with
    /// one type and tells them apart by triggerDetectionId.
    /// </summary>
    public static void AddNoseBlackHeadTrayTriggerActivity(GameObject go) => Arming.AddTarget<NoseBlackHeadTrayDetection>(go);
    public static void DestroyNoseBlackHeadTrayTriggerActivity(GameObject go) => Arming.DestroyTarget<NoseBlackHeadTrayDetection>(go);
    public static void AddNoseRepairGlueTriggerActivity(GameObject go) => Arming.AddTarget<NoseBlackHeadRepairGlueTrigger>(go);
    public static void DestroyNoseRepairGlueTriggerActivity(GameObject go) => Arming.DestroyTarget<NoseBlackHeadRepairGlueTrigger>(go);
    public static void AddNoseTissueFadingActivity(GameObject go) => Arming.AddTarget<NoseBlackHeadFadingDetection>(go);
    public static void DestroyNoseTissueFadingActivity(GameObject go) => Arming.DestroyTarget<NoseBlackHeadFadingDetection>(go);
}
