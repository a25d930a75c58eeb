using TouchCare.Platform.Core;

namespace TouchCare.Platform.Desktop.Diagnostics;

/// <summary>
/// What the process holds at a mark of an input script (--stats): its resident memory now and at its peak
/// (Linux's /proc/self/status), the managed heap, and how much the engine's and the window's caches hold,
/// so a memory climb over a long play can be matched with what keeps it.
/// </summary>
internal static class MemoryReport
{
    public static string Line(string label, World world, RaylibRenderer renderer)
    {
        var status = ReadStatus();
        var (rss, peak) = Resident(status);
        var (areas, groups, pooled) = renderer.Held;
        var gc = GC.GetGCMemoryInfo();
        return $"memory at {label}: resident {Mb(rss)} MB (peak {Mb(peak)} MB; {Mb(Field(status, "RssAnon"))} anonymous, {Mb(Field(status, "RssFile"))} files, {Mb(Field(status, "RssShmem"))} shared), managed heap {Mb(gc.HeapSizeBytes)} MB " +
               $"after the last collection ({Mb(gc.PromotedBytes)} MB of it promoted by it, {Mb(gc.TotalCommittedBytes)} MB committed), {CHeap()}, {world.AllObjects().Count()} objects, {world.Audio.LoadedCount} sounds loaded, " +
               $"{renderer.Textures.Count} textures on the GPU ({Mb(renderer.Textures.Bytes)} MB), {areas} visible areas, {groups} mask groups, {pooled} pooled mask targets";
    }

    /// <summary>VmRSS and VmHWM of a /proc status text in bytes; -1 where a line is missing.</summary>
    internal static (long Rss, long Peak) Resident(string status) => (Field(status, "VmRSS"), Field(status, "VmHWM"));

    /// <summary>A "Name:   123 kB" line of a /proc status text in bytes; -1 when it is missing.</summary>
    internal static long Field(string status, string name)
    {
        foreach (var line in status.Split('\n'))
            if (line.StartsWith(name + ":", StringComparison.Ordinal)
                && long.TryParse(line[(name.Length + 1)..].Trim().Split(' ')[0], out var kb)) return kb * 1024;
        return -1;
    }

    /// <summary>glibc's heap (every arena): bytes in use and bytes freed but kept; "?" elsewhere.</summary>
    private static string CHeap() =>
        NativeHeap.Usage() is var (inUse, free, size) ? $"C heap {Mb(inUse)} MB in use, {Mb(free)} MB free in {Mb(size)} MB" : "C heap ?";

    private static string ReadStatus()
    {
        try { return File.ReadAllText("/proc/self/status"); }
        catch (IOException) { return ""; }
        catch (UnauthorizedAccessException) { return ""; }
    }

    private static string Mb(long bytes) => bytes < 0 ? "?" : (bytes / (1024.0 * 1024)).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
}
