using System.Collections.Concurrent;
using System.Numerics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Art;

/// <summary>
/// The game's art: one SVG per sprite under assets/art/&lt;scene&gt;/&lt;family&gt;/&lt;name&gt;.svg, drawn at one pixel
/// per user unit (100 per world unit), pivot at the centre unless given. A file is rasterised the first
/// time it is asked for (so a scene pays for its own art only) and cached for the life of the process;
/// the cached textures are shared, so paint into a Clone(). A missing file throws, naming the path.
/// With a <see cref="Cache"/> the raster is read from disk when the SVG has not changed since it was
/// stored. Loads are safe from any thread: <see cref="Preload"/> spreads a scene's files over the cores,
/// and a file asked for while another thread is loading it waits for that load instead of repeating it.
/// Sprites draw only the opaque part of their texture (<see cref="OpaqueBounds"/>), which saves filling
/// the transparent border of full-canvas layers; their rect, pivot and size are the whole file's.
/// </summary>
public sealed class ArtLibrary
{
    private static readonly Lazy<ArtLibrary> _shared = new(() => new ArtLibrary(FindAssetsRoot()));

    private sealed record Loaded(CpuTexture Texture, RectInt? Opaque);

    private readonly ConcurrentDictionary<string, Lazy<Loaded>> _textures = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<(string, Vector2), Sprite> _sprites = new();

    public ArtLibrary(string assetsRoot) => AssetsRoot = Path.GetFullPath(assetsRoot);

    /// <summary>The library over the assets folder found next to the executable (or up the tree).</summary>
    public static ArtLibrary Shared => _shared.Value;

    /// <summary>The folder that holds art/.</summary>
    public string AssetsRoot { get; }

    /// <summary>Rasterised art on disk (set once at start-up, before the first load); null keeps nothing.</summary>
    public ArtCache? Cache { get; set; }

    /// <summary>
    /// Whether a texture's pixels are held only while someone reads them (set once at start-up, with a
    /// <see cref="Cache"/>). The window keeps its own copy of each picture on the GPU and lets go of the
    /// CPU one after the upload; a texture whose entry is stored is made without reading its pixels, and
    /// they are read from the cache (or drawn again) when asked for. Off, every texture keeps its pixels.
    /// </summary>
    public bool PixelsOnDemand { get; set; }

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
            var (tex, opaque) = LoadedAt(key.Item1);
            var sprite = new Sprite(tex, pivot: key.Item2, name: tex.Name);
            return opaque is { } drawn && drawn != sprite.rect ? sprite.WithTextureRect(drawn) : sprite;
        });
    }

    /// <summary>The rasterised texture of a file relative to assets/art/.</summary>
    public CpuTexture TextureAt(string relativePath) => LoadedAt(relativePath).Texture;

    private Loaded LoadedAt(string relativePath)
    {
        var rel = Normalise(relativePath);
        var lazy = _textures.GetOrAdd(rel, r => new Lazy<Loaded>(() => Load(r)));
        try { return lazy.Value; }
        catch
        {
            _textures.TryRemove(KeyValuePair.Create(rel, lazy)); // a file added later can still load
            throw;
        }
    }

    /// <summary>
    /// Rasterises every file under these folders of art/ now, on all cores (a loading step, so the scene's
    /// build and first frame do not stall). Returns how many files there were. A file that fails is left
    /// for its first use to report.
    /// </summary>
    public int Preload(params string[] folders)
    {
        var art = Path.Combine(AssetsRoot, "art");
        var files = folders.Select(f => Path.Combine(art, f)).Where(Directory.Exists)
            .SelectMany(d => Directory.EnumerateFiles(d, "*.svg", SearchOption.AllDirectories))
            .Select(f => Path.GetRelativePath(art, f))
            .ToList();
        Parallel.ForEach(files, new ParallelOptions { MaxDegreeOfParallelism = Workers }, rel =>
        {
            try { LoadedAt(rel); }
            catch (Exception ex) when (ex is IOException or InvalidDataException or InvalidOperationException or UnauthorizedAccessException) { }
        });
        return files.Count;
    }

    /// <summary>
    /// Threads a preload draws on. Each holds a drawing surface and a parsed file at a time, and on a
    /// start with nothing cached the first file of each mostly waits for the SVG code to be compiled,
    /// which more threads do not speed up: a few do it as fast as every core, with less memory.
    /// </summary>
    public static int Workers => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary><see cref="Preload"/> on the thread pool; the main thread goes on and waits only for a file it asks for that is still being drawn.</summary>
    public Task<int> PreloadInBackground(params string[] folders) => Task.Run(() => Preload(folders));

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

    private Loaded Load(string rel)
    {
        var path = Path.Combine(AssetsRoot, "art", rel);
        if (!File.Exists(path)) throw new FileNotFoundException($"Missing art file '{path}'", path);
        var svg = File.ReadAllBytes(path);
        var name = rel[..^4];
        var cache = Cache;
        if (PixelsOnDemand && cache?.TryReadSize(rel, svg) is var (w, h, stored))
            return new Loaded(CpuTexture.OnDemand(w, h, name, () => Read(rel, svg, path, name, w, h), stored), stored);

        RectInt? visible = null;
        var texture = cache?.TryRead(rel, svg, name, out visible);
        var kept = texture is not null;
        if (texture is null)
        {
            texture = SvgRasterizer.Rasterize(svg, path, name);
            visible = OpaqueBounds(texture);
            kept = cache?.Write(rel, svg, texture, visible) == true;
        }
        if (PixelsOnDemand && kept)
        {
            var (tw, th) = (texture.Width, texture.Height);
            texture.MakeReloadable(() => Read(rel, svg, path, name, tw, th), visible);
            texture.DropPixels();
        }
        return new Loaded(texture, visible);
    }

    /// <summary>The pixels of a texture made on demand: from the cache, else drawn again (and stored again).</summary>
    private Color32[] Read(string rel, byte[] svg, string path, string name, int w, int h)
    {
        var texture = Cache?.TryRead(rel, svg, name);
        if (texture is null || texture.Width != w || texture.Height != h)
        {
            texture = SvgRasterizer.Rasterize(svg, path, name);
            Cache?.Write(rel, svg, texture);
        }
        return texture.Pixels;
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
