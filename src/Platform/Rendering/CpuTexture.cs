namespace TouchCare.Platform.Rendering;

/// <summary>
/// An RGBA32 texture kept in CPU memory. Row 0 is the top row. Apply() bumps the version, which the
/// window backend watches to upload; only the rows changed since the last upload are sent.
/// Art read from disk can be made <see cref="Reloadable"/>: while nothing has been written into it, the
/// window may let go of its pixels once the GPU holds them, and reading <see cref="Pixels"/> afterwards
/// reads them again.
/// </summary>
public sealed class CpuTexture
{
    public CpuTexture(int width, int height, string name = "texture") : this(width, height, name, allocate: true) { }

    private CpuTexture(int width, int height, string name, bool allocate)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        Width = width;
        Height = height;
        Name = name;
        if (allocate) _pixels = new Color32[width * height];
    }

    /// <summary>
    /// A texture whose pixels are read by <paramref name="reload"/> when first asked for; <paramref name="fromGpu"/>
    /// when they are read back from a GPU copy, the only one (a capture), which costs a stall.
    /// </summary>
    internal static CpuTexture OnDemand(int width, int height, string name, Func<Color32[]> reload, RectInt? visible, bool fromGpu = false)
    {
        var t = new CpuTexture(width, height, name, allocate: false) { PixelsFromGpu = fromGpu };
        t.Apply();
        t.MakeReloadable(reload, visible);
        return t;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    private Color32[]? _pixels;
    private Func<Color32[]>? _reload;
    private int _reloadVersion;
    private RectInt? _visible;
    private bool _writtenSince;
    private readonly Lock _reloading = new();

    public Color32[] Pixels => _pixels ?? Reloaded();

    /// <summary>Whether the pixels live on the GPU alone until asked for (a capture): looking at them costs reading them back.</summary>
    internal bool PixelsFromGpu { get; private init; }

    /// <summary>Whether the pixels are in memory now (false after <see cref="DropPixels"/> until next read).</summary>
    internal bool PixelsHeld => _pixels is not null;

    /// <summary>
    /// Whether the pixels are still those <see cref="MakeReloadable"/> was told how to read again: nothing
    /// was published or marked as written since.
    /// </summary>
    internal bool Reloadable => _reload is not null && Version == _reloadVersion && !_writtenSince;

    /// <summary>The region holding every texel that is not fully transparent, while <see cref="Reloadable"/> (null otherwise or when unknown).</summary>
    internal RectInt? ReloadableVisible => Reloadable ? _visible : null;

    /// <summary>
    /// Tells the texture how to read its present pixels again, and where its visible texels lie. Any
    /// change published afterwards makes the texture keep its pixels for good.
    /// </summary>
    internal void MakeReloadable(Func<Color32[]> reload, RectInt? visible)
    {
        _reload = reload;
        _visible = visible;
        _reloadVersion = Version;
        _writtenSince = false;
    }

    /// <summary>Lets go of the pixels when they can be read again; true when they were let go.</summary>
    internal bool DropPixels()
    {
        lock (_reloading)
        {
            if (!Reloadable) return false;
            _pixels = null;
            return true;
        }
    }

    private Color32[] Reloaded()
    {
        lock (_reloading)
        {
            if (_pixels is not null) return _pixels;
            var px = _reload!();
            if (px.Length != Width * Height) throw new InvalidDataException($"texture '{Name}' read back {px.Length} pixels, not {Width}×{Height}");
            return _pixels = px;
        }
    }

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
        _writtenSince = true;
        MarkForUpload(fromRow, toRow);
    }

    /// <summary>Has the backend send these rows again on the next upload, without counting as a change of the pixels.</summary>
    internal void MarkForUpload(int fromRow, int toRow)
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
