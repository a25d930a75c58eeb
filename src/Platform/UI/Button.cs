namespace TouchCare.Platform.UI;

/// <summary>
/// A clickable control: a click (press and release over this button, the press not having become a
/// drag) calls every onClick listener while the button is interactable.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public readonly UiEvent onClick = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }
}
