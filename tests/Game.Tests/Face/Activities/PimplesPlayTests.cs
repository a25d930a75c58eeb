/*
 * Plays the face and nose pimple activities on the face scene and checks the game's counters,
 * layers and objects after each stage. GlueDriver does the pointer work, and the tests read the
 * outcome from the static GameManager and IndicationManager that the host has set up. One test
 * runs both activities through to the next one, one follows the haptic impacts of two pulls, and
 * one stops after the first nose pimple to check where the pus lands.
 */
using TouchCare.Game.Face;
using TouchCare.Game.Face.NosePimples;
using TouchCare.Game.Face.Pimples;
using System.Numerics;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>
/// The tests reach the game through static instances, so they share one xUnit collection, which
/// keeps its tests from running in parallel with each other.
/// </summary>
[Collection("World")]
public class PimplesPlayTests
{
    [Fact]
    public void Face_and_nose_pimples_are_pulled_laid_on_the_tray_glued_and_wiped()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.FacePimpleActivity, Face_Activities.NosePimpleActivity, Face_Activities.FaceDustActivity)]);
        var gm = FaceFixture.Gm;
        var face = gm.faceActivities.facePimpleActivityData;
        // The tray belongs to the face hair data, yet both pimple activities lay their pus on it.
        var tray = gm.faceActivities.faceHairActivityData.tray!;

        GlueDriver.Pull(host, FacePimples.Settings);
        host.RunUntil(() => face.repairGlueData.repairGlueParent.activeSelf, 4, "the glue step");
        Assert.Equal(4, gm.counterForFacePimple);
        // The four pimples' pus hangs under the tray right after the pull; by the time the glue
        // step shows, the tray must be empty again.
        Assert.Equal(0, tray.transform.childCount);
        GlueDriver.Glue(host, FacePimples.Glue);
        GlueDriver.Wipe(host, FacePimples.Glue);
        Assert.All(face.facePimpleData, p => Assert.True(p.pimpleDarkLayer.GetComponent<SpriteRenderer>()!.color.a < 0.05f));

        // An advert stands between the last wipe of the face and the nose activity, so the name
        // can be checked only after it.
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
        // The counter stands one past the index of the running activity: with three listed, 3
        // means the last one has started.
        Assert.Equal(3, gm._activityCounter);
        Assert.True(gm.faceActivities.faceDustActivity.faceDustActivityParent.activeSelf);
        GlueDriver.AssertCleanLog(host);
    }

    /// <summary>
    /// The pull of a pimple buzzes hard; once the player switches vibration off in the level's settings,
    /// the next pull is silent. Opened straight, and after the menu (whose own service the scene load ends).
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pimple_pull_buzzes_hard_until_vibration_is_switched_off_in_the_levels_settings(bool throughMenu)
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.FacePimpleActivity)], shellServices: true, throughMenu: throughMenu);
        // Impacts made before the pull, such as those on the way through the menu, are skipped by
        // counting from here.
        var before = host.HapticImpacts.Count;
        GlueDriver.PullOne(host, FacePimples.Settings, 0);
        Assert.Equal([HapticStrength.Heavy], host.HapticImpacts.Skip(before).Select(h => h.Strength));

        host.ClickButton("Settings");
        host.ClickButton("VibrationButton");
        host.ClickButton("CloseButton");
        // Counted after the three clicks, so a buzz from the buttons themselves cannot be taken
        // for one from the pull.
        var off = host.HapticImpacts.Count;
        GlueDriver.PullOne(host, FacePimples.Settings, 1);
        // Waits for the whole second pimple, so a buzz late in its run would also show in the
        // count.
        host.RunUntil(() => FaceFixture.Gm.counterForFacePimple == 2, 3, "the second pimple done");
        Assert.Equal(off, host.HapticImpacts.Count);
        GlueDriver.AssertCleanLog(host);
    }

    /// <summary>The nose's drop is its own step: the pus lies where the tray's nose contact reaction places it, turned.</summary>
    [Fact]
    public void The_nose_pus_lies_where_the_nose_tray_step_places_it()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.NosePimpleActivity, Face_Activities.FaceDustActivity)]);
        host.Step(0.8f);
        var gm = FaceFixture.Gm;
        var tool = gm.faceActivities.faceHairActivityData.tweezerTool;
        var tray = gm.faceActivities.faceHairActivityData.tray!;
        var pus = gm.noseActivities.nosePimpleActivityData.facePimpleData[0].pus.transform;
        GlueDriver.FollowHint(host, FaceToolIds.TweezerHint);
        host.Release();
        // The tray carries its nose contact component only once the pus is on the tweezer, so the
        // table below can't be changed any earlier.
        host.RunUntil(() => pus.IsChildOf(tool.transform) && tray.GetComponent<NosePimpleTriggerDetection>() is not null, 5, "the pus on the tweezer");
        // A place of the test's own choosing, written before the contact: the pus can end there
        // only if the drop reads entry 0 of the component's table.
        var place = new Vector3(-0.4f, 0.9f, 0);
        tray.GetComponent<NosePimpleTriggerDetection>()!.pusPositionOnTray[0] = place;
        host.RunUntil(() => IndicationManager.Instance!.ShownHint == FaceToolIds.TrayHint, 1, "the tray hint");
        GlueDriver.Carry(host, tool, GlueDriver.V(IndicationManager.Instance!.GetIndicationData(FaceToolIds.TrayHint).endPosition));
        host.RunUntil(() => pus.parent == tray.transform, 3, "the pus on the tray");
        host.Release();
        Assert.Equal(place, pus.localPosition);
        Assert.Equal(PimpleMachine.PusTurn, pus.localEulerAngles.Z, 3);
        host.RunUntil(() => gm.counterForNosePimple == 1, 2, "the next pimple");
        GlueDriver.AssertCleanLog(host);
    }
}
