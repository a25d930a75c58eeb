/*
 * Builds the few objects that drawing tests share: a filled texture, a main camera and a placed
 * sprite. Collect then asks a world's renderer for its draw items, and Corner maps a source point
 * of one item through its transform, so a test can compare positions without painting pixels.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Tests.Rendering;

/// <summary>Small textures and objects for drawing tests.</summary>
internal static class RenderFixture
{
    /// <summary>A solid texture of w×h pixels.</summary>
    public static CpuTexture Solid(int w, int h, Color32 c)
    {
        var t = new CpuTexture(w, h);
        t.Fill(c);
        t.Apply();
        return t;
    }

    /// <summary>
    /// The tag is set before the camera is added; a null background becomes black.
    /// </summary>
    public static Camera MainCamera(Color? background = null)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        return go.AddComponent<Camera>(c => c.backgroundColor = background ?? Color.black);
    }

    public static SpriteRenderer SpriteAt(string name, Vector3 at, Sprite sprite, Action<SpriteRenderer>? configure = null)
    {
        var go = new GameObject(name);
        go.transform.localPosition = at;
        return go.AddComponent<SpriteRenderer>(r => { r.sprite = sprite; configure?.Invoke(r); });
    }

    public static DrawList Collect(World world)
    {
        var list = new DrawList();
        world.Rendering.Collect(list);
        return list;
    }

    /// <summary>
    /// (0, 0) is the source's bottom-left corner and (1, 1) its top-right.
    /// </summary>
    public static Vector2 Corner(in DrawItem item, float u, float v) => Vector2.Transform(new Vector2(u, v), item.Transform);
}
