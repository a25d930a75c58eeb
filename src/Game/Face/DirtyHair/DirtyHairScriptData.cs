using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;

namespace TouchCare.Game.Face.DirtyHair;

/// <summary>Arms and disarms the dirty hair's targets (trash, tray, insects, stains) and the insect spray.</summary>
public static class DirtyHairScriptData
{
    public static void AddDirtyHairItemsTrigger(GameObject go) => Arming.AddTarget<HairTweezerTriggerDetection>(go);
    public static void DestroyDirtyHairItemsTrigger(GameObject go) => Arming.DestroyTarget<HairTweezerTriggerDetection>(go);
    public static void AddDirtyHairItemsCleanerDrag(GameObject go) => Arming.AddDragTool<DirtyHairInsectCleanerDrag>(go);

    /// <summary>The spray keeps its body; its collider goes off and its drag goes.</summary>
    public static void DestroyDirtyHairItemsCleanerDrag(GameObject go)
    {
        if (go.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        if (go.GetComponent<DirtyHairInsectCleanerDrag>() is { } drag)
        {
            drag.isDragging = false;
            EngineObject.Destroy(drag);
        }
    }

    public static void AddDirtyHairItemsFadingDetection(GameObject go) => Arming.AddTarget<HairTissueFadingDetection>(go);
    public static void DestroyDirtyHairItemsFadingDetection(GameObject go) => Arming.DestroyTarget<HairTissueFadingDetection>(go);
}
