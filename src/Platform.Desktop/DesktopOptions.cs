using System.Globalization;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Command-line switches of the window:
///   --screenshot FILE   save the virtual screen as PNG and exit (with --after SECONDS, default 2)
///   --after SECONDS     real seconds after the first frame before the screenshot
///   --stats             print frame timings when the window closes
///   --uncapped          no 60 fps cap (for measuring frame times)
///   --fixed-step        every frame moves the game on by 1/60 s however long it took, as the headless tests
///                       run it: an input script then plays frame for frame as it was recorded there, and
///                       with --uncapped the game runs as fast as the machine draws it
///   --seed N            the game's random numbers start from N (by default from the clock), as the headless
///                       tests' 12345 does: with --fixed-step a script recorded there meets the same game
///   --stress N          draw a diagnostic scene of N sprites instead of the game (at most 100000)
///   --screenshots T1,T2,...  save numbered screenshots (FILE-1.png, FILE-2.png... next to --screenshot FILE)
///                       at those seconds after the first frame, and exit after the last
///   --input-script FILE play a timed pointer script (see Diagnostics/InputScript) instead of the mouse
///   --capture-check FILE  capture a known sprite through the GPU, save it as PNG, print the time and exit
///   --window WxH        open the window at that size (540x960 by default); the game letterboxes into it.
///                       A size the screen cannot hold is scaled down to fit it; over 16384 on a side is refused
///   --side-by-side      benchmark: in turn 30 frames of the game, 30 of its last frame drawn as a bare raylib
///                       program would (each picture's own texture and source), 30 of that with its masks
///                       drawn every frame through the same shaders; with --stats each section prints the
///                       three medians, wall and CPU time
/// TOUCHCARE_SCREENSHOT and TOUCHCARE_SCREENSHOT_AFTER do the same as the first two. A value out of its
/// range (a time that never comes, a count no machine draws) is refused with one line naming it; the
/// executable then exits with code 64.
/// </summary>
public sealed class DesktopOptions
{
    public string? ScreenshotPath { get; set; }
    public double ScreenshotAfterSeconds { get; set; } = 2;
    public List<double> ScreenshotTimes { get; } = new();
    /// <summary>The --input-script, read and checked while the options are parsed.</summary>
    public Diagnostics.InputScript? Script { get; set; }
    public bool Stats { get; set; }
    public bool Uncapped { get; set; }
    public bool FixedStep { get; set; }
    /// <summary>The --seed of the game's random numbers; none: the program picks one.</summary>
    public int? Seed { get; set; }
    public int Stress { get; set; }
    public string? CaptureCheckPath { get; set; }
    public bool SideBySide { get; set; }
    public int WindowWidth { get; set; } = 540;
    public int WindowHeight { get; set; } = 960;

    public const int MaxStress = 100_000;
    /// <summary>The widest window side asked for that is even tried (the largest drawing surface graphics drivers offer).</summary>
    public const int MaxWindowSide = 16384;

    /// <summary>Called once the window and its graphics context exist (the audio device opens here).</summary>
    public Action? WindowOpened { get; set; }
    /// <summary>Called before the window closes.</summary>
    public Action? WindowClosing { get; set; }

    public static DesktopOptions Parse(string[] args)
    {
        var o = new DesktopOptions
        {
            ScreenshotPath = Environment.GetEnvironmentVariable("TOUCHCARE_SCREENSHOT") is { Length: > 0 } s ? s : null,
        };
        if (Environment.GetEnvironmentVariable("TOUCHCARE_SCREENSHOT_AFTER") is { Length: > 0 } a) o.ScreenshotAfterSeconds = Number(a, "TOUCHCARE_SCREENSHOT_AFTER");
        for (var i = 0; i < args.Length; i++)
        {
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--screenshot": o.ScreenshotPath = Value(); break;
                case "--after": o.ScreenshotAfterSeconds = Number(Value(), "--after"); break;
                case "--screenshots": o.ScreenshotTimes.AddRange(Value().Split(',').Select(t => Number(t.Trim(), "--screenshots")).Order()); break;
                case "--input-script": o.Script = Diagnostics.InputScript.Load(Value()); break;
                case "--stats": o.Stats = true; break;
                case "--uncapped": o.Uncapped = true; break;
                case "--fixed-step": o.FixedStep = true; break;
                case "--seed": o.Seed = Count(Value(), "--seed", int.MaxValue); break;
                case "--stress": o.Stress = Count(Value(), "--stress", MaxStress); break;
                case "--capture-check": o.CaptureCheckPath = Value(); break;
                case "--side-by-side": o.SideBySide = true; break;
                case "--window": (o.WindowWidth, o.WindowHeight) = Size(Value()); break;
                default: throw new ArgumentException($"Unknown option '{args[i]}'");
            }
        }
        return o;
    }

    private static (int, int) Size(string s) =>
        s.Split('x') is [var w, var h] && int.TryParse(w, CultureInfo.InvariantCulture, out var width) && int.TryParse(h, CultureInfo.InvariantCulture, out var height)
            && width > 0 && height > 0
            ? width <= MaxWindowSide && height <= MaxWindowSide ? (width, height)
                : throw new ArgumentException($"--window {s} is larger than any screen (at most {MaxWindowSide} on a side)")
            : throw new ArgumentException($"--window expects WIDTHxHEIGHT, got '{s}'");

    private static double Number(string s, string what) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v) && v >= 0
            ? v : throw new ArgumentException($"{what} expects a non-negative number of seconds, got '{s}'");

    private static int Count(string s, string what, int max) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v <= max
            ? v : throw new ArgumentException($"{what} expects a whole number from 0 to {max}, got '{s}'");
}
