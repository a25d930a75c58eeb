using System.Runtime.InteropServices;

namespace TouchCare.Platform.Desktop.Diagnostics;

/// <summary>
/// CPU time used, in seconds: by the whole process (every thread, the software renderer's among them)
/// or by the calling thread. Benchmarks print it beside the wall time, which a loaded machine stretches.
/// NaN where the system's clock_gettime is not there.
/// </summary>
public static partial class CpuClock
{
    private const int ProcessClock = 2, ThreadClock = 3; // CLOCK_PROCESS_CPUTIME_ID, CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec { public long Seconds, Nanoseconds; }

    public static double Process() => Read(ProcessClock);

    public static double Thread() => Read(ThreadClock);

    private static double Read(int clock)
    {
        if (!OperatingSystem.IsLinux()) return double.NaN;
        try { return clock_gettime(clock, out var t) == 0 ? t.Seconds + t.Nanoseconds / 1e9 : double.NaN; }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { return double.NaN; }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int clock_gettime(int clock, out TimeSpec time);
}
