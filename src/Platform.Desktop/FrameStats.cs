using System.Diagnostics;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Frame timings for --stats: world update, collecting the draw list, submitting it (drawing it into the
/// window), present (swap), and the whole frame; the bytes the main thread allocates a frame in steady
/// play (frames that load a scene, and the one after, which uploads its art, are left out); with sections
/// (the marks of an input script) also the median and worst frame of each section, and in the
/// side-by-side benchmark the median of the bare drawing's frames beside the game's.
/// </summary>
internal sealed class FrameStats
{
    private long _frames, _update, _collect, _submit, _present, _items;
    private long _start = -1, _end, _bare;
    private long _steadyFrames, _steadyBytes;
    private bool _afterLoad;
    private int _gcStart;
    private readonly List<Part> _sections = new();

    private sealed record Part(string Label, List<double> Game, List<double> Bare);

    /// <summary>Frames from now on count towards a section of that label.</summary>
    public void Section(string label) => _sections.Add(new Part(label, new List<double>(), new List<double>()));

    /// <summary>One game frame: its time stamps, items drawn, bytes allocated and whether it loaded a scene.</summary>
    public void Add(long t0, long t1, long t2, long t3, long t4, int items, long allocated, bool loadedScene)
    {
        if (_start < 0) { _start = t0; _gcStart = GC.CollectionCount(0); _afterLoad = true; return; } // the first frame loads textures: leave it out
        _frames++;
        if (_sections.Count > 0) _sections[^1].Game.Add(Ms(t4 - t0));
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

    /// <summary>One frame of the bare drawing (side-by-side benchmark), from its start to the end of its swap.</summary>
    public void AddBare(long t0, long t4)
    {
        _bare += t4 - t0;
        if (_sections.Count > 0) _sections[^1].Bare.Add(Ms(t4 - t0));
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
        foreach (var (label, game, bare) in _sections)
        {
            if (game.Count == 0) continue;
            var g = Median(game);
            Console.WriteLine($"section {label}: {game.Count} frames, median {g:0.00} ms, worst {game.Max():0.00} ms");
            if (bare.Count > 0)
            {
                var b = Median(bare);
                Console.WriteLine($"side by side {label}: game median {g:0.00} ms, bare median {b:0.00} ms over {bare.Count} frames, ratio {g / b:0.00}");
            }
        }
    }

    private static double Median(List<double> ms)
    {
        var sorted = ms.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
