namespace TouchCare.Platform.Sdk;

/// <summary>How one simulated advert unit behaves. Times are real seconds.</summary>
public sealed class AdUnitSettings
{
    public float LoadSeconds { get; set; } = 1f;
    public AdFill Fill { get; set; } = AdFill.Always;
    public bool OpenFails { get; set; }
    /// <summary>The window closes by itself after this long.</summary>
    public float DurationSeconds { get; set; } = 3f;
    /// <summary>The close button is offered after this long.</summary>
    public float CloseableAfterSeconds { get; set; } = 1f;
    /// <summary>Rewarded units grant the reward when their countdown reaches zero.</summary>
    public float RewardAfterSeconds { get; set; } = 5f;
}

/// <summary>Timings, fill and failures of the simulated advert network; every value can be changed at run time.</summary>
public sealed class AdNetworkSettings
{
    public float StartSeconds { get; set; } = 0.5f;
    public bool StartFails { get; set; }
    /// <summary>Every load fails after its delay with "network unavailable".</summary>
    public bool Offline { get; set; }
    /// <summary>Show the privacy window once, before the SDK reports its start.</summary>
    public bool PrivacyWindow { get; set; } = true;
    public float PrivacyWindowSeconds { get; set; } = 2f;
    /// <summary>The network's own user agreement, linked from the privacy window when the game gives none.</summary>
    public string UserAgreementUrl { get; set; } = "https://ads.example.com/user-agreement";
    /// <summary>Delay of the SDK's own retry of a failed rewarded-video load (when switched on).</summary>
    public float RewardedRetrySeconds { get; set; } = 5f;

    public AdUnitSettings Interstitial { get; } = new() { LoadSeconds = 1f, DurationSeconds = 3f, CloseableAfterSeconds = 1f };
    public AdUnitSettings RewardedVideo { get; } = new() { LoadSeconds = 1.5f, DurationSeconds = 6f, CloseableAfterSeconds = 0f, RewardAfterSeconds = 5f };
    public AdUnitSettings RewardedInterstitial { get; } = new() { LoadSeconds = 1.5f, DurationSeconds = 6f, CloseableAfterSeconds = 0f, RewardAfterSeconds = 5f };
    public AdUnitSettings AppOpen { get; } = new() { LoadSeconds = 1f, DurationSeconds = 2f, CloseableAfterSeconds = 0f };
    public AdUnitSettings Banner { get; } = new() { LoadSeconds = 0.5f };

    public AdUnitSettings For(AdUnitKind kind) => kind switch
    {
        AdUnitKind.Interstitial => Interstitial,
        AdUnitKind.RewardedVideo => RewardedVideo,
        AdUnitKind.RewardedInterstitial => RewardedInterstitial,
        AdUnitKind.AppOpen => AppOpen,
        AdUnitKind.Banner => Banner,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
