using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using TouchCare.Platform.Rendering;
using static Raylib_cs.Raylib;
using PColor = TouchCare.Platform.Rendering.Color;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// Draws a draw list straight into the window, letterboxed, or into a render texture for a capture (any
/// rotation, scale and flip; the same vertices up to the placement, so a capture looks as it always did).
/// The frame's quads are written
/// into one vertex buffer, uploaded once and drawn in runs that share a texture and state. Masks have no
/// stencil to live in: each mask group used this frame is drawn into its own render texture, as large as
/// its shapes' bounds (a mask over a finger does not fill a window-sized texture; kept from
/// the last frame when its shapes did not change, only added to when shapes were appended), and masked items go through a shader that samples it
/// under the fragment. Colour blends by source alpha and alpha blends "over", so a transparent capture
/// keeps the right alpha. An opaque picture covering the whole virtual screen (a background) hides what
/// lies beneath it: that is neither cleared nor drawn, and the picture itself is drawn without blending,
/// which with full alpha gives the same pixels.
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
        public bool Opaque;
    }

    private readonly Shader _masked, _cutoff;
    private readonly int _maskTexLoc, _outsideLoc, _originLoc, _cutoffLoc;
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
    private const int PoolIdleFrames = 120;
    private int _poolIdle;
    private readonly VisibleArea _visible = new();

    public GpuTextures Textures { get; } = new();

    /// <summary>The mask shader and the cutoff shader masks are drawn with, and their uniforms (the side-by-side's bare drawing uses them too).</summary>
    internal Shader MaskedShader => _masked;
    internal Shader CutoffShader => _cutoff;
    internal int MaskTextureLocation => _maskTexLoc;
    internal int OutsideLocation => _outsideLoc;
    internal int CutoffLocation => _cutoffLoc;

    /// <summary>Texture areas whose visible part is known, mask groups and pooled mask targets held now.</summary>
    public (int Areas, int Groups, int Pooled) Held => (_visible.Count, _groups.Count, _maskPool.Values.Sum(p => p.Count));

    /// <summary>Once a frame, after drawing: lets go of what textures no longer drawn hold, here and on the GPU.</summary>
    public void EndFrame()
    {
        Textures.EndFrame();
        _visible.EndFrame();
    }

    public RaylibRenderer()
    {
        _masked = Load(Shaders.Masked);
        _cutoff = Load(Shaders.Cutoff);
        _maskTexLoc = GetShaderLocation(_masked, "maskTexture");
        _outsideLoc = GetShaderLocation(_masked, "outside");
        _originLoc = GetShaderLocation(_masked, "maskOrigin");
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

    /// <summary>
    /// Draws a small list of its own into the window's back buffer, not shown (the first frame draws over all
    /// of it): plain, masked, clipped and mask-cut quads, so the drawing code is compiled and the driver has
    /// built its shaders before the first frame needs them. For the wait while the first scene is made.
    /// </summary>
    public void WarmUp()
    {
        var texture = new CpuTexture(4, 4, "warm-up");
        texture.Fill(new Color32(255, 255, 255, 255));
        var source = new RectInt(0, 0, 4, 4);
        var quad = Matrix3x2.CreateScale(64) * Matrix3x2.CreateTranslation(100, 100);
        var list = new DrawList();
        list.AddMask(new MaskShape { Group = 1, Texture = texture, Source = source, Transform = quad, AlphaCutoff = 0.5f });
        list.Add(new DrawItem { Texture = texture, Source = source, Transform = quad, Tint = new PColor(1, 1, 1, 0.5f) });
        list.Add(new DrawItem { Texture = texture, Source = source, Transform = quad, Tint = new PColor(1, 1, 1, 1), MaskMode = SpriteMaskInteraction.VisibleInsideMask, MaskGroup = 1 });
        list.Add(new DrawItem { Texture = texture, Source = source, Transform = quad, Tint = new PColor(1, 1, 1, 1), MaskMode = SpriteMaskInteraction.VisibleOutsideMask, MaskGroup = 1 });
        list.Add(new DrawItem { Texture = texture, Source = source, Transform = quad, Tint = new PColor(1, 1, 1, 1), Clip = new ScreenRect(90, 90, 40, 40) });
        BeginDrawing();
        RenderToWindow(list);
        Rlgl.DrawRenderBatchActive(); // its atlas slot and mask target go as unused ones do
    }

    /// <summary>Renders the list (virtual 720×1280 pixels) into <paramref name="target"/> of size w×h, cleared to the list's background first.</summary>
    public void Render(DrawList list, RenderTexture2D target, int w, int h) => Draw(list, target, ScreenPlacement.Filling(w, h));

    /// <summary>Renders the list into the window (between BeginDrawing and EndDrawing), letterboxed with black bars.</summary>
    public void RenderToWindow(DrawList list) => Draw(list, null, ScreenPlacement.Letterboxed(GetRenderWidth(), GetRenderHeight()));

    private void Draw(DrawList list, RenderTexture2D? target, in ScreenPlacement at)
    {
        _batch.Reset();
        _runs.Clear();
        _maskRuns.Clear();
        var memo = new TextureMemo(Textures);

        CollectMasks(list, at, ref memo);
        var covered = CollectItems(list, at, ref memo);
        _batch.Upload();
        DrawMasks();

        if (target is { } rt)
        {
            BeginTextureMode(rt);
            if (!covered) ClearBackground(ToRay(list.Background));
        }
        else
        {
            if (at.HasBars)
            {
                var (top, bottom, left, right) = at.Bars();
                ClearArea(at, top, Raylib_cs.Color.Black);
                ClearArea(at, bottom, Raylib_cs.Color.Black);
                ClearArea(at, left, Raylib_cs.Color.Black);
                ClearArea(at, right, Raylib_cs.Color.Black);
            }
            if (!covered) ClearArea(at, ((int)at.X, (int)at.Y, (int)at.Width, (int)at.Height), ToRay(list.Background));
        }
        // In the window, what lies off the virtual screen must not show in the bars: a scissor keeps to it
        // (set before the batch is bound, as the scissor calls flush raylib's own batch).
        var boxed = target is null && at.HasBars;
        if (boxed) Scissor(at, null, boxed);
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
                clip = run.Clip;
                Scissor(at, clip, boxed);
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
                    var mask = _groups[group];
                    // The mask's corner in GL's pixels, which count from the target's bottom row.
                    var origin = new Vector2(mask.X, at.TargetHeight - mask.Y - mask.Height);
                    Rlgl.SetUniform(_outsideLoc, &outside, (int)ShaderUniformDataType.Float, 1);
                    Rlgl.SetUniform(_originLoc, &origin, (int)ShaderUniformDataType.Vec2, 1);
                    Rlgl.SetUniform(_maskTexLoc, &unit, (int)ShaderUniformDataType.Int, 1);
                    Rlgl.ActiveTextureSlot(1);
                    Rlgl.EnableTexture(mask.Target.Texture.Id);
                    Rlgl.ActiveTextureSlot(0);
                }
            }
            Rlgl.EnableTexture(run.Texture);
            if (run.Opaque) Rlgl.DisableColorBlend();
            QuadBatch.Draw(run.First, run.Count);
            if (run.Opaque) Rlgl.EnableColorBlend();
        }
        EndDirectDrawing();
        if (clip is not null || boxed) EndScissorMode();
        EndBlendMode();
        if (target is not null) EndTextureMode();
    }

    /// <summary>Limits drawing to a clip (virtual pixels), within the virtual screen's box when <paramref name="boxed"/>; neither lifts the scissor.</summary>
    private static void Scissor(in ScreenPlacement at, ScreenRect? clip, bool boxed)
    {
        if (clip is null && !boxed)
        {
            EndScissorMode();
            return;
        }
        int x0 = (int)at.X, y0 = (int)at.Y, x1 = x0 + (int)at.Width, y1 = y0 + (int)at.Height;
        if (clip is { } c)
        {
            float sx = at.ScaleX, sy = at.ScaleY;
            int x = (int)(at.X + c.X * sx), y = (int)(at.Y + (Camera.ScreenHeight - c.Y - c.Height) * sy);
            int w = (int)MathF.Ceiling(c.Width * sx), h = (int)MathF.Ceiling(c.Height * sy);
            if (!boxed)
            {
                BeginScissorMode(x, y, w, h);
                return;
            }
            (x0, y0, x1, y1) = (Math.Max(x0, x), Math.Max(y0, y), Math.Min(x1, x + w), Math.Min(y1, y + h));
        }
        BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Clears a top-left rectangle of the current target (the whole of it without a scissor).</summary>
    private static void ClearArea(in ScreenPlacement at, (int X, int Y, int Width, int Height) r, Raylib_cs.Color colour)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        var whole = r.X == 0 && r.Y == 0 && r.Width == at.TargetWidth && r.Height == at.TargetHeight;
        if (!whole) BeginScissorMode(r.X, r.Y, r.Width, r.Height);
        ClearBackground(colour);
        if (!whole) EndScissorMode();
    }

    /// <summary>
    /// The main pass's quads, as runs of one texture under one mask state and clip. True when an opaque
    /// picture covers the whole virtual screen: what came before it is dropped, as it would not show.
    /// </summary>
    private bool CollectItems(DrawList list, in ScreenPlacement at, ref TextureMemo memo)
    {
        var items = CollectionsMarshal.AsSpan(list.Items);
        var start = _batch.Count;
        var covered = false;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Tint.a <= 0) continue;
            var mode = item.MaskMode;
            var source = item.Source;
            var transform = item.Transform;
            var opaque = _visible.Trim(item.Texture, ref source, ref transform);
            if (mode != SpriteMaskInteraction.None
                && (!_groups.TryGetValue(item.MaskGroup, out var target) || !target.MayOverlap(MaskTarget.Bounds.Of(transform))))
            {
                // A group with no mask shapes, or none under the item: nothing of the item is inside it.
                if (mode == SpriteMaskInteraction.VisibleInsideMask) continue;
                mode = SpriteMaskInteraction.None;
            }
            var tint = item.Tint.ToColor32();
            opaque = opaque && mode == SpriteMaskInteraction.None && tint.a == 255 && item.Clip is null
                     && source == new RectInt(0, 0, item.Texture.Width, item.Texture.Height) && CoversScreen(transform);
            if (opaque)
            {
                _batch.Truncate(start);
                _runs.Clear();
                covered = true;
            }
            var group = mode == SpriteMaskInteraction.None ? 0 : item.MaskGroup;
            var slot = memo.Get(item.Texture);
            var tex = slot.Id;
            var first = _batch.Count;
            _batch.Add(transform, slot, source, tint, at);
            var n = _runs.Count;
            if (n > 0 && !opaque)
            {
                ref var last = ref CollectionsMarshal.AsSpan(_runs)[n - 1];
                if (last.Texture == tex && last.Mode == mode && last.Group == group && last.Clip == item.Clip && !last.Opaque)
                {
                    last.Count += 6;
                    continue;
                }
            }
            _runs.Add(new Run { First = first, Count = 6, Texture = tex, Mode = mode, Group = group, Clip = item.Clip, Opaque = opaque });
        }
        return covered;
    }

    /// <summary>Whether the quad is upright (no rotation or shear) and reaches every edge of the virtual screen.</summary>
    private static bool CoversScreen(in Matrix3x2 m)
    {
        if (m.M12 != 0 || m.M21 != 0) return false;
        float x0 = m.M31, x1 = m.M31 + m.M11, y0 = m.M32, y1 = m.M32 + m.M22;
        return MathF.Min(x0, x1) <= 0 && MathF.Max(x0, x1) >= Camera.ScreenWidth
            && MathF.Min(y0, y1) <= 0 && MathF.Max(y0, y1) >= Camera.ScreenHeight;
    }

    /// <summary>
    /// Finds the mask groups this frame draws with, and writes the shapes of those whose shapes changed
    /// since their texture was last drawn. Groups no item is masked by are not drawn at all.
    /// </summary>
    private void CollectMasks(DrawList list, in ScreenPlacement at, ref TextureMemo memo)
    {
        int w = at.TargetWidth, h = at.TargetHeight;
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
                var area = target.Area(at);
                if (fresh || target.Width != area.Width || target.Height != area.Height)
                {
                    if (!fresh) ReturnTarget(target.Target);
                    target.Target = TakeTarget(area.Width, area.Height);
                }
                target.EndShapes(area.X, area.Y, area.Width, area.Height, fresh);
                if (!target.Stale) continue;

                target.FirstRun = _maskRuns.Count;
                var index = -1;
                foreach (ref readonly var m in masks)
                {
                    if (m.Group != g || ++index < target.FirstStale) continue;
                    var slot = memo.Get(m.Texture);
                    var tex = slot.Id;
                    var first = _batch.Count;
                    _batch.Add(m.Transform, slot, m.Source, new Color32(255, 255, 255, 255), at);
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
        TrimPool();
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
            // The shapes are placed in the target's pixels; the texture holds only its part from (X, Y) on.
            UseShader(_cutoff.Id, _cutoff.Locs[(int)ShaderLocationIndex.MatrixMvp], _cutoff.Locs[(int)ShaderLocationIndex.ColorDiffuse],
                Raymath.MatrixMultiply(Raymath.MatrixTranslate(-target.X, -target.Y, 0), CurrentMvp()));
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
        var made = ColourTarget(w, h, PixelFormat.UncompressedGrayscale);
        SetTextureFilter(made.Texture, TextureFilter.Point);
        return made;
    }

    private void ReturnTarget(RenderTexture2D rt)
    {
        if (!_maskPool.TryGetValue((rt.Texture.Width, rt.Texture.Height), out var pool))
            _maskPool[(rt.Texture.Width, rt.Texture.Height)] = pool = new();
        pool.Add(rt);
        _poolIdle = 0;
    }

    /// <summary>
    /// Lets go of the spare mask textures once no frame has given one back for a while (a scene with fewer
    /// masks, or a window of another size, leaves them behind).
    /// </summary>
    private void TrimPool()
    {
        if (++_poolIdle < PoolIdleFrames || _maskPool.Count == 0) return;
        foreach (var pool in _maskPool.Values) foreach (var rt in pool) UnloadRenderTexture(rt);
        _maskPool.Clear();
    }

    /// <summary>
    /// A render texture without the depth buffer the library's own would have: nothing here tests depth,
    /// and the buffer would take as much memory as the colour. A mask needs one channel only (grayscale,
    /// a quarter of the colour's memory); where the driver cannot draw into that it gets a colour one,
    /// whose red channel reads the same.
    /// </summary>
    internal static RenderTexture2D ColourTarget(int w, int h, PixelFormat format = PixelFormat.UncompressedR8G8B8A8)
    {
        var fbo = Rlgl.LoadFramebuffer();
        if (fbo == 0) return LoadRenderTexture(w, h);
        Rlgl.EnableFramebuffer(fbo);
        var tex = Rlgl.LoadTexture(null, w, h, format, 1);
        Rlgl.FramebufferAttach(fbo, tex, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        var rt = new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = tex, Width = w, Height = h, Mipmaps = 1, Format = format },
        };
        if (complete) return rt;
        UnloadRenderTexture(rt);
        return LoadRenderTexture(w, h);
    }

    internal static Raylib_cs.Color ToRay(PColor c)
    {
        var k = c.ToColor32();
        return new Raylib_cs.Color(k.r, k.g, k.b, k.a);
    }

    /// <summary>Reads a render texture back into a CPU texture, top row first.</summary>
    public static CpuTexture ReadBack(RenderTexture2D rt, string name)
    {
        var tex = new CpuTexture(rt.Texture.Width, rt.Texture.Height, name);
        GpuTextures.ReadBack(rt.Texture, tex.Pixels, bottomUp: true);
        tex.Touch(0, tex.Height - 1);
        tex.Apply();
        return tex;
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
