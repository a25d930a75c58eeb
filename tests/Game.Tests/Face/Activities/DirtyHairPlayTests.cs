using TouchCare.Game.Face;
using TouchCare.Game.Face.DirtyHair;
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;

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
        AssertPointLines(host);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The soap taken while it still slides in: the release sent it back to where the press caught it on its
    /// way, and it stayed there, beside its rest, while the hand's stroke starts at the rest (a newcomer
    /// pressed beside the soap for ever). It goes back to its rest.
    /// </summary>
    [Fact]
    public void The_soap_taken_while_it_slides_in_goes_back_to_its_rest()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.HairDirtyActivity, Face_Activities.FaceDustActivity)]);
        host.Frames(2);
        var soap = Data.noseDustActivity.faceDustSoapActivityData.soapTool!;
        var comeIn = soap.GetComponents<TouchCare.Game.Care.Slide>().Single(s => s.id == DirtyHairIds.SoapComeIn);
        FollowTheHintPlayTests.Follower(host).Until(() => comeIn.tween is not null && soap.gameObject.activeInHierarchy, 120, "the soap sliding in");
        host.Frames(5);

        host.Press(new Vector2(soap.position.X, soap.position.Y));
        host.Frames(45);
        host.Release();
        host.Frames(5);

        Assert.True(Vector3.Distance(comeIn.to, soap.localPosition) < 1e-3f, $"the soap rests at {soap.localPosition}, not at {comeIn.to}");
        host.AssertCleanLog();
    }

    /// <summary>
    /// A stain disarmed while the tissue is out keeps its dirt: the hand leads past it, and the tissue
    /// rubbed over it wipes nothing, until the stain is armed again and the tissue wipes it away.
    /// </summary>
    [Fact]
    public void A_disarmed_stain_is_passed_over_by_the_tissue_until_it_is_armed_again()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.HairDirtyActivity, Face_Activities.FaceDustActivity)]);
        host.Frames(2);
        var follower = FollowTheHintPlayTests.Follower(host);
        follower.Until(() => Data.fadingItems.All(s => s.GetComponent<HairTissueFadingDetection>() is not null), 180, "the stains armed for the tissue");
        var stain = Data.fadingItems[0];
        DirtyHairScriptData.DestroyDirtyHairItemsFadingDetection(stain);
        host.Frame();
        Assert.Null(stain.GetComponent<HairTissueFadingDetection>());
        Assert.Null(stain.GetComponent<BoxCollider2D>());

        follower.Until(() => Gm.counterForDirtyHairFadingItems == 3, 60, "the three armed stains wiped");
        host.Release();
        var tissue = Gm.faceActivities.faceDustActivity.faceDustTissueActivityData.tissueBoxTool.gameObject;
        Vector2 At(GameObject go) => new(go.transform.position.X, go.transform.position.Y);
        void Rub(float seconds)
        {
            host.Press(At(tissue));
            host.MoveTo(At(stain), 10);
            for (var t = 0f; t < seconds && stain.IsLive(); t += 0.4f)
            {
                host.MoveTo(At(stain) + new Vector2(0.3f, 0), 12);
                host.MoveTo(At(stain) - new Vector2(0.3f, 0), 12);
            }
            host.Release();
        }
        Rub(2f);
        Assert.True(stain.IsLive());
        Assert.Equal(1f, stain.GetComponent<SpriteRenderer>()!.color.a);
        Assert.Equal(3, Gm.counterForDirtyHairFadingItems);

        DirtyHairScriptData.AddDirtyHairItemsFadingDetection(stain);
        Rub(4f);
        host.Frame();
        Assert.False(stain.IsLive());
        Assert.Equal(4, Gm.counterForDirtyHairFadingItems);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The debug lines of the rinse and the wiping, which share one set of points: the shower's counter
    /// writes a line for every point it counts (the points less the two it spares), the tissue's and the
    /// scissor's none; the tissue's arming writes each point's index and then its completion; the tissue's
    /// end writes a line for every completion it takes off.
    /// </summary>
    private static void AssertPointLines(GameHost host)
    {
        var points = Data.noseDustActivity.faceDustShowerActivityData.faceToolColliderParent;
        var n = points.childCount;
        var lines = host.Log.Lines.Select(l => l.Text).ToList();
        Assert.Equal(n - 2, lines.Count(l => l == "Logging..."));
        var arming = lines.Where(l => l.StartsWith("Adding Component : ") || l.StartsWith("Get component : ")).ToList();
        Assert.Equal(Enumerable.Range(0, n).SelectMany(i => new[] { $"Adding Component : {i}", "Get component : " }), arming.Select(l => l.StartsWith("Get") ? "Get component : " : l));
        Assert.All(arming.Where(l => l.StartsWith("Get")), l => Assert.StartsWith($"Get component : {nameof(HairTissueActivityCompletion)}(", l));
        Assert.InRange(lines.Count(l => l == "Destroying component"), 1, n);
    }
}
