using System.Numerics;
using TouchCare.Game.Foot.Stitches;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's stitches scissors: cut by the hint hand, the rub's way, the loops and the scissors leaving the stitches.</summary>
[Collection("World")]
public class FootStitchesTests
{
    private const float Seconds = 600;
    private static ScissorController_FootASMR Tool => ScissorController_FootASMR.Instance!;

    [Fact]
    public void The_stitches_are_cut_by_the_hint_hand_and_fade_away_in_ten_loops()
    {
        var host = FootFixture.Playing(null, FootStitchesIds.Template);
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        Assert.Equal(ScissorController_FootASMR.Loops, Tool.StichesCount);
        Assert.Equal(0f, FootFixture.Registry.Stiches!.color.a, 3);
        host.AssertCleanLog();
    }
}
