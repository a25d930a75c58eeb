/*
 * Builds the scene a UI test needs and reads back what it would draw. Host comes first, because
 * the objects made afterwards are given no world explicitly; a canvas follows, then rects nested
 * under it or under each other. Image and Button both go through Rect, so they share its pixel
 * placement. Draw and Covered turn the result into draw items and screen rectangles, while the two
 * probes log pointer callbacks as strings.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Testing;
using TouchCare.Platform.Tests.Core;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Tests.UI;

/// <summary>Small builders for UI fixtures: canvases and rects placed in screen pixels.</summary>
internal static class UiKit
{
    public static GameHost Host()
    {
        var host = TestWorld.Empty();
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.localPosition = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();
        return host;
    }

    public static Canvas Canvas(string name = "Canvas", int order = 0, RenderMode mode = RenderMode.ScreenSpaceOverlay, bool isOverlay = false) =>
        new GameObject(name).AddComponent<Canvas>(c => { c.sortingOrder = order; c.renderMode = mode; c.isOverlay = isOverlay; });

    /// <summary>An object under a parent whose rect is (x, y, w, h) in the parent's bottom-left corner space.</summary>
    public static GameObject Rect(string name, EngineObject parent, float x, float y, float w, float h)
    {
        // The parent may be a GameObject or a Component; another kind of EngineObject fails the
        // cast.
        var go = new GameObject(name, parent is GameObject g ? g.transform : ((Component)parent).transform);
        var rt = RectTransform.Of(go);
        // With both anchors on one point the rect doesn't stretch, so sizeDelta is its full size,
        // and the zero pivot makes anchoredPosition its bottom-left corner.
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return go;
    }

    public static Image Image(string name, EngineObject parent, float x, float y, float w, float h) =>
        Rect(name, parent, x, y, w, h).AddComponent<Image>();

    public static Button Button(string name, EngineObject parent, float x, float y, float w, float h)
    {
        var go = Rect(name, parent, x, y, w, h);
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    public static Sprite Sprite(int w, int h) => new(new CpuTexture(w, h, "s"));

    /// <summary>Screen rect a draw item covers (its transform has no rotation in these fixtures).</summary>
    public static ScreenRect Covered(DrawItem d)
    {
        // Maps opposite corners of the unit square: (100, 100) and (500, 140) give a 400 by 40
        // rect at (100, 100). Rounding to three decimals absorbs float error, so results can be
        // compared exactly.
        var a = Vector2.Transform(Vector2.Zero, d.Transform);
        var b = Vector2.Transform(Vector2.One, d.Transform);
        return new ScreenRect(MathF.Round(a.X, 3), MathF.Round(a.Y, 3), MathF.Round(b.X - a.X, 3), MathF.Round(b.Y - a.Y, 3));
    }

    public static List<DrawItem> Draw(GameHost host)
    {
        // A new list per call keeps items from an earlier draw out of the result.
        var list = new DrawList();
        host.World.Ui.EmitDrawItems(list);
        return list.Items;
    }
}

/// <summary>Remembers the pointer calls it hears, in order.</summary>
public sealed class PressProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>
    /// One list serves all three handlers, which preserves their relative order.
    /// </summary>
    public readonly List<string> Calls = new();
    public void OnPointerDown(PointerEventData e) => Calls.Add("down");
    public void OnPointerUp(PointerEventData e) => Calls.Add("up");
    public void OnPointerClick(PointerEventData e) => Calls.Add("click");
}

/// <summary>Remembers the drag calls it hears, in order.</summary>
public sealed class DragProbe : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Each drag callback adds its own entry, so one gesture may log "drag" several times.
    /// </summary>
    public readonly List<string> Calls = new();
    public void OnBeginDrag(PointerEventData e) => Calls.Add("begin");
    public void OnDrag(PointerEventData e) => Calls.Add("drag");
    public void OnEndDrag(PointerEventData e) => Calls.Add("end");
}
