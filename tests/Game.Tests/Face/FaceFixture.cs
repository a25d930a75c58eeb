using TouchCare.Game.Shell;
using TouchCare.Game.Ads;
using TouchCare.Game.Face;
using TouchCare.Game.Scenes;
using TouchCare.Game.Tests.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face;

/// <summary>
/// The face scene after a boot scene with the advert facade, and a stand-in menu (or the real one,
/// visited first, with <c>throughMenu</c>). Levels can be swapped before the scene's first frame, and
/// kinds without a family (values past the last kind) start nothing, so the level flow can be driven on its own.
/// The scene may be built with a table of its own (<c>kinds</c>) in place of every face kind.
/// </summary>
public static class FaceFixture
{
    public const string Menu = MainMenuScene.Name;

    public static GameHost Host(Action<GameHost.AdNetworkHandle>? network = null, Action<PrefStore>? prefs = null,
        List<LevelData>? levels = null, bool realCaptures = false, bool shellServices = false, bool throughMenu = false,
        Func<ActivityKinds<Face_Activities, FaceSceneContext, GameManager>>? kinds = null)
    {
        var build = new List<SceneDefinition>
        {
            shellServices ? AdsFixture.BootScene(ShellServices.BuildAll) : AdsFixture.BootScene(),
            FaceScene.Definition(kinds),
            throughMenu ? MainMenuScene.Definition() : new(Menu, () => new GameObject("menu marker")),
        };
        var host = new GameHost(build, GameWorld.Options());
        if (!realCaptures) host.BlankCaptures();
        var handle = host.AdNetwork.Instant();
        network?.Invoke(handle);
        host.Start(0);
        host.RunUntil(() => host.AnalyticsEvents.Count > 0, 10, "analytics ready");
        prefs?.Invoke(host.World.Prefs);
        if (throughMenu)
        {
            host.World.LoadNow(Menu);
            host.Frames(2);
        }
        host.World.LoadNow(FaceScene.Name);
        if (levels is not null) LevelManager.instance!.levels = levels;
        return host;
    }

    /// <summary>A level of kinds that start nothing, so each "end" is a direct call.</summary>
    public static List<LevelData> Stubs(int count) =>
        [new LevelData(0, Enumerable.Range(0, count).Select(i => (Face_Activities)(50 + i)).ToArray())];

    public static GameManager Gm => GameManager.instance!;

    public static bool Countdown(this GameHost _) => Gm.loadingAD!.activeSelf;
    public static bool FinishShown(this GameHost _) => Gm.finishPanel!.activeSelf;
}
