/*
 * Finds the first level that uses a washing template, hosts it and waits for the activity to go
 * live, then lets a follower drive the input until the director's counter reaches 1. The dirt
 * object of that side is picked before play so that its hiding can be checked afterwards.
 */
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Dirt;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Tests.Hand.Dirt;

/// <summary>The washing of each side of the hand, played by following the hint hand to the activity's end.</summary>
[Collection("World")]
public class WashingPlayTests
{
    public static TheoryData<string> Templates => new(DirtIds.BackTemplate, DirtIds.FrontTemplate);

    /// <summary>The first level that plays the template.</summary>
    public static int LevelOf(string template) => HandLevels.All().ToList().FindIndex(l => l.Templates.Contains(template));

    [Theory]
    [MemberData(nameof(Templates))]
    public void Following_the_hand_soaps_and_rinses_the_hand_clean(string template)
    {
        var host = HandFixture.Host(LevelOf(template));
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, "the washing");
        var side = template == DirtIds.BackTemplate ? GameManager_HandASMR.Instance!.Dirt! : GameManager_HandASMR.Instance!.DirtFrontHand!;
        Assert.True(side.gameObject.activeInHierarchy);

        HandFixture.Follower(host).Until(() => HandFixture.Director.ActivityCounter == 1, 240, "the end of the washing");

        // The finished activity must still be live when the counter reaches 1. If it is not, this
        // gives null and the next assertion reports it.
        var shower = HandFixture.Director.CurrentActivity is { } a && a.IsLive()
            ? a.GetComponentsInChildren<ShowerRinse>().Single() : null;
        Assert.NotNull(shower);
        // Comparing with the template's own bubble places catches foam that was missed or counted
        // twice.
        Assert.Equal(DirtTemplates.BubblePlaces(template == DirtIds.FrontTemplate).Count(), shower!.bubbleCount);
        Assert.Equal(shower.bubbleCount, shower.bubbleCountTotal);
        Assert.False(side.gameObject.activeSelf);
        host.AssertCleanLog();
    }
}
