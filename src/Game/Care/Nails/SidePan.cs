using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// The camera's sideways look while a nail tool is carried: when the tool's world x passes
/// <see cref="Threshold"/> the camera moves to local x <see cref="PanX"/> in 1 s, and back to 0 when it
/// comes back. The move starts when the side changes, not every frame, so it runs its second to the end.
/// </summary>
public sealed class SidePan(float threshold, float panX = SidePan.DefaultPanX)
{
    public const float DefaultPanX = 1.76f;
    public const float Seconds = 1f;
    /// <summary>The threshold of a scene whose camera never looks aside: the pan leaves the camera alone.</summary>
    public const float Never = float.PositiveInfinity;

    public float Threshold { get; } = threshold;
    public float PanX { get; } = panX;
    /// <summary>Which side the last move went to: null before the first, true for the far side.</summary>
    public bool? Side { get; private set; }

    /// <summary>The carried tool is at <paramref name="worldX"/> this frame.</summary>
    public void Follow(float worldX)
    {
        if (Threshold == Never) return;
        var far = worldX > Threshold;
        if (Side == far) return;
        Side = far;
        if (Camera.main is { } cam) cam.transform.DoLocalMoveX(far ? PanX : 0f, Seconds, replace: true);
    }

    /// <summary>The camera goes back to local x 0 (a tool that is done); the next carry starts afresh.</summary>
    public void Home()
    {
        if (Threshold == Never) return;
        Side = null;
        if (Camera.main is { } cam) cam.transform.DoLocalMoveX(0f, Seconds, replace: true);
    }
}
