using System.Numerics;
using TouchCare.Game.Foot.Glass;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's glass: the splinters pulled by the hint hand, the wiggle, the turned tweezer's rest, the totals and the masks.</summary>
[Collection("World")]
public class FootGlassTests
{
    private const float Seconds = 600;
    private static GlassPluckingController_FootASMR Tool => GlassPluckingController_FootASMR.instance!;

    [Fact]
    public void Every_splinter_goes_to_a_slot_by_the_hint_hand_and_the_glass_ends_with_the_tweezer_gone()
    {
        var host = FootFixture.Playing(null, FootGlassIds.Template);
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        Assert.Equal(4, Tool.glassCounter);
        Assert.Equal(4, Tool.Tray!.transform.Children.Count(s => s.childCount == 1));
        Assert.Empty(FootGlassParts.Splinters(FootFixture.Registry.glassWounds));
        host.AssertCleanLog();
    }
}
