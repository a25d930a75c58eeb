namespace TouchCare.Platform.Sdk;

/// <summary>An error reported by the advert network, with its text form.</summary>
public sealed record AdError(int Code, string Message)
{
    public static readonly AdError NoFill = new(204, "no fill");
    public static readonly AdError Offline = new(-1009, "network unavailable");
    public static readonly AdError OpenFailed = new(600, "advert failed to open");
    public static readonly AdError StartFailed = new(-1, "SDK failed to start");

    public override string ToString() => $"{Code}: {Message}";
}
