using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand;

/// <summary>Playing a hand level by the hint hand alone, as the wound and black-head tests do.</summary>
public static class HandPlay
{
    /// <summary>Follows the hints until the director has ended <paramref name="activities"/> activities.</summary>
    public static void ToEnd(GameHost host, int activities = 1, float timeoutSeconds = 600)
    {
        HandFixture.Follower(host).Until(() => HandFixture.Director.ActivityCounter >= activities, timeoutSeconds, $"the end of activity {activities}");
    }

    // ---- the needle, growth and glass levels ----

    /// <summary>Game seconds a template may take when followed at half the hint's pace.</summary>
    public const float TemplateSeconds = 600;

    /// <summary>The hand scene playing <paramref name="template"/> alone, once its activity is made.</summary>
    public static GameHost Host(string template, Action<GameHost.AdNetworkHandle>? network = null)
    {
        var host = HandFixture.Playing(network, template);
        host.RunUntil(() => ActivityController_HandASMR.Instance?.CurrentActivity is { } a && a.IsLive(), 5, "the first activity");
        return host;
    }

    /// <summary>Follows the hints until the director has moved past the first activity.</summary>
    public static void FollowToTheEnd(GameHost host) =>
        HandFixture.Follower(host).Until(() => HandFixture.Director.ActivityCounter >= 1, TemplateSeconds, "the end of the activity");
}
