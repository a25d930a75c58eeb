using System.Diagnostics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tests.Desktop;

/// <summary>A fact that is skipped, with the reason, when there is no X display to open a window on.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No X display (DISPLAY is unset): run under xvfb-run, as .ci/run does, to test the window";
    }
}

/// <summary>A theory that is skipped, with the reason, when there is no X display to open a window on.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No X display (DISPLAY is unset): run under xvfb-run, as .ci/run does, to test the window";
    }
}

/// <summary>
/// Runs the real game window in a child process (a native crash must not take the test host down),
/// lets it draw for a second, and checks the screenshot it saves.
/// </summary>
public class WindowSmokeTests
{
    [DisplayFact]
    public void The_window_draws_the_first_scene()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"touchcare-smoke-{Guid.NewGuid():N}.png");
        var (code, output) = RunGame("--screenshot", shot, "--after", "1");
        Assert.True(code == 0, $"exit code {code}\n{output}");

        var picture = PngCodec.Decode(File.ReadAllBytes(shot));
        Assert.Equal((720, 1280), (picture.Width, picture.Height));
        var colours = picture.Pixels.Distinct().Count();
        var background = picture.GetPixel(5, 5);
        var drawn = picture.Pixels.Count(px => px != background);
        Assert.True(colours > 50, $"only {colours} colours: the picture looks blank");
        Assert.True(drawn > picture.Pixels.Length / 20, $"only {drawn} pixels differ from the background");
    }

    /// <summary>Runs the built game with the arguments and a fresh data folder; the exit code and everything it printed.</summary>
    internal static (int ExitCode, string Output) RunGame(params string[] args)
    {
        var dll = GameDll();
        var data = Directory.CreateTempSubdirectory("touchcare-smoke-data").FullName;
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = Path.GetDirectoryName(dll)! };
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["TOUCHCARE_DATA_DIR"] = data;

        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(60_000), "the window did not close within 60 s");
        return (p.ExitCode, stdout.Result + "\n" + stderr.Result);
    }

    private static string GameDll()
    {
        // tests/Platform.Tests/bin/<Configuration>/net10.0 → src/TouchCare/bin/<Configuration>/net10.0
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var tfm = here.Name;
        var config = here.Parent!.Name;
        for (var dir = here; dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "TouchCare", "bin", config, tfm, "TouchCare.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"TouchCare.dll not found above {here.FullName} (is the game built in {config}?)");
    }
}
