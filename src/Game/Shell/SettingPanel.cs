/*
 * Runs one settings dialog that outlives scene changes and is reached through the static instance.
 * Each toggle press reads the button's present sprite, applies the opposite setting to the mixer
 * and the audio or vibration manager, then swaps the sprite, so the next press takes the other
 * branch. No separate flag is kept here, which makes the two entries of buttonSprites part of the
 * logic and not just decoration. Opening and closing show or hide the dialog object and keep
 * settingOpen in step.
 */
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Shell;

/// <summary>
/// The persistent settings dialog: sound, music and vibration toggles and three links.
/// Awake: a second copy destroys its whole object; the first becomes persistent. Start: wires the
/// toggle and link buttons. The toggles keep their state in their button pictures.
/// </summary>
public class SettingPanel : Behaviour
{
    public GameObject? soundButton;
    /// <summary>Entry 0: a toggle that is on; entry 1: one that is off.</summary>
    public Sprite[] buttonSprites = [];
    public GameObject? musicButton;
    public GameObject? vibrationButton;
    public GameObject? settingPanel;
    /// <summary>The dialog's frame; carries the entrance tween <see cref="FrameTweenId"/>.</summary>
    public GameObject? settingPanelFrame;
    public Button? privacyButton;
    public Button? moreGameButton;
    public Button? rateUsButton;
    public Button? closeButton;

    public static SettingPanel? instance;
    /// <summary>
    /// True from opening until closing; static, so it can be read without the instance.
    /// </summary>
    public static bool settingOpen;

    public const string SoundParameter = "GameSound";
    public const string MusicParameter = "GameMusic";
    /// <summary>
    /// Must equal the id of the tween on the frame, since OpenSettingPanel restarts it by this
    /// name.
    /// </summary>
    public const string FrameTweenId = "Setting Panel Come In";
    /// <summary>
    /// Mixer levels in decibels: -80 scales the amplitude to 0.0001, practically silence, while 0
    /// leaves it unchanged.
    /// </summary>
    public const float Off = -80f;
    public const float On = 0f;

    protected override void Awake()
    {
        // The liveness test lets a new panel take over when the registered one has been destroyed.
        if (instance.IsLive() && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        Wire(soundButton, SoundButton);
        Wire(musicButton, MusicButton);
        Wire(vibrationButton, VibrationButton);
        privacyButton?.onClick.AddListener(PrivacyButton);
        moreGameButton?.onClick.AddListener(MoreGameButton);
        rateUsButton?.onClick.AddListener(RateUsButton);
        closeButton?.onClick.AddListener(CloseSettingPanel);
    }

    public void OpenSettingPanel()
    {
        settingOpen = true;
        settingPanel?.SetActive(true);
        // ShellServices builds this tween with autoPlay off, so each opening has to start it. The
        // dialog is made active first.
        if (settingPanelFrame is not null) TweenSetups.Restart(settingPanelFrame, FrameTweenId);
    }

    public void CloseSettingPanel()
    {
        settingOpen = false;
        settingPanel?.SetActive(false);
    }

    /// <summary>
    /// Besides its mixer parameter this toggle switches BgController. A button showing neither
    /// sprite gives a null state, matches no case and does nothing.
    /// </summary>
    public void SoundButton()
    {
        switch (State(soundButton))
        {
            case true:
                SetMixer(SoundParameter, Off);
                AudioManager.instance?.BgController(false);
                Show(soundButton, 1);
                break;
            case false:
                SetMixer(SoundParameter, On);
                AudioManager.instance?.BgController(true);
                Show(soundButton, 0);
                break;
        }
    }

    /// <summary>
    /// This toggle, not the sound one, sets isSoundMute, along with the music parameter. Without an
    /// AudioManager the mixer and picture still change.
    /// </summary>
    public void MusicButton()
    {
        switch (State(musicButton))
        {
            case true:
                if (AudioManager.instance is { } muted) muted.isSoundMute = true;
                SetMixer(MusicParameter, Off);
                Show(musicButton, 1);
                break;
            case false:
                if (AudioManager.instance is { } unmuted) unmuted.isSoundMute = false;
                SetMixer(MusicParameter, On);
                Show(musicButton, 0);
                break;
        }
    }

    /// <summary>
    /// Has no mixer parameter; the choice goes to VibrationManager if one is live, and the picture
    /// changes either way.
    /// </summary>
    public void VibrationButton()
    {
        switch (State(vibrationButton))
        {
            case true:
                if (VibrationManager.instance.IsLive()) VibrationManager.instance._isVibrate = false;
                Show(vibrationButton, 1);
                break;
            case false:
                if (VibrationManager.instance.IsLive()) VibrationManager.instance._isVibrate = true;
                Show(vibrationButton, 0);
                break;
        }
    }

    /// <summary>
    /// A link that fails to open is not handled here: ShellNotice watches the failure count and
    /// tells the player.
    /// </summary>
    public void PrivacyButton() => World.Current.Sdk.Urls.Open(ShellSettings.PrivacyPolicyUrl);
    public void MoreGameButton() => World.Current.Sdk.Urls.Open(ShellSettings.MoreGamesUrl);
    /// <summary>
    /// StorePageUrl ends in an open id parameter, which the application id completes.
    /// </summary>
    public void RateUsButton() => World.Current.Sdk.Urls.Open(ShellSettings.StorePageUrl + ShellSettings.ApplicationId);

    /// <summary>The vibration choice the toggle shows, or null when it shows neither picture.</summary>
    public bool? VibrationChoice => State(vibrationButton);

    /// <summary>
    /// True for on, false for off, null when the button, its Image or its sprite is missing, or the
    /// sprite is neither entry. Replacing a toggle's sprite with any other picture therefore stops
    /// it from responding.
    /// </summary>
    private bool? State(GameObject? button)
    {
        var sprite = button?.GetComponent<Image>()?.sprite;
        if (sprite is null || buttonSprites.Length < 2) return null;
        if (sprite == buttonSprites[0]) return true;
        if (sprite == buttonSprites[1]) return false;
        return null;
    }

    /// <summary>
    /// The toggles call this only after State found a match, which proves that buttonSprites has
    /// both entries. A missing On or Off child is skipped.
    /// </summary>
    private void Show(GameObject? button, int entry)
    {
        if (button?.GetComponent<Image>() is { } image) image.sprite = buttonSprites[entry];
        // The icon on the toggle, when it has an on and an off picture.
        button?.transform.Find("On")?.gameObject.SetActive(entry == 0);
        button?.transform.Find("Off")?.gameObject.SetActive(entry == 1);
    }

    private void SetMixer(string parameter, float db) => World.Current.Audio.Mixer.SetFloat(parameter, db);

    /// <summary>
    /// A missing object or Button component leaves that toggle without a listener, and no warning
    /// is logged.
    /// </summary>
    private static void Wire(GameObject? button, Action action) => button?.GetComponent<Button>()?.onClick.AddListener(action);
}
