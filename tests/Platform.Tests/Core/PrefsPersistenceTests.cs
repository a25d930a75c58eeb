using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;

namespace TouchCare.Platform.Tests.Core;

/// <summary>Preferences through the file store, across Worlds made on the same data folder (one World per run of the game).</summary>
[Collection("World")]
public sealed class PrefsPersistenceTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("touchcare-prefs").FullName;
    private readonly List<LogLine> _log = new();

    private string PrefsPath => Path.Combine(_dir, "prefs.json");

    private World Run() => new(new WorldOptions
    {
        PrefStorage = new FilePrefStorage(PrefsPath),
        DataDirectory = _dir,
        LogSink = _log.Add,
    });

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void A_fresh_world_reads_what_the_last_one_wrote_at_the_end_of_its_frame()
    {
        var first = Run();
        Prefs.SetInt("LevelIndex", 7);
        Prefs.SetInt("Sound", 0);
        first.Frame(GameClock.FixedStepTicks);
        Prefs.DeleteKey("Sound");
        Prefs.SetInt("Coins", 40);
        first.Frame(GameClock.FixedStepTicks);

        Run();
        Assert.Equal(7, Prefs.GetInt("LevelIndex"));
        Assert.Equal(40, Prefs.GetInt("Coins"));
        Assert.False(Prefs.HasKey("Sound"));
        Assert.DoesNotContain(_log, l => l.Level >= LogLevel.Warning);
        Assert.Equal(new[] { "prefs.json" }, Directory.GetFiles(_dir).Select(Path.GetFileName));
    }

    [Fact]
    public void A_change_not_yet_flushed_is_not_seen_by_the_next_world()
    {
        var first = Run();
        Prefs.SetInt("LevelIndex", 3);
        first.Frame(GameClock.FixedStepTicks);
        Prefs.SetInt("LevelIndex", 4); // the game quits before the frame ends

        Run();
        Assert.Equal(3, Prefs.GetInt("LevelIndex"));
    }

    [Theory]
    [InlineData("{ \"LevelIndex\": ")]        // cut short
    [InlineData("{ \"LevelIndex\": \"two\" }")] // wrong type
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
        Assert.Equal(content, File.ReadAllText(aside));

        // The game goes on and writes a good file that the next run reads.
        Prefs.SetInt("LevelIndex", 2);
        world.Frame(GameClock.FixedStepTicks);
        Run();
        Assert.Equal(2, Prefs.GetInt("LevelIndex"));
        Assert.Single(_log, l => l.Level == LogLevel.Warning);
    }
}
