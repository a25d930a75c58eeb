namespace TouchCare.Game;

/// <summary>
/// The game's sorting layers, back to front, declared once when the World is made (see <see cref="GameWorld"/>).
/// The patient's body and what grows or bleeds on it lie between the character and the tools; a nail, pimple or
/// shard that a tool picks up moves to the tool layer it rides on. Names are case-sensitive: the hand's "nails"
/// and the foot's "Nails" are two layers, as are the hand's "Tool" and everyone else's "Tools".
/// </summary>
public static class SortingLayerNames
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Character = "Character";
    public const string WoundedFoot = "WoundedFoot";
    public const string ThumbWound = "ThumbWound";
    public const string Wound = "Wound";
    public const string FootNails = "Nails";
    public const string HandNails = "nails";
    public const string Sung = "Sung";
    public const string Activity = "Activity";
    public const string Tools = "Tools";
    public const string Tool = "Tool";
    public const string Hints = "Hints";
    public const string Foreground = "Foreground";

    /// <summary>A fresh list each time, so no World can change another's.</summary>
    public static IReadOnlyList<string> All =>
    [
        Background, Default, Character, WoundedFoot, ThumbWound, Wound, FootNails, HandNails, Sung,
        Activity, Tools, Tool, Hints, Foreground,
    ];
}
