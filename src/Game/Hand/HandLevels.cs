namespace TouchCare.Game.Hand;

/// <summary>
/// The hand levels, in the order of the menu's hand buttons (a button's level number is its index
/// here). Each level lists its templates by name and the hand objects it shows.
/// </summary>
public static class HandLevels
{
    /// <summary>One level: its templates in playing order, and the registry objects it switches on.</summary>
    public sealed record Level(string[] Templates, Func<GameManager_HandASMR, IEnumerable<TouchCare.Platform.Core.GameObject?>> Items);

    public static IReadOnlyList<Level> All() =>
    [
        new([Needles.NeedleIds.BackTemplate], r => [r.backHand?.gameObject, r.Pimples]),
        new([Needles.NeedleIds.FingerTemplate], r => [r.frontHand?.gameObject, r.FrontHandPimple, r.RingFrontHand]),
        new([Growth.GrowthIds.Template], r => [r.frontHand?.gameObject, r.sungInner, r.sungWorms, .. r.sungLayers]),
        new([Glass.GlassIds.Template], r => [r.frontHand?.gameObject, r.glassWounds, .. r.GlassWounds, .. r.glassWoundsSpriteMasks]),
    ];

    /// <summary>The director's records, built against this scene's registry.</summary>
    public static List<ActivitiesHand> Records(GameManager_HandASMR registry) =>
        All().Select(l => new ActivitiesHand
        {
            activityIndex = l.Templates.Select(t => new ActivityHand(HandTemplates.Named(t))).ToList(),
            Items = l.Items(registry).OfType<TouchCare.Platform.Core.GameObject>().ToList(),
        }).ToList();
}
