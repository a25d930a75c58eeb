using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

/// <summary>
/// Draws the advert network with the UI engine: the full-screen window on an overlay canvas above
/// every other canvas (the only UI that takes input while it is up), the banner on a canvas over the
/// scenes' canvases. Both canvases are persistent and made the first time they are needed, in the
/// World that is current then; one that was destroyed is made again.
/// </summary>
public sealed class AdCanvasPainter : IAdWindowPainter
{
    private AdWindowCanvas? _window;
    private BannerStrip? _banner;

    /// <summary>The window's UI, once an advert or the privacy window has been shown.</summary>
    public AdWindowCanvas? WindowCanvas => _window;
    public BannerStrip? BannerCanvas => _banner;

    public void Paint(AdWindow? window, BannerView? banner)
    {
        if (window is not null)
        {
            if (_window is null || !_window.IsLive) _window = new AdWindowCanvas();
            _window.Show(window);
        }
        else if (_window is { IsLive: true }) _window.Hide();

        if (banner is not null)
        {
            if (_banner is null || !_banner.IsLive) _banner = new BannerStrip();
            _banner.Show(banner);
        }
        else if (_banner is { IsLive: true }) _banner.Hide();
    }
}
