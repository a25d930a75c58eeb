namespace TouchCare.Platform.Sdk;

/// <summary>
/// What the operating system says about apps: this game's own store identifier, and whether an app
/// with a given identifier has a launch entry on this device. The stand-in knows only the apps it is
/// told about.
/// </summary>
public sealed class InstalledApps
{
    public const string DefaultIdentifier = "com.quorvel.touchcare";

    private readonly HashSet<string> _installed = new(StringComparer.Ordinal);

    public string OwnIdentifier { get; set; } = DefaultIdentifier;

    public void Install(string identifier) => _installed.Add(identifier);

    public bool HasLaunchEntry(string identifier) => identifier == OwnIdentifier || _installed.Contains(identifier);
}
