using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Face;

/// <summary>
/// Zooms the main camera through the face's <see cref="CameraZoom"/> (given by the scene's builder).
/// Awake: singleton (first copy wins); Start: takes the main camera. A new zoom replaces the running
/// one, whose callback then never runs.
/// </summary>
public sealed class CameraTransitionManager : Behaviour
{
    public static CameraTransitionManager? instance;
    public Camera? _camera;
    /// <summary>The face's camera helper, made by the scene's builder with the face's camera settings.</summary>
    public CameraZoom? zoom;

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) { Destroy(this); return; }
        instance = this;
    }

    protected override void Start() => _camera ??= Camera.main;

    public void DoCameraPosition(float size, float duration, Action? onComplete)
    {
        _camera ??= Camera.main;
        zoom?.Size(_camera, size, duration, onComplete);
    }

    /// <summary>Back to the face's whole view in half a second.</summary>
    public void ResetCameraPosition()
    {
        if (zoom is not null) DoCameraPosition(zoom.HomeSize, 0.5f, null);
    }
}
