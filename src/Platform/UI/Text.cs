using System.Numerics;

namespace TouchCare.Platform.UI;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
public enum FontStyle { Normal, Bold }
public enum HorizontalWrapMode { Wrap, Overflow }

/// <summary>
/// A text label inside its rect. Lines wrap at the rect's width (unless horizontalOverflow is Overflow)
/// and run past the rect's bottom when there are too many. Rasterised once per text, size and style.
/// </summary>
public class Text : Graphic
{
    public string text = "";
    public int fontSize = 14;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public float lineSpacing = 1f;

    /// <summary>Width of the widest line with no wrapping, in local units.</summary>
    public float preferredWidth => TextRaster.Measure(text ?? "", fontSize, fontStyle == FontStyle.Bold, 0f, lineSpacing).Width;

    /// <summary>Height of all lines as wrapped at the current width.</summary>
    public float preferredHeight => TextRaster.Measure(text ?? "", fontSize, fontStyle == FontStyle.Bold, WrapWidth, lineSpacing).Height;

    private float WrapWidth => horizontalOverflow == HorizontalWrapMode.Wrap && owner is not null ? rectTransform.rect.width : 0f;

    internal static LineAlign LineAlignOf(TextAnchor a) => ((int)a % 3) switch { 0 => LineAlign.Left, 1 => LineAlign.Center, _ => LineAlign.Right };

    /// <summary>Where a block of the given size sits in a rect for an alignment.</summary>
    internal static Vector2 Place(TextAnchor a, Rect r, float w, float h)
    {
        var x = ((int)a % 3) switch { 0 => r.x, 1 => r.x + (r.width - w) / 2f, _ => r.xMax - w };
        var y = ((int)a / 3) switch { 0 => r.yMax - h, 1 => r.y + (r.height - h) / 2f, _ => r.y };
        return new Vector2(x, y);
    }

    internal TextImage Layout() =>
        gameObject.world.Ui.Texts.Get(text ?? "", fontSize, fontStyle == FontStyle.Bold, WrapWidth, LineAlignOf(alignment), lineSpacing);

    internal override void Emit(in UiDrawContext ctx)
    {
        if (string.IsNullOrEmpty(text)) return;
        var img = Layout();
        if (img.Texture is null) return;
        var at = Place(alignment, rectTransform.rect, img.Width, img.Height);
        ctx.Quad(img.Texture, new Rendering.RectInt(0, 0, img.Texture.Width, img.Texture.Height), new Rect(at.X, at.Y, img.Width, img.Height), DrawColor);
    }
}
