/*
 * Checks how sequences place tweens, intervals and callbacks on one time line, and how they loop,
 * nest and own their children. A TweenRig steps frames of a centisecond unless told otherwise, so
 * a time of 0.2 s is frame 20. Callbacks note the frame in which they ran, and the tests compare
 * those frames and the values that the tweens wrote.
 */
using System.Numerics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Platform.Tests.Tweening;

[Collection("World")]
public class SequenceTests
{
    /// <summary>
    /// Records what was called and in which frame. Callbacks run before the rig has counted the
    /// current frame, hence the + 1.
    /// </summary>
    private sealed class Journal
    {
        private readonly TweenRig _rig;
        public readonly List<(string What, int Frame)> Lines = new();
        public Journal(TweenRig rig) => _rig = rig;
        /// <summary>
        /// The label is fixed now, but the frame is read when the returned action runs.
        /// </summary>
        public Action Note(string what) => () => Lines.Add((what, _rig.Frame + 1));
        public int At(string what) => Lines.Where(l => l.What == what).Select(l => l.Frame).DefaultIfEmpty(-1).Single(); // -1: never; more than once fails
        public override string ToString() => string.Join(", ", Lines);
    }

    [Fact]
    public void Append_join_insert_intervals_and_callbacks_fire_at_their_frames()
    {
        var rig = new TweenRig();
        var j = new Journal(rig);
        var t = TweenRig.Obj().transform;
        // Times in seconds: A 0 to 0.5, B beside it 0 to 0.3, C 0.5 to 0.8, D 0.1 to 0.3, and the
        // closing interval up to 0.9. Insert and InsertCallback take a fixed time and leave the
        // end alone, so "after C" still falls at 0.8.
        Tweens.Sequence()
            .Append(t.DoLocalMoveX(1f, 0.5f).SetEase(Ease.Linear).OnComplete(j.Note("A")))
            .Join(t.DoLocalMoveY(1f, 0.3f).SetEase(Ease.Linear).OnComplete(j.Note("B")))
            .Append(t.DoLocalMoveX(2f, 0.3f).SetEase(Ease.Linear).OnStart(j.Note("C start")).OnComplete(j.Note("C")))
            .Insert(0.1f, t.DoScale(2f, 0.2f).OnComplete(j.Note("D")))
            .InsertCallback(0.2f, j.Note("at 0.2"))
            .AppendCallback(j.Note("after C"))
            .AppendInterval(0.1f)
            .OnComplete(j.Note("sequence"));

        // At 0.65 s C is half done, so x is halfway from 1 to 2; a start from 0 would give 1.
        rig.Frames(65);
        // C started from where A left x, not from where x was when the sequence was made.
        Assert.Equal(1.5f, t.localPosition.X, 4);
        rig.Frames(40);

        // Eight notes are expected in all, so a callback that fires twice fails here with the
        // whole journal as the message.
        Assert.True(j.Lines.Count == 8, j.ToString());
        Assert.Equal(20, j.At("at 0.2"));
        Assert.Equal(30, j.At("B"));
        Assert.Equal(30, j.At("D"));
        Assert.Equal(50, j.At("A"));
        Assert.Equal(50, j.At("C start"));
        Assert.Equal(80, j.At("C"));
        Assert.Equal(80, j.At("after C"));
        Assert.Equal(90, j.At("sequence"));
        Assert.Equal(new Vector3(2, 1, 0), t.localPosition);
    }

    /// <summary>
    /// The tween and the callback both stood at 0 and move to 0.3, and the end moves from 0.2 to
    /// 0.5. The order of calls matters: the interval shifts what was added before it.
    /// </summary>
    [Fact]
    public void Prepend_interval_shifts_everything_already_there()
    {
        var rig = new TweenRig();
        var j = new Journal(rig);
        var v = 0f;
        Tweens.Sequence()
            .Append(Tweens.To(() => v, x => v = x, 1f, 0.2f).OnStart(j.Note("start")))
            .InsertCallback(0f, j.Note("cb"))
            .PrependInterval(0.3f)
            .OnComplete(j.Note("done"));
        rig.Frames(60);
        Assert.Equal(30, j.At("cb"));
        Assert.Equal(30, j.At("start"));
        Assert.Equal(50, j.At("done"));
    }

    [Fact]
    public void A_big_frame_passes_several_steps_in_order_and_keeps_the_leftover()
    {
        var rig = new TweenRig();
        var order = new List<string>();
        var v = 0f;
        Tweens.Sequence()
            .Append(Tweens.To(() => v, x => v = x, 1f, 0.05f).OnComplete(() => order.Add("a")))
            .AppendCallback(() => order.Add("cb"))
            .Append(Tweens.To(() => v, x => v = x, 2f, 0.1f).SetEase(Ease.Linear).OnComplete(() => order.Add("b")));
        // A tick is 100 ns. The first tween uses 0.05 s and the other 0.05 s goes to b, which
        // starts from 1 and so reaches 1.5; if the leftover were lost, the value would stay at 1.
        rig.Frames(1, 1_000_000); // 0.1 s: a done, cb, and b half way
        Assert.Equal(new[] { "a", "cb" }, order);
        Assert.Equal(1.5f, v, 4);
    }

    /// <summary>
    /// At frame 55 the yoyo is 0.05 s into its way back, so x is 0.9. Restart calls back in both
    /// loops. Yoyo does so only on the way out: the 100-frame row passes 0.1 s backwards and still
    /// counts 1.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 75, 0.5f, 2)]
    [InlineData(LoopType.Yoyo, 75, 0.5f, 1)]
    [InlineData(LoopType.Yoyo, 55, 0.9f, 1)]
    [InlineData(LoopType.Restart, 100, 1f, 2)]
    [InlineData(LoopType.Yoyo, 100, 0f, 1)]
    public void Looping_sequences_replay_their_time_line(LoopType type, int frames, float expected, int callbacks)
    {
        // One loop: 0.5 s of x 0 → 1 (linear) with a callback at 0.1 s.
        var rig = new TweenRig();
        var calls = 0;
        var t = TweenRig.Obj().transform;
        Tweens.Sequence()
            .Append(t.DoLocalMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.1f, () => calls++)
            .SetLoops(2, type);
        rig.Frames(frames);
        Assert.Equal(expected, t.localPosition.X, 4);
        Assert.Equal(callbacks, calls);
    }

    /// <summary>
    /// Three loops of 0.1 s after a 0.1 s interval end at 0.4 s, frame 40. The parent must
    /// therefore count all the loops of its child, not just one.
    /// </summary>
    [Fact]
    public void Nested_sequences_loop_inside_their_parent()
    {
        var rig = new TweenRig();
        var pulses = 0;
        var v = 0f;
        var inner = Tweens.Sequence()
            .Append(Tweens.To(() => v, x => v = x, 1f, 0.1f))
            .AppendCallback(() => pulses++)
            .SetLoops(3);
        var done = -1;
        Tweens.Sequence().AppendInterval(0.1f).Append(inner).OnComplete(() => done = rig.Frame + 1);
        rig.Frames(45);
        Assert.Equal(40, done);
        Assert.Equal(3, pulses);
    }

    [Fact]
    public void Children_belong_to_the_sequence_and_a_tween_joins_only_one()
    {
        var rig = new TweenRig();
        var v = 0f;
        var child = Tweens.To(() => v, x => v = x, 1f, 0.1f);
        var seq = Tweens.Sequence().Append(child);
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(child));
        rig.Frames(1);
        // Just one is counted after a frame: neither the child nor the empty sequence from the
        // refused call adds to it.
        Assert.Equal(1, rig.World.Tweens.Count);
        seq.Kill();
        // Twice the child's 0.1 s, so a child that outlived its killed parent would have reached
        // 1.
        rig.Frames(20);
        Assert.True(v < 1f);
    }

    [Fact]
    public void Delay_calls_back_after_its_time()
    {
        var rig = new TweenRig();
        var at = -1;
        // Starts from -1, so a delay that never fires cannot pass for a frame.
        Tweens.Delay(0.25f, () => at = rig.Frame + 1);
        rig.Frames(30);
        Assert.Equal(25, at);
    }
}
