using TouchCare.Game.Face;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;

namespace TouchCare.Game.Tests.Face;

public class FaceLevelsTests
{
    /// <summary>
    /// Each level as written down: its look and its kinds by their stored numbers (0 face dust, 1 red
    /// hairs, 2 black heads, 3 pimples, 4 pus, 5 injury, 6 chicken pops, 7 dirty hair, 8 eye lens, 9 eye
    /// dust, 10 eyebrow, 11 eye lashes, 12 swollen eye, 13 lips injury, 14 teeth, 15 nose mask, 16 nose
    /// glue, 17 nose black heads, 18 nose pimples); every kind has its family registered, once per level.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 8, 15, 1 })]
    [InlineData(1, 1, new[] { 1, 8, 15 })]
    [InlineData(2, 2, new[] { 15, 1, 8 })]
    [InlineData(3, 0, new[] { 16, 10, 12, 14 })]
    [InlineData(4, 1, new[] { 10, 12, 14, 16 })]
    [InlineData(5, 2, new[] { 14, 16, 10, 12 })]
    [InlineData(6, 0, new[] { 11, 0, 13 })]
    [InlineData(7, 1, new[] { 13, 11, 0 })]
    [InlineData(8, 2, new[] { 0, 13, 11 })]
    [InlineData(9, 0, new[] { 9, 5, 18 })]
    [InlineData(10, 1, new[] { 18, 9, 5 })]
    [InlineData(11, 2, new[] { 5, 18, 9 })]
    [InlineData(12, 0, new[] { 2, 17, 6 })]
    [InlineData(13, 1, new[] { 2, 6, 17 })]
    [InlineData(14, 2, new[] { 17, 6, 2 })]
    [InlineData(15, 0, new[] { 3, 4, 7 })]
    [InlineData(16, 1, new[] { 7, 3, 4 })]
    [InlineData(17, 2, new[] { 4, 7, 3 })]
    public void Every_level_is_its_row_of_registered_kinds_each_once_in_an_existing_look(int index, int look, int[] kinds)
    {
        Assert.Equal(18, FaceLevels.All().Count);
        var level = FaceLevels.All()[index];
        Assert.Equal(look, level.characterNumber);
        Assert.Equal(kinds, level.toolsList.Select(k => (int)k));
        var registered = FaceKinds.Table();
        Assert.All(level.toolsList, k => Assert.True(registered.Find(k) is not null, $"kind {(int)k} has no family"));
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
        // With the foot in the build the third card is the foot's first; a face card there must still not clean teeth.
        var third = MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name))[2];
        Assert.Equal(sceneName.Foot_Asmr, third.category);
        var faceOnly = MenuLevels.Visible(GameBuild.Scenes().Select(s => s.Name), TouchCare.Game.Hand.HandLevels.All().Count, footLevels: 0)[2];
        Assert.Equal(sceneName.Face_ASMR, faceOnly.category);
        Assert.DoesNotContain(Face_Activities.LipsWithTeethActivity, FaceLevels.All()[faceOnly.levelNo].toolsList);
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
