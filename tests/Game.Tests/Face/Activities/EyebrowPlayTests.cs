using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.Eyebrow;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Face.Activities;

[Collection("World")]
public class EyebrowPlayTests
{
    private static EyeBrownActivityData Data => FaceFixture.Gm.eyeActivities.eyeBrownActivityData;
    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Following_the_hand_trims_both_brows_then_the_next_activity_starts(int look)
    {
        var host = FaceFixture.Host(levels: [new LevelData(look, Face_Activities.EyeBrownActivity, Face_Activities.FaceDustActivity)]);
        var brows = Data.eyeBrownHairLayer;
        host.Frames(2);
        Assert.Equal($"bushy_brows_{look}", brows.GetComponent<SpriteRenderer>()!.sprite!.name.Split('/')[^1].Replace(".svg", ""));
        FollowTheHintPlayTests.Follower(host).Until(() => FaceFixture.Gm._activityCounter == 2, 30, "the next activity");
        Assert.False(brows.activeSelf);
        Assert.Null(Data.hairTrimmerTool.gameObject.GetComponent<EyeBrownMasking>());
        host.AssertCleanLog();
    }

    /// <summary>
    /// The trimming ends on the last point touched and not before: the blade is carried up to the points
    /// one at a time (the first one twice), and after each the count is the number of distinct points
    /// touched so far, with the step still on until every point has counted.
    /// </summary>
    [Fact]
    public void Every_point_counts_once_and_only_the_last_one_ends_the_trimming()
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.EyeBrownActivity, Face_Activities.FaceDustActivity)]);
        host.Step(0.8f);
        var trimmer = Data.hairTrimmerTool;
        var check = trimmer.gameObject.GetComponentInChildren<EyeBrownActivityCompleteCheck>()!;
        var points = Data.triggerColliderParent.Children.ToList();
        int Touched() => points.Count(p => p.gameObject.GetComponent<BoxCollider2D>()!.enabled == false);
        host.Press(V(trimmer.position + EyebrowScene.Grip));
        var order = Enumerable.Range(0, points.Count).Prepend(0);
        foreach (var i in order)
        {
            var p = V(points[i].position) + V(EyebrowScene.Grip);
            host.MoveTo(p - new Vector2(0, 0.8f), 6);
            host.MoveTo(p, 6);
            host.Step(0.06f);
            host.MoveTo(p - new Vector2(0, 0.8f), 6);
            if (!check.isComplete) Assert.Equal(Touched(), check.triggeredObjs);
            Assert.Equal(check.isComplete, Touched() == points.Count);
        }
        host.Release();
        Assert.True(check.isComplete);
        Assert.Equal(2, FaceFixture.Gm._activityCounter);
        host.AssertCleanLog();
    }
}
