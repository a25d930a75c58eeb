/*
 * Checks what game code reads from the static Input while a test host plays the pointer and keys.
 * The host's press, move and release helpers run a frame themselves, so a test can read Input
 * straight after them; a bare change of Position or SetKey shows only once a frame has run. Pinch
 * and HoldKey run several frames in one call, so for those a small watcher behaviour in the world
 * records Input from its own Update.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Tests.Core;

namespace TouchCare.Platform.Tests.Input;

using Input = TouchCare.Platform.Input.Input;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because Input is read, and its multiTouchEnabled set, through static members.
/// </summary>
[Collection("World")]
public class InputTests
{
    /// <summary>
    /// Joins the touches in index order into one string, such as "0:Began@300,600 1:Began@420,680",
    /// so one comparison checks count, ids, phases and places. No touch gives an empty string.
    /// </summary>
    private static string Touches()
    {
        var parts = new List<string>();
        for (var i = 0; i < Input.touchCount; i++)
        {
            var t = Input.GetTouch(i);
            parts.Add($"{t.fingerId}:{t.phase}@{t.position.X},{t.position.Y}");
        }
        return string.Join(" ", parts);
    }

    [Fact]
    public void The_left_button_is_touch_zero_through_its_phases()
    {
        var host = TestWorld.Empty();
        var seen = new List<string>();
        // Only the position is set, with no button down, so this frame must give no touch.
        host.Input.Position = new Vector2(100, 200);
        host.Frame(); seen.Add(Touches());
        host.PressScreen(new Vector2(100, 200)); seen.Add(Touches());
        host.Frame(); seen.Add(Touches());
        host.MoveToScreen(new Vector2(130, 200)); seen.Add(Touches() + $" d{Input.GetTouch(0).deltaPosition.X}");
        // The release frame still lists the touch, as Ended at its last place; it is gone one
        // frame later, which is why GetTouch(0) throws at the end.
        host.Release(); seen.Add(Touches());
        host.Frame(); seen.Add(Touches());
        Assert.Equal(new[]
        {
            "",
            "0:Began@100,200",
            "0:Stationary@100,200",
            "0:Moved@130,200 d30",
            "0:Ended@130,200",
            "",
        }, seen);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(0));
    }

    [Fact]
    public void Buttons_report_down_held_and_up_in_the_frames_they_change()
    {
        var host = TestWorld.Empty();
        var seen = new List<string>();
        string Read() => $"{Input.GetMouseButtonDown(0)}/{Input.GetMouseButton(0)}/{Input.GetMouseButtonUp(0)}";
        host.PressScreen(new Vector2(10, 10)); seen.Add(Read());
        host.Frame(); seen.Add(Read());
        // In the release frame Up is true and held is already false, so the two never overlap
        // here.
        host.Release(); seen.Add(Read());
        host.Frame(); seen.Add(Read());
        Assert.Equal(new[] { "True/True/False", "False/True/False", "False/False/True", "False/False/False" }, seen);
    }

    [Theory]
    [InlineData(50f, -20f, 5f, -2f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(-3f, 7f, -0.3f, 0.7f)]
    public void Mouse_axes_are_this_frames_pointer_movement_in_pixels_times_a_tenth(float dx, float dy, float ax, float ay)
    {
        var host = TestWorld.Empty();
        host.Input.Position = new Vector2(300, 300);
        // Makes (300, 300) the previous position, so the next frame's movement is just dx, dy: 50
        // pixels across reads as 5.
        host.Frame();
        host.MoveToScreen(new Vector2(300 + dx, 300 + dy));
        Assert.Equal(ax, Input.GetAxis("Mouse X"), 4);
        Assert.Equal(ay, Input.GetAxis("Mouse Y"), 4);
        // With no movement in this frame the axis must fall back to zero instead of keeping its
        // last value.
        host.Frame();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
    }

    [Fact]
    public void An_unknown_axis_reads_zero_and_logs_once()
    {
        var host = TestWorld.Empty();
        Assert.Equal(0f, Input.GetAxis("Wheel"));
        Assert.Equal(0f, Input.GetAxis("Wheel"));
        Assert.Single(host.Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("Wheel"));
    }

    [Fact]
    public void Holding_the_pinch_key_adds_a_second_finger_mirrored_through_the_screen_centre()
    {
        // The two fingers' positions add up to (720, 1280), twice the centre (360, 640): a finger
        // at (300, 600) puts the other at (420, 680).
        var host = TestWorld.Empty();
        host.SetKey(KeyCode.Z, true);
        host.PressScreen(new Vector2(300, 600));
        Assert.Equal("0:Began@300,600 1:Began@420,680", Touches());
        host.MoveToScreen(new Vector2(340, 620));
        Assert.Equal("0:Moved@340,620 1:Moved@380,660", Touches());
        // No frame runs between the switch and the read, so the setting filters the touches as
        // they are read; the second finger is back once it is on again.
        Input.multiTouchEnabled = false;
        Assert.Equal("0:Moved@340,620", Touches());
        Input.multiTouchEnabled = true;
        host.SetKey(KeyCode.Z, false);
        // The button is still down, so letting go of the key ends the second finger alone, at its
        // last place.
        host.Frame();
        Assert.Equal("0:Stationary@340,620 1:Ended@380,660", Touches());
    }

    [Fact]
    public void A_scripted_pinch_closes_two_fingers_from_began_to_ended()
    {
        var host = TestWorld.Empty();
        var gaps = new List<string>();
        new GameObject("w").AddComponent<PinchWatcher>(w => w.Seen = gaps);
        // The gap is in world units, here 100 pixels each: 2 units begin at 200, two frames close
        // it through 150 to 100, and a last frame ends both fingers there.
        host.Pinch(Vector2.Zero, startGap: 2f, endGap: 1f, frames: 2);
        Assert.Equal(new[] { "Began,Began:200", "Moved,Moved:150", "Moved,Moved:100", "Ended,Ended:100" }, gaps);
        host.Frame();
        Assert.Equal(0, Input.touchCount);
    }

    private sealed class PinchWatcher : Behaviour
    {
        public List<string> Seen = new();
        protected override void Update()
        {
            // Frames with any other number of touches leave no entry, so the expected list also
            // proves that both fingers begin and end together.
            if (Input.touchCount != 2) return;
            var a = Input.GetTouch(0); var b = Input.GetTouch(1);
            Seen.Add($"{a.phase},{b.phase}:{Vector2.Distance(a.position, b.position):0}");
        }
    }

    [Fact]
    public void Keys_report_down_held_and_up()
    {
        var host = TestWorld.Empty();
        var seen = new List<string>();
        new GameObject("k").AddComponent<KeyWatcher>(k => k.Seen = seen);
        // Runs three frames, two held and one for the release; the Frame after it adds the empty
        // entry.
        host.HoldKey(KeyCode.S, frames: 2);
        host.Frame();
        Assert.Equal(new[] { "down,held", "held", "up", "" }, seen);
    }

    private sealed class KeyWatcher : Behaviour
    {
        public List<string> Seen = new();
        protected override void Update()
        {
            var parts = new List<string>();
            if (Input.GetKeyDown(KeyCode.S)) parts.Add("down");
            if (Input.GetKey(KeyCode.S)) parts.Add("held");
            if (Input.GetKeyUp(KeyCode.S)) parts.Add("up");
            // Written even when empty, so the list holds one entry for each Update.
            Seen.Add(string.Join(",", parts));
        }
    }

    [Fact]
    public void The_scripted_pointer_takes_over_where_the_ui_helpers_left_the_finger()
    {
        var host = TestWorld.Empty();
        host.ScreenDown(new Vector2(200, 300));
        host.MoveToScreen(new Vector2(220, 300));
        Assert.Equal(new Vector3(220, 300, 0), Input.mousePosition);
        // 20 pixels times a tenth: the movement is counted from where ScreenDown left the pointer.
        Assert.Equal(2f, Input.GetAxis("Mouse X"), 4);
        // Held but not newly down: the move carries on the same press instead of starting a second
        // one.
        Assert.True(Input.GetMouseButton(0) && !Input.GetMouseButtonDown(0));
        host.Release();
        Assert.True(Input.GetMouseButtonUp(0));
    }
}
