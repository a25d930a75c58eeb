using System.Numerics;

namespace TouchCare.Platform.Rendering;

/// <summary>A rectangle of a texture drawn at 100 pixels per world unit around a pivot.</summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100f;

    public Sprite(CpuTexture texture, RectInt? rect = null, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit, string? name = null)
    {
        this.texture = texture;
        this.rect = rect ?? new RectInt(0, 0, texture.Width, texture.Height);
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        this.pixelsPerUnit = pixelsPerUnit;
        this.name = name ?? texture.Name;
        textureRect = this.rect;
    }

    /// <summary>
    /// The sprite with only <paramref name="drawn"/> (a region inside its rect, e.g. the rect less a fully
    /// transparent border) drawn; its rect, pivot and size, and so its colliders and UI size, stay the same.
    /// </summary>
    public Sprite WithTextureRect(RectInt drawn)
    {
        if (drawn.Width <= 0 || drawn.Height <= 0 || drawn.X < rect.X || drawn.Y < rect.Y ||
            drawn.X + drawn.Width > rect.X + rect.Width || drawn.Y + drawn.Height > rect.Y + rect.Height)
            throw new ArgumentOutOfRangeException(nameof(drawn), $"{drawn} is not inside the sprite's rect {rect}");
        return new Sprite(texture, rect, pivot, pixelsPerUnit, name) { textureRect = drawn };
    }

    public string name { get; }
    public CpuTexture texture { get; }
    /// <summary>Region of the texture in pixels, top-left origin.</summary>
    public RectInt rect { get; }
    /// <summary>Pivot as a fraction of the rect, (0,0) bottom-left.</summary>
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }
    /// <summary>The part of <see cref="rect"/> that is drawn (top-left origin); the whole rect unless trimmed.</summary>
    public RectInt textureRect { get; private init; }

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(rect.Width / pixelsPerUnit, rect.Height / pixelsPerUnit);

    public static Sprite Create(CpuTexture texture, RectInt rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit) =>
        new(texture, rect, pivot, pixelsPerUnit);

    public override string ToString() => $"Sprite({name})";
}

public readonly record struct RectInt(int X, int Y, int Width, int Height);
