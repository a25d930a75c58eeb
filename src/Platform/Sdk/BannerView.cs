namespace TouchCare.Platform.Sdk;

/// <summary>
/// A banner strip at the top or bottom centre of the screen. It shows itself once loaded unless
/// hidden; a destroyed view does nothing more.
/// </summary>
public sealed class BannerView
{
    /// <summary>Size of the strip in virtual pixels: the full width of the screen.</summary>
    public const float WidthPixels = 720f;
    public const float HeightPixels = 110f;

    private readonly SimMediationSdk _sdk;
    private int _fillCounter;

    internal BannerView(SimMediationSdk sdk, BannerPosition position) { _sdk = sdk; Position = position; }

    public BannerPosition Position { get; }
    public bool IsLoaded { get; private set; }
    public bool IsVisible { get; private set; } = true;
    public bool IsDestroyed { get; private set; }
    /// <summary>Drawn now: loaded, not hidden, not destroyed.</summary>
    public bool IsShowing => IsLoaded && IsVisible && !IsDestroyed;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;

    public void Load()
    {
        _sdk.Record(AdUnitKind.Banner, "load");
        if (IsDestroyed || !_sdk.IsInitialized) return;
        _sdk.Timers.After(_sdk.Settings.Banner.LoadSeconds, () =>
        {
            if (IsDestroyed) return;
            var error = _sdk.Settings.Offline ? AdError.Offline
                : SimMediationSdk.Fills(_sdk.Settings.Banner.Fill, ref _fillCounter) ? null : AdError.NoFill;
            if (error is null)
            {
                IsLoaded = true;
                _sdk.Repaint();
                _sdk.Timers.Post(() => Loaded?.Invoke());
            }
            else _sdk.Timers.Post(() => LoadFailed?.Invoke(error));
        });
    }

    public void Show()
    {
        if (IsDestroyed) return;
        IsVisible = true;
        _sdk.Repaint();
    }

    public void Hide()
    {
        IsVisible = false;
        _sdk.Repaint();
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsVisible = false;
        _sdk.BannerDestroyed(this);
    }
}
