using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

/// <summary>The stand-ins for the advert, analytics, haptics, web and OS services of one World.</summary>
public sealed class SdkServices
{
    internal SdkServices(World world, string? dataDirectory)
    {
        DataDirectory = dataDirectory;
        var timers = new SdkTimers(world);
        Ads = new SimMediationSdk(world, timers);
        Analytics = new SimAnalyticsSdk(world, timers, dataDirectory);
        Haptics = new Haptics(world);
        Urls = new UrlOpener(world);
        Web = new LocalWebFetch(world);
    }

    /// <summary>The player's data folder (analytics.jsonl lives here); none in tests unless set.</summary>
    public string? DataDirectory { get; }

    /// <summary>The simulated advert mediation network.</summary>
    public SimMediationSdk Ads { get; }

    public SimAnalyticsSdk Analytics { get; }
    public Haptics Haptics { get; }
    public UrlOpener Urls { get; }

    /// <summary>The web the game fetches from: a stand-in that serves only what it was given, unless a real one is set.</summary>
    public IWebFetch Web { get; set; }

    /// <summary>This game's store identifier and the apps installed beside it.</summary>
    public InstalledApps Apps { get; } = new();
}
