using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Where the 720×1280 virtual screen lands in a target: the target's size, and the top-left corner and
/// size of the virtual screen in its pixels. A capture fills its texture; the window letterboxes it on
/// whole pixels, so the bars beside it are whole rectangles too.
/// </summary>
internal readonly record struct ScreenPlacement(int TargetWidth, int TargetHeight, float X, float Y, float Width, float Height)
{
    public float ScaleX => Width / Camera.ScreenWidth;
    public float ScaleY => Height / Camera.ScreenHeight;

    public static ScreenPlacement Filling(int width, int height) => new(width, height, 0, 0, width, height);

    public static ScreenPlacement Letterboxed(int width, int height)
    {
        var box = Letterbox.Fit(width, height);
        var w = Math.Clamp((int)MathF.Round(Camera.ScreenWidth * box.Scale), 1, Math.Max(1, width));
        var h = Math.Clamp((int)MathF.Round(Camera.ScreenHeight * box.Scale), 1, Math.Max(1, height));
        var x = Math.Clamp((int)MathF.Round(box.OffsetX), 0, Math.Max(0, width - w));
        var y = Math.Clamp((int)MathF.Round(box.OffsetY), 0, Math.Max(0, height - h));
        return new ScreenPlacement(width, height, x, y, w, h);
    }

    /// <summary>
    /// A window size scaled down, keeping its shape, to fit a screen of that size; unchanged when it fits
    /// or when the screen's size is unknown (0).
    /// </summary>
    public static (int Width, int Height) FitWindow(int width, int height, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || (width <= screenWidth && height <= screenHeight)) return (width, height);
        var scale = Math.Min(screenWidth / (double)width, screenHeight / (double)height);
        return (Math.Clamp((int)(width * scale), 1, screenWidth), Math.Clamp((int)(height * scale), 1, screenHeight));
    }

    /// <summary>Whether the virtual screen leaves part of the target uncovered.</summary>
    public bool HasBars => X > 0 || Y > 0 || X + Width < TargetWidth || Y + Height < TargetHeight;

    /// <summary>The bars outside the virtual screen, top-left rectangles of the target; a missing bar has no area.</summary>
    public ((int X, int Y, int W, int H) Top, (int X, int Y, int W, int H) Bottom, (int X, int Y, int W, int H) Left, (int X, int Y, int W, int H) Right) Bars()
    {
        int x = (int)X, y = (int)Y, w = (int)Width, h = (int)Height;
        return ((0, 0, TargetWidth, y), (0, y + h, TargetWidth, TargetHeight - y - h), (0, y, x, h), (x + w, y, TargetWidth - x - w, h));
    }
}
