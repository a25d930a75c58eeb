using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

/// <summary>
/// A full-screen window of the advert network (an advert or the privacy notice). While it is open
/// it is a blocking overlay of the World: the game is frozen and only this window runs, on real time.
/// It closes by itself after its duration, or when the player presses close once that is offered.
/// A rewarded advert grants its reward when its countdown reaches zero; closing earlier forfeits it.
/// </summary>
public sealed class AdWindow : IBlockingOverlay
{
    private readonly SimMediationSdk _sdk;
    private readonly FullScreenAdUnit? _unit;
    private readonly Action? _onClosed;

    internal AdWindow(SimMediationSdk sdk, AdUnitKind kind, float duration, float closeableAfter, float rewardAfter,
        string? detail, FullScreenAdUnit? unit, Action? onClosed = null)
    {
        _sdk = sdk;
        Kind = kind;
        DurationSeconds = duration;
        CloseableAfterSeconds = closeableAfter;
        RewardAfterSeconds = rewardAfter;
        Detail = detail;
        _unit = unit;
        _onClosed = onClosed;
    }

    public AdUnitKind Kind { get; }
    public float DurationSeconds { get; }
    public float CloseableAfterSeconds { get; }
    /// <summary>Negative for adverts without a reward.</summary>
    public float RewardAfterSeconds { get; }
    /// <summary>Extra text: the privacy policy address of the privacy window.</summary>
    public string? Detail { get; }

    public float ElapsedSeconds { get; private set; }
    public bool IsOpen { get; private set; } = true;
    public bool RewardEarned { get; private set; }
    public bool IsRewarded => RewardAfterSeconds >= 0;
    public bool CanClose => ElapsedSeconds >= CloseableAfterSeconds;

    /// <summary>Whole seconds until the reward, for the "Reward in N" label.</summary>
    public int RewardSecondsLeft => IsRewarded && !RewardEarned ? Math.Max(0, (int)Math.Ceiling(RewardAfterSeconds - ElapsedSeconds)) : 0;

    public string Caption => Kind switch
    {
        AdUnitKind.Privacy => "Privacy policy",
        _ when IsRewarded && !RewardEarned => $"Advert (simulated) - Reward in {RewardSecondsLeft}",
        _ when IsRewarded => "Advert (simulated) - Reward granted",
        _ => "Advert (simulated)",
    };

    public bool IsBlocking => IsOpen;

    public void UpdateOverlay(float realDeltaSeconds)
    {
        if (!IsOpen) return;
        ElapsedSeconds += realDeltaSeconds;
        if (IsRewarded && !RewardEarned && ElapsedSeconds >= RewardAfterSeconds) RewardEarned = true;
        if (ElapsedSeconds >= DurationSeconds) Finish();
    }

    /// <summary>The player's close button: honoured once it is offered.</summary>
    public bool Close()
    {
        if (!IsOpen || !CanClose) return false;
        Finish();
        return true;
    }

    /// <summary>Test hooks.</summary>
    internal void EarnNow() { if (IsOpen && IsRewarded) RewardEarned = true; }
    internal void CloseNow() => Finish();

    private void Finish()
    {
        if (!IsOpen) return;
        IsOpen = false;
        _sdk.WindowClosed(this);
        _unit?.WindowClosed(RewardEarned);
        _onClosed?.Invoke();
        if (_unit is not null) _sdk.Timers.Post(() => World.Current.SetFocus(true));
    }
}
