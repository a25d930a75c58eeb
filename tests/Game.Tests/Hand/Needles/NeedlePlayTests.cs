/*
 * Plays both needle templates through HandPlay, which builds the host and follows the hints, then
 * judges the result by the scene: pimple scales, the prick count and the ring's state. No gesture
 * is made by hand, so a hint that leads nowhere fails these tests as well.
 */
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Needles;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Tests.Hand.Needles;

/// <summary>The needle levels played by following the hint hand to the end of the activity.</summary>
[Collection("World")]
public class NeedlePlayTests
{
    [Fact]
    public void The_back_pimples_are_pricked_and_pinched_one_by_one_and_the_last_ends_the_activity()
    {
        var host = HandPlay.Host(NeedleIds.BackTemplate);
        var pimples = GameManager_HandASMR.Instance!.Pimples!;
        HandPlay.FollowToTheEnd(host);
        // A squeezed pimple is left at scale zero, so one that was pricked but never pinched fails
        // here.
        Assert.All(pimples.transform.Children, p => Assert.Equal(0f, p.localScale.X));
        Assert.Equal(pimples.transform.childCount, NeedleController_HandASMR.Instance!.PimpleCount);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_damaged_finger_is_pricked_pinched_and_its_ring_cut_off_and_dropped()
    {
        var host = HandPlay.Host(NeedleIds.FingerTemplate);
        var r = GameManager_HandASMR.Instance!;
        HandPlay.FollowToTheEnd(host);
        Assert.False(r.RingFrontHand!.activeSelf);
        Assert.True(r.CuttedRingFrontHand!.activeSelf);
        // More than one unit below the ring's place tells a real fall from a mere swap of the two
        // objects.
        Assert.True(r.CuttedRingFrontHand.transform.position.Y < NeedleParts.RingAt.Y - 1, "the cut ring falls off the finger");
        host.AssertCleanLog();
    }
}
