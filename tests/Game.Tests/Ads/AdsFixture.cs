using TouchCare.Game.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Ads;

[CollectionDefinition("World", DisableParallelization = true)]
public class WorldCollection { }

/// <summary>A headless game with a start scene holding a configured facade, and a second scene to switch to.</summary>
public static class AdsFixture
{
    public const string Start = "Boot";
    public const string Next = "Next";

    public static SceneDefinition NextScene() => new(Next, () => new GameObject("next marker"));

    public static SceneDefinition StartScene(Action<AdsManager>? configure) => new(Start, () =>
        new GameObject("AdsManager").AddComponent<AdsManager>(a =>
        {
            a.accountName = AdsManager.Account.GooglePlay;
            a.gameBanner = AdsManager.GameBanner.Disable;
            a.enableYodoAppOpenAD = false;
            a.consentDialogue = ConsentDialogueTemplate.Create();
            configure?.Invoke(a);
        }));

    /// <summary>The start scene's facade with the analytics client beside it, then whatever else the boot scene holds.</summary>
    public static SceneDefinition BootScene(Action? more = null) => new(Start, () =>
    {
        StartScene(null).Build();
        new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>();
        more?.Invoke();
    });

    /// <summary>A game started in the boot scene; the network is set up before the facade wakes.</summary>
    public static GameHost Host(Action<AdsManager>? configure = null, Action<GameHost.AdNetworkHandle>? network = null,
        bool withNextScene = true)
    {
        var build = new List<SceneDefinition> { StartScene(configure) };
        if (withNextScene) build.Add(NextScene());
        var host = new GameHost(build, GameWorld.Options());
        var handle = host.AdNetwork.Instant();
        network?.Invoke(handle);
        host.Start(0);
        return host;
    }

    /// <summary>Runs until the SDK has started and every unit that can load has loaded.</summary>
    public static void Settle(this GameHost host) => host.Frames(3);

    public static int Lines(this GameHost host, string text) => host.Log.Lines.Count(l => l.Text == text);
}
