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
    }

    public string name { get; }
    public CpuTexture texture { get; }
    /// <summary>Region of the texture in pixels, top-left origin.</summary>
    public RectInt rect { get; }
    /// <summary>Pivot as a fraction of the rect, (0,0) bottom-left.</summary>
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(rect.Width / pixelsPerUnit, rect.Height / pixelsPerUnit);

    public static Sprite Create(CpuTexture texture, RectInt rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit) =>
        new(texture, rect, pivot, pixelsPerUnit);

    public override string ToString() => $"Sprite({name})";
}

public readonly record struct RectInt(int X, int Y, int Width, int Height);
