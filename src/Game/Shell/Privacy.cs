using TouchCare.Platform.Core;

namespace TouchCare.Game.Shell;

/// <summary>For a privacy link button: opens the privacy page.</summary>
public class Privacy : Behaviour
{
    public void Pri() => World.Current.Sdk.Urls.Open(ShellSettings.PrivacyPolicyUrl);
}
