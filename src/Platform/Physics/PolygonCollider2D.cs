using System.Numerics;

namespace TouchCare.Platform.Physics;

/// <summary>
/// A simple polygon (convex or not) through <see cref="points"/> in the object's space, shifted by the
/// offset. Without points when it first wakes it takes the rectangle of its sprite, else a 1×1 square.
/// </summary>
public class PolygonCollider2D : Collider2D
{
    public Vector2[] points = Array.Empty<Vector2>();

    internal override void EngineAwake()
    {
        if (points.Length > 0) return;
        var hasSprite = TrySpriteRect(out var c, out var s);
        if (!hasSprite) { c = Vector2.Zero; s = Vector2.One; }
        var h = s * 0.5f;
        points = new[] { c + new Vector2(-h.X, -h.Y), c + new Vector2(h.X, -h.Y), c + new Vector2(h.X, h.Y), c + new Vector2(-h.X, h.Y) };
    }

    internal override void BuildShape(Shape2D into, Matrix3x2 m, Vector2 absScale)
    {
        var pts = points;
        into.SetPolygon(pts.Length);
        for (var i = 0; i < pts.Length; i++) into.Points[i] = Vector2.Transform(pts[i] + offset, m);
        into.FinishPolygon();
    }
}
