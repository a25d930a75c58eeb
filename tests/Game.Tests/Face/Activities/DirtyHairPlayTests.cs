using TouchCare.Game.Face;
using TouchCare.Game.Face.DirtyHair;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Face.Activities;

[Collection("World")]
public class DirtyHairPlayTests
{
    private static GameManager Gm => FaceFixture.Gm;
    private static DirtyHairActivityData Data => Gm.hairActivities.dirtyHairActivityData;

    /// <summary>From the trash to the haircut, following the hand alone, in every look: the look's own hair is back at the end.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Following_the_hand_cleans_the_dirty_hair_from_trash_to_haircut(int look)
    {
        var host = FaceFixture.Host(levels: [new LevelData(look, Face_Activities.HairDirtyActivity, Face_Activities.FaceDustActivity)]);
        host.Frames(2);
        var hair = ActivityManager.instance!.activitiesData.hairLayer!;
        var layers = Data.dirtyHairLayers[look];
        Assert.False(hair.activeSelf);
        Assert.True(layers.dirtyHairParent.activeSelf);
        var follower = FollowTheHintPlayTests.Follower(host);

        follower.Until(() => Gm.hairTriggerDetectionId == DirtyHairIds.Tray, 60, "every bit of trash on the tweezer");
        Assert.Equal(14, Gm.counterForHairDirtyItems);
        follower.Until(() => Gm.hairTriggerDetectionId == DirtyHairIds.InsectKiller, 30, "the spray");
        Assert.Equal(0, Gm.faceActivities.faceHairActivityData.tray!.transform.childCount);
        follower.Until(() => Gm.counterForDirtyHairInsect == 3, 60, "three insects sprayed");
        follower.Until(() => Gm.counterForDirtyHairFadingItems == 4, 60, "four stains wiped");
        follower.Until(() => !layers.roughLayer.gameObject.activeSelf, 60, "the soaping");
        follower.Until(() => !layers.dirtyHairLayer.gameObject.activeSelf, 90, "the rinse and the wiping");
        follower.Until(() => Gm._activityCounter == 2, 60, "the haircut");

        Assert.True(hair.activeSelf);
        Assert.Equal(SpriteMaskInteraction.None, hair.GetComponent<SpriteRenderer>()!.maskInteraction);
        Assert.False(layers.hairBackLayer.activeSelf);
        Assert.False(layers.cleanHairLayer.gameObject.activeSelf);
        Assert.All(Data.fadingItems, s => Assert.False(s.IsLive()));
        host.AssertCleanLog();
    }
}
