using TouchCare.Platform.Sdk;

namespace TouchCare.Platform.Testing;

public sealed partial class GameHost
{
    private AdNetworkHandle? _adNetwork;

    /// <summary>A handle on the simulated advert network.</summary>
    public AdNetworkHandle AdNetwork => _adNetwork ??= new AdNetworkHandle(World.Sdk.Ads);

    public IReadOnlyList<AnalyticsEvent> AnalyticsEvents => World.Sdk.Analytics.Events;
    public IReadOnlyList<HapticImpact> HapticImpacts => World.Sdk.Haptics.Impacts;
    public IReadOnlyList<string> OpenedUrls => World.Sdk.Urls.Opened;

    /// <summary>Test control of the simulated advert network: timings, fill, failures and the window on screen.</summary>
    public sealed class AdNetworkHandle
    {
        private static readonly AdUnitKind[] AllUnits =
            [AdUnitKind.Interstitial, AdUnitKind.RewardedVideo, AdUnitKind.RewardedInterstitial, AdUnitKind.AppOpen, AdUnitKind.Banner];

        internal AdNetworkHandle(SimMediationSdk sdk) => Sdk = sdk;

        public SimMediationSdk Sdk { get; }
        public AdNetworkSettings Settings => Sdk.Settings;
        public AdWindow? Window => Sdk.CurrentWindow;
        public IReadOnlyList<AdRequest> Requests => Sdk.Requests;

        /// <summary>Start and loads complete at once (their events still arrive on the main thread); no privacy window.</summary>
        public AdNetworkHandle Instant()
        {
            Settings.StartSeconds = 0;
            Settings.PrivacyWindow = false;
            foreach (var u in AllUnits) Settings.For(u).LoadSeconds = 0;
            return this;
        }

        /// <summary>Loads of these units (all when none given) find no advert.</summary>
        public AdNetworkHandle NoFill(params AdUnitKind[] units)
        {
            foreach (var u in units.Length == 0 ? AllUnits : units) Settings.For(u).Fill = AdFill.Never;
            return this;
        }

        public AdNetworkHandle Fill(params AdUnitKind[] units)
        {
            foreach (var u in units.Length == 0 ? AllUnits : units) Settings.For(u).Fill = AdFill.Always;
            return this;
        }

        /// <summary>Showing these units fails to open.</summary>
        public AdNetworkHandle FailOpen(params AdUnitKind[] units)
        {
            foreach (var u in units) Settings.For(u).OpenFails = true;
            return this;
        }

        public AdNetworkHandle FailStart() { Settings.StartFails = true; return this; }
        public AdNetworkHandle Offline() { Settings.Offline = true; return this; }

        public AdUnitState State(AdUnitKind unit) => Sdk.Unit(unit).State;

        /// <summary>Makes an advert of this unit ready now.</summary>
        public void ForceLoaded(AdUnitKind unit) => Sdk.Unit(unit).ForceLoaded();

        /// <summary>Closes the window on screen at once; false when there is none.</summary>
        public bool CloseNow()
        {
            if (Window is not { } w) return false;
            w.CloseNow();
            return true;
        }

        /// <summary>Grants the reward of the rewarded advert on screen, as if its countdown had run out.</summary>
        public bool EarnNow()
        {
            if (Window is not { IsRewarded: true } w) return false;
            w.EarnNow();
            return true;
        }

        /// <summary>Earns the reward and closes the window.</summary>
        public bool WatchToEnd() => EarnNow() && CloseNow();

        public int Count(AdUnitKind unit, string what) => Requests.Count(r => r.Unit == unit && r.What == what);
    }
}
