namespace TouchCare.Game.Foot.BlackHeads;

/// <summary>The names the foot's black-head tools, their template and the foot's black heads share.</summary>
public static class FootBlackHeadIds
{
    /// <summary>A black-head spot's tag (the scene's own name for it).</summary>
    public const string SpotTag = "Worms";
    public const string PressState = "Blackheadremoval-Press";
    public const string PluckState = "BlackHeadPluck";
    public const string TrayOutState = "TrayOut";
    public const string Template = "FootBlackHeads";
    public const string ArtFolder = "foot/blackheads/";
}
