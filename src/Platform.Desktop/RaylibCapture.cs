using Raylib_cs;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Captures through the GPU: draws into an off-screen texture made for each capture (they are rare: a
/// finish panel's two pictures). The game's captures stay on the GPU, where they are drawn from, and are
/// read back only when their pixels are asked for; a screenshot is read back at once and let go.
/// </summary>
internal sealed class RaylibCapture(RaylibRenderer renderer) : ICaptureBackend
{
    public CpuTexture Render(DrawList list, int width, int height)
    {
        var rt = Draw(list, width, height);
        Rlgl.UnloadFramebuffer(rt.Id); // the colour texture stays, the GPU copy of the capture
        return renderer.Textures.Adopt(rt.Texture, "capture");
    }

    /// <summary>The list drawn and read back into a texture of its own; nothing is kept on the GPU.</summary>
    public CpuTexture ReadBack(DrawList list, int width, int height)
    {
        var rt = Draw(list, width, height);
        try { return RaylibRenderer.ReadBack(rt, "capture"); }
        finally { UnloadRenderTexture(rt); }
    }

    private RenderTexture2D Draw(DrawList list, int width, int height)
    {
        var rt = RaylibRenderer.ColourTarget(width, height);
        renderer.Render(list, rt, width, height);
        return rt;
    }
}
