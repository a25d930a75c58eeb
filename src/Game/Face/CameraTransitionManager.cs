using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face;

/// <summary>
/// Zooms the main camera. Awake: singleton (first copy wins); Start: takes the main camera.
/// A new zoom replaces the running one, whose callback then never runs.
/// </summary>
public sealed class CameraTransitionManager : Behaviour
{
    public static CameraTransitionManager? instance;
    public Camera? _camera;
    private Tween? _zoom;

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this) { Destroy(this); return; }
        instance = this;
    }

    protected override void Start() => _camera ??= Camera.main;

    public void DoCameraPosition(float size, float duration, Action? onComplete)
    {
        _camera ??= Camera.main;
        if (_camera is null) return;
        Tweens.Kill(_camera.gameObject);
        // The size tween is keyed on the camera component: kill it by its handle too.
        _zoom?.Kill();
        var zoom = _camera.DoOrthoSize(size, duration).SetLink(_camera.gameObject);
        if (onComplete is not null) zoom.OnComplete(onComplete);
        _zoom = zoom;
    }

    public void ResetCameraPosition() => DoCameraPosition(6.4f, 0.5f, null);
}
