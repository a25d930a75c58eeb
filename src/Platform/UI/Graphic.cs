using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.UI;

/// <summary>
/// Something a canvas draws inside its rect: images and text. With raycastTarget on it takes the
/// pointer and blocks whatever lies beneath, whether or not anything handles the press; drawn fully
/// transparent it lets the pointer through unless its own object handles the pointer (see EventSystem).
/// Overlays that only show (a hint hand, a fade panel) turn raycastTarget off.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;
    public bool raycastTarget = true;

    /// <summary>The tint a control lays over its target graphic (pressed, disabled); not part of <see cref="color"/>.</summary>
    internal Color stateTint = Color.white;

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    /// <summary>The nearest enabled canvas above (or on) this object.</summary>
    public Canvas? canvas
    {
        get
        {
            for (var t = transform; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { engaged: true } c) return c;
            return null;
        }
    }

    internal override void EngineAwake() => _ = rectTransform;

    /// <summary>The colour drawn: own colour times the control tint.</summary>
    internal Color DrawColor => color * stateTint;

    internal abstract void Emit(in UiDrawContext ctx);

    /// <summary>True when a local point counts as a hit.</summary>
    internal virtual bool HitLocal(Vector2 local) => rectTransform.rect.Contains(local);
}
