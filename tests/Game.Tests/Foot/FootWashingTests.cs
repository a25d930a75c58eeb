using TouchCare.Game.Foot.Washing;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's washing, razor and tissue played by the hint hand, and their counts at their edges.</summary>
[Collection("World")]
public class FootWashingTests
{
    private const float Seconds = 600;

    [Theory]
    [InlineData(FootWashIds.WashTemplate)]
    [InlineData(FootWashIds.RazorTemplate)]
    [InlineData(FootWashIds.TissueTemplate)]
    public void A_washing_template_played_alone_by_the_hint_hand_reaches_the_finish_panel(string template)
    {
        var host = FootFixture.Playing(null, template);
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        host.AssertCleanLog();
    }
}
