using System.Numerics;
using TouchCare.Game.Hand;
using TouchCare.Game.Hand.Fingers;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Hand.Fingers;

[Collection("World")]
public class SwollenAndBrokenFingerTests
{
    private static Vector2 V(Vector3 v) => new(v.X, v.Y);

    private static SwellFingerActiviyController_HandASMR Tool => SwellFingerActiviyController_HandASMR.instance!;

    /// <summary>Takes the needle off the tray once it is in, and carries it onto the swelling.</summary>
    private static void Prick(GameHost host)
    {
        host.Step(1.2f);
        host.Tap(V(FingerTemplates.NeedleGrip(FingerTemplates.SwollenTrayIn)));
        host.RunUntil(() => Tool._isDragEnable, 3, "the needle at rest");
        host.Step(1);
        host.DragAlong([V(FingerIds.NeedleRest), V(FingerIds.Swelling)], 20);
        Assert.NotNull(Tool.currentPimple);
    }

    public enum Squeeze { FastPinch, SlowPinch, OneFinger, Key }

    /// <summary>
    /// Fingers closing by more than 40 pixels in one frame squeeze, however far slow ones travel they do
    /// not; one finger does not; S does. Before the prick nothing squeezes. While the squeeze is awaited,
    /// two fingers write "detecting."; a squeeze by fingers writes "fingers are close to each other.".
    /// </summary>
    [Theory]
    [InlineData(Squeeze.FastPinch, true, true, true, true)]
    [InlineData(Squeeze.SlowPinch, true, false, true, false)]
    [InlineData(Squeeze.OneFinger, true, false, false, false)]
    [InlineData(Squeeze.Key, true, true, false, false)]
    [InlineData(Squeeze.Key, false, false, false, false)]
    [InlineData(Squeeze.FastPinch, false, false, false, false)]
    public void The_swelling_is_squeezed_by_a_quick_pinch_or_the_key(Squeeze how, bool pricked, bool squeezed, bool detecting, bool closeLine)
    {
        var host = OneTemplate.Host(FingerIds.SwollenTemplate);
        if (pricked) Prick(host);
        else host.Step(1.2f);
        var at = V(FingerIds.Swelling);
        switch (how)
        {
            case Squeeze.FastPinch: host.Pinch(at, 1.4f, 0.2f, 3); break;
            case Squeeze.SlowPinch: host.Pinch(at, 2.0f, 0.2f, 120); break;
            case Squeeze.OneFinger: host.DragAlong([at + new Vector2(0.7f, 0), at], 2); break;
            case Squeeze.Key: host.HoldKey(KeyCode.S); break;
        }
        host.Step(1.5f);
        Assert.Equal(squeezed, Tool.bandage!.activeSelf);
        Assert.Equal(pricked && !squeezed, Tool._touchDetection);
        Assert.Equal(detecting, host.Log.Contains(PinchDetector.DetectingLine));
        Assert.Equal(closeLine, host.Log.Contains(PinchDetector.SqueezedLine));
        host.AssertCleanLog();
    }

    /// <summary>Taking the needle zooms in: every step of the zoom gives the camera the size the tool holds, ending at 4.14.</summary>
    [Fact]
    public void The_zoom_sets_the_camera_from_the_tools_size()
    {
        var host = OneTemplate.Host(FingerIds.SwollenTemplate);
        host.Step(1.2f);
        host.Tap(V(FingerTemplates.NeedleGrip(FingerTemplates.SwollenTrayIn)));
        host.Step(0.5f);
        var cam = TouchCare.Platform.Rendering.Camera.main!;
        Assert.InRange(Tool.loadValue, FingerIds.SwollenCameraSize + 0.1f, CameraSettings.Hand.HomeSize - 0.1f);
        Assert.Equal(Tool.loadValue, cam.orthographicSize);
        host.Step(0.7f);
        Assert.Equal(FingerIds.SwollenCameraSize, Tool.loadValue);
        Assert.Equal(FingerIds.SwollenCameraSize, cam.orthographicSize);
        host.AssertCleanLog();
    }

    /// <summary>The needle is taken once: a tap on it as it flies off after the prick does not take it again.</summary>
    [Fact]
    public void A_second_tap_on_the_needle_after_the_prick_does_nothing()
    {
        var host = OneTemplate.Host(FingerIds.SwollenTemplate);
        Prick(host);
        host.Frames(10);
        var needle = Tool.Needle!;
        host.Press(V(needle.transform.position));
        host.MoveTo(V(needle.transform.position) + new Vector2(1.5f, -1f), 20);
        Assert.False(Tool._isDragEnable);
        host.Release();
        host.Step(2.5f);
        Assert.Equal(FingerIds.NeedleAway, needle.transform.localPosition);
        Assert.True(Tool._touchDetection);
        host.AssertCleanLog();
    }

    /// <summary>
    /// The finger straightens only while the finger moves right; holding still or going left pauses it.
    /// The mended finger's bandage cannot be taken off before it has been put on.
    /// </summary>
    [Fact]
    public void The_broken_finger_follows_only_a_rightward_swipe_and_its_bandage_comes_off_only_once_on()
    {
        var host = OneTemplate.Host(FingerIds.BrokenTemplate);
        var finger = BrokenFinger_FrontHandASMR.instance!;
        float Time() => finger.brokenFingerAnimator!.GetCurrentStateInfo(0).normalizedTime;
        var start = V(FingerIds.RingMiddle) - new Vector2(1.2f, 0);
        host.Step(1.2f);
        host.MoveTo(start);
        host.Press(start);
        host.MoveTo(start - new Vector2(0.8f, 0), 30);
        host.Frames(30);
        Assert.Equal(0f, Time());
        host.MoveTo(start + new Vector2(0.5f, 0), 30);
        var reached = Time();
        Assert.InRange(reached, 0.2f, 0.7f);
        host.Release();
        host.Frames(20);
        Assert.Equal(reached, Time());
        Assert.True(finger.swipeRightIndication!.activeSelf);

        host.Press(start);
        host.MoveTo(start + new Vector2(2.5f, 0), 90);
        host.Release();
        Assert.False(finger._isSwipeEnable);
        host.Step(1.5f);
        // Straight, and the bandage is on the tray: a tap on the finger takes nothing off.
        host.Tap(V(FingerIds.RingMiddle));
        host.Step(2.5f);
        Assert.Equal(0, HandFixture.Director.ActivityCounter);
        Assert.True(GameManager_HandASMR.Instance!.frontHand!.transform.Find(FingerIds.BrokenHandName)!.gameObject.activeSelf);
        host.AssertCleanLog();
    }

    /// <summary>
    /// Where the bent finger left the dirty palm, the gap is empty: no dirt spot and no piece of the
    /// finger's outline shows there (the picture is taken without the backdrop, so an empty point is clear).
    /// </summary>
    [Fact]
    public void The_broken_fingers_gap_shows_neither_dirt_nor_outline()
    {
        var host = HandFixture.Playing(FingerIds.BrokenTemplate, TouchCare.Game.Hand.Dirt.DirtIds.FrontTemplate);
        host.RealCaptures();
        host.RunUntil(() => BrokenFinger_FrontHandASMR.instance is { } b && b.IsLive(), 5, "the broken finger");
        host.Step(1.5f);
        Assert.True(GameManager_HandASMR.Instance!.DirtFrontHand!.gameObject.activeInHierarchy, "the palm is dirty");
        GameObject.Find("Background")!.SetActive(false);
        var cam = TouchCare.Platform.Rendering.Camera.main!;
        var shot = host.World.Rendering.Capture(cam);
        var tilt = FingerIds.RingTilt * MathF.PI / 180;
        var (up, across) = (new Vector3(-MathF.Sin(tilt), MathF.Cos(tilt), 0), new Vector3(MathF.Cos(tilt), MathF.Sin(tilt), 0));
        var shown = new List<string>();
        for (var along = 2.2f; along <= 3.6f; along += 0.1f)
            foreach (var side in new[] { 0f, 0.25f, 0.5f })
            {
                var s = cam.WorldToScreenPoint(FingerIds.RingBase + along * up + side * across);
                var px = shot.GetPixel((int)s.X, TouchCare.Platform.Rendering.Camera.ScreenHeight - 1 - (int)s.Y);
                if (px.a > 0) shown.Add($"{along:0.0}/{side:0.00}");
            }
        Assert.True(shown.Count == 0, "the gap shows something at " + string.Join(", ", shown));
        host.AssertCleanLog();
    }
}
