using Raylib_cs;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Captures through the GPU: draws into an off-screen render texture and reads it back the right way up.
/// Captures are rare (a finish panel's two pictures, a screenshot), so the texture is made for each one
/// and let go after it rather than held for the rest of the session.
/// </summary>
internal sealed class RaylibCapture(RaylibRenderer renderer) : ICaptureBackend
{
    public CpuTexture Render(DrawList list, int width, int height)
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
