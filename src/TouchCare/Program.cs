using TouchCare.Game;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Desktop;
using TouchCare.Platform.Desktop.Audio;
using TouchCare.Platform.Desktop.Diagnostics;
using TouchCare.Platform.Storage;

namespace TouchCare;

/// <summary>The composition root: data folder, sound device, World, build list, the first scene, the window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try { options = DesktopOptions.Parse(args); }
        catch (ArgumentException ex) { Console.Error.WriteLine(ex.Message); return 64; }

        var dataDir = FilePrefStorage.DefaultDataDirectory();
        Directory.CreateDirectory(dataDir);

        // The sound device opens before any clip is loaded; a machine without sound plays silently.
        var audio = RaylibAudioBackend.TryCreate();
        options.WindowClosing += audio.Dispose;

        var world = new World(GameWorld.Options(
            prefStorage: new FilePrefStorage(Path.Combine(dataDir, "prefs.json")),
            dataDirectory: dataDir,
            logSink: line => Console.WriteLine($"[{line.Level}] {line.Text}"),
            seed: Environment.TickCount,
            audioBackend: audio));
        world.Sdk.Urls.LaunchSystemOpener = true; // the settings' links open in the player's browser
        world.Scenes.SetBuild(options.Stress > 0 ? [StressScene.Definition(options.Stress)] : GameBuild.Scenes());
        world.LoadNow(0);
        return DesktopHost.Run(world, options);
    }
}
