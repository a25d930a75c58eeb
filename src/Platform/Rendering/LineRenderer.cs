using System.Numerics;

namespace TouchCare.Platform.Rendering;

/// <summary>
/// A polyline drawn as thick segments with round joints. The width runs from <see cref="startWidth"/>
/// at the first point to <see cref="endWidth"/> at the last (each segment takes the mean of its ends).
/// With <see cref="actsAsMask"/> the line draws nothing and instead becomes a mask shape of its
/// <see cref="maskGroup"/> (the face painting strokes reveal and hide layers this way).
/// </summary>
public class LineRenderer : Renderer
{
    private Vector3[] _positions = Array.Empty<Vector3>();
    private int _count;

    public float startWidth = 0.1f, endWidth = 0.1f;
    public bool useWorldSpace = true;
    public Color color = Color.white;
    public bool actsAsMask;
    public int maskGroup;

    public int positionCount
    {
        get => _count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            if (value > _positions.Length) Array.Resize(ref _positions, Math.Max(value, _positions.Length * 2));
            _count = value;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_count) throw new IndexOutOfRangeException($"Line position {index} is outside 0..{_count - 1}");
        _positions[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)_count) throw new IndexOutOfRangeException($"Line position {index} is outside 0..{_count - 1}");
        return _positions[index];
    }

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions.CopyTo(_positions);
    }

    /// <summary>The width at point i, in world units.</summary>
    public float WidthAt(int i) => _count <= 1 ? startWidth : startWidth + (endWidth - startWidth) * i / (_count - 1);

    /// <summary>How far (in screen pixels) a dropped point may lie from the drawn segment.</summary>
    private const float MergeTolerancePixels = 0.35f;
    /// <summary>Longest run merged into one segment, which bounds the cost of the check.</summary>
    private const int MaxMergedRun = 48;

    private Vector2[] _screen = Array.Empty<Vector2>();

    internal override void Emit(DrawList list, in Matrix3x2 worldToScreen, float pixelsPerUnit)
    {
        if (_count == 0 || (!actsAsMask && color.a <= 0f)) return;
        var toScreen = useWorldSpace ? worldToScreen : transform.localToWorldMatrix * worldToScreen;
        if (_screen.Length < _count) _screen = new Vector2[_positions.Length];
        for (var i = 0; i < _count; i++)
            _screen[i] = Vector2.Transform(new Vector2(_positions[i].X, _positions[i].Y), toScreen);

        // A mask stroke keeps one shape per point, so a growing stroke only ever appends shapes (the
        // window then draws just the new ones). A visible line merges runs of nearly collinear points
        // into one segment: the same picture within a third of a pixel, far fewer quads, and no
        // darker spots where translucent pieces used to overlap.
        var merge = !actsAsMask;
        var a = 0;
        Quad(list, BuiltinTextures.DiscRect, SpriteMath.Square(_screen[0], WidthAt(0) * pixelsPerUnit));
        while (a < _count - 1)
        {
            var end = a + 1;
            if (merge)
                while (end + 1 < _count && end + 1 - a <= MaxMergedRun && Covers(a, end + 1, pixelsPerUnit)) end++;
            var wa = WidthAt(a) * pixelsPerUnit;
            var we = WidthAt(end) * pixelsPerUnit;
            if (_screen[end] != _screen[a]) Quad(list, BuiltinTextures.SolidRect, SpriteMath.Bar(_screen[a], _screen[end], (wa + we) / 2f));
            Quad(list, BuiltinTextures.DiscRect, SpriteMath.Square(_screen[end], we));
            a = end;
        }
    }

    /// <summary>Whether the segment a→b passes within the tolerance of every point between them, at a like width.</summary>
    private bool Covers(int a, int b, float pixelsPerUnit)
    {
        if (MathF.Abs(WidthAt(a) - WidthAt(b)) * pixelsPerUnit > MergeTolerancePixels) return false;
        var pa = _screen[a];
        var d = _screen[b] - pa;
        var len = d.Length();
        if (len < 1e-4f) return false;
        var n = new Vector2(-d.Y, d.X) / len;
        for (var k = a + 1; k < b; k++)
        {
            var r = _screen[k] - pa;
            if (MathF.Abs(Vector2.Dot(r, n)) > MergeTolerancePixels) return false;
            var t = Vector2.Dot(r, d) / (len * len);
            if (t < 0 || t > 1) return false; // the line doubles back: keep its corner
        }
        return true;
    }

    private void Quad(DrawList list, RectInt src, in Matrix3x2 m)
    {
        var tex = BuiltinTextures.Disc;
        if (actsAsMask) list.AddMask(new MaskShape { Group = maskGroup, Texture = tex, Source = src, Transform = m, AlphaCutoff = 0.5f });
        else list.Add(new DrawItem { Texture = tex, Source = src, Transform = m, Tint = color });
    }
}
