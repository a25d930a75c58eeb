/*
 * Attaches and removes the teeth step's input behaviours in sequence: the starter arms the tube,
 * the tube's tap disarms it, the end of the squeeze arms the brush, and the end of the brushing
 * disarms that.
 */
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.Teeth;

/// <summary>Arms and disarms the teeth cleaning: the tube's one tap and the brush's press-and-hold.</summary>
public static class LipsTeethScriptData
{
    public static void AddToothPasteMouseDownScript(GameObject tube) => Arming.AddTarget<LipsToothPasteMouseDown>(tube);
    public static void DestroyToothPasteMouseDownScript(GameObject tube) => Arming.DestroyTarget<LipsToothPasteMouseDown>(tube);
    public static void AddToothBrushMouseDownOrUpScript(GameObject brush) => Arming.AddTarget<LipsToothBrushMouseDownOrUp>(brush);
    public static void DestroyToothBrushMouseDownOrUpScript(GameObject brush) => Arming.DestroyTarget<LipsToothBrushMouseDownOrUp>(brush);
}
