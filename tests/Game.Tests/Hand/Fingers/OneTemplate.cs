using TouchCare.Game.Hand;
using TouchCare.Game.Tests.Hand.Fingers;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand;

/// <summary>The hand scene playing one template alone, running.</summary>
public static class OneTemplate
{
    /// <summary>
    /// The template just made: its tools start in the next frame unless <paramref name="started"/>, when
    /// a few frames have run.
    /// </summary>
    public static GameHost Host(string template, bool started = true)
    {
        var host = HandFixture.Playing(template);
        var d = HandFixture.Director;
        host.RunUntil(() => d.CurrentActivity.IsLive(), 5, template);
        if (started) host.Frames(2);
        return host;
    }
}
