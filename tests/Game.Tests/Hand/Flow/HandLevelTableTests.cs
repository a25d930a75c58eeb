using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Nails;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Hand.Wounds;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>The game's hand level table against the templates, the hand's sides and the menu.</summary>
[Collection("World")]
public class HandLevelTableTests
{
    private static readonly string[] NailTemplates = [NailsIds.Template, NailsTemplate.Decorated];

    [Fact]
    public void Every_template_is_played_in_some_level_and_the_nails_come_last()
    {
        var levels = HandLevels.All();
        var played = levels.SelectMany(l => l.Templates).ToHashSet();
        Assert.All(HandTemplates.Names(), t => Assert.Contains(t, played));
        Assert.All(levels, l =>
        {
            Assert.InRange(l.Templates.Length, 2, 3);
            Assert.Equal(l.Templates.Length, l.Templates.Distinct().Count());
            // A nail template only as the last of its level.
            Assert.DoesNotContain(l.Templates[..^1], NailTemplates.Contains);
            Assert.All(l.Templates, t => Assert.Equal(l.Side, HandLevels.SideOf(t)));
        });
    }

    [Fact]
    public void A_level_shows_one_side_of_the_hand_and_the_parts_of_its_templates_only()
    {
        var host = HandFixture.Host(0);
        var r = GameManager_HandASMR.Instance!;
        var back = r.backHand!.gameObject;
        var front = r.frontHand!.gameObject;
        var records = HandFixture.Director.ActivitiesList;
        Assert.Equal(HandLevels.All().Count, records.Count);
        foreach (var (level, record) in HandLevels.All().Zip(records))
        {
            var (side, other) = level.Side == HandLevels.Side.Back ? (back, front) : (front, back);
            Assert.Contains(side, record.Items);
            Assert.DoesNotContain(other, record.Items);
            // Every part a level shows sits on its own picture, and every template has its parts built.
            Assert.All(record.Items.Where(i => i != side), i => Assert.True(i.transform.IsChildOf(side.transform), $"{i.name} is not on {side.name}"));
            Assert.All(level.Templates, t => Assert.All(HandLevels.Parts(t, r), p => Assert.NotNull(p)));
        }
        host.AssertCleanLog();
    }

    [Fact]
    public void Every_hand_card_of_the_menu_opens_a_level_that_exists_and_every_level_has_one_card()
    {
        var cards = MenuLevels.All.Where(l => l.category == sceneName.Hand_ASMR).Select(l => l.levelNo).ToList();
        Assert.Equal(Enumerable.Range(0, HandLevels.All().Count), cards);
        var visible = MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name)).Where(l => l.category == sceneName.Hand_ASMR);
        Assert.Equal(cards, visible.Select(l => l.levelNo));
    }

    /// <summary>
    /// A level that lists a template twice loads with one error line and plays it once: the back pimples
    /// played again find every pimple already squeezed and the level never ends.
    /// </summary>
    [Fact]
    public void A_level_listing_a_template_twice_loads_with_one_error_and_plays_it_once()
    {
        var host = HandFixture.Host(1, levels: (s, r) => HandLevels.Records(s, r,
        [
            new HandLevels.Level(NeedleIds.BackTemplate, WoundIds.BackWoundTemplate),
            new HandLevels.Level(NeedleIds.BackTemplate, WoundIds.BackWoundTemplate, NeedleIds.BackTemplate),
        ]));
        host.Frame();
        Assert.Equal(["BackPimples", "BackWound"], HandFixture.Director.ActivitiesList[1].activityIndex.Select(a => a.activity.Name));
        Assert.Equal(2, HandFixture.Director.ActivityCount);
        Assert.Equal(["Hand level 1 lists BackPimples more than once: the repeats are rejected, each is played once"],
            host.Log.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text));
    }
}
