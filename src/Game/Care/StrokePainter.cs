using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using static TouchCare.Game.Scenes.SceneKit;

namespace TouchCare.Game.Care;

/// <summary>Where a painting tool paints: its drawing point (from its centre) and the box, in its parent's space, inside which it paints.</summary>
public readonly record struct PaintArea(Vector3 DrawPoint, Vector3 BottomLeft, Vector3 TopRight);

/// <summary>The stroke template of a painting tool, drawn as the soft-edged rings of <see cref="SoftMask"/>.</summary>
public static class StrokePainter
{
    /// <summary>A stroke: the core line the tool writes into, and two wider rings that follow it.</summary>
    public static Prefab Stroke(string name, SoftMask mask) => new(name, () =>
    {
        var stroke = Obj("Stroke").With<LineRenderer>(l => { l.actsAsMask = true; l.maskGroup = mask.Core; });
        Ring(stroke, mask.Middle);
        Ring(stroke, mask.Wide);
        stroke.AddComponent<StrokeRings>();
        return stroke;
    });

    private static void Ring(GameObject stroke, int group) =>
        Obj("Ring", stroke).With<LineRenderer>(l => { l.actsAsMask = true; l.maskGroup = group; });
}

/// <summary>
/// Keeps a stroke's two rings on its core line: late each frame, the points the core gained are
/// copied to the rings, at the rings' widths.
/// </summary>
public sealed class StrokeRings : Behaviour
{
    private LineRenderer? _core;
    private readonly List<LineRenderer> _rings = new();

    protected override void Awake()
    {
        _core = GetComponent<LineRenderer>();
        foreach (var child in transform.Children)
            if (child.gameObject.GetComponent<LineRenderer>() is { } r) _rings.Add(r);
    }

    protected override void LateUpdate()
    {
        if (_core is null) return;
        for (var k = 0; k < _rings.Count; k++)
        {
            var ring = _rings[k];
            var scale = (k == 0 ? SoftMask.MiddleWidth : SoftMask.WideWidth) / SoftMask.CoreWidth;
            ring.startWidth = _core.startWidth * scale;
            ring.endWidth = _core.endWidth * scale;
            // The core may rewrite its last point; everything before it only ever grows.
            var from = Math.Max(0, ring.positionCount - 1);
            if (from > _core.positionCount) from = 0;
            ring.positionCount = _core.positionCount;
            for (var i = from; i < _core.positionCount; i++) ring.SetPosition(i, _core.GetPosition(i));
        }
    }
}
