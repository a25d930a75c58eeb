/*
 * Checks that an ArtLibrary turns SVG files into sprites of the right size, shares what it has
 * loaded and reports files it cannot find. TempAssets writes one SVG into a fresh folder, and most
 * tests load it through a library of their own. The warm-up test calls the rasteriser directly,
 * and the last test reads the real assets through the shared library.
 */
using System.Numerics;
using TouchCare.Platform.Art;

namespace TouchCare.Platform.Tests.Art;

public class ArtLibraryTests
{
    /// <summary>
    /// The folders mirror the arguments of Sprite: "scene", "family", "thing" is looked up as
    /// art/scene/family/thing.svg under the returned root.
    /// </summary>
    private static string TempAssets(string svg)
    {
        var root = TempFolders.Make("touchcare-art-");
        var dir = Path.Combine(root, "art", "scene", "family");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "thing.svg"), svg);
        return root;
    }

    private const string HalfRed = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20">
          <rect x="0" y="0" width="20" height="20" fill="#ff0000"/>
        </svg>
        """;

    [Fact]
    public void Svg_is_rasterised_at_one_pixel_per_unit_with_a_centred_pivot()
    {
        var lib = new ArtLibrary(TempAssets(HalfRed));

        var s = lib.Sprite("scene", "family", "thing");

        Assert.Equal((40, 20), (s.texture.Width, s.texture.Height));
        // A hundred pixels make one world unit, so 40 by 20 pixels measure 0.4 by 0.2.
        Assert.Equal(new Vector2(0.4f, 0.2f), s.size);
        Assert.Equal(new Vector2(0.5f, 0.5f), s.pivot);
        Assert.Equal(new TouchCare.Platform.Rendering.Color32(255, 0, 0, 255), s.texture.GetPixel(5, 10));
        // x 35 lies in the right half, which the rectangle does not cover, so it must stay
        // transparent.
        Assert.Equal(0, s.texture.GetPixel(35, 10).a);
    }

    [Fact]
    public async Task The_warm_up_picture_draws_every_kind_of_shape_it_holds()
    {
        // A picture that failed to parse would leave the SVG code cold without a word.
        var t = await SvgRasterizer.WarmUpInBackground();
        Assert.Equal((8, 8), (t.Width, t.Height));
        Assert.Equal(0, t.GetPixel(0, 0).a); // outside the clip
        Assert.NotEqual(0, t.GetPixel(4, 4).a);
    }

    [Fact]
    public void Files_are_rasterised_once_and_shared()
    {
        var lib = new ArtLibrary(TempAssets(HalfRed));

        var a = lib.Sprite("scene", "family", "thing");
        var b = lib.Sprite("scene", "family", "thing");
        var other = lib.Sprite("scene", "family", "thing", new Vector2(0, 0));

        Assert.Same(a, b);
        // Another pivot needs its own sprite, yet the pixels are shared. The count below stays at
        // 1 because it counts files, not sprites.
        Assert.Same(a.texture, other.texture);
        Assert.Equal(Vector2.Zero, other.pivot);
        Assert.Equal(1, lib.LoadedCount);
    }

    [Fact]
    public void A_missing_file_throws_naming_its_path()
    {
        var lib = new ArtLibrary(TempAssets(HalfRed));

        var ex = Assert.Throws<FileNotFoundException>(() => lib.Sprite("scene", "family", "nothing"));

        Assert.Contains(Path.Combine("art", "scene", "family", "nothing.svg"), ex.Message);
    }

    [Fact]
    public void The_shipped_assets_are_found_and_the_common_art_loads()
    {
        var lib = ArtLibrary.Shared;
        foreach (var name in new[] { "bubble", "star", "sponge" })
        {
            var s = lib.Sprite("common", "demo", name);
            // One fully opaque pixel is required, so a file that loads but draws nothing fails
            // too.
            Assert.Contains(s.texture.Pixels, p => p.a == 255);
        }
    }
}
