using TouchCare.Game.Face.RedHairs;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Common;

/// <summary>Arms and disarms the red hair steps: the tweezer, and the hair or tray it is brought to.</summary>
public static class AddFaceHairScriptDataController
{
    public static void AddFaceTweezerActivity(GameObject go) => Arming.AddDragTool<FaceTweezerDrag>(go);
    public static void DestroyFaceTweezerActivity(GameObject go) => Arming.DestroyDragTool<FaceTweezerDrag>(go);
    public static void AddFaceTweezerTriggerActivity(GameObject go) => Arming.AddTarget<FaceTweezerTrigger>(go);
    public static void DestroyFaceTweezerTriggerActivity(GameObject go) => Arming.DestroyTarget<FaceTweezerTrigger>(go);
}
