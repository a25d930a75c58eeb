/*
 * Checks that whole-number preferences pass from one World to the next through a JSON file, even
 * when the file is damaged, the folder refuses writes or two games share it. Most tests make a
 * World, change values, call Frame so that the changes are saved, then make another World on the
 * same path and read back what it loaded. The static Prefs answers for the World made last, so
 * tests with two live games go through each World's own Prefs instead. The log list is shared by
 * the Worlds of a test, so a warning count covers its runs together.
 */
using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;

namespace TouchCare.Platform.Tests.Core;

/// <summary>Preferences through the file store, across Worlds made on the same data folder (one World per run of the game).</summary>
[Collection("World")]
public sealed class PrefsPersistenceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the files of another.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("touchcare-prefs").FullName;
    private readonly List<LogLine> _log = new();

    private string PrefsPath => Path.Combine(_dir, "prefs.json");

    /// <summary>
    /// Nothing shuts the previous World down: making a new one is enough to switch the static Prefs
    /// to it, which is why many tests call this and drop the result.
    /// </summary>
    private World Run() => new(new WorldOptions
    {
        PrefStorage = new FilePrefStorage(PrefsPath),
        DataDirectory = _dir,
        LogSink = _log.Add,
    });

    /// <summary>
    /// The delete is recursive and needs a writable folder, so a test that takes the write mode
    /// away must give it back first.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void A_fresh_world_reads_what_the_last_one_wrote_at_the_end_of_its_frame()
    {
        var first = Run();
        Prefs.SetInt("LevelIndex", 7);
        Prefs.SetInt("Sound", 0);
        first.Frame(GameClock.FixedStepTicks);
        // Sound is already on disk from the first frame, so this deletion has to remove a stored
        // key, not just cancel a pending change.
        Prefs.DeleteKey("Sound");
        Prefs.SetInt("Coins", 40);
        first.Frame(GameClock.FixedStepTicks);

        Run();
        Assert.Equal(7, Prefs.GetInt("LevelIndex"));
        Assert.Equal(40, Prefs.GetInt("Coins"));
        Assert.False(Prefs.HasKey("Sound"));
        Assert.DoesNotContain(_log, l => l.Level >= LogLevel.Warning);
        // Nothing but the file and the lock that games sharing the folder take in turn: no temporary file stays.
        Assert.Equal(new[] { "prefs.json", "prefs.json.lock" }, Directory.GetFiles(_dir).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_temporary_file_left_by_a_killed_save_is_cleared_at_the_next_start_but_not_one_being_written()
    {
        var killed = PrefsPath + ".4242-0a1b.tmp";
        var inFlight = PrefsPath + ".4343-0c1d.tmp";
        File.WriteAllText(killed, "{ \"Lev");
        // Both leftovers hold the same cut text; setting this one's write time an hour back is
        // what makes it look abandoned, while the other still looks in use.
        File.SetLastWriteTimeUtc(killed, DateTime.UtcNow.AddHours(-1));
        File.WriteAllText(inFlight, "{ \"Lev");

        Run();

        Assert.False(File.Exists(killed));
        Assert.True(File.Exists(inFlight));
    }

    [Fact]
    public void A_change_not_yet_flushed_is_not_seen_by_the_next_world()
    {
        var first = Run();
        Prefs.SetInt("LevelIndex", 3);
        first.Frame(GameClock.FixedStepTicks);
        Prefs.SetInt("LevelIndex", 4); // the game quits before the frame ends

        // The value 4 exists only in the first World's memory; the file still holds the 3 saved by
        // its one frame.
        Run();
        Assert.Equal(3, Prefs.GetInt("LevelIndex"));
    }

    [Theory]
    [InlineData("{ \"LevelIndex\": ")]        // cut short
    [InlineData("[ 1, 2 ]")]                  // not an object of values
    [InlineData("null")]
    [InlineData("\u0000\u0001garbage")]
    public void A_corrupt_file_is_kept_aside_and_the_game_starts_empty_with_a_warning(string content)
    {
        File.WriteAllText(PrefsPath, content);

        var world = Run();

        Assert.False(Prefs.HasKey("LevelIndex"));
        var warning = Assert.Single(_log, l => l.Level == LogLevel.Warning);
        Assert.Contains("prefs.json", warning.Text);
        var aside = Assert.Single(Directory.GetFiles(_dir, "prefs.json.unreadable-*"));
        // The damaged text must survive unchanged under the new name, so that nothing the player
        // had is lost.
        Assert.Equal(content, File.ReadAllText(aside));

        // The game goes on and writes a good file that the next run reads.
        Prefs.SetInt("LevelIndex", 2);
        world.Frame(GameClock.FixedStepTicks);
        Run();
        Assert.Equal(2, Prefs.GetInt("LevelIndex"));
        // Still the one warning from the first run: had the second run found the file unreadable
        // too, the shared log would hold two.
        Assert.Single(_log, l => l.Level == LogLevel.Warning);
    }

    // A value that is not a whole number, beside two good ones.
    [Theory]
    [InlineData("\"abc\"")]
    [InlineData("1.5")]
    [InlineData("1e12")]          // far beyond an integer
    [InlineData("-3000000000")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{ \"a\": 1 }")]
    public void One_bad_value_is_dropped_alone_with_a_warning_and_the_good_ones_are_kept(string bad)
    {
        // With two dollar signs only double braces interpolate, so single ones stay JSON: 1.5
        // gives { "LevelIndex": 4, "Level": 1.5, "3": 1 }. The bad value sits between the good
        // ones, so loading has to carry on past it.
        File.WriteAllText(PrefsPath, $$"""{ "LevelIndex": 4, "Level": {{bad}}, "3": 1 }""");

        var world = Run();

        Assert.Equal((4, 1), (Prefs.GetInt("LevelIndex"), Prefs.GetInt("3")));
        Assert.False(Prefs.HasKey("Level"));
        var warning = Assert.Single(_log, l => l.Level >= LogLevel.Warning);
        // The quotes are part of the search, so a warning that named "LevelIndex" would not match.
        Assert.Contains("\"Level\"", warning.Text);
        // The file as a whole is still valid JSON, so it is not moved aside.
        Assert.Empty(Directory.GetFiles(_dir, "prefs.json.unreadable-*"));

        Prefs.SetInt("LevelIndex", 5);
        world.Frame(GameClock.FixedStepTicks);
        Run();
        // The save rewrote the file without the dropped key, so the third World has nothing left
        // to warn about.
        Assert.Equal((5, 1, false), (Prefs.GetInt("LevelIndex"), Prefs.GetInt("3"), Prefs.HasKey("Level")));
        Assert.Single(_log, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_whole_number_written_with_a_point_or_an_exponent_is_kept()
    {
        // What counts is the number, not its spelling: 2.0 loads as 2 and 1e3 as 1000, whereas 1.5
        // is dropped in the test above.
        File.WriteAllText(PrefsPath, """{ "Level": 2.0, "Coins": 1e3 }""");
        Run();
        Assert.Equal((2, 1000), (Prefs.GetInt("Level"), Prefs.GetInt("Coins")));
        Assert.DoesNotContain(_log, l => l.Level >= LogLevel.Warning);
    }

    // How the data folder stops taking writes, whether that is so before the game starts, and how it is mended.
    public static TheoryData<string, bool, Action<string>, Action<string>> Unwritable => new()
    {
        { "the preference file is a folder", true, d => Directory.CreateDirectory(Path.Combine(d, "prefs.json")), d => Directory.Delete(Path.Combine(d, "prefs.json")) },
        { "the preference file is replaced by a folder", false, d => { File.Delete(Path.Combine(d, "prefs.json")); Directory.CreateDirectory(Path.Combine(d, "prefs.json")); }, d => Directory.Delete(Path.Combine(d, "prefs.json")) },
        { "the data folder is a file", true, d => { Directory.Delete(d, true); File.WriteAllText(d, "x"); }, d => File.Delete(d) },
        { "the data folder is replaced by a file", false, d => { Directory.Delete(d, true); File.WriteAllText(d, "x"); }, d => File.Delete(d) },
        { "the data folder lies under a file", true, d => { Directory.Delete(Path.GetDirectoryName(d)!, true); File.WriteAllText(Path.GetDirectoryName(d)!, "x"); }, d => File.Delete(Path.GetDirectoryName(d)!) },
    };

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void A_folder_that_takes_no_writes_leaves_the_game_going_says_so_once_and_is_tried_again(string what, bool fromTheStart, Action<string> spoil, Action<string> mend)
    {
        // A folder of its own one level down, so that "under a file" can replace the level above it.
        var parent = Path.Combine(_dir, "home");
        var dir = Path.Combine(parent, "data");
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, "prefs.json");
        World Start() => new(new WorldOptions { PrefStorage = new FilePrefStorage(path), DataDirectory = dir, LogSink = _log.Add });
        // A tenth of a second per frame: the 40 frames below make four seconds, and the 30 after
        // mending make up to three.
        void Frame(World w) => w.Frame(GameClock.TicksPerSecond / 10);

        if (fromTheStart) spoil(dir);
        var world = Start();
        Prefs.SetInt("Level", 1);
        Frame(world);
        // In these cases the first save must succeed, so that the failure strikes a store that has
        // already worked.
        if (!fromTheStart)
        {
            Assert.Null(world.Prefs.SaveProblem);
            spoil(dir);
        }

        Prefs.SetInt("Level", 2);
        Frame(world);
        Assert.NotNull(world.Prefs.SaveProblem);
        // The value alternates between 3 and 4 so that each frame has a change to save. The last
        // pass has i = 39, giving 3 + 1 = 4, the value expected in memory and, after mending, on
        // disk.
        for (var i = 0; i < 40; i++) { Prefs.SetInt("Level", 3 + i % 2); Frame(world); }   // four seconds of play, some of it retrying
        var warning = Assert.Single(_log, l => l.Level >= LogLevel.Warning);
        Assert.StartsWith("Progress cannot be saved (", warning.Text);
        Assert.Equal(4, Prefs.GetInt("Level"));

        mend(dir);
        // Mending only removes the obstacle. Where a file stood in place of the folder or its
        // parent, the folders are gone and must be made again; where the folder exists this does
        // nothing.
        Directory.CreateDirectory(dir);
        // No value is set here, so the unsaved 4 can reach the disk only if frames retry by
        // themselves. The loop ends at the first success, or gives up after 30 frames.
        for (var i = 0; i < 30 && world.Prefs.SaveProblem is not null; i++) Frame(world);
        Assert.True(world.Prefs.SaveProblem is null, what);
        Assert.Contains(_log, l => l is { Level: LogLevel.Info, Text: "Progress is saved again" });

        Start();
        Assert.Equal(4, Prefs.GetInt("Level"));
    }

    [OrdinaryUserFact, System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void An_unreadable_file_in_a_read_only_folder_starts_the_game_empty_and_saving_fails_softly()
    {
        File.WriteAllText(PrefsPath, "{ \"Level\": 3 }");
        File.SetUnixFileMode(PrefsPath, UnixFileMode.None);
        // Without write permission on the folder the file can't be renamed, so the unreadable file
        // can't be set aside either.
        File.SetUnixFileMode(_dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            var world = Run();
            Assert.False(Prefs.HasKey("Level"));
            Assert.Contains("could not be moved", Assert.Single(_log, l => l.Level >= LogLevel.Warning).Text);
            Prefs.SetInt("Level", 4);
            world.Frame(GameClock.FixedStepTicks);
            Assert.NotNull(world.Prefs.SaveProblem);
            // One warning came from loading and the second from the failed save.
            Assert.Equal(2, _log.Count(l => l.Level >= LogLevel.Warning));
        }
        finally
        {
            // Restored even when an assertion fails, or Dispose could not empty the folder; the
            // file needs its read mode back for the check below.
            File.SetUnixFileMode(_dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            File.SetUnixFileMode(PrefsPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        Assert.Equal("{ \"Level\": 3 }", File.ReadAllText(PrefsPath)); // the player's file is still there, untouched
    }

    [OrdinaryUserFact, System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_folder_leaves_the_game_going_and_says_so_once()
    {
        // Made while the folder is still writable, so that only the saving fails, not the start.
        var world = Run();
        File.SetUnixFileMode(_dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            Prefs.SetInt("Level", 1);
            world.Frame(GameClock.FixedStepTicks);
            Prefs.SetInt("Level", 2);
            // Three seconds pass in one frame, leaving time for further failed saves, which must
            // not add a second warning.
            world.Frame(GameClock.TicksPerSecond * 3);
            world.Frame(GameClock.FixedStepTicks);
            Assert.NotNull(world.Prefs.SaveProblem);
            Assert.Single(_log, l => l.Level >= LogLevel.Warning);
        }
        finally { File.SetUnixFileMode(_dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute); }
    }

    // Two games on one folder: what each changes after both started from { Level 1, Coins 5, Sound 1 }, in the
    // order they save (null deletes the key), and what the folder holds after both have saved.
    public static TheoryData<string, (string Key, int? Value)[], (string Key, int? Value)[], string> TwoGames => new()
    {
        { "the first unlocks, the second saves a stale copy", [("Level", 2), ("3", 1)], [("Sound", 0)], "3=1 Coins=5 Level=2 Sound=0" },
        { "both change one key: the larger stays", [("Level", 4)], [("Level", 3)], "Coins=5 Level=4 Sound=1" },
        { "... in either order", [("Level", 3)], [("Level", 4)], "Coins=5 Level=4 Sound=1" },
        { "one deletes a key the other did not touch", [("Coins", null)], [("Level", 2)], "Level=2 Sound=1" },
        { "one deletes a key the other raised: the raise stays", [("Coins", null)], [("Coins", 6)], "Coins=6 Level=1 Sound=1" },
        { "both unlock different levels", [("3", 1)], [("4", 1)], "3=1 4=1 Coins=5 Level=1 Sound=1" },
    };

    [Theory]
    [MemberData(nameof(TwoGames))]
    public void Two_games_on_one_folder_keep_each_others_unlocks(string what, (string Key, int? Value)[] first, (string Key, int? Value)[] second, string stored)
    {
        File.WriteAllText(PrefsPath, """{ "Coins": 5, "Level": 1, "Sound": 1 }""");
        var a = Run();
        // Both games load before either saves, so the second one saves with an outdated view. In
        // the first case it still believes Level is 1, yet the stored Level must stay 2 because it
        // changed only Sound.
        var b = Run();
        foreach (var (game, changes) in new[] { (a, first), (b, second) })
        {
            foreach (var (key, value) in changes)
                if (value is { } v) game.Prefs.SetInt(key, v);
                else game.Prefs.DeleteKey(key);
            game.Frame(GameClock.FixedStepTicks);
        }

        Run();
        // Ordinal order puts digits before capital letters, so the key "3" comes ahead of "Coins"
        // in the expected text. A mismatch reports the name of the case.
        Assert.True(stored == string.Join(" ", World.Current.Prefs.Values.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => $"{kv.Key}={kv.Value}")), what);
        Assert.DoesNotContain(_log, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_game_saving_again_keeps_what_another_game_saved_in_between()
    {
        var a = Run();
        var b = Run();
        a.Prefs.SetInt("1", 1);
        a.Frame(GameClock.FixedStepTicks);
        b.Prefs.SetInt("2", 1);
        b.Frame(GameClock.FixedStepTicks);
        a.Prefs.SetInt("Level", 1);
        a.Frame(GameClock.FixedStepTicks);   // the first game does not know "2", and must not take it away
        b.Prefs.SetInt("Sound", 0);
        b.Frame(GameClock.FixedStepTicks);

        Run();
        Assert.Equal([("1", 1), ("2", 1), ("Level", 1), ("Sound", 0)], World.Current.Prefs.Values.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => (kv.Key, kv.Value)));
    }

    [Fact]
    public void Two_games_saving_in_a_loop_at_the_same_time_lose_nothing_and_leave_no_temporary_file()
    {
        const int Saves = 150;
        var errors = new System.Collections.Concurrent.ConcurrentBag<Exception>();
        // Uses the store directly, since the static Prefs can serve only one World. Each player
        // loads once and then adds only its own keys, so the other's keys survive only if Save
        // merges with what is on disk.
        void Play(string who)
        {
            var storage = new FilePrefStorage(PrefsPath);
            var values = new Dictionary<string, int>(storage.Load(_ => { }));
            for (var i = 0; i < Saves; i++)
            {
                values[$"{who}{i}"] = 1;
                try { storage.Save(values); }
                catch (Exception ex) { errors.Add(ex); }
            }
        }

        Parallel.Invoke(() => Play("a"), () => Play("b"));

        Assert.Empty(errors);
        // A report of trouble throws here, because an unreadable file would otherwise just load as
        // empty.
        var stored = new FilePrefStorage(PrefsPath).Load(_ => throw new InvalidOperationException("unreadable"));
        // Keys a0 to a149 and b0 to b149, 300 in all: a smaller count means one player overwrote
        // the other.
        Assert.Equal(2 * Saves, stored.Count);
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
    }
}

/// <summary>A fact that needs file modes to hold: skipped, with the reason, for the superuser, who may write anywhere.</summary>
public sealed class OrdinaryUserFactAttribute : FactAttribute
{
    public OrdinaryUserFactAttribute()
    {
        // xUnit skips a fact whose Skip is set and shows the text as the reason; left null, the
        // test runs.
        if (OperatingSystem.IsWindows()) Skip = "Folder modes are a Unix matter";
        else if (Environment.IsPrivilegedProcess) Skip = "Run as the superuser, who reads and writes whatever a folder's mode says: run as an ordinary user to test read-only folders";
    }
}
