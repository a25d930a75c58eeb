using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Shell;

/// <summary>
/// The scene's haptics service. Awake: a second one in the scene removes only itself; the first
/// registers and takes the player's choice from the settings dialog, when there is one, so the
/// toggle and the game agree after a scene change.
/// A tool that buzzes every frame of a stroke (the gel squeeze, a swipe) would run the motor flat out:
/// one impact per <see cref="MinInterval"/> of real time, the rest dropped.
/// </summary>
public class VibrationManager : Behaviour
{
    public bool _isVibrate = true;
    public static VibrationManager? instance;

    public const float MinInterval = 0.1f;
    private float _lastImpact = float.NegativeInfinity;

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this)
        {
            Destroy(this);
            return;
        }
        instance = this;
        if (SettingPanel.instance.IsLive() && SettingPanel.instance!.VibrationChoice is { } choice)
            _isVibrate = choice;
    }

    public void VibrateLight() => Impact(HapticStrength.Light);
    public void VibrateMedium() => Impact(HapticStrength.Medium);
    public void VibrateHeavy() => Impact(HapticStrength.Heavy);

    public void SetVibrationState(bool state) => _isVibrate = state;

    private void Impact(HapticStrength strength)
    {
        if (!_isVibrate) return;
        var now = GameTime.realtimeSinceStartup;
        if (now - _lastImpact < MinInterval) return;
        _lastImpact = now;
        World.Current.Sdk.Haptics.Impact(strength);
    }
}
