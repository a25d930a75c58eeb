using System.Numerics;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Tests.Hand;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Soak;

/// <summary>The soak's guide, following the hint hand between random moves that leave the scene anyhow.</summary>
[Collection("World")]
public class GuideTests
{
    /// <summary>
    /// Random moves leave the needle off its rest (let go there, or on its way home) while its hint still
    /// starts at the rest: a press at the hint's start took the needle with that distance and carried it
    /// past the finger, off the screen. The guide's fresh press takes it where it stands, as a person would.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -2f)]
    [InlineData(-1.5f, 1f)]
    public void A_fresh_press_for_a_hint_takes_the_tool_where_it_stands_and_makes_the_move_shown(float dx, float dy)
    {
        var host = HandPlay.Host(NeedleIds.FingerTemplate);
        var follower = HandFixture.Follower(host);
        follower.Tools = GameSoak.ToolObjects;
        follower.Until(() => NeedleControllerFrontHand.Instance is { canDrag: true } n && n.dragIndication.Shown(), 60, "the needle's hint");
        var needle = NeedleControllerFrontHand.Instance!;
        needle.Needle!.transform.position += new Vector3(dx, dy, 0);
        host.Frame();
        Assert.Equal(0, needle.PimpleCount);

        var followed = follower.Followed.Count;
        for (var move = 0; move < 10 && follower.Followed.Count == followed; move++) follower.Step();
        Assert.Equal(followed + 1, follower.Followed.Count);
        Assert.Equal(1, needle.PimpleCount);
        host.AssertCleanLog();
    }
}
