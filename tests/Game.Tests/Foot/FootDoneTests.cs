/*
 * Plays the black head and pimple activities up to their Done button or to their end, and checks
 * what follows for the items, the director and the advert. Tests load a level through
 * FootFixture.Playing, mostly with a second template behind the first so that the director has
 * somewhere to go. FootFixture.Play does the treatment by following hints, the buttons are clicked
 * by name, and the outcome is read from the static registry and director. FootPlayCounts tells
 * finished items by the traces left on them.
 */
using TouchCare.Game.Foot.BlackHeads;
using TouchCare.Game.Foot.Pimples;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Tests.Foot;

/// <summary>
/// The foot's Done buttons, offered after the third black head or pimple while an interstitial is ready:
/// a press hides the button, ends the tool's work, then the countdown leads to the advert. Without an
/// interstitial no button is offered and a press of a shown one only brings the notice for 2 s.
/// </summary>
[Collection("World")]
public class FootDoneTests
{
    private const float Seconds = 600;
    /// <summary>
    /// Constants, because attribute arguments need them; the same strings are compared with the
    /// current activity's name.
    /// </summary>
    private const string BlackHeads = FootBlackHeadIds.Template, Pimples = FootPimpleIds.Template;

    [Fact]
    public void Black_heads_done_after_the_third_hides_the_heads_sends_the_tray_out_and_ends_behind_the_advert()
    {
        var host = FootFixture.Playing(null, BlackHeads, Pimples);
        var r = FootFixture.Registry;
        FootFixture.Play(host, () => r.blackHeadDoneButton!.activeSelf, Seconds, "the black heads' Done");
        var tool = BlackHeadRemoval_FootASMR.instance!;
        Assert.Equal(3, tool.blackHeadCounter);
        Assert.True(tool._isDragEnable);    // the fourth can still be done
        var tray = tool.Tray!.GetComponent<Animator>()!;
        host.Frames(70);                     // the plucker off, the loop tool back home
        host.ClickButton(r.blackHeadDoneButton!.name);
        Assert.False(r.blackHeadDoneButton.activeSelf);
        Assert.False(r.BlackHeads!.activeSelf);
        Assert.True(tray.GetCurrentStateInfo().IsName(FootBlackHeadIds.TrayOutState));
        Assert.True(FootFixture.Countdown());
        // The end is held back about 1 s for the tray to leave: at 0.95 s the counter is still 0,
        // at 1.05 s it is 1.
        host.Step(0.95f);
        Assert.Equal(0, FootFixture.Director.ActivityCounter);
        host.Step(0.1f);
        Assert.Equal(1, FootFixture.Director.ActivityCounter);
        Assert.Equal(Pimples, FootFixture.Director.CurrentActivity!.name);
        // The countdown began with the press and has run for about a second, so 3 s more is
        // enough; the pimples' test, which has not waited, allows 4.
        host.RunUntil(() => host.AdNetwork.Window is not null, 3, "the interstitial");
        host.AdNetwork.CloseNow();
        host.Frames(2);
        Assert.False(FootFixture.Countdown());
        host.AssertCleanLog();
    }

    [Fact]
    public void Pimples_done_after_the_third_ends_at_once_and_the_advert_follows()
    {
        var host = FootFixture.Playing(null, Pimples, BlackHeads);
        var r = FootFixture.Registry;
        FootFixture.Play(host, () => r.pimpleDoneButton!.activeSelf, Seconds, "the pimples' Done");
        Assert.Equal(3, NeedleController_FootASMR.Instance!.PimpleCount);
        host.ClickButton(r.pimpleDoneButton!.name);
        Assert.False(r.pimpleDoneButton.activeSelf);
        Assert.False(r.Pimples!.activeSelf);
        // No time is stepped after the click: unlike the black heads, the pimples end within the
        // press, and the next template is current while the countdown is still up.
        Assert.Equal(1, FootFixture.Director.ActivityCounter);
        Assert.Equal(BlackHeads, FootFixture.Director.CurrentActivity!.name);
        Assert.True(FootFixture.Countdown());
        host.RunUntil(() => host.AdNetwork.Window is not null, 4, "the interstitial");
        host.AdNetwork.CloseNow();
        host.Frames(2);
        host.AssertCleanLog();
    }

    [Theory]
    [InlineData(BlackHeads)]
    [InlineData(Pimples)]
    public void Without_an_interstitial_no_done_is_offered_and_every_item_is_done_to_the_end(string template)
    {
        var host = FootFixture.Playing(n => n.NoFill(AdUnitKind.Interstitial), template, template == BlackHeads ? Pimples : BlackHeads);
        var r = FootFixture.Registry;
        var offered = false;
        // The end condition doubles as a probe: whenever Play evaluates it, a visible Done button
        // is remembered, so one that hides again before the end still fails the test.
        FootFixture.Play(host, () =>
        {
            offered |= r.blackHeadDoneButton!.activeSelf || r.pimpleDoneButton!.activeSelf;
            return FootFixture.Director.ActivityCounter >= 1;
        }, Seconds, "the end of the activity");
        Assert.False(offered);
        // The number of children is the full set, so equality means that no item was skipped, not
        // merely that three were done.
        var done = template == BlackHeads ? r.BlackHeads!.transform.childCount : r.Pimples!.transform.childCount;
        Assert.Equal(done, template == BlackHeads ? FootPlayCounts.HeadsOnTray(r) : FootPlayCounts.Squeezed(r));
        host.AssertCleanLog();
    }

    [Fact]
    public void Two_presses_within_2_s_without_an_advert_show_the_notice_twice_and_the_first_hides_it_2_s_after_it()
    {
        var host = FootFixture.Playing(n => n.NoFill(AdUnitKind.Interstitial), Pimples);
        // The button is shown only after the first template has been made at 1 s, because starting
        // a template hides the Done buttons. It is shown by hand, as none is offered without an
        // interstitial.
        host.Step(1.1f);
        var r = FootFixture.Registry;
        var button = r.pimpleDoneButton!;
        button.SetActive(true);
        host.ClickButton(button.name);
        Assert.True(r.adsNotAvailablePanel!.activeSelf);
        host.Step(1f);
        host.ClickButton(button.name);
        Assert.True(r.adsNotAvailablePanel.activeSelf);
        // Counted from the first press this is 1.95 s, and the next step makes it 2.05 s. The
        // second press, at 1 s, does not extend the notice; by its own 2 s it would last until 3
        // s.
        host.Step(0.95f);
        Assert.True(r.adsNotAvailablePanel.activeSelf);
        host.Step(0.1f);
        Assert.False(r.adsNotAvailablePanel.activeSelf);   // the first press's routine
        Assert.True(button.activeSelf);                      // the button stays for another press
        Assert.Equal(0, FootFixture.Director.ActivityCounter);
        Assert.True(r.Pimples!.activeSelf);
        host.AssertCleanLog();
    }
}

/// <summary>What a foot activity left behind: heads on the tray, pimples squeezed flat.</summary>
public static class FootPlayCounts
{
    /// <summary>
    /// A head counts once its collider is disabled; a child without a collider is not counted.
    /// </summary>
    public static int HeadsOnTray(TouchCare.Game.Foot.Core.GameManager_FootASMR r) =>
        r.BlackHeads!.transform.Children.Count(h => h.GetComponent<TouchCare.Platform.Physics.BoxCollider2D>() is { enabled: false });

    /// <summary>
    /// Flat means an X scale under 0.001 rather than exactly 0, which leaves room for rounding at
    /// the end of the shrinking.
    /// </summary>
    public static int Squeezed(TouchCare.Game.Foot.Core.GameManager_FootASMR r) =>
        r.Pimples!.transform.Children.Count(p => p.localScale.X < 1e-3f);
}
