using System.Text.Json;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

/// <summary>
/// The analytics SDK stand-in: an asynchronous dependency check answered on the main thread, a
/// collection switch and events by name. Events are kept in memory and appended as JSON lines to
/// analytics.jsonl in the data folder (when there is one). A name that common analytics back-ends
/// reject is still recorded as sent, with a warning.
/// </summary>
public sealed class SimAnalyticsSdk
{
    public const string EventLogin = "login";
    public const string FileName = "analytics.jsonl";
    private const int MaxNameLength = 40;

    private readonly World _world;
    private readonly SdkTimers _timers;
    private readonly string? _dataDirectory;
    private readonly List<AnalyticsEvent> _events = new();
    private bool _writeFailed;
    private bool _lineEndChecked;

    internal SimAnalyticsSdk(World world, SdkTimers timers, string? dataDirectory)
    {
        _world = world;
        _timers = timers;
        _dataDirectory = dataDirectory;
    }

    /// <summary>What the dependency check answers.</summary>
    public DependencyStatus DependencyResult { get; set; } = DependencyStatus.Available;
    public float DependencyCheckSeconds { get; set; } = 0.2f;
    public bool CollectionEnabled { get; private set; }
    public IReadOnlyList<AnalyticsEvent> Events => _events;
    public string? FilePath => _dataDirectory is null ? null : Path.Combine(_dataDirectory, FileName);

    /// <summary>Checks the SDK's dependencies; the continuation runs later on the main thread.</summary>
    public void CheckAndFixDependencies(Action<DependencyStatus> continuation) =>
        _timers.After(DependencyCheckSeconds, () =>
        {
            var status = DependencyResult;
            _timers.Post(() => continuation(status));
        });

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    /// <summary>Logs an event without parameters; nothing is collected while collection is off.</summary>
    public void LogEvent(string name)
    {
        if (!CollectionEnabled) return;
        // A note, not a warning: the game sends some such names on purpose (the hand's finish buttons'
        // "Next Button Clicked :" + "Hand-ASMR" keeps its colon and hyphen), and they are recorded as sent.
        if (!IsAcceptedName(name))
            _world.Log.Write(LogLevel.Info,
                $"Analytics back-ends reject the event name '{name}' (letters, digits and '_' only, a letter first, at most {MaxNameLength} characters)");
        var e = new AnalyticsEvent(name, GameClock.Seconds(_world.Clock.RealTicks));
        _events.Add(e);
        Append(e);
    }

    private static bool EndsInsideALine(string path)
    {
        if (!File.Exists(path)) return false;
        using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (f.Length == 0) return false;
        f.Seek(-1, SeekOrigin.End);
        return f.ReadByte() != '\n';
    }

    public static bool IsAcceptedName(string name) =>
        name.Length is > 0 and <= MaxNameLength && char.IsAsciiLetter(name[0]) &&
        name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    private void Append(AnalyticsEvent e)
    {
        if (FilePath is not { } path || _writeFailed) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var line = JsonSerializer.Serialize(new Dictionary<string, object> { ["time"] = Math.Round(e.RealTime, 3), ["name"] = e.Name }) + "\n";
            // A game killed in the middle of a write leaves its last line cut: this run's first event starts a line of its own.
            if (!_lineEndChecked)
            {
                _lineEndChecked = true;
                if (EndsInsideALine(path)) line = "\n" + line;
            }
            File.AppendAllText(path, line);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _writeFailed = true;
            _world.Log.Write(LogLevel.Warning, $"Analytics events are not written to {path}: {ex.Message}");
        }
    }
}
