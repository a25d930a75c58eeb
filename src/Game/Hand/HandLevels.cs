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
        public IEnumerable<GameObject?> Items(GameManager_HandASMR r, HandTemplates.Kinds? table = null)
        {
            table ??= HandTemplates.Table();
            var side = SideOf(Templates[0], table);
            return Templates.SelectMany(t => table.NeedsOf(t, r)).Prepend(side == Side.Back ? r.backHand?.gameObject : r.frontHand?.gameObject).Distinct();
        }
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

    /// <summary>The side a template is played on; throws for a template the table does not know.</summary>
    public static Side SideOf(string template, HandTemplates.Kinds? table = null) =>
        (table ?? HandTemplates.Table()).Find(template) is { } k ? (k.Place == HandTemplates.Palm ? Side.Palm : Side.Back)
            : throw new InvalidOperationException($"No hand template named {template}");

    /// <summary>The registry objects a template works on, besides its side's picture (none for a template the table does not know).</summary>
    public static IEnumerable<GameObject?> Parts(string template, GameManager_HandASMR r, HandTemplates.Kinds? table = null) =>
        (table ?? HandTemplates.Table()).NeedsOf(template, r);

    /// <summary>
    /// The director's records for these levels, built for this scene and its registry from the game's
    /// templates, or from <paramref name="table"/> (a test's table with a row of its own).
    /// </summary>
    public static List<ActivitiesHand> Records(CareScene scene, GameManager_HandASMR registry, IEnumerable<Level> levels, HandTemplates.Kinds? table = null)
    {
        table ??= HandTemplates.Table();
        return levels.Select((l, i) => new ActivitiesHand
        {
            // A template's parts stay treated for the rest of its level: played again it would never end.
            activityIndex = LevelEntries.PlayedOnce(l.Templates, "Hand level " + i).ConvertAll(t => new ActivityHand(HandTemplates.Named(t, scene, table))),
            Items = l.Items(registry, table).OfType<GameObject>().ToList(),
        }).ToList();
    }

    /// <summary>The director's records of the game's levels.</summary>
    public static List<ActivitiesHand> Records(CareScene scene, GameManager_HandASMR registry) => Records(scene, registry, All());
}
