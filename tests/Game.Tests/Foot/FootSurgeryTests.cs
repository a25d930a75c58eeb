using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Game.Foot.Growth;
using TouchCare.Game.Foot.Surgery;
using TouchCare.Game.Foot.Worms;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's wound surgery: the blades' cuts driven by the finger, the layers taken away, what follows them.</summary>
[Collection("World")]
public class FootSurgeryTests
{
    private const float Seconds = 900;
    private const string BlackHeads = FootBlackHeadIds.Template;

    private static HintDriver Driver(string name, GameHost host) => name == "person" ? FootFixture.Person(host) : FootFixture.Follower(host);

    [Theory]
    [InlineData(FootSurgeryIds.Wound1Template, "follower")]
    [InlineData(FootSurgeryIds.Wound1Template, "person")]
    [InlineData(FootGrowthIds.Template, "follower")]
    [InlineData(FootGrowthIds.Template, "person")]
    [InlineData(FootSurgeryIds.SkinLayersTemplate, "follower")]
    [InlineData(FootSurgeryIds.SkinLayersTemplate, "person")]
    [InlineData(FootSurgeryIds.BigWoundTemplate, "follower")]
    [InlineData(FootSurgeryIds.BigWoundTemplate, "person")]
    public void A_wound_template_played_by_the_hint_hand_ends_and_the_next_activity_starts(string template, string driver)
    {
        var host = FootFixture.Playing(null, template, BlackHeads);
        int eggs = 0, flaps = 0;
        FootFixture.Play(host, () =>
        {
            if (TweezerForWounds_FootASMR.Instance is { } e && e.IsLive()) eggs = Math.Max(eggs, e.EggCounter);
            if (SkinRemovalWound2_FootASMR.Instance is { } b && b.IsLive()) flaps = Math.Max(flaps, b.LayerCounter);
            return FootFixture.Director.ActivityCounter >= 1;
        }, Seconds, "the end of " + template, h => Driver(driver, h));
        Assert.Equal(BlackHeads, FootFixture.Director.CurrentActivity!.name);
        // Every worm or egg of the wound is out of the foot, on the tray.
        var r = FootFixture.Registry;
        if (template == FootSurgeryIds.BigWoundTemplate)
        {
            Assert.Equal(FootSurgeryTemplates.BigEggs.Length, eggs);
            Assert.Equal(SkinRemovalWound2_FootASMR.Cuts.Count, flaps);
        }
        else
        {
            var worms = template switch { FootGrowthIds.Template => r.SungWorms!, FootSurgeryIds.SkinLayersTemplate => r.WoundedFootWorms!, _ => r.ThumbWorms! };
            Assert.All(worms.transform.Children, nest => Assert.Equal(0, nest.childCount));
            if (template != FootSurgeryIds.SkinLayersTemplate) Assert.Equal(0, worms.transform.childCount);
        }
        host.Step(4);
        host.AdNetwork.CloseNow();
        host.Frames(2);
        host.AssertCleanLog();
    }
}
