using System.Numerics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tests.Rendering;

public class LetterboxTests
{
    // Window size, a window pixel (top-left origin) and the virtual point (bottom-left origin) it maps to.
    [Theory]
    [InlineData(540, 960, 0f, 0f, 0f, 1280f)]        // default window: exact 0.75 scale
    [InlineData(540, 960, 270f, 480f, 360f, 640f)]
    [InlineData(540, 960, 540f, 960f, 720f, 0f)]
    [InlineData(1280, 1280, 280f, 1280f, 0f, 0f)]    // wide window: 280 px bars left and right
    [InlineData(720, 2560, 0f, 640f, 0f, 1280f)]     // tall window: bars above and below
    public void Window_pixels_map_onto_the_virtual_screen(int w, int h, float wx, float wy, float vx, float vy)
    {
        var v = Letterbox.Fit(w, h).WindowToVirtual(new Vector2(wx, wy));
        Assert.True(Vector2.Distance(new Vector2(vx, vy), v) < 0.01f, $"got {v}");
    }

    [Fact]
    public void A_pointer_on_the_bars_is_outside_the_screen() =>
        Assert.False(Letterbox.Fit(1280, 1280).Contains(new Vector2(100, 600)));
}
