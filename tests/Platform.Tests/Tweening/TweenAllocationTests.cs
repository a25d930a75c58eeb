/*
 * Checks that running tweens allocate no memory per frame. It starts many kinds at once, lets them
 * settle, then reads the thread's allocation counter before and after 200 updates.
 */
using System.Numerics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Platform.Tests.Tweening;

[Collection("World")]
public class TweenAllocationTests
{
    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        var rig = new TweenRig();
        // Six per object make the 300 counted at the end; the scale inside the sequence belongs to
        // its parent. The shake and the path do not loop, so they need times longer than the run.
        for (var i = 0; i < 50; i++)
        {
            var go = TweenRig.Obj($"o{i}");
            var sr = go.AddComponent<SpriteRenderer>();
            go.transform.DoLocalMove(new Vector3(i, 1, 0), 5f).SetLoops(-1, LoopType.Yoyo);
            go.transform.DoLocalRotate(90f, 3f).SetLoops(-1);
            sr.DoFade(0f, 4f).SetLoops(-1, LoopType.Yoyo);
            go.transform.DoShakeScale(60f, 0.2f);
            go.transform.DoLocalPath(new[] { new Vector3(1, 1, 0), new Vector3(2, 0, 0) }, 50f, smooth: true);
            Tweens.Sequence().Append(go.transform.DoScale(2f, 0.5f)).AppendInterval(0.2f).SetLoops(-1, LoopType.Yoyo);
        }
        // Lets first-frame setup happen before measuring.
        rig.Frames(10);
        var runner = rig.World.Tweens;
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the runner directly, which keeps the rig's own work out of the count. Two seconds
        // also take the 0.7 s sequences through loop turns.
        for (var i = 0; i < 200; i++) runner.UpdateTicks(TweenRig.Centisecond, TweenRig.Centisecond);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(300, runner.Count);
    }
}
