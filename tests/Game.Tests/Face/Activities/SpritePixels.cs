using System.Numerics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Tests.Face.Activities;

/// <summary>What a sprite renderer draws at a world point: the alpha of its picture there (0 outside it or when hidden).</summary>
public static class SpritePixels
{
    public static float AlphaAt(SpriteRenderer? r, Vector2 world)
    {
        if (r is null || !r.enabled || !r.gameObject.activeInHierarchy || r.sprite is not { } s) return 0;
        var local = r.transform.InverseTransformPoint(new Vector3(world, 0));
        var px = s.rect.X + local.X * s.pixelsPerUnit + s.pivot.X * s.rect.Width;
        var py = s.rect.Y + s.rect.Height - (local.Y * s.pixelsPerUnit + s.pivot.Y * s.rect.Height);
        var x = (int)MathF.Floor(px);
        var y = (int)MathF.Floor(py);
        if (x < s.rect.X || y < s.rect.Y || x >= s.rect.X + s.rect.Width || y >= s.rect.Y + s.rect.Height) return 0;
        return s.texture.GetPixel(x, y).a / 255f * r.color.a;
    }
}
