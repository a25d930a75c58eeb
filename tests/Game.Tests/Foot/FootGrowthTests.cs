using TouchCare.Game.Foot.Growth;
using TouchCare.Game.Foot.Worms;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's skin growth: which tool's touch counts, and what follows its last layer.</summary>
[Collection("World")]
public class FootGrowthTests
{
    private const float Seconds = 900;

    /// <summary>While the blade is in play a touch reported by the tweezer starts nothing; the blade's own does.</summary>
    [Fact]
    public void Only_the_tool_in_play_starts_its_step_on_a_layer()
    {
        var host = FootFixture.Playing(null, FootGrowthIds.Template, FootWormIds.ThumbWormsTemplate);
        host.RunUntil(() => SungRemovalController_FootASMR.Instance is { canDrag: true }, 5, "the blade at rest");
        var growth = SungRemovalController_FootASMR.Instance!;
        var layer = growth.SungLayers[0];
        growth.Touched(growth.Tweezer!, layer);
        Assert.True(growth.canDrag);
        Assert.True(growth.BladeControl);
        Assert.Equal("", growth.CurrentAnimationEventName);
        growth.Touched(growth.Blade!, layer);
        Assert.False(growth.canDrag);
        Assert.Equal(FootGrowthIds.BladeStates[0], growth.CurrentAnimationEventName);
        host.AssertCleanLog();
    }

    /// <summary>After the fourth layer the advert is asked for and the worms under the growth come; no fifth blade pass starts.</summary>
    [Fact]
    public void After_the_fourth_layer_the_worms_come_and_no_fifth_pass_starts()
    {
        var host = FootFixture.Playing(null, FootGrowthIds.Template, FootWormIds.ThumbWormsTemplate);
        FootFixture.Play(host, () => TweezerMovement_FootASMR.Instance is { SungWorms: true, canDrag: true }, Seconds, "the growth's worm tweezer");
        var growth = SungRemovalController_FootASMR.Instance!;
        Assert.Equal(4, growth.layerCount);
        Assert.False(growth.BladeControl);
        Assert.True(growth.WormRemoval!.activeSelf);
        Assert.All(growth.SungLayers, l => Assert.False(l.IsLive() && l.activeInHierarchy && l.transform.parent != growth.Tweezer!.transform));
        host.AssertCleanLog();
    }
}
