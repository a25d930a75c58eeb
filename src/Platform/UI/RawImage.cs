using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.UI;

/// <summary>A whole texture (a capture, say) stretched over the rect; uvRect picks a part of it (0..1, bottom-left origin).</summary>
public class RawImage : Graphic
{
    public CpuTexture? texture;
    public Rect uvRect = new(0, 0, 1, 1);

    internal override void Emit(in UiDrawContext ctx)
    {
        var tex = texture ?? gameObject.world.Ui.WhiteTexture;
        var x0 = (int)MathF.Round(uvRect.xMin * tex.Width);
        var x1 = (int)MathF.Round(uvRect.xMax * tex.Width);
        var y0 = (int)MathF.Round((1 - uvRect.yMax) * tex.Height);
        var y1 = (int)MathF.Round((1 - uvRect.yMin) * tex.Height);
        ctx.Quad(tex, new RectInt(x0, y0, Math.Max(1, x1 - x0), Math.Max(1, y1 - y0)), rectTransform.rect, DrawColor);
    }
}
