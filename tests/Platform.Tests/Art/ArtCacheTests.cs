using TouchCare.Platform.Art;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tests.Art;

/// <summary>The on-disk cache of rasterised art: used when the SVG is the same, ignored and rewritten when not.</summary>
public class ArtCacheTests
{
    private const string Red = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="4"><rect width="8" height="4" fill="#ff0000"/></svg>""";
    private const string Blue = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="4"><rect width="8" height="4" fill="#0000ff"/></svg>""";
    private const string Rel = "scene/family/thing.svg";

    private sealed class Fixture
    {
        public readonly string Assets = TempFolders.Make("touchcare-art");
        public readonly string CacheDir = TempFolders.Make("touchcare-art-cache");

        public Fixture(string svg) => WriteSvg(svg);

        public void WriteSvg(string svg)
        {
            var path = Path.Combine(Assets, "art", Rel);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, svg);
        }

        /// <summary>A fresh library (a new run of the game) over the same folders.</summary>
        public ArtLibrary Library() => new(Assets) { Cache = new ArtCache(CacheDir) };

        public string Entry => new ArtCache(CacheDir).EntryPath(Rel);
    }

    private static Color32 Pixel(ArtLibrary lib) => lib.TextureAt(Rel).GetPixel(3, 2);

    [Fact]
    public void A_second_run_reads_the_stored_raster_instead_of_drawing_the_svg()
    {
        var f = new Fixture(Red);
        Assert.Equal(new Color32(255, 0, 0, 255), Pixel(f.Library()));
        Assert.True(File.Exists(f.Entry));

        // Overwrite the stored pixels (and their checksum, by storing them through the cache) with green:
        // a run that shows green read them from the cache, not from the SVG.
        var green = new CpuTexture(8, 4, "thing");
        green.Fill(new Color32(0, 255, 0, 255));
        new ArtCache(f.CacheDir).Write(Rel, File.ReadAllBytes(Path.Combine(f.Assets, "art", Rel)), green);

        Assert.Equal(new Color32(0, 255, 0, 255), Pixel(f.Library()));
    }

    [Fact]
    public void Only_a_cache_that_holds_nothing_yet_counts_as_a_first_start()
    {
        var f = new Fixture(Red);
        var missing = Path.Combine(f.CacheDir, "not-made-yet");
        Assert.True(new ArtCache(missing).IsEmpty);
        Assert.True(new ArtCache(f.CacheDir).IsEmpty);
        f.Library().TextureAt(Rel);
        Assert.False(new ArtCache(f.CacheDir).IsEmpty);
    }

    [Fact]
    public void A_changed_svg_is_rasterised_again_and_its_entry_rewritten()
    {
        var f = new Fixture(Red);
        Pixel(f.Library());
        f.WriteSvg(Blue);

        Assert.Equal(new Color32(0, 0, 255, 255), Pixel(f.Library()));
        Assert.Equal(new Color32(0, 0, 255, 255), Pixel(f.Library())); // and the rewritten entry holds blue
    }

    // How the stored entry is damaged before the next run.
    public static TheoryData<string, Action<string>> Damage => new()
    {
        { "cut short", path => { using var s = File.OpenWrite(path); s.SetLength(s.Length - 5); } },
        { "cut inside its header", path => { using var s = File.OpenWrite(path); s.SetLength(10); } },
        { "empty", path => File.WriteAllBytes(path, []) },
        { "a pixel changed", path => { var b = File.ReadAllBytes(path); b[^3] ^= 0xff; File.WriteAllBytes(path, b); } },
        { "its visible area narrowed (the picture would be drawn clipped)", path => Header(path, h => h[72]--) },
    };

    /// <summary>Changes bytes of an entry's header (the visible area's x, y, width and height are at 64, 68, 72 and 76).</summary>
    private static void Header(string path, Action<byte[]> change)
    {
        var b = File.ReadAllBytes(path);
        change(b);
        File.WriteAllBytes(path, b);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_entry_is_ignored_and_written_again(string what, Action<string> damage)
    {
        var f = new Fixture(Red);
        Pixel(f.Library());
        var length = new FileInfo(f.Entry).Length;
        damage(f.Entry);

        Assert.True(Pixel(f.Library()) == new Color32(255, 0, 0, 255), what);
        Assert.Equal(length, new FileInfo(f.Entry).Length);
        Assert.Equal(File.ReadAllBytes(f.Entry), RasterOnce(Red));
    }

    /// <summary>The entry a clean run writes for this SVG.</summary>
    private static byte[] RasterOnce(string svg)
    {
        var f = new Fixture(svg);
        Pixel(f.Library());
        return File.ReadAllBytes(f.Entry);
    }

    [Fact]
    public void Files_loaded_from_many_threads_at_once_are_rasterised_once()
    {
        var f = new Fixture(Red);
        var lib = f.Library();
        var seen = new System.Collections.Concurrent.ConcurrentBag<CpuTexture>();
        Parallel.For(0, 32, _ => seen.Add(lib.TextureAt(Rel)));
        Assert.Single(seen.Distinct());
        Assert.Equal(1, lib.Preload("scene"));
        Assert.Same(seen.First(), lib.TextureAt(Rel));
    }

    // A shape off centre on a larger canvas: its texture has a clear border to leave out.
    private const string Spot = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="20"><circle cx="20" cy="8" r="4" fill="#20a040"/></svg>""";

    // Whether the entry is there before the run, and how it is damaged (null: left as written).
    public static TheoryData<string, bool, Action<string>?> OnDemandRuns => new()
    {
        { "no entry yet (drawn, stored, then let go)", false, null },
        { "a stored entry (only its header is read)", true, null },
        { "a stored entry whose pixel changed (drawn again)", true, path => { var b = File.ReadAllBytes(path); b[^3] ^= 0xff; File.WriteAllBytes(path, b); } },
        { "a stored entry whose visible area changed (drawn again, not clipped)", true, path => Header(path, h => h[72]--) },
    };

    [Theory]
    [MemberData(nameof(OnDemandRuns))]
    public void Art_on_demand_holds_no_pixels_until_read_and_then_reads_the_same_raster(string what, bool stored, Action<string>? damage)
    {
        var f = new Fixture(Spot);
        var kept = f.Library().Sprite("scene", "family", "thing");
        var expected = kept.texture.Pixels.ToArray();
        if (!stored) File.Delete(f.Entry);
        damage?.Invoke(f.Entry);

        var lib = f.Library();
        lib.PixelsOnDemand = true;
        var s = lib.Sprite("scene", "family", "thing");

        Assert.False(s.texture.PixelsHeld, what);
        Assert.True(s.texture.Reloadable, what);
        Assert.Equal((kept.rect, kept.textureRect, kept.pivot), (s.rect, s.textureRect, s.pivot));
        Assert.Equal(kept.textureRect, s.texture.ReloadableVisible);
        Assert.Equal((30, 20), (s.texture.Width, s.texture.Height));
        Assert.Equal(expected, s.texture.Pixels);
        Assert.Equal(File.ReadAllBytes(f.Entry), RasterOnce(Spot)); // the entry is whole again
    }

    [Fact]
    public void Art_on_demand_keeps_its_pixels_when_there_is_nowhere_to_read_them_again()
    {
        var f = new Fixture(Spot);
        var lib = new ArtLibrary(f.Assets) { PixelsOnDemand = true };

        var t = lib.TextureAt(Rel);

        Assert.True(t.PixelsHeld);
        Assert.False(t.DropPixels());
        Assert.Equal(new Color32(32, 160, 64, 255), t.GetPixel(20, 8));
    }

    /// <summary>Small edits of an SVG that each leave its length as it was or nearly so; every one must change the entry's key.</summary>
    public static TheoryData<string, Func<byte[], byte[]>> Edits => new()
    {
        { "one colour digit", b => Edit(b, Array.IndexOf(b, (byte)'#') + 2, (byte)'e') },
        { "the first byte", b => Edit(b, 0, (byte)' ') },
        { "the last byte (past the last whole word)", b => Edit(b, b.Length - 1, (byte)' ') },
        { "two words swapped", b => [.. b[8..16], .. b[..8], .. b[16..]] },
        { "the same edit a word apart, twice", b => Edit(Edit(b, 40, (byte)'1'), 48, (byte)'1') },
        { "a zero byte added", b => [.. b, 0] },
        { "the high bit of one byte", b => Edit(b, 23, (byte)(b[23] ^ 0x80)) },
    };

    private static byte[] Edit(byte[] b, int at, byte value)
    {
        var c = b.ToArray();
        c[at] = value;
        return c;
    }

    [Theory]
    [MemberData(nameof(Edits))]
    public void Any_edit_of_an_svg_changes_its_entry_key(string what, Func<byte[], byte[]> edit)
    {
        var svg = System.Text.Encoding.UTF8.GetBytes(Red);
        var edited = edit(svg);
        Assert.False(svg.AsSpan().SequenceEqual(edited), $"{what}: the edit changed nothing");
        byte[] Key(byte[] content)
        {
            var key = new byte[32];
            ArtCache.ContentKey(content, key);
            return key;
        }
        Assert.False(Key(svg).AsSpan().SequenceEqual(Key(edited)), what);
        Assert.Equal(Key(svg), Key(svg.ToArray()));
    }
}
