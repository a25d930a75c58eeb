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
/// the window. The first scene's art is drawn on a few cores (or read from the cache) from the start; the
/// World and the first scene are made on a worker while the window opens (the window waits for them
/// before it touches the World), and the scene waits only for pictures not ready yet.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // A first start (nothing cached) draws its first pictures from SVG: the SVG code is readied at once,
        // beside everything else, rather than by the first picture the splash waits for.
        var dataDir = FilePrefStorage.DefaultDataDirectory();
        var artCache = dataDir is null ? null : new ArtCache(Path.Combine(dataDir, "art-cache"));
        if (artCache?.IsEmpty != false) SvgRasterizer.WarmUpInBackground();

        DesktopOptions options;
        try { options = DesktopOptions.Parse(args); }
        catch (ArgumentException ex) { Console.Error.WriteLine(ex.Message); return 64; }

        // The player's data folder. One that cannot be made (a file in its place) or none at all (no home
        // folder) costs the saving, never the game: play goes on, the player is told, and saves keep trying.
        var dataProblem = dataDir is null
            ? "No data folder: the system names no home folder for this account (set HOME, or TOUCHCARE_DATA_DIR)"
            : FilePrefStorage.MakeFolder(dataDir);
        Action<LogLine> logSink = line => Console.WriteLine($"[{line.Level}] {line.Text}");
        var dataWarning = dataProblem is null ? null : $"{dataProblem}; progress cannot be saved";
        if (DesktopHost.NoDisplay())
        {
            if (dataWarning is not null) logSink(new LogLine(LogLevel.Warning, dataWarning, 0));
            return DesktopHost.NoDisplayExitCode;
        }

        ArtLibrary.Shared.Cache = artCache;
        ArtLibrary.Shared.PixelsOnDemand = true; // the window draws from its GPU copies
        if (options.Stress == 0) ArtLibrary.Shared.PreloadInBackground(SplashScene.ArtFolders());
        UiText.WarmUpInBackground();

        // The sound device opens before any clip is loaded; a machine without sound plays silently. It opens
        // here, not beside the window: while it opens, standard error is silenced (the sound libraries'
        // own lines), which would swallow the window's.
        var audio = RaylibAudioBackend.TryCreate();
        options.WindowClosing += audio.Dispose;

        // The World, the build list and the first scene are made on a worker while the window opens.
        // Nothing else uses the World until the window has it.
        var ready = Task.Run(() =>
        {
            var world = new World(GameWorld.Options(
                prefStorage: dataDir is null ? new UnsavedPrefStorage(dataProblem!) : new FilePrefStorage(Path.Combine(dataDir, FilePrefStorage.FileName)),
                dataDirectory: dataDir,
                logSink: logSink,
                seed: options.Seed ?? Environment.TickCount,
                audioBackend: audio));
            if (dataWarning is not null) world.Log.Write(LogLevel.Warning, dataWarning);
            world.Sdk.Urls.LaunchSystemOpener = true; // the settings' links open in the player's browser
            world.Scenes.SetBuild(options.Stress > 0 ? [StressScene.Definition(options.Stress)] : GameBuild.Scenes());
            world.LoadNow(0);
            return world;
        });
        return DesktopHost.Run(ready, options);
    }
}
