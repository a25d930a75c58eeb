using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Care;

/// <summary>
/// Where an object is drawn, as a player sees it: its biggest shown picture (a tool's body, a tray, a
/// pulled piece), which is rarely where its pivot is (a tweezer's tips, a worm's head).
/// </summary>
public static class Picture
{
    /// <summary>The world box of the biggest shown picture on the object or under it; none when nothing is drawn.</summary>
    public static Bounds? Box(GameObject? go)
    {
        if (!go.IsLive()) return null;
        Bounds? best = null;
        foreach (var r in go.GetComponentsInChildren<SpriteRenderer>())
        {
            if (!r.enabled || !r.gameObject.activeInHierarchy || r.sprite is not { } s) continue;
            var b = BoxOf(r.transform, s);
            if (best is not { } kept || b.size.X * b.size.Y > kept.size.X * kept.size.Y) best = b;
        }
        return best;
    }

    /// <summary>The middle of the object's picture, where a finger takes it (its place when nothing is drawn).</summary>
    public static Vector3 Centre(GameObject? go) =>
        Box(go) is { } b ? b.center with { Z = 0 } : go.IsLive() ? go.transform.position with { Z = 0 } : Vector3.Zero;

    private static Bounds BoxOf(Transform t, Sprite s)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var local = (corner - s.pivot) * s.size;
            var w = t.TransformPoint(new Vector3(local, 0));
            min = Vector2.Min(min, new Vector2(w.X, w.Y));
            max = Vector2.Max(max, new Vector2(w.X, w.Y));
        }
        return new Bounds(new Vector3((min + max) / 2, 0), new Vector3(max - min, 0));
    }
}
