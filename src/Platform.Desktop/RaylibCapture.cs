using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Captures through the GPU: draws into an off-screen texture made for each capture (they are rare: a
/// finish panel's two pictures) and reads it back the right way up. A game's capture then lives on the GPU
/// alone, where it is drawn from, until its pixels are asked for; a screenshot keeps its pixels.
/// </summary>
internal sealed class RaylibCapture(RaylibRenderer renderer) : ICaptureBackend
{
    public CpuTexture Render(DrawList list, int width, int height)
    {
        var rt = RaylibRenderer.ColourTarget(width, height);
        Color32[] pixels;
        try
        {
            renderer.Render(list, rt, width, height);
            pixels = GpuTextures.ReadBack(rt.Texture, bottomUp: true);
        }
        finally { UnloadRenderTexture(rt); }
        return renderer.Textures.Adopt(pixels, width, height, "capture");
    }

    /// <summary>The list drawn and read back into a texture that keeps its pixels; nothing stays on the GPU.</summary>
    public CpuTexture ReadBack(DrawList list, int width, int height)
    {
        var rt = RaylibRenderer.ColourTarget(width, height);
        try
        {
            renderer.Render(list, rt, width, height);
            return RaylibRenderer.ReadBack(rt, "capture");
        }
        finally { UnloadRenderTexture(rt); }
    }
}
