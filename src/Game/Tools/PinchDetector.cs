using System.Numerics;
using TouchCare.Platform.Input;

namespace TouchCare.Game.Tools;

/// <summary>
/// Tells a pinch: exactly two fingers on the screen that came closer by more than <see cref="MinClosing"/>
/// screen pixels since the last frame (slow fingers never count, however far they travel), or the
/// stand-in key pressed this frame. A mouse player pinches with the window's mirrored second finger
/// (hold Z while dragging towards the middle of the screen).
/// </summary>
public static class PinchDetector
{
    public const float MinClosing = 40f;
    public const KeyCode Key = KeyCode.S;

    /// <summary>How much closer two fingers came this frame, in screen pixels (negative when they parted).</summary>
    public static float Closing(Touch a, Touch b)
    {
        var before = Vector2.Distance(a.position - a.deltaPosition, b.position - b.deltaPosition);
        return before - Vector2.Distance(a.position, b.position);
    }

    /// <summary>This frame's pinch, read from the input: the closing of two fingers when there are exactly two, 0 otherwise.</summary>
    public static float ClosingNow() => Input.touchCount == 2 ? Closing(Input.GetTouch(0), Input.GetTouch(1)) : 0f;

    /// <summary>Whether this frame is a pinch, by fingers or by the key.</summary>
    public static bool Pinched() => ClosingNow() > MinClosing || Input.GetKeyDown(Key);
}
