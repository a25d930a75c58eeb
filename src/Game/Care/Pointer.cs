using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Care;

/// <summary>What the player's finger is doing, as the tools need to know it.</summary>
public static class Pointer
{
    /// <summary>
    /// Whether the pointer is down and its press went to <paramref name="tool"/> (even when the part
    /// that took the press has since been replaced or removed, as a re-armed tool's are).
    /// </summary>
    public static bool Holds(GameObject tool) =>
        Input.GetMouseButton(0) && World.Current.PointerEvents.PressedCollider is { } c && c.gameObject == tool;

    /// <summary>The nearest point to <paramref name="world"/> that the main camera shows (the point itself when it is on the screen).</summary>
    public static Vector3 OnScreen(Vector3 world)
    {
        if (Camera.main is not { } cam) return world;
        var c = cam.transform.position;
        var (halfW, halfH) = (cam.orthographicSize * cam.aspect, cam.orthographicSize);
        return world with { X = Math.Clamp(world.X, c.X - halfW, c.X + halfW), Y = Math.Clamp(world.Y, c.Y - halfH, c.Y + halfH) };
    }
}
