namespace TouchCare.Platform.Sdk;

/// <summary>The only addresses the game reaches: absolute http or https ones with a host.</summary>
public static class WebAddress
{
    public static bool TryParse(string? address, out Uri uri)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var parsed) &&
            (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps) && !string.IsNullOrEmpty(parsed.Host))
        {
            uri = parsed;
            return true;
        }
        uri = null!;
        return false;
    }

    public static bool IsWeb(string? address) => TryParse(address, out _);
}
