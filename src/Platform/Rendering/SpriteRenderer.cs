using System.Numerics;

namespace TouchCare.Platform.Rendering;

public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

/// <summary>
/// Draws a sprite at its object's transform, ordered by sorting layer, then order, then z.
/// With a mask interaction it is cut by the masks (sprite masks, masking lines) of its
/// <see cref="maskGroup"/> only, so the masks of one activity never cut into another; masks and
/// renderers that set no group share group 0.
/// </summary>
public class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX, flipY;
    public SpriteMaskInteraction maskInteraction;
    public int maskGroup;

    internal override void Emit(DrawList list, in Matrix3x2 worldToScreen, float pixelsPerUnit)
    {
        if (sprite is null || color.a <= 0f) return;
        list.Add(new DrawItem
        {
            Texture = sprite.texture,
            Source = sprite.textureRect,
            Transform = SpriteMath.DrawnToWorld(sprite, flipX, flipY) * transform.localToWorldMatrix * worldToScreen,
            Tint = color,
            MaskMode = maskInteraction,
            MaskGroup = maskGroup,
        });
    }
}
