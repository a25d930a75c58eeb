using System.Numerics;
using BenchmarkDotNet.Attributes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;

namespace TouchCare.Bench;

/// <summary>
/// One headless frame of the core: 500 active behaviours updating, and 200 colliders in 100 overlapping
/// pairs (a kinematic trigger tool over a box), each pair reporting a stay every fixed step.
/// A 60 fps frame runs a fixed step in 5 frames out of 6; the fixed-step frame always runs one.
/// </summary>
[MemoryDiagnoser]
public class CoreFrameBench
{
    private sealed class Spinner : Behaviour
    {
        public float Angle;
        protected override void Update() => Angle += 90f * GameTime.deltaTime;
    }

    private sealed class StayCounter : Behaviour
    {
        public int Stays;
        protected internal override void OnTriggerStay2D(Collider2D other) => Stays++;
    }

    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost([new SceneDefinition("Bench", Build)]).Start(0);
        _host.Frames(10);
        // Guard the set-up: every pair must really be in contact.
        var counters = _host.World.AllObjects().Select(go => go.GetComponent<StayCounter>()).OfType<StayCounter>().ToList();
        if (counters.Count != 100 || counters.Any(c => c.Stays == 0))
            throw new InvalidOperationException("The bench pairs are not in contact");
    }

    private static void Build()
    {
        for (var i = 0; i < 500; i++) new GameObject($"b{i}").AddComponent<Spinner>();
        for (var i = 0; i < 100; i++)
        {
            var at = new Vector3(i % 10 * 3f - 15f, i / 10 * 3f - 15f, 0);
            var tool = new GameObject($"tool{i}");
            tool.transform.localPosition = at;
            tool.AddComponent<BoxCollider2D>(b => { b.size = Vector2.One; b.isTrigger = true; });
            tool.AddComponent<Rigidbody2D>(r => { r.bodyType = RigidbodyType2D.Kinematic; r.gravityScale = 0; });
            tool.AddComponent<StayCounter>();
            var target = new GameObject($"target{i}");
            target.transform.localPosition = at + new Vector3(0.5f, 0.2f, 0);
            target.AddComponent<CircleCollider2D>(c => c.radius = 0.5f);
        }
    }

    [Benchmark]
    public void Frame_60fps() => _host.Frame();

    [Benchmark]
    public void Frame_with_fixed_step() => _host.Frame(GameClock.FixedStepTicks);
}
