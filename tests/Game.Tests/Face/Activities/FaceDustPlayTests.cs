using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Face.Activities;

[Collection("World")]
public class FaceDustPlayTests
{
    private static LevelData Level(params Face_Activities[] kinds) => new(0, kinds);

    [Fact]
    public void Soap_shower_and_tissue_wash_the_face_and_start_the_next_activity()
    {
        var host = FaceFixture.Host(levels: [Level(Face_Activities.FaceDustActivity, Face_Activities.FaceHairRedDotActivity)]);
        var data = FaceFixture.Gm.faceActivities.faceDustActivity;
        host.Step(1.2f);
        FaceActivityDriver.Soap(host);
        Assert.Null(data.faceDustSoapActivityData.soapTool.gameObject.GetComponent<SoapMasking>());
        Assert.Equal("Face Dust", FaceFixture.Gm.activityName);

        host.Step(1.2f);
        FaceActivityDriver.Shower(host);
        var shower = data.faceDustShowerActivityData;
        Assert.False(shower.faceDust.gameObject.activeSelf);
        Assert.Equal(SpriteMaskInteraction.None, shower.waterFaceMaskingLayer.gameObject.GetComponent<SpriteRenderer>()!.maskInteraction);
        Assert.False(ShowerMasking.ToolParticles(shower.showerTool)!.isPlaying);

        host.Step(0.6f);
        FaceActivityDriver.Wipe(host, 3f);
        Assert.False(data.faceDustActivityParent.activeSelf);
        Assert.False(data.faceDustTissueActivityData.waterFaceMaskingLayer.IsLive());
        Assert.True(FaceFixture.Gm.faceActivities.faceHairActivityData.faceHairActivityParent.activeSelf);
        host.AssertCleanLog();
    }

    [Fact]
    public void Points_touched_in_the_first_second_are_not_counted()
    {
        var host = FaceFixture.Host(levels: [Level(Face_Activities.FaceDustActivity)]);
        var check = FaceFixture.Gm.faceActivities.faceDustActivity.faceDustSoapActivityData.soapToolSoapActivityCompleteCheckObject;
        host.Step(0.55f);
        FaceActivityDriver.Soap(host, framesPerSegment: 2);
        Assert.Equal(0, check.triggeredObjs);
        Assert.False(check.isComplete);
        host.AssertCleanLog();
    }

    [Fact]
    public void A_stroke_that_leaves_the_box_ends_and_coming_back_starts_a_new_one()
    {
        var host = FaceFixture.Host(levels: [Level(Face_Activities.FaceDustActivity)]);
        var soap = FaceFixture.Gm.faceActivities.faceDustActivity.faceDustSoapActivityData.soapTool;
        var lines = soap.gameObject.GetComponent<SoapMasking>()!.lineParent.transform;
        host.Step(1.2f);
        var rest = new System.Numerics.Vector2(soap.position.X, soap.position.Y);
        host.DragTool(soap.gameObject, [rest, new(-1f, 0.5f), new(1f, 0.5f), new(3.4f, 0.5f), new(1f, 0f)], 6);
        Assert.Equal(2, lines.childCount);
        Assert.Equal(rest, new System.Numerics.Vector2(soap.position.X, soap.position.Y));
        host.AssertCleanLog();
    }

    [Fact]
    public void The_shower_counts_only_where_its_water_lands()
    {
        var host = FaceFixture.Host(levels: [Level(Face_Activities.FaceDustActivity)]);
        var shower = FaceFixture.Gm.faceActivities.faceDustActivity.faceDustShowerActivityData;
        host.Step(1.2f);
        FaceActivityDriver.Soap(host);
        host.Step(1.2f);
        // From its rest across the face to the top row, along it and back along the second row: half the face.
        var path = FaceActivityDriver.Scrub(FaceDustScene.ShowerRest, FaceDustScene.WaterSpot).Take(5).ToList();
        host.DragTool(shower.showerTool.gameObject, path, 8);
        var check = shower.showerToolSoapActivityCompleteCheckObject;
        Assert.False(check.isComplete);
        Assert.InRange(check.triggeredObjs, 8, 13);
        Assert.True(shower.faceDust.gameObject.activeSelf);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_wipe_completes_on_the_102nd_stay_step_of_a_still_tissue()
    {
        var host = FaceFixture.Host(levels: [Level(Face_Activities.FaceDustActivity)]);
        var data = FaceFixture.Gm.faceActivities.faceDustActivity;
        host.Step(1.2f);
        FaceActivityDriver.Soap(host);
        host.Step(1.2f);
        FaceActivityDriver.Shower(host);
        host.Log.Clear();
        host.Step(1.5f);
        Assert.DoesNotContain(host.Log.Lines, l => l.Text == "Fading");
        var water = data.faceDustTissueActivityData.waterFaceMaskingLayer;
        var fader = water.GetComponent<FaceMaskFadingDetection>()!;
        var sr = water.GetComponent<SpriteRenderer>()!;

        // Take the tissue onto the face and hold it there without moving.
        var tissueAt = new System.Numerics.Vector2(FaceDustScene.TissueRest.X, FaceDustScene.TissueRest.Y);
        host.AssertPressable(data.faceDustTissueActivityData.tissueBoxTool.gameObject, tissueAt);
        host.Press(tissueAt);
        host.Log.Clear();
        host.MoveTo(new(0f, 0.4f), 4);
        host.Step(1f);
        Assert.InRange(sr.color.a, 0.3f, 0.7f);
        Assert.False(fader.isComplete);
        host.RunUntil(() => fader.isComplete, 3f, "wipe complete");
        Assert.Equal(102, host.Log.Lines.Count(l => l.Text == "Fading"));
        host.Step(0.5f);
        Assert.Equal(102, host.Log.Lines.Count(l => l.Text == "Fading"));
        host.Release();
        Assert.False(data.faceDustActivityParent.activeSelf);
        Assert.False(water.IsLive());
        host.AssertCleanLog();
    }
}
