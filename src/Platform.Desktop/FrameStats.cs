using System.Diagnostics;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Frame timings for --stats: world update, collecting the draw list, submitting it (drawing into the
/// virtual screen and letterboxing it into the back buffer), present (swap), and the whole frame; with
/// sections (the marks of an input script) also the median and worst frame of each section.
/// </summary>
internal sealed class FrameStats
{
    private long _frames, _update, _collect, _submit, _present, _items;
    private long _start = -1, _end, _allocStart, _allocEnd;
    private int _gcStart;
    private readonly List<(string Label, List<double> Ms)> _sections = new();

    /// <summary>Frames from now on count towards a section of that label.</summary>
    public void Section(string label) => _sections.Add((label, new List<double>()));

    public void Add(long t0, long t1, long t2, long t3, long t4, int items)
    {
        if (_start < 0) { _start = t0; _allocStart = GC.GetAllocatedBytesForCurrentThread(); _gcStart = GC.CollectionCount(0); return; } // the first frame loads textures: leave it out
        _frames++;
        if (_sections.Count > 0) _sections[^1].Ms.Add((t4 - t0) * 1000.0 / Stopwatch.Frequency);
        _update += t1 - t0;
        _collect += t2 - t1;
        _submit += t3 - t2;
        _present += t4 - t3;
        _items += items;
        _end = t4;
        _allocEnd = GC.GetAllocatedBytesForCurrentThread(); // up to the last frame: a screenshot saved on the way out is not a frame's
    }

    public void Print(long uploadedRows)
    {
        if (_frames == 0) return;
        double Ms(long t) => t * 1000.0 / Stopwatch.Frequency / _frames;
        Console.WriteLine($"{_frames} frames, {_items / _frames} items a frame: update {Ms(_update):0.00} ms, collect {Ms(_collect):0.00} ms, " +
                          $"submit {Ms(_submit):0.00} ms, present {Ms(_present):0.00} ms, whole frame {Ms(_end - _start):0.00} ms; {uploadedRows} texture rows uploaded; " +
                          $"{(_allocEnd - _allocStart) / _frames} bytes allocated a frame, {GC.CollectionCount(0) - _gcStart} collections");
        foreach (var (label, ms) in _sections)
        {
            if (ms.Count == 0) continue;
            ms.Sort();
            Console.WriteLine($"section {label}: {ms.Count} frames, median {ms[ms.Count / 2]:0.00} ms, worst {ms[^1]:0.00} ms");
        }
    }
}
