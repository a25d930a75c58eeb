using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

/// <summary>The stand-ins for the advert, analytics, haptics and OS services.</summary>
public sealed class SdkServices
{
    private readonly World _world;
    internal SdkServices(World world, string? dataDirectory) { _world = world; DataDirectory = dataDirectory; }
    public string? DataDirectory { get; }
}
