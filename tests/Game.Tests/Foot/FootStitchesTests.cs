/*
 * Plays the stitches template in a hosted game and checks how cutting with the scissors runs from
 * the first rub to the finish panel. Each test starts its own host, lets the hint hand bring the
 * scissors to the state under test, then either plays on or takes over the pointer itself. The
 * scissors are reached through their static instance, which exists only some time after the start,
 * so a test must wait for them before reading them. The host's log has to be clean at the end of
 * each test.
 */
using System.Numerics;
using TouchCare.Game.Foot.Stitches;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's stitches scissors: cut by the hint hand, the rub's way, the loops, the tube's cap and the scissors leaving the stitches.</summary>
[Collection("World")]
public class FootStitchesTests
{
    private const float Seconds = 600;
    /// <summary>
    /// Looked up afresh at each use and not guarded against null, so it belongs after a wait that
    /// has seen the scissors. Conditions polled while they may still be missing go through Now.
    /// </summary>
    private static ScissorController_FootASMR Tool => ScissorController_FootASMR.Instance!;
    private static SpriteRenderer Stitches => FootFixture.Registry.Stiches!;

    /// <summary>Whether the scissors are made and <paramref name="f"/> holds for them.</summary>
    private static bool Now(Func<ScissorController_FootASMR, bool> f) => ScissorController_FootASMR.Instance is { } t && t.IsLive() && f(t);

    /// <summary>A stand-in for the stitches tube's cap: disabled until the scissors are done.</summary>
    private sealed class Cap : Behaviour
    {
        /// <summary>
        /// Counts the enablings and not just the final state, so a cap switched on twice would
        /// show.
        /// </summary>
        public int enables;
        protected override void OnEnable() => enables++;
    }

    [Fact]
    public void The_stitches_are_cut_by_the_hint_hand_and_fade_away_in_ten_loops()
    {
        var host = FootFixture.Playing(null, FootStitchesIds.Template);
        var alphas = new List<float>();
        FootFixture.Play(host, () =>
        {
            // Takes one sample per loop: when the count goes from 0 to 1 the list is still empty
            // and the fade is added, then 1 < 1 keeps the following polls out until the second
            // loop.
            if (Now(t => alphas.Count < t.StichesCount)) alphas.Add(Tool.fadeValue);
            return FootFixture.FinishShown();
        }, Seconds, "the finish panel");
        Assert.Equal(ScissorController_FootASMR.Loops, Tool.StichesCount);
        // The expected fades run 0.9, 0.8 and so on down to 0. Comparing whole sequences also
        // fixes their number at ten, and the tolerance absorbs float rounding.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => 1f - i / 10f), alphas, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal(0f, Stitches.color.a, 3);
        host.AssertCleanLog();
    }

    /// <summary>With the stitches tube in place the scissors hand over to its cap, once, and the activity goes on.</summary>
    [Fact]
    public void After_the_tenth_loop_the_tubes_cap_is_enabled_once_and_the_activity_waits_for_it()
    {
        var host = FootFixture.Playing(null, FootStitchesIds.Template);
        host.RunUntil(() => ScissorController_FootASMR.Instance is { } s && s.IsLive(), 5, "the scissors");
        var holder = new GameObject("Stitches Tube");
        // Hidden before the cap is made under it, so adding the cap cannot count as an enabling,
        // and finding the holder active later proves that the scissors' side showed it.
        holder.SetActive(false);
        var cap = new GameObject("Cap", holder.transform).AddComponent<Cap>(c => c.enabled = false);
        Tool.TubeCap = cap;
        FootFixture.Follower(host).Until(() => Now(t => t.StichesCount == ScissorController_FootASMR.Loops), Seconds, "the tenth loop");
        Assert.True(holder.activeSelf, "the tube is shown once the tray has gone");
        Assert.Equal(0, cap.enables);
        host.Step(1.5f);
        // The cap was still off at the tenth loop, so the hand-over comes within these 1.5 seconds
        // and not with the loop itself.
        Assert.Equal(1, cap.enables);
        Assert.True(cap.enabled);
        // A counter still at 0 means the activity has not ended: with a cap set, the tenth loop
        // does not finish it.
        Assert.Equal(0, FootFixture.Director.ActivityCounter);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The cutting animation's own time serves as the measure of progress: it grows while a rub
    /// cuts and stands still otherwise.
    /// </summary>
    private static float CutTime() => Tool.ScissorAnimator!.GetCurrentStateInfo().normalizedTime;

    [Fact]
    public void A_rub_up_or_down_cuts_and_a_sideways_one_does_not()
    {
        var host = FootFixture.Playing(null, FootStitchesIds.Template);
        FootFixture.Follower(host).Until(() => Now(t => t.canCut), Seconds, "the scissors on the stitches");
        // Lifts the hint hand's finger first, so that the rubs below are the only pointer input.
        host.Release();
        host.Frames(2);
        var at = new Vector2(1.5f, 1.5f);
        foreach (var (way, step, cuts) in new[] { ("still", Vector2.Zero, false), ("sideways", new Vector2(0.05f, 0), false), ("up", new Vector2(0, 0.05f), true), ("down", new Vector2(0, -0.05f), true) })
        {
            // The finger comes down where it is: a press is no rub.
            host.MoveTo(at, 3);
            host.Press(at);
            host.Frame();
            var before = CutTime();
            // Ten moves of 0.05 add up to a rub of 0.5 units, while the still case holds the
            // finger at one point for as long.
            for (var i = 1; i <= 10; i++) host.MoveTo(at + step * i, 1);
            var after = CutTime();
            host.Release();
            host.Frames(2);
            Assert.True(cuts == after > before + 1e-4f, $"a rub {way}: the cutting went from {before} to {after}");
        }
        host.AssertCleanLog();
    }

    [Fact]
    public void While_the_settings_panel_is_open_the_scissors_ignore_the_pointer()
    {
        var host = FootFixture.Playing(null, FootStitchesIds.Template);
        FootFixture.Follower(host).Until(() => Now(t => t.TrayIndication!.activeSelf), Seconds, "the scissors on the tray");
        // The parent is remembered because scissors that were picked up would no longer hang on
        // the tray.
        var tray = Tool.Scissor!.transform.parent;
        // This flag is static and outlives the host, so it has to be cleared again before the play
        // can go on.
        SettingPanel.settingOpen = true;
        host.Press(new Vector2(Tool.Scissor.transform.position.X, Tool.Scissor.transform.position.Y) + new Vector2(0.5f, 0.3f));
        host.Frames(3);
        host.Release();
        host.Step(1.5f);
        Assert.Equal(tray, Tool.Scissor.transform.parent);
        Assert.False(Tool.canDrag);
        SettingPanel.settingOpen = false;
        // Playing on to the end shows that the ignored press left the scissors still able to be
        // taken up.
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        host.AssertCleanLog();
    }

    /// <summary>
    /// Blades leaving the stitches call off a cut that is not looping yet (the threads go back under); once
    /// the loop runs, leaving changes nothing and the tenth loop still comes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Blades_leaving_the_stitches_call_off_only_a_cut_not_yet_looping(bool looping)
    {
        var host = FootFixture.Playing(null, FootStitchesIds.Template);
        FootFixture.Follower(host).Until(() => Now(t => looping ? t.StichesCount >= 1 : t.canCut), Seconds, looping ? "the first loop" : "the cutting");
        host.Release();
        // Shifts the scissors directly, with the finger already up, so that only the blades'
        // leaving can cause what follows.
        Tool.Scissor!.transform.localPosition += new Vector3(0, 3, 0);
        host.Frames(3);
        if (!looping)
        {
            Assert.False(Tool.canCut);
            Assert.Equal(ScissorController_FootASMR.StitchesUnder, Stitches.sortingOrder);
            Assert.False(Tool.ScissorAnimator!.enabled);
            host.AssertCleanLog();
            return;
        }
        // No hint hand plays here: the remaining loops have to run by themselves after the finger
        // is lifted.
        host.RunUntil(FootFixture.FinishShown, 20, "the finish panel");
        Assert.Equal(ScissorController_FootASMR.Loops, Tool.StichesCount);
        host.AssertCleanLog();
    }
}
