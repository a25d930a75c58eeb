using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;

namespace TouchCare.Game.Face;

/// <summary>
/// The list of face levels, indexed by the stored "_currentLevel". Awake: the first live copy sets
/// <see cref="instance"/>; a later copy removes only its own behaviour.
/// </summary>
public sealed class LevelManager : Behaviour
{
    public static LevelManager? instance;

    public List<LevelData> levels = new();

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) { Destroy(this); return; }
        instance = this;
    }

    /// <summary>
    /// Index of the level to play: the stored "_currentLevel", or the first level (with a log line)
    /// when the stored value names no level.
    /// </summary>
    public int CurrentLevelIndex
    {
        get
        {
            var stored = Prefs.GetInt(PrefKeys.CurrentLevel);
            if (stored >= 0 && stored < levels.Count) return stored;
            Log.Warning($"Face level {stored} does not exist; playing the first level");
            return 0;
        }
    }

    /// <summary>The level to play; an empty level when the list itself is empty.</summary>
    public LevelData CurrentLevel => levels.Count == 0 ? new LevelData() : levels[CurrentLevelIndex];
}
