/*
 * Holds the strings by which the lips injury's builder, starter and contact reactions find each
 * other's states, hints and steps, so both ends must use the same constant.
 */
namespace TouchCare.Game.Face.LipsInjury;

/// <summary>Ids the lips injury builder and behaviours share.</summary>
public static class LipsInjuryIds
{
    public const string ActivityName = "Lips Injury";
    public const string Lips = "Lips", Tray = "Tray", LipsMask = "Lips Mask";
    public const string MaskComeIn = "Lips Mask Come In", MaskComeOut = "Lips Mask Come Out";
    public const string MaskToolHint = "Lip-Mask tool", PressHint = "Lip-Injury";
    public const string RemoveStuckWormInSkin = "Remove Stuck Worm in Skin";
    public const float Zoom = 3.6f;
    /// <summary>
    /// Numbered from 1: piece index 0 plays "Lips-Injury-1", as LipsInjuryScene.Build passes k + 1.
    /// </summary>
    public static string PieceState(int n) => "Lips-Injury-" + n;
    public static string TweezerState(int n) => "Lips_Injury_Tweezer_Animation_" + n;
}
