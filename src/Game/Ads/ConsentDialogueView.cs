using TouchCare.Platform.Core;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Ads;

/// <summary>The consent dialogue's widgets: the age label under the slider and the continue button.</summary>
public class ConsentDialogueView : Behaviour, IConsentDialogueView
{
    public Text? ageCounter;
    public Button? continueButton;

    public void SetAgeText(string text)
    {
        if (ageCounter is not null) ageCounter.text = text;
    }

    public void SetContinueInteractable(bool interactable)
    {
        if (continueButton is not null) continueButton.interactable = interactable;
    }
}
