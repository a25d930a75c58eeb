using System.Runtime.CompilerServices;
using Raylib_cs;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// GPU copies of CPU textures. A texture is uploaded whole the first time it is drawn; afterwards only
/// the rows changed since the last upload are sent, when its version moves. Textures not drawn for a
/// while are released. Small textures share one atlas, so sprites of different pictures drawn one after
/// another go out in one draw call; each sits in the atlas with its edge pixels repeated around it, so
/// filtering at its edges samples what clamping its own texture would. Of art that can be read again
/// (<see cref="CpuTexture.Reloadable"/>) only the region holding visible texels goes up, with its clear
/// border of texels, and the CPU pixels are let go at the end of the frame: the GPU copy is the one drawn.
/// Art written into after that is uploaded whole again. A capture is adopted: its GPU texture is the only
/// copy, its CPU texture reads the pixels back when asked for them, and it stays while that CPU texture
/// lives (it is let go once the capture is collected); written into, it goes up as any other.
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    /// <summary>Where a CPU texture lives: a GPU texture, and its offset and size in pixels within it.</summary>
    public readonly record struct Slot(uint Id, int X, int Y, int Width, int Height);

    private sealed class Entry { public Texture2D Gpu; public bool InAtlas, Cropped; public Slot Slot; public int Version; public long LastUsed; }

    internal const int AtlasSize = 1024, MaxAtlased = 256, Pad = 2;

    private readonly Dictionary<CpuTexture, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;
    private Texture2D _atlas;
    private readonly AtlasShelves _shelves = new(AtlasSize);
    private Color32[] _padded = [];
    private readonly ConditionalWeakTable<CpuTexture, Entry> _adopted = new();
    private readonly List<(WeakReference<CpuTexture> Cpu, Texture2D Gpu)> _adoptedGpu = [];

    /// <summary>How many CPU textures have a GPU copy now.</summary>
    public int Count => _entries.Count + _adoptedGpu.Count;

    /// <summary>Bytes the GPU copies take (the atlas whole, each texture of its own at four bytes a texel).</summary>
    public long Bytes => (_atlas.Id == 0 ? 0 : 4L * AtlasSize * AtlasSize) + _entries.Values.Where(e => !e.InAtlas).Sum(e => 4L * e.Gpu.Width * e.Gpu.Height)
                         + _adoptedGpu.Sum(a => 4L * a.Gpu.Width * a.Gpu.Height);

    /// <summary>
    /// A CPU texture for a picture drawn on the GPU and read back (<paramref name="image"/>, RGBA, top row
    /// first): it goes up into a GPU texture of its own, the only copy kept (the image is the caller's to
    /// let go); the CPU texture reads it back on the thread that draws, when its pixels are asked for.
    /// </summary>
    public unsafe CpuTexture Adopt(Image image, string name)
    {
        int width = image.Width, height = image.Height;
        var gpu = Blank(width, height);
        UpdateTexture(gpu, image.Data);
        var cpu = CpuTexture.OnDemand(width, height, name, () => ReadBack(gpu, bottomUp: false), visible: null, fromGpu: true);
        cpu.TakeDirtyRows();
        UploadedRows += height;
        _adopted.Add(cpu, new Entry { Gpu = gpu, Version = cpu.Version, Slot = new Slot(gpu.Id, 0, 0, width, height) });
        _adoptedGpu.Add((new WeakReference<CpuTexture>(cpu), gpu));
        return cpu;
    }

    /// <summary>Turns an RGBA image upside down where it lies, a row at a time (no second image).</summary>
    public static unsafe void FlipRows(Image image)
    {
        int w = image.Width, h = image.Height;
        var px = new Span<Color32>(image.Data, w * h);
        var row = new Color32[w];
        for (int top = 0, bottom = h - 1; top < bottom; top++, bottom--)
        {
            var a = px.Slice(top * w, w);
            var b = px.Slice(bottom * w, w);
            a.CopyTo(row);
            b.CopyTo(a);
            row.CopyTo(b);
        }
    }

    /// <summary>The pixels of a GPU texture, top row first: a render target's rows run bottom up (GL's way), an uploaded texture's as they were sent.</summary>
    public static Color32[] ReadBack(Texture2D gpu, bool bottomUp)
    {
        var px = new Color32[gpu.Width * gpu.Height];
        ReadBack(gpu, px, bottomUp);
        return px;
    }

    /// <summary>The pixels of a GPU texture into <paramref name="into"/>, top row first (rows that run bottom up are copied in reverse, not flipped in place, which costs a second image).</summary>
    public static unsafe void ReadBack(Texture2D gpu, Span<Color32> into, bool bottomUp)
    {
        var img = LoadImageFromTexture(gpu);
        try
        {
            if (img.Format != PixelFormat.UncompressedR8G8B8A8) ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            var rows = new ReadOnlySpan<Color32>(img.Data, img.Width * img.Height);
            if (!bottomUp) { rows.CopyTo(into); return; }
            for (var y = 0; y < img.Height; y++)
                rows.Slice((img.Height - 1 - y) * img.Width, img.Width).CopyTo(into.Slice(y * img.Width, img.Width));
        }
        finally { UnloadImage(img); }
    }

    /// <summary>Lets go of an adopted texture's GPU copy: written into, it goes up as any other texture from now on.</summary>
    private void Unadopt(CpuTexture cpu, Entry e)
    {
        _adopted.Remove(cpu);
        _adoptedGpu.RemoveAll(a => a.Gpu.Id == e.Gpu.Id);
        UnloadTexture(e.Gpu);
    }

    /// <summary>Rows uploaded since the count was last reset (for the frame statistics).</summary>
    public long UploadedRows { get; set; }

    /// <summary>Moves when textures change place in the atlas (what was drawn from it must be drawn again).</summary>
    public int Generation { get; private set; }

    public Slot Get(CpuTexture cpu)
    {
        if (_adopted.TryGetValue(cpu, out var adopted))
        {
            if (adopted.Version == cpu.Version) return adopted.Slot;
            _ = cpu.Pixels; // written into: its pixels are all here already
            Unadopt(cpu, adopted);
        }
        if (!_entries.TryGetValue(cpu, out var e))
        {
            e = new Entry { Version = cpu.Version };
            if (cpu.Width <= MaxAtlased && cpu.Height <= MaxAtlased && _shelves.Place(cpu.Width + 2 * Pad, cpu.Height + 2 * Pad) is var (x, y))
            {
                if (_atlas.Id == 0) _atlas = Blank(AtlasSize, AtlasSize);
                e.InAtlas = true;
                e.Slot = new Slot(_atlas.Id, x + Pad, y + Pad, AtlasSize, AtlasSize);
                UploadPadded(e.Slot, cpu, 0, cpu.Height - 1);
            }
            else if (cpu.ReloadableVisible is { } v && (v.Width < cpu.Width || v.Height < cpu.Height))
            {
                // The slot's offset places the region where it lies in the whole texture.
                e.Gpu = Blank(v.Width, v.Height);
                var px = cpu.Pixels;
                if (v.Width == cpu.Width) // whole rows: they lie one after another already
                    UpdateTextureRec(e.Gpu, new Rectangle(0, 0, v.Width, v.Height), new ReadOnlySpan<Color32>(px, v.Y * cpu.Width, v.Width * v.Height));
                else
                {
                    var rows = Scratch(v.Width * v.Height);
                    for (var r = 0; r < v.Height; r++)
                        px.AsSpan((v.Y + r) * cpu.Width + v.X, v.Width).CopyTo(rows.AsSpan(r * v.Width, v.Width));
                    UpdateTextureRec(e.Gpu, new Rectangle(0, 0, v.Width, v.Height), new ReadOnlySpan<Color32>(rows, 0, v.Width * v.Height));
                }
                e.Cropped = true;
                e.Slot = new Slot(e.Gpu.Id, -v.X, -v.Y, v.Width, v.Height);
            }
            else
            {
                e.Gpu = Blank(cpu.Width, cpu.Height);
                UpdateTexture(e.Gpu, cpu.Pixels);
                e.Slot = new Slot(e.Gpu.Id, 0, 0, cpu.Width, cpu.Height);
            }
            cpu.TakeDirtyRows();
            UploadedRows += cpu.Height;
            _entries.Add(cpu, e);
            // Art read again for its upload lets go of its pixels at once, not at the end of the frame: a
            // scene's first frame uploads many, and each one's can be collected before the next is read.
            if (cpu.Reloadable) cpu.DropPixels();
        }
        else if (e.Version != cpu.Version && e.Cropped)
        {
            // Written into: the whole texture may show now.
            UnloadTexture(e.Gpu);
            _entries.Remove(cpu);
            return Get(cpu);
        }
        else if (e.Version != cpu.Version)
        {
            e.Version = cpu.Version;
            if (cpu.TakeDirtyRows() is var (from, to))
            {
                if (e.InAtlas) UploadPadded(e.Slot, cpu, from, to);
                else
                {
                    var rows = new ReadOnlySpan<Color32>(cpu.Pixels, from * cpu.Width, (to - from + 1) * cpu.Width);
                    UpdateTextureRec(e.Gpu, new Rectangle(0, from, cpu.Width, to - from + 1), rows);
                }
                UploadedRows += to - from + 1;
            }
        }
        e.LastUsed = _frame;
        return e.Slot;
    }

    /// <summary>A texture of that size whose texels are all written before it is drawn: made without a CPU image to copy from.</summary>
    private static unsafe Texture2D Blank(int w, int h)
    {
        var tex = new Texture2D { Id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1), Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        SetTextureFilter(tex, TextureFilter.Bilinear);
        SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    /// <summary>Uploads rows from..to into the atlas, with the texture's edges repeated into the padding beside (and, for its first and last rows, above and below) them.</summary>
    private void UploadPadded(Slot slot, CpuTexture cpu, int from, int to)
    {
        int r0 = from == 0 ? -Pad : from, r1 = to == cpu.Height - 1 ? cpu.Height - 1 + Pad : to;
        int w = cpu.Width + 2 * Pad, n = r1 - r0 + 1;
        var rows = Scratch(w * n);
        Pack(cpu, r0, r1, rows);
        UpdateTextureRec(_atlas, new Rectangle(slot.X - Pad, slot.Y + r0, w, n), new ReadOnlySpan<Color32>(rows, 0, w * n));
    }

    /// <summary>
    /// Room for <paramref name="texels"/> texels to upload from: the one kept for the atlas's pictures (as
    /// large as its largest, padded), or, for more, an array of the upload's own, let go with it (kept, a
    /// background's crop would hold megabytes for the rest of the game).
    /// </summary>
    private Color32[] Scratch(int texels)
    {
        if (texels > KeptScratchTexels) return new Color32[texels];
        if (_padded.Length < texels) _padded = new Color32[texels];
        return _padded;
    }

    private const int KeptScratchTexels = (MaxAtlased + 2 * Pad) * (MaxAtlased + 2 * Pad);

    /// <summary>Rows r0..r1 of the texture (rows outside it repeat the nearest edge row), each with its edge pixels repeated <see cref="Pad"/> times on either side.</summary>
    internal static void Pack(CpuTexture cpu, int r0, int r1, Span<Color32> into)
    {
        int w = cpu.Width + 2 * Pad;
        for (var r = r0; r <= r1; r++)
        {
            var src = cpu.Pixels.AsSpan(Math.Clamp(r, 0, cpu.Height - 1) * cpu.Width, cpu.Width);
            var dst = into.Slice((r - r0) * w, w);
            src.CopyTo(dst.Slice(Pad));
            dst.Slice(0, Pad).Fill(src[0]);
            dst.Slice(Pad + cpu.Width).Fill(src[^1]);
        }
    }

    /// <summary>
    /// Once a frame: lets go of the CPU pixels of art the GPU holds; releases textures unused for ten
    /// seconds of frames, and the C heap's pages they freed; a full atlas then starts over.
    /// </summary>
    public void EndFrame()
    {
        foreach (var (cpu, e) in _entries)
            if (cpu.PixelsHeld && e.Version == cpu.Version) cpu.DropPixels();
        foreach (var (cpu, e) in _adopted)
            if (cpu.PixelsHeld && e.Version == cpu.Version) cpu.DropPixels();
        _frame++;
        if (_frame % 600 != 0) return;
        var released = _adoptedGpu.RemoveAll(a =>
        {
            if (a.Cpu.TryGetTarget(out _)) return false;
            UnloadTexture(a.Gpu);
            return true;
        }) > 0;
        released |= Release(e => _frame - e.LastUsed >= 600 || (e.InAtlas && _shelves.Full));
        if (_shelves.Full)
        {
            _shelves.Reset();
            Generation++;
        }
        // The driver's copies of what was let go leave holes in the C heap, which keeps its free blocks.
        if (released) NativeHeap.ReturnFreePages();
    }

    /// <summary>
    /// Lets go of the textures of their own (not the atlas's) that no frame has drawn for
    /// <paramref name="frames"/> frames: after a scene change, the last scene's pictures, which would
    /// otherwise stay until ten seconds had passed, into the next scene's load. Drawn again, they go up again.
    /// </summary>
    public void ReleaseUndrawnFor(int frames)
    {
        if (Release(e => !e.InAtlas && _frame - e.LastUsed >= frames)) NativeHeap.ReturnFreePages();
    }

    /// <summary>Lets go of the entries <paramref name="which"/> picks (a later draw uploads each whole again); true when a texture of its own went.</summary>
    private bool Release(Func<Entry, bool> which)
    {
        var released = false;
        foreach (var (cpu, e) in _entries.ToArray())
        {
            if (!which(e)) continue;
            if (!e.InAtlas) { UnloadTexture(e.Gpu); released = true; }
            _entries.Remove(cpu);
            cpu.MarkForUpload(0, cpu.Height - 1);
        }
        return released;
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) if (!e.InAtlas) UnloadTexture(e.Gpu);
        foreach (var a in _adoptedGpu) UnloadTexture(a.Gpu);
        _adoptedGpu.Clear();
        _adopted.Clear();
        if (_atlas.Id != 0) UnloadTexture(_atlas);
        _atlas = default;
        _entries.Clear();
    }
}
