using System.Numerics;
using System.Runtime.InteropServices;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// The part of a sprite's source rectangle that holds any non-transparent pixel, one texel wider on
/// each side so filtering at the edges samples what it did before. Drawing only that part of the quad
/// leaves the picture as it was (the fragments left out would blend nothing) and saves filling the
/// clear margins of the art. A texture is looked at once its pixels have stayed the same for a frame,
/// so a picture painted every frame is never scanned; art that can be read again is never painted and
/// is looked at when first drawn, while its pixels are in memory for the upload (a capture, drawn on the GPU, is not:
/// it would be read back to be looked at). The same look tells whether every texel of the
/// source is opaque, which lets a full-screen background be drawn without blending.
/// </summary>
internal sealed class VisibleArea
{
    private struct Entry
    {
        public int Version;
        public bool Scanned;
        public bool Opaque;
        public RectInt Area;
        public long LastUsed;
    }

    /// <summary>Frames a texture goes undrawn before what is known of it is let go (as its GPU copy is).</summary>
    public const int ForgetAfterFrames = 600;

    private readonly Dictionary<(CpuTexture, RectInt), Entry> _known = new();
    private readonly List<(CpuTexture, RectInt)> _stale = new();
    private long _frame;

    /// <summary>How many texture areas are known now.</summary>
    public int Count => _known.Count;

    /// <summary>
    /// Narrows <paramref name="source"/> and <paramref name="transform"/> (unit square onto the screen) to the
    /// visible area. True when every texel of the source is known to be opaque (it is then left as it is).
    /// </summary>
    public bool Trim(CpuTexture texture, ref RectInt source, ref Matrix3x2 transform)
    {
        if (source.Width <= 2 || source.Height <= 2) return false;
        ref var e = ref CollectionsMarshal.GetValueRefOrAddDefault(_known, (texture, source), out var known);
        if (!known || e.Version != texture.Version)
        {
            e = new Entry { Version = texture.Version, LastUsed = _frame };
            if (!texture.Reloadable) return false;
        }
        e.LastUsed = _frame;
        if (!e.Scanned)
        {
            if (texture.PixelsFromGpu && !texture.PixelsHeld) return false; // drawn whole: looking would read it back
            e.Scanned = true;
            e.Area = Scan(texture, source, out e.Opaque);
        }
        if (e.Opaque) return true;
        var a = e.Area;
        if (a == source) return false;
        // Unit square x runs along the source's columns, y from its bottom row (0) to its top row (1).
        float x0 = (a.X - source.X) / (float)source.Width, x1 = (a.X + a.Width - source.X) / (float)source.Width;
        float y0 = 1 - (a.Y + a.Height - source.Y) / (float)source.Height, y1 = 1 - (a.Y - source.Y) / (float)source.Height;
        transform = Matrix3x2.CreateScale(x1 - x0, y1 - y0) * Matrix3x2.CreateTranslation(x0, y0) * transform;
        source = a;
        return false;
    }

    /// <summary>The visible area of a source rectangle (rows top first); an empty area keeps one texel.</summary>
    internal static RectInt Scan(CpuTexture texture, RectInt source) => Scan(texture, source, out _);

    /// <summary>The visible area, and whether every texel of the source has full alpha.</summary>
    internal static RectInt Scan(CpuTexture texture, RectInt source, out bool opaque)
    {
        var px = texture.Pixels;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        opaque = true;
        for (var y = source.Y; y < source.Y + source.Height; y++)
        {
            var row = px.AsSpan(y * texture.Width + source.X, source.Width);
            if (opaque)
                foreach (var p in row)
                    if (p.a != 255) { opaque = false; break; }
            int first = -1, last = -1;
            for (var x = 0; x < row.Length; x++)
                if (row[x].a != 0) { first = x; break; }
            if (first < 0) continue;
            for (var x = row.Length - 1; x >= first; x--)
                if (row[x].a != 0) { last = x; break; }
            minX = Math.Min(minX, source.X + first);
            maxX = Math.Max(maxX, source.X + last);
            if (minY == int.MaxValue) minY = y;
            maxY = y;
        }
        if (maxX < 0) return new RectInt(source.X, source.Y, 1, 1);
        minX = Math.Max(source.X, minX - 1);
        minY = Math.Max(source.Y, minY - 1);
        maxX = Math.Min(source.X + source.Width - 1, maxX + 1);
        maxY = Math.Min(source.Y + source.Height - 1, maxY + 1);
        return new RectInt(minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>
    /// Once a frame: every <see cref="ForgetAfterFrames"/> frames, forgets the textures not drawn since the
    /// last sweep (a level's pictures and the finish panel's captures once the level is gone), so the table
    /// holds what is on screen now, not every texture ever drawn.
    /// </summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % ForgetAfterFrames != 0) return;
        foreach (var (key, e) in _known)
            if (_frame - e.LastUsed >= ForgetAfterFrames) _stale.Add(key);
        foreach (var key in _stale) _known.Remove(key);
        _stale.Clear();
    }
}
