using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.UI;

/// <summary>
/// UI layout of an object, kept next to its Transform. The Transform stays the one truth for where the
/// object is: its local position is the pivot's position in the parent rect's space (origin at the
/// parent's pivot), so tweens, reparenting and world positions work on UI as on sprites. This component
/// adds anchors, pivot and size on top: anchoredPosition is the local position measured from the anchor
/// reference point, and the rect's size is the anchors' span of the parent's size plus sizeDelta.
/// Local units are canvas pixels; localScale and rotation come from the Transform.
/// Changing a rect's size, anchors or pivot keeps its own and its children's anchored positions.
/// </summary>
public sealed class RectTransform : Component
{
    public enum Axis { Horizontal, Vertical }

    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);

    /// <summary>The object's rect transform, added when it has none yet.</summary>
    public static RectTransform Of(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();

    public Vector2 anchorMin { get => _anchorMin; set => Relayout(() => _anchorMin = value); }
    public Vector2 anchorMax { get => _anchorMax; set => Relayout(() => _anchorMax = value); }
    public Vector2 pivot { get => _pivot; set => Relayout(() => _pivot = value); }
    public Vector2 sizeDelta { get => _sizeDelta; set => Relayout(() => _sizeDelta = value); }

    /// <summary>The pivot's offset from the anchor reference point, in the parent's local units.</summary>
    public Vector2 anchoredPosition
    {
        get { var lp = transform.localPosition; return new Vector2(lp.X, lp.Y) - AnchorReference(); }
        set
        {
            var p = value + AnchorReference();
            transform.localPosition = new Vector3(p, transform.localPosition.Z);
        }
    }

    public Vector3 localPosition { get => transform.localPosition; set => transform.localPosition = value; }

    /// <summary>The parent's rect transform, when the parent is UI.</summary>
    public RectTransform? parentRect => transform.parent?.gameObject.GetComponent<RectTransform>();

    /// <summary>The rect in local units, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            var s = Size();
            return new Rect(-_pivot.X * s.X, -_pivot.Y * s.Y, s.X, s.Y);
        }
    }

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentSize();
        var d = _sizeDelta;
        if (axis == Axis.Horizontal) d.X = size - parentSize.X * (_anchorMax.X - _anchorMin.X);
        else d.Y = size - parentSize.Y * (_anchorMax.Y - _anchorMin.Y);
        sizeDelta = d;
    }

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var r = rect;
        corners[0] = transform.TransformPoint(new Vector3(r.xMin, r.yMin, 0));
        corners[1] = transform.TransformPoint(new Vector3(r.xMin, r.yMax, 0));
        corners[2] = transform.TransformPoint(new Vector3(r.xMax, r.yMax, 0));
        corners[3] = transform.TransformPoint(new Vector3(r.xMax, r.yMin, 0));
    }

    public void GetLocalCorners(Vector3[] corners)
    {
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0);
        corners[1] = new Vector3(r.xMin, r.yMax, 0);
        corners[2] = new Vector3(r.xMax, r.yMax, 0);
        corners[3] = new Vector3(r.xMax, r.yMin, 0);
    }

    /// <summary>Maps local units to virtual screen pixels through the canvas this object is drawn on.</summary>
    public Matrix3x2 localToScreenMatrix => transform.localToWorldMatrix * Canvas.WorldToScreenFor(transform);

    /// <summary>The screen-aligned bounds of the rect in virtual pixels.</summary>
    public ScreenRect GetScreenRect() => ScreenBounds(rect, localToScreenMatrix);

    /// <summary>The screen point in this rect's local units; false when the mapping cannot be inverted.</summary>
    public bool ScreenPointToLocal(Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(localToScreenMatrix, out var inv)) { local = default; return false; }
        local = Vector2.Transform(screen, inv);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenPointToLocal(screen, out var l) && rect.Contains(l);

    internal static ScreenRect ScreenBounds(Rect r, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        var b = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var c = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        var d = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private Vector2 Size() => ParentSize() * (_anchorMax - _anchorMin) + _sizeDelta;

    private Vector2 ParentSize() => parentRect?.Size() ?? Vector2.Zero;

    /// <summary>Where the pivot sits, in the parent's local space, when anchoredPosition is zero.</summary>
    private Vector2 AnchorReference()
    {
        var p = parentRect;
        if (p is null) return Vector2.Zero;
        var pr = p.rect;
        return pr.min + pr.size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
    }

    private void Relayout(Action change)
    {
        if (owner is null) { change(); return; }
        // Sizes below may follow this one through stretched anchors: keep every anchored position.
        var kept = new List<(RectTransform Rt, Vector2 Pos)>();
        Collect(this, kept);
        change();
        foreach (var (rt, pos) in kept) rt.anchoredPosition = pos;

        static void Collect(RectTransform rt, List<(RectTransform, Vector2)> into)
        {
            into.Add((rt, rt.anchoredPosition));
            foreach (var c in rt.transform.Children)
                if (c.gameObject.GetComponent<RectTransform>() is { } child) Collect(child, into);
        }
    }
}
