using System.Numerics;

namespace TouchCare.Platform.Rendering;

/// <summary>
/// How the 720×1280 virtual screen sits in a window of any size: scaled to fit, centred, bars on the
/// long sides. Window pixels have a top-left origin; virtual pixels a bottom-left origin with y up.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var s = MathF.Min(windowWidth / (float)Camera.ScreenWidth, windowHeight / (float)Camera.ScreenHeight);
        if (s <= 0) s = 1;
        return new Letterbox(s, (windowWidth - Camera.ScreenWidth * s) / 2f, (windowHeight - Camera.ScreenHeight * s) / 2f);
    }

    public Vector2 WindowToVirtual(Vector2 window) =>
        new((window.X - OffsetX) / Scale, Camera.ScreenHeight - (window.Y - OffsetY) / Scale);

    public bool Contains(Vector2 window)
    {
        var v = WindowToVirtual(window);
        return v.X >= 0 && v.X <= Camera.ScreenWidth && v.Y >= 0 && v.Y <= Camera.ScreenHeight;
    }
}
