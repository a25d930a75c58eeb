using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Hand;
using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Face.Activities;
using TouchCare.Game.Tests.Hand;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Soak;

/// <summary>
/// The game as built, played by the seeded random player from the splash screen on, with the overlays
/// that must never stay up: each goes away by itself or through a button the player can reach. A share
/// of the moves follows the hint hand where one shows; a level where play does not advance for two
/// minutes fails the run; what was made and finished is counted (<see cref="LevelWatch"/>).
/// </summary>
public static class GameSoak
{
    /// <summary>Seed and length of a run: TOUCHCARE_SOAK_SEED and TOUCHCARE_SOAK_EVENTS when set.</summary>
    /// <summary>Whether the run's length was set from outside (a long soak), not the bounded default.</summary>
    public static bool EventsSet => Read("TOUCHCARE_SOAK_EVENTS") is not null;

    public static (int Seed, int Events) Settings(int seed, int events) =>
        (Read("TOUCHCARE_SOAK_SEED") ?? seed, Read("TOUCHCARE_SOAK_EVENTS") ?? events);

    public const string FinishPanel = "finish panel";

    public static (GameHost Host, Platform.Testing.Soak Soak, LevelWatch Watch) Start(int seed, GameHost? host = null, bool stallFails = true,
        Action<string>? stalled = null)
    {
        host ??= new GameHost(GameBuild.Scenes(), GameWorld.Options(seed: seed)).BlankCaptures(); // it never looks at the pictures
        var (soak, watch) = On(host, seed, stallFails: stallFails, stalled: stalled);
        host.Start(0);
        return (host, soak, watch);
    }

    /// <summary>The random player, its guide and its watch on a host already set up (a level fixture's, playing <paramref name="handLevels"/>: the game's own by default).</summary>
    public static (Platform.Testing.Soak Soak, LevelWatch Watch) On(GameHost host, int seed, IReadOnlyList<HandLevels.Level>? handLevels = null,
        float? progressSeconds = null, bool stallFails = true, Action<string>? stalled = null)
    {
        var watch = new LevelWatch(host, handLevels ?? HandLevels.All());
        var soak = new Platform.Testing.Soak(host, seed, Overlays(host))
            {
                Progress = watch.Progress, ProgressLimitSeconds = progressSeconds ?? ProgressSeconds, StallFails = stallFails, Stalled = stalled, Guide = watch.Guide, GuideShare = GuideShare, Tools = Tools,
            }
            .Count(FinishPanel, FinishShown);
        return (soak, watch);
    }

    public static (string, Func<bool>)[] Overlays(GameHost host) =>
    [
        ("advert countdown", () => Shown(GameManager.instance?.loadingAD) || Shown(InterstitialAdLoading.instance?.loadingPanel)
            || Shown(TouchCare.Game.Foot.Core.ActivityController_FootASMR.Instance?.loadingAdGameObject)),
        ("loading panel", () => Shown(LoadingCanvas.instance?.loadingpanel) || Shown(UiManager_MainMenu.Instance?.loadingCanvas?.loadingpanel)),
        ("reward panel", () => RewardPanelController.Instance is { } r && r.IsLive() && r.gameObject.activeInHierarchy ||
                               Shown(UIManager_HandASMR.instance?.rewardPanel)),
        ("settings panel", () => Shown(SettingPanel.instance?.settingPanel)),
        ("notice", () => Shown(UIManager_HandASMR.instance?.adsNotAvailablePanel)),
        ("advert window", () => host.AdNetwork.Window is { IsOpen: true }),
    ];

    /// <summary>Seconds of play in a level with no step forward before a run fails: TOUCHCARE_SOAK_PROGRESS when set.</summary>
    public static readonly float ProgressSeconds = Read("TOUCHCARE_SOAK_PROGRESS") ?? 120;

    /// <summary>How long the guide's finger stays up before it presses anew: a released tool is home by then.</summary>
    public const float LiftSeconds = DragTool.ReleaseSeconds + 0.1f;

    /// <summary>How long the guide keeps a tool still where a hint led it once the hint has gone: a nail bed takes four seconds.</summary>
    public const float StaySeconds = 4.5f;

    /// <summary>Share of the moves that follow the hint hand where one shows.</summary>
    public const double GuideShare = 0.5;

    /// <summary>The care tools on screen that a press anywhere picks up, where they are now.</summary>
    public static IEnumerable<Vector2> Tools() =>
        ToolObjects().Select(t => new Vector2(t.transform.position.X, t.transform.position.Y));

    /// <summary>The drag objects of the care tools a press anywhere picks up now.</summary>
    public static IEnumerable<GameObject> ToolObjects() =>
        GameObject.FindObjectsByType<DragTool>()
            .Where(t => t.IsLive() && t.isActiveAndEnabled && t.canDrag && t.DragObject.IsLive() && t.DragObject.activeInHierarchy)
            .Select(t => t.DragObject!);

    /// <summary>The finish panel of whichever level scene is on screen.</summary>
    public static bool FinishShown() => World.Current.Scenes.Active?.name switch
    {
        FaceScene.Name => Shown(GameManager.instance?.finishPanel),
        HandScene.Name or FootScene.Name => ActivityDirector.Current is { } d && d.IsLive() && Shown(d.finishPanel),
        _ => false,
    };

    private static bool Shown(GameObject? go) => go.IsLive() && go.activeInHierarchy;

    private static int? Read(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var n) && n > 0 ? n : null;

    /// <summary>
    /// Where play stands in the level on screen (for the soak's progress check), what of the build was
    /// made and which levels reached their finish panel, and the newcomer who follows the hint hand.
    /// </summary>
    public sealed class LevelWatch(GameHost host, IReadOnlyList<HandLevels.Level> handLevels)
    {
        /// <summary>"Face: kind", "Hand: template" and "Foot: template" for everything made.</summary>
        public HashSet<string> Made { get; } = new();
        /// <summary>"Face level 3", "Hand level 1" for every level whose finish panel came up.</summary>
        public HashSet<string> Finished { get; } = new();

        private Scene? _followerOf;
        private HintFollower? _follower;

        public (string Where, int Step)? Progress()
        {
            var finished = FinishShown();
            if (host.ActiveScene == FaceScene.Name && GameManager.instance is { } gm && gm.IsLive() && LevelManager.instance is { } lm)
            {
                var kind = gm.KindPlaying;
                if (kind is not null) Made.Add("Face: " + kind);
                var level = $"Face level {lm.CurrentLevelIndex + 1}";
                if (finished) Finished.Add(level);
                return ($"{level}, {(finished ? "finish panel" : "kind " + kind)}", Step(gm._activityCounter, finished));
            }
            if (host.ActiveScene == HandScene.Name && ActivityDirector.Current is { } d && d.IsLive() && d.levelCounter < handLevels.Count)
            {
                var templates = handLevels[Math.Max(0, d.levelCounter)].Templates;
                var template = d.ActivityCounter < templates.Length && d.CurrentActivity.IsLive() ? templates[d.ActivityCounter] : null;
                if (template is not null) Made.Add("Hand: " + template);
                var level = $"Hand level {d.levelCounter + 1}";
                if (finished) Finished.Add(level);
                return ($"{level}, {(finished ? "finish panel" : "template " + template)}", Step(d.ActivityCounter, finished));
            }
            if (host.ActiveScene == FootScene.Name && ActivityDirector.Current is { } f && f.IsLive())
            {
                // A template's root carries the template's name.
                var template = f.CurrentActivity.IsLive() && !finished ? f.CurrentActivity.name : null;
                if (template is not null) Made.Add("Foot: " + template);
                var level = $"Foot level {f.levelCounter + 1}";
                if (finished) Finished.Add(level);
                return ($"{level}, {(finished ? "finish panel" : "template " + template)}", Step(f.ActivityCounter, finished));
            }
            return null;
        }

        /// <summary>
        /// Play advances when an activity ends, the finish panel comes up, or the hint hand leads somewhere
        /// it had not led before in the scene: it goes on to the next black head, spot or piece only once
        /// the last one is done, so a long activity counts as advancing while its parts get done.
        /// </summary>
        private int Step(int activities, bool finished) => activities * 1_000_000 + (finished ? 500_000 : 0) + HintPlaces();

        private readonly HashSet<(string, int, int)> _hintPlaces = new();
        private int _followedRead;

        private int HintPlaces()
        {
            if (_follower is null) return _hintPlaces.Count;
            for (; _followedRead < _follower.Followed.Count; _followedRead++)
            {
                var (name, _, end) = _follower.Followed[_followedRead];
                _hintPlaces.Add((name, (int)MathF.Round(end.X * 4), (int)MathF.Round(end.Y * 4)));
            }
            return _hintPlaces.Count;
        }

        /// <summary>What the guide last followed and the tools on screen, for a look at a stall.</summary>
        public string Describe() =>
            "followed " + string.Join(" | ", (_follower?.Followed ?? []).TakeLast(5).Select(f => $"{f.name} {f.start}->{f.end}")) +
            "; hint shown " + (_follower?.HintShown ?? false) + "; tools " + string.Join(", ", Tools());

        /// <summary>
        /// The nail cutting's skip button, when it shows and no rewarded advert is to be had: a newcomer who has
        /// seen "no video" for the cutter's unlock skips the cutting, rather than asking for the video for ever.
        /// </summary>
        private static GameObject? NailSkip() =>
            GameManager_HandASMR.Instance?.skipNailButton is { activeInHierarchy: true } skip && skip.IsLive() &&
            TouchCare.Game.Ads.AdsManager.Instance is { } ads && ads.IsLive() && !ads.CheckRewardIsAvailable() ? skip : null;

        /// <summary>One move of a newcomer following the hint hand of the scene on screen, cut short once <paramref name="stop"/> holds; false where none shows.</summary>
        public bool Guide(Func<bool> stop)
        {
            if (_followerOf != host.World.Scenes.Active)
            {
                _followerOf = host.World.Scenes.Active;
                _followedRead = 0;
                _hintPlaces.Clear();
                _follower = host.ActiveScene switch
                {
                    FaceScene.Name => FollowTheHintPlayTests.Follower(host),
                    HandScene.Name => HandFixture.Follower(host, () => NailSkip() is null ? HandFixture.ActiveHint() : null, () => NailSkip() ?? HandFixture.Offered()),
                    FootScene.Name => Foot.FootFixture.Follower(host),
                    _ => null,
                };
                // Between random moves the tool is seldom home when the hint is followed again: the guide lifts
                // for a moment so the tool it let go is home before it presses anew, as the hint expects.
                // Its fresh press takes the tool the hint moves, where the tool is now (a tool let go has gone home).
                if (_follower is not null && host.ActiveScene != FaceScene.Name)
                {
                    _follower.LiftSeconds = LiftSeconds;
                    _follower.Tools = ToolObjects;
                }
            }
            if (_follower is null) return false;
            // Watched and followed in one go: a stroke watched before random moves changed the scene is stale.
            var followed = _follower.Followed.Count;
            for (var move = 0; move < 3; move++)
            {
                if (!_follower.Step(stop)) return move > 0;
                if (_follower.Followed.Count > followed || stop()) break;
            }
            // A hint that went as the hand's or the foot's tool reached where it led (a scraper on a bed works while
            // it stays there): the newcomer keeps the tool there a moment before anything else, watching it work.
            if (_follower.Followed.Count > followed && host.Input.Buttons[0] && host.ActiveScene != FaceScene.Name)
                for (var frame = 0; frame < StaySeconds * 60 && host.Input.Buttons[0] && !_follower.HintShown && !stop(); frame++) host.Frame();
            return true;
        }
    }
}
