using System.Runtime.InteropServices;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Keeps the C heap's large blocks between frames. The software GL driver allocates and frees buffers of
/// hundreds of kilobytes every frame; glibc hands blocks that large straight back to the kernel (mmap and
/// trim thresholds), so each frame paid for fresh pages again. Raising both thresholds once at start-up
/// lets the heap reuse them. What that keeps only grows, though: the driver's copies of the textures a level
/// drew are freed when the level's textures are let go, and the holes they leave are kept too, so a long
/// session climbed level by level. <see cref="ReturnFreePages"/> hands the free pages back when textures
/// have been let go (a scene's worth at a time, not every frame). Elsewhere (another C library, another OS)
/// both quietly do nothing.
/// </summary>
internal static partial class NativeHeap
{
    private const int MTrimThreshold = -1, MMmapThreshold = -3;
    private const int MmapThresholdMax = 32 * 1024 * 1024; // glibc's ceiling on 64-bit
    private const int TrimThreshold = 256 * 1024 * 1024;

    public static void KeepLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MMmapThreshold, MmapThresholdMax);
            mallopt(MTrimThreshold, TrimThreshold);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>Gives the pages of the C heap's free blocks back to the system; the blocks stay the heap's to reuse.</summary>
    public static void ReturnFreePages()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { malloc_trim(0); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>glibc's heap (every arena): bytes in use, bytes freed but kept, and the heap's whole size; null elsewhere.</summary>
    public static (long InUse, long Free, long Size)? Usage()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var m = mallinfo2();
            return ((long)(m.uordblks + m.hblkhd), (long)m.fordblks, (long)(m.arena + m.hblkhd));
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo2
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallInfo2 mallinfo2();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
