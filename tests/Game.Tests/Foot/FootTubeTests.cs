using System.Numerics;
using TouchCare.Game.Foot.Tubes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's cream tubes played by the hint hand, and their line drag at its edges.</summary>
[Collection("World")]
public class FootTubeTests
{
    private const float Seconds = 600;

    [Theory]
    [InlineData(FootTubeIds.WoundTemplate)]
    [InlineData(FootTubeIds.StitchesTemplate)]
    public void A_tube_template_played_alone_by_the_hint_hand_reaches_the_finish_panel(string template)
    {
        var host = FootFixture.Playing(null, template);
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        host.AssertCleanLog();
    }
}
