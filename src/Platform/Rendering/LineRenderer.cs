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

    internal override void Emit(DrawList list, in Matrix3x2 worldToScreen, float pixelsPerUnit)
    {
        if (_count == 0 || (!actsAsMask && color.a <= 0f)) return;
        var toScreen = useWorldSpace ? worldToScreen : transform.localToWorldMatrix * worldToScreen;
        var prev = Vector2.Zero;
        for (var i = 0; i < _count; i++)
        {
            var p = Vector2.Transform(new Vector2(_positions[i].X, _positions[i].Y), toScreen);
            var w = WidthAt(i) * pixelsPerUnit;
            if (i > 0 && p != prev) Quad(list, BuiltinTextures.SolidRect, SpriteMath.Bar(prev, p, (w + WidthAt(i - 1) * pixelsPerUnit) / 2f));
            Quad(list, BuiltinTextures.DiscRect, SpriteMath.Square(p, w));
            prev = p;
        }
    }

    private void Quad(DrawList list, RectInt src, in Matrix3x2 m)
    {
        var tex = BuiltinTextures.Disc;
        if (actsAsMask) list.AddMask(new MaskShape { Group = maskGroup, Texture = tex, Source = src, Transform = m, AlphaCutoff = 0.5f });
        else list.Add(new DrawItem { Texture = tex, Source = src, Transform = m, Tint = color });
    }
}
