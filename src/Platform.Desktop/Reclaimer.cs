using System.Runtime;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Gives memory back between scenes and activities. A scene load leaves the last scene's garbage behind:
/// the managed heap keeps the regions it grew into (and the large-object heap its holes), the C heap the
/// pages the driver's buffers and the pictures' rasters freed. A few frames after a load, once the new
/// scene's art is up, one full collection that gives back what it can, and the C heap's free pages with
/// it (a scene change already takes that long). Within a scene, an activity that ends leaves its objects
/// to the oldest generation, which a game allocating little a frame seldom collects: once the heap has
/// grown by <see cref="GrowthBytes"/> since the last time, the same again. The C heap keeps what it frees
/// (<see cref="NativeHeap.KeepLargeBlocks"/>: the driver's per-frame buffers reuse it); once its free
/// blocks have grown by as much (a shader compiled, a sound made, pictures let go), their pages go back.
/// </summary>
internal sealed class Reclaimer
{
    public const long GrowthBytes = 6L * 1024 * 1024;
    private const int CheckEveryFrames = 60;

    private long _heapAfter = long.MaxValue, _freeAfter = long.MaxValue;
    private int _frames;

    public void Now()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _heapAfter = GC.GetGCMemoryInfo().HeapSizeBytes;
        ReturnFreePages();
    }

    private void ReturnFreePages()
    {
        NativeHeap.ReturnFreePages();
        _freeAfter = NativeHeap.Usage()?.Free ?? long.MaxValue;
    }

    /// <summary>Once a frame: reclaims when either heap is <see cref="GrowthBytes"/> past what the last reclaim left.</summary>
    public void WhenGrown()
    {
        if (++_frames % CheckEveryFrames != 0) return;
        if (GC.GetGCMemoryInfo().HeapSizeBytes > _heapAfter + GrowthBytes) Now();
        else if (NativeHeap.Usage() is { } c && c.Free > _freeAfter + GrowthBytes) ReturnFreePages();
    }
}
