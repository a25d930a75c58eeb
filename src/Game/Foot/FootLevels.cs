using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Nails;
using TouchCare.Game.Foot.Pimples;
using TouchCare.Game.Foot.Tubes;
using TouchCare.Game.Foot.Washing;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Foot;

/// <summary>
/// The foot levels, in the order of the menu's foot buttons (a button's level number is its index here;
/// a new level goes at the end, so the cards already played keep theirs). A level is its templates in
/// playing order; it shows the picture of its side of the foot and the registry objects each template
/// works on (<see cref="Level.Items"/>).
/// </summary>
public static class FootLevels
{
    /// <summary>One level: its templates in playing order.</summary>
    public sealed record Level(params string[] Templates)
    {
        /// <summary>The scene objects the level switches on: the picture of the side it is played on and its templates' parts.</summary>
        public IEnumerable<GameObject?> Items(GameManager_FootASMR r, Func<string, GameObject?> picture, FootTemplates.Kinds? table = null)
        {
            table ??= FootTemplates.Table();
            var side = table.Find(Templates[0])?.Place ?? FootTemplates.Top;
            return Templates.SelectMany(t => table.NeedsOf(t, r)).Prepend(picture(side)).Distinct();
        }
    }

    private const string BlackHeads = FootBlackHeadIds.Template, Pimples = FootPimpleIds.Template, Nails = FootNailTemplates.Template;

    public static IReadOnlyList<Level> All() =>
    [
        new(BlackHeads, Pimples),
        new(Pimples, BlackHeads),
        // The nails first: the black heads and pimples after them find the foot and the camera put back.
        new(Nails, BlackHeads, Pimples),
        new(FootTubeIds.WoundTemplate, FootTubeIds.StitchesTemplate, FootTubeIds.GlassTemplate),
        new(FootWashIds.WashTemplate, FootWashIds.RazorTemplate, FootWashIds.TissueTemplate),
        new(FootWashIds.MudTemplate, FootWashIds.TissueTemplate),
    ];

    /// <summary>
    /// The director's records for these levels, built for this scene and its registry from the game's
    /// templates, or from <paramref name="table"/>; <paramref name="picture"/> gives the foot's picture of a side.
    /// </summary>
    public static List<Activities> Records(CareScene scene, GameManager_FootASMR registry, Func<string, GameObject?> picture, IEnumerable<Level> levels,
        FootTemplates.Kinds? table = null)
    {
        table ??= FootTemplates.Table();
        return levels.Select((l, i) => new Activities
        {
            // A template's parts stay treated for the rest of its level: played again it would never end.
            activityIndex = LevelEntries.PlayedOnce(l.Templates, "Foot level " + i).ConvertAll(t => new Activity(FootTemplates.Named(t, scene, table))),
            Items = l.Items(registry, picture, table).OfType<GameObject>().ToList(),
        }).ToList();
    }
}
