using TouchCare.Platform.Core;

namespace TouchCare.Platform.Input;

/// <summary>Pointer down, drag and up on colliders, delivered to the behaviours of the picked object.</summary>
public sealed class PointerEvents
{
    private readonly World _world;
    internal PointerEvents(World world) => _world = world;

    internal void Dispatch(bool uiConsumed) { }
}
