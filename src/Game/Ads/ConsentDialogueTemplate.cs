/*
 * Builds the consent dialogue in code and wires it to its logic. AdsManager instantiates its
 * consent prefab in Awake when consent must be shown, and sets up no adverts at that point. Slider
 * changes go to ConsentManager, which updates the label and button through ConsentDialogueView;
 * pressing the button passes the age to AdsManager and hides the dialogue.
 */
using TouchCare.Game.Scenes;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Ads;

/// <summary>
/// The consent dialogue template the facade instantiates when consent is asked: a card over a dimmed
/// screen with the consent texts, an age slider (whole years 0 to 99) with its label, and a continue
/// button that can be pressed once an age above 0 is chosen.
/// </summary>
public static class ConsentDialogueTemplate
{
    public const string RootName = "ConsentDialogue";
    public const string Heading = "Before you play";
    public const string ConsentText =
        "This game is free because it shows adverts. We and our advertising partners use data from this " +
        "device to choose and measure them. By pressing Continue you agree to this.";
    public const string AgeQuestion = "How old are you?";
    public const string ContinueLabel = "Continue";

    private static Color Ink => Color.Hex("#4a2f1c");

    public static Prefab Create() => new(RootName, Build);

    private static GameObject Build()
    {
        var canvas = SceneKit.Canvas(RootName, sortingOrder: 500);
        var root = canvas.gameObject;
        SceneKit.Ui("Dim", root).Stretch().Image(null, new Color(0.1f, 0.07f, 0.15f, 0.7f));

        var card = SceneKit.Ui("Panel", root).Anchor(0.5f, 0.5f).Size(620, 760).Image("shell/panel_frame.svg");
        SceneKit.Ui("Heading", card).Anchor(0.5f, 1f).Pos(0, -61).Size(560, 90).Label(Heading, 40, Color.white);
        SceneKit.Ui("ConsentText", card).Anchor(0.5f, 1f).Pos(0, -250).Size(540, 230)
            .Label(ConsentText, 26, Ink, TextAnchor.UpperCenter, bold: false);
        SceneKit.Ui("AgeQuestion", card).Anchor(0.5f, 0.5f).Pos(0, -30).Size(540, 50).Label(AgeQuestion, 32, Ink);

        var slider = SceneKit.Ui("AgeSlider", card).Anchor(0.5f, 0.5f).Pos(0, -100).Size(460, 36)
            .Image(null, Color.Hex("#e9d6c4"));
        // Fill and handle take no raycasts, which leaves the slider's own image to receive the
        // touch.
        var fill = SceneKit.Ui("Fill", slider).Stretch().Image(null, Color.Hex("#5bbf6a"), raycast: false);
        var handle = SceneKit.Ui("Handle", slider).Anchor(0f, 0.5f).Size(64, 64).Image("shell/button_round.svg", raycast: false);
        var ageSlider = slider.AddComponent<Slider>(s =>
        {
            s.fillRect = RectTransform.Of(fill);
            s.handleRect = RectTransform.Of(handle);
        });
        ageSlider.minValue = 0;
        ageSlider.maxValue = 99;
        // Whole steps mean the manager's cast of the value to int loses nothing and the label
        // shows no fraction.
        ageSlider.wholeNumbers = true;
        ageSlider.SetValueWithoutNotify(0);

        // No slider event has run yet, so this starting text is written by hand. It must match the
        // format in ConsentManager.OnSliderValueChange, which replaces it on the first change: age
        // 7 gives "7 Year(s) old".
        var ageCounter = SceneKit.Ui("AgeCounter", card).Anchor(0.5f, 0.5f).Pos(0, -160).Size(400, 50)
            .Label("0 Year(s) old", 30, Ink).GetComponent<Text>()!;

        var continueObject = SceneKit.Ui("ContinueButton", card).Anchor(0.5f, 0f).Pos(0, 95).Size(300, 110)
            .Image("shell/button_wide_green.svg").Button();
        SceneKit.Ui("Label", continueObject).Stretch().Label(ContinueLabel, 36, Color.white);
        var continueButton = continueObject.GetComponent<Button>()!;
        // Matches the starting age of 0 and the manager's own continueInteractable, which begins
        // false. Sliding to 1 or more enables the button, and sliding back to 0 disables it again.
        continueButton.interactable = false;

        var view = root.AddComponent<ConsentDialogueView>(v =>
        {
            v.ageCounter = ageCounter;
            v.continueButton = continueButton;
        });
        var manager = root.AddComponent<ConsentManager>(c =>
        {
            // The manager deactivates this object after consent, so handing it the root hides the
            // dimmed background together with the card.
            c.consentDialogue = root;
            c.view = view;
        });
        ageSlider.onValueChanged.AddListener(manager.OnSliderValueChange);
        continueButton.onClick.AddListener(manager.OnConsentButtonPressed);
        return root;
    }
}
