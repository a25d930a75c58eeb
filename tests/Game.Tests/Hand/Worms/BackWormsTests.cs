/*
 * Plays the back-hand worm tweezer with scripted pointer moves and checks the Done button, the
 * hand-over to the gel, ignored touches, the zoom and the trip home. Most tests run Open, then
 * Choose, then Drag or TakeWorm, and read the result from the live tool and the managers. That
 * order matters: the tool exists only once the level has started, and it can be dragged only after
 * its icon is tapped. The zoom test skips Open, because Open would wait past the zoom's first
 * frame.
 */
using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Gel;
using TouchCare.Game.Hand.Worms;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Tests.Hand.Worms.WormDriver;

namespace TouchCare.Game.Tests.Hand.Worms;

/// <summary>The back-hand tweezer's rules, played with the scripted pointer on the hand scene.</summary>
[Collection("World")]
public class BackWormsTests
{
    /// <summary>
    /// Looked up at each use, so it gives the tool of the level now running; it can't be used
    /// before Open has returned.
    /// </summary>
    private static WormRemover_HandASMR Tool => WormRemover_HandASMR.Instance!;
    private static GameObject? DoneButton => UIManager_HandASMR.instance!.fingerWormDoneButton;

    /// <summary>Whether the worm Done button shows after each drop (1st, 2nd, ...).</summary>
    [Theory]
    [InlineData(5, new[] { false, true, true, true, false })]
    [InlineData(3, new[] { false, true, false })]
    [InlineData(2, new[] { false, false })]
    public void The_worm_Done_button_shows_from_the_second_drop_until_the_last(int worms, bool[] shownAfter)
    {
        // Open destroys the surplus worms before it waits for the activity, so the tool's total
        // must match the number kept.
        var host = Open(WormIds.BackWorms, worms);
        Assert.Equal(worms, Tool.wormCounterTotal);
        Choose(host, Tool);
        for (var i = 0; i < worms; i++)
        {
            TakeWorm(host, Tool, NextWorm(Tool));
            // With 5 worms the button is hidden after drop 1, shown after 2 to 4 and hidden after
            // 5. With 2 worms the second drop is also the last, so it never shows.
            Assert.True(shownAfter[i] == DoneButton!.activeSelf, $"after drop {i + 1}");
        }
        // The last drop hands over to the gel.
        host.Step(3.5f);
        // The gel icon is found by counting from the end of the tray, so a child added behind it
        // would shift this index.
        var gelIcon = Tool.Tray!.transform.GetChild(Tool.Tray.transform.childCount - 2).gameObject;
        Assert.NotNull(gelIcon.GetComponent<OnGelSelectFrontHandASMR>());
        Assert.True(gelIcon.activeSelf);
        host.AssertCleanLog();
    }

    [Fact]
    public void Pressing_the_worm_Done_button_ends_the_activity_without_the_gel()
    {
        var host = Open(WormIds.BackWorms);
        Choose(host, Tool);
        TakeWorm(host, Tool, NextWorm(Tool));
        TakeWorm(host, Tool, NextWorm(Tool));
        Assert.True(DoneButton!.activeSelf);
        host.ClickScreen(host.ScreenCenterOf(DoneButton));
        Assert.False(DoneButton.activeSelf);
        Assert.False(GameManager_HandASMR.Instance!.Worms!.activeSelf);
        host.RunUntil(() => HandFixture.Director.ActivityCounter == 1, 5, "the activity's end");
        // The activity has ended with the gel still off, so the end did not come by way of the
        // gel.
        Assert.False(Tool.Gel!.activeSelf);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The Done button pressed while the tips close on a worm: the catch's lift must not take the tweezer's
    /// way home from it, or the activity would wait for ever for a tweezer that never gets home.
    /// </summary>
    [Fact]
    public void The_worm_Done_button_pressed_during_a_catch_still_ends_the_activity()
    {
        var host = Open(WormIds.BackWorms);
        Choose(host, Tool);
        TakeWorm(host, Tool, NextWorm(Tool));
        TakeWorm(host, Tool, NextWorm(Tool));
        // Unlike TakeWorm, this does not wait for the lift, so the click below lands while the
        // tips are still closing. The two asserts that follow prove that moment was met.
        Drag(host, Tool, V(NextWorm(Tool).transform.position));
        Assert.NotNull(Tool.CurrentWorm);
        Assert.False(Tool.canDrag, "the tips are not closing on the worm");
        host.ClickScreen(host.ScreenCenterOf(DoneButton!));
        host.RunUntil(() => HandFixture.Director.ActivityCounter == 1, 5, "the activity's end");
        host.AssertCleanLog();
    }

    [Fact]
    public void A_worm_touched_while_carrying_another_and_the_tray_touched_while_hunting_are_ignored()
    {
        var host = Open(WormIds.BackWorms);
        Choose(host, Tool);
        var slot = Tool.Tray!.transform.GetChild(0).gameObject;
        // Hunting: the empty tips over the tray take nothing.
        Drag(host, Tool, V(slot.transform.position));
        // An enabled collider marks a free place; TakeWorm picks its slot by the same sign.
        Assert.True(slot.GetComponent<Collider2D>()!.enabled);
        Assert.Null(Tool.currentColider);

        // The released tweezer needs half a second to get home before it can be pressed at rest
        // again.
        host.Step(0.6f);
        Drag(host, Tool, V(NextWorm(Tool).transform.position));
        var first = Tool.CurrentWorm;
        host.RunUntil(() => Tool.canDrag, 4, "the lift");
        // Carrying: another worm under the tips is passed over.
        var second = NextWorm(Tool);
        // NextWorm returns the first worm whose collider is on, and the caught worm's is already
        // off, so this is a different one.
        Drag(host, Tool, V(second.transform.position));
        Assert.Equal(1, Tool.wormCounter);
        Assert.True(second.GetComponent<Collider2D>()!.enabled);
        Assert.Same(first, Tool.CurrentWorm);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_zoom_starts_from_the_tools_own_size_and_closes_in_on_the_back_of_the_hand()
    {
        var host = HandFixture.Playing(WormIds.BackWorms);
        var cam = Camera.main!;
        // A size the zoom must not start from: had it begun at 5, the first frame would fall below
        // the 6.2 to 6.27 window.
        cam.orthographicSize = 5f;
        host.RunUntil(() => WormRemover_HandASMR.Instance.IsLive(), 3, "the worm tool");
        host.Frame();
        Assert.InRange(cam.orthographicSize, 6.2f, 6.27f);
        host.Step(1.05f);
        Assert.Equal(WormRemover_HandASMR.CameraSize, cam.orthographicSize, 3);
        Assert.Equal(WormRemover_HandASMR.CameraPlace, cam.transform.localPosition);
        host.AssertCleanLog();
    }

    [Fact]
    public void Released_the_tweezer_goes_home_in_half_a_second()
    {
        var host = Open(WormIds.BackWorms);
        Choose(host, Tool);
        Drag(host, Tool, new Vector2(-2f, 3f));
        // At 0.25 s the tweezer is still on its way; the next 0.3 s brings the total to 0.55 s,
        // just past the half second.
        host.Step(0.25f);
        Assert.NotEqual(Tool.defaultPos, Tool.Tweezer!.transform.localPosition);
        host.Step(0.3f);
        Assert.Equal(Tool.defaultPos, Tool.Tweezer.transform.localPosition);
        host.AssertCleanLog();
    }
}
