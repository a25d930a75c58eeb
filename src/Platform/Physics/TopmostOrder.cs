using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Physics;

/// <summary>
/// "Topmost first" for queries and pointer picking, by the draw order of the sprite renderer on the
/// collider's object (or, when it has none, on its nearest parent that has one; with none at all it ranks
/// as layer "Default", order 0, at the collider's own z): higher sorting layer first, then higher sorting order, then smaller
/// z (nearer the camera), then the collider that joined physics later.
/// </summary>
internal readonly struct TopmostOrder : IComparable<TopmostOrder>
{
    public readonly Collider2D Collider;
    private readonly int _layer, _order, _id;
    private readonly float _z;

    public TopmostOrder(Collider2D c)
    {
        Collider = c;
        _id = c.id;
        SpriteRenderer? sr = null;
        for (var t = c.transform; t is not null && sr is null; t = t.parent) sr = t.gameObject.GetComponent<SpriteRenderer>();
        _layer = sr?.sortingLayerIndex ?? c.gameObject.world.Rendering.SortingLayers.DefaultIndex;
        _order = sr?.sortingOrder ?? 0;
        _z = (sr?.transform ?? c.transform).position.Z;
    }

    /// <summary>Negative when this one lies above <paramref name="o"/>.</summary>
    public int CompareTo(TopmostOrder o)
    {
        if (_layer != o._layer) return o._layer.CompareTo(_layer);
        if (_order != o._order) return o._order.CompareTo(_order);
        if (_z != o._z) return _z.CompareTo(o._z);
        return o._id.CompareTo(_id);
    }
}
