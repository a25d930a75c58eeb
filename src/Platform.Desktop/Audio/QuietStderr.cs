using System.Runtime.InteropServices;

namespace TouchCare.Platform.Desktop.Audio;

/// <summary>
/// Sends the process's standard error to /dev/null until disposed. Opening the sound device on a
/// machine without one makes the system's sound libraries print dozens of lines of their own straight
/// to standard error; the game says it once itself ("Sound is off: ..."). Elsewhere (not Linux, no C
/// library) this quietly does nothing.
/// </summary>
internal sealed partial class QuietStderr : IDisposable
{
    private const int StderrFd = 2, OWrOnly = 1;
    private readonly int _saved = -1;

    private QuietStderr()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            var sink = open("/dev/null", OWrOnly);
            if (sink < 0) return;
            _saved = dup(StderrFd);
            if (_saved >= 0) dup2(sink, StderrFd);
            close(sink);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { _saved = -1; }
    }

    public static QuietStderr Begin() => new();

    public void Dispose()
    {
        if (_saved < 0) return;
        dup2(_saved, StderrFd);
        close(_saved);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int dup2(int fd, int fd2);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int fd);
}
