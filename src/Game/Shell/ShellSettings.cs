namespace TouchCare.Game.Shell;

/// <summary>The addresses the settings dialog opens, in one place.</summary>
public static class ShellSettings
{
    public const string ApplicationId = "com.brindlequay.touchcare";
    public const string PrivacyPolicyUrl = "https://brindlequay.example/privacy-policy";
    public const string MoreGamesUrl = "https://play.google.com/store/apps/dev?id=brindlequay";
    public const string StorePageUrl = "https://play.google.com/store/apps/details?id=";
}
