namespace TouchCare.Platform.Rendering.Effects;

/// <summary>The soft light band a shine sweeps: white, alpha rising and falling smoothly across x. Read-only.</summary>
internal static class ShineBand
{
    public const int Width = 64, Height = 4;

    public static CpuTexture Texture { get; } = Make();

    public static RectInt Rect => new(0, 0, Width, Height);

    private static CpuTexture Make()
    {
        var t = new CpuTexture(Width, Height, "shine band");
        for (var x = 0; x < Width; x++)
        {
            // A smooth hump, 0 at both edges and 1 in the middle.
            var u = (x + 0.5f) / Width;
            var s = MathF.Sin(u * MathF.PI);
            var a = (byte)MathF.Round(s * s * 255);
            for (var y = 0; y < Height; y++) t.Pixels[y * Width + x] = new Color32(255, 255, 255, a);
        }
        t.Touch(0, Height - 1);
        t.Apply();
        return t;
    }
}
