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

    /// <summary>A shown pinch hint (an object named "... Pinch Hint"), which the follower answers with a two-finger pinch.</summary>
    public static GameObject? ActivePinchHint() =>
        GameObject.FindObjectsByType<TouchCare.Platform.Rendering.SpriteRenderer>().Select(r => r.gameObject)
            .FirstOrDefault(g => g.name.EndsWith("Pinch Hint") && g.IsLive() && g.activeInHierarchy);

    /// <summary>
    /// Follows the shown hint hand. A hand tool is picked up by any press and follows the finger only from
    /// a fresh one, so the finger lifts and presses where each stroke starts; a hint shown again is watched
    /// again (the tools aim it at each next target); a pinch hint is pinched.
    /// </summary>
    public static HintFollower Follower(GameHost host) => new(host, ActiveHint) { PressAtEachHint = true, WatchEachShowing = true, PinchHint = ActivePinchHint };
}
