/*
 * Plays a level of injury glue followed by dust through GlueDriver. Gluing must come first,
 * because the tissue that wipes the spots belongs to the dust activity and is awaited before Wipe
 * starts. At the end the injury layers must be nearly transparent and the dust activity open.
 */
using TouchCare.Game.Face;
using TouchCare.Game.Face.Injury;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Face.Activities;

[Collection("World")]
public class FaceInjuryPlayTests
{
    [Fact]
    public void Glue_six_spots_then_wipe_them_and_the_wound_fades_piece_by_piece()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.FaceInjuryRepairGlueActivity, Face_Activities.FaceDustActivity)]);
        var gm = FaceFixture.Gm;
        var data = gm.faceActivities.faceInjuryActivityData;
        GlueDriver.Glue(host, FaceInjuryGlue.Member);
        host.RunUntil(() => gm.faceActivities.faceDustActivity.faceDustTissueActivityData.tissueBoxTool.gameObject.activeInHierarchy, 3, "the tissue");
        // Once the tissue is out, a sprite mask may no longer clip the glue spots.
        Assert.All(data.repairGlueData.firstLayerOfRepairGlue, s => Assert.Equal(SpriteMaskInteraction.None, s.GetComponent<SpriteRenderer>()!.maskInteraction));
        GlueDriver.Wipe(host, FaceInjuryGlue.Member);
        Assert.All(data.faceInjuryLayers, l => Assert.True(l.gameObject.GetComponent<SpriteRenderer>()!.color.a < 0.05f));
        Assert.True(gm.faceActivities.faceDustActivity.faceDustActivityParent.activeSelf);
        GlueDriver.AssertCleanLog(host);
    }
}
