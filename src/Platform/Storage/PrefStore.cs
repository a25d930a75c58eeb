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
/// Changes are written at the end of the frame that made them.
/// </summary>
public sealed class PrefStore
{
    private readonly IPrefStorage _storage;
    private readonly Dictionary<string, int> _values;
    private bool _dirty;

    internal PrefStore(IPrefStorage storage, World world)
    {
        _storage = storage;
        _values = new Dictionary<string, int>(storage.Load(w => world.Log.Write(LogLevel.Warning, w)));
    }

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
    public void Save() { _storage.Save(_values); _dirty = false; }

    internal void FlushIfDirty() { if (_dirty) Save(); }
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
