/*
 * Plays the foot scene's bandage activities and checks their counters, timers, sounds and endings.
 * A test loads a level of named templates with FootFixture.Playing, then either lets
 * FootFixture.Play follow the hints until a condition holds or taps and drags the pointer itself.
 * Results are read from live components and from FootFixture.Registry and Director, which are
 * static and stand for the scene loaded last, so the level must be loaded before they are read.
 */
using System.Numerics;
using TouchCare.Game.Foot.Bandages;
using TouchCare.Game.Foot;
using TouchCare.Game.Foot.Tissues;
using TouchCare.Game.Foot.Tray;
using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's bandage chains at their edges, played by the hint hand and by the pointer.</summary>
[Collection("World")]
public class FootBandageTests
{
    /// <summary>
    /// Limit for one Play, measured on the host's clock. Play returns as soon as its condition
    /// holds and throws a TimeoutException past the limit.
    /// </summary>
    private const float Seconds = 600;

    /// <summary>
    /// Takes the first live component found and throws when there is none, so call it only once the
    /// template that holds the tool has been made.
    /// </summary>
    private static T Tool<T>() where T : Behaviour => GameObject.FindObjectsByType<T>().First(t => t.IsLive());

    private static Vector2 At(GameObject go) => new(go.transform.position.X, go.transform.position.Y);

    /// <summary>
    /// A chain whose counter the registry keeps, played by two templates of one level: each starts counting
    /// afresh, so the second ends only once all of its own bands, strips or layers are off.
    /// </summary>
    [Theory]
    [InlineData(FootTissueIds.WoundTissue, FootBandageIds.Bands)]
    [InlineData(FootBandageIds.WoundStrips, FootBandageIds.PlasterStrips)]
    [InlineData(FootBandageIds.Wound2Wrap, FootTrayIds.SecondWound)]
    public void A_level_running_one_bandage_chain_twice_ends_with_the_second_chain_done(string first, string second)
    {
        // Both templates count in the same registry field. If the first chain's count were carried
        // over, the second would end with pieces still on, which the checks on its last state
        // would show.
        var host = FootFixture.Playing(null, first, second);
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        var last = FootFixture.Director.CurrentActivity!;
        Assert.Equal(second, last.name);
        // Assert.All passes on an empty list, so the three checks can stand together although a
        // chain need not hold every kind of piece.
        Assert.All(last.GetComponentsInChildren<BandRemoval_FootASMR>(true), b => Assert.False(b.GetComponent<BoxCollider2D>()!.enabled));
        Assert.All(last.GetComponentsInChildren<BandagePlastRemove>(true), s => Assert.False(s.onetime));
        Assert.All(last.GetComponentsInChildren<BandageRemovalWound2>(true), l => Assert.False(l.dragged));
        host.AssertCleanLog();
    }

    [Fact]
    public void The_wrapped_toe_comes_off_only_after_its_five_seconds_and_is_heard_coming_off()
    {
        var host = FootFixture.Playing(null, FootBandageIds.SwollenToe);
        FootFixture.Play(host, () => GameObject.FindObjectsByType<BandageOnFinger_FootASMR>().Any(b => b.IsLive() && b.enabled), Seconds, "the bandage on the toe");
        if (host.Input.Buttons[0]) host.Release();
        var wrapped = Tool<BandageOnFinger_FootASMR>();
        var swelling = wrapped.SwellFinger!;
        var timer = FootFixture.Registry.BandageTimer!;
        Assert.True(timer.activeSelf);

        // The timer is already up, so this tap comes too early: onetime must read true after it
        // and turn false only with the tap made after the wait.
        FootFixture.Tap(host, At(wrapped.gameObject));
        Assert.True(wrapped.onetime);
        // The wait began before the tap, so a full WaitSeconds from here is certain to pass its
        // end.
        host.Step(BandageOnFinger_FootASMR.WaitSeconds);
        Assert.Equal(0f, swelling.color.a, 2);
        Assert.False(timer.activeSelf);
        Assert.True(wrapped.BandageRemoveIndication!.activeSelf);

        FootFixture.Tap(host, At(wrapped.gameObject));
        Assert.False(wrapped.onetime);
        Assert.True(wrapped.BandageRemoveSound!.isPlaying);
        Assert.False(FootFixture.FinishShown());
        host.Step(1.1f);
        Assert.True(FootFixture.FinishShown());
        // Exactly one play also shows that the early tap did not sound the removal.
        Assert.Equal(1, host.Sounds.PlayCount("Bandage Off"));
        host.AssertCleanLog();
    }

    /// <summary>
    /// The swollen toe's pimple, pricked and squeezed, does not end its care: the toe bandage comes onto the
    /// tray, and only the bandage taken off again ends it; the bandage alone never shows the pimple.
    /// </summary>
    [Fact]
    public void The_swollen_toes_squeezed_pimple_brings_the_toe_bandage_and_the_bandage_ends_the_care()
    {
        var host = FootFixture.Playing(null, FootBandageIds.SwollenToePimple);
        var pimple = FootFixture.Registry.SwollenFinger!.transform.Find(FootBandageParts.SwollenPimpleName)!;
        host.RunUntil(() => pimple.gameObject.activeInHierarchy, 5, "the pimple on the swollen toe");
        FootFixture.Play(host, () => GameObject.FindObjectsByType<BandageMovement_FootASMR>().Any(b => b.IsLive() && b.gameObject.activeInHierarchy),
            Seconds, "the toe bandage on the tray");
        // The needle has counted its pimple while the director has counted no end: the squeeze
        // hands over to the bandage instead of finishing the activity.
        Assert.Equal(1, TouchCare.Game.Foot.Pimples.NeedleController_FootASMR.Instance!.PimpleCount);
        Assert.Equal(0, FootFixture.Director.ActivityCounter);
        Assert.False(FootFixture.FinishShown());
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        Assert.Equal(1, host.Sounds.PlayCount("Bandage Off"));
        host.AssertCleanLog();

        // This loads a new scene, so the pimple is looked up again through the new registry.
        // activeSelf reads the pimple's own flag, so a hidden parent cannot make the check pass.
        FootFixture.Playing(null, FootBandageIds.SwollenToe).Step(1f);
        Assert.False(FootFixture.Registry.SwollenFinger!.transform.Find(FootBandageParts.SwollenPimpleName)!.gameObject.activeSelf);
    }

    /// <summary>Each showing of the scene's bandage timer runs its full 5 s down and hides it (it used to run on its first showing only).</summary>
    [Fact]
    public void The_bandage_timer_runs_down_from_full_each_time_it_is_shown()
    {
        var host = FootFixture.Playing(null, FootBandageIds.Bands);
        var timer = FootFixture.Registry.BandageTimer!;
        var ring = timer.GetComponent<BandageTimerRemove>()!.TimerImage!;
        // The second round is the real case: it shows that hiding the timer leaves it ready to
        // start from full again.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            timer.SetActive(true);
            // With 5 s in all, 2.5 s should leave the ring near 0.5, and the range allows for
            // frame rounding. The next step adds 2.6 s, ending at 5.1 s, just past the end.
            host.Step(BandageTimerRemove.Seconds / 2);
            Assert.InRange(ring.fillAmount, 0.4f, 0.6f);
            host.Step(BandageTimerRemove.Seconds / 2 + 0.1f);
            Assert.False(timer.activeSelf);
        }
        host.AssertCleanLog();
    }

    /// <summary>Two bands, each with its own removal and flag; a removal with both flags takes both off with one tap.</summary>
    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 2, 1)]
    public void The_second_band_off_ends_the_activity(bool bothOnOne, int offAfterFirstTap, int tapsToEnd)
    {
        var host = FootFixture.Playing(null, FootBandageIds.Bands);
        // The director makes the first activity after 1 s, so the bands cannot be found sooner.
        host.Step(1.2f);
        // Sorting by X settles which removal is the left one, whatever order the search returns.
        var removals = GameObject.FindObjectsByType<BandRemoval_FootASMR>().Where(b => b.IsLive()).OrderBy(b => b.transform.position.X).ToArray();
        var (left, right) = (removals[0], removals[1]);
        if (bothOnOne)
        {
            left.Rightband = true;
            left.RightBandSprite = right.RightBandSprite;
        }
        FootFixture.Tap(host, At(left.gameObject));
        // The counter follows bands, not taps. Separate removals give 1 here and need the second
        // tap; with both flags on the left one it is 2 at once and the finish panel is up.
        Assert.Equal(offAfterFirstTap, FootFixture.Registry.bandCounter);
        Assert.Equal(tapsToEnd == 1, FootFixture.FinishShown());
        if (tapsToEnd == 2)
        {
            FootFixture.Tap(host, At(right.gameObject));
            Assert.True(FootFixture.FinishShown());
        }
        host.AssertCleanLog();
    }

    /// <summary>The third strip hands over to the tube when the template has one; without (the tube is another activity's) the activity ends once it has peeled.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_third_strip_shows_the_tube_or_ends_the_activity(bool withTube)
    {
        var host = FootFixture.Playing(null, FootBandageIds.PlasterStrips);
        host.Step(1.2f);
        var controller = Tool<BandageRemovalController_FootASMR>();
        var tube = new GameObject("Tube");
        // Starts hidden, so that its activeSelf later tells whether the controller showed it.
        tube.SetActive(false);
        if (withTube) controller.Tube = tube;
        // The children are copied to a list first, so a change that a tap makes to them cannot
        // upset the loop.
        foreach (var strip in controller.Bandage!.transform.Children.ToList()) FootFixture.Tap(host, At(strip.gameObject));
        Assert.Equal(3, FootFixture.Registry.bandCounterPlast);
        Assert.False(controller.enabled);
        // The controller is off as soon as the third strip is tapped, but the tube or the end
        // comes only after the peel, hence the wait with 0.1 s to spare.
        host.Step(BandageRemovalController_FootASMR.PeelSeconds + 0.1f);
        Assert.Equal(withTube, tube.activeSelf);
        Assert.Equal(!withTube, FootFixture.FinishShown());
        host.AssertCleanLog();
    }

    /// <summary>Only a finger moving right drives the wrap; any other way, or none, holds it.</summary>
    [Theory]
    [InlineData(0.06f, 0f, true)]
    [InlineData(-0.06f, 0f, false)]
    [InlineData(0f, 0.06f, false)]
    [InlineData(0f, 0f, false)]
    public void The_wrap_goes_on_only_while_the_finger_moves_right(float dx, float dy, bool advances)
    {
        var host = FootFixture.Playing(null, FootBandageIds.Wound2Wrap);
        host.Step(2.2f);
        var wrap = Tool<BandageControllerForWound2>();
        Assert.Equal(wrap.Bandages.Length, FootFixture.Registry.BandageForWound2TotalCount);
        var animator = wrap.BandageAnimator!;
        Assert.True(animator.enabled);
        var at = new Vector2(0, -1);
        // The pointer is brought to the spot and left to settle before the press, so that getting
        // there is not taken for a stroke.
        host.MoveTo(at, 1);
        host.Frames(2);
        host.Press(at);
        host.Frame();
        var before = ScrubDrive.Progress(animator);
        // Targets are reckoned from the start point, so the steps do not drift: 20 steps of 0.06
        // carry the finger 1.2 units.
        for (var i = 1; i <= 20; i++) host.MoveTo(at + new Vector2(dx, dy) * i, 1);
        Assert.Equal(advances, ScrubDrive.Progress(animator) > before + 0.01f);
        host.Release();
        host.AssertCleanLog();
    }

    [Fact]
    public void The_unrolling_stroke_keeps_its_height_wherever_the_finger_goes()
    {
        var host = FootFixture.Playing(null, FootBandageIds.Roll);
        FootFixture.Play(host, () => GameObject.FindObjectsByType<BandageRollMovement_FootASMR>().Any(r => r.IsLive() && r.moveInOneDirection && r.canDrag), Seconds, "the roll on the wound");
        if (host.Input.Buttons[0]) host.Release();
        var roll = Tool<BandageRollMovement_FootASMR>();
        var from = At(roll.gameObject);
        host.Press(from);
        // The finger goes 0.8 right and 1.5 up; the roll must follow the first and ignore the
        // second, staying at cutterYPosition.
        host.MoveTo(from + new Vector2(0.8f, 1.5f), 30);
        Assert.Equal(roll.cutterYPosition, roll.transform.position.Y, 3);
        Assert.True(roll.transform.position.X > from.X + 0.5f);
        // The finger returns to 0.2 right of the start, yet the roll must stay beyond 0.5: it does
        // not roll back with the finger.
        host.MoveTo(from + new Vector2(0.2f, -1f), 30);
        Assert.True(roll.transform.position.X > from.X + 0.5f);
        host.Release();
        host.AssertCleanLog();
    }
}
