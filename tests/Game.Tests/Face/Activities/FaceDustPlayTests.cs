/*
 * Plays the face dust activity with a scripted pointer and checks its three steps, soap, shower
 * and tissue, both as a whole and at their edges. Each test builds its own host, then reads the
 * scene through FaceFixture.Gm, which belongs to the host built last. The steps only open in
 * order, so a test of the shower must first soap the face, and a test of the tissue must soap and
 * shower it. FaceActivityDriver supplies the strokes, and the waits between them let the next tool
 * come into play.
 */
using TouchCare.Game.Face.FaceDust;
using TouchCare.Game.Face;
using TouchCare.Game.Face.Painting;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>
/// The tests share the static game manager, and xUnit does not run tests of one collection in
/// parallel, so no other World test can replace it midway.
/// </summary>
[Collection("World")]
public class FaceDustPlayTests
{
    private static LevelData Level(params Face_Activities[] kinds) => new(0, kinds);

    [Fact]
    public void Soap_shower_and_tissue_wash_the_face_and_start_the_next_activity()
    {
        // A second activity is queued so that the end of the wipe has something to start; its
        // parent turning active is checked last.
        var host = FaceFixture.Host(levels: [Level(Face_Activities.FaceDustActivity, Face_Activities.FaceHairRedDotActivity)]);
        var data = FaceFixture.Gm.faceActivities.faceDustActivity;
        host.Step(1.2f);
        FaceActivityDriver.Soap(host);
        // The finished soap step takes its masking component off the tool, while the activity name
        // shows that the face dust as a whole is still on.
        Assert.Null(data.faceDustSoapActivityData.soapTool.gameObject.GetComponent<SoapMasking>());
        Assert.Equal("Face Dust", FaceFixture.Gm.activityName);

        host.Step(1.2f);
        FaceActivityDriver.Shower(host);
        var shower = data.faceDustShowerActivityData;
        Assert.False(shower.faceDust.gameObject.activeSelf);
        // With the dust gone the water layer no longer needs a mask: it shows whole, ready for the
        // tissue to fade it.
        Assert.Equal(SpriteMaskInteraction.None, shower.waterFaceMaskingLayer.gameObject.GetComponent<SpriteRenderer>()!.maskInteraction);
        Assert.False(ShowerMasking.ToolParticles(shower.showerTool)!.isPlaying);

        host.Step(0.6f);
        FaceActivityDriver.Wipe(host, 3f);
        Assert.False(data.faceDustActivityParent.activeSelf);
        Assert.False(data.faceDustTissueActivityData.waterFaceMaskingLayer.IsLive());
        Assert.True(FaceFixture.Gm.faceActivities.faceHairActivityData.faceHairActivityParent.activeSelf);
        host.AssertCleanLog();
    }

    [Fact]
    public void Points_touched_in_the_first_second_are_not_counted()
    {
        var host = FaceFixture.Host(levels: [Level(Face_Activities.FaceDustActivity)]);
        var check = FaceFixture.Gm.faceActivities.faceDustActivity.faceDustSoapActivityData.soapToolSoapActivityCompleteCheckObject;
        host.Step(0.55f);
        // The sweep has eight segments of two frames each, so it crosses all the points before the
        // first second is over. At the driver's usual eight frames it would run on past that
        // second and points would count.
        FaceActivityDriver.Soap(host, framesPerSegment: 2);
        Assert.Equal(0, check.triggeredObjs);
        Assert.False(check.isComplete);
        host.AssertCleanLog();
    }

    [Fact]
    public void A_stroke_that_leaves_the_box_ends_and_coming_back_starts_a_new_one()
    {
        var host = FaceFixture.Host(levels: [Level(Face_Activities.FaceDustActivity)]);
        var soap = FaceFixture.Gm.faceActivities.faceDustActivity.faceDustSoapActivityData.soapTool;
        // The line parent is fetched before the drag because the masking component that holds it
        // goes away once the soap step completes.
        var lines = soap.gameObject.GetComponent<SoapMasking>()!.lineParent.transform;
        host.Step(1.2f);
        var rest = new System.Numerics.Vector2(soap.position.X, soap.position.Y);
        // The finger stays down throughout: x = 3.4 lies outside the paintable box, and the return
        // to x = 1 opens a second line. Two children therefore mean two strokes from one press.
        host.DragTool(soap.gameObject, [rest, new(-1f, 0.5f), new(1f, 0.5f), new(3.4f, 0.5f), new(1f, 0f)], 6);
        Assert.Equal(2, lines.childCount);
        Assert.Equal(rest, new System.Numerics.Vector2(soap.position.X, soap.position.Y));
        host.AssertCleanLog();
    }

    [Fact]
    public void The_shower_counts_only_where_its_water_lands()
    {
        var host = FaceFixture.Host(levels: [Level(Face_Activities.FaceDustActivity)]);
        var shower = FaceFixture.Gm.faceActivities.faceDustActivity.faceDustShowerActivityData;
        host.Step(1.2f);
        FaceActivityDriver.Soap(host);
        host.Step(1.2f);
        // From its rest across the face to the top row, along it and back along the second row: half the face.
        var path = FaceActivityDriver.Scrub(FaceDustScene.ShowerRest, FaceDustScene.WaterSpot).Take(5).ToList();
        host.DragTool(shower.showerTool.gameObject, path, 8);
        var check = shower.showerToolSoapActivityCompleteCheckObject;
        Assert.False(check.isComplete);
        // Two of the four rows are swept, so about 8 of the 16 points are due. The upper bound
        // leaves room for neighbours the water's box also touches, yet stays short of completion.
        Assert.InRange(check.triggeredObjs, 8, 13);
        Assert.True(shower.faceDust.gameObject.activeSelf);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_wipe_completes_on_the_102nd_stay_step_of_a_still_tissue()
    {
        var host = FaceFixture.Host(levels: [Level(Face_Activities.FaceDustActivity)]);
        var data = FaceFixture.Gm.faceActivities.faceDustActivity;
        host.Step(1.2f);
        FaceActivityDriver.Soap(host);
        host.Step(1.2f);
        FaceActivityDriver.Shower(host);
        host.Log.Clear();
        host.Step(1.5f);
        // The water is already there to be wiped, but with the tissue at rest no fading step may
        // run, however long the player waits.
        Assert.DoesNotContain(host.Log.Lines, l => l.Text == "Fading");
        var water = data.faceDustTissueActivityData.waterFaceMaskingLayer;
        var fader = water.GetComponent<FaceMaskFadingDetection>()!;
        var sr = water.GetComponent<SpriteRenderer>()!;

        // Take the tissue onto the face and hold it there without moving.
        var tissueAt = new System.Numerics.Vector2(FaceDustScene.TissueRest.X, FaceDustScene.TissueRest.Y);
        host.AssertPressable(data.faceDustTissueActivityData.tissueBoxTool.gameObject, tissueAt);
        host.Press(tissueAt);
        // The count starts afresh at the press, so the 102 lines below include any contact made
        // while the tissue is still moving onto the face.
        host.Log.Clear();
        host.MoveTo(new(0f, 0.4f), 4);
        host.Step(1f);
        // After a second of holding still the water is only partly faded, which shows that contact
        // alone drives the wipe, without rubbing.
        Assert.InRange(sr.color.a, 0.3f, 0.7f);
        Assert.False(fader.isComplete);
        host.RunUntil(() => fader.isComplete, 3f, "wipe complete");
        Assert.Equal(102, host.Log.Lines.Count(l => l.Text == "Fading"));
        host.Step(0.5f);
        // Half a second more with the tissue still held adds no line: fading stops for good at
        // completion, before the finger is lifted.
        Assert.Equal(102, host.Log.Lines.Count(l => l.Text == "Fading"));
        host.Release();
        Assert.False(data.faceDustActivityParent.activeSelf);
        Assert.False(water.IsLive());
        host.AssertCleanLog();
    }

    /// <summary>
    /// Each counted point stands on dirt the player can see in every look: the dirty or dull skin shows
    /// at it, and neither the fringe, an eye nor the lips (drawn above the dirt) covers it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_counted_point_lies_on_dirt_the_player_can_see(int look)
    {
        var host = FaceFixture.Host(levels: [new LevelData(look, [Face_Activities.FaceDustActivity])]);
        host.Frames(2);
        var shower = FaceFixture.Gm.faceActivities.faceDustActivity.faceDustShowerActivityData;
        var c = Platform.Core.GameObject.Find("Managers")!.GetComponent<CharacterManager>()!.characterSceneData;
        SpriteRenderer?[] covers = [c.hairFront, c.leftEye, c.rightEye, c.lips];
        SpriteRenderer?[] dirt = [shower.faceDust.gameObject.GetComponent<SpriteRenderer>(), shower.faceDull.gameObject.GetComponent<SpriteRenderer>()];
        var hidden = new List<string>();
        foreach (var point in shower.faceToolColliderParent.Children)
        {
            var at = new System.Numerics.Vector2(point.position.X, point.position.Y);
            // The strongest layer decides: dirt in either skin layer is enough for a point to be
            // seen, and a single cover above it is enough to hide it.
            var seen = dirt.Max(r => SpritePixels.AlphaAt(r, at));
            var cover = covers.Max(r => SpritePixels.AlphaAt(r, at));
            // A point with dirt 0.25 fails, and so does one with dirt 0.90 under a cover of 0.60.
            // Failures are collected so that one run names them all.
            if (seen < 0.3f || cover > 0.5f) hidden.Add($"{point.localPosition} (dirt {seen:0.00}, covered {cover:0.00})");
        }
        Assert.True(hidden.Count == 0, $"points the player cannot see dirt at in look {look}: {string.Join(", ", hidden)}");
        Assert.Equal(16, PointCompleteCheck<ShowerActivityCompletion>.PointCount(shower.faceToolColliderParent));
        host.AssertCleanLog();
    }

    /// <summary>The shower's drops leave its plate and land where its water paints and counts: just in front of the plate.</summary>
    [Fact]
    public void The_water_lands_just_in_front_of_the_shower_plate_where_it_paints_and_counts()
    {
        FaceFixture.Host(levels: [Level(Face_Activities.FaceDustActivity)]);
        var shower = FaceFixture.Gm.faceActivities.faceDustActivity.faceDustShowerActivityData.showerTool;
        var drops = ShowerMasking.ToolParticles(shower)!;
        // The drops leave along the emitter's up direction, hence the added 90 degrees: a rotation
        // of 0 sends them straight up, and one of 90 gives 180 degrees, straight left.
        var up = (drops.transform.rotation + 90f) * MathF.PI / 180f;
        // Displacement over a drop's whole life: speed times time, less half of gravity times time
        // squared on the y axis.
        var flight = new System.Numerics.Vector2(MathF.Cos(up), MathF.Sin(up)) * drops.startSpeed * drops.lifetime
                     - new System.Numerics.Vector2(0, 0.5f * drops.gravity * drops.lifetime * drops.lifetime);
        var plate = new System.Numerics.Vector2(drops.transform.position.X, drops.transform.position.Y);
        var landing = plate + flight;

        // The counting box and the painting point are set separately, so each is compared with the
        // computed landing spot; moving one alone, or changing the drops' speed, gravity or
        // lifetime, can break the match.
        var contact = shower.gameObject.GetComponentInChildren<ShowerActivityCompleteCheck>(true)!.GetComponent<BoxCollider2D>()!.bounds;
        var paint = shower.gameObject.GetComponent<ShowerMasking>()!.startingPoint.transform.position;
        Assert.InRange(System.Numerics.Vector2.Distance(landing, new(contact.center.X, contact.center.Y)), 0f, 0.15f);
        Assert.InRange(System.Numerics.Vector2.Distance(landing, new(paint.X, paint.Y)), 0f, 0.15f);
        // Close in front of the plate, down and to the left, the way the plate faces.
        Assert.InRange(flight.Length(), 0.4f, 0.8f);
        Assert.True(flight.X < 0 && flight.Y < 0, $"the water flies {flight}");
    }
}
