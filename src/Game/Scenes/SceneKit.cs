using System.Numerics;
using TouchCare.Platform.Art;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Scenes;

/// <summary>
/// Small helpers that keep scene builders short and declarative:
/// <code>
/// var soap = SceneKit.Obj("Soap", parent).At(2, -4).Sprite("face/tools/soap_bar.svg", "Tools", 5);
/// var panel = SceneKit.Ui("Panel", canvas).Anchor(0.5f, 0.5f).Size(620, 760).Image("shell/panel_frame.svg");
/// </code>
/// </summary>
public static class SceneKit
{
    /// <summary>A sprite from assets/art/ by relative path ("menu/background.svg").</summary>
    public static Sprite Art(string path, Vector2? pivot = null) => ArtLibrary.Shared.SpriteAt(path, pivot);

    public static GameObject Obj(string name, Transform? parent = null) => new(name, parent);
    public static GameObject Obj(string name, GameObject parent) => new(name, parent.transform);

    public static GameObject At(this GameObject go, float x, float y, float z = 0)
    {
        go.transform.localPosition = new Vector3(x, y, z);
        return go;
    }

    public static GameObject Rotated(this GameObject go, float degrees)
    {
        go.transform.localRotation = degrees;
        return go;
    }

    public static GameObject Scaled(this GameObject go, float s) => go.Scaled(s, s);

    public static GameObject Scaled(this GameObject go, float x, float y)
    {
        go.transform.localScale = new Vector3(x, y, 1);
        return go;
    }

    public static GameObject Tagged(this GameObject go, string tag)
    {
        go.tag = tag;
        return go;
    }

    public static GameObject Inactive(this GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    /// <summary>Adds a component configured before it wakes, and returns the object for chaining.</summary>
    public static GameObject With<T>(this GameObject go, Action<T>? configure = null) where T : Component, new()
    {
        go.AddComponent<T>(c => configure?.Invoke(c));
        return go;
    }

    public static GameObject Sprite(this GameObject go, string artPath, string layer = "Default", int order = 0, Vector2? pivot = null) =>
        go.Sprite(Art(artPath, pivot), layer, order);

    public static GameObject Sprite(this GameObject go, Sprite sprite, string layer = "Default", int order = 0)
    {
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = sprite;
            r.sortingLayerName = layer;
            r.sortingOrder = order;
        });
        return go;
    }

    /// <summary>The main camera at the usual place: size 6.4, looking at the origin.</summary>
    public static Camera MainCamera(Color background)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.localPosition = new Vector3(0, 0, -10);
        return go.AddComponent<Camera>(c => c.backgroundColor = background);
    }

    // ---- UI ----------------------------------------------------------------------------

    /// <summary>A screen canvas over the world, in the 720×1280 reference.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        var canvas = go.AddComponent<Canvas>(c => c.sortingOrder = sortingOrder);
        RectTransform.Of(go);
        return canvas;
    }

    /// <summary>A UI object under a parent, centred with a size of 100×100 until told otherwise.</summary>
    public static GameObject Ui(string name, Component parent) => Ui(name, parent.gameObject);

    public static GameObject Ui(string name, GameObject parent)
    {
        var go = new GameObject(name, parent.transform);
        RectTransform.Of(go);
        return go;
    }

    /// <summary>Anchors both corners at one point of the parent (0..1), pivot at the centre.</summary>
    public static GameObject Anchor(this GameObject go, float x, float y)
    {
        var rt = RectTransform.Of(go);
        rt.anchorMin = rt.anchorMax = new Vector2(x, y);
        return go;
    }

    /// <summary>Stretches over the parent, inset by the given margins.</summary>
    public static GameObject Stretch(this GameObject go, float inset = 0)
    {
        var rt = RectTransform.Of(go);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = new Vector2(-2 * inset, -2 * inset);
        rt.anchoredPosition = Vector2.Zero;
        return go;
    }

    public static GameObject Size(this GameObject go, float w, float h)
    {
        RectTransform.Of(go).sizeDelta = new Vector2(w, h);
        return go;
    }

    public static GameObject Pos(this GameObject go, float x, float y)
    {
        RectTransform.Of(go).anchoredPosition = new Vector2(x, y);
        return go;
    }

    public static GameObject Image(this GameObject go, string? artPath, Color? color = null, bool raycast = true)
    {
        go.AddComponent<Image>(i =>
        {
            if (artPath is not null) i.sprite = Art(artPath);
            i.color = color ?? Color.white;
            i.raycastTarget = raycast;
        });
        return go;
    }

    public static GameObject Label(this GameObject go, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = true)
    {
        go.AddComponent<Text>(t =>
        {
            t.text = text;
            t.fontSize = fontSize;
            t.color = color;
            t.alignment = alignment;
            t.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
            t.raycastTarget = false;
        });
        return go;
    }

    /// <summary>Shrinks the label's font until its text fits its rectangle on one line.</summary>
    public static GameObject Fitted(this GameObject go, int smallest = 12)
    {
        var text = go.GetComponent<Text>()!;
        var size = RectTransform.Of(go).sizeDelta;
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        while (text.fontSize > smallest && (text.preferredWidth > size.X || text.preferredHeight > size.Y)) text.fontSize--;
        return go;
    }

    /// <summary>Makes the object a button (its Image, if any, is the tinted graphic) with click listeners.</summary>
    public static GameObject Button(this GameObject go, params Action[] onClick)
    {
        var b = go.AddComponent<Button>(btn => btn.targetGraphic = go.GetComponent<Image>());
        foreach (var a in onClick) b.onClick.AddListener(a);
        return go;
    }
}
