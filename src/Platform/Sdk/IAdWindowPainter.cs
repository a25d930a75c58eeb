namespace TouchCare.Platform.Sdk;

/// <summary>Draws the advert network's windows and banner strip above every canvas (the UI layer provides it).</summary>
public interface IAdWindowPainter
{
    void Paint(AdWindow? window, BannerView? banner);
}
