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
/// Runs the real game window in a child process (a native crash must not take the test host down) and
/// checks the pictures it saves. Everything it writes goes into a temporary folder that is removed after.
/// </summary>
public class WindowSmokeTests
{
    /// <summary>
    /// The player's way in: close the start-up advert, tap LEVEL 1 on the menu once its loading bar is
    /// gone, close the level's advert; a picture of the menu just before the tap and one in the level.
    /// </summary>
    private const string WayIntoFaceLevel1 = """
        t=4.5 down 650 1200
        wait 0.1
        up
        t=12.3 shot
        t=12.5 down 360 600
        wait 0.1
        up
        t=19.5 down 650 1200
        wait 0.1
        up
        t=22 shot
        """;

    [DisplayFact]
    public void The_window_shows_the_menu_and_then_a_face_level()
    {
        var folder = Directory.CreateTempSubdirectory("touchcare-smoke").FullName;
        try
        {
            var script = Path.Combine(folder, "play.input");
            File.WriteAllText(script, WayIntoFaceLevel1);
            var (code, output) = RunGame(folder, "--input-script", script, "--screenshot", Path.Combine(folder, "shot.png"));
            Assert.True(code == 0, $"exit code {code}\n{output}");
            Assert.Contains("Firebase Event Triggered : Face_ASMR_Activity_Started", output);
            Assert.DoesNotContain("[Error]", output);

            var menu = PngCodec.Decode(File.ReadAllBytes(Path.Combine(folder, "shot-1.png")));
            var level = PngCodec.Decode(File.ReadAllBytes(Path.Combine(folder, "shot-2.png")));
            foreach (var picture in new[] { menu, level })
            {
                Assert.Equal((720, 1280), (picture.Width, picture.Height));
                var colours = picture.Pixels.Distinct().Count();
                var background = picture.GetPixel(5, 5);
                var drawn = picture.Pixels.Count(px => px != background);
                Assert.True(colours > 50, $"only {colours} colours: the picture looks blank");
                Assert.True(drawn > picture.Pixels.Length / 20, $"only {drawn} pixels differ from the background");
            }
            // The middle of the screen changed from the level card to the patient.
            var changed = 0;
            for (var y = 400; y < 900; y++)
                for (var x = 150; x < 570; x++)
                    if (menu.GetPixel(x, y) != level.GetPixel(x, y)) changed++;
            Assert.True(changed > 420 * 500 / 2, $"only {changed} pixels of the middle differ between the menu and the level");
            // The window's library writes nothing of its own into the working folder.
            Assert.Equal(["data", "play.input", "shot-1.png", "shot-2.png"],
                Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order());
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [DisplayFact]
    public void A_window_larger_than_the_screen_opens_scaled_down_to_it_and_says_so()
    {
        var folder = Directory.CreateTempSubdirectory("touchcare-smoke").FullName;
        try
        {
            var (code, output) = RunGame(folder, "--window", "9000x9000", "--screenshot", Path.Combine(folder, "shot.png"), "--after", "0.5");
            Assert.True(code == 0, $"exit code {code}\n{output}");
            Assert.Matches(@"--window 9000x9000 does not fit the \d+x\d+ screen: opened at \d+x\d+", output);
            Assert.DoesNotContain("X Error", output);
            Assert.True(File.Exists(Path.Combine(folder, "shot.png")));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>Runs the built game with <paramref name="folder"/> as its working folder and folder/data as its data folder.</summary>
    internal static (int ExitCode, string Output) RunGame(string folder, params string[] args)
    {
        var dll = GameDll();
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = folder };
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["TOUCHCARE_DATA_DIR"] = data;

        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(90_000), "the window did not close within 90 s");
        return (p.ExitCode, stdout.Result + "\n" + stderr.Result);
    }

    internal static string GameDll()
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
