using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Growth;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Tests.Hand.Growth;

/// <summary>The skin growth played by following the hint hand: three layers cut and pulled, the worms under it, the cream.</summary>
[Collection("World")]
public class GrowthPlayTests
{
    [Fact]
    public void Three_layers_are_cut_and_pulled_off_and_the_worms_under_them_laid_on_the_tray()
    {
        var host = HandPlay.Host(GrowthIds.Template);
        var worms = GameManager_HandASMR.Instance!.sungWorms!;
        HandPlay.FollowToTheEnd(host);
        Assert.Equal(3, SungRemovalController_FrontHandASMR.instance!.layerCounter);
        var remover = SungWormsRemover_FrontHand.instance!;
        Assert.Equal(remover.wormCounterTotal, remover.wormCounter);
        Assert.Equal(0, worms.transform.childCount);
        host.AssertCleanLog();
    }
}
