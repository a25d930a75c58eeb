using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Growth;

/// <summary>The skin growth template: growth, then the worms under it, then the cream.</summary>
public static class GrowthTemplates
{
    /// <summary>
    /// Trays: the template's tray holds 0 the knife icon (shown first) and 1 the tweezer icon (shown by
    /// each cut); the worm step's tray holds the three slots, the cream (n−2, brought by the last worm;
    /// a stand-in that ends the activity) and the tissue's place (n−1).
    /// </summary>
    public static Prefab SkinGrowth() => new(GrowthIds.Template, () =>
    {
        var kit = new HandTemplateKit(GrowthIds.Template, TrayConveyor.PalmY);
        var worms = GrowthKit.AddSungWorms(kit);
        GrowthKit.AddGrowth(kit, worms);
        return kit.Root;
    });
}
