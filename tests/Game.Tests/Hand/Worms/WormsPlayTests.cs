using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Worms;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Tests.Hand.Worms;

/// <summary>Each worm template played by following the hint hand, from the level's start to the activity's end.</summary>
[Collection("World")]
public class WormsPlayTests
{
    public static int LevelOf(string template) =>
        HandLevels.All().Select((l, i) => (l, i)).First(p => p.l.Templates.SequenceEqual([template])).i;

    [Theory]
    [InlineData(WormIds.BackWorms)]
    [InlineData(WormIds.FrontWorms)]
    [InlineData(WormIds.MovingWorms)]
    public void Following_the_hints_plays_the_template_to_its_end(string template)
    {
        var host = HandFixture.Host(LevelOf(template));
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 3, "the first activity");
        Assert.Equal(template, HandFixture.Director.CurrentActivity!.name);
        var follower = HandFixture.ToolFollower(host);
        follower.Until(() => HandFixture.Director.finishPanel?.activeSelf == true || HandFixture.Director.ActivityCounter >= 1, 120, "the activity's end");
        Assert.Equal(1, HandFixture.Director.ActivityCounter);
        host.AssertCleanLog();
    }
}
