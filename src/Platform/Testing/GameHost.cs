using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;

namespace TouchCare.Platform.Testing;

/// <summary>
/// Runs a real World headless for tests: a manual clock stepped in whole frames of 1/60 s,
/// memory preferences (or the options' own store, such as a file store) and exceptions that fail the test.
/// </summary>
public sealed partial class GameHost
{
    public const long FrameTicks = GameClock.TicksPerSecond / 60;

    public World World { get; }
    /// <summary>The memory store; it records nothing when the options bring a store of their own.</summary>
    public MemoryPrefStorage PrefStorage { get; }

    public GameHost(IEnumerable<SceneDefinition>? build = null, WorldOptions? options = null, MemoryPrefStorage? prefs = null)
    {
        PrefStorage = prefs ?? new MemoryPrefStorage();
        var o = options ?? new WorldOptions();
        World = new World(new WorldOptions
        {
            Seed = o.Seed,
            PrefStorage = o.PrefStorage ?? PrefStorage,
            AudioBackend = o.AudioBackend,
            DataDirectory = o.DataDirectory,
            LogSink = o.LogSink,
            RethrowExceptions = true,
            StaticResets = o.StaticResets,
            SortingLayers = o.SortingLayers,
        });
        if (build is not null) World.Scenes.SetBuild(build);
    }

    public LogBook Log => World.Log;

    /// <summary>Captures become blank textures of the right size: for tests that do not look at the pictures.</summary>
    public GameHost BlankCaptures()
    {
        World.Rendering.CaptureBackend = new Rendering.BlankCapture();
        return this;
    }

    /// <summary>Captures are drawn for real by the software rasteriser (the headless default).</summary>
    public GameHost RealCaptures()
    {
        World.Rendering.CaptureBackend = new Rendering.SoftwareRasterizer();
        return this;
    }

    /// <summary>Loads a scene at once, as the game does at start-up.</summary>
    public GameHost Start(string scene) { World.LoadNow(scene); return this; }
    public GameHost Start(int buildIndex) { World.LoadNow(buildIndex); return this; }

    /// <summary>One frame.</summary>
    public void Frame(long ticks = FrameTicks)
    {
        World.Frame(ticks);
        Framed?.Invoke();
    }

    /// <summary>After every frame the host runs, whoever runs it (a soak's checks watch each one).</summary>
    public event Action? Framed;

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of frame time has passed.</summary>
    public void Step(float seconds)
    {
        var frames = Math.Max(1, (int)Math.Ceiling(seconds * 60 - 1e-4));
        for (var i = 0; i < frames; i++) Frame();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="timeoutSeconds"/> of game frames.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 30f, string? what = null)
    {
        var frames = (int)(timeoutSeconds * 60);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Frame();
        }
        if (!condition())
            throw new TimeoutException($"Condition {(what ?? "")} not met within {timeoutSeconds} s of game time");
    }

    public string ActiveScene => World.Scenes.Active?.name ?? "";

    /// <summary>
    /// Fails when the log holds a warning or an error line, naming them: a play test ends with it, so
    /// that a misspelt tween id, sound name or method name cannot pass unseen.
    /// </summary>
    public void AssertCleanLog()
    {
        var bad = Log.Lines.Where(l => l.Level >= LogLevel.Warning).ToList();
        if (bad.Count == 0) return;
        throw new LogNotCleanException(string.Join(Environment.NewLine,
            bad.Select(l => $"frame {l.Frame}: {l.Level}: {l.Text}")));
    }
}

/// <summary>A play test's log held warning or error lines.</summary>
public sealed class LogNotCleanException(string lines) : Exception("The log is not clean:" + Environment.NewLine + lines);
