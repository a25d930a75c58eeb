using System.Numerics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Input;

/// <summary>
/// Virtual screen pixels ↔ world units through the main camera; without one, through the default view
/// (centred on the origin, orthographic size 6.4: 100 pixels per unit).
/// </summary>
public static class ScreenMapping
{
    public const float DefaultOrthographicSize = 6.4f;
    private static readonly Vector2 Centre = new(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f);
    private const float DefaultUnitsPerPixel = 2f * DefaultOrthographicSize / Camera.ScreenHeight;

    public static Vector2 ScreenToWorld(Vector2 screen)
    {
        if (Camera.main is { } cam)
        {
            var w = cam.ScreenToWorldPoint(new Vector3(screen, 0));
            return new Vector2(w.X, w.Y);
        }
        return (screen - Centre) * DefaultUnitsPerPixel;
    }

    public static Vector2 WorldToScreen(Vector2 world)
    {
        if (Camera.main is { } cam)
        {
            var s = cam.WorldToScreenPoint(new Vector3(world, 0));
            return new Vector2(s.X, s.Y);
        }
        return world / DefaultUnitsPerPixel + Centre;
    }
}
