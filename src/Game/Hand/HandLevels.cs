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
        // Black heads and wounds.
        new([BlackHeads.BlackHeadIds.BackTemplate], r => [r.backHand?.gameObject, r.BlackHeads]),
        new([BlackHeads.BlackHeadIds.FrontTemplate], r => [r.frontHand?.gameObject, r.BlackHeadsFrontHand]),
        new([Wounds.WoundIds.BackWoundTemplate], r => [r.backHand?.gameObject, r.WoundInner?.transform.parent?.gameObject]),
        new([Wounds.WoundIds.BigWoundTemplate], r => [r.backHand?.gameObject, r.Wound2Inner?.transform.parent?.gameObject]),
        new([Cream.CreamTemplates.BackCreamName], r => [r.backHand?.gameObject, r.DamageHandInner]),
        new([Cream.CreamTemplates.FrontCreamName], r => [r.frontHand?.gameObject, r.MovingWorms]),
        // Nails last in their level: the nail set-up swaps the hand for its close-up.
        new([Nails.NailsIds.Template], r => [r.backHand?.gameObject]),
        new([Nails.NailsTemplate.Decorated], r => [r.backHand?.gameObject]),
        // A hurt, dirty hand: the finger is seen to first, then the hand is washed.
        new([Fingers.FingerIds.SwollenTemplate, Dirt.DirtIds.BackTemplate],
            r => [r.backHand?.gameObject, r.Dirt?.gameObject, r.redFinger, r.backFingerBandage]),
        new([Fingers.FingerIds.BrokenTemplate, Dirt.DirtIds.FrontTemplate],
            r => [r.frontHand?.gameObject, r.DirtFrontHand?.gameObject, r.FrontfingerBandage]),
        // Worms: the back of the hand (worms, gel), the palm (worms, then the damaged finger's pimples and
        // ring), the palm's moving worms and their holes.
        new([Worms.WormIds.BackWorms], r => [r.backHand?.gameObject, r.Worms]),
        new([Worms.WormIds.FrontWorms], r => [r.frontHand?.gameObject, r.WormsFrontHand, r.FrontHandPimple, r.RingFrontHand]),
        new([Worms.WormIds.MovingWorms], r => [r.frontHand?.gameObject, r.MovingWorms]),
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
