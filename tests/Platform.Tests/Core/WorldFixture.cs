using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Platform.Tests.Core;

/// <summary>A headless host with one empty scene, for engine tests.</summary>
public static class TestWorld
{
    /// <summary>The sorting layers engine tests declare, back to front.</summary>
    public static readonly string[] Layers = ["Background", "Default", "Character", "Tools"];

    public static GameHost Empty(params SceneDefinition[] extra)
    {
        var build = new List<SceneDefinition> { new("Empty", () => { }) };
        build.AddRange(extra);
        var host = new GameHost(build, new WorldOptions { SortingLayers = Layers });
        host.Start(0);
        return host;
    }
}

/// <summary>Records every lifecycle call it receives, in order, into a shared journal.</summary>
public class Probe : Behaviour
{
    public List<string> Journal = new();
    public string Id = "p";

    private void Add(string what) => Journal.Add($"{Id}.{what}");
    protected override void Awake() => Add("Awake");
    protected override void OnEnable() => Add("OnEnable");
    protected override void Start() => Add("Start");
    protected override void Update() => Add("Update");
    protected override void LateUpdate() => Add("LateUpdate");
    protected override void OnDisable() => Add("OnDisable");
    protected override void OnDestroy() => Add("OnDestroy");
    public void Ping() => Add("Ping");
}
