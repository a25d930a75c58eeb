using TouchCare.Game.Hand;
using TouchCare.Game.Hand.BlackHeads;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Tests.Hand.BlackHeads;

[Collection("World")]
public class BlackHeadsPlayTests
{
    public static TheoryData<int, string> Sides => new() { { 0, BlackHeadIds.BackTemplate }, { 1, BlackHeadIds.FrontTemplate } };

    [Theory]
    [MemberData(nameof(Sides))]
    public void Every_black_head_pressed_out_and_laid_on_the_tray_ends_the_activity(int level, string template)
    {
        var host = HandFixture.Host(level);
        host.RunUntil(() => HandFixture.Director.CurrentActivity?.name == template, 3, "the template");
        HandPlay.ToEnd(host);
        var heads = level == 0 ? GameManager_HandASMR.Instance!.BlackHeads! : GameManager_HandASMR.Instance!.BlackHeadsFrontHand!;
        Assert.All(heads.transform.Children, h => Assert.False(h.GetComponent<TouchCare.Platform.Physics.BoxCollider2D>()!.enabled));
        host.AssertCleanLog();
    }
}
