using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand;

/// <summary>Playing a hand level by the hint hand alone, as the wound and black-head tests do.</summary>
public static class HandPlay
{
    /// <summary>A follower for the hand's tools, which are taken by a fresh press anywhere (see <see cref="HintFollower.PressAnew"/>).</summary>
    public static HintFollower Follower(GameHost host) => new(host, HandFixture.ActiveHint) { PressAnew = true };

    /// <summary>Follows the hints until the director has ended <paramref name="activities"/> activities.</summary>
    public static void ToEnd(GameHost host, int activities = 1, float timeoutSeconds = 600)
    {
        Follower(host).Until(() => HandFixture.Director.ActivityCounter >= activities, timeoutSeconds, $"the end of activity {activities}");
    }

    // ---- the needle, growth and glass levels ----

    /// <summary>Game seconds a template may take when followed at half the hint's pace.</summary>
    public const float TemplateSeconds = 600;

    /// <summary>The first level that plays only <paramref name="template"/>.</summary>
    public static int LevelOf(string template) =>
        HandLevels.All().ToList().FindIndex(l => l.Templates.Length == 1 && l.Templates[0] == template);

    /// <summary>The hand scene at the level of <paramref name="template"/>, once its activity is made.</summary>
    public static GameHost Host(string template, Action<GameHost.AdNetworkHandle>? network = null)
    {
        var level = LevelOf(template);
        Assert.True(level >= 0, $"no hand level plays {template}");
        var host = HandFixture.Host(level, network);
        host.RunUntil(() => ActivityController_HandASMR.Instance?.CurrentActivity is { } a && a.IsLive(), 5, "the first activity");
        return host;
    }

    /// <summary>The pinch hint a needle shows while it waits for the squeeze.</summary>
    public static GameObject? PinchShown() =>
        new[] { NeedleController_HandASMR.Instance?.pinchIndication, NeedleControllerFrontHand.Instance?.pinchIndication }
            .FirstOrDefault(h => h.IsLive() && h!.activeInHierarchy);

    /// <summary>The hand tools' follower that also watches a hint aimed anew at each target, and answers the pinch hint.</summary>
    public static HintFollower Newcomer(GameHost host) =>
        new(host, HandFixture.ActiveHint) { WatchAgainWhenShownAgain = true, PressAnew = true, PinchHint = PinchShown };

    /// <summary>Follows the hints until the director has moved past the first activity.</summary>
    public static void FollowToTheEnd(GameHost host) =>
        Newcomer(host).Until(() => HandFixture.Director.ActivityCounter >= 1, TemplateSeconds, "the end of the activity");
}
