using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.UI;

/// <summary>A UI picture inside a rect.</summary>
public class Image : Behaviour
{
    public Sprite? sprite;
    public Color color = Color.white;
    public float fillAmount = 1f;
}
