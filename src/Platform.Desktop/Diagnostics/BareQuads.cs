using System.Numerics;
using Raylib_cs;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace TouchCare.Platform.Desktop.Diagnostics;

/// <summary>
/// The other columns of the side-by-side benchmark: the game's last frame as a plain Raylib program
/// would draw it. Each item is a textured quad from its own picture and source rectangle (the same GPU
/// copy the game drew), tinted, blended, one after another through raylib's own batch into the cleared
/// window, as DrawTexturePro would draw it. The masked column also draws every mask group the frame uses
/// into a render texture of its own, every frame, through the same cutoff shader, and the masked items
/// through the same mask shader; the plain column draws masked items as if they had no mask.
/// </summary>
internal sealed class BareQuads(RaylibRenderer renderer) : IDisposable
{
    private readonly Dictionary<int, RenderTexture2D> _masks = new();

    /// <summary>Masked quads the last masked frame drew through the mask shader.</summary>
    public int MaskedQuads { get; private set; }

    public void Draw(DrawList like, bool masks)
    {
        var at = ScreenPlacement.Letterboxed(GetRenderWidth(), GetRenderHeight());
        if (masks) DrawMasks(like, at);
        ClearBackground(Raylib_cs.Color.Black);
        var masked = 0;
        foreach (var item in like.Items)
        {
            if (item.Tint.a <= 0) continue;
            var mode = masks && _masks.ContainsKey(item.MaskGroup) ? item.MaskMode : SpriteMaskInteraction.None;
            if (mode != SpriteMaskInteraction.None)
            {
                BeginShaderMode(renderer.MaskedShader);
                SetShaderValueTexture(renderer.MaskedShader, renderer.MaskTextureLocation, _masks[item.MaskGroup].Texture);
                SetShaderValue(renderer.MaskedShader, renderer.OutsideLocation, mode == SpriteMaskInteraction.VisibleOutsideMask ? 1f : 0f, ShaderUniformDataType.Float);
                masked++;
            }
            var tint = item.Tint.ToColor32();
            Quad(renderer.Textures.Get(item.Texture), item.Source, item.Transform, new Raylib_cs.Color(tint.r, tint.g, tint.b, tint.a), at);
            if (mode != SpriteMaskInteraction.None) EndShaderMode();
        }
        if (masks) MaskedQuads = masked;
    }

    /// <summary>Each group some item is masked by, drawn afresh into its window-sized texture.</summary>
    private void DrawMasks(DrawList like, in ScreenPlacement at)
    {
        int w = at.TargetWidth, h = at.TargetHeight;
        var used = like.Items.Where(i => i.MaskMode != SpriteMaskInteraction.None && i.Tint.a > 0).Select(i => i.MaskGroup).ToHashSet();
        foreach (var (group, rt) in _masks.ToArray())
            if (!used.Contains(group) || rt.Texture.Width != w || rt.Texture.Height != h)
            {
                UnloadRenderTexture(rt);
                _masks.Remove(group);
            }
        foreach (var group in used)
        {
            if (!like.Masks.Any(m => m.Group == group)) continue;
            if (!_masks.TryGetValue(group, out var rt)) _masks[group] = rt = RaylibRenderer.ColourTarget(w, h, PixelFormat.UncompressedGrayscale);
            BeginTextureMode(rt);
            ClearBackground(Raylib_cs.Color.Blank);
            BeginShaderMode(renderer.CutoffShader);
            foreach (var m in like.Masks)
            {
                if (m.Group != group) continue;
                SetShaderValue(renderer.CutoffShader, renderer.CutoffLocation, m.AlphaCutoff, ShaderUniformDataType.Float);
                Quad(renderer.Textures.Get(m.Texture), m.Source, m.Transform, Raylib_cs.Color.White, at);
            }
            EndShaderMode();
            EndTextureMode();
        }
    }

    /// <summary>The unit square under the item's transform, textured from its source rectangle within its GPU copy.</summary>
    private static void Quad(in GpuTextures.Slot tex, RectInt src, in Matrix3x2 m, Raylib_cs.Color tint, in ScreenPlacement at)
    {
        float u0 = (tex.X + src.X) / (float)tex.Width, u1 = (tex.X + src.X + src.Width) / (float)tex.Width;
        float vTop = (tex.Y + src.Y) / (float)tex.Height, vBottom = (tex.Y + src.Y + src.Height) / (float)tex.Height;
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Corner(m, at, 0, 1, u0, vTop);
        Corner(m, at, 0, 0, u0, vBottom);
        Corner(m, at, 1, 0, u1, vBottom);
        Corner(m, at, 1, 1, u1, vTop);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(in Matrix3x2 m, in ScreenPlacement at, float x, float y, float u, float v)
    {
        var p = Vector2.Transform(new Vector2(x, y), m);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(at.X + p.X * at.ScaleX, at.Y + (at.Height - p.Y * at.ScaleY));
    }

    public void Dispose()
    {
        foreach (var rt in _masks.Values) UnloadRenderTexture(rt);
        _masks.Clear();
    }
}
