using TouchCare.Game.Foot;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Nails;
using TouchCare.Game.Foot.Pimples;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Ads;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Foot;

/// <summary>
/// The foot scene after a boot scene with the advert facade and a stand-in menu, at a chosen level
/// (<see cref="Host"/>), or the whole game from the splash screen through the real menu into a foot level
/// (<see cref="FromMenu"/>). The hint hand is whichever <see cref="HandHint"/> is shown; the pinch hint is
/// the live copy the needle made. Tests of the flow itself pass their own level records.
/// </summary>
public static class FootFixture
{
    public delegate List<Activities> Levels(CareScene scene, GameManager_FootASMR registry, Func<string, GameObject?> picture);

    public static GameHost Host(int level, Action<GameHost.AdNetworkHandle>? network = null, Levels? levels = null)
    {
        var build = new List<SceneDefinition>
        {
            AdsFixture.BootScene(ShellServices.BuildAll),
            FootScene.Definition(levels is null ? null : (s, r, p) => levels(s, r, p)),
            new(MainMenuScene.Name, () => new GameObject("menu marker")),
        };
        var host = new GameHost(build, GameWorld.Options()).BlankCaptures();
        var handle = host.AdNetwork.Instant();
        network?.Invoke(handle);
        host.Start(0);
        host.RunUntil(() => host.AnalyticsEvents.Count > 0, 10, "analytics ready");
        host.World.Prefs.SetInt(PrefKeys.ActivityLevel, level);
        host.World.LoadNow(FootScene.Name);
        return host;
    }

    /// <summary>The scene playing one level made of <paramref name="templates"/>.</summary>
    public static GameHost Playing(Action<GameHost.AdNetworkHandle>? network, params string[] templates) =>
        Host(0, network, (s, r, p) => FootLevels.Records(s, r, p, [new FootLevels.Level(templates)]));

    /// <summary>The scene playing one level of one template <paramref name="name"/>, built by <paramref name="build"/> (a game template changed for a case), on the side of <paramref name="like"/>.</summary>
    public static GameHost PlayingChanged(string name, string like, Func<CareScene, GameObject> build) =>
        Host(0, null, (s, r, p) =>
        [
            new Activities
            {
                activityIndex = [new Activity(new Prefab(name, () => build(s)))],
                Items = new FootLevels.Level(like).Items(r, p).OfType<GameObject>().ToList(),
            },
        ]);

    /// <summary>A tap of the finger at the world point <paramref name="at"/>.</summary>
    public static void Tap(GameHost host, System.Numerics.Vector2 at)
    {
        host.Press(at);
        host.Frames(2);
        host.Release();
        host.Frames(2);
    }

    /// <summary>From the splash screen to the menu, then a press on the card at <paramref name="levelPosition"/>, through the bar and its advert into the foot.</summary>
    public static GameHost FromMenu(int levelPosition)
    {
        var host = new GameHost(GameBuild.Scenes(), GameWorld.Options()).BlankCaptures();
        host.AdNetwork.Instant();
        return MenuCards.Open(host, levelPosition, FootScene.Name);
    }

    public static ActivityController_FootASMR Director => ActivityController_FootASMR.Instance!;
    public static GameManager_FootASMR Registry => GameManager_FootASMR.Instance!;

    public static bool FinishShown() => Director.finishPanel!.activeSelf;
    public static bool Countdown() => Director.loadingAdGameObject!.activeSelf;

    public static GameObject? ActiveHint() =>
        GameObject.FindObjectsByType<HandHint>().Select(h => h.gameObject).FirstOrDefault(g => g.IsLive() && g.activeInHierarchy);

    /// <summary>The pinch hint the needle made under its first pimple, while it shows.</summary>
    public static GameObject? ActivePinchHint() => Pinch_FootASMR.Instance?.Pinch is { activeInHierarchy: true } p && p.IsLive() ? p : null;

    /// <summary>A squeeze is awaited and no hint shows it: the player presses the stand-in key.</summary>
    public static bool SqueezeAwaitedUnhinted() =>
        Pinch_FootASMR.Instance is { _touchDetection: true } pinch && pinch.IsLive() && ActivePinchHint() is null;

    public static HintFollower Follower(GameHost host) => new(host, ActiveHint)
    {
        PressAnew = true, PressAtEachHint = true, WatchEachShowing = true, WatchAgainWhenShownAgain = true,
        PinchHint = ActivePinchHint, Offered = Offered,
    };

    public static PersonFollower Person(GameHost host) => new(host, ActiveHint)
    {
        WatchEachShowing = true, WatchAgainWhenShownAgain = true, PinchHint = ActivePinchHint, Offered = Offered,
        Level = () => "foot level " + (ActivityController_FootASMR.Instance?.levelCounter.ToString() ?? "?"),
    };

    /// <summary>
    /// What the screen offers a player when no hand points: the nail reward panel's watch button, the polish
    /// Done once every toenail has its polish, else the first colour.
    /// </summary>
    public static GameObject? Offered()
    {
        if (GameManager_FootASMR.Instance is not { } r || !r.IsLive()) return null;
        if (r.nailRewardPanel is { activeInHierarchy: true } reward) return reward.transform.Find("Frame")!.Find("Nail Reward Watch")!.gameObject;
        var painted = NailPolishController.Instance is not { } polish || polish._nailPainter.All(p => p.Coverage >= NailPolishController.PaintedEnough);
        if (r.nailPaintDoneButton is { activeInHierarchy: true } done && painted) return done;
        return r.nailColoursPanel is { activeInHierarchy: true } colours ? colours.transform.GetChild(0).gameObject : null;
    }

    /// <summary>
    /// Follows the hints until <paramref name="done"/>; a squeeze that no hint shows (every pimple after the
    /// first) is done with the "S" key, as a desktop player would.
    /// </summary>
    public static void Play(GameHost host, Func<bool> done, float seconds, string what, Func<GameHost, HintDriver>? driver = null)
    {
        var follower = (driver ?? Follower)(host);
        var end = host.World.Clock.RealTicks + GameClock.Ticks(seconds);
        while (!done())
        {
            if (host.World.Clock.RealTicks > end) throw new TimeoutException($"{what} not reached in {seconds} s");
            follower.Until(() => done() || SqueezeAwaitedUnhinted(), seconds, what);
            if (done()) break;
            if (host.Input.Buttons[0]) host.Release();
            host.HoldKey(TouchCare.Platform.Input.KeyCode.S);
            host.Frames(2);
        }
        if (host.Input.Buttons[0]) host.Release();
    }
}
