namespace TouchCare.Platform.Tests;

/// <summary>
/// Scratch folders for tests that build art or data on disk: made under the system's temporary
/// folder and removed when the test process ends, so runs leave nothing behind.
/// </summary>
public static class TempFolders
{
    private static readonly List<string> Made = [];

    static TempFolders() => AppDomain.CurrentDomain.ProcessExit += (_, _) => RemoveAll();

    public static string Make(string prefix)
    {
        var path = Directory.CreateTempSubdirectory(prefix).FullName;
        lock (Made) Made.Add(path);
        return path;
    }

    private static void RemoveAll()
    {
        lock (Made)
            foreach (var path in Made)
                try { Directory.Delete(path, true); }
                catch (IOException) { }
                catch (UnauthorizedAccessException) { }
    }
}
