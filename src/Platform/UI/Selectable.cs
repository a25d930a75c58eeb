using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.UI;

/// <summary>
/// Base of the controls: an interactable switch and a colour tint on the target graphic (normal,
/// pressed while the press lasts, disabled when not interactable here or through a CanvasGroup).
/// The target graphic defaults to a graphic on the same object when the control wakes.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public enum Transition { None, ColorTint }

    private bool _interactable = true;
    public Graphic? targetGraphic;
    public Transition transition = Transition.ColorTint;
    public Color normalColor = Color.white;
    public Color pressedColor = new(0.78f, 0.78f, 0.78f, 1f);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    private Graphic? _tinted;

    /// <summary>True between a press on this control and its release (or the press turning into a scroll drag).</summary>
    public bool isPressed { get; private set; }

    public bool interactable
    {
        get => _interactable;
        set { _interactable = value; if (!value) isPressed = false; RefreshTint(); }
    }

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    /// <summary>Interactable itself and not locked by a CanvasGroup above.</summary>
    public bool IsInteractable()
    {
        if (!_interactable) return false;
        for (var t = transform; t is not null; t = t.parent)
            foreach (var g in t.gameObject.GetComponents<CanvasGroup>())
                if (g.engaged && !g.interactable) return false;
        return true;
    }

    internal override void EngineAwake()
    {
        _ = rectTransform;
        targetGraphic ??= GetComponent<Graphic>();
    }

    internal override void EngineEngage() => gameObject.world.Ui.Register(this);

    internal override void EngineDisengage()
    {
        isPressed = false;
        gameObject.world.Ui.Unregister(this);
        if (_tinted.IsLive()) _tinted.stateTint = Color.white;
        _tinted = null;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) isPressed = true;
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        isPressed = false;
        RefreshTint();
    }

    internal void RefreshTint()
    {
        if (owner is null) return;
        var g = targetGraphic.IsLive() ? targetGraphic : null;
        if (_tinted != g && _tinted.IsLive()) _tinted.stateTint = Color.white;
        _tinted = g;
        if (g is null) return;
        g.stateTint = transition == Transition.None || !engaged ? Color.white
            : !IsInteractable() ? disabledColor
            : isPressed ? pressedColor
            : normalColor;
    }
}
