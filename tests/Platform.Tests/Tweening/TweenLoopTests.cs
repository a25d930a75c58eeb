/*
 * Checks where looping tweens place their value, when they report steps and completion, and where
 * a kill with completion leaves them. Each test drives a value or a scale from a TweenRig in
 * frames of 0.01 s, so a frame number divided by the frames per loop gives the loop and the
 * position in it. A loop count of −1 means endless, and such a tween ends only by being killed.
 */
using TouchCare.Platform.Tweening;

namespace TouchCare.Platform.Tests.Tweening;

[Collection("World")]
public class TweenLoopTests
{
    // A linear tween 0 → 1 over 1 s; the value after a number of 0.01 s frames.
    [Theory]
    [InlineData(LoopType.Restart, 2, 50, 0.5f)]
    [InlineData(LoopType.Restart, 2, 150, 0.5f)]
    [InlineData(LoopType.Restart, 2, 200, 1f)]
    [InlineData(LoopType.Yoyo, 2, 50, 0.5f)]
    [InlineData(LoopType.Yoyo, 2, 100, 1f)]
    [InlineData(LoopType.Yoyo, 2, 125, 0.75f)]
    [InlineData(LoopType.Yoyo, 2, 200, 0f)]
    [InlineData(LoopType.Yoyo, 3, 250, 0.5f)]
    [InlineData(LoopType.Incremental, 3, 150, 1.5f)]
    [InlineData(LoopType.Incremental, 3, 300, 3f)]
    [InlineData(LoopType.Yoyo, -1, 1050, 0.5f)]
    [InlineData(LoopType.Restart, -1, 1025, 0.25f)]
    public void Loop_types_place_the_value(LoopType type, int loops, int frames, float expected)
    {
        var rig = new TweenRig();
        var v = 0f;
        Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetLoops(loops, type);
        rig.Frames(frames);
        // Yoyo at frame 125 is a quarter into the way back, so 1 − 0.25 = 0.75. Incremental at
        // frame 150 adds one finished loop to half of the next, 1.5. Endless yoyo at frame 1050
        // has ten loops behind it and runs forward again, at 0.5. Restart ends on 1 after its last
        // loop and does not fall back to 0.
        Assert.Equal(expected, v, 4);
    }

    [Fact]
    public void Yoyo_runs_its_ease_backwards_on_the_way_back()
    {
        var rig = new TweenRig();
        var v = 0f;
        Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.InQuad).SetLoops(2, LoopType.Yoyo);
        rig.Frames(125); // 0.25 s into the way back: the forward curve at 0.75
        // 0.75² = 0.5625. An ease started afresh for the way back would give 1 − 0.25² = 0.9375.
        Assert.Equal(0.5625f, v, 4);
    }

    [Fact]
    public void Endless_loops_never_complete_but_count_their_steps()
    {
        var rig = new TweenRig();
        var v = 0f;
        var steps = 0;
        var completed = false;
        var t = Tweens.To(() => v, x => v = x, 1f, 0.1f).SetLoops(-1, LoopType.Yoyo)
            .OnStepComplete(() => steps++).OnComplete(() => completed = true);
        // Ten loops of 10 frames and 5 frames more, so the count does not hang on a loop boundary.
        rig.Frames(105);
        Assert.Equal(10, steps);
        Assert.False(completed);
        Assert.True(t.IsPlaying);
    }

    // Killing an endless tween "with completion" (the pulse on a tool that is put away) lands on the tween's
    // end value, whichever loop it was in: 0 → 1 over 1 s, frames of 0.01 s.
    [Theory]
    [InlineData(LoopType.Yoyo, 0)]
    [InlineData(LoopType.Yoyo, 30)]
    [InlineData(LoopType.Yoyo, 130)]    // on its way back
    [InlineData(LoopType.Yoyo, 250)]
    [InlineData(LoopType.Yoyo, 375)]
    [InlineData(LoopType.Restart, 130)]
    [InlineData(LoopType.Incremental, 250)]
    public void Killing_an_endless_tween_with_completion_lands_on_its_end_value(LoopType type, int frames)
    {
        var rig = new TweenRig();
        var v = 0f;
        var completed = 0;
        var t = Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetLoops(-1, type).OnComplete(() => completed++);
        rig.Frames(frames);
        // At frame 130 the yoyo is heading for 0, and at frame 250 the incremental tween stands at
        // 2.5; both must land on 1. Frame 0 covers a tween killed before its first update.
        t.Kill(complete: true);
        Assert.Equal(1f, v);
        Assert.Equal(1, completed);
        Assert.False(t.IsActive);
        // Further frames would show a tween that went on writing after its kill.
        rig.Frames(10);
        Assert.Equal(1f, v);
    }

    [Fact]
    public void Killing_by_target_with_completion_lands_an_endless_yoyo_scale_on_its_end()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj();
        go.transform.DoScale(1.2f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        rig.Frames(80); // on the way back
        Tweens.Kill(go.transform, complete: true);
        Assert.Equal(1.2f, go.transform.localScale.X, 5);
    }
}
