using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.RedHairs;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>The red hair activity played with the scripted pointer on the real face scene.</summary>
[Collection("World")]
public class RedHairsPlayTests
{
    private static FaceHairActivityData Data => FaceFixture.Gm.faceActivities.faceHairActivityData;
    private static Vector2 V(Vector3 v) => new(v.X, v.Y);
    /// <summary>A point on the tweezer's grip, one unit above its tip.</summary>
    private static Vector2 Grip => V(Data.tweezerTool.transform.position) + new Vector2(0, 1f);

    private static GameHost Host() => FaceFixture.Host(levels:
        [new LevelData(0, [Face_Activities.FaceHairRedDotActivity, Face_Activities.FaceDustActivity])]);

    public enum Hold
    {
        /// <summary>The player lets go as the pull starts, and takes the tweezer up again for the tray.</summary>
        ReleaseDuringPull,
        /// <summary>The finger stays down through the pull, then lifts, and takes the tweezer up again.</summary>
        ReleaseAfterPull,
        /// <summary>The finger stays down through the pull and carries the hair to the tray in the same stroke.</summary>
        CarryOn,
    }

    [Theory]
    [InlineData(Hold.ReleaseDuringPull)]
    [InlineData(Hold.ReleaseAfterPull)]
    [InlineData(Hold.CarryOn)]
    public void Pull_the_hair_carry_it_to_the_tray_and_the_next_activity_starts(Hold hold)
    {
        var holdThroughPull = hold != Hold.ReleaseDuringPull;
        var host = Host();
        var gm = FaceFixture.Gm;
        var tweezer = Data.tweezerTool;
        host.Step(0.6f);
        Assert.Equal("Face Hair", gm.activityName);
        Assert.Equal(RedHairsScene.TweezerRest, tweezer.transform.localPosition);
        Assert.Equal("Tweezer", IndicationManager.Instance!.ShownHint);

        // Pick the tweezer: held look, first-touch hint.
        host.AssertPressable(tweezer, Grip);
        host.Press(Grip);
        Assert.Same(Data.tweezerSelectedSprite, tweezer.GetComponent<SpriteRenderer>()!.sprite);
        Assert.True(tweezer.transform.GetChild(0).gameObject.activeSelf);
        Assert.Equal("Tweezer Face Hair", IndicationManager.Instance.ShownHint);

        // Bring it onto the red spot: the pull starts and the player lets go of the tweezer.
        var top = V(RedHairsScene.Spot) + new Vector2(0, 0.3f);
        host.MoveTo(top + new Vector2(0, 1f), 10);
        host.MoveTo(top, 10);
        Assert.Equal(1, gm.counterForHairRemovalActivity);
        Assert.Null(tweezer.GetComponent<FaceTweezerDrag>());
        var anim = tweezer.GetComponent<Animator>()!;
        Assert.True(anim.enabled);
        Assert.True(anim.GetCurrentStateInfo().IsName(HairActivity.PullState));
        if (!holdThroughPull) host.Release();
        host.Step(RedHairsScene.PullSeconds / 2);
        var spotAlpha = Data.redHairObject.GetComponent<SpriteRenderer>()!.color.a;
        Assert.InRange(spotAlpha, 0.05f, 0.95f);
        Assert.Same(Data.faceHairActivityParent.transform, Data.redHair.transform.parent);

        // The pull's end event: the hair hangs from the tweezer, the tweezer is the player's again, the tray is due.
        host.Step(RedHairsScene.PullSeconds / 2 + 0.1f);
        Assert.Same(tweezer.transform.GetChild(0), Data.redHair.transform.parent);
        Assert.False(Data.redHairMask.activeSelf);
        Assert.False(anim.enabled);
        Assert.Equal(0f, Data.redHairObject.GetComponent<SpriteRenderer>()!.color.a, 3);
        Assert.NotNull(tweezer.GetComponent<FaceTweezerDrag>());
        Assert.NotNull(Data.tray!.GetComponent<FaceTweezerTrigger>());
        Assert.Equal("Tray", IndicationManager.Instance.ShownHint);
        var trayTop = V(Data.tray.transform.position) + new Vector2(0, 0.6f);
        if (hold == Hold.ReleaseDuringPull)
        {
            // The release came during the pull: the tweezer takes its rest once the pull is over.
            Assert.Equal(RedHairsScene.TweezerRest, tweezer.transform.localPosition);
        }
        else
        {
            // The tweezer armed during the hold takes that press over: it follows the finger on.
            var finger = V(RedHairsScene.HairTop) + new Vector2(0.6f, 0.4f);
            host.MoveTo(finger, 6);
            Assert.True(Vector2.Distance(finger, V(tweezer.transform.position)) < 1e-3f, $"tweezer at {tweezer.transform.position}");
            Assert.Same(tweezer.transform.GetChild(0), Data.redHair.transform.parent);
        }
        if (hold == Hold.ReleaseAfterPull)
        {
            // Lifted away from the tray, it rests at its fixed place, hair and all.
            host.Release();
            Assert.Equal(RedHairsScene.TweezerRest, tweezer.transform.localPosition);
            Assert.Equal(1, gm.counterForHairRemovalActivity);
        }

        // Carry the hair to the tray: the tweezer lays it down and leaves, the tray empties.
        if (hold == Hold.CarryOn)
        {
            host.MoveTo(trayTop + new Vector2(0, 0.6f), 10);
            host.MoveTo(trayTop, 10);
            host.Release();
        }
        else host.DragTool(tweezer, [Grip, trayTop + new Vector2(0, 0.6f), trayTop], 10);
        Assert.Equal(2, gm.counterForHairRemovalActivity);
        Assert.Null(tweezer.GetComponent<FaceTweezerDrag>());
        Assert.Null(IndicationManager.Instance.ShownHint);
        host.Step(0.6f);
        Assert.Same(Data.tray.transform, Data.redHair.transform.parent);
        Assert.Equal(new Vector3(-1.5f, 0.39f, 0), Data.redHair.transform.localPosition);
        Assert.True(Data.faceHairActivityParent.activeSelf);

        host.RunUntil(() => !Data.faceHairActivityParent.activeSelf, 3f, "red hairs ended");
        Assert.True(host.Log.Contains("Activity is Completed"));
        Assert.False(Data.redHair.IsLive());
        Assert.Equal(1.46f, Data.tray.transform.localPosition.X, 3);
        Assert.Same(Data.tweezerUnSelectedSprite, tweezer.GetComponent<SpriteRenderer>()!.sprite);
        Assert.False(tweezer.transform.GetChild(0).gameObject.activeSelf);
        Assert.Null(Data.tray.GetComponent<FaceTweezerTrigger>());
        Assert.Equal(0, gm.counterForIndication);
        Assert.True(gm.faceActivities.faceDustActivity.faceDustActivityParent.activeSelf);
        Assert.Equal("Face Dust", gm.activityName);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_tray_before_the_pull_does_nothing_and_a_release_puts_the_tweezer_back()
    {
        var host = Host();
        var gm = FaceFixture.Gm;
        var tweezer = Data.tweezerTool;
        host.Step(0.6f);
        var tray = V(Data.tray!.transform.position);
        host.DragTool(tweezer, [Grip, tray + new Vector2(0, 1.2f), tray + new Vector2(0, 0.6f), tray], 10);

        Assert.Equal(0, gm.counterForHairRemovalActivity);
        Assert.Null(Data.tray.GetComponent<FaceTweezerTrigger>());
        Assert.Same(Data.faceHairActivityParent.transform, Data.redHair.transform.parent);
        Assert.Equal(RedHairsScene.TweezerRest, tweezer.transform.localPosition);
        Assert.Same(Data.tweezerSelectedSprite, tweezer.GetComponent<SpriteRenderer>()!.sprite);
        Assert.True(tweezer.transform.GetChild(0).gameObject.activeSelf);

        // A second press gives no first-touch hint again; the hair can still be pulled.
        host.Step(0.2f);
        Assert.Equal("Tweezer Face Hair", IndicationManager.Instance!.ShownHint);
        IndicationManager.Instance.StopIndication();
        var top = V(RedHairsScene.Spot) + new Vector2(0, 0.3f);
        host.DragTool(tweezer, [Grip, top + new Vector2(0, 1f), top], 10);
        Assert.Null(IndicationManager.Instance.ShownHint);
        Assert.Equal(1, gm.counterForHairRemovalActivity);
        host.AssertCleanLog();
    }
}
