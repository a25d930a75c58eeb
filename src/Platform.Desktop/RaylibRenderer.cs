using System.Numerics;
using System.Text;
using Raylib_cs;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;
using PColor = TouchCare.Platform.Rendering.Color;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Draws a draw list into a render texture with rlgl quads (any rotation, scale and flip). Masks have no
/// stencil to live in: each mask group used this frame is drawn into its own render texture, and masked
/// items go through a shader that samples it under the fragment. Colour blends by source alpha and
/// alpha blends "over", so a transparent capture keeps the right alpha.
/// </summary>
internal sealed unsafe class RaylibRenderer : IDisposable
{
    private const int Quads = 0x0007;
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly Shader _masked, _cutoff;
    private readonly int _maskTexLoc, _maskSizeLoc, _outsideLoc, _cutoffLoc;
    private readonly Dictionary<(int W, int H), List<RenderTexture2D>> _maskPool = new();
    private readonly Dictionary<int, RenderTexture2D> _groupTargets = new();

    public GpuTextures Textures { get; } = new();

    public RaylibRenderer()
    {
        _masked = Load(Shaders.Masked);
        _cutoff = Load(Shaders.Cutoff);
        _maskTexLoc = GetShaderLocation(_masked, "maskTexture");
        _maskSizeLoc = GetShaderLocation(_masked, "maskSize");
        _outsideLoc = GetShaderLocation(_masked, "outside");
        _cutoffLoc = GetShaderLocation(_cutoff, "cutoff");
    }

    private static Shader Load(string fragment)
    {
        var bytes = Encoding.UTF8.GetBytes(fragment + "\0");
        fixed (byte* p = bytes) return LoadShaderFromMemory(null, (sbyte*)p);
    }

    /// <summary>Renders the list (virtual 720×1280 pixels) into <paramref name="target"/> of size w×h.</summary>
    public void Render(DrawList list, RenderTexture2D target, int w, int h)
    {
        var sx = w / (float)Camera.ScreenWidth;
        var sy = h / (float)Camera.ScreenHeight;
        DrawMasks(list, w, h, sx, sy);

        BeginTextureMode(target);
        ClearBackground(ToRay(list.Background));
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);

        var mode = SpriteMaskInteraction.None;
        var group = 0;
        ScreenRect? clip = null;
        foreach (var item in list.Items)
        {
            if (item.Tint.a <= 0) continue;
            var itemMode = item.MaskMode;
            if (itemMode != SpriteMaskInteraction.None && !_groupTargets.ContainsKey(item.MaskGroup))
            {
                // A group with no mask shapes: nothing is inside it.
                if (itemMode == SpriteMaskInteraction.VisibleInsideMask) continue;
                itemMode = SpriteMaskInteraction.None;
            }
            if (item.Clip != clip)
            {
                Rlgl.DrawRenderBatchActive();
                if (clip is not null) EndScissorMode();
                clip = item.Clip;
                if (clip is { } c)
                    BeginScissorMode((int)(c.X * sx), (int)((Camera.ScreenHeight - c.Y - c.Height) * sy), (int)MathF.Ceiling(c.Width * sx), (int)MathF.Ceiling(c.Height * sy));
            }
            if (itemMode != mode || (itemMode != SpriteMaskInteraction.None && item.MaskGroup != group))
            {
                Rlgl.DrawRenderBatchActive();
                if (mode != SpriteMaskInteraction.None) EndShaderMode();
                mode = itemMode;
                group = item.MaskGroup;
                if (mode != SpriteMaskInteraction.None)
                {
                    BeginShaderMode(_masked);
                    var outside = mode == SpriteMaskInteraction.VisibleOutsideMask ? 1 : 0;
                    SetShaderValue(_masked, _outsideLoc, outside, ShaderUniformDataType.Int);
                    SetShaderValue(_masked, _maskSizeLoc, new Vector2(w, h), ShaderUniformDataType.Vec2);
                }
            }
            if (mode != SpriteMaskInteraction.None)
            {
                // A full batch flushes and forgets extra samplers: flush first, then bind the mask.
                Rlgl.CheckRenderBatchLimit(4);
                SetShaderValueTexture(_masked, _maskTexLoc, _groupTargets[group].Texture);
            }
            Quad(Textures.Get(item.Texture), item.Texture, item.Source, item.Transform, item.Tint, sx, sy, h);
        }
        Rlgl.DrawRenderBatchActive();
        if (mode != SpriteMaskInteraction.None) EndShaderMode();
        if (clip is not null) EndScissorMode();
        EndBlendMode();
        EndTextureMode();
    }

    private void DrawMasks(DrawList list, int w, int h, float sx, float sy)
    {
        foreach (var rt in _groupTargets.Values) ReturnTarget(w, h, rt);
        _groupTargets.Clear();
        if (list.Masks.Count == 0) return;

        foreach (var g in list.Masks.Select(m => m.Group).Distinct().ToList())
        {
            var rt = TakeTarget(w, h);
            _groupTargets[g] = rt;
            BeginTextureMode(rt);
            ClearBackground(Raylib_cs.Color.Blank);
            Rlgl.DisableBackfaceCulling();
            BeginShaderMode(_cutoff);
            var cutoff = float.NaN;
            foreach (var m in list.Masks)
            {
                if (m.Group != g) continue;
                if (m.AlphaCutoff != cutoff)
                {
                    Rlgl.DrawRenderBatchActive();
                    cutoff = m.AlphaCutoff;
                    SetShaderValue(_cutoff, _cutoffLoc, cutoff, ShaderUniformDataType.Float);
                }
                Quad(Textures.Get(m.Texture), m.Texture, m.Source, m.Transform, PColor.white, sx, sy, h);
            }
            Rlgl.DrawRenderBatchActive();
            EndShaderMode();
            EndTextureMode();
        }
    }

    private static void Quad(Texture2D gpu, CpuTexture cpu, RectInt src, in Matrix3x2 m, PColor tint, float sx, float sy, int h)
    {
        var c = tint.ToColor32();
        float u0 = src.X / (float)cpu.Width, u1 = (src.X + src.Width) / (float)cpu.Width;
        float vTop = src.Y / (float)cpu.Height, vBottom = (src.Y + src.Height) / (float)cpu.Height;
        Rlgl.SetTexture(gpu.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(c.r, c.g, c.b, c.a);
        Rlgl.Normal3f(0, 0, 1);
        Corner(m, 0, 1, u0, vTop, sx, sy, h);
        Corner(m, 0, 0, u0, vBottom, sx, sy, h);
        Corner(m, 1, 0, u1, vBottom, sx, sy, h);
        Corner(m, 1, 1, u1, vTop, sx, sy, h);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(in Matrix3x2 m, float u, float v, float tu, float tv, float sx, float sy, int h)
    {
        var p = Vector2.Transform(new Vector2(u, v), m);
        Rlgl.TexCoord2f(tu, tv);
        Rlgl.Vertex2f(p.X * sx, h - p.Y * sy);
    }

    private RenderTexture2D TakeTarget(int w, int h)
    {
        if (_maskPool.TryGetValue((w, h), out var pool) && pool.Count > 0)
        {
            var rt = pool[^1];
            pool.RemoveAt(pool.Count - 1);
            return rt;
        }
        var made = LoadRenderTexture(w, h);
        SetTextureFilter(made.Texture, TextureFilter.Point);
        return made;
    }

    private void ReturnTarget(int w, int h, RenderTexture2D rt)
    {
        if (!_maskPool.TryGetValue((rt.Texture.Width, rt.Texture.Height), out var pool))
            _maskPool[(rt.Texture.Width, rt.Texture.Height)] = pool = new();
        pool.Add(rt);
    }

    internal static Raylib_cs.Color ToRay(PColor c)
    {
        var k = c.ToColor32();
        return new Raylib_cs.Color(k.r, k.g, k.b, k.a);
    }

    /// <summary>Reads a render texture back into a CPU texture, top row first.</summary>
    public static CpuTexture ReadBack(RenderTexture2D rt, string name)
    {
        var img = LoadImageFromTexture(rt.Texture);
        try
        {
            ImageFlipVertical(ref img);
            if (img.Format != PixelFormat.UncompressedR8G8B8A8) ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            var tex = new CpuTexture(img.Width, img.Height, name);
            new ReadOnlySpan<Color32>(img.Data, img.Width * img.Height).CopyTo(tex.Pixels);
            tex.Touch(0, tex.Height - 1);
            tex.Apply();
            return tex;
        }
        finally { UnloadImage(img); }
    }

    public void Dispose()
    {
        foreach (var rt in _groupTargets.Values) UnloadRenderTexture(rt);
        foreach (var pool in _maskPool.Values) foreach (var rt in pool) UnloadRenderTexture(rt);
        _groupTargets.Clear();
        _maskPool.Clear();
        UnloadShader(_masked);
        UnloadShader(_cutoff);
        Textures.Dispose();
    }
}
