namespace TouchCare.Game.Ads;

/// <summary>The widgets of the consent dialogue as its logic sees them: the age label and the continue button.</summary>
public interface IConsentDialogueView
{
    void SetAgeText(string text);
    void SetContinueInteractable(bool interactable);
}
