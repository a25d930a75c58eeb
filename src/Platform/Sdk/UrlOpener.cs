using System.Diagnostics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

/// <summary>
/// Opens web addresses in the system browser: http and https only, the address handed to the
/// system opener as a single argument, never through a shell. Every opened address is recorded;
/// the system opener is only launched when the desktop game switches it on.
/// </summary>
public sealed class UrlOpener
{
    private readonly World _world;
    private readonly List<string> _opened = new();

    internal UrlOpener(World world) => _world = world;

    /// <summary>Off unless the desktop game turns it on, so tests never launch anything.</summary>
    public bool LaunchSystemOpener { get; set; }

    /// <summary>The program handed the address: the system's opener (xdg-open on Linux, open on macOS, explorer on Windows).</summary>
    public string OpenerProgram { get; set; } =
        OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer.exe" : "xdg-open";

    public IReadOnlyList<string> Opened => _opened;

    public bool Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) || string.IsNullOrEmpty(uri.Host))
        {
            _world.Log.Write(LogLevel.Warning, $"Not opening '{url}': only http and https addresses are opened");
            return false;
        }
        var address = uri.AbsoluteUri;
        _opened.Add(address);
        if (!LaunchSystemOpener) return true;
        try
        {
            using var process = Process.Start(StartInfo(OpenerProgram, address));
        }
        catch (System.ComponentModel.Win32Exception)
        {
            _world.Log.Write(LogLevel.Warning, $"No system opener ('{OpenerProgram}') to open {address}");
            return false;
        }
        catch (InvalidOperationException ex)
        {
            _world.Log.Write(LogLevel.Warning, $"Could not open {address}: {ex.Message}");
            return false;
        }
        _world.Log.Write(LogLevel.Info, $"Opened {address} with {OpenerProgram}");
        return true;
    }

    /// <summary>The address is one argument of the opener itself: no shell ever reads it.</summary>
    internal static ProcessStartInfo StartInfo(string opener, string address)
    {
        var info = new ProcessStartInfo(opener) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add(address);
        return info;
    }
}
