/*
 * Checks the basic rules of preferences, first against the test host's in-memory store and then
 * against a real file: what a missing key reads as, when a change is stored, and what becomes of a
 * file that can't be parsed.
 */
using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;

namespace TouchCare.Platform.Tests.Core;

[Collection("World")]
public class PrefsTests
{
    [Fact]
    public void Missing_reads_zero_has_key_differs_from_stored_zero_and_writes_land_at_end_of_frame()
    {
        var host = TestWorld.Empty();
        Assert.Equal(0, Prefs.GetInt("Level"));
        Assert.False(Prefs.HasKey("Level"));
        // Zero is also what a missing key reads as, so only HasKey can tell the two apart.
        Prefs.SetInt("Level", 0);
        Assert.True(Prefs.HasKey("Level"));
        Assert.False(host.PrefStorage.Saved.ContainsKey("Level"));
        host.Frame();
        Assert.Equal(0, host.PrefStorage.Saved["Level"]);
    }

    [Fact]
    public void File_store_round_trips_and_keeps_an_unreadable_file_aside()
    {
        var dir = Directory.CreateTempSubdirectory("touchcare-prefs").FullName;
        try
        {
            var path = Path.Combine(dir, "prefs.json");
            var store = new FilePrefStorage(path);
            store.Save(new Dictionary<string, int> { ["LEVEL 1"] = 1, ["Level"] = 3 });
            Assert.Equal(3, store.Load(_ => { })["Level"]);
            Assert.False(File.Exists(path + ".tmp"));

            File.WriteAllText(path, "{ not json");
            var warnings = new List<string>();
            Assert.Empty(store.Load(warnings.Add));
            Assert.Single(warnings);
            // The file was moved, not copied, so its path is free for the next save.
            Assert.False(File.Exists(path));
            Assert.Single(Directory.GetFiles(dir, "prefs.json.unreadable-*"));
        }
        finally { Directory.Delete(dir, true); }
    }
}
