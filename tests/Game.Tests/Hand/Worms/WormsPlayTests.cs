using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Cream;
using TouchCare.Game.Hand.Gel;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Hand.Worms;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Tests.Hand.Worms;

/// <summary>Each worm chain played by following the hint hand, from the level's start to the activity's end.</summary>
[Collection("World")]
public class WormsPlayTests
{

    /// <summary>
    /// The whole chain by the hint hand alone: the worms, then (back) the gel and the back tube, (palm) the
    /// finger's needle, pinch, ring cutter and the front tube, (moving) the holes' pus and the front tube;
    /// each ends with the tissue wiping the cream off, and the director ends the activity once.
    /// </summary>
    [Theory]
    [InlineData(WormIds.BackWorms)]
    [InlineData(WormIds.FrontWorms)]
    [InlineData(WormIds.MovingWorms)]
    public void Following_the_hints_plays_the_whole_chain_to_the_end_of_the_activity(string template)
    {
        var host = HandFixture.Playing(template);
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 3, "the first activity");
        var root = HandFixture.Director.CurrentActivity!;
        Assert.Equal(template, root.name);
        var r = GameManager_HandASMR.Instance!;
        var check = root.GetComponentsInChildren<CreamCompleteCheck>(true).Single();
        var tissue = root.GetComponentsInChildren<TissuePaperController_HandASMR>(true).Single();
        var secondWound = r.Wound2Inner!.activeInHierarchy;

        HandFixture.Follower(host).Until(() => HandFixture.Director.ActivityCounter >= 1, 600, "the end of " + template);

        Assert.Equal(1, HandFixture.Director.ActivityCounter);
        Assert.Equal(check.totalCount, check.checkCounter);
        Assert.True(tissue.currentFadevValue < CreamIds.WipedAlpha, "the cream was wiped off");
        switch (template)
        {
            case WormIds.BackWorms:
                Assert.False(r.Worms!.activeSelf, "the gel took the worm layer");
                Assert.Equal(secondWound, r.Wound2Inner.activeInHierarchy);
                break;
            case WormIds.FrontWorms:
                Assert.All(r.FrontHandPimple!.transform.Children, p => Assert.Equal(0f, p.localScale.X));
                Assert.False(r.RingFrontHand!.activeSelf);
                Assert.True(r.CuttedRingFrontHand!.transform.position.Y < NeedleParts.RingAt.Y - 1, "the cut ring falls off the finger");
                break;
            default:
                Assert.All(r.MovingWorms!.transform.Children, h => Assert.Equal(0f, h.localScale.X));
                Assert.False(r.MovingWorms.activeSelf, "the front tube with no flag takes the holes");
                break;
        }
        host.AssertCleanLog();
    }
}
