using System.Diagnostics;

namespace TouchCare.Platform.Tests.Desktop;

/// <summary>
/// The executable given bad input (switches out of range, a data folder it cannot use, no home folder):
/// one clear line and a clean exit, never a stack trace. It runs without a display, so a start that
/// gets past its input stops at the window with code 2; everything it writes goes into a temporary folder.
/// </summary>
public class CommandLineTests
{
    private const int NoDisplay = 2, Usage = 64;

    // What the game is started with ({tmp} is a scratch folder, the working folder is {tmp}/work), the
    // exit code and a piece of the line that explains.
    public static TheoryData<string, string[], string, int, string> BadStarts => new()
    {
        { "--input-script naming a folder", ["--input-script", "{tmp}"], "", Usage, "is a folder" },
        { "--input-script naming nothing", ["--input-script", "{tmp}/none.input"], "", Usage, "there is no file" },
        { "--window larger than any screen", ["--window", "100000x100000"], "", Usage, "larger than any screen" },
        { "--after Infinity", ["--screenshot", "{tmp}/s.png", "--after", "Infinity"], "", Usage, "--after expects a non-negative number" },
        { "--screenshots at a time that never comes", ["--screenshot", "{tmp}/s.png", "--screenshots", "1,Infinity"], "", Usage, "--screenshots expects" },
        { "--stress with a huge count", ["--stress", "1000000000000"], "", Usage, "--stress expects a whole number from 0 to 100000" },
        { "a data folder that is a file", [], "TOUCHCARE_DATA_DIR={tmp}/file", NoDisplay, "The data folder '{tmp}/file' cannot be made" },
        { "a data folder under a file", [], "TOUCHCARE_DATA_DIR={tmp}/file/TouchCare", NoDisplay, "The data folder '{tmp}/file/TouchCare' cannot be made" },
        { "no home folder", [], "HOME=relative", NoDisplay, "No data folder: the system names no home folder" },
    };

    [Theory]
    [MemberData(nameof(BadStarts))]
    public void Bad_input_gets_one_clear_line_and_a_clean_exit(string what, string[] args, string env, int exitCode, string line)
    {
        if (!OperatingSystem.IsLinux()) return; // the rows are Linux paths and variables
        var tmp = TempFolders.Make("touchcare-start");
        File.WriteAllText(Path.Combine(tmp, "file"), "not a folder");
        string Fill(string s) => s.Replace("{tmp}", tmp);

        var (code, output) = RunGame(tmp, args.Select(Fill).ToArray(), env.Length == 0 ? [] : [Fill(env)]);

        Assert.True(code == exitCode, $"{what}: exit code {code}\n{output}");
        Assert.Contains(Fill(line), output);
        Assert.DoesNotContain("   at ", output);
        Assert.DoesNotContain("Unhandled exception", output);
        Assert.Empty(Directory.EnumerateFileSystemEntries(Path.Combine(tmp, "work")));
    }

    [Fact]
    public void Without_a_home_folder_made_yet_the_data_goes_where_the_platform_says_not_into_the_working_folder()
    {
        if (!OperatingSystem.IsLinux()) return;
        var tmp = TempFolders.Make("touchcare-start");
        var home = Path.Combine(tmp, "home-to-be");

        var (code, output) = RunGame(tmp, [], [$"HOME={home}"]);

        Assert.True(code == NoDisplay, $"exit code {code}\n{output}");
        Assert.True(Directory.Exists(Path.Combine(home, ".local", "share", "TouchCare")), output);
        Assert.Empty(Directory.EnumerateFileSystemEntries(Path.Combine(tmp, "work")));
    }

    /// <summary>
    /// Runs the built game in {tmp}/work with no display and no data folder of the test's own: HOME is
    /// {tmp}/home unless <paramref name="env"/> ("NAME=value") says otherwise.
    /// </summary>
    private static (int ExitCode, string Output) RunGame(string tmp, string[] args, string[] env)
    {
        var work = Directory.CreateDirectory(Path.Combine(tmp, "work")).FullName;
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = work };
        psi.ArgumentList.Add(WindowSmokeTests.GameDll());
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "TOUCHCARE_DATA_DIR", "XDG_DATA_HOME", "TOUCHCARE_SCREENSHOT", "TOUCHCARE_SCREENSHOT_AFTER" })
            psi.Environment.Remove(name);
        psi.Environment["HOME"] = Path.Combine(tmp, "home");
        // The dotnet host wants a home of its own for its first-run files; it is not the game's.
        psi.Environment["DOTNET_CLI_HOME"] = Path.Combine(tmp, "dotnet-home");
        foreach (var e in env)
        {
            var (name, value) = (e[..e.IndexOf('=')], e[(e.IndexOf('=') + 1)..]);
            psi.Environment[name] = value;
        }

        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(60_000), "the game did not end within 60 s");
        return (p.ExitCode, stdout.Result + "\n" + stderr.Result);
    }
}
