using System.Numerics;
using TouchCare.Game.Foot.Gel;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's gel: the tube squeezed onto both points and the gel spread and wiped, by the hint hand, and their edges.</summary>
[Collection("World")]
public class FootGelTests
{
    private const float Seconds = 600;
    private const string Tube = FootGelIds.TubeTemplate, Spread = FootGelIds.SpreadTemplate;

    [Fact]
    public void The_tube_and_the_spreading_play_by_the_hint_hand_to_the_finish()
    {
        var host = FootFixture.Playing(null, Tube, Spread);
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        Assert.Equal(0f, FootFixture.Registry.ThumbWound!.color.a, 3);
        host.AssertCleanLog();
    }
}
