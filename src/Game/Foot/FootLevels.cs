using TouchCare.Game.Foot.Bandages;
using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Gel;
using TouchCare.Game.Foot.Glass;
using TouchCare.Game.Foot.Growth;
using TouchCare.Game.Foot.Nails;
using TouchCare.Game.Foot.Pimples;
using TouchCare.Game.Foot.Stitches;
using TouchCare.Game.Foot.Surgery;
using TouchCare.Game.Foot.Tissues;
using TouchCare.Game.Foot.Tray;
using TouchCare.Game.Foot.Tubes;
using TouchCare.Game.Foot.Washing;
using TouchCare.Game.Foot.Worms;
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
        // The wound surgery's ends: the splinters out of their cuts, then the healed cut's stitches.
        new(FootGlassIds.Template, FootStitchesIds.Template),
        // The thumb's cut: the gel dabbed on, then spread and wiped off with the cut.
        new(FootGelIds.TubeTemplate, FootGelIds.SpreadTemplate),
        // The bandages: the swollen toe's wrap and timer, the strips peeled off a wound, the two bands.
        new(FootBandageIds.SwollenToe, FootBandageIds.PlasterStrips, FootBandageIds.Bands),
        // Strips laid on a wound and peeled again, then the second wound's wrap.
        new(FootBandageIds.WoundStrips, FootBandageIds.Wound2Wrap),
        // The roll, then the cream left by a tube wiped off a wound and its bands tapped off.
        new(FootBandageIds.Roll, FootTissueIds.WoundTissue),
        // The patch tissue on the top of the foot: the pimple marks, those of the first wound, the second wound's.
        new(FootTissueIds.CreamTissue(0), FootTissueIds.CreamTissue(1), FootTissueIds.CreamTissue(3)),
        // On the sole: the cracks, the cracks with the toe bandage after them, the cracks with marks.
        new(FootTissueIds.CreamTissue(2), FootTissueIds.CreamTissue(4)),
        new(FootTissueIds.CreamTissue(5)),
        // The second wound's tray: spiders, the bud on their web, the wrap; then spiders and the bud on mucus.
        new(FootTrayIds.SecondWound, FootTrayIds.SecondWoundMucus),
        // The big toe's worms, then pimples; the first wound's blade and worms, then black heads.
        new(FootWormIds.ThumbWormsTemplate, Pimples),
        new(FootSurgeryIds.Wound1Template, BlackHeads),
        // The growth cut away layer by layer with its worms; the three-layer wound; the big wound; each with the toe's worms or the first wound.
        new(FootGrowthIds.Template, FootWormIds.ThumbWormsTemplate),
        new(FootSurgeryIds.SkinLayersTemplate, FootSurgeryIds.Wound1Template),
        new(FootSurgeryIds.BigWoundTemplate, FootWormIds.ThumbWormsTemplate),
        new(FootTubeIds.WoundTemplate, FootTubeIds.StitchesTemplate, FootTubeIds.GlassTemplate),
        new(FootWashIds.WashTemplate, FootWashIds.RazorTemplate, FootWashIds.TissueTemplate),
        new(FootWashIds.MudTemplate, FootWashIds.TissueTemplate),
        // Chains from one family's tool into the next: the splinters out, then the cream over their cuts;
        // the stitches cut, then their tube; a wound's cream, then the tissue that wipes it and its bands;
        // the growth with its worms, then the roll over what is left.
        new(FootGlassIds.Template, FootTubeIds.GlassTemplate),
        new(FootStitchesIds.Template, FootTubeIds.StitchesTemplate),
        new(FootTubeIds.WoundTemplate, FootTissueIds.WoundTissue),
        new(FootGrowthIds.Template, FootBandageIds.Roll),
        // The swollen toe's pimple squeezed, then its bandage; then the pimples of the foot.
        new(FootBandageIds.SwollenToePimple, Pimples),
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
