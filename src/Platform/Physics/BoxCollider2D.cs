using System.Numerics;

namespace TouchCare.Platform.Physics;

/// <summary>
/// A rectangle around <see cref="Collider2D.offset"/>. When no size was given before the collider first
/// wakes, it takes the bounds of its object's sprite (size, and the offset of the sprite's centre from its
/// pivot when no offset was set); without a sprite it stays 1×1.
/// </summary>
public class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;
    private bool _sizeSet;

    public Vector2 size
    {
        get => _size;
        set { _size = value; _sizeSet = true; }
    }

    internal override void EngineAwake()
    {
        if (_sizeSet || !TrySpriteRect(out var centre, out var s)) return;
        _size = s;
        if (offset == Vector2.Zero) offset = centre;
    }

    internal override void BuildShape(Shape2D into, Matrix3x2 m, Vector2 absScale) => WriteRect(into, m, offset, _size);

    private Vector2 _builtOffset, _builtSize;
    internal override bool SameMeasures() => offset == _builtOffset && _size == _builtSize;
    internal override void KeepMeasures() { _builtOffset = offset; _builtSize = _size; }
}
