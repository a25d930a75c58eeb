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
    [InlineData(2)]
    public void Following_the_hand_pierces_wipes_masks_and_rinses_then_the_next_activity_starts(int look)
    {
        var host = FaceFixture.Host(levels: [new LevelData(look, Face_Activities.FaceChickenPopActivity, Face_Activities.FaceDustActivity)]);
        var follower = FollowTheHintPlayTests.Follower(host);
        follower.Until(() => Data.chickenPopsData.All(p => !p.thirdLayer.IsLive() || p.thirdLayer.transform.localScale.X < 0.01f)
                             && Gm.faceActivities.facePusActivityData.pimpleRemovalTool.transform.position.X > 3.6f, 90, "every pop pierced");
        follower.Until(() => Data.chickenPopsData.All(p => !p.secondLayer.IsLive()), 60, "every remains wiped");
        follower.Until(() => Gm.isFaceMaskPour, 30, "the brush dipped");
        follower.Until(() => !Data.chickenPopsParent.activeSelf, 60, "the mask painted");
        follower.Until(() => Gm._activityCounter == 2, 60, "the mask rinsed");
        Assert.False(Data.faceChickenPopsActivitiesData.soapMaskingLayers.gameObject.activeSelf);
        Assert.False(Data.faceChickenPopsActivitiesData.redFace.gameObject.activeSelf);
        host.AssertCleanLog();
    }
}
