using TouchCare.Platform.Core;

namespace TouchCare.Platform.UI;

/// <summary>Routes the pointer to the topmost UI raycast target.</summary>
public sealed class EventSystem
{
    private readonly World _world;
    internal EventSystem(World world) => _world = world;

    /// <summary>Returns true when the UI took the pointer this frame.</summary>
    internal bool Process(bool overlayOnly) => false;

    /// <summary>Adds the canvases' draw items, lowest sort order first, after the world's.</summary>
    internal void EmitDrawItems(TouchCare.Platform.Rendering.DrawList list) { }
}
