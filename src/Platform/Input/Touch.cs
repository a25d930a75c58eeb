using System.Numerics;

namespace TouchCare.Platform.Input;

/// <summary>One finger in this frame's snapshot; positions in virtual screen pixels, origin bottom-left.</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    /// <summary>Movement since the last frame (zero in the frame it began).</summary>
    public Vector2 deltaPosition;
    public TouchPhase phase;
}
