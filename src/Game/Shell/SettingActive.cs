using TouchCare.Platform.Core;

namespace TouchCare.Game.Shell;

/// <summary>For any scene's settings button: opens the persistent settings dialog.</summary>
public class SettingActive : Behaviour
{
    public void OnSettingButtonClicked() => SettingPanel.instance?.OpenSettingPanel();
}
