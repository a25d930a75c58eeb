using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Art;

/// <summary>Draws an SVG file into a CPU texture at one pixel per user unit (straight alpha).</summary>
public static class SvgRasterizer
{
    /// <summary>
    /// A small picture made of what the game's art is made of (shapes, paths, gradients, groups, a clip).
    /// The first picture drawn in a process pays for loading and readying the SVG code, several times what
    /// drawing it costs; a start with nothing cached pays it before its first frame.
    /// </summary>
    private const string WarmUpPicture =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\" viewBox=\"0 0 8 8\"><defs>" +
        "<linearGradient id=\"l\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#fde\"/><stop offset=\"1\" stop-color=\"#c9a\" stop-opacity=\"0.5\"/></linearGradient>" +
        "<radialGradient id=\"r\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\"><stop offset=\"0\" stop-color=\"#fff\"/><stop offset=\"1\" stop-color=\"#fff\" stop-opacity=\"0\"/></radialGradient>" +
        "<clipPath id=\"c\"><rect x=\"1\" y=\"1\" width=\"6\" height=\"6\" rx=\"1\"/></clipPath></defs>" +
        "<g clip-path=\"url(#c)\" opacity=\"0.9\"><rect x=\"0\" y=\"0\" width=\"8\" height=\"8\" fill=\"url(#l)\"/>" +
        "<circle cx=\"4\" cy=\"4\" r=\"2\" fill=\"url(#r)\" stroke=\"#533\" stroke-width=\"0.5\"/>" +
        "<ellipse cx=\"3\" cy=\"5\" rx=\"2\" ry=\"1\" fill=\"#e9a\" fill-opacity=\"0.6\"/>" +
        "<path d=\"M1 6 Q4 2 7 6 C6 7 2 7 1 6 Z\" fill=\"none\" stroke=\"#533\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>" +
        "<polygon points=\"1,1 3,1 2,3\" fill=\"#fff\"/></g></svg>";

    /// <summary>Draws <see cref="WarmUpPicture"/> on a worker, so the SVG code is ready by the time the first real picture is drawn.</summary>
    public static Task<CpuTexture> WarmUpInBackground() =>
        Task.Run(() => Rasterize(System.Text.Encoding.UTF8.GetBytes(WarmUpPicture), "warm-up.svg", "warm-up"));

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
