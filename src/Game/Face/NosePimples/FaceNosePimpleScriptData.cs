using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.NosePimples;

/// <summary>Arms and disarms the nose pimples' targets: the current pimple and the tray, the glue spot and its wiping fader.</summary>
public static class FaceNosePimpleScriptData
{
    public static void AddNoseTweezerTriggerActivity(GameObject go) => Arming.AddTarget<NosePimpleTriggerDetection>(go);
    public static void DestroyNoseTweezerTriggerActivity(GameObject go) => Arming.DestroyTarget<NosePimpleTriggerDetection>(go);
    public static void AddNoseRepairGlueTriggerActivity(GameObject go) => Arming.AddTarget<NosePimpleRepairGlueTrigger>(go);
    public static void DestroyNoseRepairGlueTriggerActivity(GameObject go) => Arming.DestroyTarget<NosePimpleRepairGlueTrigger>(go);
    public static void AddNoseTissueFadingActivity(GameObject go) => Arming.AddTarget<NosePimpleFadingDetection>(go);
    public static void DestroyNoseTissueFadingActivity(GameObject go) => Arming.DestroyTarget<NosePimpleFadingDetection>(go);
}
