/*
 * Checks the pixels of a captured picture and of the PNG codec. The capture tests start an empty
 * world, add a camera and one sprite, then read back single pixels; 100 px make one world unit and
 * world (0, 0) lands on screen (360, 640). The PNG test works on a bare texture and needs no
 * world.
 */
using System.Numerics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tests.Core;
using static TouchCare.Platform.Tests.Rendering.RenderFixture;

namespace TouchCare.Platform.Tests.Rendering;

[Collection("World")]
public class CaptureTests
{
    [Fact]
    public void Capture_is_screen_sized_transparent_and_the_right_way_up()
    {
        var host = TestWorld.Empty();
        var cam = MainCamera(Color.green); // the capture ignores the background
        // A 20×20 px sprite whose top half is red and bottom half blue, at world (-2, 3) → screen (160, 940).
        var t = new CpuTexture(20, 20);
        for (var y = 0; y < 20; y++) for (var x = 0; x < 20; x++) t.SetPixel(x, y, y < 10 ? new Color32(255, 0, 0, 255) : new Color32(0, 0, 255, 255));
        t.Apply();
        SpriteAt("s", new Vector3(-2, 3, 0), new Sprite(t));

        var shot = host.World.Rendering.Capture(cam);

        Assert.Equal((720, 1280), (shot.Width, shot.Height));
        Assert.Equal(new Color32(0, 0, 0, 0), shot.GetPixel(10, 10));
        // Rows count from the top while screen y counts from the bottom, hence 1280 - y. The
        // sprite spans screen y 930 to 950, so 945 is in its upper half and 935 in its lower.
        Assert.Equal(new Color32(255, 0, 0, 255), shot.GetPixel(160, 1280 - 945)); // above the centre: red
        Assert.Equal(new Color32(0, 0, 255, 255), shot.GetPixel(160, 1280 - 935)); // below: blue
        Assert.Equal(0, shot.GetPixel(160, 1280 - 955).a);                          // past the top edge
    }

    [Fact]
    public void Half_transparent_sprite_keeps_its_alpha_on_the_transparent_clear()
    {
        var host = TestWorld.Empty();
        var cam = MainCamera();
        SpriteAt("s", Vector3.Zero, new Sprite(Solid(10, 10, new Color32(255, 255, 255, 255))), r => r.color = Color.white.WithAlpha(0.5f));

        var px = host.World.Rendering.Capture(cam).GetPixel(360, 639);

        // White at tint alpha 0.5 gives 0.5 · 255 = 127.5; the range leaves room for rounding.
        Assert.InRange(px.a, 126, 129);
    }

    [Fact]
    public void Png_round_trip_keeps_pixels()
    {
        var t = new CpuTexture(3, 2);
        t.SetPixel(0, 0, new Color32(255, 0, 0, 255));
        t.SetPixel(2, 1, new Color32(10, 20, 30, 128));

        var back = PngCodec.Decode(PngCodec.Encode(t));

        Assert.Equal((3, 2), (back.Width, back.Height));
        Assert.Equal(t.Pixels, back.Pixels);
    }
}
