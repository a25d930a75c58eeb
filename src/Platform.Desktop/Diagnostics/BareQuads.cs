using Raylib_cs;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop.Diagnostics;

/// <summary>
/// The other half of the side-by-side benchmark: a frame as a bare Raylib program would draw it, through
/// raylib's own batch with one texture, blended, into the cleared window. It draws as many quads as the
/// game's last frame listed, each where that item's quad lies on screen, so both cover the same area.
/// </summary>
internal sealed class BareQuads : IDisposable
{
    private readonly Texture2D _texture;

    public BareQuads()
    {
        // A soft disc: blending does real work, as it does for the game's art.
        var img = GenImageGradientRadial(256, 256, 0.6f, Raylib_cs.Color.White, Raylib_cs.Color.Blank);
        _texture = LoadTextureFromImage(img);
        UnloadImage(img);
        SetTextureFilter(_texture, TextureFilter.Bilinear);
    }

    public void Draw(DrawList like)
    {
        var at = ScreenPlacement.Letterboxed(GetRenderWidth(), GetRenderHeight());
        ClearBackground(Raylib_cs.Color.Black);
        Rlgl.SetTexture(_texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        foreach (var item in like.Items)
        {
            if (item.Tint.a <= 0) continue;
            Corner(item, at, 0, 1, 0, 0);
            Corner(item, at, 0, 0, 0, 1);
            Corner(item, at, 1, 0, 1, 1);
            Corner(item, at, 1, 1, 1, 0);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(in DrawItem item, in ScreenPlacement at, float x, float y, float u, float v)
    {
        var p = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(x, y), item.Transform);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(at.X + p.X * at.ScaleX, at.Y + (at.Height - p.Y * at.ScaleY));
    }

    public void Dispose() => UnloadTexture(_texture);
}
