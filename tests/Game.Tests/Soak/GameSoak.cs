using TouchCare.Game.Face;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Soak;

/// <summary>
/// The game as built, played by the seeded random player from the splash screen on, with the overlays
/// that must never stay up: each goes away by itself or through a button the player can reach.
/// </summary>
public static class GameSoak
{
    /// <summary>Seed and length of a run: TOUCHCARE_SOAK_SEED and TOUCHCARE_SOAK_EVENTS when set.</summary>
    public static (int Seed, int Events) Settings(int seed, int events) =>
        (Read("TOUCHCARE_SOAK_SEED") ?? seed, Read("TOUCHCARE_SOAK_EVENTS") ?? events);

    public const string FinishPanel = "finish panel";

    public static (GameHost Host, Platform.Testing.Soak Soak) Start(int seed)
    {
        var host = new GameHost(GameBuild.Scenes(), GameWorld.Options(seed: seed)).BlankCaptures(); // it never looks at the pictures
        var soak = new Platform.Testing.Soak(host, seed, Overlays(host))
            .Count(FinishPanel, () => Shown(GameManager.instance?.finishPanel) || Shown(TouchCare.Game.Foot.Core.ActivityController_FootASMR.Instance?.finishPanel));
        host.Start(0);
        return (host, soak);
    }

    public static (string, Func<bool>)[] Overlays(GameHost host) =>
    [
        ("advert countdown", () => Shown(GameManager.instance?.loadingAD) || Shown(InterstitialAdLoading.instance?.loadingPanel)
            || Shown(TouchCare.Game.Foot.Core.ActivityController_FootASMR.Instance?.loadingAdGameObject)),
        ("loading panel", () => Shown(LoadingCanvas.instance?.loadingpanel) || Shown(UiManager_MainMenu.Instance?.loadingCanvas?.loadingpanel)),
        ("reward panel", () => RewardPanelController.Instance is { } r && r.IsLive() && r.gameObject.activeInHierarchy),
        ("advert window", () => host.AdNetwork.Window is { IsOpen: true }),
    ];

    private static bool Shown(GameObject? go) => go.IsLive() && go.activeInHierarchy;

    private static int? Read(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var n) && n > 0 ? n : null;
}
