using BenchmarkDotNet.Attributes;
using TouchCare.Platform.Desktop.Diagnostics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Bench;

/// <summary>
/// The window's busy diagnostic scene (300 spinning sprites, masks, twenty 500-point lines, particles)
/// run headless: collecting its draw list, and one whole world frame.
/// </summary>
[MemoryDiagnoser]
public class BusySceneBenchmarks
{
    private GameHost _host = null!;
    private readonly DrawList _list = new();

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost([StressScene.Definition(300)]).Start(0);
        _host.Frames(120); // particles reach their steady count
        _host.World.Rendering.Collect(_list);
    }

    [Benchmark]
    public int Collect()
    {
        _host.World.Rendering.Collect(_list);
        return _list.Items.Count;
    }

    [Benchmark]
    public void Frame() => _host.Frame();
}
