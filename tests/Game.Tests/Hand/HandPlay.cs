using TouchCare.Game.Hand;
using TouchCare.Game.Tests.Play;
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
}
