/*
 * Plays the pus activity from the first prick to the last wipe, once with two fingers and once
 * with the S key, and checks that both ways of pinching reach the same end. The order is fixed:
 * six pimples, the advert, the glue, then the wipe that starts Face Dust.
 */
using TouchCare.Game.Face;
using TouchCare.Game.Face.Pus;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Face.Activities;

[Collection("World")]
public class PusPlayTests
{
    [Theory]
    [InlineData("fingers")]
    [InlineData("key")]
    public void Six_pus_pimples_are_pricked_squeezed_wiped_then_glued(string pinch)
    {
        var host = FaceFixture.Host(levels: [new LevelData(1, Face_Activities.FacePusActivity, Face_Activities.FaceDustActivity)]);
        var gm = FaceFixture.Gm;
        var data = gm.faceActivities.facePusActivityData;
        host.Frames(1);
        Assert.Equal("Face Pus", gm.activityName);
        // Null leaves the driver to its own two-finger pinch; the key row's delegate ignores the
        // position it is given.
        GlueDriver.Pus(host, pinch == "key" ? (h, _) => h.HoldKey(KeyCode.S) : null);
        Assert.Equal(6, gm.counterForFacePusPimpleRemoval);
        Assert.All(data.facePusData, p => Assert.Equal(0f, p.pusLayer.localScale.X, 3));
        GlueDriver.SitThroughAdvert(host);
        GlueDriver.Glue(host, FacePusGlue.Member);
        GlueDriver.Wipe(host, FacePusGlue.Member);
        Assert.All(data.facePusData, p => Assert.True(p.firstDarkLayer.gameObject.GetComponent<SpriteRenderer>()!.color.a < 0.05f));
        Assert.True(gm.faceActivities.faceDustActivity.faceDustActivityParent.activeSelf);
        GlueDriver.AssertCleanLog(host);
    }
}
