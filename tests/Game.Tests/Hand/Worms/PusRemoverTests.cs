/*
 * Tests the last two tools of the moving worms level: the tweezer that draws a worm back and the
 * remover that squeezes the holes. AtRemover lets the hint hand play until the remover waits at
 * home, and OntoHole then carries its tip onto a hole with the pointer still down. From there the
 * tests pinch, press the key or let go. Motion is sampled frame by frame, so that two moves
 * working against each other would show up as a step backwards.
 */
using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Worms;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;
using static TouchCare.Game.Tests.Hand.Worms.WormDriver;

namespace TouchCare.Game.Tests.Hand.Worms;

/// <summary>The moving worms' tweezer and the pus remover: pulls, squeezes and the remover's rules.</summary>
[Collection("World")]
public class PusRemoverTests
{
    private static WormholePussRemover_FrontHandASMR Remover => WormholePussRemover_FrontHandASMR.instance!;

    /// <summary>The moving worms level followed to the moment the pus remover waits at home for the first hole.</summary>
    private static GameHost AtRemover()
    {
        var host = Open(WormIds.MovingWorms);
        // The remover does not exist while the worms are being pulled, so the null checks keep the
        // condition false until it appears and shows its drag hint.
        HandFixture.Follower(host).Until(() => WormholePussRemover_FrontHandASMR.instance?.DragIndication?.activeSelf == true, 60, "the pus remover");
        if (host.Input.Buttons[0]) host.Release();
        return host;
    }

    /// <summary>
    /// Worked out from the remover's transform at each read, so it stays right after the remover
    /// has moved.
    /// </summary>
    private static Vector2 Tip => V(Remover.transform.TransformPoint(WormKit.PusRemoverTip));
    private static GameObject Hole(int i) => Remover.WormHoles!.transform.GetChild(i).gameObject;

    /// <summary>
    /// Leaves the pointer pressed, since holes count only while the remover is carried; the caller
    /// decides when to let go.
    /// </summary>
    private static void OntoHole(GameHost host, int i)
    {
        host.Press(Tip);
        host.MoveTo(V(Hole(i).transform.position), 20);
        host.Frames(2);
    }

    /// <summary>
    /// Two fingers 300 px apart close by <paramref name="closing"/> pixels in one frame of <paramref name="hz"/>;
    /// or one finger moves; or the S key. Screen pixels exactly, so the threshold's edge is met on the dot.
    /// </summary>
    [Theory]
    [InlineData("40 px at 60 Hz", 60, 2, 40f, false, false)]
    [InlineData("41 px at 60 Hz", 60, 2, 41f, false, true)]
    [InlineData("120 px at 60 Hz", 60, 2, 120f, false, true)]
    [InlineData("25 px at 120 Hz is 50 px a 60th", 120, 2, 25f, false, true)]
    [InlineData("20 px at 120 Hz is 40 px a 60th", 120, 2, 20f, false, false)]
    [InlineData("25 px at 60 Hz", 60, 2, 25f, false, false)]
    [InlineData("a single finger never squeezes", 60, 1, 200f, false, false)]
    [InlineData("the S key squeezes", 60, 0, 0f, true, true)]
    public void On_a_hole_the_remover_squeezes_on_a_fast_pinch_or_the_S_key(string why, int hz, int fingers, float closing, bool key, bool squeezes)
    {
        var host = AtRemover();
        OntoHole(host, 0);
        Assert.True(Remover._isPussDetection, "on the hole");
        // Ends the carrying press first, so the pinch starts with fingers of its own.
        host.Release();
        // A frame at 120 Hz lasts half as long as one at 60 Hz. The same 25 px is therefore twice
        // as fast, 50 px a 60th, and passes the limit of 40 that it misses at 60 Hz.
        var ticks = TouchCare.Platform.Core.GameClock.TicksPerSecond / hz;
        var input = host.Input;
        if (key)
        {
            input.Keys.Add(PinchDetector.Key);
            host.Frame(ticks);
            input.Keys.Remove(PinchDetector.Key);
        }
        else
        {
            // The pointer is the first finger and the added touch the second, placed evenly about
            // x = 360: a gap of 300 puts them at 210 and 510. With one finger only the pointer
            // moves.
            void Place(float gap)
            {
                input.Position = new Vector2(360 - gap / 2, 500);
                input.Touches.Clear();
                if (fingers == 2) input.Touches.Add(new RawTouch(1, new Vector2(360 + gap / 2, 500)));
            }
            // The first frame sets the starting gap; closing can only be measured against it in
            // the next one.
            Place(300);
            input.Buttons[0] = true;
            host.Frame(ticks);
            // Exactly 40 px (300 to 260) must not squeeze and 41 px (300 to 259) must, so the
            // limit itself is excluded.
            Place(300 - closing);
            host.Frame(ticks);
            input.Buttons[0] = false;
            input.Touches.Clear();
            host.Frame(ticks);
        }
        // The squeeze clears the on-a-hole flag, so the flag going off is the sign that it
        // happened.
        Assert.True(squeezes == !Remover._isPussDetection, $"{why}: squeezed {!Remover._isPussDetection}");
        if (squeezes)
        {
            host.Step(1.1f);
            Assert.Equal(Vector3.Zero, Hole(0).transform.localScale);
        }
        host.AssertCleanLog();
    }

    [Fact]
    public void Holes_count_only_while_the_remover_is_carried_and_its_box_goes_off_on_the_hole()
    {
        var host = AtRemover();
        // A hole that comes under the resting remover is not taken.
        var hole = Hole(1);
        var was = hole.transform.position;
        // Brings the hole to the tip instead of the tip to the hole, so they overlap without the
        // remover being carried.
        hole.transform.position = Remover.transform.TransformPoint(WormKit.PusRemoverTip);
        // Switched on by hand, so that it is the missing drag, not a disabled box, that keeps the
        // count at 0.
        Remover.DragObjectCollider!.enabled = true;
        host.Frames(5);
        Assert.Equal(0, Remover.wormHoleCounter);
        Remover.DragObjectCollider.enabled = false;
        // The hole goes back before the real drag, or the remover would still be lying on it.
        hole.transform.position = was;
        host.Frames(2);

        OntoHole(host, 0);
        Assert.Equal(1, Remover.wormHoleCounter);
        Assert.False(Remover.DragObjectCollider.enabled);
        Assert.False(Hole(0).GetComponent<Collider2D>()!.enabled);
        host.AssertCleanLog();
    }

    [Fact]
    public void Released_the_remover_is_home_at_once()
    {
        var host = AtRemover();
        host.Press(Tip);
        host.MoveTo(new Vector2(2.5f, 4.5f), 10);
        host.Release();
        // Checked straight after the release with no time stepped, unlike the back tweezer, which
        // takes half a second.
        Assert.Equal(Remover.defaultPos, Remover.transform.localPosition);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_squeezer_presses_in_by_one_local_move_and_springs_back_for_the_next_hole()
    {
        var host = AtRemover();
        var picture = Remover.pussRemocer!.transform;
        var rest = picture.localPosition.X;
        OntoHole(host, 0);
        host.Release();
        host.HoldKey(PinchDetector.Key);
        var xs = new List<float>();
        for (var i = 0; i < 62; i++) { host.Frame(); xs.Add(picture.localPosition.X); }
        // The shift points towards smaller x, so the deepest press is the smallest sample.
        Assert.Equal(rest + WormholePussRemover_FrontHandASMR.SqueezeShift, xs.Min(), 3);
        // One move: it only ever goes in until the squeeze is over.
        var pressing = xs.TakeWhile(x => x > rest + WormholePussRemover_FrontHandASMR.SqueezeShift + 1e-4f).ToList();
        // Compares each sample with the next, up to the point of full depth, so the spring back is
        // not judged. A rise of more than the rounding margin would mean a second move is pulling
        // the other way.
        Assert.True(pressing.Zip(pressing.Skip(1)).All(p => p.Second <= p.First + 1e-5f), "the squeezer jitters");
        host.Step(1.2f);
        Assert.Equal(rest, picture.localPosition.X, 3);
        Assert.Equal(1f, picture.localScale.X, 3);
        host.AssertCleanLog();
    }

    [Fact]
    public void The_moving_worm_is_drawn_back_by_one_local_move_of_a_tenth()
    {
        var host = Open(WormIds.MovingWorms);
        // This tray has no tweezer icon to tap, so Choose is not used; the test only lets time
        // pass.
        host.Step(0.7f);
        var tool = MovingWormRemover_FrontHandASMR.instance!;
        // The pointer stays down, because the pull is watched while the tweezer is still held.
        Drag(host, tool, V(NextWorm(tool).transform.position + new Vector3(0, 0.1f, 0)), release: false);
        host.RunUntil(() => tool.CurrentWorm is not null, 2, "the catch");
        host.RunUntil(() => tool.CurrentWorm!.transform.parent == tool.Tweezer!.transform, 2, "the collect");
        // Measured only once the worm hangs on the tweezer, so the approach and the catch are not
        // counted in the pull.
        var start = tool.Tweezer!.transform.localPosition.X;
        var xs = new List<float>();
        for (var i = 0; i < 58; i++) { host.Frame(); xs.Add(tool.Tweezer.transform.localPosition.X); }
        Assert.Equal(start + MovingWormRemover_FrontHandASMR.PullBack, xs[^1], 2);
        Assert.True(xs.Zip(xs.Skip(1)).All(p => p.Second <= p.First + 1e-5f), "two moves fight over the tweezer");
        host.Release();
        host.AssertCleanLog();
    }
}
