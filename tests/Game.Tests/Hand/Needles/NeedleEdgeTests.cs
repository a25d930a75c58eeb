/*
 * Stops the needle levels at a chosen moment, applies one gesture or change, and checks what the
 * scene does next. The private helpers follow the hints to that moment: WaitingForTheSqueeze for a
 * pricked pimple, CutterIn and CutterComing for the ring cutter after and during its slide. A
 * squeeze is read from two signs: _touchDetection falls when it is accepted, and the pimple's
 * scale reaches zero a little later. The tests therefore step the host before they check the
 * scale.
 */
using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Needles;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Needles;

/// <summary>The squeeze, the pimples' Done button and the ring cutter, at the moments that matter.</summary>
[Collection("World")]
public class NeedleEdgeTests
{
    private static NeedleController_HandASMR Needle => NeedleController_HandASMR.Instance!;

    /// <summary>The back pimples followed until the first pimple waits for its squeeze.</summary>
    private static (GameHost host, GameObject pimple) WaitingForTheSqueeze(Action<GameHost.AdNetworkHandle>? network = null)
    {
        var host = HandPlay.Host(NeedleIds.BackTemplate, network);
        // The flag rises once the pimple is pricked and the needle has gone, so a gesture made
        // after this wait is one the pinch can accept.
        HandFixture.Follower(host).Until(() => Pinch_HandASMR.Instance is { _touchDetection: true }, 60, "the first squeeze");
        return (host, Needle.currentPimple!);
    }

    /// <summary>
    /// Each row holds a name for the failure message, a gesture at a world position, and whether it
    /// must squeeze. The two pinches differ mainly in their last argument, 3 against 40, which sets
    /// fast apart from slow. The drag is quick as well but uses a single finger, and the key
    /// ignores the position.
    /// </summary>
    public static TheoryData<string, Action<GameHost, Vector2>, bool> Squeezes => new()
    {
        { "two fingers closing fast", (h, at) => h.Pinch(at, 2f, 0.5f, 3), true },
        { "two fingers closing slowly", (h, at) => h.Pinch(at, 3f, 0.5f, 40), false },
        { "one finger dragged", (h, at) => { h.Press(at); h.MoveTo(at + new Vector2(1.5f, 0), 3); h.Release(); }, false },
        { "the S key", (h, _) => h.HoldKey(PinchDetector.Key), true },
    };

    [Theory]
    [MemberData(nameof(Squeezes))]
    public void A_pricked_pimple_is_squeezed_by_a_fast_pinch_or_S_and_by_nothing_else(string why, Action<GameHost, Vector2> gesture, bool squeezes)
    {
        var (host, pimple) = WaitingForTheSqueeze();
        // Kept for the failure message; the check itself compares the later scale with zero.
        var scale = pimple.transform.localScale.X;
        gesture(host, new Vector2(pimple.transform.position.X, pimple.transform.position.Y));
        host.Step(1.2f);
        // Comparing two booleans covers both directions: a slow pinch has squeezes false, so the
        // check passes when the scale is anything but zero.
        Assert.True(squeezes == (pimple.transform.localScale.X == 0), $"{why}: the pimple's scale is {pimple.transform.localScale.X} (was {scale})");
        // A refused gesture must leave the pimple still waiting, so that the player can try again.
        Assert.Equal(!squeezes, Pinch_HandASMR.Instance!._touchDetection);
        host.AssertCleanLog();
    }

    /// <summary>
    /// Two fingers 300 px apart close by <paramref name="closing"/> screen pixels in one frame of
    /// <paramref name="hz"/>: the threshold is 40 px a 60th of a second, whatever the frame rate. Two
    /// fingers down write "detecting." each frame; a squeeze by fingers also "fingers are close to each other.".
    /// </summary>
    [Theory]
    [InlineData("40 px at 60 Hz", 60, 40f, false)]
    [InlineData("41 px at 60 Hz", 60, 41f, true)]
    [InlineData("25 px at 120 Hz is 50 px a 60th", 120, 25f, true)]
    [InlineData("20 px at 120 Hz is 40 px a 60th", 120, 20f, false)]
    [InlineData("17 px at 144 Hz", 144, 17f, true)]
    [InlineData("16 px at 144 Hz", 144, 16f, false)]
    [InlineData("60 px at 30 Hz is 30 px a 60th", 30, 60f, false)]
    [InlineData("81 px at 30 Hz", 30, 81f, true)]
    public void The_squeeze_threshold_follows_the_frame_rate(string why, int hz, float closing, bool squeezes)
    {
        var (host, pimple) = WaitingForTheSqueeze();
        // Cleared so that the searches of the log below find lines from this gesture and not from
        // the way here.
        host.Log.Clear();
        // One frame lasts a second divided by hz, so the closing scales to a 60th as closing * hz
        // / 60. At 144 Hz, 17 px becomes 40.8 and squeezes, while 16 px becomes 38.4 and does not.
        // Exactly 40 is not enough, as the 60 Hz and 120 Hz rows show.
        var ticks = GameClock.TicksPerSecond / hz;
        var input = host.Input;
        // The first finger is the pointer position with button 0 and the second is a raw touch,
        // placed evenly about x = 360. A gap of 300 puts them at 210 and 510; closing by 40 gives
        // 230 and 490. The list is emptied first so that a second call moves the touch instead of
        // adding another.
        void Place(float gap)
        {
            input.Position = new Vector2(360 - gap / 2, 500);
            input.Touches.Clear();
            input.Touches.Add(new RawTouch(1, new Vector2(360 + gap / 2, 500)));
        }
        Place(300);
        input.Buttons[0] = true;
        // This frame sets the starting gap; without it the next frame would have no earlier
        // distance to measure the closing against.
        host.Frame(ticks);
        Place(300 - closing);
        host.Frame(ticks);
        input.Buttons[0] = false;
        input.Touches.Clear();
        host.Frame(ticks);
        // Read before the longer step below, since the flag answers at once while the pimple still
        // needs time to shrink.
        Assert.True(squeezes == !Pinch_HandASMR.Instance!._touchDetection, $"{why}: squeezed {!Pinch_HandASMR.Instance._touchDetection}");
        // Expected in the refused rows too, which shows that both fingers were seen and that the
        // speed alone decided.
        Assert.True(host.Log.Contains(PinchDetector.DetectingLine), why);
        Assert.Equal(squeezes, host.Log.Contains(PinchDetector.SqueezedLine));
        host.Step(1.2f);
        Assert.Equal(squeezes, pimple.transform.localScale.X == 0);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_S_key_squeezes_without_the_fingers_lines()
    {
        var (host, pimple) = WaitingForTheSqueeze();
        host.Log.Clear();
        host.HoldKey(PinchDetector.Key);
        host.Step(1.2f);
        Assert.Equal(0f, pimple.transform.localScale.X);
        // The key reaches the same squeeze without two fingers down, so neither of the finger
        // lines may appear.
        Assert.False(host.Log.Contains(PinchDetector.DetectingLine));
        Assert.False(host.Log.Contains(PinchDetector.SqueezedLine));
        host.AssertCleanLog();
    }

    [Fact]
    public void A_squeeze_while_the_needle_is_still_leaving_does_nothing()
    {
        var host = HandPlay.Host(NeedleIds.BackTemplate);
        // PimpleCount rises at the prick, before _touchDetection does; the key is pressed in that
        // gap.
        HandFixture.Follower(host).Until(() => Needle.PimpleCount == 1, 60, "the first prick");
        var pimple = Needle.currentPimple!;
        var scale = pimple.transform.localScale.X;
        host.HoldKey(PinchDetector.Key);
        host.RunUntil(() => Pinch_HandASMR.Instance!._touchDetection, 3, "the needle gone");
        // The early press must be neither obeyed nor remembered: the scale is unchanged even once
        // the pinch starts listening. The same key pressed again then works.
        Assert.Equal(scale, pimple.transform.localScale.X);
        host.HoldKey(PinchDetector.Key);
        host.Step(1.2f);
        Assert.Equal(0f, pimple.transform.localScale.X);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_total_is_the_pimples_the_level_shows()
    {
        var host = HandPlay.Host(NeedleIds.BackTemplate);
        host.Step(0.5f);
        // Compared with the scene's own child count, so a template with more or fewer pimples
        // needs no new number here.
        Assert.Equal(GameManager_HandASMR.Instance!.Pimples!.transform.childCount, Needle.PimpleTotalCount);
        host.AssertCleanLog();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Done_shows_after_the_third_pimple_only_with_an_advert_ready_and_is_gone_at_the_end(bool advertReady)
    {
        // The callback refuses interstitials in the false case and leaves the network as it is in
        // the true one.
        var host = HandPlay.Host(NeedleIds.BackTemplate, n => { if (!advertReady) n.NoFill(AdUnitKind.Interstitial); });
        var done = UIManager_HandASMR.instance!.pimpleDone!;
        // The count goes up at the prick, so by itself it would end the wait before the squeeze;
        // canDrag holds it until the needle can be carried again.
        HandFixture.Follower(host).Until(() => Needle.PimpleCount == NeedleIds.DoneAfter && Needle.canDrag, 120, "the third pimple done");
        Assert.Equal(advertReady, done.activeSelf);
        HandPlay.FollowToTheEnd(host);
        Assert.False(done.activeSelf);
        host.AssertCleanLog();
    }

    [Fact]
    public void Done_pressed_takes_the_pimples_away_and_ends_the_activity()
    {
        var host = HandPlay.Host(NeedleIds.BackTemplate);
        HandFixture.Follower(host).Until(() => Needle.PimpleCount == NeedleIds.DoneAfter && Needle.canDrag, 120, "the third pimple done");
        host.ClickButton("Pimple Done");
        host.RunUntil(() => HandFixture.Director.ActivityCounter == 1, 10, "the activity's end");
        Assert.False(GameManager_HandASMR.Instance!.Pimples!.activeSelf);
        // The advert opens after the activity has been counted, hence the order of the waits.
        // Closing it and stepping a second brings what follows the advert under the log check.
        host.RunUntil(() => host.AdNetwork.Window is not null, 10, "the advert after the countdown");
        host.AdNetwork.CloseNow();
        host.Step(1);
        host.AssertCleanLog();
    }

    /// <summary>The damaged finger followed until the ring cutter has slid in.</summary>
    private static GameHost CutterIn()
    {
        var host = HandPlay.Host(NeedleIds.FingerTemplate);
        // Exact equality holds when the slide ends on SlideInX itself; a slide that stopped short
        // would run this wait into its limit.
        HandFixture.Follower(host).Until(() => RingCutter_FrontHandASMR.instance is { } c && c.IsLive() && c.transform.localPosition.X == RingCutter_FrontHandASMR.SlideInX,
            120, "the ring cutter");
        return host;
    }

    /// <summary>The damaged finger followed until the ring cutter is there, before it has slid all the way in.</summary>
    private static GameHost CutterComing()
    {
        var host = HandPlay.Host(NeedleIds.FingerTemplate);
        HandFixture.Follower(host).Until(() => RingCutter_FrontHandASMR.instance is { } c && c.IsLive() && c.gameObject.activeInHierarchy,
            120, "the ring cutter");
        return host;
    }

    /// <summary>Any contact with the ring cuts it: a cutter laid on it, one whose slide brings it there, and one carried there.</summary>
    [Theory]
    [InlineData("laid on the ring", false, false)]
    [InlineData("reaching it while it slides in", true, false)]
    [InlineData("carried onto it", false, true)]
    public void Any_contact_of_the_cutter_with_the_ring_cuts_it(string why, bool sliding, bool carried)
    {
        var host = sliding ? CutterComing() : CutterIn();
        var cutter = RingCutter_FrontHandASMR.instance!;
        var ring = GameManager_HandASMR.Instance!.RingFrontHand!;
        Assert.True(ring.activeSelf, why);
        if (sliding)
        {
            // Guards the case itself: had the slide already finished, this row would only repeat
            // the first one.
            Assert.True(cutter.transform.localPosition.X < RingCutter_FrontHandASMR.SlideInX, "still sliding in");
            // The ring is brought to the cutter, so the cutter's own slide goes on undisturbed.
            ring.transform.position = cutter.transform.position;
        }
        else if (carried)
        {
            // The same offset is added to the grab point and to the target, so it cancels out: a
            // cutter that keeps its distance from the finger moves by ring minus cutter and ends
            // on the ring.
            var at = new Vector2(cutter.transform.position.X, cutter.transform.position.Y) + new Vector2(0.6f, -0.6f);
            host.Press(at);
            host.MoveTo(new Vector2(ring.transform.position.X, ring.transform.position.Y) + new Vector2(0.6f, -0.6f), 10);
        }
        else cutter.transform.position = ring.transform.position;
        // Stepped before the release, so a carried cutter has to cut while the finger is still
        // down.
        host.Step(0.1f);
        host.Release();
        Assert.False(ring.activeSelf, why);
        Assert.True(GameManager_HandASMR.Instance.CuttedRingFrontHand!.activeSelf, why);
        Assert.False(cutter._isDragEnable, why);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_cutter_brings_the_next_tool_on_its_own_tray_when_the_needle_is_gone()
    {
        var host = CutterIn();
        // With the needle destroyed, the hand-over to the next tool can't lean on it; the frame
        // afterwards lets the destruction take effect before play goes on.
        GameObject.Destroy(NeedleControllerFrontHand.Instance!.gameObject);
        host.Frame();
        HandPlay.FollowToTheEnd(host);
        Assert.Equal(1, HandFixture.Director.ActivityCounter);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_cutter_rests_while_the_settings_panel_is_open()
    {
        var host = CutterIn();
        var cutter = RingCutter_FrontHandASMR.instance!;
        var before = cutter.transform.position;
        TouchCare.Game.Shell.SettingPanel.settingOpen = true;
        host.Press(new Vector2(0, -2));
        host.MoveTo(new Vector2(-1, 0), 10);
        // Checked with the finger still down, so it is the drag itself that must have had no
        // effect.
        Assert.Equal(before, cutter.transform.position);
        host.Release();
        // The flag is static and would outlive this host, so it is put back for the tests that
        // follow.
        TouchCare.Game.Shell.SettingPanel.settingOpen = false;
        host.AssertCleanLog();
    }
}
