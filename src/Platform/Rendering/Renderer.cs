using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Rendering;

/// <summary>
/// Base of everything the world draws (sprites, lines, particles). A renderer joins the frame's draw
/// list while it is enabled on an active object (registered on engage, dropped on disengage); the list
/// orders renderers by sorting layer, then sorting order, then z (higher z further back), then by the
/// order they were enabled in.
/// </summary>
public abstract class Renderer : Behaviour
{
    private string _sortingLayerName = SortingLayers.Default;
    private int _sortingLayer = -1;

    /// <summary>One of the layers the game declared (see <see cref="SortingLayers"/>); an unknown name is an error line.</summary>
    public string sortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            _sortingLayerName = value;
            _sortingLayer = World.HasCurrent ? World.Current.Rendering.SortingLayers.Resolve(value) : -1;
        }
    }

    public int sortingOrder;

    /// <summary>The place of the sorting layer, back to front.</summary>
    internal int sortingLayerIndex =>
        _sortingLayer >= 0 ? _sortingLayer : _sortingLayer = (owner?.world ?? World.Current).Rendering.SortingLayers.Resolve(_sortingLayerName);

    internal long drawSequence;

    internal override void EngineEngage() => gameObject.world.Rendering.Register(this);
    internal override void EngineDisengage() => gameObject.world.Rendering.Unregister(this);

    /// <summary>Adds this renderer's quads (or mask shapes) to the list; <paramref name="worldToScreen"/> maps world units to virtual pixels.</summary>
    internal abstract void Emit(DrawList list, in Matrix3x2 worldToScreen, float pixelsPerUnit);
}
