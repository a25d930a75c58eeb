using TouchCare.Game.Hand.Growth;
using TouchCare.Game.Hand.Needles;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand.Glass;

/// <summary>The glass shards template: the shards, then the cream.</summary>
public static class GlassTemplates
{
    /// <summary>
    /// The tray comes in by itself. Its children in hand-over order: 0-3 the slots, 4 the cream (n−2,
    /// brought by the last shard; a stand-in that ends the activity), 5 the tissue's place (n−1).
    /// </summary>
    public static Prefab GlassShards() => new(GlassIds.Template, () =>
    {
        var kit = new HandTemplateKit(GlassIds.Template, TrayConveyor.PalmY);
        GlassKit.AddGlass(kit);
        StandInKit.AddCream(kit, ownHint: false);
        kit.Tray.AddComponent<TrayEnabler>();
        return kit.Root;
    });
}
