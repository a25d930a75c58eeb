using System.Numerics;

namespace TouchCare.Platform.Rendering;

/// <summary>
/// One textured quad to draw. <see cref="Transform"/> maps the unit square (0..1 on both axes, origin at
/// the bottom left of the source region) to virtual screen pixels (720×1280, origin bottom left, y up).
/// </summary>
public struct DrawItem
{
    public CpuTexture Texture;
    /// <summary>Source region in texture pixels, top-left origin.</summary>
    public RectInt Source;
    public Matrix3x2 Transform;
    public Color Tint;
    /// <summary>Optional scissor in virtual screen pixels (UI clipping).</summary>
    public ScreenRect? Clip;
    public SpriteMaskInteraction MaskMode;
    /// <summary>Which mask group a masked item is cut by (0 = none).</summary>
    public int MaskGroup;
}

public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}

/// <summary>Everything one frame draws, back to front: the world first, then canvases by sort order.</summary>
public sealed class DrawList
{
    public List<DrawItem> Items { get; } = new();
    public Color Background = new(0, 0, 0, 1);

    public void Add(in DrawItem item) => Items.Add(item);
    public void Clear() => Items.Clear();
}
