namespace TouchCare.Game.Foot.Glass;

/// <summary>Tags, ids and names the foot's glass tweezer, its coverage count and their builders share.</summary>
public static class FootGlassIds
{
    public const string Template = "FootGlass";
    public const string GlassTag = "Glass";
    public const string CoverageTag = "triggerCheck";
    public const string ArtFolder = "foot/glass/";
    public const string MaskOwner = "Foot Glass Wounds";
    /// <summary>Each splinter's scene tween that works it loose while the player swipes.</summary>
    public const string Loosen = "Foot Glass Loosen";

    public static string PullState(int i) => $"FootGlassPluck{i + 1}";
    public static string WoundState(int i) => $"FootGlassWound{i + 1}";
}
