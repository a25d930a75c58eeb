namespace TouchCare.Game.Hand.Growth;

/// <summary>Tags, states, sorting layers and names the skin-growth tools and their builders share.</summary>
public static class GrowthIds
{
    public const string LayerTag = "Sung";
    public const string WormTag = "SungWorms";
    public const string Template = "SkinGrowth";
    public const string SungLayer = "Sung";
    public const string ToolLayer = "Tool";
    /// <summary>The knife's cutting state and the tweezer's pulling state of each layer, in layer order.</summary>
    public static IReadOnlyList<string> Cutting => ["SungCutting", "SungCuttinglayer2", "SungCuttinglayer3"];
    public static IReadOnlyList<string> Pulling => ["SungPluckLayer1", "SungPluckLayer2", "SungPluckLayer3"];
    public const string Catch = "Tweezer_Animation";
    public const string Drop = "Tweezer_Open_Animation";
    public const int KnifeIcon = 0, TweezerIcon = 1;
}
