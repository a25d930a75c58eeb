using TouchCare.Game.Face;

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
    public void There_are_at_least_three_levels_and_every_look_is_used()
    {
        var levels = FaceLevels.All();
        Assert.True(levels.Count >= 3);
        Assert.Equal(Enumerable.Range(0, FaceLevels.LookCount), levels.Select(l => l.characterNumber).Distinct().Order());
    }
}
