using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Face;

/// <summary>What counts as a pinch: two fingers closing fast, or the S key; a probe counts the frames that read as one.</summary>
[Collection("World")]
public class PinchDetectorTests
{
    private sealed class Probe : Behaviour
    {
        public int pinches;
        protected override void Update()
        {
            if (PinchDetector.Pinched()) pinches++;
        }
    }

    private static (GameHost, Probe) Host()
    {
        Probe? probe = null;
        var host = new GameHost([new SceneDefinition("Pinch Probe", () => probe = new GameObject("probe").AddComponent<Probe>())], GameWorld.Options());
        host.Start(0);
        host.Frames(1);
        return (host, probe!);
    }

    /// <summary>Gaps in screen pixels (the default view draws 100 pixels per unit); fingers either side of the middle.</summary>
    [Theory]
    [InlineData("fast close, 50 px a frame", 300, 100, 4, 4)]
    [InlineData("exactly 40 px a frame is not enough", 300, 100, 5, 0)]
    [InlineData("slow and long: 25 px a frame over 500 px", 600, 100, 20, 0)]
    [InlineData("parting fast", 100, 400, 3, 0)]
    [InlineData("one frame of 200 px", 300, 100, 1, 1)]
    public void Two_fingers_count_only_when_they_close_by_more_than_40_px_in_one_frame(string why, float from, float to, int frames, int pinchFrames)
    {
        var (host, probe) = Host();
        host.Pinch(Vector2.Zero, from / 100f, to / 100f, frames);
        Assert.True(pinchFrames == probe.pinches, $"{why}: {probe.pinches} frames read as a pinch");
    }

    [Fact]
    public void Three_fingers_closing_fast_are_no_pinch()
    {
        var (host, probe) = Host();
        // The mouse and two more fingers, the mouse and the first closing by 100 px a frame.
        host.Input.Buttons[0] = true;
        for (var gap = 400; gap >= 100; gap -= 100)
        {
            host.Input.Position = new Vector2(360 - gap / 2f, 640);
            host.Input.Touches.Clear();
            host.Input.Touches.Add(new RawTouch(1, new Vector2(360 + gap / 2f, 640)));
            host.Input.Touches.Add(new RawTouch(2, new Vector2(100, 100)));
            host.Frame();
        }
        Assert.Equal(0, probe.pinches);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void The_S_key_is_one_pinch_however_long_it_is_held(int frames)
    {
        var (host, probe) = Host();
        host.HoldKey(PinchDetector.Key, frames);
        Assert.Equal(1, probe.pinches);
    }

    [Fact]
    public void The_mirrored_finger_of_the_window_pinches_with_the_mouse_alone()
    {
        // Z held with the button: a second finger mirrored through the screen's middle; a drag of 70 px a frame towards the middle closes both by 140.
        var (host, probe) = Host();
        host.SetKey(KeyCode.Z, true);
        host.PressScreen(new Vector2(560, 640));
        host.MoveToScreen(new Vector2(420, 640), 2);
        host.Release();
        Assert.Equal(2, probe.pinches);
    }
}
