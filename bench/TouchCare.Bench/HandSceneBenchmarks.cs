using System.Numerics;
using BenchmarkDotNet.Attributes;
using TouchCare.Game;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Dirt;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Bench;

/// <summary>
/// The hand scene run headless on the back's washing, the finger holding the soap still over the foam
/// bubbles (some two hundred trigger boxes against the one tool with a body): one whole world frame, and a
/// find by type of every sprite renderer, as a play test looks for its pinch hint every frame.
/// </summary>
[MemoryDiagnoser]
public class HandSceneBenchmarks
{
    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost([HandScene.Definition((s, r) => HandLevels.Records(s, r, [new HandLevels.Level(DirtIds.BackTemplate)]))], GameWorld.Options())
            .BlankCaptures().Start(0);
        _host.Frames(180); // the washing is made, its tools have come in
        if (ActivityController_HandASMR.Instance?.CurrentActivity is not { } washing || !washing.IsLive())
            throw new InvalidOperationException("The washing did not start");
        // The finger takes the soap and holds it still over the first bubble.
        _host.Press(At(GameObject.Find("Soap")));
        _host.MoveTo(At(GameObject.Find("Bubble")), 20);
        _host.Frames(30);
        if (!_host.World.Physics.Colliders.Any(c => c.attachedRigidbody is not null))
            throw new InvalidOperationException("The soap is not held");
        Console.WriteLine($"// hand scene: {_host.World.Physics.Colliders.Count} colliders, {GameObject.FindObjectsByType<Transform>().Length} objects");
    }

    private static Vector2 At(GameObject? go) =>
        go is null ? throw new InvalidOperationException("The washing lacks its soap or bubbles") : new(go.transform.position.X, go.transform.position.Y);

    [Benchmark]
    public void Frame() => _host.Frame();

    [Benchmark]
    public int Find_every_sprite_renderer() => GameObject.FindObjectsByType<SpriteRenderer>().Length;
}
