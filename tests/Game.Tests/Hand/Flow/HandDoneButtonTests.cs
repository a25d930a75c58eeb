/*
 * Drives the Done buttons through short levels built from stub activities, with a simulated ad
 * network deciding whether an interstitial is available. A press is expected either to show a
 * notice and leave the activity running, or to hide the button, start the countdown and end the
 * activity about a second later. The tests follow the director's counter, the countdown and the
 * network's load and show counts together, because a press and the check after every third
 * activity can both ask for an advert. The last test covers only which handler each button calls.
 */
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Core;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;
using TouchCare.Platform.UI;
using static TouchCare.Game.Tests.Hand.Flow.StubTemplates;

namespace TouchCare.Game.Tests.Hand.Flow;

/// <summary>
/// The Done buttons that skip an activity behind an advert. The families write the handlers; here the
/// worm button's press runs <see cref="UIManager_HandASMR.DonePressed"/> with a plain end, as a handler does.
/// </summary>
[Collection("World")]
public class HandDoneButtonTests
{
    private static ActivityController_HandASMR Director => HandFixture.Director;

    private static GameObject WormDone(GameHost host)
    {
        // The button belongs to the interface, not to the stub activity, so its click is rewired
        // here before a test presses it. Clearing the listeners first keeps a repeated call from
        // stacking a second DonePressed onto one press.
        var button = HandFixture.Ui.fingerWormDoneButton!;
        var click = button.GetComponent<Button>()!.onClick;
        click.RemoveAllListeners();
        click.AddListener(() => HandFixture.Ui.DonePressed(button, Director.EndActivity));
        return button;
    }

    /// <summary>Counts the times the countdown comes up and the interstitials shown while the host runs.</summary>
    private static int CountdownsWhile(GameHost host, float seconds)
    {
        // Only a change from hidden to shown is counted. A countdown already up on entry seeds the
        // previous state as true, so it adds nothing to the result.
        var shown = 0;
        var was = HandFixture.Countdown();
        for (var t = 0f; t < seconds; t += 1f / 60)
        {
            // The frame runs before the state is read, and an open interstitial is closed in the
            // same pass so that play can carry on behind it. Five seconds makes about 300 passes.
            host.Frame();
            var now = HandFixture.Countdown();
            if (now && !was) shown++;
            was = now;
            if (host.AdNetwork.Window is not null) host.AdNetwork.CloseNow();
        }
        return shown;
    }

    [Fact]
    public void Five_done_buttons_wait_hidden_clear_of_the_tray_and_each_activity_end_hides_them()
    {
        var host = HandFixture.Host(0, levels: Records([new Stub("Offers") { OffersDone = true }, new Stub("Next")]));
        var ui = HandFixture.Ui;
        Assert.Equal(5, ui.DoneButtons.Count());
        Assert.All(ui.DoneButtons, b => Assert.False(b.activeSelf));
        host.Step(1.1f);
        Assert.True(ui.fingerWormDoneButton!.activeSelf);
        // Top left of the screen, well left of where the tray comes in and above the hand's wrist.
        var centre = host.ScreenCenterOf(ui.fingerWormDoneButton);
        Assert.True(centre.X < 300 && centre.Y > 1000, $"Done button at {centre}");
        // The button is showing at this point, so the check that follows proves that an ordinary
        // end hides it too, without any press on it.
        host.Tap(Spot);              // the tool ends the activity itself
        Assert.False(ui.fingerWormDoneButton.activeSelf);
        host.Step(1.05f);
        Assert.Equal(1, Director.ActivityCounter);
        host.AssertCleanLog();
    }

    [Fact]
    public void Without_an_interstitial_a_press_shows_the_notice_for_2_s_and_a_press_after_the_load_skips()
    {
        var host = HandFixture.Host(0, n => n.NoFill(AdUnitKind.Interstitial), Records([new Stub("Offers") { OffersDone = true }, new Stub("Next")]));
        host.Step(1.1f);
        var button = WormDone(host);
        var notice = HandFixture.Ui.adsNotAvailablePanel!;
        // The order matters: the host started with nothing to load, so no interstitial is ready
        // although the network can now supply one. The load count is taken before the press, so
        // the one extra load must come from the press itself.
        host.AdNetwork.Fill(AdUnitKind.Interstitial);
        var loads = host.AdNetwork.Count(AdUnitKind.Interstitial, "load");

        host.ClickButton(button.name);
        Assert.True(notice.activeSelf);
        Assert.True(button.activeSelf);
        Assert.Equal(loads + 1, host.AdNetwork.Count(AdUnitKind.Interstitial, "load"));
        // The two steps bracket the 2 s notice: still up at 1.9 s, gone at 2.05 s, with the
        // activity unchanged.
        host.Step(1.9f);
        Assert.True(notice.activeSelf);
        host.Step(0.15f);
        Assert.False(notice.activeSelf);
        Assert.Equal(0, Director.ActivityCounter);
        Assert.Equal("Offers", Director.CurrentActivity!.name);

        // The load requested by the first press has finished by now, so the same button takes the
        // other path and skips.
        host.ClickButton(button.name);
        Assert.False(button.activeSelf);
        Assert.False(notice.activeSelf);
        Assert.True(HandFixture.Countdown());
        host.Step(1.05f);
        Assert.Equal("Next", Director.CurrentActivity!.name);
        host.RunUntil(() => host.AdNetwork.Window is not null, 3, "the interstitial");
        host.AdNetwork.CloseNow();
        host.Frames(2);
        host.AssertCleanLog();
    }

    [Fact]
    public void A_done_press_that_ends_the_third_activity_gives_one_countdown()
    {
        var host = HandFixture.Host(0, levels: Records([new Stub("A"), new Stub("B"), new Stub("C") { OffersDone = true }, new Stub("D")]));
        host.Step(1.1f);
        // Two ordinary ends bring the counter to 2, which makes the Done press on C the third end.
        for (var i = 0; i < 2; i++)
        {
            host.Tap(Spot);
            host.Step(1.05f);
        }
        var shows = host.AdNetwork.Count(AdUnitKind.Interstitial, "show");
        host.ClickButton(WormDone(host).name);  // the press's countdown, then the every-third check 1 s later
        // The press has already raised its countdown, which the helper does not count, hence the
        // added 1. If the check a second later raised another, the sum would be 2.
        var countdowns = 1 + CountdownsWhile(host, 5f);
        Assert.Equal(1, countdowns);
        Assert.Equal(shows + 1, host.AdNetwork.Count(AdUnitKind.Interstitial, "show"));
        Assert.Equal("D", Director.CurrentActivity!.name);
        host.AssertCleanLog();
    }

    [Fact]
    public void A_done_press_during_the_countdown_skips_under_the_same_countdown()
    {
        var host = HandFixture.Host(0, levels: Records([new Stub("A"), new Stub("B"), new Stub("C"), new Stub("D") { OffersDone = true }]));
        host.Step(1.1f);
        var shows = host.AdNetwork.Count(AdUnitKind.Interstitial, "show");
        for (var i = 0; i < 3; i++)
        {
            host.Tap(Spot);
            host.Step(1.05f);
        }
        // Here the countdown comes from the third ordinary end, so it is already running when D's
        // button is pressed.
        Assert.True(HandFixture.Countdown());     // after the third, beside the fourth
        Assert.True(HandFixture.Ui.fingerWormDoneButton!.activeSelf);
        host.ClickButton(WormDone(host).name);
        Assert.False(HandFixture.Ui.fingerWormDoneButton.activeSelf);
        Assert.Equal(0, CountdownsWhile(host, 5f)); // the running one goes on; no second comes up
        Assert.Equal(shows + 1, host.AdNetwork.Count(AdUnitKind.Interstitial, "show"));
        // The skipped fourth activity still counts as ended, and as it is the last one, the finish
        // panel must follow.
        Assert.Equal(4, Director.ActivityCounter);
        host.RunUntil(HandFixture.FinishShown, 3, "the finish panel");
        host.AssertCleanLog();
    }

    /// <summary>Records which handler a Done button called, on the interface's object, as a family's handler would be.</summary>
    private sealed class HandlerProbe : Behaviour
    {
        /// <summary>
        /// Each method's name must equal the handler constant it records, since the buttons find
        /// their handler by name.
        /// </summary>
        public readonly List<string> Called = new();
        public void BlackHeadDonePressed_FrontHand() => Called.Add(HandUiIds.BlackHeadDoneFront);
        public void BlackHeadDonePressed_BackHand() => Called.Add(HandUiIds.BlackHeadDoneBack);
        public void PimpleDonePressed() => Called.Add(HandUiIds.PimpleDone);
        public void BigWormsDonePressed() => Called.Add(HandUiIds.BigWormsDone);
        public void FingerWormsDonePressed() => Called.Add(HandUiIds.FingerWormsDone);
    }

    [Fact]
    public void Each_done_button_calls_its_handler_by_name()
    {
        // No interstitial: a family's own handler, once written, only shows the notice here.
        var host = HandFixture.Host(0, n => n.NoFill(AdUnitKind.Interstitial), Records(Plain(1)));
        host.Step(1.1f);
        var ui = HandFixture.Ui;
        // The probe has to sit on the interface's own object to receive the calls.
        var probe = ui.gameObject.AddComponent<HandlerProbe>();
        (GameObject? button, string handler)[] rows =
        [
            (ui.blackHeadDoneButton_front, HandUiIds.BlackHeadDoneFront), (ui.blackHeadDoneButton_Back, HandUiIds.BlackHeadDoneBack),
            (ui.pimpleDone, HandUiIds.PimpleDone), (ui.bigWormDoneButton, HandUiIds.BigWormsDone), (ui.fingerWormDoneButton, HandUiIds.FingerWormsDone),
        ];
        foreach (var (button, handler) in rows)
        {
            button!.SetActive(true);
            host.ClickButton(button.name);
            button.SetActive(false);
            Assert.Equal(handler, probe.Called.LastOrDefault());
        }
        // The last entry alone would not reveal a button that called its handler twice; a sixth
        // entry would.
        Assert.Equal(5, probe.Called.Count);
        host.AssertCleanLog();
    }
}
