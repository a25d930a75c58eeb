using System.ComponentModel;
using System.Diagnostics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

/// <summary>
/// Opens web addresses in the system browser: http and https only, the address handed to the
/// system opener as a single argument, never through a shell. Every address asked for is recorded;
/// the system opener is only launched when the desktop game switches it on.
/// An address is "opened" only once the opener has said so: it ended well, or it is still showing the
/// page <see cref="OpenerPatienceSeconds"/> later (some openers run the browser until it closes). Its
/// answer is waited for beside the game and delivered on the main thread. Every failure (an address
/// refused or too long, no opener, one that is not a program, an opener that ends in failure) is logged
/// with its reason and counted in <see cref="Failures"/>, for the game to tell the player.
/// </summary>
public sealed class UrlOpener
{
    /// <summary>Longer addresses are not handed on: under Windows' 32,767-character command line and Linux's 128 KB argument.</summary>
    public const int MaxAddressLength = 32_000;

    private readonly World _world;
    private readonly List<string> _opened = new();

    internal UrlOpener(World world) => _world = world;

    /// <summary>Off unless the desktop game turns it on, so tests never launch anything.</summary>
    public bool LaunchSystemOpener { get; set; }

    /// <summary>The program handed the address: the system's opener (xdg-open on Linux, open on macOS, explorer on Windows).</summary>
    public string OpenerProgram { get; set; } =
        OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer.exe" : "xdg-open";

    /// <summary>How long an opener that has not ended yet is given before the page counts as shown.</summary>
    public float OpenerPatienceSeconds { get; set; } = 5f;

    /// <summary>Addresses asked for (http and https only), in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <summary>How many addresses could not be opened so far.</summary>
    public int Failures { get; private set; }

    /// <summary>
    /// Asks for an address to be opened. False when it is refused or the opener cannot be started; true
    /// when it is recorded (and, with the system opener on, launched: its answer comes in a later frame).
    /// </summary>
    public bool Open(string? url)
    {
        if (url is { Length: > MaxAddressLength })
            return Fail($"Not opening an address of {url.Length} characters: addresses are opened up to {MaxAddressLength}");
        if (!WebAddress.TryParse(url, out var uri))
            return Fail($"Not opening '{url}': only http and https addresses are opened");
        var address = uri.AbsoluteUri;
        if (address.Length > MaxAddressLength)
            return Fail($"Not opening an address of {address.Length} characters: addresses are opened up to {MaxAddressLength}");
        _opened.Add(address);
        if (!LaunchSystemOpener) return true;

        Process process;
        try
        {
            process = Process.Start(StartInfo(OpenerProgram, address))
                ?? throw new InvalidOperationException("the system started nothing");
        }
        catch (Win32Exception ex)
        {
            return Fail($"Could not open {address}: {Reason(ex)}");
        }
        catch (InvalidOperationException ex)
        {
            return Fail($"Could not open {address}: {ex.Message}");
        }

        var opener = OpenerProgram;
        var patience = TimeSpan.FromSeconds(OpenerPatienceSeconds);
        Task.Run(() =>
        {
            using (process)
            {
                int? exit = process.WaitForExit(patience) ? process.ExitCode : null;
                _world.Scheduler.Post(() =>
                {
                    if (exit is null or 0) _world.Log.Write(LogLevel.Info, $"Opened {address} with {opener}");
                    else Fail($"Could not open {address}: '{opener}' ended with code {exit}");
                });
            }
        });
        return true;
    }

    private bool Fail(string line)
    {
        Failures++;
        _world.Log.Write(LogLevel.Warning, line);
        return false;
    }

    /// <summary>Why the opener could not be started, from the system's error number.</summary>
    private string Reason(Win32Exception ex) => ex.NativeErrorCode switch
    {
        2 => $"there is no system opener '{OpenerProgram}'",                   // ENOENT, ERROR_FILE_NOT_FOUND
        13 or 5 => $"the system opener '{OpenerProgram}' is not a program it may run", // EACCES, ERROR_ACCESS_DENIED
        7 or 206 => $"the address is too long for the system opener '{OpenerProgram}'", // E2BIG, ERROR_FILENAME_EXCED_RANGE
        _ => $"the system opener '{OpenerProgram}' could not be started ({ex.Message})",
    };

    /// <summary>The address is one argument of the opener itself: no shell ever reads it.</summary>
    internal static ProcessStartInfo StartInfo(string opener, string address)
    {
        var info = new ProcessStartInfo(opener) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add(address);
        return info;
    }
}
