/*
 * Keeps the strings that builders and blades must agree on: a wound's animator is built with these
 * state names, and its blade later plays a state by the same constant.
 */
namespace TouchCare.Game.Foot.Surgery;

/// <summary>Tags, states, template names and art the foot's surgery blades and their builders share.</summary>
public static class FootSurgeryIds
{
    public const string Layer1 = "Layer1", Layer2 = "Layer2", Layer3 = "Layer3";

    public const string Wound1BladeState = "Wound1BladeANimation";
    public const string Wound1TweezerState = "Wound1Tweezer";
    public const string Layer1State = "Layer-1-Wound", Layer2State = "Layer2-Wound", Layer3State = "Layer3-Wound-Animation";
    /// <summary>
    /// Bottom pairs with Layer1, cut by dragging down; top pairs with Layer2, cut by dragging up.
    /// </summary>
    public const string BottomBladeState = "BladeForBottomLayer", TopBladeState = "BladeForTopLayer";
    public const string BottomTweezerState = "TweezerforBottomLayer", TopTweezerState = "TweezerForTopLayer";
    public const string IdleState = "Idle";

    public const string Wound1Template = "FootWound1";
    public const string SkinLayersTemplate = "FootSkinLayers";
    public const string BigWoundTemplate = "FootBigWound";

    /// <summary>
    /// Ends in a slash because builders append bare file names, as in Art + "skin_flap.svg".
    /// </summary>
    public const string Art = "foot/surgery/";
    public const string BladeArt = Art + "blade.svg";
    public const string CutArt = Art + "cut_line.svg";
}
