using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Care.Nails;

/// <summary>
/// A nail's paint coat: a texture of the nail picture's size that starts see-through and takes the
/// polish where the brush stamps. A stamp is placed from a point in the world (the finger), turned into
/// the nail's own texels through the nail's transform, so the paint lands under the finger whatever the
/// camera or the window does. Only the texels of the nail's own shape take paint; each stamp marks only
/// the rows it wrote, so the window uploads those rows and not the whole coat.
/// </summary>
public sealed class NailPaintSurface
{
    private readonly SpriteRenderer _nail;
    private readonly bool[] _shape;
    private readonly bool[] _painted;

    public CpuTexture Texture { get; }
    /// <summary>Texels of the nail's shape (those that can take paint).</summary>
    public int TotalTexels { get; }
    /// <summary>Texels of the shape painted so far, in any colour.</summary>
    public int PaintedTexels { get; private set; }
    public float Coverage => TotalTexels == 0 ? 0 : (float)PaintedTexels / TotalTexels;

    /// <summary>
    /// Makes the coat of <paramref name="nail"/>: its picture's texels with their alpha set to 0, shown
    /// by the renderer from now on (centre pivot, 100 pixels per unit).
    /// </summary>
    public NailPaintSurface(SpriteRenderer nail, string name = "Nail Paint")
    {
        _nail = nail;
        var sprite = nail.sprite ?? throw new InvalidOperationException($"{nail.gameObject.name} has no nail picture to paint");
        var r = sprite.rect;
        Texture = new CpuTexture(r.Width, r.Height, name);
        _shape = new bool[r.Width * r.Height];
        _painted = new bool[r.Width * r.Height];
        var src = sprite.texture.Pixels;
        var dst = Texture.Pixels;
        var total = 0;
        for (var y = 0; y < r.Height; y++)
            for (var x = 0; x < r.Width; x++)
            {
                var c = src[(r.Y + y) * sprite.texture.Width + r.X + x];
                if (c.a > 0)
                {
                    _shape[y * r.Width + x] = true;
                    total++;
                    c = c with { a = 0 };
                }
                dst[y * r.Width + x] = c;
            }
        TotalTexels = total;
        Texture.Touch(0, r.Height - 1);
        Texture.Apply();
        nail.sprite = new Sprite(Texture, new RectInt(0, 0, r.Width, r.Height), new Vector2(0.5f, 0.5f), Sprite.DefaultPixelsPerUnit, name);
    }

    /// <summary>The texel (column, row from the top) under a world point, which may lie outside the coat.</summary>
    public (float X, float Y) TexelAt(Vector3 world)
    {
        var local = _nail.transform.InverseTransformPoint(world);
        var s = _nail.sprite!;
        var u = local.X / s.size.X + s.pivot.X;
        var v = local.Y / s.size.Y + s.pivot.Y;
        if (_nail.flipX) u = 1 - u;
        if (_nail.flipY) v = 1 - v;
        return (u * Texture.Width, (1 - v) * Texture.Height);
    }

    /// <summary>
    /// Stamps <paramref name="stamp"/> centred on the texel under <paramref name="world"/>: each of its
    /// pixels with alpha exactly 1 paints <paramref name="colour"/> on the nail's shape. Answers how many
    /// texels were painted for the first time.
    /// </summary>
    public int StampAt(Vector3 world, CpuTexture stamp, Color32 colour)
    {
        var (cx, cy) = TexelAt(world);
        int x0 = (int)MathF.Floor(cx) - stamp.Width / 2, y0 = (int)MathF.Floor(cy) - stamp.Height / 2;
        int w = Texture.Width, h = Texture.Height;
        if (x0 >= w || y0 >= h || x0 + stamp.Width <= 0 || y0 + stamp.Height <= 0) return 0;
        var px = Texture.Pixels;
        var sp = stamp.Pixels;
        int fresh = 0, top = int.MaxValue, bottom = -1;
        for (var j = 0; j < stamp.Height; j++)
        {
            var y = y0 + j;
            if (y < 0 || y >= h) continue;
            for (var i = 0; i < stamp.Width; i++)
            {
                var x = x0 + i;
                if (x < 0 || x >= w || sp[j * stamp.Width + i].a != 255) continue;
                var k = y * w + x;
                if (!_shape[k]) continue;
                px[k] = colour;
                if (!_painted[k]) { _painted[k] = true; fresh++; }
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        if (bottom < 0) return 0;
        PaintedTexels += fresh;
        Texture.Touch(top, bottom);
        Texture.Apply();
        return fresh;
    }
}
