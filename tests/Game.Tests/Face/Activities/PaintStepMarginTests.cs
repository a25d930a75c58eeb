using System.Numerics;
using TouchCare.Game.Face;
using TouchCare.Game.Face.DirtyHair;
using TouchCare.Game.Face.EyeDust;
using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>
/// Each painting step ends on the point that brings its count to the number of points minus its margin:
/// the tool's counting spot is carried onto the points one at a time, and the step must still be on
/// until exactly that many distinct points have counted.
/// </summary>
[Collection("World")]
public class PaintStepMarginTests
{
    private static GameManager Gm => FaceFixture.Gm;
    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Carries the tool (taken at <paramref name="grip"/>) so its counter visits every point in turn, a
    /// frame at a time; returns how many points had counted when the step ended.
    /// </summary>
    private static int PointsWhenDone(GameHost host, Vector2 grip, Behaviour check, Transform points)
    {
        var list = points.Children.ToList();
        int Counted() => list.Count(p => p.gameObject.GetComponent<BoxCollider2D>() is { enabled: false });
        bool Done() => (bool)check.GetType().GetProperty("isComplete")!.GetValue(check)!;
        int Triggered() => (int)check.GetType().GetField("triggeredObjs")!.GetValue(check)!;
        Assert.True(Counted() == 0, $"{Counted()} of {list.Count} points counted before the step");
        host.Press(grip);
        var offset = V(check.transform.position) - grip;
        var before = 0;
        bool Go(Vector2 to)
        {
            var from = host.Input.Position;
            for (var f = 1; f <= 8; f++)
            {
                host.MoveTo(Vector2.Lerp(from, to, f / 8f), 1);
                if (Done()) return true;
                // Each point counts once, and the count is the points counted so far.
                Assert.Equal(Counted(), Triggered());
                before = Triggered();
            }
            return false;
        }
        foreach (var p in list)
        {
            var at = V(p.position) - offset;
            if (Go(at - new Vector2(0, 1.2f)) || Go(at) || Go(at - new Vector2(0, 1.2f))) break;
        }
        host.Release();
        Assert.True(Done(), "the step never ended");
        // The points counted keep their collider off; only the hair shower arms them again at once, and
        // the soap before it touches one at a time.
        return Counted() > 0 ? Counted() : before + 1;
    }

    public static TheoryData<string, int, int> Steps => new()
    {
        { "eye soap", 10, 2 },
        { "eye shower", 10, 3 },
        { "hair soap", 12, 2 },
        { "hair shower", 12, 2 },
        { "hair tissue", 12, 3 },
        { "scissor", 12, 3 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_painting_step_ends_on_its_points_minus_its_margin(string step, int points, int margin)
    {
        if (step.StartsWith("eye")) EyeDust(step, points, margin);
        else DirtyHair(step, points, margin);
    }

    private static void EyeDust(string step, int n, int k)
    {
        var host = FaceFixture.Host(levels: [new LevelData(0, Face_Activities.EyeDustActivity, Face_Activities.FaceDustActivity)]);
        var d = Gm.eyeActivities.eyeDustActivitiesData;
        var soapCheck = d.soapTool.gameObject.GetComponent<EyeSoapActivityCompleteCheck>()!;
        host.Step(1.2f);
        var soapGrip = V(d.soapTool.position);
        var counted = PointsWhenDone(host, soapGrip, soapCheck, d.faceToolColliderParent);
        if (step == "eye shower")
        {
            host.Step(1.2f);
            counted = PointsWhenDone(host, soapGrip, d.showerTool.gameObject.GetComponentInChildren<EyeShowerActivityCompleteCheck>()!, d.faceToolColliderParent);
        }
        Assert.Equal(n, d.faceToolColliderParent.childCount);
        Assert.Equal(n - k, counted);
        host.AssertCleanLog();
    }

    private static void DirtyHair(string step, int n, int k)
    {
        var host = FaceFixture.Host(network: a => a.NoFill(), levels: [new LevelData(2, Face_Activities.HairDirtyActivity, Face_Activities.FaceDustActivity)]);
        var hair = Gm.hairActivities.dirtyHairActivityData;
        FollowTheHintPlayTests.Follower(host).Until(() => Gm.counterForDirtyHairFadingItems == hair.fadingItems.Count, 120, "the stains wiped");
        var wash = hair.noseDustActivity;
        var points = wash.faceDustShowerActivityData.faceToolColliderParent;
        (Vector2 grip, Func<Behaviour> check)[] chain =
        [
            (V(DirtyHairScene.SoapRest), () => wash.faceDustSoapActivityData.soapTool.gameObject.GetComponent<HairSoapActivityCompleteCheck>()!),
            (V(DirtyHairScene.ShowerRest + FaceDustScene.Nozzle), () => wash.faceDustShowerActivityData.showerTool.gameObject.GetComponentInChildren<HairShowerActivityCompleteCheck>()!),
            (V(DirtyHairScene.TissueRest), () => wash.faceDustTissueActivityData.waterFaceMaskingLayer.GetComponent<HairTissueActivityCompleteCheck>()!),
            (V(DirtyHairScene.TissueRest), () => hair.seasorTool.GetComponentInChildren<HairSeasorActivityCompleteCheck>()!),
        ];
        var index = Array.IndexOf(["hair soap", "hair shower", "hair tissue", "scissor"], step);
        var counted = -1;
        for (var i = 0; i <= index; i++)
        {
            host.Step(1.3f);
            counted = PointsWhenDone(host, chain[i].grip, chain[i].check(), points);
        }
        Assert.Equal(n, points.childCount);
        Assert.Equal(n - k, counted);
        host.AssertCleanLog();
    }
}
