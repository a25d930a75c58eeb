using System.Numerics;

namespace TouchCare.Platform.Physics;

/// <summary>
/// A capsule filling <see cref="size"/> (scaled by the object) around the offset: two half-circles of the
/// short side joined along <see cref="direction"/>. A capsule whose long side is not longer is a circle.
/// </summary>
public class CapsuleCollider2D : Collider2D
{
    public Vector2 size = new(0.5f, 1f);
    public CapsuleDirection2D direction = CapsuleDirection2D.Vertical;

    internal override void BuildShape(Shape2D into, Matrix3x2 m, Vector2 absScale)
    {
        var c = Vector2.Transform(offset, m);
        var w = size.X * absScale.X;
        var h = size.Y * absScale.Y;
        var vertical = direction == CapsuleDirection2D.Vertical;
        var r = (vertical ? w : h) * 0.5f;
        var half = MathF.Max(0f, (vertical ? h : w) * 0.5f - r);
        var axis = vertical ? new Vector2(m.M21, m.M22) : new Vector2(m.M11, m.M12);
        axis = axis.LengthSquared() > 0 ? Vector2.Normalize(axis) : Vector2.Zero;
        into.SetSwept(c - axis * half, c + axis * half, r);
    }
}
