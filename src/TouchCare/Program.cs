using TouchCare.Game;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Art;
using TouchCare.Platform.Core;
using TouchCare.Platform.Desktop;
using TouchCare.Platform.Desktop.Audio;
using TouchCare.Platform.Desktop.Diagnostics;
using TouchCare.Platform.Storage;
using TouchCare.Platform.UI;

namespace TouchCare;

/// <summary>
/// The composition root: data folder and art cache, sound device, World, build list, the first scene,
/// the window. The first scene's art is drawn on every core (or read from the cache) while the sound
/// device opens and the World is made; the scene is built on a worker while the window opens (the
/// window waits for it before it touches the World), and waits only for pictures not ready yet.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try { options = DesktopOptions.Parse(args); }
        catch (ArgumentException ex) { Console.Error.WriteLine(ex.Message); return 64; }

        // The player's data folder. One that cannot be made (a file in its place) or none at all (no home
        // folder) costs the saving, never the game: play goes on, the player is told, and saves keep trying.
        var dataDir = FilePrefStorage.DefaultDataDirectory();
        var dataProblem = dataDir is null
            ? "No data folder: the system names no home folder for this account (set HOME, or TOUCHCARE_DATA_DIR)"
            : FilePrefStorage.MakeFolder(dataDir);
        if (dataDir is not null) ArtLibrary.Shared.Cache = new ArtCache(Path.Combine(dataDir, "art-cache"));
        ArtLibrary.Shared.PixelsOnDemand = true; // the window draws from its GPU copies
        if (options.Stress == 0) ArtLibrary.Shared.PreloadInBackground(SplashScene.ArtFolders());
        UiText.WarmUpInBackground();

        // The sound device opens before any clip is loaded; a machine without sound plays silently.
        var audio = RaylibAudioBackend.TryCreate();
        options.WindowClosing += audio.Dispose;

        var world = new World(GameWorld.Options(
            prefStorage: dataDir is null ? new UnsavedPrefStorage(dataProblem!) : new FilePrefStorage(Path.Combine(dataDir, FilePrefStorage.FileName)),
            dataDirectory: dataDir,
            logSink: line => Console.WriteLine($"[{line.Level}] {line.Text}"),
            seed: options.Seed ?? Environment.TickCount,
            audioBackend: audio));
        if (dataProblem is not null) world.Log.Write(LogLevel.Warning, $"{dataProblem}; progress cannot be saved");
        world.Sdk.Urls.LaunchSystemOpener = true; // the settings' links open in the player's browser
        world.Scenes.SetBuild(options.Stress > 0 ? [StressScene.Definition(options.Stress)] : GameBuild.Scenes());
        // Nothing else uses the World until the window has opened, so the first scene is built meanwhile.
        options.SceneBuilt = Task.Run(() => world.LoadNow(0));
        return DesktopHost.Run(world, options);
    }
}
