using System.Numerics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.UI;

/// <summary>
/// A UI picture inside its rect. Without a sprite it is a plain colour quad. A filled image shows the
/// part given by fillAmount: horizontal and vertical fills cut the picture exactly; a radial fill is
/// drawn as up to four quarter pieces, the last one cut as a strip from its starting edge.
/// </summary>
public class Image : Graphic
{
    public enum Type { Simple, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial360 }
    public enum OriginHorizontal { Left, Right }
    public enum OriginVertical { Bottom, Top }
    public enum Origin360 { Bottom, Right, Top, Left }

    public Sprite? sprite;
    private Sprite? _overrideSprite;
    public Type type = Type.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    /// <summary>Left/Right for horizontal, Bottom/Top for vertical, Bottom/Right/Top/Left for radial.</summary>
    public int fillOrigin;
    public bool fillClockwise = true;
    private float _fillAmount = 1f;
    public bool preserveAspect;

    public float fillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>Drawn instead of <see cref="sprite"/> while set.</summary>
    public Sprite? overrideSprite { get => _overrideSprite ?? sprite; set => _overrideSprite = value; }

    /// <summary>Sizes the rect to the sprite's pixels (at 100 pixels per unit), anchors collapsed to anchorMin.</summary>
    public void SetNativeSize()
    {
        var s = overrideSprite;
        if (s is null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        var k = Sprite.DefaultPixelsPerUnit / s.pixelsPerUnit;
        rt.sizeDelta = new Vector2(s.rect.Width * k, s.rect.Height * k);
    }

    internal override void Emit(in UiDrawContext ctx)
    {
        var s = overrideSprite;
        var tex = s?.texture ?? gameObject.world.Ui.WhiteTexture;
        var src = s?.rect ?? new RectInt(0, 0, 1, 1);
        var dest = rectTransform.rect;
        if (preserveAspect && s is not null) dest = Fit(dest, src, rectTransform.pivot);
        var tint = DrawColor;

        if (type != Type.Filled || _fillAmount >= 1f) { ctx.Quad(tex, src, dest, tint); return; }
        if (_fillAmount <= 0f) return;
        var f = _fillAmount;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                if (fillOrigin == (int)OriginHorizontal.Right) Piece(ctx, tex, src, dest, 1 - f, 0, 1, 1, tint);
                else Piece(ctx, tex, src, dest, 0, 0, f, 1, tint);
                break;
            case FillMethod.Vertical:
                if (fillOrigin == (int)OriginVertical.Top) Piece(ctx, tex, src, dest, 0, 1 - f, 1, 1, tint);
                else Piece(ctx, tex, src, dest, 0, 0, 1, f, tint);
                break;
            case FillMethod.Radial360:
                Radial(ctx, tex, src, dest, f, tint);
                break;
        }
    }

    // Rays from the centre in the order a clockwise sweep meets them, starting at the bottom.
    private static readonly Vector2[] Clockwise = { new(0, -1), new(-1, 0), new(0, 1), new(1, 0) };
    private static readonly Vector2[] CounterClockwise = { new(0, -1), new(1, 0), new(0, 1), new(-1, 0) };

    private void Radial(in UiDrawContext ctx, Rendering.CpuTexture tex, RectInt src, Rect dest, float f, Color tint)
    {
        var rays = fillClockwise ? Clockwise : CounterClockwise;
        var startRay = (Origin360)Math.Clamp(fillOrigin, 0, 3) switch
        {
            Origin360.Bottom => new Vector2(0, -1),
            Origin360.Right => new Vector2(1, 0),
            Origin360.Top => new Vector2(0, 1),
            _ => new Vector2(-1, 0),
        };
        var start = Array.IndexOf(rays, startRay);
        var left = f * 4f;
        for (var k = 0; k < 4 && left > 0f; k++, left -= 1f)
        {
            var r1 = rays[(start + k) % 4];
            var r2 = rays[(start + k + 1) % 4];
            var q = Math.Min(1f, left);
            var qx = Math.Sign(r1.X + r2.X);
            var qy = Math.Sign(r1.Y + r2.Y);
            // The quarter's extent in fractions of the rect, then cut to a strip along the starting ray.
            float x0 = qx < 0 ? 0f : 0.5f, x1 = qx < 0 ? 0.5f : 1f;
            float y0 = qy < 0 ? 0f : 0.5f, y1 = qy < 0 ? 0.5f : 1f;
            if (r1.X == 0) { if (qx < 0) x0 = 0.5f - 0.5f * q; else x1 = 0.5f + 0.5f * q; }
            else { if (qy < 0) y0 = 0.5f - 0.5f * q; else y1 = 0.5f + 0.5f * q; }
            Piece(ctx, tex, src, dest, x0, y0, x1, y1, tint);
        }
    }

    /// <summary>Draws the part of the picture between fractions of the rect (bottom-left origin).</summary>
    private static void Piece(in UiDrawContext ctx, Rendering.CpuTexture tex, RectInt src, Rect dest,
        float fx0, float fy0, float fx1, float fy1, Color tint)
    {
        var d = new Rect(dest.x + dest.width * fx0, dest.y + dest.height * fy0, dest.width * (fx1 - fx0), dest.height * (fy1 - fy0));
        // Source rows run top-down: the bottom fraction fy0 is the far end of the region.
        var sx0 = (int)MathF.Round(src.Width * fx0);
        var sx1 = (int)MathF.Round(src.Width * fx1);
        var sy0 = (int)MathF.Round(src.Height * (1 - fy1));
        var sy1 = (int)MathF.Round(src.Height * (1 - fy0));
        var s = new RectInt(src.X + sx0, src.Y + sy0, Math.Max(1, sx1 - sx0), Math.Max(1, sy1 - sy0));
        ctx.Quad(tex, s, d, tint);
    }

    private static Rect Fit(Rect r, RectInt src, Vector2 pivot)
    {
        if (src.Width <= 0 || src.Height <= 0 || r.width <= 0 || r.height <= 0) return r;
        var aspect = src.Width / (float)src.Height;
        if (r.width / r.height > aspect)
        {
            var w = r.height * aspect;
            return new Rect(r.x + (r.width - w) * pivot.X, r.y, w, r.height);
        }
        var h = r.width / aspect;
        return new Rect(r.x, r.y + (r.height - h) * pivot.Y, r.width, h);
    }
}
