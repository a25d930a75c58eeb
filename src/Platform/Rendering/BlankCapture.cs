namespace TouchCare.Platform.Rendering;

/// <summary>
/// A capture that draws nothing: a transparent texture of the asked size. For headless runs that never
/// look at the pictures; a full software render of the screen costs about a third of a second.
/// </summary>
public sealed class BlankCapture : ICaptureBackend
{
    public CpuTexture Render(DrawList list, int width, int height) => new(width, height, "capture");
}
