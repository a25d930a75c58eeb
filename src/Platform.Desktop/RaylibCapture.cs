using Raylib_cs;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Captures through the GPU: draws into an off-screen texture made for each capture (they are rare: a
/// finish panel's two pictures) and reads it back. A game's capture then lives on the GPU alone, where it
/// is drawn from, until its pixels are asked for: the image read back is turned the right way up where it
/// lies and goes up again once the drawing texture is let go, and the C heap gives back the pages the two
/// leave free. A screenshot keeps its pixels.
/// </summary>
internal sealed class RaylibCapture(RaylibRenderer renderer) : ICaptureBackend
{
    public CpuTexture Render(DrawList list, int width, int height)
    {
        var rt = Draw(list, width, height);
        Image image;
        try { image = LoadImageFromTexture(rt.Texture); }
        finally { UnloadRenderTexture(rt); }
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            GpuTextures.FlipRows(image); // GL's rows run bottom up
            return renderer.Textures.Adopt(image, "capture");
        }
        finally
        {
            UnloadImage(image);
            NativeHeap.ReturnFreePages();
        }
    }

    /// <summary>The list drawn and read back into a texture that keeps its pixels; nothing stays on the GPU.</summary>
    public CpuTexture ReadBack(DrawList list, int width, int height)
    {
        var rt = Draw(list, width, height);
        try { return RaylibRenderer.ReadBack(rt, "capture"); }
        finally { UnloadRenderTexture(rt); }
    }

    /// <summary>The list drawn into an off-screen texture of that size, the caller's to let go.</summary>
    private RenderTexture2D Draw(DrawList list, int width, int height)
    {
        var rt = RaylibRenderer.ColourTarget(width, height);
        try { renderer.Render(list, rt, width, height); }
        catch
        {
            UnloadRenderTexture(rt);
            throw;
        }
        return rt;
    }
}
