/*
 * Checks the wiping, gluing and black head steps where play leaves the usual path. StepFaderTests
 * counts fading steps on the bare StepFader; GlueEdgeTests builds a host with a one-level list,
 * then moves the pointer and reads the shared game manager. The two meet in the numbers 102 and
 * 72, which the fader must give alone and the tissue must give in the scene.
 */
using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.BlackHeads;
using TouchCare.Game.Face.Injury;
using TouchCare.Game.Face.NoseBlackHeads;
using TouchCare.Game.Face.RepairGlue;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Rendering.Effects;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>
/// Needs no host or scene, so it stays outside the World collection, whose tests run one after
/// another.
/// </summary>
public class StepFaderTests
{
    /// <summary>Counted in single precision: the step on which the wiping completes, for each limit the game uses.</summary>
    [Theory]
    [InlineData(0f, 102, -0.01f)]   // glue spots of the face, the nose injury, the face dust water
    [InlineData(0.3f, 72, 0.29f)]   // nose black heads' glue spots
    public void Wiping_completes_on_the_step_after_the_value_passes_the_limit(float limit, int completingStep, float last)
    {
        // Between the two cases the last value differs by 0.30 and the count by 30, so each step
        // takes off 0.01.
        var fader = new StepFader(limit);
        // Starts at 1 so that it numbers the call that returns false: 101 true results leave it at
        // 102.
        var step = 1;
        while (fader.Step()) step++;
        Assert.Equal(completingStep, step);
        Assert.Equal(last, fader.value, 0.001f);
        // A finished fader must go on answering false when it is stepped again.
        Assert.False(fader.Step());
    }
}

/// <summary>The edge cases of the glue and black head steps, played with the pointer on the real scene.</summary>
[Collection("World")]
public class GlueEdgeTests
{
    private static Vector2 V(Vector3 v) => GlueDriver.V(v);

    [Theory]
    [InlineData(Face_Activities.FaceInjuryRepairGlueActivity, 102)]
    [InlineData(Face_Activities.NoseBlackHeadActivity, 72)]
    public void A_still_tissue_wipes_a_spot_in_a_fixed_number_of_stay_steps(Face_Activities kind, int steps)
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, kind)]);
        var member = kind == Face_Activities.FaceInjuryRepairGlueActivity ? FaceInjuryGlue.Member : NoseBlackHeads.Glue;
        // The nose spots can be glued only after their heads are extracted; the injury activity
        // begins with the glue.
        if (kind == Face_Activities.NoseBlackHeadActivity) GlueDriver.Extract(host, NoseBlackHeads.Settings);
        GlueDriver.Glue(host, member);
        var spot = member.Data(FaceFixture.Gm).firstLayerOfRepairGlue[0];
        host.RunUntil(() => spot.GetComponent<GlueSpotFader>() is not null, 3, "the first spot armed for the tissue");
        host.Step(1.2f);
        var tissue = FaceFixture.Gm.faceActivities.faceDustActivity.faceDustTissueActivityData.tissueBoxTool.transform;
        host.Press(V(tissue.position));
        // Up the side and over, clear of the spot, then straight down onto it in one frame.
        host.MoveTo(new Vector2(-3.5f, tissue.position.Y), 4);
        host.MoveTo(new Vector2(-3.5f, 3.2f), 6);
        host.MoveTo(new Vector2(spot.transform.position.X, 3.2f), 6);
        // Drops everything logged on the way, so that only the contact with this spot is counted.
        host.Log.Clear();
        host.MoveTo(V(spot.transform.position), 1);
        host.RunUntil(() => !spot.IsLive(), 4, "the spot wiped");
        // Each stay step logs one "Fading" line, the completing one included, so the total equals
        // the fader's own step count.
        Assert.Equal(steps, host.Log.Lines.Count(l => l.Text == "Fading"));
        host.Release();
    }

    [Fact]
    public void A_spot_touched_out_of_turn_does_nothing_and_the_marked_one_still_glues()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.FaceInjuryRepairGlueActivity)]);
        var gm = FaceFixture.Gm;
        var spots = gm.faceActivities.faceInjuryActivityData.repairGlueData.firstLayerOfRepairGlue;
        // This is the rest position, not the tool object; adding Grip gives the point to press.
        var tool = FaceToolsScene.GlueRest;
        host.Step(1.2f);
        Assert.True(RepairGlueStep.Marker(spots[0])!.activeSelf);
        Assert.False(RepairGlueStep.Marker(spots[5])!.activeSelf);
        // Comes in from the right of the sixth spot, whose marker is off, and stops on it.
        host.DragAlong([V(tool) + GlueDriver.Grip, V(spots[5].transform.position) + new Vector2(0.6f, 0), V(spots[5].transform.position)], 15);
        host.Step(0.2f);
        Assert.Equal(0, gm.counterForFaceInjuryRepairGlue);
        // The first spot must still carry its trigger, or the carry below could not glue it.
        Assert.NotNull(spots[0].GetComponent<FaceInjuryRepairGlueTriggerDetection>());
        Assert.Equal(tool, FaceToolsScene.GlueRest);
        // Carry reads the tool's current position, so it takes hold wherever the stray drag left
        // it.
        GlueDriver.Carry(host, gm.faceActivities.faceInjuryActivityData.repairGlueData.repairGlueTool, V(spots[0].transform.position));
        host.Release();
        host.RunUntil(() => gm.counterForFaceInjuryRepairGlue == 1, 3, "the first spot glued");
        GlueDriver.AssertCleanLog(host);
    }

    [Fact]
    public void The_extractor_released_during_the_zoom_keeps_squeezing_and_the_tray_before_the_plug_does_nothing()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.FaceBlackHeadActivity)]);
        var gm = FaceFixture.Gm;
        var data = gm.faceActivities.faceBlackHeadPimpleRemovalActivityData;
        var tool = data.pimpleRemovalTool;
        var tray = gm.faceActivities.faceHairActivityData.tray!;
        host.Step(1f);
        Assert.True(data.pimplesList[0].secondLayer.gameObject.GetComponent<Shine>()!.enabled);

        // The tray first: nothing is laid down, the extractor goes back to its rest.
        host.DragAlong([V(tool.transform.position) + GlueDriver.Grip, V(tray.transform.position) + new Vector2(0, 0.4f)], 15);
        host.Step(0.3f);
        // The tray gets its detection component only once a plug is on the extractor, as the later
        // assertion shows; until then a touch has nothing to react to.
        Assert.Null(tray.GetComponent<FaceBlackHeadTrayDetection>());
        Assert.Equal(FaceToolsScene.RemovalRest, tool.transform.localPosition);

        // Onto the head, and let go while the camera zooms in: the squeeze goes on by itself.
        GlueDriver.Carry(host, tool, V(data.pimplesList[0].secondLayer.position));
        // Contact shows as the loss of the drag component, so from here the pointer no longer
        // steers the extractor.
        host.RunUntil(() => tool.GetComponent<FacePimpleRemovalDrag>() is null, 2, "the contact");
        host.Step(0.2f);
        host.Release();
        Assert.False(data.pimplesList[0].secondLayer.gameObject.GetComponent<Shine>()!.enabled);
        // The plug becomes a child of the extractor, which is how its arrival is seen.
        host.RunUntil(() => tool.transform.childCount == 1, 3, "the plug on the extractor");
        Assert.Equal(data.pimplePositions[0].secondPosition, tool.transform.localPosition);
        Assert.Equal(Vector3.Zero, data.pimplesList[0].secondLayer.localScale);
        Assert.NotNull(tray.GetComponent<FaceBlackHeadTrayDetection>());
        // Leaves the camera time to settle before its size is compared, to two decimals.
        host.Step(0.6f);
        Assert.Equal(6.4f, Camera.main!.orthographicSize, 2);
        GlueDriver.AssertCleanLog(host);
    }

    [Fact]
    public void Glue_spots_that_do_not_match_the_glue_table_are_rejected_when_the_level_starts()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.FaceInjuryRepairGlueActivity, Face_Activities.FaceDustActivity)]);
        // Must happen before the first frames run, because the level checks its data as it starts;
        // taking out index 5 leaves five spots for six states.
        FaceFixture.Gm.faceActivities.faceInjuryActivityData.repairGlueData.firstLayerOfRepairGlue.RemoveAt(5);
        host.Frames(2);
        var errors = host.Log.Errors.Select(l => l.Text).ToList();
        Assert.Equal(["Face activity FaceInjuryRepairGlueActivity: scene data rejected, the activity is left out: 5 glue spots for 6 glue states"], errors);
        Assert.False(FaceFixture.Gm.faceActivities.faceInjuryActivityData.repairGlueData.repairGlueParent.activeSelf);
        // Only the rejected activity is skipped: the level moves on to the dust activity.
        Assert.Equal("Face Dust", FaceFixture.Gm.activityName);
        Assert.DoesNotContain(host.Log.Lines, l => l.Level == Platform.Core.LogLevel.Warning);
    }
}
