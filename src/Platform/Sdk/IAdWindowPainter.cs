namespace TouchCare.Platform.Sdk;

/// <summary>
/// Shows the advert network's window and banner strip. Called whenever either changes (a window opens,
/// counts down or closes; a banner loads, shows, hides or goes); null means nothing of that kind is up.
/// </summary>
public interface IAdWindowPainter
{
    void Paint(AdWindow? window, BannerView? banner);
}
