using System.Collections.Concurrent;
using System.Numerics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Art;

/// <summary>
/// The game's art: one SVG per sprite under assets/art/&lt;scene&gt;/&lt;family&gt;/&lt;name&gt;.svg, drawn at one pixel
/// per user unit (100 per world unit), pivot at the centre unless given. A file is rasterised the first
/// time it is asked for (so a scene pays for its own art only) and cached for the life of the process;
/// the cached textures are shared, so paint into a Clone(). A missing file throws, naming the path.
/// Sprites draw only the opaque part of their texture (<see cref="OpaqueBounds"/>), which saves filling
/// the transparent border of full-canvas layers; their rect, pivot and size are the whole file's.
/// </summary>
public sealed class ArtLibrary
{
    private static readonly Lazy<ArtLibrary> _shared = new(() => new ArtLibrary(FindAssetsRoot()));

    private readonly ConcurrentDictionary<string, Lazy<CpuTexture>> _textures = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<(string, Vector2), Sprite> _sprites = new();

    public ArtLibrary(string assetsRoot) => AssetsRoot = Path.GetFullPath(assetsRoot);

    /// <summary>The library over the assets folder found next to the executable (or up the tree).</summary>
    public static ArtLibrary Shared => _shared.Value;

    /// <summary>The folder that holds art/.</summary>
    public string AssetsRoot { get; }

    /// <summary>How many files have been rasterised so far.</summary>
    public int LoadedCount => _textures.Count(kv => kv.Value.IsValueCreated);

    /// <summary>The path of a sprite's SVG under <see cref="AssetsRoot"/>.</summary>
    public string PathOf(string scene, string family, string name) => Path.Combine(AssetsRoot, "art", scene, family, name + ".svg");

    public Sprite Sprite(string scene, string family, string name, Vector2? pivot = null) =>
        SpriteAt(Path.Combine(scene, family, name + ".svg"), pivot);

    /// <summary>A sprite from a path relative to assets/art/ ("Face_ASMR/BlackHeads/tweezer.svg").</summary>
    public Sprite SpriteAt(string relativePath, Vector2? pivot = null)
    {
        var p = pivot ?? new Vector2(0.5f, 0.5f);
        return _sprites.GetOrAdd((Normalise(relativePath), p), key =>
        {
            var tex = TextureAt(key.Item1);
            var sprite = new Sprite(tex, pivot: key.Item2, name: tex.Name);
            return OpaqueBounds(tex) is { } drawn && drawn != sprite.rect ? sprite.WithTextureRect(drawn) : sprite;
        });
    }

    /// <summary>The rasterised texture of a file relative to assets/art/.</summary>
    public CpuTexture TextureAt(string relativePath)
    {
        var rel = Normalise(relativePath);
        var lazy = _textures.GetOrAdd(rel, r => new Lazy<CpuTexture>(() => Load(r)));
        try { return lazy.Value; }
        catch
        {
            _textures.TryRemove(rel, out _); // a file added later can still load
            throw;
        }
    }

    /// <summary>Rasterises every file of a scene now (a loading step, so its first frame does not stall).</summary>
    public int Preload(string scene)
    {
        var dir = Path.Combine(AssetsRoot, "art", scene);
        if (!Directory.Exists(dir)) return 0;
        var n = 0;
        foreach (var f in Directory.EnumerateFiles(dir, "*.svg", SearchOption.AllDirectories))
        {
            TextureAt(Path.GetRelativePath(Path.Combine(AssetsRoot, "art"), f));
            n++;
        }
        return n;
    }

    /// <summary>Texels kept around the opaque part, so bilinear filtering at the trimmed edge sees the same transparent texels.</summary>
    public const int TrimMargin = 2;

    /// <summary>
    /// The smallest region holding every texel with alpha above zero, grown by <see cref="TrimMargin"/>
    /// (null for a fully transparent texture). Drawing only it paints the same pixels as the whole texture.
    /// </summary>
    public static RectInt? OpaqueBounds(CpuTexture t)
    {
        int w = t.Width, h = t.Height, minX = w, maxX = -1, minY = h, maxY = -1;
        var px = t.Pixels;
        for (var y = 0; y < h; y++)
        {
            var row = px.AsSpan(y * w, w);
            var first = -1;
            for (var x = 0; x < w; x++) if (row[x].a != 0) { first = x; break; }
            if (first < 0) continue;
            var last = first;
            for (var x = w - 1; x > first; x--) if (row[x].a != 0) { last = x; break; }
            if (y < minY) minY = y;
            maxY = y;
            if (first < minX) minX = first;
            if (last > maxX) maxX = last;
        }
        if (maxY < 0) return null;
        minX = Math.Max(0, minX - TrimMargin);
        minY = Math.Max(0, minY - TrimMargin);
        maxX = Math.Min(w - 1, maxX + TrimMargin);
        maxY = Math.Min(h - 1, maxY + TrimMargin);
        return new RectInt(minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    private CpuTexture Load(string rel)
    {
        var path = Path.Combine(AssetsRoot, "art", rel);
        if (!File.Exists(path)) throw new FileNotFoundException($"Missing art file '{path}'", path);
        return SvgRasterizer.Rasterize(path, rel[..^4]);
    }

    private static string Normalise(string rel) => rel.Replace('\\', '/').TrimStart('/');

    /// <summary>
    /// assets/ next to the executable (the build copies it there), else the first assets/art found
    /// walking up from the executable and then from the working directory.
    /// </summary>
    public static string FindAssetsRoot()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets");
                if (Directory.Exists(Path.Combine(candidate, "art"))) return candidate;
            }
        throw new DirectoryNotFoundException($"No assets/art folder next to '{AppContext.BaseDirectory}' or above it");
    }
}
