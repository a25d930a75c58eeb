using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Fingers;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Ads;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand;

/// <summary>
/// The hand scene after a boot scene with the advert facade and a stand-in menu, at a chosen level
/// (<see cref="Host"/>), or the whole game from the splash screen through the real menu into a hand
/// level (<see cref="FromMenu"/>). The hint hand is whichever <see cref="HandHint"/> is shown, so a test
/// follows it with the shared <see cref="HintFollower"/>. Tests of the flow itself pass their own
/// level records (stand-in templates) instead of the game's.
/// </summary>
public static class HandFixture
{
    public static GameHost Host(int level, Action<GameHost.AdNetworkHandle>? network = null,
        Func<CareScene, GameManager_HandASMR, List<ActivitiesHand>>? levels = null, HandTemplates.Kinds? templates = null,
        bool realCaptures = false)
    {
        var build = new List<SceneDefinition>
        {
            AdsFixture.BootScene(ShellServices.BuildAll),
            HandScene.Definition(levels, templates),
            new(MainMenuScene.Name, () => new GameObject("menu marker")),
        };
        var host = new GameHost(build, GameWorld.Options());
        if (!realCaptures) host.BlankCaptures();
        var handle = host.AdNetwork.Instant();
        network?.Invoke(handle);
        host.Start(0);
        host.RunUntil(() => host.AnalyticsEvents.Count > 0, 10, "analytics ready");
        host.World.Prefs.SetInt(PrefKeys.ActivityLevel, level);
        host.World.LoadNow(HandScene.Name);
        return host;
    }

    /// <summary>
    /// From the splash screen to the menu, then a press on the card at <paramref name="levelPosition"/>
    /// (opened as a finished earlier level would have opened it), through the loading bar and its advert
    /// into the hand scene. With <paramref name="levels"/> (and their <paramref name="levelCount"/>) the
    /// build is the splash, the menu and a hand scene playing those records, so the hand cards are the
    /// menu's only ones; without, it is the game's own build.
    /// </summary>
    public static GameHost FromMenu(int levelPosition, Func<CareScene, GameManager_HandASMR, List<ActivitiesHand>>? levels = null, int levelCount = 0,
        Action<GameHost.AdNetworkHandle>? network = null)
    {
        var build = levels is null
            ? GameBuild.Scenes()
            : [SplashScene.Definition(), MainMenuScene.Definition(levelCount), HandScene.Definition(levels)];
        var host = new GameHost(build, GameWorld.Options()).BlankCaptures();
        network?.Invoke(host.AdNetwork.Instant());
        if (network is null) host.AdNetwork.Instant();
        return MenuCards.Open(host, levelPosition, HandScene.Name);
    }

    public static ActivityController_HandASMR Director => ActivityController_HandASMR.Instance!;

    public static UIManager_HandASMR Ui => UIManager_HandASMR.instance!;

    /// <summary>True once the finish panel is up.</summary>
    public static bool FinishShown() => Director.finishPanel!.activeSelf;

    /// <summary>
    /// Whether a tray stands where it stops: at the conveyor's place, or, for a tray that slides in by its
    /// own animation (the swollen finger's), at the end of its slide in only (on its way it passes the
    /// conveyor's place).
    /// </summary>
    public static bool AtTrayStop(Transform tray) =>
        tray.GetComponent<Animator>() is { enabled: true } a
            ? a.GetCurrentStateInfo() is { } s && s.IsName(FingerIds.TrayIn) && s.normalizedTime >= 1
                && MathF.Abs(tray.localPosition.X - FingerTemplates.SwollenTrayX) <= 0.01f
            : MathF.Abs(tray.localPosition.X - TraySettings.Hand.InX) <= 0.01f;

    /// <summary>True while the countdown before an advert is on screen.</summary>
    public static bool Countdown() => Director.loadingAdGameObject!.activeSelf;

    /// <summary>The hint hand shown now, if any.</summary>
    public static GameObject? ActiveHint() =>
        GameObject.FindObjectsByType<HandHint>().Select(h => h.gameObject).FirstOrDefault(g => g.IsLive() && g.activeInHierarchy);

    /// <summary>
    /// A shown pinch hint, which the follower answers with a two-finger pinch: an object named "... Pinch Hint"
    /// (the needles', the pus remover's) or the swollen thumb's squeeze hint.
    /// </summary>
    public static GameObject? ActivePinchHint() =>
        GameObject.FindObjectsByType<TouchCare.Platform.Rendering.SpriteRenderer>().Select(r => r.gameObject)
            .FirstOrDefault(g => g.name.EndsWith("Pinch Hint") && g.IsLive() && g.activeInHierarchy)
        ?? (TouchCare.Game.Hand.Fingers.SwellFingerActiviyController_HandASMR.instance?.SqueezeIndicaion is { activeInHierarchy: true } h && h.IsLive() ? h : null);

    /// <summary>
    /// The one follower of the hand's hint hand, for every template. The hand's tools are taken by a fresh
    /// press anywhere, so the finger presses anew where each stroke starts and when a hint is followed again;
    /// a hint a tool aims anew at each next target is watched again each time it shows; a pinch hint is
    /// pinched; and with no hint shown the finger presses what the screen offers (the nail reward's watch
    /// button, a colour, an accessory, a panel's Done).
    /// </summary>
    public static HintFollower Follower(GameHost host) => Follower(host, ActiveHint, Offered);

    /// <summary>The same follower, seeing the hints <paramref name="hint"/> shows and pressing what <paramref name="offered"/> offers.</summary>
    public static HintFollower Follower(GameHost host, Func<GameObject?> hint, Func<GameObject?> offered) => new(host, hint)
    {
        PressAnew = true, PressAtEachHint = true, WatchEachShowing = true, WatchAgainWhenShownAgain = true,
        PinchHint = ActivePinchHint, Offered = offered,
    };

    /// <summary>The same hints, followed as a person sees them (<see cref="PersonFollower"/>).</summary>
    public static PersonFollower Person(GameHost host) => new(host, ActiveHint)
    {
        WatchEachShowing = true, WatchAgainWhenShownAgain = true, PinchHint = ActivePinchHint, Offered = Offered,
        Level = () => "hand level " + (ActivityController_HandASMR.Instance?.levelCounter.ToString() ?? "?"),
    };

    /// <summary>
    /// What the screen offers a player when no hand points: the reward panel's watch button, a first
    /// colour, the polish Done once every nail has its polish, the first accessory of a panel and its Done.
    /// </summary>
    public static GameObject? Offered()
    {
        if (UIManager_HandASMR.instance is not { } ui || !ui.IsLive()) return null;
        if (ui.rewardPanel is { activeInHierarchy: true } reward) return reward.transform.Find("Frame")!.Find("Nail Reward Watch")!.gameObject;
        var painted = TouchCare.Game.Hand.Nails.NailPolishController_HandASMR.Instance is not { } polish ||
                      polish._nailPainter.All(p => p.Coverage >= TouchCare.Game.Hand.Nails.NailPolishController_HandASMR.PaintedEnough);
        foreach (var done in new[] { ui.nailPaintDoneButton, ui.badNailPaintDoneButton })
            if (done is { activeInHierarchy: true }) return painted ? done : null;
        foreach (var done in new[] { ui.BraceletDoneButton, ui.RingDoneButton, ui.TattooDoneButton })
            if (done is { activeInHierarchy: true }) return done;
        foreach (var panel in new[] { ui.nailPaintSelectionPanel, ui.badNailPaintSelectionPanel, ui.braceletSelectionPanel, ui.ringSelectionPanel, ui.tattooSelectionPanel })
            if (panel is { activeInHierarchy: true }) return panel.transform.GetChild(0).gameObject;
        return null;
    }

    /// <summary>The hand scene at the start of one level made of <paramref name="templates"/> (showing the parts they need).</summary>
    public static GameHost Playing(params string[] templates) => Playing(null, templates);

    public static GameHost Playing(Action<GameHost.AdNetworkHandle>? network, params string[] templates) =>
        Host(0, network, (s, r) => HandLevels.Records(s, r, [new HandLevels.Level(templates)]));
}
