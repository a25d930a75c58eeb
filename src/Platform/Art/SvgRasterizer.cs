using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Art;

/// <summary>Draws an SVG file into a CPU texture at one pixel per user unit (straight alpha).</summary>
public static class SvgRasterizer
{
    public static CpuTexture Rasterize(string path, string? name = null) =>
        Rasterize(File.ReadAllBytes(path), path, name ?? Path.GetFileNameWithoutExtension(path));

    /// <summary>Draws SVG content (read from <paramref name="path"/>, which names it in errors).</summary>
    public static CpuTexture Rasterize(byte[] content, string path, string name)
    {
        using var svg = new SKSvg();
        using var stream = new MemoryStream(content, writable: false);
        var picture = svg.Load(stream) ?? throw new InvalidDataException($"SVG art '{path}' could not be read");
        var bounds = picture.CullRect;
        var w = (int)MathF.Ceiling(bounds.Width);
        var h = (int)MathF.Ceiling(bounds.Height);
        if (w <= 0 || h <= 0) throw new InvalidDataException($"SVG art '{path}' has no size (set width and height)");

        var texture = new CpuTexture(w, h, name);
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul))
                            ?? throw new InvalidOperationException($"No drawing surface for '{path}'");
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);
        surface.Canvas.Flush();

        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            if (!surface.ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes, 0, 0))
                throw new InvalidOperationException($"Could not read back the pixels of '{path}'");
        }
        finally { handle.Free(); }
        texture.Touch(0, h - 1);
        texture.Apply();
        return texture;
    }
}
