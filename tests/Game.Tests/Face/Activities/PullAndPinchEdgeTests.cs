/*
 * Drives the pull, needle, pinch and lips mask steps off their usual path: contacts at the wrong
 * time, pinches too slow or too many, releases in the wrong place, and scene lists longer or
 * shorter than their partners. Level builds a started level with Face Dust behind the tested
 * kinds, and FirstTarget gives the tool, contact point and sound for the tests that cover several
 * kinds. The tests then mix GlueDriver's strokes with raw presses and timed steps, and judge by
 * components, counters, scales and sounds.
 */
using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.LipsInjury;
using TouchCare.Game.Face.Pimples;
using TouchCare.Game.Face.Common;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Face.Face_Activities;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>The edge cases of the tweezer pulls, the needle and the pinch, played with the pointer on the real scene.</summary>
[Collection("World")]
public class PullAndPinchEdgeTests
{
    private static Vector2 V(Vector3 v) => GlueDriver.V(v);
    private static GameManager Gm => GameManager.instance!;

    /// <summary>
    /// Face Dust goes last so that the tested activity has one to hand over to. The 0.8 seconds let
    /// the first activity start and its tools come to rest before the pointer touches them.
    /// </summary>
    private static GameHost Level(params Face_Activities[] kinds)
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, [.. kinds, FaceDustActivity])]);
        host.Step(0.8f);
        return host;
    }

    /// <summary>The tool, where it first touches its target, and the sound its run makes once.</summary>
    private static (GameObject tool, Vector2 target, string clip) FirstTarget(Face_Activities kind) => kind switch
    {
        NosePimpleActivity => (Gm.faceActivities.faceHairActivityData.tweezerTool, V(Gm.noseActivities.nosePimpleActivityData.facePimpleData[0].bonesPimpleLayer.transform.position), "Mucus"),
        FacePusActivity => (Gm.faceActivities.facePusActivityData.pimpleRemovalTool, V(Gm.faceActivities.facePusActivityData.facePusData[0].pusLayer.position), "Needle"),
        _ => (Gm.faceActivities.faceHairActivityData.tweezerTool, V(LipsInjuryScene.Grip(0)), "Hair Pull"),
    };

    [Theory]
    [InlineData(NosePimpleActivity)]
    [InlineData(FacePusActivity)]
    [InlineData(Face_Activities.LipsInjuryActivity)]
    public void A_second_contact_during_the_zoom_starts_nothing(Face_Activities kind)
    {
        var host = Level(kind);
        var (tool, target, clip) = FirstTarget(kind);
        GlueDriver.Carry(host, tool, target);
        // Losing its Drag component is how a tool shows that the contact was taken: the player no
        // longer holds it while the run plays.
        host.RunUntil(() => tool.GetComponent<Drag>() is null, 2, "the first contact");
        host.Release();
        // Within the zoom the player grabs at the tool again and rubs it over the target.
        host.Frames(3);
        // Checks the test's own premise: if the tool could already be dragged here, the rubbing
        // below would prove nothing about the zoom.
        Assert.True(tool.GetComponent<Drag>() is null, "the tool is the player's during the zoom");
        host.Press(V(tool.transform.position) + GlueDriver.Grip);
        host.MoveTo(target, 6);
        // Leaves the target and comes back, so the finger enters it twice more while the first run
        // is still going.
        host.MoveTo(target + new Vector2(0.3f, 0.3f), 4);
        host.MoveTo(target, 4);
        host.Release();
        host.Step(2.5f);
        // The run makes its sound once, so a count of 2 would reveal a second run started by the
        // rubbing.
        Assert.Equal(1, host.Sounds.PlayCount(clip));
        GlueDriver.AssertCleanLog(host);
    }

    [Fact]
    public void The_tray_before_the_pull_does_nothing_and_the_pimple_is_still_pulled()
    {
        var host = Level(FacePimpleActivity);
        var tweezer = Gm.faceActivities.faceHairActivityData.tweezerTool;
        var tray = Gm.faceActivities.faceHairActivityData.tray!;
        GlueDriver.Carry(host, tweezer, V(tray.transform.position) + new Vector2(-0.8f, 0.6f));
        host.Frames(5);
        host.Release();
        // The first counter is the number of pimples done, the second the step within the current
        // one: it turns 1 when a pull starts and is 0 again once the pus is on the tray.
        Assert.Equal((0, 0), (Gm.counterForFacePimple, Gm.counterForFacePimpleActivity));
        Assert.Null(tray.GetComponent<FacePimpleTriggerDetection>());
        Assert.Equal(FaceToolsScene.TweezerRest, tweezer.transform.localPosition);
        // The tweezer must still have its drag component after the stray visit to the tray, or the
        // pull that follows could not begin.
        Assert.NotNull(tweezer.GetComponent<FacePimpleTweezerDrag>());
        GlueDriver.Pull(host, FacePimples.Settings);
        Assert.Equal(4, tray.transform.childCount);
        GlueDriver.AssertCleanLog(host);
    }

    [Fact]
    public void The_tweezer_at_rest_under_the_right_cheek_pulls_nothing_until_its_tips_reach_the_pimple()
    {
        var host = Level(FacePimpleActivity);
        var data = Gm.faceActivities.facePimpleActivityData;
        var tweezer = Gm.faceActivities.faceHairActivityData.tweezerTool;
        GlueDriver.Carry(host, tweezer, V(data.facePimpleData[0].bonesPimpleLayer.transform.position));
        host.RunUntil(() => Gm.counterForFacePimpleActivity == 1, 2, "the pull");
        host.Release();
        // The drag component is taken away for the pull and comes back with the pus on the tips;
        // carrying on before that would move nothing.
        host.RunUntil(() => tweezer.GetComponent<FacePimpleTweezerDrag>() is not null, 3, "the pus on the tweezer");
        GlueDriver.Carry(host, tweezer, V(IndicationManager.Instance!.GetIndicationData(FaceToolIds.TrayHint).endPosition));
        host.RunUntil(() => Gm.counterForFacePimple == 1, 3, "the pus on the tray");
        host.Release();
        // The body of the tweezer at rest overlaps pimple 1 (right cheek); only its tips take hold.
        host.Step(2f);
        Assert.Equal(FaceToolsScene.TweezerRest, tweezer.transform.localPosition);
        // One pimple is done and the next not begun: two seconds of resting on pimple 1 must leave
        // the step counter at 0.
        Assert.Equal((1, 0), (Gm.counterForFacePimple, Gm.counterForFacePimpleActivity));
        GlueDriver.Carry(host, tweezer, V(data.facePimpleData[1].bonesPimpleLayer.transform.position));
        host.RunUntil(() => Gm.counterForFacePimpleActivity == 1, 2, "the pull of pimple 1");
        host.Release();
        GlueDriver.AssertCleanLog(host);
    }

    [Fact]
    public void A_pinch_too_slow_squeezes_nothing_then_a_quick_one_does()
    {
        var host = Level(FacePusActivity);
        var p = Gm.faceActivities.facePusActivityData.facePusData[0];
        var (needle, target, _) = FirstTarget(FacePusActivity);
        GlueDriver.Carry(host, needle, target);
        // The needle's contact only leads up to the pinch; squeezing counts once the hand hint is
        // showing, so the test waits for it.
        host.RunUntil(() => p.handIndication.activeInHierarchy, 5, "the pinch hint");
        host.Release();
        // About 15 px a frame on the zoomed screen, over 2.5 units.
        host.Pinch(V(p.pusLayer.position), 3f, 0.5f, 30);
        host.Step(1.5f);
        // Dirt starts at scale 0 and pus at 1, so these values mean that the slow pinch changed
        // neither, and the hint below still asks for one.
        Assert.Equal(0f, p.firstDirtyLayer.localScale.X);
        Assert.Equal(1f, p.pusLayer.localScale.X);
        Assert.True(p.handIndication.activeInHierarchy);
        GlueDriver.TwoFingers(host, V(p.pusLayer.position));
        host.Step(1.2f);
        // One counted pinch brings the first dirt to full size and takes the pus from 1 to 0.5;
        // the second pinch takes it from 0.5 to 0.
        Assert.Equal(1f, p.firstDirtyLayer.localScale.X, 3);
        Assert.Equal(0.5f, p.pusLayer.localScale.X, 3);
        GlueDriver.AssertCleanLog(host);
    }

    [Fact]
    public void Pinches_while_the_dirt_comes_out_and_after_the_second_are_not_counted()
    {
        var host = Level(FacePusActivity);
        var p = Gm.faceActivities.facePusActivityData.facePusData[0];
        var (needle, target, _) = FirstTarget(FacePusActivity);
        GlueDriver.Carry(host, needle, target);
        host.RunUntil(() => p.handIndication.activeInHierarchy, 5, "the pinch hint");
        host.Release();
        host.HoldKey(Platform.Input.KeyCode.S);
        // The S key counts as a pinch. This second one comes while the first dirt is still
        // growing, so the second dirt must stay at 0 below.
        host.HoldKey(Platform.Input.KeyCode.S);
        host.Step(1.2f);
        Assert.Equal((1f, 0f), (MathF.Round(p.firstDirtyLayer.localScale.X, 3), p.secondDirtyLayer.localScale.X));
        // With the first dirt fully out, this is the second pinch that counts; the one 0.3 seconds
        // later comes too late to count.
        host.HoldKey(Platform.Input.KeyCode.S);
        host.Step(0.3f);
        host.HoldKey(Platform.Input.KeyCode.S);
        host.Step(1.2f);
        Assert.Equal(0f, p.pusLayer.localScale.X, 3);
        // Four key pinches, two sounds: each counted pinch plays the sound once, and the ignored
        // ones are silent.
        Assert.Equal(2, host.Sounds.PlayCount("Mucus"));
        GlueDriver.AssertCleanLog(host);
    }

    [Fact]
    public void The_lips_mask_dropped_away_goes_back_and_on_the_lips_heals_them_two_seconds_later()
    {
        var host = Level(Face_Activities.LipsInjuryActivity);
        var data = Gm.lipsActivities.lipsInjuryActivityData;
        // Plays the activity up to the mask and leaves the mask itself to the test.
        GlueDriver.LipsInjury(host, mask: false);
        host.RunUntil(() => IndicationManager.Instance!.ShownHint == LipsInjuryIds.MaskToolHint, 4, "the mask hint");
        host.Step(0.3f);
        var mask = data.lipsMaskTool.transform;
        host.Press(V(mask.position));
        host.MoveTo(new Vector2(-2.2f, 2.5f), 10);
        Assert.Equal(new Vector3(-2.2f, 2.5f, 0), mask.position);
        host.Release();
        // Let go away from the lips, the mask returns to its rest and the sore layers stay on, so
        // the second try starts from the same state.
        Assert.Equal(LipsInjuryScene.MaskRest, mask.localPosition);
        Assert.True(data.upLipsLayer.activeInHierarchy);
        host.Press(V(mask.position));
        host.MoveTo(V(LipsInjuryScene.MaskOnLips), 10);
        host.RunUntil(() => data.lipsMaskTool.GetComponent<LipsInjuryMaskDrag>() is null, 1, "the mask on the lips");
        host.Release();
        // Checks on both sides of the two seconds: still sore at about 1.8, healed at about 2.2.
        // The activity counter moves from 1 to 2 in the same window.
        host.Step(1.8f);
        Assert.True(data.upLipsLayer.activeInHierarchy && data.downLipsLayer.activeInHierarchy, "sore until the mask has worked");
        Assert.Equal(1, Gm._activityCounter);
        host.Step(0.4f);
        Assert.False(data.upLipsLayer.activeInHierarchy || data.downLipsLayer.activeInHierarchy);
        Assert.Equal(2, Gm._activityCounter);
        GlueDriver.AssertCleanLog(host);
    }

    /// <summary>The shared tweezer's first-press hint follows the running activity's name.</summary>
    [Theory]
    [InlineData(FacePimpleActivity, "Tweezer Face-Pimple", 1, 1)]
    [InlineData(Face_Activities.LipsInjuryActivity, "Lip-Injury", 0, 2)]
    [InlineData(NosePimpleActivity, "Nose Other Items", 1, 0)]
    public void Two_presses_of_the_tweezer_show_the_activity_s_hint(Face_Activities kind, string hint, int counterAfter, int clicks)
    {
        var host = Level(kind);
        var tweezer = Gm.faceActivities.faceHairActivityData.tweezerTool;
        // The hint must come on the second press as well as the first. Each tap is released where
        // it began, so the tweezer ends at its rest.
        for (var i = 0; i < 2; i++)
        {
            host.Tap(V(tweezer.transform.position) + GlueDriver.Grip);
            Assert.Equal(hint, IndicationManager.Instance!.ShownHint);
        }
        Assert.Equal(counterAfter, Gm.counterForIndication);
        // Click and Pop are added because the rows differ only in how many sounds the two taps
        // make: one for the face pimple, two for the lips, none for the nose.
        Assert.Equal(clicks, host.Sounds.PlayCount("Click") + host.Sounds.PlayCount("Pop"));
        Assert.Equal(FaceToolsScene.TweezerRest, tweezer.transform.localPosition);
        GlueDriver.AssertCleanLog(host);
    }

    /// <summary>Lists that would run past the tables their code walks are rejected before the first activity, and the level goes on.</summary>
    [Theory]
    [InlineData(FacePusActivity, "7 pus pimples where the needle knows 6 places")]
    [InlineData(Face_Activities.LipsInjuryActivity, "4 pieces in the lips where the table has 3 rows")]
    [InlineData(FacePimpleActivity, "3 tweezer holders for 4 pimples")]
    [InlineData(NosePimpleActivity, "3 glue spots for 2 glue states")]
    public void Scene_data_past_the_tables_is_rejected_when_the_level_starts(Face_Activities kind, string problem)
    {
        // Level is not used here, as it would step past the start; the lists have to be spoiled
        // before the first frame checks them.
        var host = FaceFixture.Host(levels: [new LevelData(0, kind, FaceDustActivity)]);
        var gm = Gm;
        switch (kind)
        {
            // Repeating the first entry is enough, since the check compares counts: six pimples
            // become seven against six places.
            case FacePusActivity: gm.faceActivities.facePusActivityData.facePusData.Add(gm.faceActivities.facePusActivityData.facePusData[0]); break;
            case Face_Activities.LipsInjuryActivity: gm.lipsActivities.lipsInjuryActivityData.injuryObjects.Add(new GameObject("Stray Piece")); break;
            case FacePimpleActivity: gm.faceActivities.facePimpleActivityData.pimpleParents.RemoveAt(3); break;
            default:
                // The nose has two glue spots for two states; the repeated one makes three.
                var spots = gm.noseActivities.nosePimpleActivityData.repairGlueData.firstLayerOfRepairGlue;
                spots.Add(spots[0]);
                break;
        }
        host.Frames(2);
        // Exactly one error is expected, so the usual clean log check is left out; Face Dust
        // running shows that the level skipped only the rejected activity.
        Assert.Equal([$"Face activity {kind}: scene data rejected, the activity is left out: {problem}"], host.Log.Errors.Select(l => l.Text));
        Assert.Equal("Face Dust", Gm.activityName);
    }
}
