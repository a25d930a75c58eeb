/*
 * Checks how running tweens are killed, replaced, paused and restarted, and which callbacks each
 * ending fires. A test builds a TweenRig first, because the static Tweens calls name no world and
 * yet register in the rig's. It then starts tweens, steps frames of 0.01 s and compares values,
 * callback counts and the world's tween count. One Calls instance may be wired to several tweens
 * and then holds their sum.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Platform.Tests.Tweening;

/// <summary>
/// xUnit runs the classes of one named collection one after another; side by side they would meet
/// in the static Tweens entry points.
/// </summary>
[Collection("World")]
public class TweenControlTests
{
    private sealed class Calls
    {
        public int Complete, Kill, Update;
        public T Wire<T>(T t) where T : Tween =>
            t.OnComplete(() => Complete++).OnKill(() => Kill++).OnUpdate(() => Update++);
    }

    /// <summary>
    /// A linear move 0 → 2 over 1 s stands at 0.5 after 25 frames. A plain kill leaves it there and
    /// fires OnKill alone; with completion it jumps to 2 and fires OnComplete too. The 100 frames
    /// after the kill would carry a surviving tween to its end.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0, 1)]
    [InlineData(true, 2f, 1, 1)]
    public void Kill_by_target_stops_or_completes(bool complete, float expectedX, int completes, int kills)
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj();
        var calls = new Calls();
        var t = calls.Wire(go.transform.DoLocalMoveX(2f, 1f).SetEase(Ease.Linear));
        rig.Frames(25);
        Assert.Equal(1, Tweens.Kill(go.transform, complete));
        rig.Frames(100);
        Assert.Equal(expectedX, go.transform.localPosition.X, 4);
        Assert.Equal(completes, calls.Complete);
        Assert.Equal(kills, calls.Kill);
        Assert.False(t.IsActive);
        Assert.Equal(0, rig.World.Tweens.Count);
    }

    [Fact]
    public void Killing_by_scene_object_reaches_the_tweens_of_its_components_only()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj();
        var other = TweenRig.Obj("other");
        var sr = go.AddComponent<SpriteRenderer>();
        go.transform.DoScale(2f, 1f);
        sr.DoFade(0f, 1f);
        var kept = other.transform.DoScale(2f, 1f);
        // One tween targets the transform and one the renderer, so a count of 2 shows that the
        // lookup goes through the object's components.
        Assert.Equal(2, Tweens.Kill(go));
        Assert.True(kept.IsActive);
        Assert.Equal(0, Tweens.Kill(go));
    }

    [Fact]
    public void Kill_all_and_kill_by_id()
    {
        var rig = new TweenRig();
        var v = 0f;
        var calls = new Calls();
        var a = calls.Wire(Tweens.To(() => v, x => v = x, 1f, 1f).SetId("pulse"));
        var b = Tweens.To(() => v, x => v = x, 1f, 1f).SetId("other");
        Assert.Equal(1, Tweens.KillById("pulse", complete: true));
        Assert.Equal(1, calls.Complete);
        Assert.False(a.IsActive);
        Assert.True(b.IsActive);
        Assert.Equal(1, Tweens.KillAll());
        Assert.False(b.IsActive);
    }

    /// <summary>
    /// Two ties end a tween with its object: the first tween targets the object's transform, the
    /// second is bound by SetLink alone. Both last 50 frames, so the 60 frames after the destroy
    /// would show any late update or completion.
    /// </summary>
    [Fact]
    public void A_destroyed_target_ends_its_tweens_without_any_callback()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj();
        var calls = new Calls();
        calls.Wire(go.transform.DoLocalMove(new Vector3(3, 0, 0), 0.5f));
        calls.Wire(Tweens.To(() => 0f, _ => { }, 1f, 0.5f).SetLink(go));
        rig.Frames(10);
        var updates = calls.Update;
        EngineObject.Destroy(go);
        rig.Frames(60);
        Assert.Equal(updates, calls.Update);
        Assert.Equal(0, calls.Complete);
        Assert.Equal(0, calls.Kill);
        Assert.Equal(0, rig.World.Tweens.Count);
    }

    [Fact]
    public void Tweens_of_a_destroyed_child_inside_a_sequence_are_skipped()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj();
        var done = false;
        // The sequence has no link of its own to the object and outlives it: the dead move writes
        // nothing more, but the callback behind it still gets its turn.
        Tweens.Sequence().Append(go.transform.DoLocalMoveX(5f, 0.2f)).AppendCallback(() => done = true);
        rig.Frames(5);
        var x = go.transform.localPosition.X;
        EngineObject.Destroy(go);
        rig.Frames(30);
        Assert.Equal(x, go.transform.localPosition.X);
        Assert.True(done);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_tween_of_the_same_kind_replaces_the_running_one_when_asked(bool replace)
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj();
        var calls = new Calls();
        calls.Wire(go.transform.DoLocalMoveX(5f, 1f));
        go.transform.DoScale(2f, 0.5f);
        rig.Frames(10);
        // Both moves count as one kind and the scale as another. With replace the older move dies
        // here and 2 tweens remain; without it all 3 run on.
        go.transform.DoLocalMove(new Vector3(-1, 0, 0), 0.5f, replace);
        Assert.Equal(replace ? 2 : 3, rig.World.Tweens.Count);
        rig.Frames(95);
        Assert.Equal(replace ? 0 : 1, calls.Complete);
        Assert.Equal(1, calls.Kill); // killed by the new move, or auto-killed at its end
        Assert.Equal(2f, go.transform.localScale.X, 4); // another kind is left alone
        // Unreplaced, the older move takes over again once the newer one has ended.
        Assert.Equal(replace ? -1f : 5f, go.transform.localPosition.X, 4);
    }

    [Fact]
    public void Pause_play_restart_and_rewind()
    {
        var rig = new TweenRig();
        var v = 0f;
        var calls = new Calls();
        // Without SetAutoKill(false) the tween would be dead once complete, and Restart could not
        // revive it.
        var t = calls.Wire(Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetAutoKill(false));
        rig.Frames(30);
        t.Pause();
        rig.Frames(30);
        Assert.Equal(0.3f, v, 4);
        Assert.Equal(0.3f, t.Elapsed, 4);
        Assert.False(t.IsPlaying);
        t.Play();
        // Paused frames add no elapsed time, so 30 + 70 frames make up the full second.
        rig.Frames(70);
        Assert.Equal(1f, v);
        Assert.True(t.IsComplete);
        Assert.True(t.IsActive); // not auto-killed: it can go again
        // Restart writes the start value at once, before any frame; Rewind does so too but leaves
        // the tween stopped.
        t.Restart();
        Assert.Equal(0f, v);
        rig.Frames(100);
        Assert.Equal(2, calls.Complete);
        t.Rewind();
        rig.Frames(10);
        Assert.Equal(0f, v);
        Assert.False(t.IsPlaying);
    }

    [Fact]
    public void A_dead_handle_controls_nothing()
    {
        var rig = new TweenRig();
        var v = 0f;
        var calls = new Calls();
        var t = calls.Wire(Tweens.To(() => v, x => v = x, 1f, 0.1f));
        rig.Frames(20);
        Assert.False(t.IsActive);
        // 7 lies outside the tween's range of 0 → 1, so any write through the dead handle would
        // show.
        v = 7f;
        t.Restart();
        t.Complete();
        t.Kill(true);
        rig.Frames(20);
        Assert.Equal(7f, v);
        Assert.Equal(1, calls.Complete);
        Assert.Equal(1, calls.Kill);
    }

    [Fact]
    public void A_callback_that_throws_is_reported_and_the_other_tweens_go_on()
    {
        var rig = new TweenRig();
        // With rethrowing off, the world logs a callback's exception instead of letting it end the
        // test.
        rig.World.RethrowExceptions = false;
        var v = 0f;
        Tweens.To(() => 0f, _ => { }, 1f, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        Tweens.To(() => v, x => v = x, 1f, 0.2f);
        rig.Frames(30);
        // The throwing tween ends at frame 10 and this one at frame 20, so it had to outlive the
        // exception.
        Assert.Equal(1f, v);
        Assert.Contains(rig.World.Log.Errors, l => l.Text.Contains("boom"));
    }
}
