using TouchCare.Game.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Scenes;

/// <summary>
/// The overlays every level scene shares: the level label, the settings button, the countdown before
/// an advert and the finish panel with the before and after pictures and Home, Replay and Next.
/// </summary>
public static class LevelUiKit
{
    public static Color Ink => Color.Hex("#7a3b69");

    /// <summary>"LEVEL n" at the top centre.</summary>
    public static Text LevelLabel(Canvas canvas) =>
        Ui("Level Number", canvas).Anchor(0.5f, 1).Pos(0, -70).Size(400, 80).Label("LEVEL 1", 54, Ink).GetComponent<Text>()!;

    /// <summary>The gear in the top right corner.</summary>
    public static GameObject SettingsButton(Canvas canvas, Action onClick) =>
        Ui("Settings", canvas).Anchor(1, 1).Pos(-70, -70).Size(100, 100).Image("menu/settings_button.svg").Button(onClick);

    /// <summary>A home button in the top left corner, the settings gear's twin.</summary>
    public static GameObject HomeButton(Canvas canvas, Action onClick) =>
        Ui("Home Button", canvas).Anchor(0, 1).Pos(70, -70).Size(100, 100).Image("shell/icon_home.svg").Button(onClick);

    /// <summary>
    /// The 3-2-1 before an advert, hidden. It takes no taps: the activity goes on under it until the
    /// advert itself comes up.
    /// </summary>
    public static (GameObject overlay, Text digit) Countdown(Canvas canvas)
    {
        var loading = Ui("Loading AD", canvas).Stretch().Image(null, new Color(0, 0, 0, 0.55f), raycast: false);
        var circle = Ui("Circle", loading).Anchor(0.5f, 0.5f).Size(260, 260).Image("shell/countdown_circle.svg", raycast: false);
        var digit = Ui("Timer", circle).Stretch().Label("3", 120, Ink);
        // Read top to bottom: "Advert in", then the digit.
        Ui("Caption", loading).Anchor(0.5f, 0.5f).Pos(0, 200).Size(600, 80).Label("Advert in", 48, Color.white);
        loading.SetActive(false);
        return (loading, digit.GetComponent<Text>()!);
    }

    /// <summary>
    /// The finish panel, hidden: "WELL DONE!", the before and after pictures (a
    /// <see cref="ScreenShotManagerNew"/> of <paramref name="camera"/> on the canvas fills them) and the
    /// buttons "Home", "Replay" and "Next".
    /// </summary>
    /// <remarks>A scene with its own capture manager adds it with <paramref name="addShots"/> (on the canvas's object).</remarks>
    public static GameObject FinishPanel(Canvas canvas, Camera camera, Action home, Action replay, Action next,
        Func<GameObject, ScreenShotManagerNew>? addShots = null)
    {
        var finish = Ui("Finish Panel", canvas).Stretch().Image(null, new Color(0, 0, 0, 0.5f));
        var frame = Ui("Frame", finish).Anchor(0.5f, 0.5f).Size(660, 900).Image("shell/finish_panel_frame.svg");
        OutlinedTitle(frame, "WELL DONE!", 62, FinishHeaderCentre);
        var shots = addShots?.Invoke(canvas.gameObject) ?? canvas.gameObject.AddComponent<ScreenShotManagerNew>();
        shots.cam = camera;
        shots.finishPanelImageBefore = Photo(frame, "Before", -150, "shell/photo_frame_before.svg");
        shots.finishPanelImageAfter = Photo(frame, "After", 150, "shell/photo_frame_after.svg");
        RoundButton(frame, "Home", -200, "shell/icon_home.svg", home);
        RoundButton(frame, "Replay", 0, "shell/icon_replay.svg", replay);
        RoundButton(frame, "Next", 200, "shell/icon_next.svg", next);
        finish.SetActive(false);
        return finish;
    }

    /// <summary>
    /// A Done button that skips an activity behind an advert, hidden, at <paramref name="x"/>,
    /// <paramref name="y"/> from the top left: its label and the advert a press costs.
    /// </summary>
    public static GameObject DoneButton(Canvas canvas, string name, float x, float y, Action onClick)
    {
        var b = Ui(name, canvas).Anchor(0, 1).Pos(x, y).Size(240, 90).Image("shell/button_wide_orange.svg").Button(onClick);
        Ui("Label", b).Stretch().Pos(-18, 0).Label(DoneLabel, 42, Color.white);
        Ui("Advert", b).Anchor(1, 0.5f).Pos(-34, 0).Size(56, 56).Image("menu/reward_ad_icon.svg", raycast: false);
        b.SetActive(false);
        return b;
    }

    /// <summary>The label every Done button carries.</summary>
    public const string DoneLabel = "DONE";

    /// <summary>The "no advert yet" notice, hidden, under the Done buttons' place; it takes no taps.</summary>
    public static GameObject NoAdvertNotice(Canvas canvas)
    {
        var notice = Ui("Ads Not Available", canvas).Anchor(0.5f, 1).Pos(0, -340).Size(520, 200)
            .Image("shell/no_advert_notice.svg", raycast: false);
        Ui("Text", notice).Pos(66, 4).Size(300, 90).Label("No video yet.\nTry again soon!", 28, Ink);
        notice.SetActive(false);
        return notice;
    }

    /// <summary>Centre of the finish panel's pink header, down from the panel's top edge.</summary>
    private const float FinishHeaderCentre = 64f;

    /// <summary>A white title with a dark outline (dark copies nudged around it), centred at <paramref name="down"/> below the frame's top.</summary>
    private static void OutlinedTitle(GameObject frame, string text, int size, float down)
    {
        var ink = Color.Hex("#3b2a2a");
        var title = Ui("Title", frame).Anchor(0.5f, 1).Pos(0, -down).Size(580, 100);
        (float x, float y)[] nudges = [(-3, -3), (3, -3), (-3, 3), (3, 3), (0, -4), (0, 4), (-4, 0), (4, 0), (0, -7)];
        foreach (var (x, y) in nudges) Ui("Outline", title).Stretch().Pos(x, y).Label(text, size, ink);
        Ui("Text", title).Stretch().Label(text, size, Color.white);
    }

    private static Image Photo(GameObject frame, string name, float x, string art)
    {
        var holder = Ui(name + " Frame", frame).Anchor(0.5f, 0.5f).Pos(x, 40).Size(280, 420).Image(art);
        var picture = Ui(name, holder).Stretch(20).Image(null, Color.white, false);
        Ui(name + " Label", holder).Anchor(0.5f, 0).Pos(0, -30).Size(280, 50).Label(name.ToUpperInvariant(), 34, Ink);
        return picture.GetComponent<Image>()!;
    }

    private static void RoundButton(GameObject frame, string name, float x, string icon, Action onClick)
    {
        var b = Ui(name, frame).Anchor(0.5f, 0).Pos(x, 110).Size(150, 150).Image("shell/button_round.svg").Button(onClick);
        Ui("Icon", b).Stretch(30).Image(icon, null, false);
    }
}
