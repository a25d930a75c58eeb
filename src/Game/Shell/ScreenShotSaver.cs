using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Shell;

/// <summary>Keeps a "before" picture across scenes: captured through the scene's capture service on its first frame.</summary>
public class ScreenShotSaver : Behaviour
{
    public static CpuTexture? beforeTreatment;
    public ScreenShotManagerNew? sceManagerNew;

    protected override void Start()
    {
        if (sceManagerNew is null) return;
        beforeTreatment = CaptureScreenshotHandASMR.SimpleCaptureTransparentScreenshot(
            sceManagerNew.cam, sceManagerNew.width, sceManagerNew.height, sceManagerNew.filename);
    }
}
