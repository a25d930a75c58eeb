using TouchCare.Game.Face;
using TouchCare.Game.Face.NosePimples;
using TouchCare.Game.Face.Pimples;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Face.Activities;

[Collection("World")]
public class PimplesPlayTests
{
    [Fact]
    public void Face_and_nose_pimples_are_pulled_laid_on_the_tray_glued_and_wiped()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.FacePimpleActivity, Face_Activities.NosePimpleActivity, Face_Activities.FaceDustActivity)]);
        var gm = FaceFixture.Gm;
        var face = gm.faceActivities.facePimpleActivityData;
        var tray = gm.faceActivities.faceHairActivityData.tray!;

        GlueDriver.Pull(host, FacePimples.Settings);
        host.RunUntil(() => face.repairGlueData.repairGlueParent.activeSelf, 4, "the glue step");
        Assert.Equal(4, gm.counterForFacePimple);
        Assert.Equal(0, tray.transform.childCount);
        GlueDriver.Glue(host, FacePimples.Glue);
        GlueDriver.Wipe(host, FacePimples.Glue);
        Assert.All(face.facePimpleData, p => Assert.True(p.pimpleDarkLayer.GetComponent<SpriteRenderer>()!.color.a < 0.05f));

        GlueDriver.SitThroughAdvert(host);
        Assert.Equal("Nose Pimple", gm.activityName);
        var nose = gm.noseActivities.nosePimpleActivityData;
        GlueDriver.Pull(host, NosePimples.Settings);
        host.RunUntil(() => nose.repairGlueData.repairGlueParent.activeSelf, 4, "the nose glue step");
        GlueDriver.Glue(host, NosePimples.Glue);
        GlueDriver.Wipe(host, NosePimples.Glue);
        Assert.All(nose.facePimpleData, p => Assert.True(p.pimpleDarkLayer.GetComponent<SpriteRenderer>()!.color.a < 0.05f));
        // Their own end: both spots wiped, the nose black heads' glue untouched, the next activity started.
        Assert.All(nose.repairGlueData.firstLayerOfRepairGlue, s => Assert.False(s.IsLive()));
        Assert.Equal(0, gm.counterForNoseBlackHeadRepairGlue);
        Assert.Equal(3, gm._activityCounter);
        Assert.True(gm.faceActivities.faceDustActivity.faceDustActivityParent.activeSelf);
        GlueDriver.AssertCleanLog(host);
    }
}
