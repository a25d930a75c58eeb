using TouchCare.Platform.Core;

namespace TouchCare.Platform.UI;

/// <summary>Clips everything beneath its object to its rect (drawing and pointer hits).</summary>
public sealed class RectMask2D : Behaviour
{
    public RectTransform rectTransform => RectTransform.Of(gameObject);
}
