/*
 * Checks what each kind of tween writes to its target: moves, rotations, scales, fades, colours,
 * fills, camera size, shakes and paths, as well as plain getter and setter values. Tests set a
 * start state, make the tween, step a TweenRig by frames of 0.01 s and compare the value part way
 * or at the end. Most use a linear ease where a mid-way value is compared, so that the expected
 * number is start + (end − start) × elapsed / duration. End values are often compared exactly,
 * since a finished tween must land on its end without rounding drift.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Tests.Tweening;

[Collection("World")]
public class TweenKindTests
{
    [Fact]
    public void A_delayed_tween_reads_its_start_when_the_delay_is_over()
    {
        // The tray goes back to x 1.46 after a delay, from wherever it is by then.
        var rig = new TweenRig();
        var tray = TweenRig.Obj("tray").transform;
        tray.localPosition = new Vector3(10, 0, 0);
        var t = tray.DoLocalMoveX(1.46f, 0.5f).SetDelay(0.2f).SetEase(Ease.Linear);
        rig.Frames(10);
        Assert.Equal(10f, tray.localPosition.X);
        // Moved during the delay: a start read when the tween was made would still be 10, and the
        // move would begin with a jump.
        tray.localPosition = new Vector3(5, 0, 0);
        rig.Frames(35); // 0.25 s into the move
        Assert.Equal(5f, t.StartValue);
        // 25 of the move's 50 frames are done, so the tray is half way from 5 to 1.46, at 3.23.
        Assert.Equal(5f + (1.46f - 5f) * 0.5f, tray.localPosition.X, 4);
    }

    /// <summary>
    /// Shortest turns by the smaller angle and may leave 0–360: 350 → 10 becomes +20 and ends at
    /// 370, 10 → 350 becomes −20 and ends at −10. Full goes to the number as given, so 350 → 10
    /// turns back through 180. In the Plain row the half-way value 55 is the midpoint of 10 and
    /// 100, so a start of 370 counts as 10.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, RotateMode.Shortest, 360f, 370f)]
    [InlineData(10f, 350f, RotateMode.Shortest, 0f, -10f)]
    [InlineData(0f, -90f, RotateMode.Shortest, -45f, -90f)]
    [InlineData(0f, 720f, RotateMode.Full, 360f, 720f)]
    [InlineData(350f, 10f, RotateMode.Full, 180f, 10f)]
    [InlineData(370f, 100f, RotateMode.Plain, 55f, 100f)]
    public void Rotation_modes(float start, float to, RotateMode mode, float half, float end)
    {
        var rig = new TweenRig();
        var t = TweenRig.Obj().transform;
        t.localRotation = start;
        t.DoLocalRotate(to, 1f, mode).SetEase(Ease.Linear);
        rig.Frames(50);
        Assert.Equal(half, t.localRotation, 3);
        rig.Frames(50);
        Assert.Equal(end, t.localRotation, 3);
    }

    [Fact]
    public void World_rotation_and_a_zero_length_rotation()
    {
        var rig = new TweenRig();
        var parent = TweenRig.Obj("parent").transform;
        parent.localRotation = 30f;
        var child = new GameObject("child", parent).transform;
        // The target is a world angle, so the child's local angle must come out as 90 − 30 = 60. A
        // duration of zero still takes one frame to apply.
        child.DoRotate(90f, 0f);
        rig.Frames(1);
        Assert.Equal(90f, child.rotation, 3);
        Assert.Equal(60f, child.localRotation, 3);
    }

    [Fact]
    public void One_axis_moves_leave_the_other_axes_to_other_tweens()
    {
        var rig = new TweenRig();
        var t = TweenRig.Obj().transform;
        t.localPosition = new Vector3(0, 0, 3);
        t.DoLocalMoveX(2f, 0.5f);
        t.DoLocalMoveY(-4.77f, 0.5f);
        rig.Frames(50);
        // Each move writes its own axis alone. If either wrote back a whole stored vector, it
        // would undo the other's progress or lose the z of 3.
        Assert.Equal(new Vector3(2f, -4.77f, 3f), t.localPosition);
    }

    [Fact]
    public void World_moves_follow_the_parent()
    {
        var rig = new TweenRig();
        var parent = TweenRig.Obj("parent").transform;
        parent.localPosition = new Vector3(1, 1, 0);
        var child = new GameObject("child", parent).transform;
        // Both tweens write y until the first ends at frame 20; the second then has y to itself
        // and brings it to 5 at frame 30. The local result is the world one less the parent's (1,
        // 1, 0).
        child.DoMove(new Vector3(3, 3, 0), 0.2f);
        child.DoMoveY(5f, 0.3f);
        rig.Frames(30);
        Assert.Equal(new Vector3(3, 5, 0), child.position);
        Assert.Equal(new Vector3(2, 4, 0), child.localPosition);
    }

    // From 2, to 10 (or by 4 when relative), linear over 1 s; the value after 0.33 s.
    [Theory]
    [InlineData(false, false, 4.64f)]
    [InlineData(false, true, 5f)]
    [InlineData(true, false, 3.32f)]
    [InlineData(true, true, 3f)]
    public void Relative_and_snapped_values(bool relative, bool snapping, float expected)
    {
        var rig = new TweenRig();
        var v = 2f;
        Tweens.To(() => v, x => v = x, relative ? 4f : 10f, 1f).SetEase(Ease.Linear).SetRelative(relative).SetSnapping(snapping);
        // Absolute gives 2 + 8 × 0.33 = 4.64, relative 2 + 4 × 0.33 = 3.32; snapping rounds what
        // is written, to 5 and 3.
        rig.Frames(33);
        Assert.Equal(expected, v, 4);
    }

    /// <summary>
    /// With SetSpeedBased the duration argument is units per second: 5 / 2 = 2.5 s is 250 frames
    /// and 90 / 180 = 0.5 s is 50. No distance means no time, which still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(5f, 2f, 250)]
    [InlineData(90f, 180f, 50)]
    [InlineData(0f, 3f, 1)]
    public void Speed_based_tweens_take_their_time_from_the_distance(float distance, float speed, int frames)
    {
        var rig = new TweenRig();
        var v = 0f;
        var done = -1;
        // The rig raises Frame only after the world's frame has run, so a callback inside it has
        // to add 1 to get the current number.
        Tweens.To(() => v, x => v = x, distance, speed).SetSpeedBased().OnComplete(() => done = rig.Frame + 1);
        rig.FrameWhen(() => done > 0);
        Assert.Equal(frames, done);
    }

    [Fact]
    public void Value_from_to_hands_each_value_to_its_callback()
    {
        var rig = new TweenRig();
        var seen = new List<float>();
        Tweens.Value(2f, 4f, 0.05f, seen.Add).SetEase(Ease.Linear);
        rig.Frames(10);
        // Five frames of 0.4 each: the start value 2 is not reported, and the five frames after
        // the end add nothing.
        Assert.Equal(new[] { 2.4f, 2.8f, 3.2f, 3.6f, 4f }, seen.Select(x => MathF.Round(x, 4)));
    }

    [Fact]
    public void Fade_colour_fill_and_camera_size_reach_their_ends()
    {
        var rig = new TweenRig();
        var go = TweenRig.Obj();
        var sr = go.AddComponent<SpriteRenderer>();
        var img = TweenRig.Obj("img").AddComponent<Image>();
        var cam = TweenRig.Obj("cam").AddComponent<Camera>();
        var other = TweenRig.Obj("other").AddComponent<SpriteRenderer>();
        sr.DoFade(0.25f, 0.1f);
        other.DoColor(new Color(1, 0, 0, 0.5f), 0.1f);
        img.DoFade(0f, 0.1f);
        img.DoFillAmount(0.8f, 0.1f);
        var sized = false;
        cam.DoOrthoSize(3f, 0.1f).OnComplete(() => sized = true);
        rig.Frames(10);
        // A fade changes alpha alone, so the renderer's white stays, whereas DoColor below sets
        // all four channels.
        Assert.Equal(new Color(1, 1, 1, 0.25f), sr.color);
        Assert.Equal(new Color(1, 0, 0, 0.5f), other.color);
        Assert.Equal(0f, img.color.a);
        Assert.Equal(0.8f, img.fillAmount);
        Assert.Equal(3f, cam.orthographicSize);
        Assert.True(sized);
    }

    [Theory]
    [InlineData(0.8f, 10)]
    [InlineData(0.1f, 30)]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began(float duration, int vibrato)
    {
        var rig = new TweenRig();
        var t = TweenRig.Obj().transform;
        t.localPosition = new Vector3(1, 2, 0);
        var strength = new Vector3(0.3f, 0.2f, 0);
        // The offset is random-looking, so the test checks bounds on each axis rather than exact
        // positions.
        t.DoShakePosition(duration, strength, vibrato, 90f);
        var moved = false;
        // Stops one frame short of the end (79 frames for 0.8 s), while the shake is still
        // running; the two frames after the loop take it past its end.
        for (var i = 0; i < duration * 100 - 1; i++)
        {
            rig.Frames(1);
            var d = t.localPosition - new Vector3(1, 2, 0);
            Assert.InRange(MathF.Abs(d.X), 0f, strength.X + 1e-4f);
            Assert.InRange(MathF.Abs(d.Y), 0f, strength.Y + 1e-4f);
            // Without this a shake that never moved would pass the range checks.
            moved |= d.Length() > 0.01f;
        }
        Assert.True(moved);
        rig.Frames(2);
        Assert.Equal(new Vector3(1, 2, 0), t.localPosition);
    }

    [Fact]
    public void Rotation_and_scale_shakes_return_to_their_start()
    {
        var rig = new TweenRig();
        var t = TweenRig.Obj().transform;
        t.localRotation = 15f;
        t.DoShakeRotation(0.3f, 20f);
        t.DoShakeScale(0.3f, 0.5f);
        // Half way through the 30 frames, where the angle must differ from its start; 20 more
        // frames pass the end.
        rig.Frames(15);
        Assert.NotEqual(15f, t.localRotation);
        rig.Frames(20);
        Assert.Equal(15f, t.localRotation);
        Assert.Equal(Vector3.One, t.localScale);
    }

    [Fact]
    public void A_linear_path_runs_at_even_speed_and_orients_along_it()
    {
        var rig = new TweenRig();
        var t = TweenRig.Obj().transform;
        // The path starts at the object's own position, so (0,0) → (1,0) → (1,1) has two legs of 1
        // and a length of 2. At 0.25 s it has covered 0.5 and faces 0°; at 0.75 s it has covered
        // 1.5, half way up the second leg, and faces 90°.
        var path = t.DoPath(new[] { new Vector3(1, 0, 0), new Vector3(1, 1, 0) }, 1f, orientToPath: true).SetEase(Ease.Linear);
        rig.Frames(25);
        Assert.Equal(0.5f, t.position.X, 4);
        Assert.Equal(0f, t.rotation, 3);
        rig.Frames(50);
        Assert.Equal(new Vector3(1, 0.5f, 0).X, t.position.X, 4);
        Assert.Equal(0.5f, t.position.Y, 4);
        Assert.Equal(90f, t.rotation, 3);
        Assert.Equal(2f, path.Length, 4);
        rig.Frames(25);
        Assert.Equal(new Vector3(1, 1, 0), t.position);
    }

    [Fact]
    public void A_smooth_path_curves_through_its_points_and_may_go_by_speed()
    {
        var rig = new TweenRig();
        var t = TweenRig.Obj().transform;
        var points = new[] { new Vector3(1, 1, 0), new Vector3(2, 0, 0) };
        var near = float.MaxValue;
        var path = t.DoLocalPath(points, 2f, smooth: true).SetSpeedBased().SetEase(Ease.Linear);
        // The cap of 200 frames keeps a path that never ends from hanging the test; at speed 2 it
        // allows 4 units of travel.
        for (var i = 0; i < 200 && path.IsActive; i++)
        {
            rig.Frames(1);
            near = MathF.Min(near, Vector3.Distance(t.localPosition, points[0]));
        }
        Assert.False(path.IsActive);
        // At speed 2 a frame covers 0.02 units, so some frame falls within about half that of a
        // point the curve goes through.
        Assert.True(near < 0.02f, $"passed {near} from the middle point");
        // The two straight chords measure √2 each, and a curve through the same points cannot be
        // shorter; the margin is for rounding.
        Assert.True(path.Length > 2 * MathF.Sqrt(2) - 1e-3f);
        Assert.Equal(points[1], t.localPosition);
    }
}
