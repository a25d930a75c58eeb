using TouchCare.Platform.Core;

namespace TouchCare.Platform.Rendering;

public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

/// <summary>Draws a sprite at its object's transform, ordered by sorting layer, then order, then z.</summary>
public class SpriteRenderer : Behaviour
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX, flipY;
    public string sortingLayerName = "Default";
    public int sortingOrder;
    public SpriteMaskInteraction maskInteraction;
}
