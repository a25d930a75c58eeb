using SkiaSharp;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.UI;

/// <summary>A laid-out piece of text: white glyphs on transparent, tinted when drawn.</summary>
internal sealed class TextImage(CpuTexture? texture, float width, float height)
{
    /// <summary>Null for empty text.</summary>
    public CpuTexture? Texture { get; } = texture;
    public float Width { get; } = width;
    public float Height { get; } = height;
}

internal enum LineAlign { Left, Center, Right }

/// <summary>
/// Lays out and rasterises text with SkiaSharp, cached per (text, size, style, wrap width, line
/// alignment, spacing). Colour is not part of the key: the texture is white and the draw tints it.
/// </summary>
internal sealed class TextRaster
{
    private readonly record struct Key(string Text, int Size, bool Bold, int WrapWidth, LineAlign Align, float Spacing);

    private const int MaxEntries = 512;
    private readonly Dictionary<Key, TextImage> _cache = new();

    public int CachedCount => _cache.Count;

    /// <param name="wrapWidth">0 for no wrapping.</param>
    public TextImage Get(string text, int size, bool bold, float wrapWidth, LineAlign align, float lineSpacing = 1f)
    {
        var key = new Key(text, Math.Max(1, size), bold, wrapWidth > 0 ? Math.Max(1, (int)MathF.Floor(wrapWidth)) : 0, align, lineSpacing);
        if (_cache.TryGetValue(key, out var hit)) return hit;
        if (_cache.Count >= MaxEntries) _cache.Clear();
        var img = Render(key);
        _cache[key] = img;
        return img;
    }

    private static SKFont Font(int size, bool bold) => new(UiFonts.Get(bold), size) { Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>Width of the widest line and height of all lines, with no wrapping.</summary>
    public static (float Width, float Height) Measure(string text, int size, bool bold, float wrapWidth = 0f, float lineSpacing = 1f)
    {
        using var font = Font(Math.Max(1, size), bold);
        var lines = Layout(text, font, wrapWidth);
        var w = 0f;
        foreach (var l in lines) w = Math.Max(w, font.MeasureText(l));
        return (w, lines.Count * font.Spacing * lineSpacing);
    }

    private static TextImage Render(Key key)
    {
        if (key.Text.Length == 0) return new TextImage(null, 0, 0);
        using var font = Font(key.Size, key.Bold);
        var lines = Layout(key.Text, font, key.WrapWidth);
        var widths = lines.Select(l => font.MeasureText(l)).ToArray();
        var lineHeight = font.Spacing * key.Spacing;
        var width = widths.Length == 0 ? 0 : widths.Max();
        var height = lines.Count * lineHeight;
        var tw = Math.Max(1, (int)MathF.Ceiling(width) + 2);
        var th = Math.Max(1, (int)MathF.Ceiling(height) + 2);

        using var bitmap = new SKBitmap(new SKImageInfo(tw, th, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            var ascent = -font.Metrics.Ascent;
            for (var i = 0; i < lines.Count; i++)
            {
                var x = 1f + key.Align switch
                {
                    LineAlign.Center => (width - widths[i]) / 2f,
                    LineAlign.Right => width - widths[i],
                    _ => 0f,
                };
                canvas.DrawText(lines[i], x, 1f + i * lineHeight + ascent, SKTextAlign.Left, font, paint);
            }
        }

        var tex = new CpuTexture(tw, th, "text:" + (key.Text.Length > 24 ? key.Text[..24] : key.Text));
        var px = bitmap.GetPixelSpan();
        for (var i = 0; i < tex.Pixels.Length; i++)
            tex.Pixels[i] = new Color32(255, 255, 255, px[i * 4 + 3]); // white glyphs: coverage is all we keep
        tex.Touch(0, th - 1);
        tex.Apply();
        return new TextImage(tex, tw, th);
    }

    /// <summary>Splits at line breaks, then wraps at spaces to the width (a word longer than the width stands alone).</summary>
    internal static List<string> Layout(string text, SKFont font, float wrapWidth)
    {
        var lines = new List<string>();
        foreach (var raw in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (wrapWidth <= 0 || font.MeasureText(raw) <= wrapWidth) { lines.Add(raw); continue; }
            var line = "";
            foreach (var word in raw.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.MeasureText(candidate) > wrapWidth)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }
}
