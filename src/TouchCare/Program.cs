using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Desktop;
using TouchCare.Platform.Desktop.Diagnostics;
using TouchCare.Platform.Storage;

namespace TouchCare;

/// <summary>The composition root: data folder, World, build list, the first scene, the window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options;
        try { options = DesktopOptions.Parse(args); }
        catch (ArgumentException ex) { Console.Error.WriteLine(ex.Message); return 64; }

        var dataDir = FilePrefStorage.DefaultDataDirectory();
        Directory.CreateDirectory(dataDir);
        var world = new World(new WorldOptions
        {
            PrefStorage = new FilePrefStorage(Path.Combine(dataDir, "prefs.json")),
            DataDirectory = dataDir,
            LogSink = line => Console.WriteLine(line),
        });
        world.Scenes.SetBuild(options.Stress > 0 ? [StressScene.Definition(options.Stress)] : GameBuild.Scenes());
        world.LoadNow(0);
        return DesktopHost.Run(world, options);
    }
}
