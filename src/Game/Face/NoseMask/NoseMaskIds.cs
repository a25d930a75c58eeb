/*
 * Keeps the scene builder, starter and pointer behaviours on the same names; the peel sound is
 * registered under the red hairs' id.
 */
namespace TouchCare.Game.Face.NoseMask;

/// <summary>Ids the nose mask's builder and behaviours share.</summary>
public static class NoseMaskIds
{
    public const string ComeIn = "Nose Mask Come In", ComeOut = "Nose Mask Come Out";
    public const string ToolHint = "Nose Mask Tool", MaskHint = "Nose Mask";
    public const string PeelState = "Nose Mask Peel";
    public const string PeelSound = RedHairs.RedHairsIds.RemoveStuckWormInSkin;
}
