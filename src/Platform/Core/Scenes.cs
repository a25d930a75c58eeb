namespace TouchCare.Platform.Core;

/// <summary>A scene in the build: its name and the code that builds its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);

public sealed class Scene
{
    internal Scene(string name, int buildIndex) { this.name = name; this.buildIndex = buildIndex; }
    public string name { get; }
    public int buildIndex { get; }
    public override string ToString() => name;
}

/// <summary>The build list and scene loads of one World. A load is carried out at the end of the frame.</summary>
public sealed class SceneDirector
{
    private readonly List<SceneDefinition> _build = new();
    internal int? pendingIndex;

    public IReadOnlyList<SceneDefinition> Build => _build;
    public Scene? Active { get; internal set; }

    /// <summary>Raised after a scene's objects are built and awake.</summary>
    public event Action<Scene>? Loaded;

    public void SetBuild(IEnumerable<SceneDefinition> scenes)
    {
        _build.Clear();
        _build.AddRange(scenes);
    }

    public int IndexOf(string name) => _build.FindIndex(s => s.Name == name);

    public void Load(string name)
    {
        var i = IndexOf(name);
        if (i < 0)
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build");
            return;
        }
        pendingIndex = i;
    }

    public void Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _build.Count)
        {
            Log.Error($"Scene with build index {buildIndex} couldn't be loaded: the build has {_build.Count} scenes");
            return;
        }
        pendingIndex = buildIndex;
    }

    internal void RaiseLoaded(Scene s) => Loaded?.Invoke(s);
}

/// <summary>Static view of the current World's scenes.</summary>
public static class SceneLoader
{
    public static void Load(string name) => World.Current.Scenes.Load(name);
    public static void Load(int buildIndex) => World.Current.Scenes.Load(buildIndex);
    public static int sceneCountInBuildSettings => World.Current.Scenes.Build.Count;
    public static Scene? GetActiveScene() => World.Current.Scenes.Active;
    public static string ActiveName => World.Current.Scenes.Active?.name ?? "";
}
