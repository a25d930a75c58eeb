/*
 * Plays the lips injury on each of the three looks, with a face dust activity behind it so that
 * the level goes on once the lips are healed.
 */
using TouchCare.Game.Face;
using TouchCare.Game.Face.Common;

namespace TouchCare.Game.Tests.Face.Activities;

[Collection("World")]
public class LipsInjuryPlayTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Three_splinters_go_to_the_tray_and_the_mask_heals_the_lips_of_each_look(int look)
    {
        var host = FaceFixture.Host(levels: [new LevelData(look, Face_Activities.LipsInjuryActivity, Face_Activities.FaceDustActivity)]);
        var gm = FaceFixture.Gm;
        var data = gm.lipsActivities.lipsInjuryActivityData;
        host.Frames(1);
        // The sprite's name carries the look number, which shows that the injured lips were
        // dressed for this character.
        Assert.Equal($"face/lips/upper_lip_{look}", data.upLipsLayer.GetComponent<Platform.Rendering.SpriteRenderer>()!.sprite!.name);
        GlueDriver.LipsInjury(host);
        Assert.Equal(3, gm.counterForLipsInjury);
        // Two, because healing the lips has moved the level on to the face dust.
        Assert.Equal(2, gm._activityCounter);
        Assert.False(data.upLipsLayer.activeInHierarchy || data.downLipsLayer.activeInHierarchy);
        // The splinters counted above are cleared from the tray by the end.
        Assert.Equal(0, gm.faceActivities.faceHairActivityData.tray!.transform.childCount);
        GlueDriver.AssertCleanLog(host);
    }
}
