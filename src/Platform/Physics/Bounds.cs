using System.Numerics;

namespace TouchCare.Platform.Physics;

/// <summary>An axis-aligned box in world units (z is carried for the game's 3D vectors but the tests are 2D).</summary>
public struct Bounds
{
    public Vector3 center;
    public Vector3 extents;

    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        extents = size * 0.5f;
    }

    public Vector3 size { readonly get => extents * 2f; set => extents = value * 0.5f; }
    public readonly Vector3 min => center - extents;
    public readonly Vector3 max => center + extents;

    /// <summary>True when the point lies inside or on the edge, in x and y.</summary>
    public readonly bool Contains(Vector3 point) =>
        point.X >= center.X - extents.X && point.X <= center.X + extents.X &&
        point.Y >= center.Y - extents.Y && point.Y <= center.Y + extents.Y;

    /// <summary>True when the two boxes overlap or touch in x and y.</summary>
    public readonly bool Intersects(Bounds other) =>
        MathF.Abs(center.X - other.center.X) <= extents.X + other.extents.X &&
        MathF.Abs(center.Y - other.center.Y) <= extents.Y + other.extents.Y;

    internal static Bounds FromMinMax(Vector2 min, Vector2 max) =>
        new(new Vector3((min + max) * 0.5f, 0), new Vector3(max - min, 0));

    public override readonly string ToString() => $"Center: {center}, Extents: {extents}";
}
