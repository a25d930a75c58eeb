/*
 * Keeps state names and the tag identical between the built animators and the side records.
 */
namespace TouchCare.Game.Hand.BlackHeads;

/// <summary>The names the black-head tools, their templates and the hand's black heads share.</summary>
public static class BlackHeadIds
{
    public const string BlackheadTag = "Blackhead";
    public const string PressState = "Blackheadremoval-Press";
    /// <summary>
    /// BlackHeadTemplates.Add builds the palm's tool when a side's press state equals this, so it
    /// must differ from PressState.
    /// </summary>
    public const string PressStateFront = "Blackheadremoval-PressFrontHand";
    public const string PluckState = "BlackHeadPluck";
    public const string PluckStateFront = "BlackHeadPluck_frontHand";
    public const string TrayInState = "TrayIn";
    public const string TrayOutState = "TrayOut";
    public const string BackTemplate = "BackBlackHeads";
    public const string FrontTemplate = "FrontBlackHeads";
    /// <summary>
    /// Ends in a slash because file names are appended directly.
    /// </summary>
    public const string ArtFolder = "hand/blackheads/";
}
