/*
 * Plays the black head activities of the face and the nose on the face scene, with GlueDriver
 * doing the extracting, gluing and wiping. The first test runs both in one level to show that the
 * second still works with the tools the first has used. The second test stops at the first plug
 * pulled and measures it on the extractor.
 */
using TouchCare.Game.Face;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.NoseBlackHeads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Face.Activities;

[Collection("World")]
public class BlackHeadsPlayTests
{
    [Fact]
    public void Face_and_nose_black_heads_in_one_level_share_the_extractor_tray_glue_and_tissue()
    {
        // The dust activity comes last so that the level has somewhere to go; its parent being
        // active at the end shows that the nose activity closed properly.
        var host = FaceFixture.Host(levels: [new LevelData(1, Face_Activities.FaceBlackHeadActivity, Face_Activities.NoseBlackHeadActivity, Face_Activities.FaceDustActivity)]);
        var gm = FaceFixture.Gm;
        var face = gm.faceActivities.faceBlackHeadPimpleRemovalActivityData;
        var tray = gm.faceActivities.faceHairActivityData.tray!;

        GlueDriver.Extract(host, FaceBlackHeads.Settings);
        host.RunUntil(() => face.blackHeadRepairGlueData.repairGlueParent.activeSelf, 3, "the glue step");
        Assert.Equal(10, gm.counterForBlackHead);
        // The tray is read from the hair activity's data. Ten heads have been counted, yet no plug
        // may be left on the tray once the glue step opens.
        Assert.Equal(0, tray.transform.childCount);
        GlueDriver.Glue(host, FaceBlackHeads.Glue);
        GlueDriver.Wipe(host, FaceBlackHeads.Glue);
        Assert.All(face.pimplesList, p => Assert.True(p.firstLayer.gameObject.GetComponent<SpriteRenderer>()!.color.a < 0.05f));

        // An advert stands between the two activities and must be over before the nose can be
        // played; the activity name is checked before any nose step is driven.
        GlueDriver.SitThroughAdvert(host);
        var nose = gm.noseActivities.noseBlackHeadPimpleRemovalActivityData;
        Assert.Equal("Nose Black Head", gm.activityName);
        GlueDriver.Extract(host, NoseBlackHeads.Settings);
        host.RunUntil(() => nose.blackHeadRepairGlueData.repairGlueParent.activeSelf, 3, "the nose glue step");
        Assert.Equal(7, gm.counterForNoseBlackHead);
        GlueDriver.Glue(host, NoseBlackHeads.Glue);
        GlueDriver.Wipe(host, NoseBlackHeads.Glue);
        // The nose's heads must end inactive, whereas the face's heads are only checked to have
        // faded below an alpha of 0.05.
        Assert.All(nose.pimplesList, p => Assert.False(p.firstLayer.gameObject.activeInHierarchy));
        Assert.True(gm.faceActivities.faceDustActivity.faceDustActivityParent.activeSelf);
        GlueDriver.AssertCleanLog(host);
    }

    /// <summary>A nose plug is drawn to fit the nose: on the extractor it is no taller than the nose's heads lie apart, and smaller than a face plug.</summary>
    [Theory]
    [InlineData(Face_Activities.FaceBlackHeadActivity, 0.25f, 0.45f)]
    [InlineData(Face_Activities.NoseBlackHeadActivity, 0.08f, 0.16f)]
    public void A_plug_on_the_extractor_is_drawn_at_the_size_of_its_heads(Face_Activities kind, float min, float max)
    {
        var host = FaceFixture.Host(levels: [new LevelData(1, kind)]);
        var settings = kind == Face_Activities.FaceBlackHeadActivity ? FaceBlackHeads.Settings : NoseBlackHeads.Settings;
        var tool = settings.Data(FaceFixture.Gm).pimpleRemovalTool;
        GlueDriver.FollowHint(host, BlackHeadMachine.PimpleRemovalHint);
        // The first child of the tool is taken to be the plug, so this wait relies on the
        // extractor having no child before it catches one.
        host.RunUntil(() => tool.transform.childCount > 0, 5, "the plug on the extractor");
        var plug = tool.transform.GetChild(0);
        // Sprite height times world scale gives the drawn height, with the scale of the tool and
        // its parents counted in. The two allowed ranges do not overlap, so passing both rows also
        // proves the nose plug smaller than the face plug.
        var height = plug.gameObject.GetComponent<SpriteRenderer>()!.sprite!.size.Y * plug.lossyScale.Y;
        Assert.InRange(height, min, max);
        host.Release();
        GlueDriver.AssertCleanLog(host);
    }
}
