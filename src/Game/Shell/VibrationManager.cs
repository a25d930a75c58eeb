using TouchCare.Platform.Core;
using TouchCare.Platform.Sdk;

namespace TouchCare.Game.Shell;

/// <summary>
/// The game's one haptics service, on its own persistent object: every scene asks for it with
/// <see cref="Ensure"/> while it is built, so the first scene makes it and the later ones find it live.
/// A service kept per scene left the face scene without one (its heavy pimple pull never buzzed) and
/// left the settings toggle writing to the menu's destroyed service there.
/// Awake: a second one removes only itself; the first registers, becomes persistent and takes the
/// player's choice from the settings dialog, when there is one, so the toggle and the game agree.
/// A tool that buzzes every frame of a stroke (the gel squeeze, a swipe) would run the motor flat out:
/// one impact per <see cref="MinInterval"/> of real time, the rest dropped.
/// </summary>
public class VibrationManager : Behaviour
{
    public bool _isVibrate = true;
    public static VibrationManager? instance;

    public const float MinInterval = 0.1f;
    private float _lastImpact = float.NegativeInfinity;

    /// <summary>The live service, made (and kept across scene loads) when there is none yet.</summary>
    public static VibrationManager Ensure() =>
        instance.IsLive() ? instance : new GameObject(nameof(VibrationManager)).AddComponent<VibrationManager>();

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this)
        {
            Destroy(this);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        if (SettingPanel.instance.IsLive() && SettingPanel.instance.VibrationChoice is { } choice)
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
