using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Rendering;

/// <summary>
/// The orthographic camera. Screen coordinates are virtual pixels of the 720×1280 screen with the
/// origin at the bottom left and y up; at size 6.4 one world unit is 100 pixels.
/// </summary>
public class Camera : Behaviour
{
    public const int ScreenWidth = 720;
    public const int ScreenHeight = 1280;

    public float orthographicSize = 6.4f;
    public Color backgroundColor = new(0.55f, 0.78f, 0.9f, 1f);
    public int depth;

    /// <summary>The first enabled camera on an active object tagged "MainCamera", in hierarchy order.</summary>
    public static Camera? main => FindMain(World.Current);

    /// <summary>
    /// Walks the hierarchy in place, and only when it has changed since the last walk (tags and cameras
    /// switched on or off count as changes): the renderer and every dragged tool ask every frame.
    /// </summary>
    internal static Camera? FindMain(World world)
    {
        var kept = world.Rendering.mainCamera;
        if (kept.structure == world.Structure) return kept.camera;
        Camera? found = null;
        var roots = world.Roots;
        for (var i = 0; i < roots.Count && found is null; i++) found = FindIn(roots[i]);
        world.Rendering.mainCamera = (world.Structure, found);
        return found;
    }

    internal override void EngineEngage() => owner?.world.StructureChanged();
    internal override void EngineDisengage() => owner?.world.StructureChanged();

    private static Camera? FindIn(GameObject go)
    {
        if (go.marked) return null;
        if (go.activeInHierarchy && go.tag == "MainCamera" && go.GetComponent<Camera>() is { engaged: true } c) return c;
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (FindIn(children[i].gameObject) is { } found) return found;
        return null;
    }

    /// <summary>Width over height of the view (the screen's: 0.5625).</summary>
    public float aspect => (float)ScreenWidth / ScreenHeight;

    /// <summary>World units per virtual pixel.</summary>
    public float UnitsPerPixel => 2f * orthographicSize / ScreenHeight;

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var c = transform.position;
        var u = UnitsPerPixel;
        return new Vector3(c.X + (screen.X - ScreenWidth / 2f) * u, c.Y + (screen.Y - ScreenHeight / 2f) * u, c.Z + screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var c = transform.position;
        var u = UnitsPerPixel;
        return new Vector3((world.X - c.X) / u + ScreenWidth / 2f, (world.Y - c.Y) / u + ScreenHeight / 2f, world.Z - c.Z);
    }
}
