/*
 * Runs the black head and pimple activities at their limits: only three heads, the last pimple
 * with the advert flag on or off, and the S key held down. FootFixture.Playing sets up the named
 * templates in order, and FootFixture.Play drives the hint hand until a condition holds. Some
 * conditions also sample the scene while they wait.
 */
using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Game.Foot.Pimples;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's black heads and pimples at their edges, played by the hint hand.</summary>
[Collection("World")]
public class FootSkinTests
{
    private const float Seconds = 600;
    private const string BlackHeads = FootBlackHeadIds.Template, Pimples = FootPimpleIds.Template;

    [Fact]
    public void With_three_black_heads_the_third_on_the_tray_ends_the_activity_and_no_done_is_offered()
    {
        var host = FootFixture.Playing(null, BlackHeads, Pimples);
        var heads = FootFixture.Registry.BlackHeads!.transform;
        // ToList copies the children first, so destroying them cannot disturb the enumeration.
        foreach (var extra in heads.Children.Skip(3).ToList()) GameObject.Destroy(extra.gameObject);
        host.Frame();
        var offered = false;
        FootFixture.Play(host, () =>
        {
            // The |= keeps a single sighting, so a button shown briefly and hidden again before
            // the end still fails the test.
            offered |= FootFixture.Registry.blackHeadDoneButton!.activeSelf;
            return FootFixture.Director.ActivityCounter >= 1;
        }, Seconds, "the end of the black heads");
        Assert.False(offered);
        Assert.Equal(3, FootPlayCounts.HeadsOnTray(FootFixture.Registry));
        host.AssertCleanLog();
    }

    /// <summary>The last pimple asks for the advert first when its needle says so; the end that follows is not a third one.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_last_pimple_asks_for_the_advert_when_the_needle_says_so(bool canShowAd, int countdowns)
    {
        var host = FootFixture.Playing(null, Pimples, BlackHeads);
        // The flag lives on the needle's instance, so play pauses once that exists and resumes
        // after it is set.
        FootFixture.Play(host, () => NeedleController_FootASMR.Instance is { } n && n.IsLive(), Seconds, "the needle taken");
        NeedleController_FootASMR.Instance!.canShowAd = canShowAd;
        FootFixture.Play(host, () => FootFixture.Director.ActivityCounter >= 1, Seconds, "the end of the pimples");
        host.Frame();
        // Read before the 3.5 s step and before the advert is closed, so it tells the state one
        // frame after the pimples ended.
        var seen = FootFixture.Countdown() ? 1 : 0;
        Assert.Equal(BlackHeads, FootFixture.Director.CurrentActivity!.name);
        Assert.Equal(countdowns, seen);
        host.Step(3.5f);
        host.AdNetwork.CloseNow();
        host.Frames(2);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_s_key_squeezes_only_while_a_squeeze_is_awaited_and_the_pinch_hint_shows_for_the_first_pimple_only()
    {
        var host = FootFixture.Playing(null, Pimples);
        host.Step(1.1f);
        // The key is not released in this test, so it stays held during the play that follows.
        host.HoldKey(KeyCode.S);
        host.Frames(3);
        Assert.All(FootFixture.Registry.Pimples!.transform.Children, p => Assert.True(p.localScale.X > 0.5f));
        var hints = 0;
        GameObject? last = null;
        FootFixture.Play(host, () =>
        {
            // Counts changes of object, not checks: null, A, A, null, A gives 1, because last
            // keeps A while no hint shows.
            if (FootFixture.ActivePinchHint() is { } h && h != last) { hints++; last = h; }
            return FootFixture.FinishShown();
        }, Seconds, "the finish panel");
        Assert.Equal(1, hints);
        Assert.Equal(5, FootPlayCounts.Squeezed(FootFixture.Registry));
        host.AssertCleanLog();
    }
}
