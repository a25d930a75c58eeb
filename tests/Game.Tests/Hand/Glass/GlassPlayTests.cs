using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Glass;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Tests.Hand.Glass;

/// <summary>The glass shards played by following the hint hand: four shards pulled, shaken loose and laid in the tray.</summary>
[Collection("World")]
public class GlassPlayTests
{
    [Fact]
    public void Four_shards_are_pulled_out_and_laid_in_the_tray_slots()
    {
        var host = HandPlay.Host(GlassIds.Template);
        var shards = GameManager_HandASMR.Instance!.GlassWounds;
        HandPlay.FollowToTheEnd(host);
        Assert.Equal(4, GlassPluckingController_FrontHand.instance!.glassCounter);
        Assert.All(shards, s => Assert.True(s.transform.parent!.gameObject.CompareTag("Tray"), $"{s.name} lies in a slot"));
        Assert.All(GameManager_HandASMR.Instance!.glassWoundsSpriteMasks, m => Assert.False(m.activeSelf));
        host.AssertCleanLog();
    }
}
