using Raylib_cs;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop;

/// <summary>Captures through the GPU: draws into an off-screen render texture and reads it back the right way up.</summary>
internal sealed class RaylibCapture(RaylibRenderer renderer) : ICaptureBackend, IDisposable
{
    private readonly Dictionary<(int, int), RenderTexture2D> _targets = new();

    public CpuTexture Render(DrawList list, int width, int height)
    {
        if (!_targets.TryGetValue((width, height), out var rt))
            _targets[(width, height)] = rt = RaylibRenderer.ColourTarget(width, height);
        renderer.Render(list, rt, width, height);
        return RaylibRenderer.ReadBack(rt, "capture");
    }

    public void Dispose()
    {
        foreach (var rt in _targets.Values) UnloadRenderTexture(rt);
        _targets.Clear();
    }
}
