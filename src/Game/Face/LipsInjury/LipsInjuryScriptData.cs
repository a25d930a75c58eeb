using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.LipsInjury;

/// <summary>Arms and disarms the lips injury's targets (a piece, the tray, the lips) and its mask tool.</summary>
public static class LipsInjuryScriptData
{
    public static void AddLipsInjuryTriggerDetection(GameObject go) => Arming.AddTarget<LipsInjuryTriggerDetection>(go);
    public static void DestroyLipsInjuryTriggerDetection(GameObject go) => Arming.DestroyTarget<LipsInjuryTriggerDetection>(go);
    public static void AddLipsMaskDrag(GameObject go) => Arming.AddDragTool<LipsInjuryMaskDrag>(go);
    public static void DestroyLipsMaskDrag(GameObject go) => Arming.DestroyDragTool<LipsInjuryMaskDrag>(go);
}
