using TouchCare.Platform.Core;

namespace TouchCare.Platform.Rendering;

/// <summary>What the backend draws: cameras, sprite renderers and canvases of one World.</summary>
public sealed class RenderWorld
{
    private readonly World _world;
    internal RenderWorld(World world) => _world = world;
}
