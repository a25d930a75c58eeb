using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand;

/// <summary>
/// The hand scene's camera moves: the main camera goes to a place in 1 s while a float (the tool's
/// <c>loadValue</c>) runs linearly to the new size in 1 s, and every step of it sets the camera's size.
/// The place and size the camera is going to are kept (<see cref="TargetPlace"/>, <see cref="TargetSize"/>)
/// so a tray that comes in meanwhile is placed for the view the player will see.
/// </summary>
public static class CameraZoom
{
    public const float Seconds = 1f;
    /// <summary>The scene's usual camera size, to which the director returns after every activity.</summary>
    public const float HomeSize = 6.26f;
    public static Vector3 Home => new(0, 0, -10);

    /// <summary>Where the last camera move goes (home until a tool moves the camera).</summary>
    public static Vector3 TargetPlace { get; private set; } = Home;
    /// <summary>The size the last camera move goes to.</summary>
    public static float TargetSize { get; private set; } = HomeSize;

    /// <summary>The scene starts with the camera at home.</summary>
    public static void Reset()
    {
        TargetPlace = Home;
        TargetSize = HomeSize;
    }

    /// <summary>Moves the camera to <paramref name="place"/> in 1 s (after <paramref name="delay"/>), keeping its size.</summary>
    public static void Move(Vector3 place, float delay = 0f)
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
    public static GameObject? To(Vector3 place, float from, float to, Action<float>? onUpdate = null)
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
}
