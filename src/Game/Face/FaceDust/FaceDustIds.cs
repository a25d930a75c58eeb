/*
 * Strings under which FaceDustScene registers slides, hints and sounds, and by which the steps ask
 * for them again.
 */
namespace TouchCare.Game.Face.FaceDust;

/// <summary>Ids the face dust builder and its behaviours share.</summary>
public static class FaceDustIds
{
    public const string ActivityName = "Face Dust";
    public const string SoapComeIn = "Soap Come In", SoapComeOut = "Soap Come Out";
    public const string ShowerComeIn = "Shower Come In", ShowerComeOut = "Shower Come Out";
    public const string SoapHint = "Soap", SoapDustHint = "Soap Dust", ShowerHint = "Shower", ShowerDustHint = "Shower dust", TissueDustHint = "Tissue Dust";
    /// <summary>
    /// Shares its text with SoapHint without clashing: sounds and hints sit in separate lists.
    /// </summary>
    public const string SoapSound = "Soap", HandShowerSound = "Hand Shower";
}
