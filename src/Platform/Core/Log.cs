namespace TouchCare.Platform.Core;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text, int Frame);

/// <summary>The debug log of one World. Lines are kept (tests read them) and passed to a sink.</summary>
public sealed class LogBook
{
    private readonly List<LogLine> _lines = new();
    private readonly World _world;

    internal LogBook(World world) => _world = world;

    public IReadOnlyList<LogLine> Lines => _lines;

    /// <summary>Where lines go besides the list: the console in the game, nothing in tests.</summary>
    public Action<LogLine>? Sink { get; set; }

    /// <summary>Keeps memory bounded in a long session.</summary>
    public int MaxKeptLines { get; set; } = 10_000;

    public void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text, _world.Clock.FrameCount);
        if (_lines.Count >= MaxKeptLines) _lines.RemoveRange(0, MaxKeptLines / 2);
        _lines.Add(line);
        Sink?.Invoke(line);
    }

    public bool Contains(string text) => _lines.Any(l => l.Text == text);
    public IEnumerable<LogLine> Errors => _lines.Where(l => l.Level == LogLevel.Error);
    public void Clear() => _lines.Clear();
}

/// <summary>The game's debug log.</summary>
public static class Log
{
    public static void Info(string text) => World.Current.Log.Write(LogLevel.Info, text);
    public static void Warning(string text) => World.Current.Log.Write(LogLevel.Warning, text);
    public static void Error(string text) => World.Current.Log.Write(LogLevel.Error, text);
}
