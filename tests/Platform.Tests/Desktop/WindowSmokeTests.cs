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

    /// <summary>
    /// The side-by-side benchmark over the busy diagnostic scene, whose sprites are cut by a sprite mask
    /// and by masking lines: every section gets frames of the game, of the bare drawing and of the bare
    /// drawing with masks, and the masked column puts the masked sprites through the mask shader.
    /// </summary>
    [DisplayFact]
    public void The_side_by_side_draws_a_bare_column_and_a_masked_one_beside_the_game()
    {
        var folder = Directory.CreateTempSubdirectory("touchcare-side").FullName;
        try
        {
            var script = Path.Combine(folder, "busy.input");
            File.WriteAllText(script, "t=0.2 mark busy\nt=1.5 shot\n");
            var (code, output) = RunGame(folder, "--stress", "400", "--side-by-side", "--stats", "--uncapped", "--fixed-step",
                "--input-script", script, "--screenshot", Path.Combine(folder, "busy.png"));
            Assert.True(code == 0, $"exit code {code}\n{output}");
            var line = System.Text.RegularExpressions.Regex.Match(output,
                @"side by side busy: game median [\d.]+ ms \([\d.]+ ms CPU\), bare median [\d.]+ ms \([\d.]+ ms CPU\) over (\d+) frames, " +
                @"masked bare median [\d.]+ ms \([\d.]+ ms CPU\) over (\d+) frames with (\d+) masked quads");
            Assert.True(line.Success, output);
            Assert.True(int.Parse(line.Groups[1].Value) > 0 && int.Parse(line.Groups[2].Value) > 0, line.Value);
            // A quarter of the sprites are seen inside the sprite mask, a quarter outside a masking line.
            Assert.True(int.Parse(line.Groups[3].Value) >= 100, line.Value);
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

    /// <summary>
    /// The menu's page dots, one per card, drawn in a row 1000 pixels down: every dot's grey ring lies
    /// inside the screen with room to spare, however many cards the build holds.
    /// </summary>
    [DisplayFact]
    public void The_menu_page_dots_lie_inside_the_screen()
    {
        var folder = Directory.CreateTempSubdirectory("touchcare-dots").FullName;
        try
        {
            var script = Path.Combine(folder, "menu.input");
            File.WriteAllText(script, "t=4.5 down 650 1200\nwait 0.1\nup\nt=12.3 shot\n");
            var (code, output) = RunGame(folder, "--input-script", script, "--screenshot", Path.Combine(folder, "menu.png"));
            Assert.True(code == 0, $"exit code {code}\n{output}");
            var menu = PngCodec.Decode(File.ReadAllBytes(Path.Combine(folder, "menu-1.png")));
            // The dots sit about 360 pixels below the middle, in one row or, for a long menu, a few rows
            // around it: the picture's row that crosses the most rings is looked at.
            int[] Rings(int row) => Enumerable.Range(0, menu.Width).Where(x => menu.GetPixel(x, row) is var p && p.r + p.g + p.b < 3 * 170).ToArray();
            int Runs(int[] r) => r.Where((x, i) => i == 0 || x != r[i - 1] + 1).Count();
            var rings = Enumerable.Range(970, 61).Select(Rings).MaxBy(Runs)!;
            // Each ring crosses the row twice: two dark runs a dot.
            var runs = Runs(rings);
            Assert.True(runs >= 2 * 20, $"only {runs / 2} dots drawn on the row");
            Assert.True(rings[0] >= 8 && rings[^1] < menu.Width - 8, $"the dots run from x {rings[0]} to {rings[^1]}");
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>
    /// A hand level from the menu's card to its finish panel, played frame for frame by the script the hint
    /// follower recorded headless (hand-finish.input, kept by HandWindowScriptTests: the whole game from its
    /// first frame, adverts closed by presses, with the headless tests' seed), as fast as the window draws:
    /// on the finish panel the BEFORE and AFTER pictures each show the hand (many colours, drawn all over,
    /// opaque, not the empty picture's white) and differ from each other where the level cared for the hand.
    /// </summary>
    [DisplayFact]
    public void A_hand_level_played_to_its_finish_panel_shows_both_pictures()
    {
        var folder = Directory.CreateTempSubdirectory("touchcare-finish").FullName;
        try
        {
            var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
            var script = Path.Combine(AppContext.BaseDirectory, "Desktop", "hand-finish.input");
            // The script's header names the card's key it was recorded with: the data folder starts with it.
            var seeded = System.Text.RegularExpressions.Regex.Match(File.ReadAllText(script), @"\{""\d+"":1,""Level"":\d+\}").Value;
            Assert.False(string.IsNullOrEmpty(seeded), "the script names no card to open");
            File.WriteAllText(Path.Combine(data, "prefs.json"), seeded);
            var (code, output) = RunGame(folder, "--input-script", script, "--fixed-step", "--uncapped", "--seed", "12345", "--screenshot", Path.Combine(folder, "finish.png"));
            Assert.True(code == 0, $"exit code {code}\n{output}");
            Assert.Contains("Firebase Event Triggered : Hand_ASMR_Activity_Started", output);
            Assert.DoesNotContain("[Error]", output);
            // A machine without a sound device plays silently and says so once; nothing else may warn.
            Assert.DoesNotContain(output.Split('\n'), line => line.Contains("[Warning]") && !line.Contains("Sound is off"));

            var panel = PngCodec.Decode(File.ReadAllBytes(Path.Combine(folder, "finish-1.png")));
            var before = Area(panel, BeforePicture);
            var after = Area(panel, AfterPicture);
            foreach (var (name, picture) in new[] { ("BEFORE", before), ("AFTER", after) })
            {
                var colours = picture.Distinct().Count();
                var background = picture[0];
                var drawn = picture.Count(px => px != background);
                var blank = picture.Count(px => px is { r: 255, g: 255, b: 255 });
                var opaque = picture.Count(px => px.a == 255);
                Assert.True(colours > 1000, $"the {name} picture has only {colours} colours: it looks blank");
                Assert.True(drawn > picture.Length * 9 / 10, $"only {drawn} of the {name} picture's {picture.Length} pixels are drawn");
                Assert.True(blank < picture.Length / 10, $"{blank} of the {name} picture's {picture.Length} pixels are the empty picture's white");
                Assert.True(opaque > picture.Length * 9 / 10, $"only {opaque} of the {name} picture's {picture.Length} pixels are opaque");
            }
            // The black heads, their marks and the wound are gone from the same hand: a few hundred pixels at least.
            var differ = before.Zip(after).Count(p => p.First != p.Second);
            Assert.True(differ > before.Length / 100, $"only {differ} pixels differ between the BEFORE and AFTER pictures");
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>
    /// The finish panel's pictures on the 720×1280 screen (x, y from the top-left, width, height), a pixel
    /// inside their edges: each photo holder (280×420, ±150 px beside the centre and 40 px above it) less its
    /// 20 px border, the screen's shape kept inside it (214×380), as a screenshot of the panel shows them.
    /// </summary>
    private static readonly (int X, int Y, int Width, int Height) BeforePicture = (104, 411, 212, 378), AfterPicture = (404, 411, 212, 378);

    private static Color32[] Area(CpuTexture picture, (int X, int Y, int Width, int Height) area) =>
        Enumerable.Range(area.Y, area.Height).SelectMany(y => Enumerable.Range(area.X, area.Width).Select(x => picture.GetPixel(x, y))).ToArray();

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
