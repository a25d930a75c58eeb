namespace TouchCare.Platform.Rendering;

/// <summary>
/// An RGBA32 texture kept in CPU memory. Row 0 is the top row. Apply() bumps the version, which the
/// window backend watches to upload; only the rows changed since the last upload are sent.
/// </summary>
public sealed class CpuTexture
{
    public CpuTexture(int width, int height, string name = "texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        Width = width;
        Height = height;
        Name = name;
        Pixels = new Color32[width * height];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Color32[] Pixels { get; }

    /// <summary>Increases whenever Apply() publishes changed pixels.</summary>
    public int Version { get; private set; }

    // Rows touched since the backend last took them (inclusive range; empty when min > max).
    private int _dirtyMin = 0, _dirtyMax = int.MaxValue;

    public Color32 GetPixel(int x, int y) => Pixels[y * Width + x];

    public void SetPixel(int x, int y, Color32 c)
    {
        Pixels[y * Width + x] = c;
        Touch(y, y);
    }

    public void Fill(Color32 c)
    {
        Array.Fill(Pixels, c);
        Touch(0, Height - 1);
    }

    /// <summary>Marks rows as changed when pixels were written straight into <see cref="Pixels"/>.</summary>
    public void Touch(int fromRow, int toRow)
    {
        if (_dirtyMin > _dirtyMax) { _dirtyMin = fromRow; _dirtyMax = toRow; return; }
        _dirtyMin = Math.Min(_dirtyMin, fromRow);
        _dirtyMax = Math.Max(_dirtyMax, toRow);
    }

    /// <summary>A copy with its own pixels (paint into a copy, never into shared art).</summary>
    public CpuTexture Clone(string? name = null)
    {
        var t = new CpuTexture(Width, Height, name ?? Name);
        Array.Copy(Pixels, t.Pixels, Pixels.Length);
        t.Apply();
        return t;
    }

    /// <summary>Publishes the changes.</summary>
    public void Apply() => Version++;

    /// <summary>The backend takes the changed row range for upload (null when nothing changed).</summary>
    public (int From, int To)? TakeDirtyRows()
    {
        if (_dirtyMin > _dirtyMax) return null;
        var r = (Math.Max(0, _dirtyMin), Math.Min(Height - 1, _dirtyMax));
        _dirtyMin = 1; _dirtyMax = 0;
        return r;
    }
}
