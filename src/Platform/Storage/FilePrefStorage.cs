using System.Text.Json;

namespace TouchCare.Platform.Storage;

/// <summary>
/// Preferences as one JSON object in the player's data folder. Writes go to a temporary file of this
/// save's own that is renamed over the old one, so a crash never leaves half a file. A file that cannot
/// be read is kept aside under a time-stamped name and the game starts with an empty store; a value that
/// is not a whole number is dropped alone, with a warning, and the others are kept.
///
/// Two games may share one data folder. A save takes the folder's lock (prefs.json.lock), reads what is
/// stored now and merges: a key this game did not change since it last read or wrote the file keeps the
/// stored value (another game's newer unlock stays), a key only this game changed takes this game's
/// value (a deletion too), and a key both changed keeps the larger value, or whichever game still has it.
/// The game's keys are levels opened and reached and items unlocked, where the larger value is the
/// further one; the others (the level last started) are written again at the next start anyway.
/// A failure to write throws IOException or UnauthorizedAccessException; the store reports and retries.
/// </summary>
public sealed class FilePrefStorage(string path) : IPrefStorage
{
    public string Path { get; } = path;

    public const string DataDirEnv = "TOUCHCARE_DATA_DIR";
    public const string FileName = "prefs.json";

    /// <summary>How long a save waits for another game that is saving into the same folder.</summary>
    private static readonly TimeSpan LockWait = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan StaleTemporary = TimeSpan.FromMinutes(1);

    /// <summary>The values as this game last read them from the file or handed them in to be written.</summary>
    private Dictionary<string, int> _base = new();

    private string LockPath => Path + ".lock";

    /// <summary>
    /// The player's data folder: TOUCHCARE_DATA_DIR when set, else the platform's local application data
    /// folder + TouchCare/ (on Linux $XDG_DATA_HOME, else $HOME/.local/share, else the account's home
    /// from the system), whether or not it exists yet. Null when the platform names none (no home
    /// folder): never a folder relative to wherever the game was started.
    /// </summary>
    public static string? DefaultDataDirectory() => DataDirectory(
        Environment.GetEnvironmentVariable(DataDirEnv),
        // DoNotVerify: without it a folder that does not exist yet (a fresh account) reads as "".
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify));

    /// <summary>The data folder from TOUCHCARE_DATA_DIR's value and the platform's local application data folder.</summary>
    public static string? DataDirectory(string? overrideDir, string? platformFolder)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir)) return System.IO.Path.GetFullPath(overrideDir);
        if (string.IsNullOrEmpty(platformFolder) || !System.IO.Path.IsPathRooted(platformFolder)) return null;
        return System.IO.Path.Combine(platformFolder, "TouchCare");
    }

    /// <summary>Makes the data folder if it is not there; null when it is, else why it cannot be (a file in its place or above it, no right to write).</summary>
    public static string? MakeFolder(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"The data folder '{directory}' cannot be made ({ex.Message})";
        }
    }

    public IDictionary<string, int> Load(Action<string> warn)
    {
        RemoveStaleTemporaryFiles();
        if (!File.Exists(Path)) return Kept(new Dictionary<string, int>());
        try
        {
            var (values, dropped) = Parse(File.ReadAllText(Path));
            if (dropped.Count > 0)
                warn($"Preferences file '{Path}': dropped {string.Join(", ", dropped)} (not a whole number); kept the other {values.Count}");
            return Kept(values);
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            var aside = $"{Path}.unreadable-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
            try { File.Move(Path, aside); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { aside = $"(could not be moved: {again.Message})"; }
            warn($"Preferences file '{Path}' could not be read ({ex.Message}); kept aside as '{aside}', starting empty");
            return Kept(new Dictionary<string, int>());
        }
    }

    public void Save(IReadOnlyDictionary<string, int> values)
    {
        var mine = new Dictionary<string, int>(values);
        var dir = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        using (TakeLock())
        {
            var merged = Merge(mine, _base, Stored() ?? _base);
            var tmp = $"{Path}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";
            try
            {
                var sorted = merged.OrderBy(kv => kv.Key, StringComparer.Ordinal).ToDictionary(kv => kv.Key, kv => kv.Value);
                File.WriteAllText(tmp, JsonSerializer.Serialize(sorted, new JsonSerializerOptions { WriteIndented = true }));
                File.Move(tmp, Path, overwrite: true);
            }
            finally
            {
                try { File.Delete(tmp); }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
            }
        }
        _base = mine;
    }

    /// <summary>
    /// Three-way merge of this game's values with the stored ones, against what this game last read or
    /// wrote: the side that changed a key wins; when both did, the larger value (or the one still there).
    /// </summary>
    internal static Dictionary<string, int> Merge(IReadOnlyDictionary<string, int> mine, IReadOnlyDictionary<string, int> last,
        IReadOnlyDictionary<string, int> stored)
    {
        var merged = new Dictionary<string, int>();
        foreach (var key in mine.Keys.Concat(stored.Keys).Concat(last.Keys).Distinct())
        {
            int? m = mine.TryGetValue(key, out var a) ? a : null, s = stored.TryGetValue(key, out var b) ? b : null,
                l = last.TryGetValue(key, out var c) ? c : null;
            var value = s == l ? m : m == l ? s : m is null ? s : s is null ? m : Math.Max(m.Value, s.Value);
            if (value is { } v) merged[key] = v;
        }
        return merged;
    }

    /// <summary>What the file holds now; null when it is missing or cannot be read (then nothing of another game's is in it to keep).</summary>
    private Dictionary<string, int>? Stored()
    {
        try { return File.Exists(Path) ? Parse(File.ReadAllText(Path)).Values : null; }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>
    /// Temporary files of saves that a kill cut short. Only old ones: a younger one may belong to another
    /// game saving at this moment.
    /// </summary>
    private void RemoveStaleTemporaryFiles()
    {
        try
        {
            var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!;
            if (!Directory.Exists(dir)) return;
            foreach (var tmp in Directory.EnumerateFiles(dir, System.IO.Path.GetFileName(Path) + ".*.tmp"))
                if (DateTime.UtcNow - File.GetLastWriteTimeUtc(tmp) > StaleTemporary) File.Delete(tmp);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>The folder's lock, held by one saving game at a time (an advisory lock the system drops when a game dies).</summary>
    private FileStream TakeLock()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            try { return new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
            catch (IOException) when (File.Exists(LockPath))
            {
                if (waited.Elapsed > LockWait) throw new IOException($"another game has been saving into '{System.IO.Path.GetDirectoryName(Path)}' for {LockWait.TotalSeconds} s");
                Thread.Sleep(1);
            }
        }
    }

    private IDictionary<string, int> Kept(Dictionary<string, int> values)
    {
        _base = new Dictionary<string, int>(values);
        return values;
    }

    /// <summary>The whole-number values of a JSON object, and the names (and raw text) of the others.</summary>
    private static (Dictionary<string, int> Values, List<string> Dropped) Parse(string text)
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"the file holds {doc.RootElement.ValueKind}, not an object of values");
        var values = new Dictionary<string, int>();
        var dropped = new List<string>();
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetDouble(out var d) && d == Math.Floor(d) && d is >= int.MinValue and <= int.MaxValue)
                values[p.Name] = (int)d;
            else
            {
                values.Remove(p.Name);
                dropped.Add($"\"{p.Name}\" ({Shorten(p.Value.GetRawText())})");
            }
        }
        return (values, dropped);
    }

    private static string Shorten(string raw) => raw.Length <= 24 ? raw : raw[..21] + "...";
}
