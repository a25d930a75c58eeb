using System.Numerics;

namespace TouchCare.Platform.Rendering;

/// <summary>The matrices that place sprites: unit square → sprite local units → world → virtual screen.</summary>
public static class SpriteMath
{
    /// <summary>Maps the unit square of a sprite's rect to its local space in world units, around its pivot.</summary>
    public static Matrix3x2 SpriteToWorld(Sprite s, bool flipX = false, bool flipY = false)
    {
        var size = s.size;
        return Matrix3x2.CreateTranslation(-s.pivot.X, -s.pivot.Y) *
               Matrix3x2.CreateScale(size.X * (flipX ? -1 : 1), size.Y * (flipY ? -1 : 1));
    }

    /// <summary>
    /// Maps the unit square of a sprite's <see cref="Sprite.textureRect"/> to its local space: the drawn part
    /// lands exactly where it lies within the whole rect.
    /// </summary>
    public static Matrix3x2 DrawnToWorld(Sprite s, bool flipX = false, bool flipY = false)
    {
        var r = s.rect;
        var d = s.textureRect;
        var whole = SpriteToWorld(s, flipX, flipY);
        if (d == r) return whole;
        float left = (d.X - r.X) / (float)r.Width, bottom = (r.Y + r.Height - d.Y - d.Height) / (float)r.Height;
        return Matrix3x2.CreateScale(d.Width / (float)r.Width, d.Height / (float)r.Height) *
               Matrix3x2.CreateTranslation(left, bottom) * whole;
    }

    /// <summary>World units to virtual screen pixels (bottom-left origin) for an orthographic camera.</summary>
    public static Matrix3x2 WorldToScreen(Camera cam)
    {
        var c = cam.transform.position;
        var ppu = 1f / cam.UnitsPerPixel;
        return Matrix3x2.CreateTranslation(-c.X, -c.Y) * Matrix3x2.CreateScale(ppu) *
               Matrix3x2.CreateTranslation(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f);
    }

    /// <summary>A centred square of <paramref name="size"/> pixels at <paramref name="center"/>.</summary>
    public static Matrix3x2 Square(Vector2 center, float size) =>
        Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(center);

    /// <summary>A bar of <paramref name="width"/> from a to b (the unit square's x runs along the bar).</summary>
    public static Matrix3x2 Bar(Vector2 a, Vector2 b, float width)
    {
        var d = b - a;
        return Matrix3x2.CreateTranslation(0, -0.5f) * Matrix3x2.CreateScale(d.Length(), width) *
               Matrix3x2.CreateRotation(MathF.Atan2(d.Y, d.X)) * Matrix3x2.CreateTranslation(a);
    }
}
