using System.Diagnostics;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Frame timings for --stats: world update, collecting the draw list, submitting it (drawing into the
/// virtual screen and letterboxing it into the back buffer), present (swap), and the whole frame.
/// </summary>
internal sealed class FrameStats
{
    private long _frames, _update, _collect, _submit, _present, _items;
    private long _start = -1, _end, _allocStart, _allocEnd;
    private int _gcStart;

    public void Add(long t0, long t1, long t2, long t3, long t4, int items)
    {
        if (_start < 0) { _start = t0; _allocStart = GC.GetAllocatedBytesForCurrentThread(); _gcStart = GC.CollectionCount(0); return; } // the first frame loads textures: leave it out
        _frames++;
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
    }
}
