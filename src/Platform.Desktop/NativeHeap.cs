using System.Runtime.InteropServices;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Keeps the C heap's large blocks between frames. The software GL driver allocates and frees buffers of
/// hundreds of kilobytes every frame; glibc hands blocks that large straight back to the kernel (mmap and
/// trim thresholds), so each frame paid for fresh pages again. Raising both thresholds once at start-up
/// lets the heap reuse them. Elsewhere (another C library, another OS) this quietly does nothing.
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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
