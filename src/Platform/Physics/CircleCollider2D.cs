using System.Numerics;

namespace TouchCare.Platform.Physics;

/// <summary>A circle around <see cref="Collider2D.offset"/>; its radius grows with the larger of the object's x and y scale.</summary>
public class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override void BuildShape(Shape2D into, Matrix3x2 m, Vector2 absScale)
    {
        var c = Vector2.Transform(offset, m);
        into.SetSwept(c, c, radius * MathF.Max(absScale.X, absScale.Y));
    }

    private Vector2 _builtOffset;
    private float _builtRadius;
    internal override bool SameMeasures() => offset == _builtOffset && radius.Equals(_builtRadius);
    internal override void KeepMeasures() { _builtOffset = offset; _builtRadius = radius; }
}
