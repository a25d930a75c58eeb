namespace TouchCare.Game.Hand.Glass;

/// <summary>Tags, ids and names the glass tools and their builders share.</summary>
public static class GlassIds
{
    public const string ShardTag = "Glass";
    public const string Template = "GlassShards";
    public const string ToolLayer = "Tool";
    /// <summary>The shard's scene tween that works it loose while the player swipes.</summary>
    public const string Loosen = "Glass Loosen";
    public const string MaskOwner = "Glass Wounds";
}
