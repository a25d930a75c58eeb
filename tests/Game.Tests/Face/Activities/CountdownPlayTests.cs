/*
 * Checks that the red hair activity stays playable while the countdown to an interstitial runs,
 * and that the advert itself hides the hint hand and makes the player drop the tool. Both tests
 * start from one helper, which plays the face dust through and returns with the countdown under
 * way. They read the game through FaceFixture.Gm and IndicationManager.Instance, so the host has
 * to be built before either is used.
 */
using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.RedHairs;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>The countdown before an advert runs over the activity, which the player goes on playing.</summary>
[Collection("World")]
public class CountdownPlayTests
{
    private static FaceHairActivityData Hair => FaceFixture.Gm.faceActivities.faceHairActivityData;
    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    /// <summary>Face dust played by following the hints; the red hairs, second, start under the countdown.</summary>
    private static GameHost UnderTheCountdown()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, [Face_Activities.FaceDustActivity, Face_Activities.FaceHairRedDotActivity])]);
        // The advert is marked as loaded before play begins, so that one is ready when the red
        // hairs start.
        host.AdNetwork.ForceLoaded(AdUnitKind.Interstitial);
        FollowTheHintPlayTests.Follower(host).Until(() => FaceFixture.Gm._activityCounter == 2, 40, "the red hairs");
        Assert.True(host.Countdown());
        host.Step(0.6f);
        return host;
    }

    [Fact]
    public void The_tweezer_pulls_the_hair_while_the_countdown_runs()
    {
        var host = UnderTheCountdown();
        var hand = IndicationManager.Instance!.lastIndicationHand!;
        Assert.True(hand.activeInHierarchy, "the hint hand shows through the countdown");

        // The tweezer comes down on the hair from one unit above the pinch point. Checking the
        // countdown again after the drag shows that the pull counted before the advert opened.
        host.DragTool(Hair.tweezerTool, [V(RedHairsScene.Grip), V(RedHairsScene.PinchPoint) + new Vector2(0, 1f), V(RedHairsScene.PinchPoint)], 8);
        Assert.True(host.Countdown());
        Assert.Equal(1, FaceFixture.Gm.counterForHairRemovalActivity);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_hand_hides_while_the_advert_is_up_and_a_held_tweezer_goes_back_to_its_rest()
    {
        var host = UnderTheCountdown();
        var hints = IndicationManager.Instance!;
        var tweezer = Hair.tweezerTool;
        host.Press(V(RedHairsScene.Grip));
        host.MoveTo(new Vector2(0.5f, 1.5f), 6);
        host.RunUntil(() => host.AdNetwork.Window is not null, 4, "the advert after the countdown");
        Assert.False(hints.lastIndicationHand!.activeSelf);
        // The advert took the finger away: the tweezer was let go.
        Assert.Equal(RedHairsScene.TweezerRest, tweezer.transform.localPosition);

        // The scripted pointer is still down although the game has dropped the tweezer, so it is
        // released here and the later drag begins with a fresh press.
        host.Release();
        host.AdNetwork.CloseNow();
        host.Frames(3);
        Assert.True(hints.lastIndicationHand!.activeSelf);
        Assert.Equal(RedHairsIds.TweezerFaceHairHint, hints.ShownHint);
        host.DragTool(tweezer, [V(RedHairsScene.Grip), V(RedHairsScene.PinchPoint)], 10);
        Assert.Equal(1, FaceFixture.Gm.counterForHairRemovalActivity);
        host.AssertCleanLog();
    }
}
