namespace TouchCare.Game.Foot.Tray;

/// <summary>Tags, template names and art of the second wound's tool tray, its insect killer and its cotton bud.</summary>
public static class FootTrayIds
{
    public const string ArtFolder = "foot/tray/";
    public const string SpiderArt = "face/dirtyhair/insect_spider.svg";
    public const string BudArt = "face/earbud/ear_bud_clean.svg";
    public const string SpiderTag = "Spider", WebTag = "Web", MucusTag = "Mucus";

    /// <summary>Spiders, then the cotton bud on their web, then the wound's wrap.</summary>
    public const string SecondWound = "FootSecondWound";
    /// <summary>Spiders, then the cotton bud on the mucus; the eggs that follow are another activity's.</summary>
    public const string SecondWoundMucus = "FootSecondWoundMucus";
}
