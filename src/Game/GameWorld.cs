using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;

namespace TouchCare.Game;

/// <summary>
/// World options for running the game: the game's sorting layers are declared and its statics are reset
/// whenever a World is made.
/// </summary>
public static class GameWorld
{
    public static WorldOptions Options(IPrefStorage? prefStorage = null, string? dataDirectory = null,
        Action<LogLine>? logSink = null, int seed = 12345, IAudioBackend? audioBackend = null) => new()
    {
        Seed = seed,
        PrefStorage = prefStorage,
        DataDirectory = dataDirectory,
        LogSink = logSink,
        AudioBackend = audioBackend,
        StaticResets = [GameStatics.Reset],
        SortingLayers = SortingLayerNames.All,
    };
}
