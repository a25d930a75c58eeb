using System.Numerics;
using TouchCare.Platform.Art;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Sdk;

/// <summary>Small builders for the advert network's own UI (its windows and banner strip).</summary>
internal static class AdUi
{
    /// <summary>A persistent screen canvas of its own.</summary>
    public static Canvas Canvas(string name, int sortingOrder, bool isOverlay)
    {
        var go = new GameObject(name);
        RectTransform.Of(go);
        var canvas = go.AddComponent<Canvas>(c => { c.sortingOrder = sortingOrder; c.isOverlay = isOverlay; });
        EngineObject.DontDestroyOnLoad(go);
        return canvas;
    }

    /// <summary>A UI node: anchored at one point of its parent (0..1), offset and sized in pixels.</summary>
    public static GameObject Node(string name, GameObject parent, float ax, float ay, float x, float y, float w, float h)
    {
        var go = new GameObject(name, parent.transform);
        var rt = RectTransform.Of(go);
        rt.anchorMin = rt.anchorMax = new Vector2(ax, ay);
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return go;
    }

    /// <summary>A UI node over the whole of its parent.</summary>
    public static GameObject Fill(string name, GameObject parent)
    {
        var go = new GameObject(name, parent.transform);
        var rt = RectTransform.Of(go);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
        return go;
    }

    public static Image Image(GameObject go, string? artPath, Color color, bool raycast = false) =>
        go.AddComponent<Image>(i =>
        {
            if (artPath is not null) i.sprite = ArtLibrary.Shared.SpriteAt(artPath);
            i.color = color;
            i.raycastTarget = raycast;
            i.preserveAspect = artPath is not null;
        });

    public static Text Label(GameObject go, string text, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = true) =>
        go.AddComponent<Text>(t =>
        {
            t.text = text;
            t.fontSize = size;
            t.color = color;
            t.alignment = alignment;
            t.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
            t.raycastTarget = false;
        });

    /// <summary>A button on an image, with a label on top when given.</summary>
    public static Button Button(GameObject go, string artPath, string? label, int labelSize, Action onClick)
    {
        Image(go, artPath, Color.white, raycast: true);
        var b = go.AddComponent<Button>();
        b.onClick.AddListener(onClick);
        if (label is not null) Label(Fill("Label", go), label, labelSize, Color.white);
        return b;
    }
}
