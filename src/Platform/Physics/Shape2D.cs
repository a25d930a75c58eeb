/*
 * Stores one shape in a reusable buffer and answers whether it holds a point or meets another
 * shape. A setter must run before any test; for a polygon that means SetPolygon, then writing the
 * points, then FinishPolygon, which derives the bounds that the tests and the physics sweep rely
 * on. Contains and Overlaps reject by those bounds first, then pick a test by the kinds involved.
 * The exact tests all come down to an even-odd count of edges and to distances or crossings
 * between segments.
 */
using System.Numerics;

namespace TouchCare.Platform.Physics;

/// <summary>
/// A collider's shape in world space: either a polygon (boxes and polygon colliders, any simple polygon,
/// convex or not) or a segment swept by a radius (circles have a zero-length segment, capsules a real one).
/// Overlap tests are exact for these two kinds; touching counts as overlapping. An empty shape (a
/// collider flattened to zero scale) contains nothing and overlaps nothing.
/// </summary>
internal sealed class Shape2D
{
    public bool IsPolygon;
    /// <summary>
    /// Only the first Count entries are valid, since the array is kept when a smaller polygon
    /// follows a larger one.
    /// </summary>
    public Vector2[] Points = new Vector2[4];
    public int Count;
    public Vector2 A, B;
    public float Radius;
    public Vector2 Min, Max;
    public bool Empty;

    /// <summary>Nothing, placed at <paramref name="at"/> (so sorting by position still works).</summary>
    public void SetEmpty(Vector2 at)
    {
        IsPolygon = true;
        Count = 0;
        Empty = true;
        Min = Max = at;
    }

    public void SetPolygon(int count)
    {
        IsPolygon = true;
        Empty = false;
        Count = count;
        // Growing drops the old points, so fetch Points after this call and write every entry up
        // to Count.
        if (Points.Length < count) Points = new Vector2[count];
    }

    public void SetSwept(Vector2 a, Vector2 b, float radius)
    {
        IsPolygon = false;
        Empty = false;
        A = a; B = b; Radius = radius;
        Min = Vector2.Min(a, b) - new Vector2(radius);
        Max = Vector2.Max(a, b) + new Vector2(radius);
    }

    /// <summary>Call after writing the polygon's points.</summary>
    public void FinishPolygon()
    {
        // With no points the bounds collapse to the origin and Empty stays false, yet nothing
        // matches: there are no edges to cross and DistanceToEdges returns a huge value.
        if (Count == 0) { Min = Max = Vector2.Zero; return; }
        Min = Max = Points[0];
        for (var i = 1; i < Count; i++) { Min = Vector2.Min(Min, Points[i]); Max = Vector2.Max(Max, Points[i]); }
    }

    public bool BoundsOverlap(Shape2D o) => !Empty && !o.Empty && Min.X <= o.Max.X && o.Min.X <= Max.X && Min.Y <= o.Max.Y && o.Min.Y <= Max.Y;

    public bool Contains(Vector2 p)
    {
        if (Empty || p.X < Min.X || p.X > Max.X || p.Y < Min.Y || p.Y > Max.Y) return false;
        // The even-odd test may leave out points lying on an edge, so the distance check brings
        // the outline in.
        return IsPolygon ? PolygonContains(p) || DistanceToEdges(p, p) <= 1e-6f
                         : Vector2.DistanceSquared(p, ClosestOnSegment(p, A, B)) <= Radius * Radius;
    }

    public bool Overlaps(Shape2D o)
    {
        if (!BoundsOverlap(o)) return false;
        if (IsPolygon && o.IsPolygon) return PolygonsOverlap(this, o);
        if (IsPolygon) return PolygonSweptOverlap(this, o);
        if (o.IsPolygon) return PolygonSweptOverlap(o, this);
        // Circles of radius 1 and 2 with centres 3 apart give 9 <= 9, so they touch and count.
        var r = Radius + o.Radius;
        return SegmentDistanceSquared(A, B, o.A, o.B) <= r * r;
    }

    public void SetRect(Vector2 min, Vector2 max)
    {
        SetPolygon(4);
        Points[0] = min; Points[1] = new Vector2(max.X, min.Y);
        Points[2] = max; Points[3] = new Vector2(min.X, max.Y);
        FinishPolygon();
    }

    // ---- maths ---------------------------------------------------------------------------

    private bool PolygonContains(Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = Count - 1; i < Count; j = i++)
        {
            var a = Points[i]; var b = Points[j];
            // Counts edges crossed by a ray from p towards +X; an odd count means inside. For a
            // square from 0 to 2 and p at (1, 1), only the edge at x = 2 toggles. The first
            // condition also skips level edges, which would divide by zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>Smallest distance from the segment pq to the polygon's outline.</summary>
    private float DistanceToEdges(Vector2 p, Vector2 q)
    {
        var best = float.MaxValue;
        for (int i = 0, j = Count - 1; i < Count; j = i++)
            best = MathF.Min(best, SegmentDistanceSquared(p, q, Points[j], Points[i]));
        return MathF.Sqrt(best);
    }

    private static bool PolygonsOverlap(Shape2D a, Shape2D b)
    {
        for (int i = 0, j = a.Count - 1; i < a.Count; j = i++)
            for (int k = 0, l = b.Count - 1; k < b.Count; l = k++)
                if (SegmentsIntersect(a.Points[j], a.Points[i], b.Points[l], b.Points[k])) return true;
        // No edges meet, so the polygons are apart or one lies wholly within the other, and one
        // point of each settles which.
        return (a.Count > 0 && b.PolygonContains(a.Points[0])) || (b.Count > 0 && a.PolygonContains(b.Points[0]));
    }

    private static bool PolygonSweptOverlap(Shape2D poly, Shape2D swept)
    {
        // Catches a swept segment deep inside the polygon, whose distance to the outline can
        // exceed the radius.
        if (poly.PolygonContains(swept.A) || poly.PolygonContains(swept.B)) return true;
        return poly.DistanceToEdges(swept.A, swept.B) <= swept.Radius;
    }

    internal static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        // A circle's segment has no length, and dividing by it would give NaN.
        if (len <= 0) return a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return a + ab * t;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool SegmentsIntersect(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        var d1 = Cross(q2 - q1, p1 - q1);
        var d2 = Cross(q2 - q1, p2 - q1);
        var d3 = Cross(p2 - p1, q1 - p1);
        var d4 = Cross(p2 - p1, q2 - p1);
        if (((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0))) return true;
        // A zero cross product puts an end on the other segment's line; the range check then tells
        // whether it lies within that segment.
        return (d1 == 0 && OnSegment(q1, q2, p1)) || (d2 == 0 && OnSegment(q1, q2, p2)) ||
               (d3 == 0 && OnSegment(p1, p2, q1)) || (d4 == 0 && OnSegment(p1, p2, q2));
    }

    /// <summary>
    /// Checks only the bounding box of ab, so p must already be known to lie on the line.
    /// </summary>
    private static bool OnSegment(Vector2 a, Vector2 b, Vector2 p) =>
        p.X >= MathF.Min(a.X, b.X) && p.X <= MathF.Max(a.X, b.X) && p.Y >= MathF.Min(a.Y, b.Y) && p.Y <= MathF.Max(a.Y, b.Y);

    internal static float SegmentDistanceSquared(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        // Crossing segments can have all ends far apart: two of length 2 crossing at their middles
        // would otherwise give 1. Without a crossing, the shortest gap always involves an end,
        // hence the four checks.
        if (SegmentsIntersect(p1, p2, q1, q2)) return 0f;
        var d = Vector2.DistanceSquared(p1, ClosestOnSegment(p1, q1, q2));
        d = MathF.Min(d, Vector2.DistanceSquared(p2, ClosestOnSegment(p2, q1, q2)));
        d = MathF.Min(d, Vector2.DistanceSquared(q1, ClosestOnSegment(q1, p1, p2)));
        return MathF.Min(d, Vector2.DistanceSquared(q2, ClosestOnSegment(q2, p1, p2)));
    }
}
