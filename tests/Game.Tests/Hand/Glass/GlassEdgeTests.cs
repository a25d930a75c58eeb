/*
 * Drives the glass-pulling tool with scripted presses and moves to check how a pull behaves when
 * the finger lets go, stops or swipes the other way, where the tweezer comes to rest, and the
 * shard total. Two tests start from Pulling, which lets the hint hand play up to the first swipe;
 * the others open the template themselves. The tool is reached through its static instance, so a
 * host has to be started before it is read.
 */
using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Glass;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Glass;

/// <summary>A shard let go mid-pull, the swipe either way, the turned tweezer's rest and the total.</summary>
[Collection("World")]
public class GlassEdgeTests
{
    private static GlassPluckingController_FrontHand Tool => GlassPluckingController_FrontHand.instance!;

    /// <summary>
    /// How far the pull's animation has run; two equal readings mean it did not advance between
    /// them.
    /// </summary>
    private static float PullTime() => Tool.GlasspluckAnimator!.GetCurrentStateInfo().normalizedTime;

    private static GameHost Pulling()
    {
        var host = HandPlay.Host(GlassIds.Template);
        HandFixture.Follower(host).Until(() => Tool.isSwipeEnable, 60, "the first pull");
        return host;
    }

    [Fact]
    public void A_shard_let_go_mid_pull_stays_in_and_the_pull_goes_on_from_there_at_the_next_swipe()
    {
        var host = Pulling();
        var shard = Tool.CurrentGlass!;
        var at = new Vector2(0, -3.5f);
        host.Press(at);
        // Twelve moves of 0.05 take the finger 0.6 to the right, which must leave the shard still
        // in for the checks below to mean anything.
        for (var i = 1; i <= 12; i++) host.MoveTo(at + new Vector2(0.05f * i, 0), 1);
        host.Release();
        host.Frame();
        var stopped = PullTime();
        var where = shard.transform.position;
        host.Step(1);
        Assert.Equal(stopped, PullTime());
        Assert.Equal(where, shard.transform.position);
        Assert.NotEqual(Tool.Tweezer!.transform, shard.transform.parent);
        Assert.True(Tool.isSwipeEnable);
        // Swiping on, to the left this time, pulls it out.
        host.Press(at);
        // The remainder makes the finger sweep left again and again: move 19 is 0.57 left of the
        // start, move 20 is back on it. The loop ends once swiping is switched off, or after 80
        // moves.
        for (var i = 1; i <= 80 && Tool.isSwipeEnable; i++) host.MoveTo(at - new Vector2(0.03f * (i % 20), 0), 1);
        host.Release();
        Assert.Equal(Tool.Tweezer.transform, shard.transform.parent);
        host.AssertCleanLog();
    }

    [Fact]
    public void Held_still_the_pull_stops()
    {
        var host = Pulling();
        var at = new Vector2(0, -3.5f);
        host.Press(at);
        host.MoveTo(at + new Vector2(0.3f, 0), 3);
        var moving = PullTime();
        host.Frames(30);
        Assert.Equal(moving, PullTime(), 3);
        Assert.Equal(0f, Tool.GlasspluckAnimator!.speed);
        host.Release();
        host.AssertCleanLog();
    }

    [Fact]
    public void The_tweezer_turned_about_for_a_left_shard_rests_on_the_left_and_a_right_one_on_the_right()
    {
        var host = HandPlay.Host(GlassIds.Template);
        var tweezer = Tool.Tweezer!.transform;
        foreach (var (count, rest) in new[] { (1, GlassPluckingController_FrontHand.LeftRest), (2, GlassPluckingController_FrontHand.RightRest) })
        {
            // The count is matched exactly, so the second round plays on from the first on the
            // same host.
            HandFixture.Follower(host).Until(() => Tool.glassCounter == count && Tool.canDrag && !Tool.canTrigger, 120, $"shard {count} out");
            // A turn of more than 90 degrees about Y is the tweezer facing the other way, which
            // must go with a rest at negative X.
            Assert.Equal(rest.X < 0, tweezer.eulerAngles.Y > 90);
            host.Press(new Vector2(0, -3));
            host.MoveTo(new Vector2(0.1f, -3), 2);
            host.Release();
            host.Step(0.6f);
            // The rest is compared with the local position, so it is measured in the space of the
            // tweezer's parent.
            Assert.True(Vector3.Distance(rest, tweezer.localPosition) < 0.01f, $"after shard {count} the tweezer rests at {tweezer.localPosition}, not {rest}");
        }
        host.AssertCleanLog();
    }

    [Fact]
    public void The_total_is_the_shards_the_hand_holds()
    {
        var host = HandPlay.Host(GlassIds.Template);
        host.Step(0.5f);
        Assert.Equal(GameManager_HandASMR.Instance!.GlassWounds.Length, Tool.GlassCounterTotal);
        host.AssertCleanLog();
    }
}
