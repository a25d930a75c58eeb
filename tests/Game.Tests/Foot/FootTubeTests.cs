/*
 * Checks the foot's cream tubes: whole templates played by the hint hand, then the line drag that
 * draws the cream, steered point by point. The drag tests share a helper that opens the capped
 * tube and returns it with its drag, after which the test moves the finger itself. Strokes are
 * counted from the line objects under the drag's parent, and coverage from the completion check's
 * counter. The glass tube is put together by hand inside a running wound level, so that its flight
 * to the pick-up pose can be watched on its own.
 */
using System.Numerics;
using TouchCare.Game.Foot;
using TouchCare.Game.Foot.Tubes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.Foot;

/// <summary>The foot's cream tubes played by the hint hand, and their line drag at its edges.</summary>
[Collection("World")]
public class FootTubeTests
{
    private const float Seconds = 600;

    [Theory]
    [InlineData(FootTubeIds.WoundTemplate)]
    [InlineData(FootTubeIds.StitchesTemplate)]
    [InlineData(FootTubeIds.GlassTemplate)]
    public void A_tube_template_played_alone_by_the_hint_hand_reaches_the_finish_panel(string template)
    {
        // Started with this template alone, so the finish panel can follow only from the tube's
        // own activity ending.
        var host = FootFixture.Playing(null, template);
        FootFixture.Play(host, FootFixture.FinishShown, Seconds, "the finish panel");
        host.AssertCleanLog();
    }

    /// <summary>The capped tube, opened by following the hints until its drawing starts.</summary>
    private static (Platform.Testing.GameHost host, CapOpenSurgicalTubeForWound_FootASMR1 tube, DragDrop2D_FootASMR drag) Opened()
    {
        var host = FootFixture.Playing(null, FootTubeIds.WoundTemplate);
        // The drag hint becoming active is the sign that the cap is off and the tube is ready to
        // draw. The tube's instance is read after that, when it must exist.
        FootFixture.Play(host, () => FootFixture.ActiveHint()?.name == "Tube Drag Hint", Seconds, "the tube's drawing");
        var tube = CapOpenSurgicalTubeForWound_FootASMR1.Instance!;
        return (host, tube, tube.MainController!);
    }

    /// <summary>
    /// A line object without points does not count, so a stroke that was prepared but never drawn
    /// leaves the number unchanged.
    /// </summary>
    private static int Strokes(DragDrop2D_FootASMR drag) =>
        drag.lineParent.transform.Children.Count(c => c.gameObject.GetComponent<LineRenderer>() is { positionCount: > 0 });

    [Fact]
    public void Cream_outside_its_box_draws_nothing_and_each_return_into_the_box_starts_a_new_stroke_with_the_sound_going_on()
    {
        var (host, tube, drag) = Opened();
        var grip = FootTubeTemplates.Grip;
        var outside = new Vector2(2.4f, 2.5f);
        // Pressing at the grip fixes the offset for the whole drag: a finger at p + grip has
        // travelled exactly p, which is why the targets below are places with the grip added.
        host.Press(new Vector2(grip.X, grip.Y));
        host.MoveTo(outside, 10);
        Assert.Equal(0, Strokes(drag));
        // The sound follows the finger's drag and not the cream, so it plays although no stroke
        // exists yet.
        Assert.True(drag.DragSound!.isPlaying);

        var inside = FootTubeTemplates.WoundAt + grip;
        host.MoveTo(new Vector2(inside.X, inside.Y), 10);
        Assert.Equal(1, Strokes(drag));
        host.MoveTo(outside, 10);
        Assert.True(drag.DragSound.isPlaying);
        // Leaving the box closes the current line. Without that, coming back would stretch the
        // first stroke across the gap instead of starting a second one.
        Assert.False(drag.initLine);
        host.MoveTo(new Vector2(inside.X + 0.3f, inside.Y), 10);
        Assert.Equal(2, Strokes(drag));
        var second = drag.currLine!.GetComponent<LineRenderer>()!;
        var nozzle = drag.startingPoint.transform.position;
        // The newest point must lie at the nozzle, not under the finger, which holds the tube
        // elsewhere.
        Assert.True(Vector3.Distance(second.GetPosition(second.positionCount - 1), nozzle) < 0.01f);

        // The release snaps the tube home to local (0, 0, 0) in 0.5 s, linear, and only then stops the sound.
        host.MoveTo(outside, 10);
        var from = drag.transform.localPosition;
        host.Release();
        // Read straight after the release, ahead of the steps that bring the tube home.
        Assert.False(drag.DragSound.isPlaying);
        host.Step(0.25f);
        // A quarter of a second is half of the linear 0.5 s flight, so half of the starting X is
        // left.
        Assert.Equal(from.X / 2, drag.transform.localPosition.X, 1);
        // 0.25 and 0.3 make 0.55 s, just past the flight's end, so the home position can be
        // compared exactly.
        host.Step(0.3f);
        Assert.Equal(Vector3.Zero, drag.transform.localPosition);
        Assert.Equal(2, Strokes(drag));
        host.AssertCleanLog();
    }

    [Fact]
    public void The_wound_tube_finishes_at_the_contact_that_covers_its_last_check_point_and_strokes_elsewhere_count_nothing()
    {
        var (host, tube, drag) = Opened();
        var check = tube.TubeCollisionCheck!.GetComponent<TubeCompletionCheck_FootASMR>()!;
        // The check's total has to match the template's points, since the loop below expects one
        // count for each of them.
        Assert.Equal(FootTubeTemplates.WoundPoints.Length, check.TotalCheck);
        var grip = FootTubeTemplates.Grip;
        host.Press(new Vector2(grip.X, grip.Y));
        // A stroke inside the box but away from the wound counts nothing.
        var aside = FootTubeTemplates.WoundBoxTopRight + grip - new Vector3(0.15f, 0.15f, 0);
        // The target lies 0.15 in from the box's top right corner on both axes: inside, so cream
        // is drawn, yet clear of the check points.
        host.MoveTo(new Vector2(aside.X, aside.Y), 10);
        Assert.Equal(0, check.CheckCounter);
        Assert.True(Strokes(drag) > 0);
        // Then along the wound's points in their order, from above the first: each contact counts one point.
        var first = FootTubeTemplates.WoundPoints[0] + grip;
        // Comes in from 0.8 above the first point, so that the way there does not touch a point
        // early and upset the count.
        host.MoveTo(new Vector2(first.X, first.Y + 0.8f), 10);
        for (var i = 0; i < FootTubeTemplates.WoundPoints.Length; i++)
        {
            var p = FootTubeTemplates.WoundPoints[i] + grip;
            host.MoveTo(new Vector2(p.X, p.Y), 8);
            host.Frames(2);
            Assert.Equal(i + 1, check.CheckCounter);
            // The drag must stay live through the earlier points and be gone at the last one,
            // while the finger is still down: finishing does not wait for a release.
            Assert.Equal(i + 1 == check.TotalCheck, !drag.IsLive());
        }
        // With the wound covered, the sprite no longer depends on the mask that the strokes were
        // uncovering.
        Assert.Equal(SpriteMaskInteraction.None, check.tubeMask1!.maskInteraction);
        host.Release();
        host.Step(1.2f);
        Assert.True(FootFixture.FinishShown());
        host.AssertCleanLog();
    }

    /// <summary>
    /// The glass tube's line drag comes on only when the tube's pick-up pose is reached: a finger dragging during
    /// the flight moves nothing, and a release then does not snap the tube home from half way.
    /// </summary>
    [Fact]
    public void The_glass_tube_draws_only_once_its_pick_up_pose_is_reached()
    {
        var host = FootFixture.Playing(null, FootTubeIds.WoundTemplate);
        host.Step(1.5f);
        // The running level lends its scene to the kit, so the glass tube is built in a world that
        // is already stepping.
        var scene = CareTemplate.Of(CapOpenSurgicalTubeForWound_FootASMR1.Instance!)!;
        var kit = new TemplateKit(scene, "Glass Tube Check", FootTray.Y);
        kit.Tray.transform.localPosition = new Vector3(1.82f, FootTray.Y, 0);
        // The two corner objects give the drag a drawing area from -3 to 3 on both axes.
        var area = Obj("Area", kit.Root);
        Obj(FootTubeIds.BL, area).At(-3, -3);
        Obj(FootTubeIds.TR, area).At(3, 3);
        var tube = kit.AddToTray(Obj("Glass Tube").Sprite(FootTubeIds.ArtFolder + "stitches_tube.svg", "Tools", 5), Vector3.Zero)
            .With<BoxCollider2D>(b => b.size = new Vector2(1.9f, 0.8f));
        var nozzle = Obj("Nozzle", tube).At(0.9f, 0);
        var drag = tube.AddComponent<DragDrop2D_FootASMR>(d =>
        {
            d.line = StrokePainter.Stroke("Glass Cream Stroke", SoftMask.Allocate(FootTubeMasks.Groups, "Glass Tube Check"));
            d.lineParent = Obj("Lines", area);
            d.startingPoint = nozzle;
            d.lineDrawArea = area;
        });
        var controller = tube.AddComponent<TubeController_FootASMR>(t => t.Tray = kit.Tray);
        host.Frames(2);
        // The drag was added enabled, so finding it off shows that the controller holds it back
        // until the pose is reached.
        Assert.False(drag.enabled);

        var at = tube.transform.position;
        host.Press(new Vector2(at.X, at.Y));
        // Drags the finger 2 units left and up in the middle of the flight. If the drag were on,
        // the tube would follow and miss the pose checked below.
        host.MoveTo(new Vector2(at.X - 2, at.Y + 2), 10);
        Assert.False(drag.enabled);
        host.Release();
        host.Step(1.1f);
        Assert.True(controller.poseReached);
        Assert.True(drag.enabled);
        Assert.Equal(FootTubeIds.GlassTakenY, tube.transform.localPosition.Y, 2);
        Assert.Equal(FootTubeIds.GlassTakenTurn, tube.transform.localEulerAngles.Z, 1);

        // The flight has moved the tube, so its position is read again before the second press.
        var now = tube.transform.position;
        host.Press(new Vector2(now.X, now.Y));
        host.MoveTo(new Vector2(now.X - 0.5f, now.Y), 6);
        // Now the tube goes along with the finger: 0.5 to the left for both.
        Assert.Equal(now.X - 0.5f, tube.transform.position.X, 1);
        host.Release();

        // Called by hand, because this tube has no completion check to end it. The drag goes
        // within two frames, and the tube then leaves sideways.
        controller.ActivityEnd();
        host.Frames(2);
        Assert.False(drag.IsLive());
        host.Step(2.5f);
        Assert.Equal(FootTubeIds.GlassTubeAwayX, tube.transform.localPosition.X, 1);
        host.AssertCleanLog();
    }
}
