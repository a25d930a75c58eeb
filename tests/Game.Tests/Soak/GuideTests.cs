using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Hand.Needles;
using TouchCare.Game.Tests.Face;
using TouchCare.Game.Tests.Face.Activities;
using TouchCare.Game.Tests.Hand;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Soak;

/// <summary>The soak's guide, following the hint hand between random moves that leave the scene anyhow.</summary>
[Collection("World")]
public class GuideTests
{
    /// <summary>
    /// Random moves leave the needle off its rest (let go there, or on its way home) while its hint still
    /// starts at the rest: a press at the hint's start took the needle with that distance and carried it
    /// past the finger, off the screen. The guide's fresh press takes it where it stands, as a person would.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -2f)]
    [InlineData(-1.5f, 1f)]
    public void A_fresh_press_for_a_hint_takes_the_tool_where_it_stands_and_makes_the_move_shown(float dx, float dy)
    {
        var host = HandPlay.Host(NeedleIds.FingerTemplate);
        var follower = HandFixture.Follower(host);
        follower.Tools = GameSoak.ToolObjects;
        follower.Until(() => NeedleControllerFrontHand.Instance is { canDrag: true } n && n.dragIndication.Shown(), 60, "the needle's hint");
        var needle = NeedleControllerFrontHand.Instance!;
        needle.Needle!.transform.position += new Vector3(dx, dy, 0);
        host.Frame();
        Assert.Equal(0, needle.PimpleCount);

        var followed = follower.Followed.Count;
        for (var move = 0; move < 10 && follower.Followed.Count == followed; move++) follower.Step();
        Assert.Equal(followed + 1, follower.Followed.Count);
        Assert.Equal(1, needle.PimpleCount);
        host.AssertCleanLog();
    }

    /// <summary>
    /// A player who lets go between moves: the eye lash comb's hold hand shows again at each release, on the
    /// lash the comb stands on now. The guide followed the hand where it first watched it, pressed beside the
    /// comb on every later lash and never straightened another.
    /// </summary>
    [Fact]
    public void A_hold_hand_shown_again_elsewhere_is_followed_where_it_shows_now()
    {
        var host = FaceFixture.Host(prefs: p => p.SetInt(TouchCare.Game.Shell.PrefKeys.CurrentLevel, EyeLashesLevel));
        var follower = FollowTheHintPlayTests.Follower(host);
        var gm = GameManager.instance!;
        follower.Until(() => IndicationManager.Instance?.eyeLAshIndication is { activeInHierarchy: true }, 600, "the comb's hold hand");
        var lashes = gm.eyeActivities.eyeLashesActivityData.tangledEyeLashObject.Count;
        var hold = IndicationManager.Instance!.eyeLAshIndication!;
        var stroke = hold.GetComponent<Platform.Tweening.TweenSetup>()!;

        var missed = new List<string>();
        for (var move = 0; move < 300 && gm.counterForEyeLashes < lashes; move++)
        {
            var (followed, aimed) = (follower.Followed.Count, new Vector2(stroke.from.X, stroke.from.Y));
            follower.Step();
            if (follower.Followed.Count > followed && follower.Followed[^1] is { name: var name, start: var start } &&
                name == hold.name && Vector2.Distance(start, aimed) > 0.1f)
                missed.Add($"lash {gm.counterForEyeLashes}: pressed at {start}, the hand shows {aimed}");
            if (!host.Input.Buttons[0]) continue;
            host.Frames(LetGoAfterFrames);
            host.Release();
        }

        Assert.Empty(missed);
        Assert.Equal(lashes, gm.counterForEyeLashes);
        host.AssertCleanLog();
    }

    /// <summary>The face level (from 0) that opens with the eye lashes.</summary>
    private const int EyeLashesLevel = 6;

    /// <summary>A short hold: a lash takes a few of them.</summary>
    private const int LetGoAfterFrames = 30;
}
