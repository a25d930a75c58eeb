using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Shell;

/// <summary>
/// Captures of one camera into a new texture cleared to transparent, so the patient stands on
/// nothing. The renderer works off to the side: the camera's own state is never touched and the
/// temporary target is released inside the call.
/// </summary>
public static class CaptureScreenshotHandASMR
{
    public static CpuTexture SimpleCaptureTransparentScreenshot(Camera? cam, int width, int height, string screengrabfile_path)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (!cam.IsLive()) return new CpuTexture(width, height, "capture");
        return World.Current.Rendering.Capture(cam, width, height);
    }

    /// <summary>
    /// The transparent capture into <paramref name="tex_white"/>'s place: the renderer already keeps
    /// alpha on a transparent clear, so one render gives the same picture the black-and-white pair would.
    /// </summary>
    public static CpuTexture CaptureTransparentScreenshot(Camera? cam, int width, int height, string screengrabfile_path, CpuTexture? tex_white) =>
        SimpleCaptureTransparentScreenshot(cam, width, height, screengrabfile_path);
}
