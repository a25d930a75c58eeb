namespace TouchCare.Platform.Storage;

/// <summary>
/// Preferences with nowhere to go (the system names no data folder): the game starts empty and every
/// write fails with the reason, so the store reports it as it reports any folder it cannot write.
/// </summary>
public sealed class UnsavedPrefStorage(string reason) : IPrefStorage
{
    public string Reason { get; } = reason;

    public IDictionary<string, int> Load(Action<string> warn) => new Dictionary<string, int>();

    public void Save(IReadOnlyDictionary<string, int> values) => throw new IOException(Reason);
}
