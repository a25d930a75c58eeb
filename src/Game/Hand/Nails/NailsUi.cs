using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Hand.Nails;

/// <summary>
/// The nail activity's interface on the hand canvas: the cutter's skip (the registry's
/// <c>skipNailButton</c>), the two polish panels and their Done buttons, the bracelet, ring and tattoo
/// panels with theirs, the transition panel of the set-up and the shared reward panel (each of the last
/// two only when the scene has none yet). Everything starts hidden.
/// </summary>
public static class NailsUi
{
    private static Color Ink => Color.Hex("#3b2a2a");
    private static Color Strip => new(1f, 0.97f, 0.93f, 0.92f);

    public static void Build(Canvas canvas, UIManager_HandASMR ui)
    {
        var skip = Ui("Nail Skip", canvas).Anchor(0, 0).Pos(150, 330).Size(220, 90).Image("shell/button_wide_orange.svg").Button(ui.NailCutSkip);
        Ui("Label", skip).Stretch().Label("SKIP", 44, Color.white);
        skip.SetActive(false);
        // The registry is built before the interface, but wakes with the scene: until then the known one may be
        // the last visit's, gone with its scene.
        var registry = GameManager_HandASMR.Instance.IsLive() ? GameManager_HandASMR.Instance : GameObject.FindObjectsByType<GameManager_HandASMR>().FirstOrDefault(r => r.IsLive());
        if (registry is not null) registry.skipNailButton = skip;

        ui.nailPaintSelectionPanel = Colours(canvas, "Polish", NailsTemplate.Polish, ui.NailPaintSelect);
        ui.nailPaintDoneButton = Done(canvas, "Paint Done", ui.PaintDoneButtonPressed);
        ui.badNailPaintSelectionPanel = Colours(canvas, "Bad Polish", NailsTemplate.BadPolish, ui.NailPaintSelect);
        ui.badNailPaintDoneButton = Done(canvas, "Bad Paint Done", ui.PaintDoneButtonPressed);

        ui.braceletSelectionPanel = Choices(canvas, "Bracelet", "bracelet", ui.BraceletSelectionPanel);
        ui.BraceletDoneButton = Done(canvas, "Bracelet Done", ui.BraceletDoneButtonPressed);
        ui.ringSelectionPanel = Choices(canvas, "Ring", "ring", ui.RingSelectionPanel);
        ui.RingDoneButton = Done(canvas, "Ring Done", ui.RingDoneButtonPressed);
        ui.tattooSelectionPanel = Choices(canvas, "Tattoo", "tattoo", ui.TattooSelectionPanel);
        ui.TattooDoneButton = Done(canvas, "Tattoo Done", ui.TattooDoneButtonPressed);

        if (ui.transitionPanel is null)
        {
            var fade = Ui("Transition Panel", canvas).Stretch().Image(null, Color.Hex("#fff4f6").WithAlpha(0), raycast: false);
            fade.SetActive(false);
            ui.transitionPanel = fade;
        }
        ui.rewardPanel ??= RewardPanelKit.Build(canvas, new RewardPanelLook("Nail Reward Panel", "Nail Reward Watch", "Nail Reward Close",
            new Color(0, 0, 0, 0.6f), 0, "NAIL CUTTER", "Watch a short video to cut the nails!", 28, Ink, Fitted: true)).gameObject;
    }

    private static GameObject Colours(Canvas canvas, string name, Color[] colours, Action<int> select)
    {
        var panel = Ui(name + " Panel", canvas).Anchor(0.5f, 0).Pos(0, 230).Size(700, 150).Image(null, Strip);
        for (var i = 0; i < colours.Length; i++)
        {
            var index = i;
            Ui($"{name} {i}", panel).Pos(-290 + 116 * i, 0).Size(100, 100).Image("hand/nails/swatch.svg", colours[i]).Button(() => select(index));
        }
        panel.SetActive(false);
        return panel;
    }

    private static GameObject Choices(Canvas canvas, string name, string art, Action<int> select)
    {
        var panel = Ui(name + " Panel", canvas).Anchor(0.5f, 0).Pos(0, 240).Size(700, 170).Image(null, Strip);
        for (var i = 0; i < 3; i++)
        {
            var index = i;
            var button = Ui($"{name} {i}", panel).Pos(-220 + 220 * i, 0).Size(190, 140).Image(null, Color.white).Button(() => select(index));
            Ui("Picture", button).Size(170, 110).Image($"hand/nails/{art}_{i}.svg", raycast: false).GetComponent<Image>()!.preserveAspect = true;
        }
        panel.SetActive(false);
        return panel;
    }

    private static GameObject Done(Canvas canvas, string name, Action press)
    {
        var done = Ui(name, canvas).Anchor(1, 1).Pos(-140, -220).Size(220, 90).Image("shell/button_wide_green.svg").Button(press);
        Ui("Label", done).Stretch().Label("DONE", 44, Color.white);
        done.SetActive(false);
        return done;
    }
}
