/*
 * Plays five activities worked by holding or tapping, each in a level of its own on a simulated
 * host. One theory lets the hint hand finish every activity; the other tests interrupt holds,
 * repeat taps and deliver rewards late, and check that progress is kept and nothing counts twice.
 * Level must run before anything reads Gm, because the scene is reached through static instances
 * that belong to the host just built. Partial progress is read as an animator's normalizedTime, a
 * fraction of the clip. A level of one activity has its activity counter at 1 both during play and
 * at the end, so a higher value would mean the activity ended twice or too soon.
 */
using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.EyeLashes;
using TouchCare.Game.Face.NoseMask;
using TouchCare.Game.Face.SwellEye;
using TouchCare.Game.Face.Teeth;
using TouchCare.Game.Shell;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Face.Face_Activities;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>
/// The nose mask, the eye lashes, the lens box, the swollen eye and the teeth cleaning: each played
/// alone by following the hint hand, then their holds, taps, rewards and skips one by one.
/// </summary>
[Collection("World")]
public class HoldAndTapPlayTests
{
    private static GameManager Gm => FaceFixture.Gm;
    private static Vector2 V(Vector3 v) => new(v.X, v.Y);
    /// <summary>
    /// First throws when no source has the id, so a mistyped sound name fails the test and is not
    /// taken for silence.
    /// </summary>
    private static bool Playing(string id) => FaceAudioManager.instance!.otherAudioSourceData.First(d => d.id == id).audioSource!.isPlaying;

    /// <summary>
    /// A rewarded video is made ready at once, so the activities that offer a reward can show one
    /// without waiting for a load.
    /// </summary>
    private static GameHost Level(Face_Activities kind, int look = 0, int levelIndex = 0)
    {
        var host = FaceFixture.Host(levels: [new LevelData(look, kind)], prefs: p => p.SetInt(PrefKeys.LevelIndex, levelIndex));
        host.AdNetwork.ForceLoaded(AdUnitKind.RewardedVideo);
        return host;
    }

    /// <summary>What the player sees once the activity is over.</summary>
    public static TheoryData<Face_Activities, int, string> Outcomes => new()
    {
        { NoseMaskActivity, 0, "strip gone" },
        { EyeLashesActivity, 1, "lashes" },
        { EyeLenRewardedActivity, 2, "lenses" },
        { EyeChangeRewardedActivity, 0, "eye healed" },
        { LipsWithTeethActivity, 2, "new teeth" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Following_the_hand_alone_finishes_the_activity(Face_Activities kind, int look, string outcome)
    {
        var host = Level(kind, look);
        FollowTheHintPlayTests.Follower(host).Until(host.FinishShown, FollowTheHintPlayTests.LevelSeconds, "the finish panel");
        var eye = Gm.eyeActivities;
        // The state checked is the one reached by playing on, not by skipping: the swollen eye is
        // gone and the original teeth are showing, whereas the skip tests below end with the eye
        // still swollen and those teeth hidden. The last arm serves "new teeth".
        var shown = outcome switch
        {
            "strip gone" => !Gm.noseActivities.noseMaskActivityData.noseMaskDetector.activeSelf,
            "lashes" => eye.eyeLashesActivityData.eyeLash.activeSelf && !eye.eyeLashesActivityData.eyeClose.activeSelf && Gm.counterForEyeLashes == 4,
            "lenses" => eye.eyeLensBoxActivityData.leftEyeLens.activeSelf && eye.eyeLensBoxActivityData.rightEyeLens.activeSelf,
            "eye healed" => !eye.eyeSwellActivityData.eyeSwellParent.activeSelf,
            _ => Gm.lipsActivities.lipsTeethActivityData.originalTeeth!.activeSelf,
        };
        Assert.True(shown, outcome);
        // The finish panel alone would not reveal an activity that reported its end twice; the
        // counter would.
        Assert.Equal(1, Gm._activityCounter);
        host.AssertCleanLog();
    }

    // ---- the nose strip -----------------------------------------------------------------

    private static void LayTheStrip(GameHost host)
    {
        host.Step(1f);
        var nose = V(Gm.noseActivities.noseMaskActivityData.noseMaskDetector.transform.position);
        // The path bends through a point half a unit right of and below the nose, so the strip
        // arrives in steps. The two seconds afterwards let it glide into place, since it takes no
        // hold before that.
        host.DragTool(Gm.noseActivities.noseMaskActivityData.noseMaskTool, [V(NoseMaskScene.ToolRest), nose + new Vector2(0.5f, -0.5f), nose], 10);
        host.Step(2f);
    }

    /// <summary>The middle of what a renderer draws, in the world.</summary>
    private static Vector2 DrawnCentre(SpriteRenderer r)
    {
        // The corners (0,0) and (1,1) of the sprite's unit square are taken to the world and
        // averaged. Midpoints survive rotation, scaling and flipping, so this is the drawn middle
        // even where the pivot, and so the transform's position, lies elsewhere.
        var m = SpriteMath.DrawnToWorld(r.sprite!, r.flipX, r.flipY) * r.transform.localToWorldMatrix;
        return (Vector2.Transform(Vector2.Zero, m) + Vector2.Transform(Vector2.One, m)) / 2;
    }

    [Fact]
    public void The_carried_strip_stays_under_the_finger_where_it_was_taken()
    {
        var host = Level(NoseMaskActivity);
        host.Step(1f);
        var strip = Gm.noseActivities.noseMaskActivityData.noseMaskTool.GetComponent<SpriteRenderer>()!;
        var middle = DrawnCentre(strip);
        var corner = middle + new Vector2(-0.4f, 0.15f);
        // The second round presses where the strip lay at the start, so it depends on the release
        // and the half second at the end of the first round bringing the strip back.
        foreach (var (taken, label) in new[] { (middle, "its middle"), (corner, "near its left end") })
        {
            host.Press(taken);
            // Measured after the press, so a strip that jumps to the finger on being taken sets
            // its own offset; what is tested is that the offset then stays the same.
            var off = DrawnCentre(strip) - taken;
            foreach (var to in new[] { new Vector2(1.6f, -2.6f), new Vector2(2.4f, -3.9f), new Vector2(1.4f, -4.2f) })
            {
                host.MoveTo(to, 8);
                // One more frame lets the strip catch up with the finger's last move before it is
                // measured.
                host.Frame();
                Assert.True(Vector2.Distance(DrawnCentre(strip) - to, off) < 0.05f, $"taken by {label}, at {to}: the strip's middle is {DrawnCentre(strip) - to} from the finger, taken {off}");
            }
            host.Release();
            host.Step(0.5f);
        }
        host.AssertCleanLog();
    }

    [Fact]
    public void The_strip_peels_only_while_held_and_a_second_hold_finishes_it_from_where_the_first_stopped()
    {
        var host = Level(NoseMaskActivity);
        LayTheStrip(host);
        var detector = Gm.noseActivities.noseMaskActivityData.noseMaskDetector;
        var peel = detector.GetComponent<Animator>()!;
        var hint = IndicationManager.Instance!.noseMaskIndication!;
        Assert.True(hint.activeSelf);
        var nose = V(detector.transform.position);

        host.Press(nose);
        host.Step(1f);
        Assert.False(hint.activeSelf);
        Assert.True(Playing(NoseMaskIds.PeelSound));
        host.Release();
        var stopped = peel.GetCurrentStateInfo().normalizedTime;
        // One second of holding must have peeled between 0.3 and 0.6 of the strip, enough to show
        // that it moved and that there is something left for the second hold.
        Assert.InRange(stopped, 0.3f, 0.6f);
        host.Step(2f);
        // Exact equality is meant: two seconds without a finger may not advance the peel at all.
        Assert.Equal(stopped, peel.GetCurrentStateInfo().normalizedTime);
        Assert.True(hint.activeSelf);
        Assert.False(Playing(NoseMaskIds.PeelSound));
        // Still 1 with the strip half peeled: letting go has not passed for finishing.
        Assert.Equal(1, Gm._activityCounter);

        host.Press(nose);
        host.Frames(3);
        // Three frames into the second hold the peel may be at most 0.05 further, which rules out
        // both a restart from zero and a jump ahead.
        Assert.InRange(peel.GetCurrentStateInfo().normalizedTime, stopped, stopped + 0.05f);
        // The time for a whole peel is a sufficient limit, because part of it is already done.
        host.RunUntil(() => !detector.activeSelf, NoseMaskScene.PeelSeconds, "the peel's end");
        host.Release();
        host.RunUntil(host.FinishShown, 5, "the finish panel");
        host.AssertCleanLog();
    }

    [Fact]
    public void The_strip_let_go_away_from_the_nose_goes_back_and_a_press_during_the_glide_does_nothing()
    {
        var host = Level(NoseMaskActivity);
        host.Step(1f);
        var data = Gm.noseActivities.noseMaskActivityData;
        // The drop is 1.5 units left of and half a unit above the resting place, away from the
        // nose. A single frame later the strip must be exactly at rest with its hint showing
        // again.
        host.DragTool(data.noseMaskTool, [V(NoseMaskScene.ToolRest), V(NoseMaskScene.ToolRest) + new Vector2(-1.5f, 0.5f)], 10);
        host.Frame();
        Assert.Equal(NoseMaskScene.ToolRest, data.noseMaskTool.transform.position);
        Assert.Equal(NoseMaskIds.MaskHint, IndicationManager.Instance!.ShownHint);

        var nose = V(data.noseMaskDetector.transform.position);
        host.DragTool(data.noseMaskTool, [V(NoseMaskScene.ToolRest), nose], 10);
        // Of the two seconds LayTheStrip allows for the glide, only 0.6 have passed here, so the
        // press comes while the strip is still on its way.
        host.Step(0.6f);
        host.Press(nose);
        host.Step(0.5f);
        host.Release();
        // The component that takes the holds is not there yet and the peel's animator is off, so
        // the early press has left nothing running.
        Assert.Null(data.noseMaskDetector.GetComponent<NoseMaskMouseUpOrDown>());
        Assert.False(data.noseMaskDetector.GetComponent<Animator>()!.enabled);
        host.AssertCleanLog();
    }

    // ---- the lashes ---------------------------------------------------------------------

    [Fact]
    public void A_lash_combed_in_two_holds_goes_on_from_the_stored_times_and_each_lash_counts_once()
    {
        var host = Level(EyeLashesActivity);
        host.Step(1f);
        var data = Gm.eyeActivities.eyeLashesActivityData;
        var comb = data.eyelashTool;
        host.DragTool(comb, [V(EyeLashesScene.CombGrip), V(EyeLashesScene.Target(Gm, 0))], 12);
        host.Step(1.2f);
        var hold = comb.GetComponent<EyeLashesMouseDownOrUpDetection>()!;
        // The press point is 0.7 along the comb's own up direction, not the world's, so it stays
        // on the handle however the comb is tilted for the lash.
        var at = V(comb.transform.position + 0.7f * comb.transform.up);

        host.Press(at);
        host.Step(0.6f);
        host.Release();
        // The hold keeps two fractions, one for the lash and one for the comb; 0.6 seconds must
        // bring both to between 0.3 and 0.5, so that they go on together.
        Assert.InRange(hold._eyeLashAnimationTime, 0.3f, 0.5f);
        Assert.InRange(hold._eyeLashToolAnimationTime, 0.3f, 0.5f);
        var lash = data.tangledEyeLashObject[0].GetComponent<Animator>()!;
        // Letting go switches the lash's animator off, so the next hold has to resume from the
        // stored fraction.
        Assert.False(lash.enabled);
        Assert.True(IndicationManager.Instance!.eyeLAshIndication!.activeSelf);

        host.Press(at);
        host.Frames(2);
        // A restart would read close to zero here, below the stored time.
        Assert.InRange(lash.GetCurrentStateInfo().normalizedTime, hold._eyeLashAnimationTime, hold._eyeLashAnimationTime + 0.05f);
        host.RunUntil(() => Gm.counterForEyeLashes == 1, EyeLashesScene.LashSeconds, "the first lash straight");
        host.Release();
        // The end of a lash no longer held counts for nothing: lash 0's controller calls again.
        data.tangledEyeLashObject[0].GetComponent<AnimationEventsController>()!.OnCompleteEyeLashesActivity();
        Assert.Equal(1, Gm.counterForEyeLashes);
        host.Step(1f);
        Assert.False(data.tangledEyeLashObject[0].activeSelf);
        // The trigger appears on lash 1 once lash 0 is done, and the tool hint returns because the
        // comb has to be brought to the next lash.
        Assert.NotNull(data.tangledEyeLashObject[1].GetComponent<EyeLashTriggerDetection>());
        Assert.Equal(EyeLashesIds.ToolHint, IndicationManager.Instance.ShownHint);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_lash_lists_are_checked_against_the_four_comb_poses()
    {
        FaceFixture.Host(levels: FaceFixture.Stubs(0));
        var data = Gm.eyeActivities.eyeLashesActivityData;
        // The untouched scene must pass first, so that the message below can only come from the
        // lash removed.
        Assert.Empty(EyeLashesManager.Validate(Gm));
        data.straightEyeLashObject.RemoveAt(3);
        Assert.Equal(["3 straight lashes for 4 comb poses"], EyeLashesManager.Validate(Gm));
    }

    // ---- lenses -------------------------------------------------------------------------

    [Fact]
    public void The_box_takes_one_tap_per_lens_and_none_while_a_lens_flies()
    {
        var host = Level(EyeLenRewardedActivity);
        host.Step(1f);
        var data = Gm.eyeActivities.eyeLensBoxActivityData;
        var box = V(data.lensBoxTool.transform.position);
        host.Tap(box);
        host.Step(0.3f);
        // This tap comes 0.3 seconds after the first, with the left lens in flight. If it were
        // taken or queued, the right lens would be in by the check a second later.
        host.Tap(box);
        host.Step(1f);
        Assert.True(data.leftEyeLens.activeSelf);
        Assert.False(data.rightEyeLens.activeSelf);
        Assert.Equal("Eye-Lens", IndicationManager.Instance!.ShownHint);
        // The hint taps the well that still holds a lens: the right one, not the emptied left one.
        var rightWell = V(data.lensBoxTool.transform.Find("Right Lens")!.position);
        var stroke = IndicationManager.Instance.ShownStroke!;
        Assert.True(Vector2.Distance(V(stroke.endPosition), rightWell) < 0.3f, $"the hint taps {stroke.endPosition}, the full well is at {rightWell}");
        host.Tap(box);
        host.Step(1.2f);
        Assert.True(data.rightEyeLens.activeSelf);
        Assert.Null(IndicationManager.Instance.ShownHint);
        Assert.Equal(1, Gm._activityCounter);
        host.RunUntil(host.FinishShown, 5, "the finish panel");
        host.AssertCleanLog();
    }

    // ---- the swollen eye and the reward panel --------------------------------------------

    private static GameObject Drops => Gm.eyeActivities.eyeSwellActivityData.rewardButton;

    [Fact]
    public void The_skip_leaves_the_eye_swollen_and_a_late_reward_or_a_second_tap_moves_nothing()
    {
        var host = Level(EyeChangeRewardedActivity);
        host.Step(1f);
        host.Tap(V(Drops.transform.position));
        // Tapping the drops only opens the panel; the eye changes when a reward is given.
        Assert.True(UiManager.instance!.RewardPanelOpen);
        // The panel covers the skip: a press there does nothing.
        host.ClickButton("Swell Skip");
        Assert.True(UiManager.instance.RewardPanelOpen);
        Assert.False(host.FinishShown());
        host.ClickButton("Close");
        // Closing the panel without watching turns the drops' collider on again, so the offer can
        // be taken up later.
        Assert.True(Drops.GetComponent<BoxCollider2D>()!.enabled);

        host.ClickButton("Swell Skip");
        host.Frame();
        Assert.False(UiManager.instance.rewardADPanelSkipButton!.activeSelf);
        // Skipping ends the activity without healing, so the swelling stays visible.
        Assert.True(Gm.eyeActivities.eyeSwellActivityData.eyeSwellParent.activeSelf);
        // The advert network delivers a reward late; the player taps where the drops were.
        UiManager.instance.OnRewardUser(TouchCare.Game.Ads.AdsManager.RewardReceived);
        host.Tap(V(SwellEyeScene.DropsRest));
        host.RunUntil(host.FinishShown, 5, "the finish panel");
        host.Step(1f);
        // Neither the late reward nor the tap after the skip may end the activity again, heal the
        // eye or reopen the panel; the extra second gives such an effect time to show.
        Assert.Equal(1, Gm._activityCounter);
        Assert.True(Gm.eyeActivities.eyeSwellActivityData.eyeSwellParent.activeSelf);
        Assert.False(UiManager.instance.RewardPanelOpen);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_reward_heals_the_eye_once_and_the_skip_pressed_after_it_is_gone()
    {
        var host = Level(EyeChangeRewardedActivity);
        host.Step(1f);
        host.Tap(V(Drops.transform.position));
        host.ClickButton("Watch");
        // The reward is earned while the advert's window is still open, so the window has to be
        // closed before the game can be checked for the healed eye.
        host.RunUntil(() => host.AdNetwork.Window is { RewardEarned: true }, 40, "the reward");
        host.ClickButton("CloseButton");
        host.Step(0.5f);
        Assert.False(Gm.eyeActivities.eyeSwellActivityData.eyeSwellParent.activeSelf);
        Assert.False(UiManager.instance!.rewardADPanelSkipButton!.activeSelf);
        Assert.Equal(0.8f, Drops.GetComponent<TouchCare.Platform.Rendering.SpriteRenderer>()!.color.a, 3);
        // The skip button is hidden by now and cannot be clicked, so its handler is called
        // directly, as a press arriving late would do.
        UiManager.instance.OnSkipButtonPressed(Drops);
        host.RunUntil(host.FinishShown, 5, "the finish panel");
        Assert.Equal(1, Gm._activityCounter);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_panel_gives_the_tap_back_only_to_the_item_that_opened_it()
    {
        var host = Level(LipsWithTeethActivity, levelIndex: 3);
        var lips = Gm.lipsActivities.lipsTeethActivityData.lipsRewardedActivity!;
        // The lips item normally appears after the brushing. Showing it and arming its end by hand
        // reaches the reward panel without playing the teeth first.
        lips.SetActive(true);
        Gm.LipsItemEnd.Arm();
        host.Step(1f);
        // The drops take no part in this level. They get a collider that is off, as a bystander
        // that closing the panel must not switch on.
        Drops.AddComponent<BoxCollider2D>(b => b.enabled = false);
        host.Tap(V(lips.transform.position));
        Assert.True(UiManager.instance!.RewardPanelOpen);
        Assert.Equal(TouchCare.Game.Face.LipsRewardedActivity.PanelTitle, UiManager.instance.rewardADPanelTitle!.text);
        host.ClickButton("Close");
        Assert.False(UiManager.instance.RewardPanelOpen);
        Assert.True(lips.GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(Drops.GetComponent<BoxCollider2D>()!.enabled);
        // The closed panel may keep no callback, or a later reward would go to an item that is no
        // longer on offer.
        Assert.Null(UiManager.OnRewardADCompleted);
        host.AssertCleanLog();
    }

    // ---- the teeth ----------------------------------------------------------------------

    [Fact]
    public void The_tube_takes_one_tap_and_the_brush_scrubs_only_while_held()
    {
        var host = Level(LipsWithTeethActivity);
        host.Step(1f);
        var data = Gm.lipsActivities.lipsTeethActivityData;
        var tube = V(data.toothPaste!.transform.position) + new Vector2(0, 1f);
        host.Tap(tube);
        host.Step(0.3f);
        // The component that takes the tap is gone 0.3 seconds later, so a second tap on the tube
        // has nothing to reach.
        Assert.Null(data.toothPaste.GetComponent<LipsToothPasteMouseDown>());
        host.Step(1.2f);
        Assert.Equal(TeethIds.BrushHint, IndicationManager.Instance!.ShownHint);

        var brush = data.toothBrush!.GetComponent<Animator>()!;
        var handle = V(TeethScene.HoldFrom);
        host.Press(handle);
        host.Step(1f);
        // The paste disappears during the first second of brushing, while the brush is still held.
        Assert.False(data.paste!.activeSelf);
        host.Release();
        var stopped = brush.GetCurrentStateInfo().normalizedTime;
        // Letting go must stop the brush, the foam and the looping sound together, since they all
        // belong to the same hold.
        Assert.False(brush.enabled);
        Assert.False(data.foam!.GetComponent<Animator>()!.enabled);
        Assert.False(Playing(TeethIds.PasteLoop));
        host.Step(1f);
        Assert.Equal(stopped, brush.GetCurrentStateInfo().normalizedTime);
        // The hint shows the brush where it stopped: pressing there goes on.
        var stroke = IndicationManager.Instance.ShownStroke!;
        host.Press(V(stroke.startPosition));
        host.RunUntil(() => data.lipsRewardedActivity!.activeSelf, TeethScene.BrushingSeconds, "the lips item");
        host.Release();
        // The teeth fade from the foam's rise for two seconds, past the end of the brushing.
        host.Step(0.6f);
        Assert.Equal(0f, data.dirtyTeethLayer!.GetComponent<TouchCare.Platform.Rendering.SpriteRenderer>()!.color.a, 3);
        Assert.True(UiManager.instance!.toothPasteSkipButton!.gameObject.activeSelf);
        host.ClickButton("Skip");
        host.RunUntil(host.FinishShown, 5, "the finish panel");
        // Skipping the lips item leaves the original teeth hidden; they show when the activity is
        // finished by following the hand.
        Assert.False(data.originalTeeth!.activeSelf);
        Assert.Equal(1, Gm._activityCounter);
        host.AssertCleanLog();
    }
}
