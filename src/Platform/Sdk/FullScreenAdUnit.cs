namespace TouchCare.Platform.Sdk;

/// <summary>
/// One full-screen advert unit (interstitial, rewarded video, rewarded interstitial, app-open):
/// NotLoaded → Loading → Loaded → Showing → NotLoaded. Every event reaches the game on the main
/// thread, never inside the call that caused it.
/// </summary>
public sealed class FullScreenAdUnit
{
    private readonly SimMediationSdk _sdk;
    private int _fillCounter;
    private bool _openedRaised;

    internal FullScreenAdUnit(SimMediationSdk sdk, AdUnitKind kind) { _sdk = sdk; Kind = kind; }

    public AdUnitKind Kind { get; }
    public AdUnitState State { get; internal set; }
    public bool IsLoaded => State == AdUnitState.Loaded;
    public bool IsRewarded => Kind is AdUnitKind.RewardedVideo or AdUnitKind.RewardedInterstitial;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Opened;
    public event Action<AdError>? OpenFailed;
    public event Action? Closed;
    public event Action? Earned;

    private AdUnitSettings Settings => _sdk.Settings.For(Kind);

    /// <summary>Asks for an advert. Ignored before the SDK has started and while one is loading, loaded or showing.</summary>
    public void Load()
    {
        _sdk.Record(Kind, "load");
        if (!_sdk.IsInitialized || State != AdUnitState.NotLoaded) return;
        State = AdUnitState.Loading;
        _sdk.Timers.After(Settings.LoadSeconds, FinishLoad);
    }

    private void FinishLoad()
    {
        if (State != AdUnitState.Loading) return;
        var error = _sdk.Settings.Offline ? AdError.Offline
            : SimMediationSdk.Fills(Settings.Fill, ref _fillCounter) ? null : AdError.NoFill;
        if (error is null)
        {
            State = AdUnitState.Loaded;
            _sdk.Timers.Post(() => Loaded?.Invoke());
            return;
        }
        State = AdUnitState.NotLoaded;
        _sdk.Timers.Post(() => LoadFailed?.Invoke(error));
        if (Kind == AdUnitKind.RewardedVideo && _sdk.RewardedAutoRetry)
            _sdk.Timers.After(_sdk.Settings.RewardedRetrySeconds, Load);
    }

    /// <summary>Shows the loaded advert in a full-screen window; does nothing when none is loaded.</summary>
    public void Show()
    {
        _sdk.Record(Kind, "show");
        if (State != AdUnitState.Loaded) return;
        if (Settings.OpenFails)
        {
            State = AdUnitState.NotLoaded;
            _sdk.Timers.Post(() => OpenFailed?.Invoke(AdError.OpenFailed));
            return;
        }
        State = AdUnitState.Showing;
        _openedRaised = false;
        var window = new AdWindow(_sdk, Kind, Settings.DurationSeconds, Settings.CloseableAfterSeconds,
            IsRewarded ? Settings.RewardAfterSeconds : -1f, null, this);
        _sdk.Open(window);
    }

    /// <summary>Test hook: an advert is ready now, whatever the settings.</summary>
    internal void ForceLoaded()
    {
        if (State == AdUnitState.Showing) return;
        State = AdUnitState.Loaded;
        _sdk.Timers.Post(() => Loaded?.Invoke());
    }

    /// <summary>The window is on screen: "opened" is raised once per showing, at once (the game is frozen, so nothing can queue it).</summary>
    internal void WindowOpened()
    {
        if (_openedRaised) return;
        _openedRaised = true;
        Opened?.Invoke();
    }

    /// <summary>The window has gone: the unit is empty again and the rest of the showing's events arrive in order.</summary>
    internal void WindowClosed(bool earned)
    {
        State = AdUnitState.NotLoaded;
        if (!_openedRaised)
        {
            // Closed before its first frame: "opened" still comes first.
            _openedRaised = true;
            _sdk.Timers.Post(() => Opened?.Invoke());
        }
        if (earned) _sdk.Timers.Post(() => Earned?.Invoke());
        _sdk.Timers.Post(() => Closed?.Invoke());
    }
}
