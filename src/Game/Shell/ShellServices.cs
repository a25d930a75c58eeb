using System.Numerics;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Shell;

/// <summary>
/// Builds the persistent services of the shell: the settings dialog, the named sounds, the haptics, the
/// advert countdown and the notice, each on its own object so that a destroyed duplicate takes nothing else along.
/// </summary>
public static class ShellServices
{
    public const int SettingsSortingOrder = 100;
    public const int CountdownSortingOrder = 110;
    public const int NoticeSortingOrder = 120;
    private static Color Ink => Color.Hex("#3b2a4a");

    public static void BuildAll()
    {
        BuildAudioManager();
        BuildSettingPanel();
        VibrationManager.Ensure();
        BuildCountdown();
        BuildNotice();
    }

    public static AudioManager BuildAudioManager() =>
        new GameObject("AudioManager").AddComponent<AudioManager>(a => a.sounds = ShellSounds.Records().ToArray());

    /// <summary>How far the settings and reward panels sit below the middle, clear of the top corners' buttons.</summary>
    public const float PanelDrop = -130f;

    public static SettingPanel BuildSettingPanel()
    {
        var canvas = SceneKit.Canvas("SettingPanel", SettingsSortingOrder);
        var on = SceneKit.Art("shell/button_round.svg");
        var off = Greyed(on);

        var dialog = SceneKit.Ui("Dialog", canvas).Stretch();
        SceneKit.Ui("Backdrop", dialog).Stretch().Image(null, new Color(0.1f, 0.05f, 0.15f, 0.6f));
        // Low enough that its close button stays clear of the menu's gear in the top right corner.
        var frame = SceneKit.Ui("SettingPanelFrame", dialog).Pos(0, PanelDrop).Size(620, 680).Image("shell/panel_frame.svg");
        // Pops in with a soft overshoot, in real time so it plays while the game clock is held.
        frame.AddComponent<TweenSetup>(t =>
        {
            t.id = SettingPanel.FrameTweenId;
            t.kind = TweenSetupKind.Scale;
            t.from = new Vector3(0.8f, 0.8f, 1f);
            t.to = Vector3.One;
            t.duration = 0.3f;
            t.ease = Ease.OutBack;
            t.unscaledTime = true;
            t.autoPlay = false;
        });
        SceneKit.Ui("Title", frame).Pos(0, 279).Size(500, 90).Label("SETTINGS", 52, Color.white);

        GameObject Toggle(string name, string label, string icon, float x)
        {
            var b = SceneKit.Ui(name, frame).Pos(x, 80).Size(150, 150).Image(null).Button();
            b.GetComponent<Image>()!.sprite = on;
            SceneKit.Ui("On", b).Size(100, 100).Image($"shell/icon_{icon}_on.svg", raycast: false);
            SceneKit.Ui("Off", b).Size(100, 100).Image($"shell/icon_{icon}_off.svg", raycast: false).Inactive();
            SceneKit.Ui("Label", frame).Pos(x, -25).Size(184, 40).Label(label, 24, Ink).Fitted();
            return b;
        }

        Button Link(string name, string label, string icon, float x)
        {
            var b = SceneKit.Ui(name, frame).Pos(x, -150).Size(110, 110).Image($"shell/icon_{icon}.svg").Button();
            SceneKit.Ui("Label", frame).Pos(x, -230).Size(184, 40).Label(label, 24, Ink).Fitted();
            return b.GetComponent<Button>()!;
        }

        var sound = Toggle("SoundButton", "SOUND", "sound", -190);
        var music = Toggle("MusicButton", "MUSIC", "music", 0);
        var vibration = Toggle("VibrationButton", "VIBRATION", "vibration", 190);
        var privacy = Link("PrivacyButton", "PRIVACY", "privacy", -190);
        var more = Link("MoreGameButton", "MORE GAMES", "more_games", 0);
        var rate = Link("RateUsButton", "RATE US", "rate_us", 190);
        var close = SceneKit.Ui("CloseButton", frame).Pos(270, 305).Size(90, 90).Image("shell/close_button.svg").Button();
        dialog.SetActive(false);

        return canvas.gameObject.AddComponent<SettingPanel>(p =>
        {
            p.soundButton = sound;
            p.musicButton = music;
            p.vibrationButton = vibration;
            p.buttonSprites = [on, off];
            p.settingPanel = dialog;
            p.settingPanelFrame = frame;
            p.privacyButton = privacy;
            p.moreGameButton = more;
            p.rateUsButton = rate;
            p.closeButton = close.GetComponent<Button>();
        });
    }

    public static InterstitialAdLoading BuildCountdown()
    {
        var canvas = SceneKit.Canvas("InterstitialAdLoading", CountdownSortingOrder);
        var panel = SceneKit.Ui("LoadingPanel", canvas).Stretch().Image(null, new Color(0.1f, 0.05f, 0.15f, 0.7f));
        SceneKit.Ui("Plate", panel).Size(260, 260).Image("shell/countdown_circle.svg", raycast: false);
        var digit = SceneKit.Ui("Loading321Text", panel).Size(200, 200).Label("3", 150, Ink);
        SceneKit.Ui("Caption", panel).Pos(0, -220).Size(600, 80).Label("Advert coming up", 40, Color.white);
        panel.SetActive(false);
        return canvas.gameObject.AddComponent<InterstitialAdLoading>(c =>
        {
            c.loadingPanel = panel;
            c.loading321Text = digit.GetComponent<Text>();
        });
    }

    /// <summary>The notice card, as the no-advert notice looks, high on the screen over every panel; it takes no presses.</summary>
    public static ShellNotice BuildNotice()
    {
        var canvas = SceneKit.Canvas("ShellNotice", NoticeSortingOrder);
        var card = SceneKit.Ui("Notice", canvas).Anchor(0.5f, 1).Pos(0, -340).Size(520, 200).Image("shell/notice.svg", raycast: false);
        var text = SceneKit.Ui("Text", card).Pos(66, 4).Size(300, 90).Label("", 28, Ink);
        card.SetActive(false);
        return canvas.gameObject.AddComponent<ShellNotice>(n =>
        {
            n.panel = card;
            n.label = text.GetComponent<Text>();
        });
    }

    /// <summary>A grey copy of a sprite: the look of a toggle that is off.</summary>
    public static Sprite Greyed(Sprite source)
    {
        var tex = source.texture.Clone(source.name + "_off");
        for (var i = 0; i < tex.Pixels.Length; i++)
        {
            var p = tex.Pixels[i];
            var y = (byte)Math.Min(255, (p.r * 30 + p.g * 59 + p.b * 11) / 100 * 0.85f + 20);
            tex.Pixels[i] = new Color32(y, y, y, p.a);
        }
        tex.Apply();
        return new Sprite(tex, source.rect, source.pivot, source.pixelsPerUnit, source.name + "_off");
    }
}
