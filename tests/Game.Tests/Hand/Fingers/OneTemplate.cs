using TouchCare.Game.Hand;
using TouchCare.Game.Tests.Hand.Fingers;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand;

/// <summary>The hand scene at the first level that plays a template, cut down to that template alone, running.</summary>
public static class OneTemplate
{
    /// <summary>
    /// The template just made: its tools start in the next frame unless <paramref name="started"/>, when
    /// a few frames have run.
    /// </summary>
    public static GameHost Host(string template, bool started = true)
    {
        var level = FingerAndWashPlayTests.LevelOf(template);
        var host = HandFixture.Host(level);
        var d = HandFixture.Director;
        d.ActivitiesList[level].activityIndex = [new ActivityHand(HandTemplates.Named(template))];
        host.RunUntil(() => d.CurrentActivity.IsLive(), 5, template);
        if (started) host.Frames(2);
        return host;
    }
}
