/*
 * Checks that the growth's cutting animation advances only on a swipe to the right, and that a
 * knife lying on its layer starts nothing while the tweezer is the tool in use. The swipe cases
 * start from Cutting, which follows the hint hand to the first cut; the knife test follows it
 * further, to the first tweezer. Both then take over with their own presses and read the
 * controller's state through its static instance.
 */
using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Growth;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Growth;

/// <summary>What drives the growth's cut, and the knife left behind while the tweezer works.</summary>
[Collection("World")]
public class GrowthEdgeTests
{
    private static SungRemovalController_FrontHandASMR Growth => SungRemovalController_FrontHandASMR.instance!;

    private static float CutTime() => Growth.sungAnimator!.GetCurrentStateInfo().normalizedTime;

    /// <summary>The growth followed until the knife lies on the first layer, waiting for the swipe.</summary>
    private static GameHost Cutting()
    {
        var host = HandPlay.Host(GrowthIds.Template);
        // Both conditions are needed: the swipe must be enabled and the knife must be the tool in
        // hand.
        HandFixture.Follower(host).Until(() => Growth.isSwipeEnable && Growth.DragObject == Growth.knife, 60, "the first cut");
        return host;
    }

    public static TheoryData<string, Vector2, bool> Swipes => new()
    {
        { "to the left", new Vector2(-1.2f, 0), false },
        { "straight up", new Vector2(0, 1.2f), false },
        { "straight down", new Vector2(0, -1.2f), false },
        { "held still", Vector2.Zero, false },
        { "to the right", new Vector2(1.2f, 0), true },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void Only_a_swipe_to_the_right_drives_the_cut(string why, Vector2 stroke, bool advances)
    {
        var host = Cutting();
        var at = new Vector2(0, -3);
        host.Press(at);
        host.Frame();
        // Read after the press has had its frame, so that only what the stroke does is measured.
        var before = CutTime();
        // The stroke is spread over 20 frames, 0.06 a frame for a length of 1.2; the zero stroke
        // holds the finger in place for the same time.
        for (var i = 1; i <= 20; i++) host.MoveTo(at + stroke * i / 20f, 1);
        var after = CutTime();
        host.Release();
        host.Frame();
        // The comparison binds tighter than the equality, so this reads as advances == (after >
        // before).
        Assert.True(advances == after > before, $"{why}: the cut went from {before} to {after}");
        Assert.Equal(0f, Growth.sungAnimator!.speed);
        Assert.True(Growth.InfinityIndication!.activeSelf, "the swipe hint shows while the cut waits");
        host.AssertCleanLog();
    }

    [Fact]
    public void The_knife_left_by_its_layer_neither_switches_on_nor_cuts_while_the_tweezer_is_carried()
    {
        var host = HandPlay.Host(GrowthIds.Template);
        HandFixture.Follower(host).Until(() => Growth.DragObject == Growth.Tweezer && Growth.canDrag, 120, "the tweezer of the first layer");
        var knife = Growth.knife!;
        var knifeTrigger = knife.GetComponent<BoxCollider2D>()!;
        var layer = Growth.sungLayer[0];
        // Laid right on the layer, so the checks below cannot pass merely because the two are
        // apart.
        knife.transform.position = layer.transform.position;
        // A press and a release carry the tweezer: only its own trigger goes on and off.
        host.Press(new Vector2(2, 3));
        host.MoveTo(new Vector2(2.2f, 3), 3);
        Assert.False(knifeTrigger.enabled);
        Assert.True(Growth.Tweezer!.GetComponent<BoxCollider2D>()!.enabled);
        host.Release();
        host.Step(0.6f);
        // Even a knife trigger that comes on over the layer starts nothing.
        knifeTrigger.enabled = true;
        // Gives the overlap time to be noticed before the state is checked.
        host.Step(0.2f);
        Assert.False(Growth.isSwipeEnable);
        Assert.True(Growth.canTrigger);
        Assert.True(layer.GetComponent<BoxCollider2D>()!.enabled);
        host.AssertCleanLog();
    }
}
