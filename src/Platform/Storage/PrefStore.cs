using TouchCare.Platform.Core;

namespace TouchCare.Platform.Storage;

/// <summary>Where the integer preferences are kept between runs.</summary>
public interface IPrefStorage
{
    IDictionary<string, int> Load(Action<string> warn);
    void Save(IReadOnlyDictionary<string, int> values);
}

/// <summary>
/// The integer preference store: missing keys read 0, "has key" is distinct from a stored 0.
/// Changes are written at the end of the frame that made them. A write that fails (a folder that cannot
/// be written, a full disk) never stops the game: the values stay in memory, one warning says why,
/// <see cref="SaveProblem"/> holds the reason for the game to tell the player, and the write is tried
/// again every <see cref="RetrySeconds"/> of real time until it works.
/// </summary>
public sealed class PrefStore
{
    public const float RetrySeconds = 2f;

    private readonly IPrefStorage _storage;
    private readonly World _world;
    private readonly Dictionary<string, int> _values;
    private bool _dirty;
    private long _retryAt;

    internal PrefStore(IPrefStorage storage, World world)
    {
        _storage = storage;
        _world = world;
        _values = new Dictionary<string, int>(storage.Load(w => world.Log.Write(LogLevel.Warning, w)));
    }

    /// <summary>Why the last write failed, or null while writes work.</summary>
    public string? SaveProblem { get; private set; }

    public IReadOnlyDictionary<string, int> Values => _values;

    /// <summary>Every write, in order, for tests.</summary>
    public List<(string Key, int Value)> Writes { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? v : defaultValue;
    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        Writes.Add((key, value));
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        _dirty = true;
    }

    public void DeleteKey(string key) { if (_values.Remove(key)) _dirty = true; }
    public void DeleteAll() { if (_values.Count > 0) { _values.Clear(); _dirty = true; } }

    /// <summary>Writes now (the engine also does it at the end of a frame that changed something).</summary>
    public void Save()
    {
        try
        {
            _storage.Save(_values);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _dirty = true;
            _retryAt = _world.Clock.RealTicks + GameClock.Ticks(RetrySeconds);
            if (SaveProblem is null)
                _world.Log.Write(LogLevel.Warning, $"Progress cannot be saved ({ex.Message}); the game goes on and tries again");
            SaveProblem = ex.Message;
            return;
        }
        _dirty = false;
        if (SaveProblem is null) return;
        SaveProblem = null;
        _world.Log.Write(LogLevel.Info, "Progress is saved again");
    }

    internal void FlushIfDirty()
    {
        if (_dirty && (SaveProblem is null || _world.Clock.RealTicks >= _retryAt)) Save();
    }
}

/// <summary>Static view of the current World's preferences.</summary>
public static class Prefs
{
    private static PrefStore Store => World.Current.Prefs;
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save() => Store.Save();
}
