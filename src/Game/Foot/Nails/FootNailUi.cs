/*
 * Builds the nail activity's controls on the foot canvas and stores each in the registry, where
 * FootNailScene and the set-up look them up. The buttons reach their tool through its static
 * Instance at the moment of the click, so they can be built before the tools exist, and a click
 * with no instance does nothing. Build has to run before NailsController_FootASMR starts: with no
 * live fade panel it shows the nail module at once, without darkening.
 */
using TouchCare.Platform.UI;
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Game.Foot.Core;
using TouchCare.Platform.Tweening;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Foot.Nails;

/// <summary>
/// The nail activity's interface on the foot canvas, kept by the registry: the cutter's skip, the polish's
/// colour panel and its Done, the shared reward panel and the set-up's fade panel (its tweens "Start" and
/// "End"). Everything starts hidden.
/// </summary>
public static class FootNailUi
{
    public const float FadeSeconds = 0.5f, FadeAlpha = 0.9f;
    private static Color Ink => Color.Hex("#3b2a2a");

    public static void Build(Canvas canvas, GameManager_FootASMR registry)
    {
        var skip = Ui("Nail Skip", canvas).Anchor(0, 0).Pos(150, 330).Size(220, 90).Image("shell/button_wide_orange.svg")
            .Button(() => NailCutterController_FootASMR.Instance?.SkipNailsModule());
        Ui("Label", skip).Stretch().Label("SKIP", 44, Color.white);
        skip.SetActive(false);
        registry.nailSkipButton = skip;

        var colours = Ui("Polish Panel", canvas).Anchor(0.5f, 0).Pos(0, 230).Size(700, 150).Image(FootNailTemplates.Art + "colour_panel.svg");
        var swatches = FootNailTemplates.Polish;
        for (var i = 0; i < swatches.Length; i++)
        {
            // Each handler needs its own copy: a for loop's variable is shared by its lambdas, so
            // all would pass swatches.Length.
            var index = i;
            // Steps of 116 from -290 put swatch 0 at -290 and swatch 5 at 290, so the row is
            // centred for six colours.
            Ui($"Polish {i}", colours).Pos(-290 + 116 * i, 0).Size(100, 100).Image(FootNailTemplates.Art + "swatch.svg", swatches[i])
                .Button(() => NailPolishController.Instance?.ChangeColor(index));
        }
        colours.SetActive(false);
        registry.nailColoursPanel = colours;

        var done = Ui("Paint Done", canvas).Anchor(1, 1).Pos(-140, -220).Size(220, 90).Image("shell/button_wide_green.svg")
            .Button(() => NailPolishController.Instance?.BrushMoveAway());
        Ui("Label", done).Stretch().Label("DONE", 44, Color.white);
        done.SetActive(false);
        registry.nailPaintDoneButton = done;

        registry.nailRewardPanel = RewardPanelKit.Build(canvas, new RewardPanelLook("Nail Reward Panel", "Nail Reward Watch", "Nail Reward Close",
            new Color(0, 0, 0, 0.6f), 0, "NAIL CUTTER", "Watch a short video to cut the nails!", 28, Ink, Fitted: true)).gameObject;

        var fade = Ui("Nail Fade Panel", canvas).Stretch().Image(null, new Color(0, 0, 0, 0), raycast: false);
        // The set-up finds each tween by its id. End begins at the alpha where Start stops, 0.9,
        // so the screen does not jump between them.
        foreach (var (id, from, to) in new[] { (NailsController_FootASMR.StartId, 0f, FadeAlpha), (NailsController_FootASMR.EndId, FadeAlpha, 0f) })
            fade.AddComponent<TweenSetup>(t =>
            {
                t.id = id;
                t.kind = TweenSetupKind.Fade;
                t.fromValue = from;
                t.toValue = to;
                t.duration = FadeSeconds;
                t.ease = Ease.Linear;
                // The set-up restarts each tween itself, End only once Start has completed.
                t.autoPlay = false;
            });
        fade.SetActive(false);
        registry.nailFadePanel = fade;
    }
}
