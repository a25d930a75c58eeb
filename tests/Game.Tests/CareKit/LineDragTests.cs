/*
 * Checks the switches in `LineDragSettings` by dragging a tool in and out of a drawing box.
 * `Scene` builds the camera, box, tool and silent looping sound with the settings under test, and
 * returns once a frame has run. Each test then moves the finger through the host and reads haptic
 * impacts, line objects, the sound's state or the tool's place.
 */
using System.Numerics;
using TouchCare.Game.Shell;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Tests.CareKit;

/// <summary>
/// The line drag's switches, on a one-unit tool drawing in a box around the origin: whether a line begun
/// vibrates, whether a press stops the moves the tool is making, where the sound runs, and a tool with no
/// drawing area that only follows the finger.
/// </summary>
[Collection("World")]
public class LineDragTests
{
    /// <summary>
    /// Hands the base whatever settings and sound the scene gave it, so one class serves every
    /// combination of switches.
    /// </summary>
    public sealed class TestDrag : LineDrag
    {
        public LineDragSettings settings = new();
        public AudioSource? sound;
        public override LineDragSettings Settings => settings;
        protected override AudioSource? DrawSound => sound;
    }

    private static (GameHost host, TestDrag drag) Scene(LineDragSettings settings, bool withArea = true)
    {
        TestDrag? drag = null;
        var host = new GameHost([new SceneDefinition("Line Drag", () =>
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            cam.transform.localPosition = new Vector3(0, 0, -10);
            cam.AddComponent<Platform.Rendering.Camera>();
            VibrationManager.Ensure();
            var area = Obj("Area");
            // The corners span -2 to 2 on both axes. The tool starts at (3, 3), outside them, so a
            // press on it is not yet inside the box.
            Obj("BL", area).At(-2, -2);
            Obj("TR", area).At(2, 2);
            var tool = Obj("Tool").At(3, 3).With<BoxCollider2D>(b => b.size = new Vector2(1, 1));
            drag = tool.AddComponent<TestDrag>(d =>
            {
                d.settings = settings;
                d.startingPoint = tool;
                // Set with or without a drawing area, so a test can look here for lines in either
                // case. The two corners are children too, which is why lines are counted by name.
                d.lineParent = area;
                if (withArea)
                {
                    d.line = new Prefab("Line", () => Obj("Line").With<Platform.Rendering.LineRenderer>());
                    d.lineDrawArea = area;
                }
                d.sound = SynthSound.On(tool, "Draw", Synth.Clip("draw", Synth.Silence(1f)), loop: true);
            });
        })], GameWorld.Options());
        host.Start(0);
        host.Frame();
        return (host, drag!);
    }

    public static TheoryData<bool, int> Vibrations => new() { { true, 2 }, { false, 0 } };

    [Theory]
    [MemberData(nameof(Vibrations))]
    public void Each_line_begun_vibrates_only_where_the_drag_says_so(bool vibrates, int impacts)
    {
        var (host, drag) = Scene(new LineDragSettings(VibratesPerLine: vibrates));
        host.Press(new Vector2(3, 3));
        // In, out, in again: two lines.
        foreach (var p in new[] { new Vector2(0, 0), new Vector2(3, 0), new Vector2(0.5f, 0.5f) }) host.MoveTo(p, 4);
        host.Release();
        Assert.Equal(impacts, host.HapticImpacts.Count);
        // Both rows expect two lines, so zero impacts cannot come merely from nothing having been
        // drawn.
        Assert.Equal(2, drag.lineParent.transform.Children.Count(c => c.name.StartsWith("Line")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_stops_the_tools_moves_only_where_the_drag_says_so(bool stops)
    {
        var (host, drag) = Scene(new LineDragSettings(PressStopsMoves: stops));
        // Linear over 2 seconds: after the half second below, an unstopped tool has gone a quarter
        // of 6 units, to (3, 1.5), far beyond the 0.05 allowed for a stopped one.
        drag.transform.DoLocalMove(new Vector3(3, -3, 0), 2f).SetEase(Ease.Linear);
        host.Press(new Vector2(3, 3));
        host.Step(0.5f);
        Assert.Equal(stops, Vector3.Distance(drag.transform.position, new Vector3(3, 3, 0)) < 0.05f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Outside_the_box_the_sound_stops_or_goes_on_as_the_drag_says(bool insideOnly, bool playsOutside)
    {
        var (host, drag) = Scene(new LineDragSettings(SoundInsideOnly: insideOnly));
        var sound = drag.GetComponentInChildren<AudioSource>(true)!;
        host.Press(new Vector2(3, 3));
        host.MoveTo(new Vector2(0, 0), 4);
        Assert.True(sound.isPlaying);
        // This place is outside the box, since x = 3 is past its edge at 2, while the finger is
        // still down.
        host.MoveTo(new Vector2(3, 0), 4);
        Assert.Equal(playsOutside, sound.isPlaying);
        host.Release();
        // The release ends the sound in both rows, even where it went on outside the box.
        Assert.False(sound.isPlaying);
    }

    [Fact]
    public void A_drag_with_no_drawing_area_only_carries_the_tool()
    {
        // With zero release seconds the tool's return can be checked straight after the release,
        // with no time stepped.
        var (host, drag) = Scene(new LineDragSettings(ReleaseSeconds: 0, ReleaseTurnsAndScales: false), withArea: false);
        host.Press(new Vector2(3, 3));
        host.MoveTo(new Vector2(0, 0), 4);
        // The press was on the tool's own position, so there is no offset to keep and it lands
        // exactly under the finger.
        Assert.Equal(Vector3.Zero, drag.transform.position);
        Assert.DoesNotContain(drag.lineParent.transform.Children, c => c.name.StartsWith("Line"));
        host.Release();
        Assert.Equal(drag.releasePosition, drag.transform.localPosition);
        host.AssertCleanLog();
    }
}
