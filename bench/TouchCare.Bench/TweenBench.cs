/*
 * Measures the cost of advancing 2,000 tweens by a sixtieth of a second, calling only the world's
 * tween update rather than a whole frame. Setup builds the tweens once, and every measured call
 * moves those same tweens further on.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Tweening;

namespace TouchCare.Bench;

/// <summary>One frame of 2,000 running tweens (moves, rotations, scales, values), in the tween step alone.</summary>
[MemoryDiagnoser]
public class TweenBench
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World();
        // Four tweens on each of 500 objects; the loop count of -1 keeps them from finishing, so
        // the load stays constant.
        for (var i = 0; i < 500; i++)
        {
            var t = new GameObject($"o{i}").transform;
            t.DoLocalMove(new Vector3(i % 7, 1, 0), 2f).SetLoops(-1, LoopType.Yoyo);
            t.DoLocalRotate(180f, 3f).SetLoops(-1);
            t.DoScale(1.5f, 1f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
            // Declared inside the loop, so each value tween captures its own variable.
            var v = 0f;
            Tweens.To(() => v, x => v = x, 1f, 4f).SetLoops(-1);
        }
        _world.Tweens.UpdateTicks(0, 0);
    }

    [Benchmark]
    public void Frame_of_2000_tweens() => _world.Tweens.UpdateTicks(GameClock.TicksPerSecond / 60, GameClock.TicksPerSecond / 60);
}
