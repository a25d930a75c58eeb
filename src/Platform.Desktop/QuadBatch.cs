using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Desktop;

/// <summary>
/// The quads of one frame as plain triangles in a single vertex buffer: they are written in managed
/// memory, uploaded once, then drawn in ranges (one draw call per run of quads that share a texture
/// and state). This keeps the per-quad work out of native calls.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    [StructLayout(LayoutKind.Sequential)]
    private struct Vertex
    {
        public float X, Y, Z, U, V;
        public uint Rgba;
    }

    private const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;
    private const float Depth = -0.5f; // inside the 0..1 depth range of raylib's texture-mode projection

    private readonly uint _position, _texcoord, _color;
    private Vertex[] _vertices = new Vertex[6 * 4096];
    private uint _vao, _vbo;
    private int _gpuCapacity; // vertices the GPU buffer holds

    public QuadBatch(uint positionLocation, uint texcoordLocation, uint colorLocation)
    {
        _position = positionLocation;
        _texcoord = texcoordLocation;
        _color = colorLocation;
    }

    /// <summary>Vertices written since <see cref="Reset"/>; a quad is six.</summary>
    public int Count { get; private set; }

    public void Reset() => Count = 0;

    /// <summary>Forgets the quads written after the first <paramref name="count"/> vertices.</summary>
    public void Truncate(int count) => Count = Math.Min(Count, count);

    /// <summary>
    /// Appends a quad: the unit square mapped by <paramref name="m"/> (virtual pixels, y up), placed into
    /// the target as <paramref name="at"/> says (y down), showing <paramref name="src"/> of the texture where <paramref name="tex"/> places it.
    /// </summary>
    public void Add(in Matrix3x2 m, in GpuTextures.Slot tex, RectInt src, Color32 tint, in ScreenPlacement at)
    {
        if (Count + 6 > _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
        float u0 = (tex.X + src.X) / (float)tex.Width, u1 = (tex.X + src.X + src.Width) / (float)tex.Width;
        float vTop = (tex.Y + src.Y) / (float)tex.Height, vBottom = (tex.Y + src.Y + src.Height) / (float)tex.Height;
        var rgba = (uint)tint.r | (uint)tint.g << 8 | (uint)tint.b << 16 | (uint)tint.a << 24;

        // Corners of the unit square: (0,1) (0,0) (1,0) (1,1), as triangles 0-1-2 and 0-2-3.
        float ox = at.X, oy = at.Y, fh = at.Height, sx = at.ScaleX, sy = at.ScaleY;
        var v = _vertices.AsSpan(Count, 6);
        Set(ref v[0], Vector2.Transform(new Vector2(0, 1), m), u0, vTop);
        Set(ref v[1], Vector2.Transform(new Vector2(0, 0), m), u0, vBottom);
        Set(ref v[2], Vector2.Transform(new Vector2(1, 0), m), u1, vBottom);
        v[3] = v[0];
        v[4] = v[2];
        Set(ref v[5], Vector2.Transform(new Vector2(1, 1), m), u1, vTop);
        Count += 6;

        void Set(ref Vertex vx, Vector2 p, float tu, float tv)
        {
            vx.X = ox + p.X * sx;
            vx.Y = oy + (fh - p.Y * sy);
            vx.Z = Depth;
            vx.U = tu;
            vx.V = tv;
            vx.Rgba = rgba;
        }
    }

    /// <summary>Sends everything written to the GPU.</summary>
    public void Upload()
    {
        if (_vao == 0 || _gpuCapacity < Count) Allocate(Math.Max(Count, _vertices.Length));
        if (Count == 0) return;
        Rlgl.EnableVertexArray(_vao);
        fixed (Vertex* p = _vertices) Rlgl.UpdateVertexBuffer(_vbo, p, Count * sizeof(Vertex), 0);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Binds the buffer for <see cref="Draw"/> (raylib's own batches unbind it).</summary>
    public void Bind() => Rlgl.EnableVertexArray(_vao);

    /// <summary>Draws vertices first..first+count with the bound shader and texture.</summary>
    public static void Draw(int first, int count) => Rlgl.DrawVertexArray(first, count);

    public static void Unbind() => Rlgl.DisableVertexArray();

    private void Allocate(int vertices)
    {
        Release();
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        _vbo = Rlgl.LoadVertexBuffer(null, vertices * sizeof(Vertex), true);
        var stride = sizeof(Vertex);
        Rlgl.SetVertexAttribute(_position, 3, GlFloat, false, stride, 0);
        Rlgl.EnableVertexAttribute(_position);
        Rlgl.SetVertexAttribute(_texcoord, 2, GlFloat, false, stride, 12);
        Rlgl.EnableVertexAttribute(_texcoord);
        Rlgl.SetVertexAttribute(_color, 4, GlUnsignedByte, true, stride, 20);
        Rlgl.EnableVertexAttribute(_color);
        Rlgl.DisableVertexArray();
        _gpuCapacity = vertices;
    }

    private void Release()
    {
        if (_vao == 0) return;
        Rlgl.UnloadVertexBuffer(_vbo);
        Rlgl.UnloadVertexArray(_vao);
        _vao = _vbo = 0;
    }

    public void Dispose() => Release();
}
