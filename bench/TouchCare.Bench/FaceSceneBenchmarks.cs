using BenchmarkDotNet.Attributes;
using TouchCare.Game;
using TouchCare.Game.Face;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Bench;

/// <summary>
/// The face scene of the first level run headless with every object of its activities switched on
/// (dirty layers, lather, water, points, spot and hair, and the soap, shower, tissue box, tweezer
/// and tray on screen): one whole world frame, and collecting its draw list.
/// </summary>
[MemoryDiagnoser]
public class FaceSceneBenchmarks
{
    private GameHost _host = null!;
    private readonly DrawList _list = new();

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost([FaceScene.Definition()], GameWorld.Options()).Start(0);
        _host.Frames(90); // tools have slid in, hints run
        var gm = GameManager.instance!;
        var level = LevelManager.instance!.levels[0];
        foreach (var kind in level.toolsList)
            if (ActivityManager.instance?.activitiesData.RootOf(kind) is { } root) ShowAll(root.transform);
        var dust = gm.faceActivities.faceDustActivity;
        ShowAll(dust.faceDustSoapActivityData.soapTool);
        ShowAll(dust.faceDustShowerActivityData.showerTool);
        ShowAll(dust.faceDustTissueActivityData.tissueBoxTool.transform);
        var hair = gm.faceActivities.faceHairActivityData;
        ShowAll(hair.tweezerTool.transform);
        if (hair.tray is { } tray) ShowAll(tray.transform);
        _host.Frames(60);
        _host.World.Rendering.Collect(_list);
        Console.WriteLine($"// face scene: {_list.Items.Count} draw items, {GameObject.FindObjectsByType<Transform>().Length} objects");
    }

    private static void ShowAll(Transform t)
    {
        t.gameObject.SetActive(true);
        for (var i = 0; i < t.childCount; i++) ShowAll(t.GetChild(i));
    }

    [Benchmark]
    public void Frame() => _host.Frame();

    [Benchmark]
    public int Collect()
    {
        _host.World.Rendering.Collect(_list);
        return _list.Items.Count;
    }
}
