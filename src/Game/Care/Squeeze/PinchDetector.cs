using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;

namespace TouchCare.Game.Care.Squeeze;

/// <summary>
/// Tells a pinch: exactly two fingers on the screen that came closer by more than <see cref="MinClosing"/>
/// screen pixels in a 60th of a second (slow fingers never count, however far they travel), or the
/// stand-in key pressed this frame (<see cref="Key"/> unless a scene gives its own). A scene whose
/// interface locks the input passes its lock test: while it holds, neither the fingers nor the key pinch. The threshold is scaled by the frame's length (<see cref="Threshold"/>),
/// so the same finger speed pinches at 60 Hz, 120 Hz or 144 Hz; at 60 Hz it is the 40 pixels a frame
/// the squeezes were tuned with. A mouse player pinches with the window's mirrored second finger
/// (hold Z while dragging towards the middle of the screen).
/// </summary>
public static class PinchDetector
{
    /// <summary>The closing, in screen pixels, that a 60 Hz frame must exceed.</summary>
    public const float MinClosing = 40f;
    public const float TunedHz = 60f;
    /// <summary>The stand-in key of a scene that gives none.</summary>
    public const KeyCode Key = KeyCode.S;

    /// <summary>How much closer two fingers came this frame, in screen pixels (negative when they parted).</summary>
    public static float Closing(Touch a, Touch b)
    {
        var before = Vector2.Distance(a.position - a.deltaPosition, b.position - b.deltaPosition);
        return before - Vector2.Distance(a.position, b.position);
    }

    /// <summary>This frame's pinch, read from the input: the closing of two fingers when there are exactly two, 0 otherwise.</summary>
    public static float ClosingNow() => Input.touchCount == 2 ? Closing(Input.GetTouch(0), Input.GetTouch(1)) : 0f;

    /// <summary>
    /// The closing this frame must exceed: <see cref="MinClosing"/> × 60 × the frame's real length. Fingers
    /// move in real time, so a paused game clock does not change it.
    /// </summary>
    public static float Threshold() => Threshold(GameTime.unscaledDeltaTime);

    /// <summary>
    /// For a frame of <paramref name="frameSeconds"/>. The frame's share of a 60th is rounded to a thousandth,
    /// so a clock step that is a 60th of a second to the tick gives exactly <see cref="MinClosing"/>.
    /// </summary>
    public static float Threshold(float frameSeconds) => MinClosing * MathF.Round(TunedHz * frameSeconds, 3);

    /// <summary>Whether a measured closing is a pinch at this frame's length.</summary>
    public static bool IsPinch(float closing) => closing > Threshold();

    public const string DetectingLine = "detecting.";
    public const string SqueezedLine = "fingers are close to each other.";

    /// <summary>
    /// The squeeze step the squeezing tools share, run each frame while a squeeze is awaited. With exactly
    /// two fingers down it writes <see cref="DetectingLine"/> and keeps the closing in
    /// <paramref name="deltaMagnitudeDiff"/>; a pinch puts it back to 0, runs <paramref name="squeeze"/> and
    /// writes <see cref="SqueezedLine"/>. With any other number of fingers <paramref name="key"/> squeezes
    /// instead. Nothing happens while <paramref name="locked"/> answers true. Answers whether it squeezed.
    /// </summary>
    public static bool Squeeze(ref float deltaMagnitudeDiff, Action squeeze, KeyCode key = Key, Func<bool>? locked = null)
    {
        if (locked?.Invoke() == true) return false;
        if (Input.touchCount == 2)
        {
            Log.Info(DetectingLine);
            deltaMagnitudeDiff = ClosingNow();
            if (!IsPinch(deltaMagnitudeDiff)) return false;
            deltaMagnitudeDiff = 0;
            squeeze();
            Log.Info(SqueezedLine);
            return true;
        }
        if (!Input.GetKeyDown(key)) return false;
        squeeze();
        return true;
    }

    /// <summary>Whether this frame is a pinch, by fingers or by <paramref name="key"/>, while <paramref name="locked"/> does not hold.</summary>
    public static bool Pinched(KeyCode key = Key, Func<bool>? locked = null) =>
        locked?.Invoke() != true && (IsPinch(ClosingNow()) || Input.GetKeyDown(key));
}
