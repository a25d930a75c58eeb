using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

/// <summary>
/// Every activity template of the hand scene, one line each. A template is a named builder
/// (<see cref="Prefab"/>): its root keeps the name, which the "Activity Started" event carries, and
/// it builds the activity's tools, tray, hints and later tools fresh each time the director makes
/// it. Templates hold no references to the hand: their tools look the hand objects up in
/// <see cref="GameManager_HandASMR"/> when they start. A new template is a builder in its family's
/// folder plus one line here.
/// </summary>
public static class HandTemplates
{
    public static IReadOnlyList<Prefab> All() =>
    [
        new(BlackHeads.BlackHeadIds.BackTemplate, BlackHeads.BlackHeadTemplates.Back),
        new(BlackHeads.BlackHeadIds.FrontTemplate, BlackHeads.BlackHeadTemplates.Front),
        new(Wounds.WoundIds.BackWoundTemplate, Wounds.WoundTemplates.BackWound),
        new(Wounds.WoundIds.BigWoundTemplate, Wounds.WoundTemplates.BigWound),
        Cream.CreamTemplates.BackCream,
        Cream.CreamTemplates.FrontCream,
        Nails.NailsTemplate.Plain(), Nails.NailsTemplate.Decorating(),
        Dirt.DirtTemplates.Back(), Dirt.DirtTemplates.Front(),
        Fingers.FingerTemplates.Swollen(), Fingers.FingerTemplates.Broken(),
        Worms.WormTemplates.BackWorms(), Worms.WormTemplates.FrontWorms(), Worms.WormTemplates.MovingWorms(),
        Needles.NeedleTemplates.BackPimples(),
        Needles.NeedleTemplates.DamagedFinger(),
        Growth.GrowthTemplates.SkinGrowth(),
        Glass.GlassTemplates.GlassShards(),
        new(Wounds.WoundIds.PalmWoundTemplate, Wounds.WoundTemplates.PalmWound),
        Cream.MarkTemplates.Back, Cream.MarkTemplates.Front,
    ];

    /// <summary>The template of this name; throws for a name no line declares (a fault in a level table).</summary>
    public static Prefab Named(string name) =>
        All().FirstOrDefault(p => p.Name == name) ?? throw new InvalidOperationException($"No hand template named {name}");
}
