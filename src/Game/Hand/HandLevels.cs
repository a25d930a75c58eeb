using TouchCare.Platform.Core;

namespace TouchCare.Game.Hand;

/// <summary>
/// The hand levels, in the order of the menu's hand buttons (a button's level number is its index
/// here). A level plays two or three templates on one side of the hand; it shows that side's picture
/// and the parts each of its templates works on (<see cref="Parts"/>). Nails come last in their level:
/// the nail set-up swaps the hand for its close-up.
/// </summary>
public static class HandLevels
{
    /// <summary>The side of the hand a template is played on.</summary>
    public enum Side { Back, Palm }

    /// <summary>One level: its templates in playing order.</summary>
    public sealed record Level(params string[] Templates)
    {
        /// <summary>The side the level shows (its first template's; every template of a level shares it).</summary>
        public Side Side => SideOf(Templates[0]);

        /// <summary>The registry objects the level switches on: its side's picture and its templates' parts.</summary>
        public IEnumerable<GameObject?> Items(GameManager_HandASMR r) =>
            Templates.SelectMany(t => Parts(t, r)).Prepend(Side == Side.Back ? r.backHand?.gameObject : r.frontHand?.gameObject).Distinct();
    }

    private const string BackBlackHeads = BlackHeads.BlackHeadIds.BackTemplate, FrontBlackHeads = BlackHeads.BlackHeadIds.FrontTemplate;
    private const string BackWound = Wounds.WoundIds.BackWoundTemplate, BigWound = Wounds.WoundIds.BigWoundTemplate;
    private const string BackCream = Cream.CreamTemplates.BackCreamName, FrontCream = Cream.CreamTemplates.FrontCreamName;
    private const string NailsPlain = Nails.NailsIds.Template, NailArt = Nails.NailsTemplate.Decorated;
    private const string BackDirt = Dirt.DirtIds.BackTemplate, FrontDirt = Dirt.DirtIds.FrontTemplate;
    private const string Swollen = Fingers.FingerIds.SwollenTemplate, Broken = Fingers.FingerIds.BrokenTemplate;
    private const string BackWorms = Worms.WormIds.BackWorms, FrontWorms = Worms.WormIds.FrontWorms, MovingWorms = Worms.WormIds.MovingWorms;
    private const string BackPimples = Needles.NeedleIds.BackTemplate, DamagedFinger = Needles.NeedleIds.FingerTemplate;
    private const string SkinGrowth = Growth.GrowthIds.Template, GlassShards = Glass.GlassIds.Template;
    private const string PalmWound = Wounds.WoundIds.PalmWoundTemplate, BackMarks = Cream.MarkTemplates.BackName, FrontMarks = Cream.MarkTemplates.FrontName;

    public static IReadOnlyList<Level> All() =>
    [
        new(BackDirt, BackBlackHeads, BackWorms),
        new(FrontDirt, FrontBlackHeads, FrontWorms),
        new(BackPimples, BackWound, NailArt),
        // The palm's middle holds one of the shards, the growth or the worm holes at a time; the fingers and the
        // washing go with any of them.
        new(Broken, GlassShards),
        new(Swollen, BigWound, NailArt),
        new(DamagedFinger, SkinGrowth),
        new(BackCream, NailsPlain),
        new(Broken, FrontCream),
        new(FrontDirt, MovingWorms),
        // The marks the black heads and the pimples leave are creamed after them.
        new(FrontBlackHeads, FrontMarks, PalmWound),
        new(BackBlackHeads, BackPimples, BackMarks),
    ];

    /// <summary>What each template works on: its side of the hand and the registry objects besides the side's picture.</summary>
    private static Dictionary<string, (Side side, Func<GameManager_HandASMR, IEnumerable<GameObject?>> parts)> Needs => new()
    {
        [BackBlackHeads] = (Side.Back, r => [r.BlackHeads]),
        [FrontBlackHeads] = (Side.Palm, r => [r.BlackHeadsFrontHand]),
        [BackWound] = (Side.Back, r => [r.WoundInner?.transform.parent?.gameObject]),
        [BigWound] = (Side.Back, r => [r.Wound2Inner?.transform.parent?.gameObject]),
        [BackCream] = (Side.Back, r => [r.DamageHandInner]),
        // The palm's tube creams the moving worms' holes.
        [FrontCream] = (Side.Palm, r => [r.MovingWorms]),
        [NailsPlain] = (Side.Back, _ => []),
        [NailArt] = (Side.Back, _ => []),
        [BackDirt] = (Side.Back, r => [r.Dirt?.gameObject]),
        [FrontDirt] = (Side.Palm, r => [r.DirtFrontHand?.gameObject]),
        [Swollen] = (Side.Back, r => [r.redFinger, r.backFingerBandage]),
        [Broken] = (Side.Palm, r => [r.FrontfingerBandage]),
        [BackWorms] = (Side.Back, r => [r.Worms]),
        // The palm's worms go on to the damaged finger's pimples and its ring.
        [FrontWorms] = (Side.Palm, r => [r.WormsFrontHand, r.FrontHandPimple, r.RingFrontHand]),
        [MovingWorms] = (Side.Palm, r => [r.MovingWorms]),
        [BackPimples] = (Side.Back, r => [r.Pimples]),
        [DamagedFinger] = (Side.Palm, r => [r.FrontHandPimple, r.RingFrontHand]),
        [SkinGrowth] = (Side.Palm, r => [r.sungInner, r.sungWorms, .. r.sungLayers]),
        [GlassShards] = (Side.Palm, r => [r.glassWounds, .. r.GlassWounds, .. r.glassWoundsSpriteMasks]),
        [PalmWound] = (Side.Palm, r => [r.FrontHandWoundInner?.transform.parent?.gameObject]),
        [BackMarks] = (Side.Back, r => [r.pimpleMaskBack, r.blackHeadMaskBack]),
        // The palm's marks care follows its black heads: no level shows palm pimples beside it.
        [FrontMarks] = (Side.Palm, r => [r.blackHeadMaskFront]),
    };

    /// <summary>The side a template is played on; throws for a template the table does not know.</summary>
    public static Side SideOf(string template) =>
        Needs.TryGetValue(template, out var n) ? n.side : throw new InvalidOperationException($"No hand template named {template}");

    /// <summary>The registry objects a template works on, besides its side's picture (none for a template the table does not know).</summary>
    public static IEnumerable<GameObject?> Parts(string template, GameManager_HandASMR r) =>
        Needs.TryGetValue(template, out var n) ? n.parts(r) : [];

    /// <summary>The director's records for these levels, built against this scene's registry.</summary>
    public static List<ActivitiesHand> Records(GameManager_HandASMR registry, IEnumerable<Level> levels) =>
        levels.Select((l, i) => new ActivitiesHand
        {
            // A template's parts stay treated for the rest of its level: played again it would never end.
            activityIndex = Levels.LevelEntries.PlayedOnce(l.Templates, "Hand level " + i).ConvertAll(t => new ActivityHand(HandTemplates.Named(t))),
            Items = l.Items(registry).OfType<GameObject>().ToList(),
        }).ToList();

    /// <summary>The director's records of the game's levels.</summary>
    public static List<ActivitiesHand> Records(GameManager_HandASMR registry) => Records(registry, All());
}
