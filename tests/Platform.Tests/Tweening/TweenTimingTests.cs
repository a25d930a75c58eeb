/*
 * Checks on which frame tweens start, step and complete, and which clock they follow. Frame
 * lengths are whole ticks, ten million to the second, so rounding at the frame border is part of
 * what is tested. Callbacks note rig.Frame + 1, because the rig counts a frame only after the
 * world has run it. The last tests cover time scale, hidden objects and an overlay that freezes
 * the game.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Platform.Tests.Tweening;

[Collection("World")]
public class TweenTimingTests
{
    // A tween made between frames completes on the first frame whose accumulated time reaches its length.
    [Theory]
    [InlineData(0.5f, 166667, 30)]
    [InlineData(1f, 166667, 60)]
    [InlineData(1f, 166666, 61)] // 60 frames of 166666 ticks fall 40 ticks short of a second
    [InlineData(0.5f, 333333, 16)]
    [InlineData(0.1f, 166667, 6)]
    [InlineData(0f, 166667, 1)]
    [InlineData(1f, 3333333, 4)]
    [InlineData(0.1f, 3333333, 1)]
    public void Duration_and_frame_time_fix_the_completion_frame(float duration, long frameTicks, int expectedFrame)
    {
        var rig = new TweenRig();
        var v = 0f;
        var completedAt = 0;
        Tweens.To(() => v, x => v = x, 1f, duration).OnComplete(() => completedAt = rig.Frame + 1);
        Assert.Equal(expectedFrame, rig.FrameWhen(() => completedAt > 0, frameTicks));
        Assert.Equal(expectedFrame, completedAt);
        Assert.Equal(1f, v);
    }

    /// <summary>
    /// The delay is waited out once, not before each loop: 20 + 3 × 50 = 170 frames. With a
    /// duration of zero all five loops finish on the frame where the delay ends, and each still
    /// reports its step.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.2f, 1, 20, 70)]
    [InlineData(0.5f, 0.2f, 3, 20, 170)]
    [InlineData(0.25f, 0f, 4, 0, 100)]
    [InlineData(0.3f, 0.15f, 2, 15, 75)]
    [InlineData(0f, 0.3f, 5, 30, 30)]
    public void Delay_and_loops_fix_the_start_and_completion_frames(float duration, float delay, int loops, int startFrame, int endFrame)
    {
        var rig = new TweenRig();
        var v = 0f;
        int started = -1, completed = -1, steps = 0;
        Tweens.To(() => v, x => v = x, 1f, duration).SetDelay(delay).SetLoops(loops)
            .OnStart(() => started = rig.Frame + 1)
            .OnStepComplete(() => steps++)
            .OnComplete(() => completed = rig.Frame + 1);
        rig.FrameWhen(() => completed > 0);
        // A start in the first step (zero delay) happens in frame 1's pass, which covers frame 1's time.
        Assert.Equal(Math.Max(1, startFrame), started);
        Assert.Equal(endFrame, completed);
        Assert.Equal(loops, steps);
    }

    [Fact]
    public void Leftover_time_carries_into_the_next_loop()
    {
        var rig = new TweenRig();
        var v = 0f;
        Tweens.To(() => v, x => v = x, 1f, 0.25f).SetEase(Ease.Linear).SetLoops(-1);
        // The third frame crosses the loop's end at 0.25 s. The 0.05 s left over is a fifth of the
        // next loop, hence 0.2; dropping it would leave the value on the loop's border.
        rig.Frames(3, 1_000_000); // 0.3 s: 0.05 s into the second loop
        Assert.Equal(0.2f, v, 4);
    }

    /// <summary>
    /// Makes one tween from inside Update, that is in the middle of a frame rather than between
    /// frames, and notes the frame on which it completes.
    /// </summary>
    private sealed class MakesATween : Behaviour
    {
        public int CompletedFrame = -1;
        public bool Made;
        private float _v;
        protected override void Update()
        {
            if (Made) return;
            Made = true;
            Tweens.To(() => _v, x => _v = x, 1f, 0.5f).OnComplete(() => CompletedFrame = GameTime.frameCount);
        }
    }

    [Fact]
    public void A_tween_made_in_update_counts_its_time_from_that_frame()
    {
        var rig = new TweenRig();
        var maker = TweenRig.Obj().AddComponent<MakesATween>();
        rig.Frames(1, 166667);
        // Read before the next frame begins, so it is still the number of the frame whose Update
        // made the tween.
        var made = GameTime.frameCount;
        rig.FrameWhen(() => maker.CompletedFrame > 0, 166667);
        // The frame in which it was made adds no time: the 30 frames of its half second are the
        // ones that follow.
        Assert.Equal(made + 30, maker.CompletedFrame);
    }

    [Fact]
    public void A_zero_length_tween_made_in_a_callback_completes_in_the_same_frame()
    {
        var rig = new TweenRig();
        var v = 0f;
        int first = -1, second = -1;
        Tweens.To(() => v, x => v = x, 1f, 0.05f).OnComplete(() =>
        {
            first = rig.Frame + 1;
            // Added while the world is stepping its tweens; the same pass must still reach it, or
            // second would come a frame after first.
            Tweens.To(() => v, x => v = x, 5f, 0f).OnComplete(() => second = rig.Frame + 1);
        });
        rig.FrameWhen(() => second > 0);
        Assert.Equal(5, first);
        Assert.Equal(first, second);
        Assert.Equal(5f, v);
    }

    [Fact]
    public void Time_scale_zero_holds_scaled_tweens_while_unscaled_ones_run()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj();
        var scaled = 0f;
        Tweens.To(() => scaled, x => scaled = x, 1f, 0.5f).SetEase(Ease.Linear);
        // SetUpdate(true) puts this tween on real time, so the time scale does not touch it.
        go.transform.DoLocalMove(new Vector3(1, 0, 0), 0.5f).SetEase(Ease.Linear).SetUpdate(true);
        GameTime.timeScale = 0f;
        rig.Frames(25);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, go.transform.localPosition.X, 4);

        GameTime.timeScale = 2f;
        rig.Frames(10);
        // 10 frames at double speed are 0.2 s of the scaled tween's 0.5 s, or 0.4; the frames at
        // scale zero added nothing.
        Assert.Equal(0.4f, scaled, 4);
        Assert.Equal(0.7f, go.transform.localPosition.X, 4); // real time: 35 frames of 0.5 s
    }

    [Fact]
    public void Tweens_keep_running_on_a_hidden_object()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj();
        go.transform.DoLocalMoveX(2f, 0.5f);
        go.SetActive(false);
        rig.Frames(50);
        Assert.Equal(2f, go.transform.localPosition.X);
    }

    [Fact]
    public void A_frozen_game_holds_every_tween()
    {
        var rig = new TweenRig();
        var v = 0f;
        // Even a tween on real time must stand still under a blocking overlay, unlike under a time
        // scale of zero.
        Tweens.To(() => v, x => v = x, 1f, 0.5f).SetUpdate(true);
        var overlay = new Overlay();
        rig.World.Overlays.Add(overlay);
        rig.Frames(60);
        Assert.Equal(0f, v);
        overlay.IsBlocking = false;
        // Exactly the tween's own length: the 60 frozen frames are neither counted nor caught up.
        rig.Frames(50);
        Assert.Equal(1f, v);
    }

    /// <summary>
    /// Blocks from the moment it is added until a test clears the flag.
    /// </summary>
    private sealed class Overlay : IBlockingOverlay
    {
        public bool IsBlocking { get; set; } = true;
        public void UpdateOverlay(float realDeltaSeconds) { }
    }
}
