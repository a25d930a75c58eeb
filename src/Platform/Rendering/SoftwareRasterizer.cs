using System.Numerics;

namespace TouchCare.Platform.Rendering;

/// <summary>
/// The headless capture: draws a draw list on the CPU with nearest sampling, masks and clips, blending
/// colour by source alpha and alpha as "over" (the same factors the window uses), so a transparent clear
/// keeps the right alpha. Slow next to the GPU; meant for captures and tests, not every frame.
/// </summary>
public sealed class SoftwareRasterizer : ICaptureBackend
{
    public CpuTexture Render(DrawList list, int width, int height)
    {
        var target = new CpuTexture(width, height, "capture");
        target.Fill(list.Background.ToColor32());
        var scale = Matrix3x2.CreateScale(width / (float)Camera.ScreenWidth, height / (float)Camera.ScreenHeight);
        var toVirtual = Matrix3x2.CreateScale(Camera.ScreenWidth / (float)width, Camera.ScreenHeight / (float)height);
        foreach (var item in list.Items) Draw(target, list, item, item.Transform * scale, toVirtual);
        target.Apply();
        return target;
    }

    private static void Draw(CpuTexture target, DrawList list, in DrawItem item, Matrix3x2 m, Matrix3x2 toVirtual)
    {
        if (item.Tint.a <= 0 || !Matrix3x2.Invert(m, out var inv)) return;
        Span<Vector2> corners = [Vector2.Transform(Vector2.Zero, m), Vector2.Transform(Vector2.UnitX, m), Vector2.Transform(Vector2.UnitY, m), Vector2.Transform(Vector2.One, m)];
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var c in corners) { minX = MathF.Min(minX, c.X); maxX = MathF.Max(maxX, c.X); minY = MathF.Min(minY, c.Y); maxY = MathF.Max(maxY, c.Y); }
        var x0 = Math.Max(0, (int)MathF.Floor(minX)); var x1 = Math.Min(target.Width - 1, (int)MathF.Ceiling(maxX));
        var y0 = Math.Max(0, (int)MathF.Floor(minY)); var y1 = Math.Min(target.Height - 1, (int)MathF.Ceiling(maxY));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var uv = Vector2.Transform(p, inv);
                if (uv.X < 0 || uv.X >= 1 || uv.Y < 0 || uv.Y >= 1) continue;
                var vp = Vector2.Transform(p, toVirtual);
                if (item.Clip is { } clip && !clip.Contains(vp)) continue;
                if (item.MaskMode != SpriteMaskInteraction.None && !list.MaskAllows(item, vp)) continue;
                var s = DrawList.Texel(item.Texture, item.Source, uv).ToColor() * item.Tint;
                if (s.a <= 0) continue;
                var row = target.Height - 1 - y;
                var d = target.GetPixel(x, row).ToColor();
                var o = new Color(s.r * s.a + d.r * (1 - s.a), s.g * s.a + d.g * (1 - s.a), s.b * s.a + d.b * (1 - s.a), s.a + d.a * (1 - s.a));
                target.Pixels[row * target.Width + x] = o.ToColor32();
            }
    }
}
