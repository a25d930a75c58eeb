using TouchCare.Platform.Desktop;

namespace TouchCare.Platform.Tests.Desktop;

public class ScreenPlacementTests
{
    // Window size → the virtual screen's box in it (whole pixels, centred, 9:16 to within a pixel).
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(800, 700, 203, 0, 394, 700)]
    [InlineData(500, 1000, 0, 56, 500, 889)]
    [InlineData(721, 1281, 0, 0, 721, 1281)]
    public void The_window_letterboxes_the_virtual_screen_on_whole_pixels(int w, int h, int x, int y, int bw, int bh)
    {
        var at = ScreenPlacement.Letterboxed(w, h);
        Assert.Equal((x, y, bw, bh), ((int)at.X, (int)at.Y, (int)at.Width, (int)at.Height));
        Assert.Equal((float)x, at.X);
        Assert.Equal(x > 0 || y > 0 || bw < w || bh < h, at.HasBars);

        // The box and its bars cover every pixel of the window once.
        var covered = new int[w * h];
        var (top, bottom, left, right) = at.Bars();
        foreach (var (rx, ry, rw, rh) in new[] { top, bottom, left, right, (x, y, bw, bh) })
            for (var py = ry; py < ry + rh; py++)
                for (var px = rx; px < rx + rw; px++)
                    covered[py * w + px]++;
        Assert.All(covered, n => Assert.Equal(1, n));
    }

    // Asked-for window, screen → the window opened: scaled down to fit, keeping its shape.
    [Theory]
    [InlineData(540, 960, 1280, 1024, 540, 960)]       // fits
    [InlineData(1280, 1024, 1280, 1024, 1280, 1024)]   // exactly
    [InlineData(3000, 3000, 1280, 1024, 1024, 1024)]
    [InlineData(3000, 1000, 1280, 1024, 1280, 426)]
    [InlineData(16384, 2, 1280, 1024, 1280, 1)]        // never thinner than a pixel
    [InlineData(3000, 3000, 0, 0, 3000, 3000)]         // the screen's size unknown: as asked
    public void A_window_larger_than_the_screen_is_scaled_down_to_fit_it(int w, int h, int screenW, int screenH, int fitW, int fitH) =>
        Assert.Equal((fitW, fitH), ScreenPlacement.FitWindow(w, h, screenW, screenH));
}
