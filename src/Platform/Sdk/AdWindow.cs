using System.Globalization;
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
    /// <summary>The user agreement address of the privacy window.</summary>
    public string? UserAgreementUrl { get; init; }

    public float ElapsedSeconds { get; private set; }
    public bool IsOpen { get; private set; } = true;
    public bool RewardEarned { get; private set; }
    public bool IsRewarded => RewardAfterSeconds >= 0;
    public bool CanClose => ElapsedSeconds >= CloseableAfterSeconds;

    /// <summary>Whole seconds until the reward, for the "Reward in N" label.</summary>
    public int RewardSecondsLeft => IsRewarded && !RewardEarned ? Math.Max(0, (int)Math.Ceiling(RewardAfterSeconds - ElapsedSeconds)) : 0;

    /// <summary>The window's heading.</summary>
    public string Title => Kind == AdUnitKind.Privacy ? "Privacy policy" : "Advert";

    /// <summary>
    /// The countdown the player sees: "Reward in N" until a rewarded advert has paid out, then
    /// "Reward granted"; other adverts count down to their close button and then show nothing.
    /// </summary>
    public string CountdownText
    {
        get
        {
            if (Kind == AdUnitKind.Privacy) return "";
            if (IsRewarded) return RewardEarned ? "Reward granted" : Format("Reward in {0}", RewardSecondsLeft);
            return CanClose ? "" : Format("Close in {0}", Math.Max(1, (int)Math.Ceiling(CloseableAfterSeconds - ElapsedSeconds)));
        }
    }

    private static string Format(string format, int n) => string.Format(CultureInfo.InvariantCulture, format, n);

    public bool IsBlocking => IsOpen;

    public void UpdateOverlay(float realDeltaSeconds)
    {
        if (!IsOpen) return;
        // "Opened" belongs to the moment the player sees the window, not to its closing: it is raised
        // in the window's first frame, while the game is frozen behind it.
        _unit?.WindowOpened();
        ElapsedSeconds += realDeltaSeconds;
        if (IsRewarded && !RewardEarned && ElapsedSeconds >= RewardAfterSeconds) RewardEarned = true;
        if (ElapsedSeconds >= DurationSeconds) Finish();
        else _sdk.Repaint();
    }

    /// <summary>The player's close button: honoured once it is offered.</summary>
    public bool Close()
    {
        if (!IsOpen || !CanClose) return false;
        Finish();
        return true;
    }

    /// <summary>Test hooks.</summary>
    internal void EarnNow()
    {
        if (!IsOpen || !IsRewarded) return;
        RewardEarned = true;
        _sdk.Repaint();
    }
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
