using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

/// <summary>
/// A simulated advert mediation network for the desktop: no network, no files. Set-up with a
/// privacy window, an interstitial, a rewarded-video, a rewarded-interstitial and an app-open unit,
/// and banner views. Loads take their configured real time; a shown advert is a blocking window
/// (the game freezes, focus goes away) that raises "opened" in its first frame; when it closes the
/// other events arrive on the main thread in order (earned, closed), followed by the focus coming back.
/// </summary>
public sealed class SimMediationSdk
{
    private readonly World _world;
    private readonly List<AdRequest> _requests = new();
    private bool _privacyShown;

    internal SimMediationSdk(World world, SdkTimers timers)
    {
        _world = world;
        Timers = timers;
        Interstitial = new FullScreenAdUnit(this, AdUnitKind.Interstitial);
        RewardedVideo = new FullScreenAdUnit(this, AdUnitKind.RewardedVideo);
        RewardedInterstitial = new FullScreenAdUnit(this, AdUnitKind.RewardedInterstitial);
        AppOpen = new FullScreenAdUnit(this, AdUnitKind.AppOpen);
    }

    internal SdkTimers Timers { get; }

    /// <summary>The SDK's own log tag.</summary>
    public string LogTag => "[SimAds]";

    public AdNetworkSettings Settings { get; } = new();
    public SdkConfiguration? Configuration { get; private set; }
    public bool IsStarted { get; private set; }
    /// <summary>Started successfully: loads are served from now on.</summary>
    public bool IsInitialized { get; private set; }
    /// <summary>When on, a failed rewarded-video load is retried by the SDK after a delay.</summary>
    public bool RewardedAutoRetry { get; set; }

    /// <summary>The start has finished: success flag and, on failure, the error.</summary>
    public event Action<bool, AdError?>? Initialized;

    public FullScreenAdUnit Interstitial { get; }
    public FullScreenAdUnit RewardedVideo { get; }
    public FullScreenAdUnit RewardedInterstitial { get; }
    public FullScreenAdUnit AppOpen { get; }

    /// <summary>The newest banner view that is not destroyed.</summary>
    public BannerView? Banner { get; private set; }
    /// <summary>The window on screen, if any.</summary>
    public AdWindow? CurrentWindow { get; private set; }
    /// <summary>Draws the windows and the banner; the UI painter is made the first time something shows.</summary>
    public IAdWindowPainter? Painter { get; set; }

    /// <summary>Every load, show and start request, in order.</summary>
    public IReadOnlyList<AdRequest> Requests => _requests;

    /// <summary>The network-wide question whether a rewarded video is ready.</summary>
    public bool IsRewardedVideoLoaded() => RewardedVideo.IsLoaded;

    public void ApplyConfiguration(SdkConfiguration configuration) => Configuration = configuration;

    /// <summary>Starts the SDK once: the privacy window first (when asked for), then the initialised event.</summary>
    public void Start()
    {
        Record(AdUnitKind.Privacy, "start");
        if (IsStarted) return;
        IsStarted = true;
        if (Configuration is { PrivacyDialog: true } && Settings.PrivacyWindow && !_privacyShown)
        {
            _privacyShown = true;
            Open(new AdWindow(this, AdUnitKind.Privacy, Settings.PrivacyWindowSeconds, 0f, -1f,
                Configuration.PrivacyPolicyUrl, null, FinishStart)
            {
                UserAgreementUrl = string.IsNullOrEmpty(Configuration.UserAgreementUrl) ? Settings.UserAgreementUrl : Configuration.UserAgreementUrl,
            });
            return;
        }
        FinishStart();
    }

    private void FinishStart() => Timers.After(Settings.StartSeconds, () =>
    {
        var ok = !Settings.StartFails;
        IsInitialized = ok;
        Timers.Post(() => Initialized?.Invoke(ok, ok ? null : AdError.StartFailed));
    });

    public BannerView CreateBanner(BannerPosition position)
    {
        var view = new BannerView(this, position);
        Banner = view;
        Repaint();
        return view;
    }

    public FullScreenAdUnit Unit(AdUnitKind kind) => kind switch
    {
        AdUnitKind.Interstitial => Interstitial,
        AdUnitKind.RewardedVideo => RewardedVideo,
        AdUnitKind.RewardedInterstitial => RewardedInterstitial,
        AdUnitKind.AppOpen => AppOpen,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>Brings the drawn windows and banner up to date; called whenever what they show changes.</summary>
    internal void Repaint()
    {
        var banner = Banner is { IsShowing: true } ? Banner : null;
        if (Painter is null && CurrentWindow is null && banner is null) return;
        (Painter ??= new AdCanvasPainter()).Paint(CurrentWindow, banner);
    }

    // ---- inside the SDK -----------------------------------------------------------------

    internal void Record(AdUnitKind unit, string what) =>
        _requests.Add(new AdRequest(unit, what, GameClock.Seconds(_world.Clock.RealTicks)));

    internal void Open(AdWindow window)
    {
        CurrentWindow = window;
        _world.Overlays.Add(window);
        if (window.Kind != AdUnitKind.Privacy) _world.SetFocus(false);
        Repaint();
    }

    internal void WindowClosed(AdWindow window)
    {
        _world.Overlays.Remove(window);
        if (CurrentWindow == window) CurrentWindow = null;
        Repaint();
    }

    internal void BannerDestroyed(BannerView view)
    {
        if (Banner == view) Banner = null;
        Repaint();
    }

    internal static bool Fills(AdFill fill, ref int counter) => fill switch
    {
        AdFill.Always => true,
        AdFill.Never => false,
        _ => counter++ % 2 == 0,
    };
}
