using TouchCare.Game.Face;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;

namespace TouchCare.Game.Tests.Face;

public class FaceLevelsTests
{
    public static TheoryData<int> Levels() => new(Enumerable.Range(0, FaceLevels.All().Count));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_uses_known_kinds_once_and_an_existing_look(int index)
    {
        var level = FaceLevels.All()[index];
        Assert.NotEmpty(level.toolsList);
        Assert.All(level.toolsList, k => Assert.True(Enum.IsDefined(k), $"kind {(int)k} has no family"));
        Assert.Equal(level.toolsList.Count, level.toolsList.Distinct().Count());
        Assert.InRange(level.characterNumber, 0, FaceLevels.LookCount - 1);
    }

    [Fact]
    public void Every_kind_is_played_in_every_look_in_levels_of_three_or_four()
    {
        var levels = FaceLevels.All();
        Assert.All(levels, l => Assert.InRange(l.toolsList.Count, 3, 4));
        for (var look = 0; look < FaceLevels.LookCount; look++)
        {
            var played = levels.Where(l => l.characterNumber == look).SelectMany(l => l.toolsList).ToHashSet();
            Assert.Equal(Enum.GetValues<Face_Activities>().Order(), played.Order());
        }
    }

    [Fact]
    public void The_third_face_card_ends_with_the_lips_offer_not_with_the_teeth()
    {
        // Its "LevelIndex" is 3: the level's end offers the lips item; a teeth cleaning there would offer it first.
        var third = MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name))[2];
        Assert.Equal(sceneName.Face_ASMR, third.category);
        Assert.DoesNotContain(Face_Activities.LipsWithTeethActivity, FaceLevels.All()[third.levelNo].toolsList);
    }

    [Fact]
    public void There_are_at_least_three_levels_and_every_look_is_used()
    {
        var levels = FaceLevels.All();
        Assert.True(levels.Count >= 3);
        Assert.Equal(Enumerable.Range(0, FaceLevels.LookCount), levels.Select(l => l.characterNumber).Distinct().Order());
    }

    [Fact]
    public void Every_face_button_of_the_menu_has_a_level_of_its_own()
    {
        // A button past the list would silently replay the first level.
        var buttons = MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name))
            .Where(l => l.category == sceneName.Face_ASMR).Select(l => l.levelNo).ToList();
        Assert.NotEmpty(buttons);
        Assert.All(buttons, n => Assert.InRange(n, 0, FaceLevels.All().Count - 1));
    }
}
