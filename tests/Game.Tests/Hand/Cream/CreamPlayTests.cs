using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Cream;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Hand.Cream;

/// <summary>The cream levels played as a newcomer: following the hint hand from the tube on the tray to the end of the wipe.</summary>
[Collection("World")]
public class CreamPlayTests
{

    [Theory]
    [InlineData(CreamTemplates.BackCreamName)]
    [InlineData(CreamTemplates.FrontCreamName)]
    public void Following_the_hints_creams_and_wipes_to_the_end_of_the_activity(string template)
    {
        var host = HandFixture.Playing(template);
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, "the template");
        var root = HandFixture.Director.CurrentActivity!;
        var checks = root.GetComponentsInChildren<CreamCompleteCheck>(true);
        var follower = HandFixture.Follower(host);
        follower.Until(() => HandFixture.Director.ActivityCounter >= 1 || HandFixture.Director.finishPanel is { activeInHierarchy: true }, 90, "the end of " + template);
        Assert.Equal(checks[0].totalCount, checks[0].checkCounter);
        host.AssertCleanLog();
    }
}
