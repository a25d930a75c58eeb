using System.Numerics;
using TouchCare.Platform.Desktop;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tests.Desktop;

/// <summary>The CPU side of the window's short cuts: trimming sprites, the atlas, and skipping the mask shader.</summary>
public class DrawSavingTests
{
    private static CpuTexture WithOpaque(int w, int h, params (int X, int Y)[] opaque)
    {
        var t = new CpuTexture(w, h, "t");
        foreach (var (x, y) in opaque) t.SetPixel(x, y, new Color32(255, 0, 0, 255));
        return t;
    }

    // Source rectangle, opaque pixels → visible area (one texel wider, kept inside the source).
    public static TheoryData<RectInt, (int, int)[], RectInt> TrimCases => new()
    {
        { new RectInt(0, 0, 10, 10), [(4, 5)], new RectInt(3, 4, 3, 3) },
        { new RectInt(0, 0, 10, 10), [(0, 0), (9, 9)], new RectInt(0, 0, 10, 10) },
        { new RectInt(2, 2, 6, 6), [(0, 0), (5, 4)], new RectInt(4, 3, 3, 3) },  // pixels outside the source do not count
        { new RectInt(0, 0, 10, 10), [], new RectInt(0, 0, 1, 1) },               // nothing visible
    };

    [Theory]
    [MemberData(nameof(TrimCases))]
    public void The_visible_area_holds_every_opaque_pixel_and_a_texel_around(RectInt source, (int, int)[] opaque, RectInt area) =>
        Assert.Equal(area, VisibleArea.Scan(WithOpaque(10, 10, opaque), source));

    [Fact]
    public void A_trimmed_quad_covers_the_same_place_on_screen_as_that_part_of_the_whole_quad()
    {
        var tex = WithOpaque(10, 10, (4, 5));
        var visible = new VisibleArea();
        var whole = Matrix3x2.CreateScale(100, 50) * Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(7, 9);
        var (source, m) = (new RectInt(0, 0, 10, 10), whole);
        visible.Trim(tex, ref source, ref m); // first sight: left alone until the pixels hold still a frame
        Assert.Equal(whole, m);
        visible.Trim(tex, ref source, ref m);
        Assert.Equal(new RectInt(3, 4, 3, 3), source);
        // Texel column 3 starts at x = 0.3 of the whole; row 4 from the top ends 0.7 of the way up.
        AssertNear(Vector2.Transform(new Vector2(0.3f, 1 - 0.7f), whole), Vector2.Transform(Vector2.Zero, m));
        AssertNear(Vector2.Transform(new Vector2(0.6f, 1 - 0.4f), whole), Vector2.Transform(Vector2.One, m));

        tex.SetPixel(0, 0, new Color32(1, 1, 1, 1));
        tex.Apply();
        (source, m) = (new RectInt(0, 0, 10, 10), whole);
        visible.Trim(tex, ref source, ref m); // changed pixels: drawn whole
        Assert.Equal(new RectInt(0, 0, 10, 10), source);
    }

    [Fact]
    public void A_capture_held_on_the_gpu_is_drawn_whole_and_never_read_back_to_be_looked_at()
    {
        var readBacks = 0;
        var capture = CpuTexture.OnDemand(10, 10, "capture", () => { readBacks++; return new Color32[100]; }, visible: null, fromGpu: true);
        var visible = new VisibleArea();
        for (var frame = 0; frame < 5; frame++)
        {
            var (source, m) = (new RectInt(0, 0, 10, 10), Matrix3x2.Identity);
            Assert.False(visible.Trim(capture, ref source, ref m));
            Assert.Equal(new RectInt(0, 0, 10, 10), source);
            visible.EndFrame();
        }
        Assert.Equal(0, readBacks);
    }

    [Fact]
    public void The_visible_area_table_forgets_textures_no_longer_drawn_and_keeps_those_on_screen()
    {
        var visible = new VisibleArea();
        var kept = WithOpaque(10, 10, (4, 5));
        void Draw(CpuTexture t)
        {
            var (source, m) = (new RectInt(0, 0, 10, 10), Matrix3x2.Identity);
            visible.Trim(t, ref source, ref m);
        }
        // A level's worth of pictures, each drawn for a few frames and then let go, with one always on screen.
        for (var frame = 0; frame < 10 * VisibleArea.ForgetAfterFrames; frame++)
        {
            Draw(kept);
            if (frame % 50 == 0)
            {
                var gone = WithOpaque(10, 10, (1, 1));
                for (var i = 0; i < 3; i++) Draw(gone);
            }
            visible.EndFrame();
        }
        // What was drawn in the last two sweeps' time at most: the one on screen and the latest few let go.
        Assert.InRange(visible.Count, 1, 1 + 2 * VisibleArea.ForgetAfterFrames / 50);
    }

    private static void AssertNear(Vector2 a, Vector2 b) => Assert.True(Vector2.Distance(a, b) < 1e-3f, $"{a} vs {b}");

    [Fact]
    public void Atlas_shelves_fill_rows_then_report_full_until_reset()
    {
        var s = new AtlasShelves(10);
        Assert.Equal((0, 0), s.Place(6, 3));
        Assert.Equal((6, 0), s.Place(4, 5));
        Assert.Equal((0, 5), s.Place(5, 5)); // next row starts above the tallest of the first
        Assert.Null(s.Place(11, 1));
        Assert.False(s.Full);
        Assert.Null(s.Place(6, 1));
        Assert.True(s.Full);
        s.Reset();
        Assert.Equal((0, 0), s.Place(10, 10));
    }

    [Fact]
    public void Atlas_padding_repeats_the_edge_pixels_as_clamping_would()
    {
        var t = new CpuTexture(2, 2, "t");
        t.SetPixel(0, 0, new Color32(1, 0, 0, 255));
        t.SetPixel(1, 0, new Color32(2, 0, 0, 255));
        t.SetPixel(0, 1, new Color32(3, 0, 0, 255));
        t.SetPixel(1, 1, new Color32(4, 0, 0, 255));
        const int p = GpuTextures.Pad, w = 2 + 2 * p, rows = 2 + 2 * p;
        var packed = new Color32[w * rows];
        GpuTextures.Pack(t, -p, 1 + p, packed);
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < w; x++)
                Assert.Equal(t.GetPixel(Math.Clamp(x - p, 0, 1), Math.Clamp(y - p, 0, 1)), packed[y * w + x]);
    }

    // Item placed at (x, y) as a 10×10 square → may it touch a mask of two 10×10 shapes at (0, 0) and (100, 0)?
    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(50, 0, false)]     // between the shapes, though inside their joint bounds
    [InlineData(10.5f, 0, true)]   // within a pixel of an edge still counts
    [InlineData(0, 30, false)]
    [InlineData(95, -5, true)]
    public void Items_clear_of_every_mask_shape_are_told_apart(float x, float y, bool overlaps)
    {
        var t = new MaskTarget();
        var disc = new CpuTexture(4, 4, "disc");
        t.BeginShapes();
        foreach (var at in new[] { 0f, 100f })
            t.AddShape(new MaskTarget.Shape(disc, 1, 7, new RectInt(0, 0, 4, 4), Matrix3x2.CreateScale(10) * Matrix3x2.CreateTranslation(at, 0), 0.2f));
        var item = MaskTarget.Bounds.Of(Matrix3x2.CreateScale(10) * Matrix3x2.CreateTranslation(x, y));
        Assert.Equal(overlaps, t.MayOverlap(item));
        t.BeginShapes();
        Assert.False(t.MayOverlap(item)); // no shapes: nothing is inside
    }
}
