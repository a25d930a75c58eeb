using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Dirt;
using TouchCare.Game.Hand.Fingers;
using TouchCare.Game.Tests.Play;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Fingers;

/// <summary>
/// The finger levels played by following the hint hand (and the pinch hint) alone: the swollen thumb
/// or the broken finger is treated and bandaged, then the hand is soaped and rinsed clean. The washing
/// after a finger shows that the finger template left the hand whole for the next activity.
/// </summary>
[Collection("World")]
public class FingerAndWashPlayTests
{


    /// <summary>
    /// Game seconds per level. The broken finger's swipe hint hides while the finger swipes and shows again
    /// when it lifts, so a newcomer who stops whenever the hint goes sets the finger straight in many short strokes.
    /// </summary>
    public const float LevelSeconds = 900;

    public static TheoryData<string, bool> Levels => new() { { FingerIds.SwollenTemplate, false }, { FingerIds.BrokenTemplate, true } };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Following_the_hand_mends_the_finger_then_washes_the_hand(string finger, bool front)
    {
        var host = HandFixture.Playing(finger, front ? DirtIds.FrontTemplate : DirtIds.BackTemplate);
        host.RunUntil(() => HandFixture.Director.CurrentActivity.IsLive(), 5, "the finger");
        var registry = GameManager_HandASMR.Instance!;
        var bandage = front ? registry.FrontfingerBandage! : registry.backFingerBandage!;
        var home = bandage.transform.localPosition;
        var follower = HandFixture.Follower(host);

        follower.Until(() => HandFixture.Director.ActivityCounter == 1, LevelSeconds, "the end of the finger");
        host.RunUntil(() => HandFixture.Director.CurrentActivity?.name == (front ? DirtIds.FrontTemplate : DirtIds.BackTemplate), 5, "the washing");
        // What the finger changed on the hand is back for the washing: the picture, the bandage clear and home.
        Assert.True((front ? registry.frontHand : registry.backHand)!.enabled);
        Assert.Equal(home, bandage.transform.localPosition);
        Assert.Equal(0f, bandage.GetComponent<SpriteRenderer>()!.color.a);
        Assert.False(bandage.GetComponent<BoxCollider2D>()!.enabled);
        // The healed thumb shows no glow, whether or not the director showed its object again.
        if (!front) Assert.All(registry.redFinger!.GetComponentsInChildren<SpriteRenderer>(true), r => Assert.Equal(0f, r.color.a));

        follower.Until(() => HandFixture.Director.ActivityCounter == 2, LevelSeconds, "the end of the washing");
        var shower = HandFixture.Director.CurrentActivity!.GetComponentsInChildren<ShowerRinse>().Single();
        Assert.Equal(DirtTemplates.BubblePlaces(front).Count(), shower.bubbleCount);
        Assert.False((front ? registry.DirtFrontHand : registry.Dirt)!.gameObject.activeSelf);
        host.AssertCleanLog();
    }
}
