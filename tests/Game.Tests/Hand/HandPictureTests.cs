/*
 * Samples the alpha of the two hand pictures at points worked out from a table of finger bases,
 * tips and widths. Alpha turns a world point into a pixel, flipping x for the palm, so one table
 * serves both pictures. One test checks fingers, palm and wrist against those landmarks; the other
 * compares the two outlines pixel by pixel.
 */
using System.Numerics;
using TouchCare.Platform.Art;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Hand;

/// <summary>
/// The hand pictures keep the landmarks the families place their parts on (world units from the
/// picture's centre, 100 px each): worms, wounds, nails and rings sit on these fingers.
/// </summary>
public class HandPictureTests
{
    private static CpuTexture Back => ArtLibrary.Shared.TextureAt("hand/common/back_hand.svg");
    private static CpuTexture Front => ArtLibrary.Shared.TextureAt("hand/common/front_hand.svg");

    // name, base, tip, width: the back picture (thumb on the left); the palm is its mirror
    private static readonly (string Name, Vector2 Base, Vector2 Tip, float Width)[] Fingers =
    [
        ("thumb", new(-1.45f, -1.2f), new(-2.45f, 0.7f), 0.95f),
        ("index", new(-1.0f, 1.0f), new(-1.2f, 3.9f), 0.9f),
        ("middle", new(0f, 1.1f), new(0f, 4.3f), 0.92f),
        ("ring", new(1.0f, 1.0f), new(1.15f, 4.0f), 0.88f),
        ("little", new(1.75f, 0.6f), new(2.15f, 3.0f), 0.78f),
    ];

    private static byte Alpha(CpuTexture t, Vector2 world, bool mirrored = false)
    {
        // The picture's centre is pixel (300, 550) and rows count downwards: the thumb tip (-2.45,
        // 0.7) reads column 55, row 480, or column 545 when mirrored. A point off the picture
        // counts as transparent.
        var x = (int)MathF.Round(300 + 100 * (mirrored ? -world.X : world.X));
        var y = (int)MathF.Round(550 - 100 * world.Y);
        return x < 0 || y < 0 || x >= t.Width || y >= t.Height ? (byte)0 : t.GetPixel(x, y).a;
    }

    [Fact]
    public void Both_pictures_fill_each_finger_to_its_tip_and_no_further()
    {
        foreach (var (t, mirrored) in new[] { (Back, false), (Front, true) })
        {
            Assert.Equal((600, 1100), (t.Width, t.Height));
            foreach (var (name, b, tip, width) in Fingers)
            {
                var along = Vector2.Normalize(tip - b);
                // Square to the finger and 0.08 (8 pixels) inside its edge, so a soft outline does
                // not fail the check.
                var across = new Vector2(-along.Y, along.X) * (width / 2 - 0.08f);
                for (var k = 0f; k <= 1f; k += 0.1f)
                {
                    var p = Vector2.Lerp(b, tip - along * 0.1f, k);
                    Assert.True(Alpha(t, p, mirrored) == 255, $"{name} centre at {k:0.0} ({mirrored})");
                    if (k is > 0.15f and < 0.8f)
                    {
                        Assert.True(Alpha(t, p + across, mirrored) == 255, $"{name} one side at {k:0.0} ({mirrored})");
                        Assert.True(Alpha(t, p - across, mirrored) == 255, $"{name} other side at {k:0.0} ({mirrored})");
                    }
                }
                Assert.True(Alpha(t, tip + along * 0.14f, mirrored) == 0, $"{name} ends at its tip ({mirrored})");
            }
            // the back of the hand / palm, about 3.4 wide, and the wrist at the bottom, 2.6 wide
            for (var x = -1.6f; x <= 1.6f; x += 0.2f) Assert.True(Alpha(t, new(x, -1.0f)) == 255, $"palm at {x:0.0}");
            // y -5.49 is row 1099, the last of 1100; at -5.5 each sample would be off the picture
            // and read 0.
            for (var x = -1.25f; x <= 1.25f; x += 0.25f) Assert.True(Alpha(t, new(x, -5.49f)) == 255, $"wrist at {x:0.00}");
            Assert.Equal(0, Alpha(t, new(-1.6f, -5.49f)) + Alpha(t, new(1.6f, -5.49f)));
        }
    }

    [Fact]
    public void The_palm_is_the_back_mirrored_in_outline()
    {
        var (back, front) = (Back, Front);
        var differing = 0;
        for (var y = 0; y < back.Height; y++)
            for (var x = 0; x < back.Width; x++)
                if (Math.Abs(back.GetPixel(x, y).a - front.GetPixel(back.Width - 1 - x, y).a) > 64) differing++;
        // At 600 by 1100 this allows fewer than 330 pixels whose alpha differs by more than 64.
        Assert.True(differing < back.Width * back.Height / 2000, $"{differing} pixels differ in coverage");
    }
}
