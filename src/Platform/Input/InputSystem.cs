using TouchCare.Platform.Core;

namespace TouchCare.Platform.Input;

/// <summary>The input snapshot of one World, taken at the start of every frame.</summary>
public sealed class InputSystem
{
    private readonly World _world;
    internal InputSystem(World world) => _world = world;

    internal void BeginFrame() { }
}
