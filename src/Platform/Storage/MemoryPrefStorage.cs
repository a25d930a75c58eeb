namespace TouchCare.Platform.Storage;

/// <summary>Preferences kept in memory: tests, and a fresh start with nothing saved.</summary>
public sealed class MemoryPrefStorage(IDictionary<string, int>? initial = null) : IPrefStorage
{
    public Dictionary<string, int> Saved { get; } = initial is null ? new() : new(initial);
    public int SaveCount { get; private set; }

    public IDictionary<string, int> Load(Action<string> warn) => new Dictionary<string, int>(Saved);

    public void Save(IReadOnlyDictionary<string, int> values)
    {
        Saved.Clear();
        foreach (var (k, v) in values) Saved[k] = v;
        SaveCount++;
    }
}
