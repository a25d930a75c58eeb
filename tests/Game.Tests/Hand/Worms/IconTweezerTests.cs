using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Worms;
using TouchCare.Platform.Core;
using static TouchCare.Game.Tests.Hand.Worms.WormDriver;

namespace TouchCare.Game.Tests.Hand.Worms;

/// <summary>The tweezers chosen by their icon on the tray, on both sides of the hand.</summary>
[Collection("World")]
public class IconTweezerTests
{
    /// <summary>
    /// A player may tap the icon as soon as it shows, while the tray is still coming in: the tap hint that
    /// the tray's arrival shows would then point at an empty tray for the rest of the worms.
    /// </summary>
    [Theory]
    [InlineData(WormIds.BackWorms)]
    [InlineData(WormIds.FrontWorms)]
    public void An_icon_taken_while_the_tray_comes_in_leaves_no_tap_hint_behind(string template)
    {
        var host = Open(template);
        var tool = GameObject.FindObjectsByType<IconWormTweezer>().Single(t => t.IsLive());
        var icon = tool.Tray!.transform.Children.First(c => c.gameObject.name == "Tweezer Icon");
        host.RunUntil(() => Pointer.OnScreen(icon.position) == icon.position, 2, "the icon on the screen");
        Assert.False(HandFixture.AtTrayStop(tool.Tray.transform), "the tray stopped before the icon showed");
        host.Tap(V(icon.position));
        Assert.True(tool.canDrag, "the tap did not choose the tweezer");
        host.Step(1.5f);
        Assert.True(HandFixture.AtTrayStop(tool.Tray.transform));
        Assert.False(tool.tweezerSelectIndication!.activeSelf, "the tap hint shows over the taken icon");
        host.AssertCleanLog();
    }
}
