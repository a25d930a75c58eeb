using TouchCare.Game.Ads;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Ads;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Storage;
using TouchCare.Platform.Testing;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Tests.Shell;

/// <summary>
/// A headless game: a boot scene with the advert facade and the shell's services, the real menu,
/// and a test-only "Face_ASMR" with a finish panel (Next, Home, Replay) so the menu shows face levels.
/// </summary>
public static class ShellFixture
{
    public const string Face = FaceScene.Name;

    /// <param name="storage">Where the preferences are kept (a file store, say); in memory when null.</param>
    public static GameHost Host(Action<GameHost.AdNetworkHandle>? network = null, Action<PrefStore>? prefs = null, bool toMenu = true,
        bool realCaptures = false, IPrefStorage? storage = null)
    {
        var build = new List<SceneDefinition> { AdsFixture.BootScene(ShellServices.BuildAll), MainMenuScene.Definition(), new(Face, BuildFinishScene) };
        var host = new GameHost(build, GameWorld.Options(prefStorage: storage));
        if (!realCaptures) host.BlankCaptures();
        network?.Invoke(host.AdNetwork.Instant());
        if (network is null) host.AdNetwork.Instant();
        host.Start(0);
        host.Step(0.5f); // the advert SDK and analytics are up
        prefs?.Invoke(host.World.Prefs);
        if (toMenu)
        {
            SceneLoader.Load(MainMenuScene.Name);
            host.Frames(2);
        }
        return host;
    }

    /// <summary>A finish panel as the level scenes have it: Next and Home go back to the menu, Replay restarts.</summary>
    private static void BuildFinishScene()
    {
        var cam = SceneKit.MainCamera(Color.Hex("#ffffff"));
        SceneKit.Obj("Patient").Sprite("menu/category_face.svg");
        var canvas = SceneKit.Canvas("FinishCanvas");
        var before = SceneKit.Ui("Before", canvas).Pos(-160, 200).Size(280, 360).Image(null);
        var after = SceneKit.Ui("After", canvas).Pos(160, 200).Size(280, 360).Image(null);
        var shots = new GameObject("ScreenShotManagerNew").AddComponent<ScreenShotManagerNew>(s =>
        {
            s.cam = cam;
            s.finishPanelImageBefore = before.GetComponent<Image>();
            s.finishPanelImageAfter = after.GetComponent<Image>();
        });
        SceneKit.Ui("NextButton", canvas).Pos(-200, -400).Size(150, 150).Image("shell/icon_next.svg").Button(() =>
        {
            if (Prefs.HasKey(PrefKeys.LevelButton(Prefs.GetInt(PrefKeys.Level))))
                Prefs.SetInt(PrefKeys.Level, Prefs.GetInt(PrefKeys.Level) + 1);
            GlobalScript.unlockLevel = true;
            GlobalScript.IsReadyToShowAD = true;
            SceneLoader.Load(MainMenuScene.Name);
        });
        SceneKit.Ui("HomeButton", canvas).Pos(0, -400).Size(150, 150).Image("shell/icon_home.svg").Button(() =>
        {
            GlobalScript.IsReadyToShowAD = true;
            SceneLoader.Load(MainMenuScene.Name);
        });
        SceneKit.Ui("ReplayButton", canvas).Pos(200, -400).Size(150, 150).Image("shell/icon_replay.svg").Button(() =>
        {
            if (AdsManager.Instance!.CheckInterstitialIsAvailable()) AdsManager.Instance.ShowInterstitial();
            SceneLoader.Load(Face);
        });
        SceneKit.Ui("CaptureButton", canvas).Pos(0, -200).Size(150, 150).Image("shell/button_round.svg").Button(() =>
        {
            shots.TakeScreeShotBefore();
            shots.TakeScreenShotAfter();
            shots.UpdateFinishPanel();
        });
    }

    public static Level_Information Level(this GameHost host, int position) =>
        UiManager_MainMenu.Instance!.levels[position];

    public static bool Shown(this GameHost host, string name) => GameObject.Find(name) is { activeInHierarchy: true };
}
