using System.Diagnostics;

namespace TouchCare.Platform.Desktop;

/// <summary>Frame timings for --stats: world update, drawing (to the back buffer) and the whole frame.</summary>
internal sealed class FrameStats
{
    private long _frames, _update, _draw, _present, _items;
    private long _start = -1, _end;

    public void Add(long t0, long t1, long t2, long t3, int items)
    {
        if (_start < 0) { _start = t0; return; } // the first frame loads textures: leave it out
        _frames++;
        _update += t1 - t0;
        _draw += t2 - t1;
        _present += t3 - t2;
        _items += items;
        _end = t3;
    }

    public void Print(long uploadedRows)
    {
        if (_frames == 0) return;
        double Ms(long t) => t * 1000.0 / Stopwatch.Frequency / _frames;
        Console.WriteLine($"{_frames} frames, {_items / _frames} items a frame: update {Ms(_update):0.00} ms, draw {Ms(_draw):0.00} ms, " +
                          $"present {Ms(_present):0.00} ms, whole frame {Ms(_end - _start):0.00} ms; {uploadedRows} texture rows uploaded");
    }
}
