/*
 * Plays the eye dust activity in each of three looks by following the hint hand alone, and checks
 * that the soap and shower steps leave no dust, foam layer or masking component behind when the
 * next activity starts.
 */
using TouchCare.Game.Face;
using TouchCare.Game.Face.EyeDust;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Face.Activities;

[Collection("World")]
public class EyeDustPlayTests
{
    private static EyeDustActivitiesData Data => FaceFixture.Gm.eyeActivities.eyeDustActivitiesData;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Following_the_hand_soaps_and_rinses_both_eyes_then_the_next_activity_starts(int look)
    {
        var host = FaceFixture.Host(levels: [new LevelData(look, Face_Activities.EyeDustActivity, Face_Activities.FaceDustActivity)]);
        var follower = FollowTheHintPlayTests.Follower(host);
        var soap = Data.soapTool.gameObject;
        // The soap step removes its masking component from the tool when it ends, so a null here
        // marks the switch to the shower; isFaceMaskPour must be set by then.
        follower.Until(() => soap.GetComponent<EyeDustSoapMasking>() is null, 30, "the end of the soap step");
        Assert.True(FaceFixture.Gm.isFaceMaskPour);
        follower.Until(() => FaceFixture.Gm._activityCounter == 2, 30, "the next activity");
        Assert.False(Data.soapMaskingLayers.gameObject.activeSelf);
        Assert.False(Data.leftEyeDust.gameObject.activeSelf);
        Assert.False(Data.rightEyeDust.gameObject.activeSelf);
        Assert.Null(Data.showerTool.gameObject.GetComponent<EyeShowerMasking>());
        host.AssertCleanLog();
    }
}
