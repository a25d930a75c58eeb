using System.Diagnostics;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Frame timings for --stats: world update, collecting the draw list, submitting it (drawing it into the
/// window), present (swap), and the whole frame; the bytes the main thread allocates a frame in steady
/// play (frames that load a scene, and the one after, which uploads its art, are left out); with sections
/// (the marks of an input script) also the median and worst frame of each section, and in the
/// side-by-side benchmark the medians of the two bare drawings' frames beside the game's, in wall time
/// and in the process's CPU time (every thread: the software renderer draws on its own).
/// </summary>
internal sealed class FrameStats
{
    private long _frames, _update, _collect, _submit, _present, _items;
    private long _start = -1, _end, _bare;
    private long _steadyFrames, _steadyBytes;
    private bool _afterLoad;
    private int _gcStart;
    private readonly List<Part> _sections = new();

    /// <summary>A frame's wall and CPU milliseconds.</summary>
    private readonly record struct Took(double Wall, double Cpu);

    private sealed record Part(string Label, List<Took> Game, List<Took> Bare, List<Took> Masked, List<int> MaskedQuads);

    /// <summary>Frames from now on count towards a section of that label.</summary>
    public void Section(string label) => _sections.Add(new Part(label, new(), new(), new(), new()));

    /// <summary>One game frame: its time stamps, the CPU seconds it took, items drawn, bytes allocated and whether it loaded a scene.</summary>
    public void Add(long t0, long t1, long t2, long t3, long t4, double cpu, int items, long allocated, bool loadedScene)
    {
        if (_start < 0) { _start = t0; _gcStart = GC.CollectionCount(0); _afterLoad = true; return; } // the first frame loads textures: leave it out
        _frames++;
        if (_sections.Count > 0) _sections[^1].Game.Add(new Took(Ms(t4 - t0), cpu * 1000));
        _update += t1 - t0;
        _collect += t2 - t1;
        _submit += t3 - t2;
        _present += t4 - t3;
        _items += items;
        _end = t4;
        if (!loadedScene && !_afterLoad)
        {
            _steadyFrames++;
            _steadyBytes += allocated;
        }
        _afterLoad = loadedScene;
    }

    /// <summary>One frame of a bare drawing (side-by-side benchmark), from its start to the end of its swap; with masks, the masked quads it drew.</summary>
    public void AddBare(long t0, long t4, double cpu, int? maskedQuads)
    {
        _bare += t4 - t0;
        if (_sections.Count == 0) return;
        var part = _sections[^1];
        (maskedQuads is null ? part.Bare : part.Masked).Add(new Took(Ms(t4 - t0), cpu * 1000));
        if (maskedQuads is { } n) part.MaskedQuads.Add(n);
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    public void Print(long uploadedRows)
    {
        if (_frames == 0) return;
        double PerFrame(long t) => Ms(t) / _frames;
        Console.WriteLine($"{_frames} frames, {_items / _frames} items a frame: update {PerFrame(_update):0.00} ms, collect {PerFrame(_collect):0.00} ms, " +
                          $"submit {PerFrame(_submit):0.00} ms, present {PerFrame(_present):0.00} ms, whole frame {PerFrame(_end - _start - _bare):0.00} ms; {uploadedRows} texture rows uploaded; " +
                          $"{(_steadyFrames == 0 ? 0 : _steadyBytes / _steadyFrames)} bytes allocated a frame in steady play ({_steadyFrames} frames, scene loads left out), " +
                          $"{GC.CollectionCount(0) - _gcStart} collections");
        foreach (var (label, game, bare, masked, quads) in _sections)
        {
            if (game.Count == 0) continue;
            var g = Median(game);
            Console.WriteLine($"section {label}: {game.Count} frames, median {g.Wall:0.00} ms, worst {game.Max(t => t.Wall):0.00} ms");
            if (bare.Count == 0 || masked.Count == 0) continue;
            var (b, m) = (Median(bare), Median(masked));
            Console.WriteLine($"side by side {label}: game median {g.Wall:0.00} ms ({g.Cpu:0.00} ms CPU), bare median {b.Wall:0.00} ms ({b.Cpu:0.00} ms CPU) over {bare.Count} frames, " +
                              $"masked bare median {m.Wall:0.00} ms ({m.Cpu:0.00} ms CPU) over {masked.Count} frames with {quads.Order().ElementAt(quads.Count / 2)} masked quads; " +
                              $"ratio {g.Wall / b.Wall:0.00} to bare, {g.Wall / m.Wall:0.00} to masked bare; by CPU time {g.Cpu / b.Cpu:0.00} and {g.Cpu / m.Cpu:0.00}");
        }
    }

    /// <summary>The median frame by wall time and, taken on its own, the median CPU time.</summary>
    private static Took Median(List<Took> frames) =>
        new(Median(frames.Select(t => t.Wall).ToList()), Median(frames.Select(t => t.Cpu).ToList()));

    private static double Median(List<double> ms)
    {
        var sorted = ms.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
