using System.Text.Json;

namespace TouchCare.Platform.Storage;

/// <summary>
/// Preferences as one JSON object in the player's data folder. Writes go to a temporary file that is
/// renamed over the old one, so a crash never leaves half a file. A file that cannot be read is kept
/// aside under a time-stamped name and the game starts with an empty store.
/// </summary>
public sealed class FilePrefStorage(string path) : IPrefStorage
{
    public string Path { get; } = path;

    public const string DataDirEnv = "TOUCHCARE_DATA_DIR";

    /// <summary>TOUCHCARE_DATA_DIR when set, else the platform's local application data folder + TouchCare/.</summary>
    public static string DefaultDataDirectory()
    {
        var env = Environment.GetEnvironmentVariable(DataDirEnv);
        if (!string.IsNullOrWhiteSpace(env)) return env;
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(local)) local = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(local, "TouchCare");
    }

    public IDictionary<string, int> Load(Action<string> warn)
    {
        if (!File.Exists(Path)) return new Dictionary<string, int>();
        try
        {
            var text = File.ReadAllText(Path);
            return JsonSerializer.Deserialize<Dictionary<string, int>>(text) ?? throw new JsonException("null document");
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            var aside = $"{Path}.unreadable-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
            try { File.Move(Path, aside); }
            catch (IOException) { aside = "(could not be moved)"; }
            warn($"Preferences file '{Path}' could not be read ({ex.Message}); kept aside as '{aside}', starting empty");
            return new Dictionary<string, int>();
        }
    }

    public void Save(IReadOnlyDictionary<string, int> values)
    {
        var dir = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = Path + ".tmp";
        var sorted = values.OrderBy(kv => kv.Key, StringComparer.Ordinal).ToDictionary(kv => kv.Key, kv => kv.Value);
        File.WriteAllText(tmp, JsonSerializer.Serialize(sorted, new JsonSerializerOptions { WriteIndented = true }));
        File.Move(tmp, Path, overwrite: true);
    }
}
