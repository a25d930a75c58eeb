using System.Collections;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Timing;

namespace TouchCare.Game.Face;

/// <summary>
/// Zooms the main camera. Awake: singleton (first copy wins); Start: takes the main camera.
/// A new zoom replaces the running one, whose callback then never runs.
/// </summary>
public sealed class CameraTransitionManager : Behaviour
{
    public static CameraTransitionManager? instance;
    public Camera? _camera;
    private Coroutine? _zoom;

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
        StopCoroutine(_zoom);
        _zoom = StartCoroutine(Zoom(_camera, size, duration, onComplete));
    }

    public void ResetCameraPosition() => DoCameraPosition(6.4f, 0.5f, null);

    private static IEnumerator Zoom(Camera cam, float size, float duration, Action? onComplete)
    {
        var from = cam.orthographicSize;
        for (var t = 0f; t < duration; t += GameTime.deltaTime)
        {
            var k = t / duration;
            cam.orthographicSize = from + (size - from) * (1f - (1f - k) * (1f - k));
            yield return null;
        }
        cam.orthographicSize = size;
        onComplete?.Invoke();
    }
}
