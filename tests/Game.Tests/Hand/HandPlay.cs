using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand;

/// <summary>Playing the needle, growth and glass levels as a newcomer: the level of a template, and a follower of its hints.</summary>
public static class HandPlay
{
    /// <summary>Game seconds a template may take when followed at half the hint's pace.</summary>
    public const float TemplateSeconds = 400;

    /// <summary>The first level that plays only <paramref name="template"/>.</summary>
    public static int LevelOf(string template) =>
        HandLevels.All().ToList().FindIndex(l => l.Templates.Length == 1 && l.Templates[0] == template);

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

    /// <summary>Follows the hand (a fresh press for each hint: the hand tools are taken only by a press) and answers the pinch hint.</summary>
    public static HintFollower Follower(GameHost host) => new(host, HandFixture.ActiveHint) { FreshPressPerHint = true, PinchHint = PinchShown };

    /// <summary>Follows the hints until the director has moved past the first activity.</summary>
    public static void FollowToTheEnd(GameHost host) =>
        Follower(host).Until(() => HandFixture.Director.ActivityCounter >= 1, TemplateSeconds, "the end of the activity");
}
