using System.Numerics;

namespace TouchCare.Platform.Rendering;

/// <summary>
/// Cuts the renderers of its <see cref="maskGroup"/> that have a mask interaction: where the sprite's
/// alpha is above <see cref="alphaCutoff"/> is inside the mask. Draws nothing itself.
/// </summary>
public class SpriteMask : Renderer
{
    public Sprite? sprite;
    public float alphaCutoff = 0.2f;
    public int maskGroup;

    internal override void Emit(DrawList list, in Matrix3x2 worldToScreen, float pixelsPerUnit)
    {
        if (sprite is null) return;
        list.AddMask(new MaskShape
        {
            Group = maskGroup,
            Texture = sprite.texture,
            Source = sprite.textureRect,
            Transform = SpriteMath.DrawnToWorld(sprite) * transform.localToWorldMatrix * worldToScreen,
            AlphaCutoff = alphaCutoff,
        });
    }
}
