using TouchCare.Game.Hand;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Ads;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand;

/// <summary>
/// The hand scene after a boot scene with the advert facade and a stand-in menu, at a chosen level.
/// The hint hand is whichever <see cref="HandHint"/> is shown, so a test follows it with the shared
/// <see cref="HintFollower"/>.
/// </summary>
public static class HandFixture
{
    public static GameHost Host(int level, Action<GameHost.AdNetworkHandle>? network = null)
    {
        var build = new List<SceneDefinition>
        {
            AdsFixture.BootScene(ShellServices.BuildAll),
            HandScene.Definition(),
            new(MainMenuScene.Name, () => new GameObject("menu marker")),
        };
        var host = new GameHost(build, GameWorld.Options());
        host.BlankCaptures();
        var handle = host.AdNetwork.Instant();
        network?.Invoke(handle);
        host.Start(0);
        host.RunUntil(() => host.AnalyticsEvents.Count > 0, 10, "analytics ready");
        host.World.Prefs.SetInt(PrefKeys.ActivityLevel, level);
        host.World.LoadNow(HandScene.Name);
        return host;
    }

    public static ActivityController_HandASMR Director => ActivityController_HandASMR.Instance!;

    /// <summary>The hint hand shown now, if any.</summary>
    public static GameObject? ActiveHint() =>
        GameObject.FindObjectsByType<HandHint>().Select(h => h.gameObject).FirstOrDefault(g => g.IsLive() && g.activeInHierarchy);

    public static HintFollower Follower(GameHost host) => new(host, ActiveHint);
}
