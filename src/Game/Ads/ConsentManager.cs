using System.Globalization;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Ads;

/// <summary>
/// The consent and age dialogue. The age slider calls OnSliderValueChange, the continue button
/// OnConsentButtonPressed, which hands the age to the facade and hides the dialogue.
/// </summary>
public class ConsentManager : Behaviour
{
    private int _userAge;
    /// <summary>The age label and the continue button.</summary>
    public IConsentDialogueView? view;
    public GameObject? consentDialogue;

    /// <summary>What the age label shows and whether continue can be pressed.</summary>
    public string ageText { get; private set; } = "";
    public bool continueInteractable { get; private set; }
    public int userAge => _userAge;

    public void OnSliderValueChange(float value)
    {
        ageText = string.Format(CultureInfo.InvariantCulture, "{0} Year(s) old", value);
        _userAge = (int)value;
        continueInteractable = value > 0;
        view?.SetAgeText(ageText);
        view?.SetContinueInteractable(continueInteractable);
    }

    public void OnConsentButtonPressed()
    {
        if (!continueInteractable) return;
        AdsManager.Instance?.OnConsentUser(true, _userAge);
        consentDialogue?.SetActive(false);
    }
}
