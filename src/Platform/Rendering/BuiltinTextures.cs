namespace TouchCare.Platform.Rendering;

/// <summary>Shared read-only textures for lines, joints and sprite-less particles. Never paint into them.</summary>
public static class BuiltinTextures
{
    /// <summary>A small opaque white square.</summary>
    public static CpuTexture White { get; } = MakeWhite();

    /// <summary>A white disc filling its square, with a one-pixel soft edge (alpha 0.5 on the circle).</summary>
    public static CpuTexture Disc { get; } = MakeDisc(64);

    /// <summary>The whole disc.</summary>
    public static RectInt DiscRect => new(0, 0, 64, 64);

    /// <summary>A solid white patch inside the disc: bars drawn from it batch with the discs (one texture).</summary>
    public static RectInt SolidRect => new(28, 28, 8, 8);

    private static CpuTexture MakeWhite()
    {
        var t = new CpuTexture(4, 4, "white");
        t.Fill(new Color32(255, 255, 255, 255));
        t.Apply();
        return t;
    }

    private static CpuTexture MakeDisc(int n)
    {
        var t = new CpuTexture(n, n, "disc");
        var r = n / 2f;
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var dx = x + 0.5f - r; var dy = y + 0.5f - r;
                var a = Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                t.Pixels[y * n + x] = new Color32(255, 255, 255, (byte)MathF.Round(a * 255));
            }
        t.Touch(0, n - 1);
        t.Apply();
        return t;
    }
}
