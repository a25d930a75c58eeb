using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;

namespace TouchCare.Game.Tests.Shell;

public class MenuLevelsTests
{
    [Fact]
    public void Table_covers_every_category_with_level_numbers_counting_from_zero()
    {
        foreach (var group in MenuLevels.All.GroupBy(l => l.category))
            Assert.Equal(Enumerable.Range(0, group.Count()), group.Select(l => l.levelNo));
        Assert.Equal(Enum.GetValues<sceneName>().ToHashSet(), MenuLevels.All.Select(l => l.category).ToHashSet());
        Assert.Equal(sceneName.Face_ASMR, MenuLevels.All[0].category);
    }

    private const string Start = SplashScene.Name + "," + MainMenuScene.Name;

    [Theory]
    [InlineData(Start, "")]
    [InlineData(Start + "," + FaceScene.Name, "Face_ASMR")]
    [InlineData(Start + "," + FaceScene.Name + ",Hand-ASMR", "Face_ASMR,Hand_ASMR")]
    [InlineData(Start + "," + LevelLauncher.CutSceneName, "")]                 // the ear needs its own scene too
    [InlineData(Start + "," + LevelLauncher.CutSceneName + "," + LevelLauncher.EarCategory, "Ear")]
    public void A_category_shows_once_its_scenes_are_in_the_build(string build, string shown)
    {
        var visible = MenuLevels.Visible(build.Split(','));
        Assert.Equal(shown.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<sceneName>).ToHashSet(),
            visible.Select(l => l.category).ToHashSet());
        Assert.Equal(MenuLevels.All.Where(visible.Contains), visible); // pager order kept
    }
}
