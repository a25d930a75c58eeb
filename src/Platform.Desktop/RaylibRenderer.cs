using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;
using PColor = TouchCare.Platform.Rendering.Color;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Draws a draw list into a render texture (any rotation, scale and flip). The frame's quads are written
/// into one vertex buffer, uploaded once and drawn in runs that share a texture and state. Masks have no
/// stencil to live in: each mask group used this frame is drawn into its own render texture (kept from
/// the last frame when its shapes did not change, only added to when shapes were appended), and masked items go through a shader that samples it
/// under the fragment. Colour blends by source alpha and alpha blends "over", so a transparent capture
/// keeps the right alpha.
/// </summary>
internal sealed unsafe class RaylibRenderer : IDisposable
{
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    /// <summary>A range of the batch drawn with one texture under one state.</summary>
    private struct Run
    {
        public int First, Count;
        public uint Texture;
        public SpriteMaskInteraction Mode;
        public int Group;
        public ScreenRect? Clip;
        public float Cutoff;
    }

    private readonly Shader _masked, _cutoff;
    private readonly int _maskTexLoc, _outsideLoc, _cutoffLoc;
    private readonly uint _defaultShader;
    private readonly int _defaultMvpLoc, _defaultDiffuseLoc;
    private readonly QuadBatch _batch;
    private readonly Dictionary<(int W, int H), List<RenderTexture2D>> _maskPool = new();
    private readonly Dictionary<int, MaskTarget> _groups = new();
    private readonly List<int> _groupOrder = new();
    private readonly HashSet<int> _usedGroups = new();
    private readonly List<int> _sweep = new();
    private readonly List<Run> _runs = new();
    private readonly List<Run> _maskRuns = new();
    private int _generation;
    private readonly VisibleArea _visible = new();
    private int _dbg;

    public GpuTextures Textures { get; } = new();

    public RaylibRenderer()
    {
        _masked = Load(Shaders.Masked);
        _cutoff = Load(Shaders.Cutoff);
        _maskTexLoc = GetShaderLocation(_masked, "maskTexture");
        _outsideLoc = GetShaderLocation(_masked, "outside");
        _cutoffLoc = GetShaderLocation(_cutoff, "cutoff");
        _defaultShader = Rlgl.GetShaderIdDefault();
        var locs = Rlgl.GetShaderLocsDefault();
        _defaultMvpLoc = locs[(int)ShaderLocationIndex.MatrixMvp];
        _defaultDiffuseLoc = locs[(int)ShaderLocationIndex.ColorDiffuse];
        int position = locs[(int)ShaderLocationIndex.VertexPosition], texcoord = locs[(int)ShaderLocationIndex.VertexTexcoord01], color = locs[(int)ShaderLocationIndex.VertexColor];
        // Every shader here runs raylib's default vertex shader, so the attributes sit where the batch puts them
        // (a shader that ignores one, like the mask cutoff ignoring colour, reports -1 for it).
        foreach (var s in new[] { _masked, _cutoff })
            if (!Same(s, ShaderLocationIndex.VertexPosition, position) || !Same(s, ShaderLocationIndex.VertexTexcoord01, texcoord) || !Same(s, ShaderLocationIndex.VertexColor, color))
                throw new InvalidOperationException("a mask shader does not share the default shader's vertex attribute locations");
        _batch = new QuadBatch((uint)position, (uint)texcoord, (uint)color);
    }

    private static bool Same(Shader s, ShaderLocationIndex attribute, int location) =>
        s.Locs[(int)attribute] is var l && (l == location || l < 0);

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
        _batch.Reset();
        _runs.Clear();
        _maskRuns.Clear();
        var memo = new TextureMemo(Textures);

        CollectMasks(list, w, h, sx, sy, ref memo);
        CollectItems(list, sx, sy, h, ref memo);
        _batch.Upload();
        DrawMasks();
        if (Environment.GetEnvironmentVariable("P3DBG") is not null && ++_dbg % 100 == 0)
        {
            var area = new double[3]; var runs = new int[3];
            foreach (var r in _runs) runs[(int)r.Mode]++;
            foreach (var it in list.Items) { var b = MaskTarget.Bounds.Of(it.Transform); area[(int)it.MaskMode] += (b.MaxX - b.MinX) * (b.MaxY - b.MinY); }
            Console.WriteLine($"runs {_runs.Count} none {runs[0]} in {runs[1]} out {runs[2]}; area/screen {area[0] / 921600:0.0} {area[1] / 921600:0.0} {area[2] / 921600:0.0}; maskruns {_maskRuns.Count}");
            var tex = new Dictionary<string,(int n,double a)>();
            foreach (var it in list.Items) { var b = MaskTarget.Bounds.Of(it.Transform); var k = it.Texture.Name; tex.TryGetValue(k, out var v); tex[k] = (v.n + 1, v.a + (b.MaxX - b.MinX) * (b.MaxY - b.MinY) / 921600); }
            foreach (var (k, v) in tex) Console.WriteLine($"  {k}: {v.n} items, {v.a:0.00} screens");
        }

        BeginTextureMode(target);
        ClearBackground(ToRay(list.Background));
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);
        _batch.Bind();
        var mvp = CurrentMvp();

        var mode = (SpriteMaskInteraction)(-1);
        var group = 0;
        ScreenRect? clip = null;
        foreach (var run in _runs)
        {
            if (run.Clip != clip)
            {
                if (clip is not null) EndScissorMode();
                clip = run.Clip;
                if (clip is { } c)
                    BeginScissorMode((int)(c.X * sx), (int)((Camera.ScreenHeight - c.Y - c.Height) * sy), (int)MathF.Ceiling(c.Width * sx), (int)MathF.Ceiling(c.Height * sy));
                // The scissor calls flush raylib's batch, which may unbind our buffer and shader.
                _batch.Bind();
                mode = (SpriteMaskInteraction)(-1);
            }
            if (run.Mode != mode || (run.Mode != SpriteMaskInteraction.None && run.Group != group))
            {
                mode = run.Mode;
                group = run.Group;
                if (mode == SpriteMaskInteraction.None) UseShader(_defaultShader, _defaultMvpLoc, _defaultDiffuseLoc, mvp);
                else
                {
                    UseShader(_masked.Id, _masked.Locs[(int)ShaderLocationIndex.MatrixMvp], _masked.Locs[(int)ShaderLocationIndex.ColorDiffuse], mvp);
                    var outside = mode == SpriteMaskInteraction.VisibleOutsideMask ? 1f : 0f;
                    var unit = 1;
                    Rlgl.SetUniform(_outsideLoc, &outside, (int)ShaderUniformDataType.Float, 1);
                    Rlgl.SetUniform(_maskTexLoc, &unit, (int)ShaderUniformDataType.Int, 1);
                    Rlgl.ActiveTextureSlot(1);
                    Rlgl.EnableTexture(_groups[group].Target.Texture.Id);
                    Rlgl.ActiveTextureSlot(0);
                }
            }
            Rlgl.EnableTexture(run.Texture);
            QuadBatch.Draw(run.First, run.Count);
        }
        EndDirectDrawing();
        if (clip is not null) EndScissorMode();
        EndBlendMode();
        EndTextureMode();
    }

    /// <summary>The main pass's quads, as runs of one texture under one mask state and clip.</summary>
    private void CollectItems(DrawList list, float sx, float sy, int h, ref TextureMemo memo)
    {
        var items = CollectionsMarshal.AsSpan(list.Items);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Tint.a <= 0) continue;
            var mode = item.MaskMode;
            var source = item.Source;
            var transform = item.Transform;
            _visible.Trim(item.Texture, ref source, ref transform);
            if (mode != SpriteMaskInteraction.None
                && (!_groups.TryGetValue(item.MaskGroup, out var target) || !target.MayOverlap(MaskTarget.Bounds.Of(transform))))
            {
                // A group with no mask shapes, or none under the item: nothing of the item is inside it.
                if (mode == SpriteMaskInteraction.VisibleInsideMask) continue;
                mode = SpriteMaskInteraction.None;
            }
            var group = mode == SpriteMaskInteraction.None ? 0 : item.MaskGroup;
            var slot = memo.Get(item.Texture);
            var tex = slot.Id;
            var first = _batch.Count;
            _batch.Add(transform, slot, source, item.Tint.ToColor32(), sx, sy, h);
            var n = _runs.Count;
            if (n > 0)
            {
                ref var last = ref CollectionsMarshal.AsSpan(_runs)[n - 1];
                if (last.Texture == tex && last.Mode == mode && last.Group == group && last.Clip == item.Clip)
                {
                    last.Count += 6;
                    continue;
                }
            }
            _runs.Add(new Run { First = first, Count = 6, Texture = tex, Mode = mode, Group = group, Clip = item.Clip });
        }
    }

    /// <summary>
    /// Finds the mask groups this frame draws with, and writes the shapes of those whose shapes changed
    /// since their texture was last drawn. Groups no item is masked by are not drawn at all.
    /// </summary>
    private void CollectMasks(DrawList list, int w, int h, float sx, float sy, ref TextureMemo memo)
    {
        // Textures that moved in the atlas leave every mask texture out of date.
        var moved = Textures.Generation != _generation;
        _generation = Textures.Generation;
        foreach (var g in _groups.Values)
        {
            g.Used = false;
            if (!moved || g.Width == 0) continue;
            ReturnTarget(g.Target);
            g.Forget();
        }
        _usedGroups.Clear();
        _groupOrder.Clear();
        if (list.Masks.Count > 0)
        {
            foreach (var item in CollectionsMarshal.AsSpan(list.Items))
                if (item.MaskMode != SpriteMaskInteraction.None && item.Tint.a > 0) _usedGroups.Add(item.MaskGroup);
            var masks = CollectionsMarshal.AsSpan(list.Masks);
            foreach (var m in masks)
            {
                if (!_usedGroups.Contains(m.Group)) continue;
                if (!_groups.TryGetValue(m.Group, out var target)) _groups[m.Group] = target = new MaskTarget();
                if (target.Used) continue;
                target.Used = true;
                _groupOrder.Add(m.Group);
            }
            foreach (var g in _groupOrder)
            {
                var target = _groups[g];
                target.BeginShapes();
                foreach (ref readonly var m in masks)
                    if (m.Group == g)
                        target.AddShape(new MaskTarget.Shape(m.Texture, m.Texture.Version, memo.Get(m.Texture).Id, m.Source, m.Transform, m.AlphaCutoff));
                var fresh = target.Width == 0;
                if (fresh || target.Width != w || target.Height != h)
                {
                    if (!fresh) ReturnTarget(target.Target);
                    target.Target = TakeTarget(w, h);
                }
                target.EndShapes(w, h, fresh);
                if (!target.Stale) continue;

                target.FirstRun = _maskRuns.Count;
                var index = -1;
                foreach (ref readonly var m in masks)
                {
                    if (m.Group != g || ++index < target.FirstStale) continue;
                    var slot = memo.Get(m.Texture);
                    var tex = slot.Id;
                    var first = _batch.Count;
                    _batch.Add(m.Transform, slot, m.Source, new Color32(255, 255, 255, 255), sx, sy, h);
                    var n = _maskRuns.Count;
                    if (n > target.FirstRun)
                    {
                        ref var last = ref CollectionsMarshal.AsSpan(_maskRuns)[n - 1];
                        if (last.Texture == tex && last.Cutoff == m.AlphaCutoff) { last.Count += 6; continue; }
                    }
                    _maskRuns.Add(new Run { First = first, Count = 6, Texture = tex, Cutoff = m.AlphaCutoff });
                }
                target.RunCount = _maskRuns.Count - target.FirstRun;
            }
        }

        // Groups not drawn with this frame give their textures back.
        _sweep.Clear();
        foreach (var (g, target) in _groups)
            if (!target.Used) _sweep.Add(g);
        foreach (var g in _sweep)
        {
            var target = _groups[g];
            if (target.Width != 0) ReturnTarget(target.Target);
            target.Forget();
            _groups.Remove(g);
        }
    }

    private void DrawMasks()
    {
        foreach (var g in _groupOrder)
        {
            var target = _groups[g];
            if (!target.Stale) continue;
            BeginTextureMode(target.Target);
            if (target.FirstStale == 0) ClearBackground(Raylib_cs.Color.Blank);
            Rlgl.DisableBackfaceCulling();
            _batch.Bind();
            UseShader(_cutoff.Id, _cutoff.Locs[(int)ShaderLocationIndex.MatrixMvp], _cutoff.Locs[(int)ShaderLocationIndex.ColorDiffuse], CurrentMvp());
            var cutoff = float.NaN;
            for (var i = target.FirstRun; i < target.FirstRun + target.RunCount; i++)
            {
                var run = _maskRuns[i];
                if (run.Cutoff != cutoff)
                {
                    cutoff = run.Cutoff;
                    Rlgl.SetUniform(_cutoffLoc, &cutoff, (int)ShaderUniformDataType.Float, 1);
                }
                Rlgl.EnableTexture(run.Texture);
                QuadBatch.Draw(run.First, run.Count);
            }
            EndDirectDrawing();
            EndTextureMode();
        }
    }

    /// <summary>The projection raylib set up for the current target, as its own batches use it.</summary>
    private static Matrix4x4 CurrentMvp() => Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());

    private static void UseShader(uint id, int mvpLoc, int diffuseLoc, Matrix4x4 mvp)
    {
        Rlgl.EnableShader(id);
        Rlgl.SetUniformMatrix(mvpLoc, mvp);
        if (diffuseLoc >= 0)
        {
            var white = Vector4.One;
            Rlgl.SetUniform(diffuseLoc, &white, (int)ShaderUniformDataType.Vec4, 1);
        }
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Leaves the GL state as raylib's own batches expect it.</summary>
    private static void EndDirectDrawing()
    {
        QuadBatch.Unbind();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
    }

    /// <summary>GPU texture ids by CPU texture within one render: a run of quads asks for the same texture over and over.</summary>
    private struct TextureMemo(GpuTextures textures)
    {
        private CpuTexture? _last;
        private GpuTextures.Slot _slot;

        public GpuTextures.Slot Get(CpuTexture cpu)
        {
            if (!ReferenceEquals(cpu, _last))
            {
                _slot = textures.Get(cpu);
                _last = cpu;
            }
            return _slot;
        }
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

    private void ReturnTarget(RenderTexture2D rt)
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
        foreach (var g in _groups.Values) if (g.Width != 0) UnloadRenderTexture(g.Target);
        foreach (var pool in _maskPool.Values) foreach (var rt in pool) UnloadRenderTexture(rt);
        _groups.Clear();
        _batch.Dispose();
        _maskPool.Clear();
        UnloadShader(_masked);
        UnloadShader(_cutoff);
        Textures.Dispose();
    }
}
