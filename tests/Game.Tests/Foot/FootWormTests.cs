/*
 * Plays the foot's worm activity through simulated input and checks the catch count, the tray, the
 * Done button and the way the activity ends. Each test starts its own host with
 * FootFixture.Playing, lets FootFixture.Play drive it until a condition holds, then asserts on
 * what is left. The registry, the director and the tweezer's Instance are reached through statics,
 * so they are read only after Playing has set up the host. The shared "World" collection keeps
 * these tests from running in parallel with others that use the same statics.
 */
using TouchCare.Game.Foot.Pimples;
using TouchCare.Game.Foot.Worms;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using static TouchCare.Game.Scenes.SceneKit;
using TouchCare.Platform.Sdk;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's worm tweezer: worms out of the big toe onto the tray, the worms' Done, the leaving.</summary>
[Collection("World")]
public class FootWormTests
{
    private const float Seconds = 600;
    /// <summary>
    /// Pimples is queued after the worms so that their end shows as a counter of 1 and a new
    /// current activity.
    /// </summary>
    private const string ThumbWorms = FootWormIds.ThumbWormsTemplate, Pimples = FootPimpleIds.Template;

    /// <summary>
    /// Counts slots whose first child carries the worm tag; the childCount test comes first because
    /// an empty slot has no child 0 to read.
    /// </summary>
    private static int OnTray(TweezerMovement_FootASMR t) =>
        t.Tray!.transform.Children.Count(s => s.childCount > 0 && s.GetChild(0).gameObject.CompareTag(FootWormIds.WormTag));

    public static TheoryData<string> Drivers() => new() { "follower", "person" };

    private static HintDriver Driver(string name, GameHost host) => name == "person" ? FootFixture.Person(host) : FootFixture.Follower(host);

    [Theory]
    [MemberData(nameof(Drivers))]
    public void Three_thumb_worms_done_shows_at_the_second_catch_the_third_drop_hides_it_and_the_tweezer_leaves_to_50(string driver)
    {
        var host = FootFixture.Playing(n => n.NoFill(AdUnitKind.Interstitial), ThumbWorms, Pimples);
        var r = FootFixture.Registry;
        // Stays null if the button never shows, which fails the comparison with DoneAt.
        int? doneAt = null;
        FootFixture.Play(host, () =>
        {
            // Only the first sighting is kept, so later catches cannot overwrite the count at
            // which Done appeared.
            if (doneAt is null && r.wormsDoneButton!.activeSelf) doneAt = TweezerMovement_FootASMR.Instance!.wormCounter;
            // The counter reaches 3 at the catch, while the worm is still carried, so the tray is
            // checked too to wait for the drop.
            return TweezerMovement_FootASMR.Instance is { } t && t.IsLive() && t.wormCounter == 3 && OnTray(t) == 3;
        }, Seconds, "three worms on the tray", h => Driver(driver, h));
        var tool = TweezerMovement_FootASMR.Instance!;
        Assert.Equal(FootWormIds.DoneAt, doneAt);
        Assert.Equal(3, tool.wormCounterTotal);
        Assert.False(r.wormsDoneButton!.activeSelf);
        host.RunUntil(() => FootFixture.Director.ActivityCounter == 1, 5, "the end of the worms");
        Assert.Equal(TweezerMovement_FootASMR.AwayX, tool.transform.localPosition.X, 2);
        Assert.Equal(Pimples, FootFixture.Director.CurrentActivity!.name);
        host.AssertCleanLog();
    }

    [Fact]
    public void Done_pressed_while_the_last_worm_is_still_carried_into_its_slot_ends_the_activity_once()
    {
        var host = FootFixture.Playing(null, ThumbWorms, Pimples);
        var r = FootFixture.Registry;
        FootFixture.Play(host, () => TweezerMovement_FootASMR.Instance is { } t && t.IsLive() && t.wormCounter == 3 && t.CurrentWorm is not null && t.canTrigger,
            Seconds, "the last worm over its slot, the tips opening");
        Assert.True(r.wormsDoneButton!.activeSelf);
        // The driver may still hold the pointer down; it is let go so the click on Done begins as
        // a new press.
        if (host.Input.Buttons[0]) host.Release();
        var ends = 0;
        var last = FootFixture.Director.ActivityCounter;
        var tool = TweezerMovement_FootASMR.Instance!;
        host.ClickButton(r.wormsDoneButton.name);
        var x = tool.transform.localPosition.X;
        var turnedBack = false;
        // Runs on for 360 frames, past the first end, so that a second one would be counted too.
        for (var i = 0; i < 60 * 6; i++)
        {
            host.Frame();
            // Once sent away the tweezer goes straight off: the worm laid after the press does not bring it home again.
            if (tool.IsLive())
            {
                // Compares with the previous frame: a step from 5 to 4.998 counts as turning back,
                // one to 4.9995 does not.
                turnedBack |= tool.transform.localPosition.X < x - 1e-3f;
                x = tool.transform.localPosition.X;
            }
            if (FootFixture.Director.ActivityCounter != last) { ends += FootFixture.Director.ActivityCounter - last; last = FootFixture.Director.ActivityCounter; }
        }
        Assert.False(turnedBack);
        Assert.Equal(1, ends);
        Assert.Equal(Pimples, FootFixture.Director.CurrentActivity!.name);
        Assert.False(r.ThumbWorms!.activeSelf);
        host.AdNetwork.CloseNow();
        host.Frames(2);
        host.AssertCleanLog();
    }

    /// <summary>The tray has a slot for every worm the toe holds when the activity starts, so more worms than usual still all go onto it.</summary>
    [Fact]
    public void Five_worms_in_the_toe_all_go_onto_the_tray_and_the_activity_ends()
    {
        var host = FootFixture.Playing(null, ThumbWorms, Pimples);
        var worms = FootFixture.Registry.ThumbWorms!.transform;
        for (var i = 0; i < 2; i++)
        {
            // Each extra worm sits beside an existing one: for a worm at (1, 2) it lands at (1.1,
            // 1.65).
            var at = worms.GetChild(i).localPosition;
            Obj($"Extra Worm {i}", worms).At(at.X + 0.1f, at.Y - 0.35f).Scaled(0.6f)
                .Sprite(FootWormIds.Worm, SortingLayerNames.ThumbWound, FootWormParts.WormOrder).Tagged(FootWormIds.WormTag).Trigger(0.7f, 0.45f);
        }
        FootFixture.Play(host, () => FootFixture.Director.ActivityCounter >= 1, Seconds, "the end of the worms");
        Assert.Equal(0, worms.childCount);
        host.Step(4);
        host.AdNetwork.CloseNow();
        host.Frames(2);
        host.AssertCleanLog();
    }
}
