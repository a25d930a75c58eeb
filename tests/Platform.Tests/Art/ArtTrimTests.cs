/*
 * Checks that leaving out an SVG's transparent border changes only how much is drawn, not what is
 * seen or measured. A sprite keeps the whole canvas in rect, which gives its size and pivot, and
 * the smaller visible part in textureRect. The tests cover how that part is found, what stays the
 * same for layout and colliders, that the rendered image is identical, and which regions are
 * refused.
 */
using System.Numerics;
using TouchCare.Platform.Art;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Art;

/// <summary>
/// The drawing and collider tests put objects into the static world, so they must not run alongside
/// other tests that use it.
/// </summary>
[Collection("World")]
public class ArtTrimTests
{
    // A 200×120 canvas with a small shape off centre: most of the file is transparent border.
    private const string SmallShapeOnCanvas = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="120">
          <circle cx="150" cy="40" r="18" fill="#3080ff"/>
          <rect x="120" y="60" width="14" height="30" fill="#ff8000" opacity="0.6"/>
        </svg>
        """;

    private static ArtLibrary Library(string svg)
    {
        var root = TempFolders.Make("touchcare-trim-");
        Directory.CreateDirectory(Path.Combine(root, "art", "scene", "family"));
        File.WriteAllText(Path.Combine(root, "art", "scene", "family", "thing.svg"), svg);
        return new ArtLibrary(root);
    }

    // Opaque texels of a 40×20 texture → expected bounds (null: none).
    public static TheoryData<(int X, int Y)[], RectInt?> BoundsCases => new()
    {
        { [], null },
        { [(10, 7)], new RectInt(8, 5, 5, 5) },
        { [(0, 0)], new RectInt(0, 0, 3, 3) },                  // clamped at the top-left
        { [(39, 19), (38, 0)], new RectInt(36, 0, 4, 20) },     // clamped at the right and both rows
        { [(0, 0), (39, 19)], new RectInt(0, 0, 40, 20) },      // nothing to trim
    };

    /// <summary>
    /// The margin is two texels on each side, cut off at the edges. One texel at (10, 7) gives x 8
    /// to 12 and y 5 to 9, a 5 by 5 area; at (0, 0) only 3 by 3 is left. No visible texel gives
    /// null, not an empty rectangle.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoundsCases))]
    public void Opaque_bounds_hold_every_visible_texel_plus_the_margin((int X, int Y)[] opaque, RectInt? expected)
    {
        var t = new CpuTexture(40, 20);
        // Alpha 1 is the faintest a texel can be without vanishing, so this also checks that faint
        // edges count as visible.
        foreach (var (x, y) in opaque) t.SetPixel(x, y, new Color32(1, 2, 3, 1));

        Assert.Equal(expected, ArtLibrary.OpaqueBounds(t));
    }

    [Fact]
    public void A_trimmed_sprite_keeps_the_whole_files_size_pivot_and_collider()
    {
        var host = TestWorld.Empty();
        var s = Library(SmallShapeOnCanvas).Sprite("scene", "family", "thing", new Vector2(0.2f, 0.9f));

        Assert.Equal(new RectInt(0, 0, 200, 120), s.rect);
        Assert.Equal(new Vector2(2f, 1.2f), s.size);
        Assert.Equal(new Vector2(0.2f, 0.9f), s.pivot);
        var d = s.textureRect;
        // The shapes span about 48 by 68 pixels, some 3,700 with the margin, well under the limit
        // of 6,000.
        Assert.True(d.Width * d.Height < 200 * 120 / 4, $"drawn region {d} should be a small part of the canvas");

        // The new collider takes its size from the sprite, and it must be the full canvas, or
        // trimming would shrink the area that can be touched.
        var box = SpriteAt("s", Vector3.Zero, s).gameObject.AddComponent<BoxCollider2D>();
        Assert.Equal(new Vector2(2f, 1.2f), box.size);
        GC.KeepAlive(host);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, false, false, 0f, 1f)]
    [InlineData(0.2f, 0.9f, false, false, 0f, 1f)]
    [InlineData(0.5f, 0.5f, true, false, 0f, 1f)]
    [InlineData(0f, 1f, true, true, 30f, 1.7f)]
    [InlineData(0.7f, 0.3f, false, true, -75f, 0.45f)]
    public void A_trimmed_sprite_draws_the_same_pixels_as_the_whole_file(float px, float py, bool flipX, bool flipY, float rotation, float scale)
    {
        var host = TestWorld.Empty();
        MainCamera(new Color(0.1f, 0.2f, 0.3f, 1));
        var trimmed = Library(SmallShapeOnCanvas).Sprite("scene", "family", "thing", new Vector2(px, py));
        // Without a real trim, both renders would draw the same region and the comparison would
        // prove nothing.
        Assert.NotEqual(trimmed.rect, trimmed.textureRect);
        // Built on the same texture with no region given, so it draws the whole canvas, border
        // included.
        var whole = new Sprite(trimmed.texture, pivot: trimmed.pivot);
        // Off the texel grid, so nearest sampling never sits on a texel boundary where rounding could pick either side.
        var r = SpriteAt("s", new Vector3(0.3037f, -0.4071f, 0), trimmed, s => { s.flipX = flipX; s.flipY = flipY; });
        r.transform.localRotation = rotation;
        r.transform.localScale = new Vector3(scale, scale, 1);

        var raster = new SoftwareRasterizer();
        var a = raster.Render(Collect(host.World), 360, 640);
        // Only the sprite is swapped; object, transform, flips and camera stay, so any difference
        // in the pixels comes from the trimming. The comparison is exact, with no tolerance.
        r.sprite = whole;
        var b = raster.Render(Collect(host.World), 360, 640);

        Assert.Equal(b.Pixels, a.Pixels);
    }

    [Fact]
    public void A_drawn_region_outside_the_rect_is_refused()
    {
        var s = new Sprite(Solid(10, 10, new Color32(1, 1, 1, 255)), new RectInt(2, 2, 6, 6));

        // The rect covers 2 up to, but not including, 8 on both axes. This region starts at x 1,
        // the next one ends at 4 + 5 = 9, and the last lies inside and is accepted.
        Assert.Throws<ArgumentOutOfRangeException>(() => s.WithTextureRect(new RectInt(1, 2, 4, 4)));
        Assert.Throws<ArgumentOutOfRangeException>(() => s.WithTextureRect(new RectInt(4, 4, 5, 2)));
        Assert.Equal(new RectInt(3, 4, 2, 2), s.WithTextureRect(new RectInt(3, 4, 2, 2)).textureRect);
    }
}
