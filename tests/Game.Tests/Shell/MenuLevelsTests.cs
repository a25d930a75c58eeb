/*
 * Checks the menu's level table and the filter that picks the levels to show from the build's
 * scene names and the number of hand levels. It works on plain data, with no host started.
 */
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;

namespace TouchCare.Game.Tests.Shell;

public class MenuLevelsTests
{
    [Fact]
    public void Table_covers_every_category_with_level_numbers_counting_from_zero()
    {
        // Grouping keeps the table's order, so each category must read 0, 1, 2 and so on as it
        // stands: a gap, a duplicate or two swapped rows fail.
        foreach (var group in MenuLevels.All.GroupBy(l => l.category))
            Assert.Equal(Enumerable.Range(0, group.Count()), group.Select(l => l.levelNo));
        Assert.Equal(Enum.GetValues<sceneName>().ToHashSet(), MenuLevels.All.Select(l => l.category).ToHashSet());
        Assert.Equal(sceneName.Face_ASMR, MenuLevels.All[0].category);
    }

    private const string Start = SplashScene.Name + "," + MainMenuScene.Name;

    [Theory]
    [InlineData(Start, 5, "")]
    [InlineData(Start + "," + FaceScene.Name, 5, "Face_ASMR")]
    [InlineData(Start + "," + FaceScene.Name + ",Hand-ASMR", 5, "Face_ASMR,Hand_ASMR")]
    [InlineData(Start + "," + FaceScene.Name + ",Hand-ASMR", 0, "Face_ASMR")]    // a hand button waits for its level
    [InlineData(Start + "," + LevelLauncher.CutSceneName, 5, "")]                 // the ear needs its own scene too
    [InlineData(Start + "," + LevelLauncher.CutSceneName + "," + LevelLauncher.EarCategory, 5, "Ear")]
    public void A_category_shows_once_its_scenes_are_in_the_build(string build, int handLevels, string shown)
    {
        var visible = MenuLevels.Visible(build.Split(','), handLevels);
        Assert.Equal(shown.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<sceneName>).ToHashSet(),
            visible.Select(l => l.category).ToHashSet());
        // The sets above ignore order and repeats; filtering the table by what is visible and
        // comparing the sequences catches both.
        Assert.Equal(MenuLevels.All.Where(visible.Contains), visible); // pager order kept
    }

    /// <summary>
    /// The count cuts by level number: with 2 hand levels, numbers 0 and 1 stay and 2 is dropped.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(2, new[] { 0, 1 })]
    [InlineData(5, new[] { 0, 1, 2, 3, 4 })]
    public void Hand_buttons_show_only_the_levels_the_hand_scene_has(int handLevels, int[] shownLevelNos)
    {
        // The build has no face scene, so only hand levels may come through.
        var visible = MenuLevels.Visible([SplashScene.Name, MainMenuScene.Name, "Hand-ASMR"], handLevels);
        Assert.Equal(shownLevelNos, visible.Select(l => l.levelNo));
        Assert.All(visible, l => Assert.Equal(sceneName.Hand_ASMR, l.category));
    }
}
