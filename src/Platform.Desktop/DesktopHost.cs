using System.Diagnostics;
using System.Runtime;
using Raylib_cs;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Runs a World in a window: each frame feeds the mouse and keys in, runs world.Frame with the measured
/// time, collects the draw list and draws it straight into the window, the 720×1280 virtual screen
/// letterboxed between black bars; screenshots render the same list into an off-screen 720×1280 texture.
/// F12 saves a screenshot into screenshots/ (and only there: the frame is ended by hand). An input script (--input-script) stands in for
/// the mouse while it runs, its times counted on the game's clock; timed and scripted screenshots are numbered next to the --screenshot path.
/// Returns the process exit code (2 when there is no display to open a window on). A window larger than
/// the screen is scaled down to fit it, with a line saying so.
/// </summary>
public static class DesktopHost
{
    public const int NoDisplayExitCode = 2;
    private const long MaxFrameTicks = GameClock.TicksPerSecond / 10; // a stall (window drag, loading) counts as 0.1 s
    private const int SideBySideBlock = 30;
    private const int OpeningSide = 1024;

    /// <summary>True, having said so and how to run without a screen, when there is no display to open a window on.</summary>
    public static bool NoDisplay()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return false;
        Console.Error.WriteLine("TouchCare needs a display to open its window, and DISPLAY is not set.");
        Console.Error.WriteLine("Without a screen, run it under Xvfb: xvfb-run -a -s \"-screen 0 1280x1024x24\" dotnet run --project src/TouchCare");
        return true;
    }

    public static int Run(World world, DesktopOptions? options = null) => Run(Task.FromResult(world), options);

    /// <summary>
    /// Runs the World <paramref name="ready"/> gives, made on another thread while the window opens (its
    /// first scene built with it): the window waits for it, and rethrows what it threw, before it touches
    /// the World; until then it readies its own drawing.
    /// </summary>
    public static int Run(Task<World> ready, DesktopOptions? options = null)
    {
        options ??= new DesktopOptions();
        if (NoDisplay()) return NoDisplayExitCode;

        var script = options.Script;
        var scriptShots = script?.Steps.Any(s => s.Kind == Diagnostics.InputScript.Kind.Shot) == true;
        var numbered = options.ScreenshotTimes.Count > 0 || scriptShots;

        NativeHeap.KeepLargeBlocks();
        SetTraceLogLevel(TraceLogLevel.Warning);
        // Opened hidden and at most OpeningSide on a side (a huge window costs gigabytes of drawing surface
        // at once), then given the asked-for size scaled down to what the screen holds, then shown.
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        InitWindow(Math.Min(options.WindowWidth, OpeningSide), Math.Min(options.WindowHeight, OpeningSide), "TouchCare");
        if (!IsWindowReady())
        {
            Console.Error.WriteLine("TouchCare could not open its window (is the X display reachable?)");
            return NoDisplayExitCode;
        }
        var monitor = GetCurrentMonitor();
        var (fitWidth, fitHeight) = ScreenPlacement.FitWindow(options.WindowWidth, options.WindowHeight, GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        if ((fitWidth, fitHeight) != (options.WindowWidth, options.WindowHeight))
            Console.WriteLine($"--window {options.WindowWidth}x{options.WindowHeight} does not fit the {GetMonitorWidth(monitor)}x{GetMonitorHeight(monitor)} screen: opened at {fitWidth}x{fitHeight}");
        if ((fitWidth, fitHeight) != (GetScreenWidth(), GetScreenHeight())) SetWindowSize(fitWidth, fitHeight);
        ClearWindowState(ConfigFlags.HiddenWindow);

        var frameSeconds = options.Uncapped ? 0 : 1 / 60.0;
        SetExitKey(KeyboardKey.Null); // Escape belongs to the game
        var renderer = new RaylibRenderer();
        var capture = new RaylibCapture(renderer);

        // The World may still be in the making beside the window's opening: it is ours once it is done.
        if (!ready.IsCompleted) renderer.WarmUp();
        var world = ready.GetAwaiter().GetResult();
        var previousCapture = world.Rendering.CaptureBackend;
        world.Rendering.CaptureBackend = capture;
        var stats = new FrameStats();
        var pendingShots = 0;
        var shotNumber = 0;
        var nextTimedShot = 0;
        var scripted = script is null ? null : new Diagnostics.ScriptPlayer(script, new WindowInput())
        {
            Shot = () => pendingShots++,
            Mark = label =>
            {
                stats.Section(label);
                if (options.Stats) Console.WriteLine(Diagnostics.MemoryReport.Line(label, world, renderer));
            },
        };
        world.Input.Source = scripted ?? (Input.IInputSource)new WindowInput();
        options.WindowOpened?.Invoke();

        var list = new DrawList();
        Func<CpuTexture> screen = () => capture.ReadBack(list, Camera.ScreenWidth, Camera.ScreenHeight);
        var sceneLoaded = false;
        world.Scenes.Loaded += _ => sceneLoaded = true;
        var reclaimIn = 0;
        var reclaimed = new Reclaimer();
        var bare = options.SideBySide ? new Diagnostics.BareQuads(renderer) : null;
        var sideFrames = 0;
        var scriptSeconds = 0.0;
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed;
        double? firstFrameAt = null;
        var everFocused = false;
        var exitCode = 0;
        try
        {
            while (!WindowShouldClose())
            {
                var now = clock.Elapsed;
                var ticks = firstFrameAt is null || options.FixedStep ? GameClock.TicksPerSecond / 60 : Math.Min((now - last).Ticks, MaxFrameTicks);
                last = now;

                // The side-by-side benchmark: of every 90 frames, 30 draw the game, 30 the bare drawing of its last
                // frame and 30 the bare drawing with its masks, while the game holds still (its clock and script
                // move on game frames only).
                if (bare is not null && firstFrameAt is not null && sideFrames++ / SideBySideBlock % 3 is var column and not 0)
                {
                    var b0 = Stopwatch.GetTimestamp();
                    var cpu0 = Diagnostics.CpuClock.Process();
                    BeginDrawing();
                    bare.Draw(list, masks: column == 2);
                    EndFrame(clock, now, frameSeconds);
                    stats.AddBare(b0, Stopwatch.GetTimestamp(), Diagnostics.CpuClock.Process() - cpu0, column == 2 ? bare.MaskedQuads : null);
                    continue;
                }

                var focused = IsWindowFocused();
                if (focused && !everFocused) everFocused = true;
                else if (everFocused) world.SetFocus(focused); // without a window manager focus never comes: leave it alone

                // The script keeps the game's time, not the wall's: a slow or stalled frame (counted as at most
                // 0.1 s) moves it on only as far as it moves the game, so a recorded play stays in step.
                var sinceFirst = firstFrameAt is null ? 0 : clock.Elapsed.TotalSeconds - firstFrameAt.Value;
                if (firstFrameAt is not null) scriptSeconds += ticks / (double)GameClock.TicksPerSecond;
                scripted?.Advance(scriptSeconds);

                sceneLoaded = false;
                var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                var cpuBefore = options.Stats ? Diagnostics.CpuClock.Process() : 0;
                var t0 = Stopwatch.GetTimestamp();
                world.Frame(ticks);
                var t1 = Stopwatch.GetTimestamp();
                world.Rendering.Collect(list);
                var t2 = Stopwatch.GetTimestamp();
                BeginDrawing();
                renderer.RenderToWindow(list);
                var t3 = Stopwatch.GetTimestamp();
                EndFrame(clock, now, frameSeconds);
                renderer.EndFrame();
                var t4 = Stopwatch.GetTimestamp();
                stats.Add(t0, t1, t2, t3, t4, options.Stats ? Diagnostics.CpuClock.Process() - cpuBefore : 0, list.Items.Count, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, sceneLoaded);
                if (sceneLoaded) reclaimIn = ReclaimAfterFrames;
                else if (reclaimIn > 0 && --reclaimIn == 0)
                {
                    renderer.Textures.ReleaseUndrawnFor(ReclaimAfterFrames);
                    reclaimed.Now();
                }
                else reclaimed.WhenGrown();

                if (firstFrameAt is null)
                {
                    firstFrameAt = clock.Elapsed.TotalSeconds;
                    if (options.Stats)
                        Console.WriteLine($"first frame {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after process start");
                }

                if (options.CaptureCheckPath is { } check)
                {
                    Diagnostics.CaptureCheck.Run(world, check);
                    break;
                }
                if (IsKeyPressed(KeyboardKey.F12))
                    Save(screen, Path.Combine("screenshots", $"touchcare-{DateTime.Now:yyyyMMdd-HHmmss}.png"));
                if (numbered && options.ScreenshotPath is { } series)
                {
                    while (nextTimedShot < options.ScreenshotTimes.Count && sinceFirst >= options.ScreenshotTimes[nextTimedShot])
                    {
                        nextTimedShot++;
                        pendingShots++;
                    }
                    for (; pendingShots > 0; pendingShots--) Save(screen, Numbered(series, ++shotNumber));
                    if (nextTimedShot == options.ScreenshotTimes.Count && (scripted is null || scripted.Finished || !scriptShots)) break;
                }
                else if (options.ScreenshotPath is { } shot && clock.Elapsed.TotalSeconds - firstFrameAt >= options.ScreenshotAfterSeconds)
                {
                    Save(screen, shot);
                    break;
                }
            }
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine($"TouchCare stopped: {ex}");
            exitCode = 1;
        }
        finally
        {
            if (options.Stats) stats.Print(renderer.Textures.UploadedRows);
            options.WindowClosing?.Invoke();
            world.Rendering.CaptureBackend = previousCapture;
            world.Input.Source = null;
            renderer.Dispose();
            bare?.Dispose();
            CloseWindow();
        }
        return exitCode;
    }

    private const int ReclaimAfterFrames = 3;

    /// <summary>shots/play.png, 3 → shots/play-3.png.</summary>
    public static string Numbered(string path, int number) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", $"{Path.GetFileNameWithoutExtension(path)}-{number}{Path.GetExtension(path)}");

    /// <summary>
    /// Ends a frame as the library's EndDrawing would (draw what is batched, show it, hold the frame rate,
    /// read input), without its built-in F12 and Ctrl+F12 handling, which writes its own "screenshot000.png"
    /// or GIF into the working folder: F12 is the game's own key and saves only the game's picture.
    /// </summary>
    private static void EndFrame(Stopwatch clock, TimeSpan frameStart, double frameSeconds)
    {
        Rlgl.DrawRenderBatchActive();
        SwapScreenBuffer();
        var left = frameSeconds - (clock.Elapsed - frameStart).TotalSeconds;
        if (left > 0) WaitTime(left);
        PollInputEvents();
    }

    private static void Save(Func<CpuTexture> screen, string path)
    {
        PngCodec.Save(screen(), path);
        Console.WriteLine($"screenshot saved to {Path.GetFullPath(path)}");
    }
}
