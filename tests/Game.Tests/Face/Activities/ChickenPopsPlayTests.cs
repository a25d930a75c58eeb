/*
 * Plays the chicken pops activity with a follower that goes where the hint hand leads, and watches
 * the scene's state to know which stage has been reached. The first class plays whole levels,
 * through to the next activity or the finish panel. The second class stops the follower at a
 * chosen moment, checks whether the skip button is offered, presses it where it is, and lets the
 * same follower play on to show that the activity can still be finished.
 */
using TouchCare.Game.Face;
using TouchCare.Game.Face.ChickenPops;
using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Tests.Face.Activities;

[Collection("World")]
public class ChickenPopsPlayTests
{
    private static GameManager Gm => FaceFixture.Gm;
    private static FaceChickenPopsActivityData Data => Gm.faceActivities.faceChickenPopsActivityData;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Following_the_hand_pierces_wipes_masks_and_rinses_then_the_next_activity_starts(int look)
    {
        var host = FaceFixture.Host(levels: [new LevelData(look, Face_Activities.FaceChickenPopActivity, Face_Activities.FaceDustActivity)]);
        var follower = FollowTheHintPlayTests.Follower(host);
        // A pop counts as pierced once its third layer is gone or has shrunk to almost nothing.
        // The tool must also be beyond x 3.6, so the wait does not end while it is still over the
        // last pop. The waits below follow the order of play, each with its own limit.
        follower.Until(() => Data.chickenPopsData.All(p => !p.thirdLayer.IsLive() || p.thirdLayer.transform.localScale.X < 0.01f)
                             && Gm.faceActivities.facePusActivityData.pimpleRemovalTool.transform.position.X > 3.6f, 90, "every pop pierced");
        follower.Until(() => Data.chickenPopsData.All(p => !p.secondLayer.IsLive()), 60, "every remains wiped");
        follower.Until(() => Gm.isFaceMaskPour, 30, "the brush dipped");
        follower.Until(() => !Data.chickenPopsParent.activeSelf, 60, "the mask painted");
        // The counter reads 2 once the second activity of the level has begun, so the dust
        // activity is there to give the rinse something to lead to.
        follower.Until(() => Gm._activityCounter == 2, 60, "the mask rinsed");
        Assert.False(Data.faceChickenPopsActivitiesData.soapMaskingLayers.gameObject.activeSelf);
        Assert.False(Data.faceChickenPopsActivitiesData.redFace.gameObject.activeSelf);
        host.AssertCleanLog();
    }

    /// <summary>
    /// Chicken pops opening a level, in each look, with the face black heads after them: the extractor's
    /// tray hint opens fast, and a newcomer who lifted during the squeeze must still find the extractor where it starts.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_level_opened_by_the_chicken_pops_is_finished_by_following_the_hand(int look)
    {
        var host = FaceFixture.Host(levels: [new LevelData(look, Face_Activities.FaceChickenPopActivity, Face_Activities.FaceBlackHeadActivity, Face_Activities.NoseBlackHeadActivity)]);
        host.AdNetwork.ForceLoaded(AdUnitKind.Interstitial);
        FollowTheHintPlayTests.Follower(host).Until(host.FinishShown, FollowTheHintPlayTests.LevelSeconds, "the finish panel");
        // The level holds three activities, so the counter must stand at 3 when the finish panel
        // shows.
        Assert.Equal(3, Gm._activityCounter);
        host.AssertCleanLog();
    }
}

/// <summary>
/// Sharing one collection keeps xUnit from running these classes side by side, which matters
/// because the game is reached through statics such as UiManager.instance and
/// UiManager.chickenPopsAction.
/// </summary>
[Collection("World")]
public class ChickenPopsSkipTests
{
    private static GameManager Gm => FaceFixture.Gm;
    private static FaceChickenPopsActivityData Data => Gm.faceActivities.faceChickenPopsActivityData;
    private static GameObject Skip => UiManager.instance!.chickenPopsSkipButton!.gameObject;
    /// <summary>
    /// The needle is held in the pus activity's data, so the tool alone does not show which
    /// activity is using it; the tests look for the chicken pops' drag component on it instead.
    /// </summary>
    private static GameObject Needle => Gm.faceActivities.facePusActivityData.pimpleRemovalTool;
    /// <summary>
    /// A pierce is running while some pop's third layer is still live and carries its trigger
    /// detection but has its box collider switched off.
    /// </summary>
    private static bool Piercing => Data.chickenPopsData.Any(p => p.thirdLayer.IsLive() && p.thirdLayer.GetComponent<FaceChickenPopsTriggerDetection>() is { } d
                                                               && p.thirdLayer.GetComponent<Platform.Physics.BoxCollider2D>() is { enabled: false });

    /// <summary>When, in the activity, the player reaches for the skip button; and whether it is there to press.</summary>
    public static TheoryData<string, bool> Moments => new()
    {
        { "second pop", false },
        { "after the fifth pop", true },
        { "during the sixth pierce", false },
        { "ear bud", false },
        { "mask", false },
        { "mask shower", false },
        { "next activity", false },
    };

    /// <summary>
    /// The counter is 5 both after the fifth pop and during the sixth pierce, so Piercing and the
    /// button tell the two apart. The last arm serves "next activity" and any label not listed
    /// above it, so a new row in Moments needs its own arm here.
    /// </summary>
    private static Func<bool> Reached(string moment) => moment switch
    {
        "second pop" => () => Gm.counterForFaceChickenPops == 1 && !Piercing && Needle.GetComponent<FaceChickenPopPimpleRemovalDrag>() is not null,
        "after the fifth pop" => () => Gm.counterForFaceChickenPops == 5 && Skip.activeSelf,
        "during the sixth pierce" => () => Gm.counterForFaceChickenPops == 5 && Piercing,
        "ear bud" => () => Data.earbudTool.GetComponent<FaceChickenPopsEarBudDrag>() is not null,
        "mask" => () => Data.faceChickenPopsActivitiesData.eyeDustTreatmentParent.activeSelf && !Gm.isFaceMaskPour,
        "mask shower" => () => !Data.chickenPopsParent.activeSelf,
        _ => () => Gm._activityCounter == 2,
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_skip_is_there_only_after_the_fifth_pop_and_leaves_the_activity_playable(string moment, bool offered)
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.FaceChickenPopActivity, Face_Activities.FaceDustActivity)]);
        // The skip goes through only when there is an advert to show, so one is loaded before play
        // begins.
        host.AdNetwork.ForceLoaded(AdUnitKind.Interstitial);
        var follower = FollowTheHintPlayTests.Follower(host);
        follower.Until(Reached(moment), 120, moment);
        Assert.Equal(offered, Skip.activeInHierarchy);
        // During the sixth pierce only the button's absence is checked, not the pending action.
        if (!offered)
        {
            // A hidden button takes no press, and none is left to run later.
            if (moment != "during the sixth pierce") Assert.Null(UiManager.chickenPopsAction);
        }
        else
        {
            // The follower may have stopped with the finger still down, and the click needs a
            // fresh press.
            if (host.Input.Buttons[0]) host.Release();
            host.ClickButton(Skip.name);
            Assert.False(Skip.activeSelf);
            Assert.Null(UiManager.chickenPopsAction);
            Assert.True(Gm.loadingAD!.activeSelf);
            // The skip must close the piercing stage as a whole: no third layer is left live, no
            // pop still pulses, the needle has lost its drag and the ear bud has gained one, so
            // play goes on at the wiping.
            Assert.All(Data.chickenPopsData, p => Assert.False(p.thirdLayer.IsLive()));
            Assert.All(Data.chickenPopsData, p => Assert.Null(p.firstLayer.transform.parent!.gameObject.GetComponent<Pulse>()));
            Assert.Null(Needle.GetComponent<FaceChickenPopPimpleRemovalDrag>());
            Assert.NotNull(Data.earbudTool.GetComponent<FaceChickenPopsEarBudDrag>());
        }
        // The same follower carries on from wherever the moment left it; in the "next activity"
        // row the counter is already 2.
        follower.Until(() => Gm._activityCounter == 2, 120, "the next activity");
        Assert.False(Skip.activeSelf);
        Assert.All(Data.chickenPopsData, p => Assert.False(p.secondLayer.IsLive()));
        host.AssertCleanLog();
    }

    [Fact]
    public void With_no_advert_to_show_the_skip_stays_offered_and_does_nothing()
    {
        // With no advert filled, the press must change nothing: the button and its action stay,
        // the counter keeps its five pops and no loading screen opens.
        var host = FaceFixture.Host(network: n => n.NoFill(), levels: [new LevelData(0, Face_Activities.FaceChickenPopActivity)]);
        FollowTheHintPlayTests.Follower(host).Until(() => Skip.activeSelf, 120, "the skip");
        if (host.Input.Buttons[0]) host.Release();
        host.ClickButton(Skip.name);
        Assert.True(Skip.activeSelf);
        Assert.NotNull(UiManager.chickenPopsAction);
        Assert.Equal(5, Gm.counterForFaceChickenPops);
        Assert.False(Gm.loadingAD!.activeSelf);
        host.AssertCleanLog();
    }
}
