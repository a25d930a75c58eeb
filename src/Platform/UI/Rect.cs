/*
 * Stores only a corner and a size and computes the far edges and centre on each read, so a copy
 * with another x is moved, not stretched.
 */
using System.Numerics;

namespace TouchCare.Platform.UI;

/// <summary>An axis-aligned rectangle: position is its bottom-left corner, y up.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public Vector2 position => new(x, y);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width / 2f, y + height / 2f);
    public Vector2 min => new(x, y);
    public Vector2 max => new(x + width, y + height);
    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;

    /// <summary>
    /// All four edges count as inside: a point on the border between two touching rects is in both,
    /// and a zero-sized rect still contains its own corner.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;
}
