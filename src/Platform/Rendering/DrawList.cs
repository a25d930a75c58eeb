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
    /// <summary>Which mask group a masked item is cut by; items and masks that name none share group 0.</summary>
    public int MaskGroup;
}

/// <summary>
/// One shape of a mask group, in the same quad form as <see cref="DrawItem"/>: the texels whose alpha is
/// above <see cref="AlphaCutoff"/> are inside the mask. Sprite masks give one shape; a masking line gives
/// a bar per segment and a disc per point.
/// </summary>
public struct MaskShape
{
    public int Group;
    public CpuTexture Texture;
    public RectInt Source;
    public Matrix3x2 Transform;
    public float AlphaCutoff;
}

public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}

/// <summary>Everything one frame draws, back to front: the world first, then canvases by sort order; plus the mask shapes by group.</summary>
public sealed class DrawList
{
    public List<DrawItem> Items { get; } = new();
    public List<MaskShape> Masks { get; } = new();
    public Color Background = new(0, 0, 0, 1);

    public void Add(in DrawItem item) => Items.Add(item);
    public void AddMask(in MaskShape shape) => Masks.Add(shape);

    public void Clear()
    {
        Items.Clear();
        Masks.Clear();
    }

    /// <summary>Whether a virtual screen point lies inside any mask shape of the group (the CPU view of what the window draws).</summary>
    public bool IsInsideMask(int group, Vector2 screenPoint)
    {
        foreach (var m in Masks)
            if (m.Group == group && Covers(m, screenPoint)) return true;
        return false;
    }

    /// <summary>Whether an item shows at a screen point, as far as masks go.</summary>
    public bool MaskAllows(in DrawItem item, Vector2 screenPoint) => item.MaskMode switch
    {
        SpriteMaskInteraction.VisibleInsideMask => IsInsideMask(item.MaskGroup, screenPoint),
        SpriteMaskInteraction.VisibleOutsideMask => !IsInsideMask(item.MaskGroup, screenPoint),
        _ => true,
    };

    private static bool Covers(in MaskShape m, Vector2 p)
    {
        if (!Matrix3x2.Invert(m.Transform, out var inv)) return false;
        var uv = Vector2.Transform(p, inv);
        if (uv.X < 0 || uv.X > 1 || uv.Y < 0 || uv.Y > 1) return false;
        var a = Texel(m.Texture, m.Source, uv).a;
        return a / 255f > m.AlphaCutoff;
    }

    /// <summary>The nearest texel of a source region at unit-square coordinates (v up).</summary>
    internal static Color32 Texel(CpuTexture t, RectInt src, Vector2 uv)
    {
        var x = src.X + Math.Clamp((int)(uv.X * src.Width), 0, src.Width - 1);
        var y = src.Y + Math.Clamp((int)((1 - uv.Y) * src.Height), 0, src.Height - 1);
        return t.GetPixel(x, y);
    }
}
