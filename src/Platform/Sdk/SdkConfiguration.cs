namespace TouchCare.Platform.Sdk;

/// <summary>The set-up the game hands the advert network before starting it.</summary>
public sealed class SdkConfiguration
{
    public bool PrivacyDialog { get; init; }
    public string? PrivacyPolicyUrl { get; init; }
    public string? UserAgreementUrl { get; init; }
}
