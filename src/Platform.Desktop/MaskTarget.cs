using System.Numerics;
using Raylib_cs;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// The render texture a mask group is drawn into, with what it was drawn from: when a frame brings the
/// same shapes (same textures at the same version, sources, placements and cutoffs) at the same size,
/// the texture is kept as it is instead of drawn again; when it brings them plus more after them (a
/// masking line growing as it is drawn), only the new shapes are drawn over what the texture holds.
/// </summary>
internal sealed class MaskTarget
{
    public readonly record struct Shape(CpuTexture Texture, int Version, uint GpuId, RectInt Source, Matrix3x2 Transform, float AlphaCutoff);

    private List<Shape> _drawn = new();
    private List<Shape> _next = new();

    public RenderTexture2D Target;
    /// <summary>Where the texture lies in the target drawn into (pixels from its top-left corner) and its size.</summary>
    public int X, Y, Width, Height;
    /// <summary>Whether the group's shapes differ from what the texture holds (set by <see cref="EndShapes"/>).</summary>
    public bool Stale;
    /// <summary>Whether a frame used the group since the last sweep.</summary>
    public bool Used;
    /// <summary>When stale, the first shape to draw: 0 clears and redraws all, more draws only the shapes added after those.</summary>
    public int FirstStale;
    /// <summary>First vertex and vertex count of the group's shapes in the frame's quad batch, when stale.</summary>
    public int FirstRun, RunCount;

    private readonly List<Bounds> _bounds = new();
    private Bounds _all;

    /// <summary>Screen bounds (virtual pixels) of a quad: the unit square under a transform.</summary>
    public readonly record struct Bounds(float MinX, float MinY, float MaxX, float MaxY)
    {
        public static Bounds Of(in Matrix3x2 m)
        {
            var a = Vector2.Transform(Vector2.Zero, m);
            var b = Vector2.Transform(Vector2.UnitX, m);
            var c = Vector2.Transform(Vector2.UnitY, m);
            var d = Vector2.Transform(Vector2.One, m);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new Bounds(min.X, min.Y, max.X, max.Y);
        }

        /// <summary>Whether the two overlap, counting a margin of one pixel around them as overlapping.</summary>
        public bool Touches(in Bounds o) =>
            MinX <= o.MaxX + Margin && o.MinX <= MaxX + Margin && MinY <= o.MaxY + Margin && o.MinY <= MaxY + Margin;

        public Bounds Union(in Bounds o) =>
            new(MathF.Min(MinX, o.MinX), MathF.Min(MinY, o.MinY), MathF.Max(MaxX, o.MaxX), MathF.Max(MaxY, o.MaxY));

        private const float Margin = 1;
    }

    public void BeginShapes()
    {
        _next.Clear();
        _bounds.Clear();
    }

    public void AddShape(in Shape s)
    {
        _next.Add(s);
        var b = Bounds.Of(s.Transform);
        _all = _bounds.Count == 0 ? b : _all.Union(b);
        _bounds.Add(b);
    }

    /// <summary>
    /// Whether a quad with these bounds may cover any of the shapes added since <see cref="BeginShapes"/>
    /// (conservative: compares bounding boxes). One that does not is wholly outside the mask.
    /// </summary>
    public bool MayOverlap(in Bounds b)
    {
        if (_bounds.Count == 0 || !_all.Touches(b)) return false;
        foreach (ref readonly var s in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_bounds))
            if (s.Touches(b)) return true;
        return false;
    }

    /// <summary>Compares the shapes just added with the drawn ones; a size change or a fresh texture always counts as a change.</summary>
    public void EndShapes(int width, int height, bool fresh) => EndShapes(0, 0, width, height, fresh);

    /// <summary>The same for a texture covering only the part of the target at (x, y); a move of that part counts as a change too.</summary>
    public void EndShapes(int x, int y, int width, int height, bool fresh)
    {
        var redraw = fresh || width != Width || height != Height || x != X || y != Y;
        var kept = redraw ? 0 : SamePrefix(_drawn, _next);
        Stale = redraw || kept < _next.Count || kept < _drawn.Count;
        FirstStale = !redraw && kept == _drawn.Count ? kept : 0;
        (_drawn, _next) = (_next, _drawn);
        (X, Y, Width, Height) = (x, y, width, height);
    }

    /// <summary>Pixels a mask texture's sides are rounded up to, so a growing mask seldom needs a new one.</summary>
    public const int Grain = 64;

    /// <summary>
    /// The part of a target of w×h pixels (placed as <paramref name="at"/> says) the shapes added since
    /// <see cref="BeginShapes"/> can cover: their bounds, grown to whole <see cref="Grain"/>s and kept inside
    /// the target. A mask over a finger needs a texture the size of the finger, not of the window.
    /// </summary>
    public (int X, int Y, int Width, int Height) Area(in ScreenPlacement at)
    {
        int w = at.TargetWidth, h = at.TargetHeight;
        if (_bounds.Count == 0) return (0, 0, Math.Min(w, Grain), Math.Min(h, Grain));
        var x0 = (int)MathF.Floor(at.X + _all.MinX * at.ScaleX) - 1;
        var x1 = (int)MathF.Ceiling(at.X + _all.MaxX * at.ScaleX) + 1;
        var y0 = (int)MathF.Floor(at.Y + at.Height - _all.MaxY * at.ScaleY) - 1;
        var y1 = (int)MathF.Ceiling(at.Y + at.Height - _all.MinY * at.ScaleY) + 1;
        x0 = Math.Clamp(x0, 0, w); x1 = Math.Clamp(x1, x0, w);
        y0 = Math.Clamp(y0, 0, h); y1 = Math.Clamp(y1, y0, h);
        int aw = Math.Min(w, Math.Max(Grain, (x1 - x0 + Grain - 1) / Grain * Grain));
        int ah = Math.Min(h, Math.Max(Grain, (y1 - y0 + Grain - 1) / Grain * Grain));
        return (Math.Min(x0, w - aw), Math.Min(y0, h - ah), aw, ah);
    }

    /// <summary>Forgets the drawn shapes (the texture goes back to the pool).</summary>
    public void Forget()
    {
        _drawn.Clear();
        X = Y = Width = Height = 0;
    }

    /// <summary>How many leading shapes the lists share.</summary>
    private static int SamePrefix(List<Shape> a, List<Shape> b)
    {
        var n = Math.Min(a.Count, b.Count);
        for (var i = 0; i < n; i++)
            if (!a[i].Equals(b[i])) return i;
        return n;
    }
}
