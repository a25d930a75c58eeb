/*
 * Ties each chicken pops tool and target to the behaviour type that Arming puts on it or takes
 * off, so the activity's steps pass only the object.
 */
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.ChickenPops;

/// <summary>Arms and disarms the chicken pops' tools and targets: the needle, the pops, the ear bud and the remains.</summary>
public static class FaceChickenPopScriptData
{
    /// <summary>
    /// The needle belongs to the pus activity; this drag type makes its press hint lead to the
    /// current pop.
    /// </summary>
    public static void AddFaceChickenPopsPimpleRemovalActivity(GameObject go) => Arming.AddDragTool<FaceChickenPopPimpleRemovalDrag>(go);
    public static void DestroyFaceChickenPopsPimpleRemovalActivity(GameObject go) => Arming.DestroyDragTool<FaceChickenPopPimpleRemovalDrag>(go);
    public static void AddFaceChickenPopsPimpleTriggerActivity(GameObject go) => Arming.AddTarget<FaceChickenPopsTriggerDetection>(go);
    public static void DestroyFaceChickenPopsPimpleTriggerActivity(GameObject go) => Arming.DestroyTarget<FaceChickenPopsTriggerDetection>(go);
    public static void AddFaceChickenPopsEarBudActivity(GameObject go) => Arming.AddDragTool<FaceChickenPopsEarBudDrag>(go);
    public static void DestroyFaceChickenPopsEarBudActivity(GameObject go) => Arming.DestroyDragTool<FaceChickenPopsEarBudDrag>(go);

    /// <summary>
    /// RemainsRoute counts remains as left to wipe only while they carry this behaviour, so arming
    /// also makes them a hint target.
    /// </summary>
    public static void AddFaceChickenPopsEarBudTriggerActivity(GameObject? go)
    {
        if (go.IsLive()) Arming.AddTarget<FaceChickenPopsEarBudFadingDetection>(go);
    }

    public static void DestroyFaceChickenPopsEarBudTriggerActivity(GameObject? go)
    {
        // Wiped remains get destroyed, so a null or dead object is passed over.
        if (go.IsLive()) Arming.DestroyTarget<FaceChickenPopsEarBudFadingDetection>(go);
    }
}
