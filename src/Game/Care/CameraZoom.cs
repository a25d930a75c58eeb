using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care;

/// <summary>Where a scene's camera rests and how long its moves take.</summary>
/// <param name="Home">The camera's place between activities.</param>
/// <param name="HomeSize">The scene's usual camera size, to which the director returns after every activity.</param>
/// <param name="Seconds">How long a move and a size change take.</param>
public sealed record CameraSettings(Vector3 Home, float HomeSize, float Seconds)
{
    public static CameraSettings Hand => new(new Vector3(0, 0, -10), 6.26f, 1f);
    /// <summary>The foot's view, as close as the hand's; the foot director never moves it home.</summary>
    public static CameraSettings Foot => new(new Vector3(0, 0, -10), 6.26f, 1f);
    /// <summary>The face's view: the full 12.8 units of the screen.</summary>
    public static CameraSettings Face => new(new Vector3(0, 0, -10), 6.4f, 1f);
}

/// <summary>
/// A scene's camera moves: the main camera goes to a place while a float (the tool's <c>loadValue</c>)
/// runs linearly to the new size, and every step of it sets the camera's size; or the size alone eases
/// to a new value (<see cref="Size"/>), a new one replacing the running one. The place and size the camera
/// is going to are kept (<see cref="TargetPlace"/>, <see cref="TargetSize"/>) so a tray that comes in
/// meanwhile is placed for the view the player will see. One per scene, made with the scene.
/// </summary>
public sealed class CameraZoom(CameraSettings settings)
{
    private Tween? _size;

    public CameraSettings Settings { get; } = settings;
    public float Seconds => Settings.Seconds;
    public float HomeSize => Settings.HomeSize;
    public Vector3 Home => Settings.Home;

    /// <summary>Where the last camera move goes (home until a tool moves the camera).</summary>
    public Vector3 TargetPlace { get; private set; } = settings.Home;
    /// <summary>The size the last camera move goes to.</summary>
    public float TargetSize { get; private set; } = settings.HomeSize;

    /// <summary>Moves the camera to <paramref name="place"/> (after <paramref name="delay"/>), keeping its size.</summary>
    public void Move(Vector3 place, float delay = 0f)
    {
        if (Camera.main is not { } cam) return;
        TargetPlace = place;
        TargetSize = cam.orthographicSize;
        var move = cam.transform.DoLocalMove(place, Seconds, replace: true);
        if (delay > 0) move.SetDelay(delay);
    }

    /// <summary>
    /// Moves the camera to <paramref name="place"/> and runs the size from <paramref name="from"/> to
    /// <paramref name="to"/>; <paramref name="onUpdate"/> receives each value (the tool keeps it as its
    /// <c>loadValue</c>). Returns the camera's object, or none without a main camera.
    /// </summary>
    public GameObject? To(Vector3 place, float from, float to, Action<float>? onUpdate = null)
    {
        if (Camera.main is not { } cam) return null;
        TargetPlace = place;
        TargetSize = to;
        cam.transform.DoLocalMove(place, Seconds, replace: true);
        Tweens.Value(from, to, Seconds, v =>
        {
            if (cam.IsLive()) cam.orthographicSize = v;
            onUpdate?.Invoke(v);
        }).SetEase(Ease.Linear).SetTarget(cam);
        return cam.gameObject;
    }

    /// <summary>
    /// Eases the camera's size to <paramref name="size"/> in <paramref name="duration"/> s, where it is;
    /// a new size change replaces the running one, whose <paramref name="onComplete"/> then never runs.
    /// </summary>
    public void Size(Camera? camera, float size, float duration, Action? onComplete)
    {
        if (camera is null) return;
        Tweens.Kill(camera.gameObject);
        // The size tween is keyed on the camera component: kill it by its handle too.
        _size?.Kill();
        TargetSize = size;
        var zoom = camera.DoOrthoSize(size, duration).SetLink(camera.gameObject);
        if (onComplete is not null) zoom.OnComplete(onComplete);
        _size = zoom;
    }
}
